namespace Mirta;

/// <summary>A component of which the first one created is the instance. Reading the instance never creates one.</summary>
public abstract class SingleClass<T> : Component where T : SingleClass<T>
{
    private static T? s_instance;

    public static T? Instance => s_instance.IfAlive();

    public static T CreatInstance() => (T)new SceneObject(typeof(T).Name).Add(typeof(T));

    protected override void CreateStep()
    {
        if (Instance is null)
            s_instance = (T)this;
        else if (Instance != this)
            DestroyNow();
    }

    protected override void DestroyStep()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
