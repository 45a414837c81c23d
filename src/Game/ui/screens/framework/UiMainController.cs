/*
 * Supplies what UIBaseController leaves open: the stage's layers, and the view and controller for
 * a tag. CreateStep prepares the design size, the camera, the click sound and the package
 * bindings, and screens may be opened after it. In each frame the active screens are stepped
 * first, and then a waiting notice gets its chance. Changes of the back stack flow into
 * DataCentre.titleState, which the title bar's corner button follows.
 */
using Mirta.Ui;
using Ridgeline.Engine.Audio;

/// <summary>The game's one screen root: sets the stage up, and knows the view and the controller of every tag.</summary>
public sealed class UiMainController : UIBaseController<Panel>
{
    private const int screen_Width = 1280;
    private const int screen_Height = 720;

    /// <summary>The root, for code that runs after <see cref="UITool.InitUI"/>.</summary>
    public static UIBaseController<Panel> Root => Instance ?? throw new InvalidOperationException("The interface is not set up yet.");

    /// <summary>Builds a tag's component, whose package must be loaded.</summary>
    public static Panel CreateView(UITag uITag) =>
        (GlobalConstans.GetLoadDataByUITag(uITag) is ({ } package, { } component) ? WidgetPackages.Create(package, component) : null)
        ?? throw new InvalidOperationException($"The view of {uITag} is in no loaded package.");

    public override void SetAllLayerAcitve(bool active)
    {
        // Tip is 3, so the range covers layers 0 to 2: Noraml, Overlay and Popup. Toasts and
        // notices stay as they are.
        foreach (Panel layer in p_layerPointArray.AsSpan(..(int)UILayer.Tip))
            layer.Visible = active;
    }

    protected override void CreateStep()
    {
        base.CreateStep();
        if (Instance != this)
            return;
        WidgetStage.Current.DesignSize = new(screen_Width, screen_Height);
        // StageCamera does nothing on an object of another name, so this constant has to be
        // passed.
        new SceneObject(StageCamera.ObjectName, Transform).Add<StageCamera>();
        StartTask(AsyncLoadSound());

        // One binder for each package of GlobalConstans. Controllers cast their views to the
        // classes of these packages, so this comes before any view is created.
        Common.CommonBinder.BindAll();
        Loading.LoadingBinder.BindAll();
        MainInterface.MainInterfaceBinder.BindAll();
        Battle.BattleBinder.BindAll();
        TimeLimitedActivities.TimeLimitedActivitiesBinder.BindAll();
    }

    // The layers stay unnamed: a named widget under a finger would stop it from aiming.
    protected override Panel[] CreatLayerPoint()
    {
        // GetNames returns the names by ascending value, so a layer's index equals its number, and
        // the layers join the stage in drawing order.
        Panel[] layers = [.. Enum.GetNames<UILayer>().Select(name => new Panel { Data = name })];
        Array.ForEach(layers, WidgetStage.Current.Root.AddChild);
        return layers;
    }

    /// <summary>
    /// The arm with the trial condition must stay above the plain one for the same tag, which would
    /// otherwise take both cases. A tag without an arm gives null, and CreatUISubController throws.
    /// </summary>
    protected override UISubController<Panel>? CreatUISubControllerClass(UITag uITag) => uITag switch
    {
        // Lobby
        UITag.MainUI => new MainUI_Control(),
        UITag.Main_Title => new MainTitle_Control(),
        UITag.MapFrame => new MapFrame_Control(),
        UITag.MapAttributesFrameAni when kalvo.ContrastTest.IsForeverTrial => new MapAttributesFrameAni_Control_Forever(),
        UITag.MapAttributesFrameAni => new MapAttributesFrameAni_Control(),
        UITag.Options => new Options_Control(),
        UITag.Evaluation => new Evaluation_Control(),

        // Weapons
        UITag.EquipWeaponFrame => new EquipWeaponFrame_Control(),
        UITag.MainWeaponFrame => new MainWeaponFrame_Control(),
        UITag.MainWeaponChoice => new MainWeaponChoice_Control(),
        UITag.MainWeaponUpgrade => new MainWeaponUpgrade_Control(),
        UITag.GetWeapon => new GetWeapon_Control(),
        UITag.FrameSecondAni => new FrameSecondAni_Control(),

        // Offers and dialogs
        UITag.CurrencyAddFrame => new CurrencyAddFrame_Control(),
        UITag.PowerPurchasing => new PowerPurchasing_Control(),
        UITag.GiftPointer => new GiftPointer_Control(),
        UITag.WeaponHaggleFrame => new WeaponHaggleFrame_Control(),
        UITag.WeaponGiftDailyFrame => new WeaponGiftDailyFrame_Control(),
        UITag.SerpentineAdFrame => new SerpentineAdFrame_Control(),
        UITag.GuideNPC => new GuideNPC_Control(),
        UITag.GuideNPCFrame => new GuideNPCFrame_Control(),

        // Battle
        UITag.BattleEntranceBoss => new BattleEntranceBoss_Control(),
        UITag.BattleEntrancePrimary => new BattleEntrancePrimary_Control(),
        UITag.BattleFrame => new BattleFrame_Control(),
        UITag.BattleSightFrame => new BattleSightFrame_Control(),
        UITag.BattleGuide => new BattleGuide_Control(),
        UITag.BattlePause => new BattlePause_Control(),
        UITag.SettleMentComplete => new SettleMentComplete_Control(),
        UITag.SettleMentFail => new SettleMentFail_Control(),
        UITag.PlayerLevelAni => new PlayerLevelAni_Control(),
        UITag.StoryAni => new StoryAni_Control(),
        UITag.StoryTransitionAni => new StoryTransitionAni_Control(),

        // Anywhere
        UITag.CommonReward => new CommonReward_Control(),
        UITag.Loading => new Loading_Control(),
        UITag.VirtualLoading => new VirtualLoading_Control(),
        UITag.Mask => new Mask_Control(),
        UITag.Tips => new Tips_Control(),
        UITag.Notice => new Notice_Control(),
        _ => null,
    };

    /// <summary>
    /// Calls back before it returns, so a new screen has been entered by the time OpenController
    /// returns.
    /// </summary>
    protected override void CreatViewObject(UITag uITag, Action<Panel> callback) => callback(CreateView(uITag));

    protected override void FrameStep()
    {
        base.FrameStep();
        // Runs after the screens' steps, so a notice closed in this frame can be followed by the
        // next one at once.
        if (Instance == this)
            Notice_Control.ShowWaiting();
    }

    protected override void OnControllerStackChange(int count)
    {
        base.OnControllerStackChange(count);
        DataCentre centre = DataCentre.Instance;
        // The Options state is left alone. Otherwise one tag on the stack gives Back, and an empty
        // stack gives TopLevel.
        if (centre.titleState is TitleState.TopLevel or TitleState.Back)
            centre.titleState = count > 0 ? TitleState.Back : TitleState.TopLevel;
    }

    private static IEnumerator<Wait> AsyncLoadSound()
    {
        Request<SoundClip?> request = Asset.LoadAsync<SoundClip>(GlobalConstans.DefaultSound);
        yield return request;
        // Without a clip the stage keeps the button sound it has.
        if (request.Result is { } click)
            WidgetStage.Current.ButtonSound = () => Mixer.Current.Play(click);
    }
}
