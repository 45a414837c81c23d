namespace Ridgeline.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Content sets its public fields and properties before the create step. The content
/// build also constructs components, to check them, so constructors and setters must not reach into the world.
/// </summary>
public abstract partial class Component : Destructible
{
    private List<FrameTask>? tasks;
    private bool isCreated;
    private bool isDestroying;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>Switches the per-frame steps. Frame tasks and messages go on regardless.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: true from the enable step to the disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <summary>Takes the first step at once. The task ends with its host, and does not begin on an inactive one.</summary>
    public FrameTask StartTask(IEnumerator<Wait> steps)
    {
        FrameTask task = new(steps);
        if (isDestroying || !SceneObject.IsActive)
        {
            task.Stop();
            return task;
        }

        tasks ??= [];
        tasks.RemoveAll(static earlier => earlier.IsDone);
        tasks.Add(task);
        World.Current.Tasks.Begin(task);
        return task;
    }

    public void StopAllTasks() => tasks?.ForEach(static task => task.Stop());

    public override void DestroyNow()
    {
        if (isDestroying)
            return;
        RunDestroy();
        MarkDestroyed();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal static void RunPhysics(Component component) => component.PhysicsStep();

    internal static void RunFrame(Component component) => component.FrameStep();

    internal static void RunAnimation(Component component) => component.AnimationStep();

    internal static void RunLateFrame(Component component) => component.LateFrameStep();

    /// <summary>Brings the component in line with its object's activity, running the steps that this calls for.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActive)
        {
            StopAllTasks();
        }
        else if (!isCreated && !isDestroying)
        {
            isCreated = true;
            Log.Guard(this, static component => component.CreateStep());
        }

        bool shouldRun = isCreated && Enabled && !isDestroying && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Steps.Add(this);
        Log.Guard(this, shouldRun ? static component => component.EnableStep() : static component => component.DisableStep());
    }

    internal void RunStart()
    {
        if (IsStarted || !IsRunning)
            return;
        IsStarted = true;
        Log.Guard(this, static component => component.StartStep());
    }

    internal void RunPause(bool paused) => RunIfCreated(component => component.PauseStep(paused));

    internal void RunQuit() => RunIfCreated(static component => component.QuitStep());

    internal void RunDestroy()
    {
        if (isDestroying)
            return;
        isDestroying = true;
        Refresh();
        RunIfCreated(static component => component.DestroyStep());
        StopAllTasks();
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void CreateStep()
    {
    }

    protected virtual void EnableStep()
    {
    }

    /// <summary>Once, before the first of the per-frame steps.</summary>
    protected virtual void StartStep()
    {
    }

    protected virtual void PhysicsStep()
    {
    }

    protected virtual void FrameStep()
    {
    }

    /// <summary>For agents and animators: after the frame tasks and before the late steps.</summary>
    protected virtual void AnimationStep()
    {
    }

    protected virtual void LateFrameStep()
    {
    }

    protected virtual void DisableStep()
    {
    }

    /// <summary>For every component whose create step has run, active or not.</summary>
    protected virtual void DestroyStep()
    {
    }

    protected virtual void PauseStep(bool paused)
    {
    }

    protected virtual void QuitStep()
    {
    }

    private void RunIfCreated(Action<Component> step)
    {
        if (isCreated && !IsDestroyed)
            Log.Guard(this, step);
    }
}
