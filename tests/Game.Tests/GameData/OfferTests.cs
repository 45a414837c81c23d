/*
 * Checks the offers made to the player: the timed haggle, the queue of rewards, the reward paid
 * with an advertisement, the piggy bank, the sign board and the purchase limit of a store. The
 * timed and queued ones start from a saved record and are judged by what is on disk afterwards, so
 * both the live state and its saving are covered. The store needs no record, since OneGoodsStore
 * supplies its data.
 */
using com.velora;
using kalvo;
using Mirta.GameData;
using static kalvo.Player;

namespace Ridgeline.Tests.GameData;

public sealed class OfferTests : MetaGameTest
{
    /// <summary>
    /// A haggle lasts 600 seconds from its stamp: one begun 590 seconds ago has 10 left, one begun
    /// 600 seconds ago has none. A stamp a year ahead of the clock is worth the whole 600 and no
    /// more.
    /// </summary>
    [Scenario]
    [InlineData(590, 10)]
    [InlineData(600, 0)]
    [InlineData(-365 * 24 * Hour, 600)]
    public void AHaggleOutlivesARestartForTheRestOfItsTimeAndOneStartedAheadOfTheClockForNoMoreThanItsWhole(int secondsAgo,
        int secondsLeft)
    {
        StartFrom(new()
        {
            TimeDic = { [(int)TimeRecordType.WeaponHaggle] = Now - secondsAgo },
            CountRecordDic = { [(int)RecordType.WeaponHaggleID] = Rifle, [(int)RecordType.WeaponHaggleValue] = 700 },
        });
        List<string> closings = Hear("CloseHaggleIcon", "CloseSerpentineIcon");
        List<string> ticks = Hear<string>("UpdateTimer_WeaponHaggle");

        Hub.InitGlobalTimer();
        // The stamp from the future must have been pulled back to the present on disk, or the next
        // start would meet it again.
        Assert.InRange(OnDisk.TimeDic[(int)TimeRecordType.WeaponHaggle], 0, Now);
        // Stops a second short of the end, where the closing message may have come only if no time
        // was left at the start.
        PlaySeconds(secondsLeft - 1);
        Assert.Equal(secondsLeft == 0, closings.Contains("CloseHaggleIcon"));
        Assert.Equal(secondsLeft == 0 ? null : TimeSpan.FromSeconds(secondsLeft).ToString(@"hh\:mm\:ss"), ticks.FirstOrDefault());

        PlaySeconds(3);
        // Each icon closes exactly once; sorting makes the order of the two irrelevant.
        Assert.Equal(["CloseHaggleIcon", "CloseSerpentineIcon"], closings.Order());
        Assert.Equal(0, OnDisk.TimeDic[(int)TimeRecordType.WeaponHaggle]);
        // The weapon and its haggled value are back to zero, and the queue's progress of -1 is the
        // only count left.
        Assert.Equal([new((int)RecordType.QueueActivityProgress, -1)], OnDisk.CountRecordDic.Where(count => count.Value != 0));
    }

    [Scenario]
    public void TheQueueGoesOnWhereThePlayerLeftItAndLeavesTheEquippedWeaponAlone()
    {
        AddRows(
            new SerpentineDefine { ID = 1, CoinNumber = 1 },
            new SerpentineDefine { ID = 2, CoinNumber = 2, Rounds = 1 },
            new SerpentineDefine { ID = 3, CoinNumber = 30, DiamondNumber = 3 },
            new SerpentineDefine { ID = 4, CoinNumber = 4, ItemList = ["5,2"] },
            new SerpentineDefine { ID = 5, WeaponList = [$"{Rifle},1"] },
            new SerpentineDefine { ID = 6, WeaponList = [$"{Pistol},1"] });
        StartFrom(new() { CountRecordDic = { [(int)RecordType.QueueActivityProgress] = 1 } });
        Hub.weaponData.SetWeaponGetState(Rifle, Type_WeaponGetState.Equipment);
        Hub.CreatQueueRewardData();
        QueueRewardData queue = Hub.queueRewardData!;
        // With progress 1 the queue begins at row 3: row 1 is behind the player and row 2, the one
        // with Rounds, is left out. An index before the first or past the last gives an entry with
        // id 0.
        Assert.Equal([0, 3, 4, 5, 6, 0], Enumerable.Range(-1, 6).Select(index => queue.GetRewardDataByIndex(index).id));

        while (queue.rewardCount > 0)
            queue.PayRequest();

        // Progress goes from 1 to 5 over four rewards. Only row 3's 30 coins arrive: neither its 3
        // diamonds nor the 4 coins of row 4, which also lists an item, are paid.
        Assert.Equal((30, 0, 5), (OnDisk.Dollars, OnDisk.Diamonds, OnDisk.CountRecordDic[(int)RecordType.QueueActivityProgress]));
        // Winning a rifle that is already equipped must not lower its state to merely owned.
        Assert.Equal(Type_WeaponGetState.Equipment, Record.GetWeaponState(Rifle));
        Assert.Equal(Type_WeaponGetState.Own, Record.GetWeaponState(Pistol));
    }

    [Scenario]
    public void APaidRewardTakesAWatchedAdvertisement()
    {
        AddRows(new SerpentineDefine { ID = 1, DiamondNumber = 5, PayType = 1 });
        Hub.StartLoad();
        Hub.CreatQueueRewardData();
        VeloraProxy.Init();
        new SceneObject("Ads").Add<AdManager>();
        Bridge.IsAdReady = true;
        EventAgent.TriggerNetworkInitialized();
        Host.Step(2);

        AskAndThen(() => EventAgent.TriggerRewardedAdDismissed("", ""));
        // An advertisement closed early pays nothing and leaves the reward in the queue, so that
        // it can be asked for again.
        Assert.Equal((1, 0), (Hub.queueRewardData!.rewardCount, Record.diamonds));

        AskAndThen(() => EventAgent.TriggerRewardedAdEarnedReward("", "", "", 1));
        Assert.Equal((0, 5, 0u), (Hub.queueRewardData.rewardCount, Record.diamonds, User.GetCurrencyNumber(Type_Currency.AD)));

        void AskAndThen(Action outcome)
        {
            Hub.queueRewardData!.PayRequest();
            Host.Step(2);
            outcome();
            Host.Step(2);
        }
    }

    [Scenario]
    public void ThePiggyBankEmptiesAndTheSignBoardKeepsWithinItsEntries()
    {
        Hub.StartLoad();
        List<Type_Currency> stored = Hear<Type_Currency>("MessageName_OnStorageCurrencyNumberChange");
        List<int> positions = Hear<int>("MessageName_OnIndexChange");
        Assert.Equal(new(Type_Currency.Diamond, 3000), Hub.goldenPigData.StorageCurrency);
        // Five entries end at index 4, so 9 is out of range; the single 4 heard below shows that 9
        // is not announced.
        SignBoardData_Override board = new(new Data_SignBoard[5]) { Index = 9 };

        Hub.goldenPigData.TakeOut();
        board.Index = 4;
        board.TakeOut();

        Assert.Equal((0u, 1), (Hub.goldenPigData.StorageCurrency.value, stored.Count));
        Assert.Equal([4], positions);
        Assert.Equal((false, true), (board.GetDataByIndex(3).isReceive, board.GetDataByIndex(4).isReceive));
    }

    [Scenario]
    public void AStoreCountsPurchasesAgainstTheLimit()
    {
        OneGoodsStore store = new();

        // Writing 9 into the data handed out must not reach the store's own count, which goes 0,
        // 1, 2 against a limit of 2.
        store.GetStoreDataByType(default).goodsArray[0].boughtNumber = 9;
        store.AddStoreBoughtNumber(default, 0, 1);
        Assert.True(store.CanBuyGoodsWithLimits(default, 0));

        store.AddStoreBoughtNumber(default, 0, 1);
        Assert.False(store.CanBuyGoodsWithLimits(default, 0));
        Assert.Empty(store.GetStoreRewardArrayByTypeAndID((Type_Store)5, 0));
    }

    private sealed class OneGoodsStore : StoreData
    {
        protected override Data_Store[] CreatAllStoreData() => [new(default, [new(1, default, limitNumber: 2, boughtNumber: 0, [])])];
    }
}
