namespace Kx.Test;

/// <summary>Destroys an object and calls on it 2 seconds later, to show what a late call meets.</summary>
public sealed class DestoryTestManager : Component
{
    public const float DestroySeconds = 3f;
    public const float CallSeconds = 5f;

    public PluginDestoryObject pObj = null!;

    public void Call() => pObj.restoreTrans();

    protected override void StartStep()
    {
        pObj.SceneObject.Destroy(DestroySeconds);
        StartTask(CallLater());
    }

    private IEnumerator<Wait> CallLater()
    {
        yield return Wait.Seconds(CallSeconds);
        Call();
    }
}
