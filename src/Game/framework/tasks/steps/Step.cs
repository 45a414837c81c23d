/*
 * Starts a stage lazily: the first Work runs OnStart and then OnUpdate in the same call. The
 * sequence asks CanEnd after each Work and calls End once it is true.
 */
namespace Mirta.WorkControl;

/// <summary>One stage of a <see cref="StepControllClass"/> sequence.</summary>
public abstract class Step
{
    private bool s_isWorked;

    public void Work(float deltaTime)
    {
        if (!s_isWorked)
        {
            OnStart();
            s_isWorked = true;
        }

        OnUpdate(deltaTime);
    }

    public void End() => OnEnd();

    public abstract bool CanEnd();

    protected abstract void OnStart();

    protected abstract void OnUpdate(float deltaTime);

    protected abstract void OnEnd();
}
