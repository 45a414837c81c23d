namespace Ridgeline.Engine.Animation;

/// <summary>Code attached to a state, or to all states of a layer. Each animator has copies of its own.</summary>
public abstract class StateBehaviour
{
    /// <summary>For a layer's behaviour: once, before the layer enters its first state.</summary>
    public virtual void LayerEnterStep(Animator animator)
    {
    }

    public virtual void EnterStep(Animator animator, StateInfo state)
    {
    }

    /// <summary>In every frame after the one of entering, once the state's time has advanced.</summary>
    public virtual void StayStep(Animator animator, StateInfo state)
    {
    }

    /// <summary>When a transition begins, before the next state's enter step.</summary>
    public virtual void ExitStep(Animator animator, StateInfo state)
    {
    }
}
