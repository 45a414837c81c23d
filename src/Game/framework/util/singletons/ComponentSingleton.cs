/// <summary>A component that is found in the scene or else created. A second one destroys its own object.</summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => Instance_noneCreate ?? (_instance = new SceneObject("_" + typeof(T).Name).Add<T>());

    public static T? Instance_noneCreate => _instance = _instance.IfAlive() ?? SceneObject.FindComponent<T>();

    protected override void CreateStep()
    {
        _instance = _instance.IfAlive() ?? (T)this;
        if (_instance == this)
            OnAwake();
        else
            SceneObject.DestroyNow();
    }

    /// <summary>The create step of the component that stays.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Moves under the start-up object, if there is one, to outlive scene changes with it.</summary>
    protected void JoinGlobalObject()
    {
        if (SceneObject.FindTagged("Global") is { } global)
            Transform.SetParent(global.Transform);
    }
}
