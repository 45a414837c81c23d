/*
 * Runs the life of the screens over three collections: the controllers that exist, those that are
 * active, and the tags to go back to. OpenController reuses or creates a controller and passes it
 * to SwitchController, which closes the screen it replaces, attaches the view to its layer and
 * enters it. Closing takes a controller off the active list only; UiScreenController later calls
 * RemoveUITag as it disposes the view. CreateStep must have built the layers before the first
 * opening.
 */
namespace Mirta.Ui;

/// <summary>The root of all screens: opens and closes them by tag, keeps the back stack, and passes the frame steps on.</summary>
[StepOrder(LateOrder.Screens)]
public abstract class UIBaseController<T> : SingleClass<UIBaseController<T>> where T : class
{
    private readonly List<UISubController<T>> p_activeControllerList = [];
    private readonly Dictionary<UITag, UISubController<T>> p_createControllerDic = [];
    private readonly Stack<UITag> p_controllerStack = new();

    /// <summary>In the order they were opened.</summary>
    public IReadOnlyList<UISubController<T>> ActiveControllers => p_activeControllerList;

    /// <summary>
    /// Indexed by the number of a UILayer, so CreatLayerPoint must return one entry for each
    /// member, in their order.
    /// </summary>
    protected T[] p_layerPointArray { get; private set; } = [];

    /// <param name="isPush">Puts the screen that this one replaces on the back stack.</param>
    public void OpenController(UITag uITag, bool isPush)
    {
        if (GetController(uITag) is { } created)
            SwitchController(created, isPush);
        else
            CreatViewObject(uITag, view => SwitchController(CreatUISubController(uITag, view), isPush));
    }

    public void SwitchController(UISubController<T> subController, bool isPush)
    {
        if (p_activeControllerList.Contains(subController))
            return;
        // GuideNPC and GuideNPCFrame are both popups: opening the second over the first with
        // isPush pushes GuideNPC, exits it, and only then enters GuideNPCFrame. An overlay skips
        // this and joins those already open.
        if (subController.layer != UILayer.Overlay &&
            p_activeControllerList.Find(active => active.layer == subController.layer) is { } replaced)
        {
            if (isPush)
                AddControllerStack(replaced.uITag);
            CloseController(replaced);
        }

        // Listed first, so that IsOpen is already true while SetTransform and OnEnter run.
        p_activeControllerList.Add(subController);
        subController.SetTransform(GetLayerTransform(subController.layer));
        subController.Enter();
    }

    public void CloseController(UITag tag)
    {
        if (GetController(tag) is { } controller)
            CloseController(controller);
    }

    public void CloseController(UISubController<T> controller)
    {
        // Removed before it exits, so a second close, even one made from OnExit, finds nothing and
        // does nothing.
        if (p_activeControllerList.Remove(controller))
            controller.Exit();
    }

    public void BackController()
    {
        if (!p_controllerStack.TryPop(out UITag tag))
            return;
        // The lobby needs its scene, so its tag loads that instead of opening a screen. Other tags
        // open without a push; otherwise the screen being left would go on the stack, and the next
        // step back would return to it.
        if (tag == UITag.MainUI)
            GlobalDataSource.Instance.LoadLobbyScene(null, GlobalDataSource.Instance.OnLoadSceneComplete);
        else
            OpenController(tag, isPush: false);
        OnControllerStackChange(p_controllerStack.Count);
    }

    /// <summary>A controller exists from its first opening until its view is disposed, whether it is active or not.</summary>
    public UISubController<T>? GetController(UITag tag) => p_createControllerDic.GetValueOrDefault(tag);

    public bool IsOpen(UITag tag) => GetController(tag) is { } controller && p_activeControllerList.Contains(controller);

    public UISubController<T> CreatUISubController(UITag uITag, T obj)
    {
        // Null means that the tag has no controller class. The controller is registered after
        // Init, so GetController does not find it while Init runs.
        UISubController<T> controller = CreatUISubControllerClass(uITag) ?? throw new ArgumentException($"{uITag} is not a screen.");
        controller.Init(obj, uITag);
        return p_createControllerDic[uITag] = controller;
    }

    public T GetLayerTransform(UILayer uILayer) => p_layerPointArray[(int)uILayer];

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void RemoveUITag(UITag uITag) => p_createControllerDic.Remove(uITag);

    public int ControllerStackCount() => p_controllerStack.Count;

    public void AddControllerStack(UITag uITag)
    {
        p_controllerStack.Push(uITag);
        OnControllerStackChange(p_controllerStack.Count);
    }

    public void ClearControllerStack()
    {
        p_controllerStack.Clear();
        OnControllerStackChange(0);
    }

    /// <summary>Shows or hides every layer below <see cref="UILayer.Tip"/>.</summary>
    public abstract void SetAllLayerAcitve(bool active);

    protected abstract T[] CreatLayerPoint();

    protected abstract UISubController<T>? CreatUISubControllerClass(UITag uITag);

    protected abstract void CreatViewObject(UITag uITag, Action<T> callback);

    protected virtual void OnControllerStackChange(int count)
    {
    }

    protected override void CreateStep()
    {
        base.CreateStep();
        // A second instance stops here and has no layers.
        if (Instance != this)
            return;
        SceneObject.Layer = "UI";
        p_layerPointArray = CreatLayerPoint();
    }

    protected override void FrameStep() => StepScreens(static screen => screen.OnFrame());

    protected override void LateFrameStep() => StepScreens(static screen => screen.OnLateFrame());

    // By index, since a screen may open and close others from its step.
    private void StepScreens(Action<UISubController<T>> step)
    {
        for (int index = 0; index < p_activeControllerList.Count; index++)
        {
            // A paused screen stays on the list but gets no steps.
            if (p_activeControllerList[index].viewState == ViewState.Play)
                Log.Guard(p_activeControllerList[index], step);
        }
    }
}
