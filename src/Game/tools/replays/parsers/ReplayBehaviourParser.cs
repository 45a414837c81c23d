namespace SceneReplay.Core.Parser;

/// <summary>Reads one behaviour's recorded data and writes it again, in the form that its class's switches choose.</summary>
public abstract class ReplayBehaviourParser
{
    public virtual void OnReplaySerialize(ReplayState state)
    {
    }

    public virtual void OnReplayDeserialize(ReplayState state)
    {
    }
}
