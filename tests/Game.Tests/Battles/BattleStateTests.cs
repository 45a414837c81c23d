/*
 * Checks rules of the game around battles: how numbers are shown, where attackers go, rewards,
 * gift pointers, the daily level and held money. Each scenario prepares a level row, saved
 * progress or the wall clock, then calls the data source or manager that applies the rule. These
 * objects are shared singletons and static fields, so a value one call leaves behind, such as a
 * flag or a count, affects the next call in the same scenario.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Tests.GameData;

namespace Ridgeline.Tests.Battles;

public sealed class BattleStateTests : MetaGameTest
{
    private static GlobalDataSource Lasting => GlobalDataSource.Instance;

    [Scenario]
    public void NumbersAreGroupedOrShortened()
    {
        // Up to six digits are grouped. Seven and eight digits are rounded to thousands and nine
        // or more to millions, so 12345678 becomes 12,346K. Text that is no number comes back
        // unchanged.
        string[] given = ["999", "1000", "999999", "1234567", "12345678", "123456789", "1234567890", "many"];
        string[] shown = ["999", "1,000", "999,999", "1,235K", "12,346K", "123M", "1,235M", "many"];
        Assert.Equal(shown, given.Select(BattleDataSource.Numdispose));
    }

    [Scenario]
    public void AttackPointsGoOutNearestFirstAndThenAfresh()
    {
        AddRows(new LevelDefine { ID = Global.currLevel = 500, AttackPointList = ["9,0,0", "2,0,0"] });
        // The nearer point comes first although it is listed second. Once both have been given
        // out, the third call starts again from the nearest.
        Assert.Equal([2f, 9f, 2f], Enumerable.Range(0, 3).Select(_ => BattleDataSource.Instance.GetAttackPoint(Vector3.Zero).X));
    }

    [Scenario]
    [InlineData(400, 1000)]
    [InlineData(600, 1200)]
    public void AnAdvertisementPaysTwiceTheLastLevelButAtLeastAThousand(int levelMoney, int paid)
    {
        Record.SaveModuleProgress(1, Type_ModelLevel.Primary, 2);
        DataManager.Instance.csvData.GetLevelByID(11)!.RewardMoney = levelMoney;
        Assert.Equal(paid, GlobalDataSource.GetMoneyNumber());
    }

    [Scenario]
    public void GiftPointersComeAtOnceThenAfterThreeBattlesThenAfterEveryFive()
    {
        StartFrom(new() { ChapterId = 2 });
        Record.SaveModuleProgress(2, Type_ModelLevel.Primary, 2);
        List<int> dueAfter = [];
        for (int battle = 1; battle <= 14; battle++)
        {
            Lasting.CountBattleForOffers();
            if (!Lasting.isPrepareShow)
                continue;
            dueAfter.Add(battle);
            // The scenario plays the part of the screen that shows the pointer. The flag must be
            // cleared or the next battle would count as due too, and the raised count lengthens
            // the wait from three battles to five.
            Lasting.isPrepareShow = false;
            Lasting.showGiftPointerCount++;
        }

        Assert.Equal([1, 4, 9, 14], dueAfter);
    }

    [Scenario]
    public void TheDailyLevelComesBackTheNextDay()
    {
        Assert.True(Lasting.IsCanPlayDailyLevel());
        Record.SetCountByRecordType(Player.RecordType.DailyLevel, 1);
        Assert.False(Lasting.IsCanPlayDailyLevel());
        Host.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.True(Lasting.IsCanPlayDailyLevel());
    }

    [Scenario]
    public void ADailyLevelWonWhileTheClockRanAheadIsTodaysAndTheNextDayOpensAnother()
    {
        Host.WallClock.Advance(TimeSpan.FromDays(400));
        Assert.True(Lasting.IsCanPlayDailyLevel());
        // The win is recorded 400 days ahead. After the clock goes back it must count for today,
        // or the daily level would stay shut until that far date.
        Record.SetCountByRecordType(Player.RecordType.DailyLevel, 1);

        Host.WallClock.Advance(TimeSpan.FromDays(-400));
        Assert.False(Lasting.IsCanPlayDailyLevel());
        Host.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.True(Lasting.IsCanPlayDailyLevel());
    }

    [Scenario]
    public void HeldMoneyIsPaidOnceAndSurvivesTheNextPurchase()
    {
        StartFrom(new() { Dollars = 100 });
        UIManager.TempCoins = 300;
        UIManager.HandleTempCurrency();
        // The second call must pay nothing: 100 + 300 - 50 = 350, read from what was saved.
        UIManager.HandleTempCurrency();
        User.SetCurrencyNumber(Type_Currency.Money, -50);
        Assert.Equal(350, OnDisk.Dollars);
    }

    /// <summary>
    /// Compares only how many signs are loaded: none at 25, three at 70 and six at 200.
    /// </summary>
    [Scenario]
    public void DistanceSignsStopAtTheRangesEnd() =>
        Assert.Equal([0, 3, 6], ((int[])[25, 70, 200]).Select(distance => LevelBattleFieldLoader.LoadDistanceSigns(distance).Count));
}
