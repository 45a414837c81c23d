/*
 * Presents the coins of a practice stage and lets the player double them by watching an
 * advertisement. CreateStep sets the starting state and StartStep wires the buttons. A successful
 * advertisement leads from OnClickAd to OnReceiveReward, which books the coins, starts the flying
 * icons and counts the total up. IsDouble tells the count's end whether the balance text is its
 * own to update or is left to OnComplete.
 */
using Kx.Data;
using Mirta.GameData;
using Ridgeline.Engine.Tweens;

/// <summary>The result of a practice stage, whose coins an advertisement doubles.</summary>
public sealed class PraBattleResultPanel : AdWaitingPanel
{
    private const float AdTimeout = 15f;
    private const float CountDelay = 0.1f;
    private const float CountSeconds = 0.5f;

    private static readonly Colour Spent = Colour.White with { A = 0.5f };

    public CanvasText totalCoins = null!, coins = null!;
    public CanvasText? killCoins, headShotCoins, hpCoins, levelCoins, currLevel;
    public CanvasButton btn_next = null!, btn_replay = null!, btn_AD = null!, btnNextNoAD = null!;
    public CanvasButton? btn_next_fail;
    public SceneObject? go_Win, go_fail, goBtnSuccess, goBtnFail, goHasAd, goNoAd;
    public Template goFx = null!;
    public CanvasImage mImgAd = null!;
    public FlyIconAnim? flyIconCtrl;
    public int sumCoins;

    private readonly SettleEffects effects = new();

    public CsGameView? csView { get; set; }
    public bool IsDouble { get; private set; }

    /// <summary>The panel is laid out by its template, whatever the result.</summary>
    public void showWinOrLose(PlayerShootParam param) { }

    public void PlaySettleFx() => effects.Play(goFx);

    public void OnPlay() => kalvo.Game.CancelCall(cor);

    /// <summary>
    /// Leaving goes through the shared effects object, which destroys the panel and both
    /// celebrations and then sends the notification.
    /// </summary>
    public void EnterMainPanel() => effects.LeaveWith(SceneObject);

    public void OnClickAd() => RequestAd(btn_AD, AdTimeout, success =>
    {
        // A failed or timed-out request leaves the button and the reward as they were.
        if (!success)
            return;
        (btn_AD.Interactable, mImgAd.Colour) = (false, Spent);
        btn_AD.Image?.Colour = Spent;
        OnReceiveReward();
    });

    public void OnReceiveReward()
    {
        DataCentre.Instance.userData.SetCurrencyNumber(Type_Currency.Money, sumCoins);
        // This must be set before the count below ends, because the count's completion reads it to
        // leave the balance text alone.
        IsDouble = true;
        // The callback is attached before the icons start, so their end cannot be missed.
        flyIconCtrl?.Complete = OnComplete;
        flyIconCtrl?.Play();
        // With 150 coins the total runs from 150 to 300.
        DoDigitalGrowth(totalCoins, sumCoins, 2 * sumCoins, null);
    }

    /// <summary>
    /// Counts a text up over half a second after a short delay. Values are rounded up, so 150.2
    /// already reads 151, and the last value is the target itself.
    /// </summary>
    public void DoDigitalGrowth(CanvasText text, int fromValue, int targetValue, Action? callback) =>
        Tween.Value(fromValue, targetValue, CountSeconds, value => text.Text = $"{MathF.Ceiling(value):N0}", SceneObject)
            .After(CountDelay)
            .OnComplete(() =>
            {
                if (!IsDouble)
                    coins.Text = MoneyText;
                callback?.Invoke();
            });

    public void OnComplete()
    {
        // A balance text that has been emptied stays empty.
        if (coins.Text.Length > 0)
            coins.Text = MoneyText;
    }

    public void AniEventEnter(string sound) => Mirta.AudioManager.PlayAudio(sound);

    protected override void CreateStep()
    {
        Show(false, go_Win, go_fail, goBtnSuccess, goBtnFail);
        btn_AD.Interactable = false;
        coins.Text = MoneyText;
    }

    protected override void StartStep()
    {
        btn_next.Clicked += EnterMainPanel;
        btnNextNoAD.Clicked += EnterMainPanel;
        btn_next_fail?.Clicked += EnterMainPanel;
        btn_replay.Clicked += OnPlay;
        btn_AD.Clicked += OnClickAd;
    }
}
