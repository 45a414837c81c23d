/*
 * Swings a pointer and turns the place where it stops into a multiplier. While s_isUpdate is true,
 * each frame moves the arrow and then derives the multiplier and the displayed prize from its
 * angle. The first click stops the swing and schedules the advertisement after a short rest; its
 * callback closes the screen and grants the prize. OnExit cancels a call that is still waiting.
 */
using kalvo;
using Mirta.GameData;
using Mirta.Ui;
using TimeLimitedActivities;

/// <summary>Diamonds for an advertisement, multiplied by where the player stops a swinging pointer.</summary>
public sealed class GiftPointer_Control : UiScreenController
{
    private const int TitleText = 200061;
    private const int HintText = 200062;

    // Degrees from the middle.
    private const float s_maxAngle = 30f;
    private const float s_TwoAngleValue = 22f;
    private const float s_FourAngleValue = 7f;

    // Seconds: there and back, one way, and at rest before the advertisement.
    private const float s_oneTime = 2f;
    private const float s_halfTime = s_oneTime / 2f;
    private const float s_showTime = 0.5f;

    private bool s_isUpdate;
    private float s_timer;
    /// <summary>
    /// Starts as None, which no angle yields, so the first frame counts as a change and fills in
    /// the texts.
    /// </summary>
    private Mult s_mult;
    private FrameTask? s_delayedAdCall;

    private enum Mult { None = 0, Two = 2, Four = 4, Five = 5 }

    public override UILayer layer => UILayer.Popup;

    private UI_GiftPointer s_root => (UI_GiftPointer)p_root;
    private Widget s_arrow => s_root.m_arrow;
    private TextWidget s_multText => ((Common.UI_PointerBtn)s_root.m_btn).m_5x;
    private int Prize => (int)s_mult * Mirta.GlobalConstans.diamondBase;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        var window = (Common.UI_GiftPointBg)s_root.m_bg;
        window.m_title.Text = Global.GetLanguage(TitleText);
        window.m_close.Clicked.Set(Close);
        s_root.m_title.Text = Global.GetLanguage(HintText);
        s_root.m_btn.Clicked.Set(ClickAdBtn);
    }

    public override void OnFrame()
    {
        if (!s_isUpdate)
            return;
        UpdateArrow();
        UpdateMult();
    }

    protected override void OnEnter() => (s_isUpdate, s_timer) = (true, 0f);

    protected override void OnExit()
    {
        AdManager.instance.CancelRewardedAdState();
        kalvo.Game.CancelCall(s_delayedAdCall);
        s_delayedAdCall = null;
    }

    private void UpdateArrow()
    {
        // Travel rises from 0 to 1 and falls back: second 0 gives -30 degrees, 0.5 gives 0, 1
        // gives 30 and 1.5 gives 0 again. The clamp holds the arrow at the edge if a long frame
        // leaves the timer beyond a full swing.
        float travel = 1f - MathF.Abs((s_timer / s_halfTime) - 1f);
        s_arrow.Rotation = float.Lerp(-s_maxAngle, s_maxAngle, Math.Clamp(travel, 0f, 1f));
        s_timer += Clock.Delta;
        // Subtracting keeps the remainder, so 2.02 goes on at 0.02 and the swing does not stutter.
        if (s_timer > s_oneTime)
            s_timer -= s_oneTime;
    }

    private void UpdateMult()
    {
        // The sign is dropped, as both sides count alike. The wider limit has to come first: 25
        // degrees also exceeds 7. Exactly 22 still gives Four, and exactly 7 gives Five.
        Mult mult = MathF.Abs(s_arrow.Rotation) switch
        {
            > s_TwoAngleValue => Mult.Two,
            > s_FourAngleValue => Mult.Four,
            _ => Mult.Five,
        };
        if (mult != s_mult)
            OnMultChange(mult);
    }

    private void OnMultChange(Mult mult)
    {
        s_mult = mult;
        s_root.m_quantity.Text = UITool.AmountText(Prize);
        s_multText.Text = $"{(int)mult} X";
    }

    private void ClickAdBtn()
    {
        // Clicks during the rest are ignored, because the delayed call is still set. PlayAd clears
        // it, so a later click can ask for the advertisement again with the same multiplier.
        if (s_isUpdate)
            (s_isUpdate, s_delayedAdCall) = (false, kalvo.Game.DelayedCall(PlayAd, s_showTime));
        else if (s_delayedAdCall is null)
            PlayAd();
    }

    private void PlayAd()
    {
        s_delayedAdCall = null;
        UITool.AfterAdvertisement(GetReward);
    }

    private void GetReward()
    {
        GMS.instance.LogRewardedAd(RewardedAdType.Diamond_Turntable);
        Close();
        // Prize can be read after closing, since OnExit leaves s_mult alone and the pointer no
        // longer moves.
        UITool.GrantAndShow(Type_Currency.Diamond, Prize);
    }
}
