namespace SceneReplay.Core.Parser;

/// <summary>A parser that has an optimised form beside the plain one.</summary>
public abstract class ReplayTwoFormParser : ReplayBehaviourParser
{
    protected abstract bool IsOptimized { get; }

    public sealed override void OnReplaySerialize(ReplayState state)
    {
        if (IsOptimized)
            OnReplaySerializeOpt(state);
        else
            WritePlain(state);
    }

    public abstract void OnReplaySerializeOpt(ReplayState state);

    protected abstract void WritePlain(ReplayState state);
}
