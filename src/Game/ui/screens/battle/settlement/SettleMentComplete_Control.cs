/*
 * OnEnter works out the mission and head shot money and has UIManager hold it at once. Hooks in
 * the m_Start animation then count the parts and the total up, add the experience and unlock the
 * buttons, after which the player may watch an ad to double the held sum. OnExit pays whatever is
 * held by then. Continue leads on to the boss row, the next level or the mediator's OnGameOver,
 * depending on the mode and the player's progress.
 */
using Battle;
using kalvo;
using Mirta.GameData;
using Ridgeline.Engine.Tweens;

/// <summary>
/// Counts a win's money up and offers to double it. The money is held in the preferences, where it survives a crash,
/// and is paid when the screen closes.
/// </summary>
public sealed class SettleMentComplete_Control : SettlementScreen<UI_SettleMentComplete>
{
    private const float CoinTime = 1f;
    private const int MissionCashText = 1008;
    private const int HeadShotText = 1009;
    private const int FirstWinTitleText = 6007;
    private const int FirstWinText = 6008;
    private const int LevelsBeforeLobby = 3;

    private int missionReward;
    private int headShotReward;

    /// <summary>Held by an earlier win whose payment the disk refused; it rides on this one.</summary>
    private int carriedReward;

    /// <summary>
    /// Made on first use and then kept, so the listener removed on exit belongs to the same entry
    /// that added it.
    /// </summary>
    protected override HaggleEntry s_haggleBtn => field ??= new(s_root.m_haggle, s_root.m_haggle_icon);

    private int m_TotalRewardCount => missionReward + headShotReward;
    private TextWidget m_Reason => s_root.m_target;
    private TextWidget m_MissionCashText => s_root.m_bar_reward.m_reward;
    private TextWidget m_MissionCashReward => s_root.m_bar_reward.m_reward_text;
    private TextWidget m_HeadShotText => s_root.m_bar_hit.m_reward;
    private TextWidget m_HeadShotReward => s_root.m_bar_hit.m_reward_text;
    private TextWidget m_TotalReward => s_root.m_total_text;

    /// <summary>The short one stands in while the offer to double needs the room.</summary>
    private Widget m_ButtonContinue => s_root.m_frame_ad.Page == 1 ? s_root.m_btn_short.m_down : s_root.m_btn.m_down;

    public override void Init(Panel root, UITag uITag)
    {
        base.Init(root, uITag);
        m_MissionCashText.Text = Global.GetLanguage(MissionCashText);
        m_HeadShotText.Text = Global.GetLanguage(HeadShotText);
        s_root.m_btn.m_down.Clicked.Add(OnContinueClick);
        s_root.m_btn_short.m_down.Clicked.Add(OnContinueClick);
        s_root.m_btn_green.m_down.Clicked.Add(PlayAd);
        s_root.m_Start.SetHook("settle_text_01", RewardDisplay);
        s_root.m_Start.SetHook("settle_text_02", TotalRewardDisplay);
    }

    protected override void OnEnter()
    {
        // Page 1 is the layout with the offer to double, and PlayAd switches to 0 once the offer
        // is used. m_ButtonContinue depends on this page.
        s_root.m_frame_ad.Page = 1;
        // The count-ups run on game time, so a clock left slow by the battle would stretch them.
        Clock.Scale = 1f;
        base.OnEnter();
        Screens.CloseController(UITag.StoryTransitionAni);

        Data_SelectModel record = Centre.selectLevelData.GetModel(Centre.chapterId, Centre.modeLevelType);
        // A selection behind the record's progress pays the base coins, any other the full reward:
        // 3 against 5 pays BaseCoins, 5 against 5 pays RewardMoney.
        missionReward = record.selectIndex < record.progress ? Level.BaseCoins : Level.RewardMoney;
        headShotReward = (Targets?.headShotCount ?? 0) * Mirta.GlobalConstans.HeadShotMoneyReward;
        m_Reason.Text = Global.GetLanguage(Level.LevelWinDesc).ToUpperInvariant();
        // CountUp leaves the text alone when there is nothing to count, so a reward of zero needs
        // its 0 written here.
        m_MissionCashReward.Text = m_HeadShotReward.Text = m_TotalReward.Text = "0";
        // Has to follow both rewards, since the total is computed from them.
        carriedReward = UIManager.HoldReward(m_TotalRewardCount);

        // Leaving before the total is shown would lose the experience, which is added then.
        SetButtonsTouchable(false);
        Listeners.Add("OpenGuideArrow_SettleMent", PointAtContinue);
    }

    protected override void OnStartAniEnd()
    {
        PointAtContinue();
        ExplainFirstWin();
        // Comes before the mode is checked because the daily branch reads the ID again: if it is
        // still 0 after the reset, no weapon is offered.
        if (Centre.dailyWeaponID == 0)
            Centre.ResetDailyWeaponID();
        if (Centre.modeLevelType != Type_ModelLevel.Daily)
            ShowHaggle();
        else if (Centre.dailyWeaponID != 0)
            OfferDailyWeapon();
    }

    protected override void OnExit()
    {
        base.OnExit();
        GlobalState.CloseGuideArrow();
        Tween.CancelAll();
        // Pays the held money, doubled or not, and so must come after the last change to
        // TempCoins.
        UIManager.HandleTempCurrency();
    }

    private static void ExplainFirstWin()
    {
        // The count is stored with the player, so the tip is shown on one win and skipped on later
        // ones.
        if (Player.instance.GetCountByRecordType(Player.RecordType.GuideTip01) != 0)
            return;
        Player.instance.SetCountByRecordType(Player.RecordType.GuideTip01, 1);
        GlobalState.OpenGuide_Tip(Global.GetLanguage(FirstWinTitleText), Global.GetLanguage(FirstWinText));
    }

    private static void OfferDailyWeapon()
    {
        LevelStarCondition clock = Stars.conditions[1];
        // A limit of 120 with a progress of 90 gives 30 out of 120. With 1 or less remaining, the
        // offer is not opened.
        Centre.weaponGiftDailyFrameData = new() { time = clock.conditionParam1 - clock.prograssNum, timeMax = clock.conditionParam1 };
        if (Centre.weaponGiftDailyFrameData.time <= 1)
            return;
        UITool.LoadPack(UIPackType.TimeLimitedActivitiesPck);
        Screens.OpenController(UITag.WeaponGiftDailyFrame, isPush: false);
    }

    private static void OnContinueClick()
    {
        MessageBus.Broadcast("OpeningOfAShowPlay");
        GMS.instance.LogLevelFinishUI_1(Global.currLevel, "win");
        if (Centre.modeLevelType == Type_ModelLevel.Spec)
        {
            // Must be cleared before the boss screen opens, as that screen reads it on entry to
            // choose between its two forms.
            GlobalState.enterBossLevel = false;
            Screens.OpenController(UITag.BattleEntranceBoss, isPush: true);
        }
        else if (Centre.modeLevelType == Type_ModelLevel.Primary && Player.instance.s_primaryMaxLevel < LevelsBeforeLobby)
        {
            // While s_primaryMaxLevel is below 3, a win on a primary level goes straight to the
            // next level.
            Targets?.mediator.NextLevel();
        }
        else
        {
            Targets?.mediator.OnGameOver();
        }
    }

    private void SetButtonsTouchable(bool touchable) =>
        s_root.m_btn.Touchable = s_root.m_btn_short.Touchable = s_root.m_btn_green.Touchable = touchable;

    private void PointAtContinue() => GlobalState.OpenGuideArrow(m_ButtonContinue, GuideArrowSide.Left, "");

    private void RewardDisplay()
    {
        m_MissionCashReward.CountUp(0, missionReward, CoinTime);
        m_HeadShotReward.CountUp(0, headShotReward, CoinTime);
    }

    private void TotalRewardDisplay()
    {
        m_TotalReward.CountUp(0, m_TotalRewardCount, CoinTime);
        if (m_TotalRewardCount > 0)
            Mirta.AudioManager.PlayAudio(Mirta.GlobalConstans.coin_appear);
        Centre.userData.AddExperience((uint)Level.RewardExp);
        SetButtonsTouchable(true);
    }

    private void PlayAd() => AdManager.instance.LoadAndShowRewardedAd(earned =>
    {
        // A screen that has closed meanwhile has paid, and what was held now would be paid on top of that.
        if (!earned || s_root.IsDisposed)
            return;
        // The page change swaps the short continue button for the normal one, so the arrow has to
        // be aimed again afterwards.
        s_root.m_frame_ad.Page = 0;
        PointAtContinue();
        TotalRewardDouble(2f);
        GMS.instance.LogRewardedAd(RewardedAdType.DoubleSettle);
    });

    private void TotalRewardDouble(float mult)
    {
        // Only this win's money is doubled, and the carried sum is added back unchanged. With 150
        // won and 40 carried, 340 is held while the text counts from 150 to 300.
        int doubled = (int)(m_TotalRewardCount * mult);
        UIManager.TempCoins = carriedReward + doubled;
        m_TotalReward.CountUp(m_TotalRewardCount, doubled, CoinTime);
    }
}
