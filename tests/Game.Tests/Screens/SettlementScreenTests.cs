/*
 * Checks the screens that follow a battle: settlement after a win or a defeat, the level-up and
 * the boss entrance. Each test prepares progress, tables or mode, opens or triggers a screen,
 * advances stepped time and compares the user, clock or screen state. A win's money waits in
 * UIManager.TempCoins until CloseController pays it out. EarnReward needs the ad provider, so
 * AskToDouble has to run first.
 */
using Battle;
using com.velora;
using Common;
using kalvo;
using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Screens;

public sealed class SettlementScreenTests : BattleScreenTest
{
    public SettlementScreenTests() => Record.SetCountByRecordType(Player.RecordType.GuideTip01, 1);

    /// <summary>
    /// Progress 0 earns 500 and progress 1 only 50. When the button first becomes pressable, the 30
    /// experience is already added but the user's money is unchanged; closing moves the held sum
    /// over and leaves 0.
    /// </summary>
    [Scenario]
    [InlineData(0, 500)]
    [InlineData(1, 50)]
    public void AWinsMoneyIsHeldUntilTheScreenClosesAndItCannotBeLeftBeforeTheExperienceIsAdded(int cleared, int money)
    {
        Hub.selectLevelData.GetChapterById(1);
        Hub.selectLevelData.SetProgress(1, Type_ModelLevel.Primary, (byte)cleared);
        uint before = User.GetCurrencyNumber(Type_Currency.Money);

        UI_SettleMentComplete win = Open<UI_SettleMentComplete>(UITag.SettleMentComplete);
        Assert.True(Host.RunUntil(() => win.m_btn_short.m_down.CanBePressed));
        Assert.Equal((30u, money, before), (User.CurrentExperience, UIManager.TempCoins, User.GetCurrencyNumber(Type_Currency.Money)));
        Host.Run(1.1f);
        Assert.Equal($"{money}", win.m_total_text.Text);

        Root.CloseController(UITag.SettleMentComplete);
        Assert.Equal((0, before + (uint)money), (UIManager.TempCoins, User.GetCurrencyNumber(Type_Currency.Money)));
    }

    /// <summary>
    /// The 500 becomes 1000, and the green button stays disabled so that a second doubling cannot
    /// be asked for.
    /// </summary>
    [Scenario]
    public void AnAdvertisementDoublesTheMoneyOnce()
    {
        UI_SettleMentComplete win = AskToDouble();
        EarnReward();
        Host.Run(1.2f);

        Assert.Equal((1000, "1000"), (UIManager.TempCoins, win.m_total_text.Text));
        Assert.Equal((false, true), (win.m_btn_green.m_down.CanBePressed, win.m_btn.m_down.CanBePressed));
    }

    /// <summary>
    /// Closing has already emptied TempCoins, so a late reward must leave it at 0.
    /// </summary>
    [Scenario]
    public void ARewardThatArrivesAfterTheScreenHasPaidHoldsNoMoreMoney()
    {
        AskToDouble();
        Root.CloseController(UITag.SettleMentComplete);
        EarnReward();
        Host.Run(1.2f);

        Assert.Equal(0, UIManager.TempCoins);
    }

    /// <summary>
    /// Reaching level 3 pays just the 7 diamonds of that row, not the 5 of row 2 as well, whether
    /// the animation is closed early or late.
    /// </summary>
    [Scenario]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void ALevelUpPaysOnceHoweverSoonItIsClosed(float seconds)
    {
        Tables.GetPlayerExpByID(2)!.Diamond = 5;
        Tables.GetPlayerExpByID(3)!.Diamond = 7;
        // Strength is lowered first so that IsFullStrength at the end proves a refill.
        User.AddStrength(-2, canOverflow: false);
        uint before = User.GetCurrencyNumber(Type_Currency.Diamond);

        User.AddExperience(300);
        Host.Run(seconds);
        Root.CloseController(UITag.PlayerLevelAni);
        Host.Run(1f);

        Assert.Equal((3, before + 7, true), (User.Level, User.GetCurrencyNumber(Type_Currency.Diamond), User.IsFullStrength));
    }

    /// <summary>
    /// Both modes still run at 0.7 after 3 s; by 3.4 s Primary is back at 1, while Wanted stays
    /// slow until the screen closes.
    /// </summary>
    [Scenario]
    [InlineData(Type_ModelLevel.Primary, 1f)]
    [InlineData(Type_ModelLevel.Wanted, 0.7f)]
    public void ADefeatSlowsTheGameAndOnlyAPrimaryLevelPicksUpAgain(Type_ModelLevel mode, float laterScale)
    {
        Hub.modeLevelType = mode;
        Open<UI_SettleMentFail>(UITag.SettleMentFail);

        Host.Run(3f);
        Assert.Equal(0.7f, Clock.Scale);
        Host.Run(0.4f);
        Assert.Equal(laterScale, Clock.Scale);
        Root.CloseController(UITag.SettleMentFail);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// Level 13 crosses out portrait 0 with none gray; level 14 crosses out portrait 1 with one
    /// gray.
    /// </summary>
    [Scenario]
    [InlineData(13, 0)]
    [InlineData(14, 1)]
    public void WithEveryBossBeatenAWinCrossesOutTheOneJustPlayed(int level, int crossed)
    {
        Tables.GetChapterByID(1)!.SepcialImageName = [.. Enumerable.Repeat("CommonCurrencyMoneyLarge", 5)];
        Hub.selectLevelData.GetChapterById(1);
        Hub.selectLevelData.AutoUpdate(1, Type_ModelLevel.Spec);
        Hub.selectLevelData.AutoUpdate(1, Type_ModelLevel.Spec);
        Global.currLevel = level;

        UI_BossPhotoBtnNew[] row = [.. Open<UI_BattleEntranceBoss>(UITag.BattleEntranceBoss).Children.OfType<UI_BossPhotoBtnNew>()];

        Assert.Equal([crossed], Enumerable.Range(0, row.Length).Where(index => row[index].m_close.Page == 1));
        Assert.Equal(crossed, row.Count(portrait => portrait.m_gray.Page == 1));
    }

    private static void EarnReward() =>
        AdManager.instance.adProvider!.InvokeEvent("OnRewardedAdEarnedReward", ["network", "placement", "coins", "1"]);

    private UI_SettleMentComplete AskToDouble()
    {
        VeloraProxy.Init();
        new SceneObject("Ads").Add<AdManager>().SceneObject.Add<AdPerception>();
        EventAgent.TriggerNetworkInitialized();
        Bridge.IsAdReady = true;
        UI_SettleMentComplete win = Open<UI_SettleMentComplete>(UITag.SettleMentComplete);
        Host.Run(2f);
        win.m_btn_green.m_down.Click();
        Host.Step(2);
        return win;
    }
}
