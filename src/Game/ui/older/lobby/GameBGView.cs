/*
 * Fills the older lobby with balances and turns its buttons into panel changes. EnableStep redraws
 * the texts and sets two of the optional buttons on each enabling, while StartStep wires the
 * clicks and finds the gift mark that FrameStep then updates. Handlers that only open a panel go
 * through OpenPanel; those that replace the lobby go through LeaveFor, which also destroys
 * gameView. The red-point listener added in CreateStep is taken off in DestroyStep, so the two
 * must stay paired.
 */
using kalvo;
using Kx.Data;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Drawing;

/// <summary>The older lobby: the balances, and the buttons that lead to the older panels.</summary>
public sealed class GameBGView : OlderPanel
{
    public const string EnterClip = "EnterMapViewAni";
    public const float EnterSpeed = 0.7f;

    private const string TaskRedPointEvent = "RefreshTaskRedPoint";

    public CanvasImage bgImg = null!;
    public Art? winBg, loseBg;
    public CanvasText dollarTxt = null!, diamondTxt = null!, medalText = null!;
    public ClipPlayer ani = null!;
    public CanvasButton btnGiftBag = null!, btnDungon = null!, BtnEvaluate = null!;
    public CanvasButton? btnAdGold, btnLottery, m_btnWeapon, btnAdReward, btnTask;
    public SceneObject? gameView, taskRedPoint, goGuide;

    private SceneObject? giftPoint;
    private PlayerProxy? _pProxy;

    public void PlayAni()
    {
        // A call while the entrance clip is already playing is ignored, so the clip does not jump
        // back to its start.
        if (ani.Playing?.Name != EnterClip)
            Play(ani, EnterClip, EnterSpeed);
    }

    public void Refresh() => (dollarTxt.Text, diamondTxt.Text, medalText.Text) =
        (MoneyText, Player.instance.diamonds.ToText(), GlobalDataSource.Instance.medalNumber.ToText());

    public void showWinOrLoseBg(PlayerShootParam param) => bgImg.Art = param.winLose == WinOrLose.Win ? winBg : loseBg;

    public void OnClickGiftBag()
    {
        Click();
        // gameView may be unset or already destroyed by an earlier click, so it is checked before
        // it is destroyed.
        gameView.IfAlive()?.Destroy();
        Mirta.Utils.CreatUICanvas();
    }

    public void OnClickBtnTask()
    {
        ClickAsPlayer();
        OpenPanel("UnPack/TaskPanel");
        FingerGuide.CloseGuid();
    }

    public void OnClickBtnEvaluate()
    {
        ClickAsPlayer();
        OpenPanel("UnPack/EvaluationOfPromptNew");
    }

    public void EnterAdReward()
    {
        ClickAsPlayer();
        // The level is reset before the panel opens, so code that runs during the opening already
        // reads 0.
        Global.currLevel = 0;
        LeaveFor("UnPack/AdRewardPanel");
    }

    public void OnClickBtnDungon()
    {
        Global.currLevel = 0;
        LeaveFor("Prefabs/UI/DungonCanvas");
    }

    public void OnClickBtnLottery()
    {
        Click();
        Global.currLevel = 0;
        LeaveFor("Prefabs/UI/LotteryPanel");
    }

    public void OnClickBtnADGold() => LeaveFor("Prefabs/UI/AdGetGoldPanel");

    protected override void CreateStep() => MessageBus.AddListener(TaskRedPointEvent, RefreshTaskRedPoint);

    protected override void DestroyStep()
    {
        base.DestroyStep();
        // Removal must name the same event and method as CreateStep did; otherwise the bus would
        // go on holding this destroyed view.
        MessageBus.RemoveListener(TaskRedPointEvent, RefreshTaskRedPoint);
    }

    protected override void EnableStep()
    {
        Refresh();
        // These two are hidden again at each enabling, whatever state they were left in.
        Show(false, btnDungon, btnAdGold);
        Show(ContrastTest.AddLottery10, btnLottery);
    }

    protected override void StartStep()
    {
        if (!ContrastTest.IsNoStab)
            Show(false, m_btnWeapon);
        if (Global.assessmentLevel < 0)
            Show(false, BtnEvaluate);
        btnGiftBag.Clicked += OnClickGiftBag;
        btnDungon.Clicked += OnClickBtnDungon;
        BtnEvaluate.Clicked += OnClickBtnEvaluate;
        btnAdGold?.Clicked += OnClickBtnADGold;
        giftPoint = btnGiftBag.Transform.Find("bg/point")?.SceneObject;

        // PausePanelManager writes the same scene name when a battle is abandoned, so the value
        // does not only mean a fresh launch.
        if (Global.preScene == "Splash")
            PlayAni();
        // The lambda is static and captures nothing, so the data source can keep it without
        // keeping this view alive.
        BattleDataSource.Instance.store_breakAction = static () => MessageBus.Broadcast("ReturnMainUI");
    }

    /// <summary>
    /// The mark is polled rather than driven by an event: it shows in the frames in which the timer
    /// flag is off.
    /// </summary>
    protected override void FrameStep() => Show(!GlobalDataSource.Instance.freeAndADIsTimer, giftPoint);

    private static void Click() => Mirta.AudioManager.PlayAudio("UI_BUTTON");

    // The older lobby shows no count of open tasks, so there is nothing to refresh.
    private static void RefreshTaskRedPoint() { }

    private void ClickAsPlayer()
    {
        Click();
        _pProxy ??= Proxy;
    }

    private static void OpenPanel(string template)
    {
        UIManager.CancelCurrDelayedCall();
        OpenTemplate(template);
    }

    private void LeaveFor(string template)
    {
        // The new panel is created before the old view is destroyed, and OpenPanel first cancels
        // the delayed call that is current.
        OpenPanel(template);
        gameView.IfAlive()?.Destroy();
        UIManager.HandleTempCurrency();
    }
}
