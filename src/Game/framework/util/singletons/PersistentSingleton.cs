namespace kalvo;

/// <summary>A component that is created on first use and kept across scenes.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>Made again after the quit step, since destroy steps still reach for it then.</summary>
    public static T instance => _instance = _instance.IfAlive() ?? Create();

    public static T Create()
    {
        SceneObject host = new(typeof(T).Name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }

    protected override void QuitStep()
    {
        _instance.IfAlive()?.SceneObject.Destroy();
        _instance = null;
    }
}
