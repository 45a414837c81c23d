/*
 * Checks the ways a player gets more currency or energy: advertisements, diamonds, the gift
 * pointer and the reward queue. Scenarios fix the balance or energy first, open an offer through
 * the real buttons, and compare the exact amounts afterwards. Several of them skip the
 * advertisement before watching it through, so that an unfinished one is shown to pay nothing and
 * to leave the offer usable. Ask, OpenRefill and OpenPointer bring the player to the offer under
 * test.
 */
using Common;
using MainInterface;
using Mirta.GameData;
using TimeLimitedActivities;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class RefillTests : ArmouryTest
{
    [Scenario]
    [InlineData(Plain, Type_Currency.Money, 400, 1000)]
    [InlineData(Briefed, Type_Currency.Money, 600, 1200)]
    [InlineData(Plain, Type_Currency.Diamond, 600, 20)]
    [InlineData(Briefed, Type_Currency.Diamond, 600, 20)]
    public void ATopUpPaysWhatItShowsOnlyWhenWatchedAndBuysNothing(int group, Type_Currency currency, int levelReward, int amount)
    {
        ArriveAtMenu(group);
        StockShop();
        // The money offer depends on this reward: 600 is offered doubled as 1200, while 400 gives
        // 1000 rather than 800. The diamond offer is 20.
        Levels.Last().RewardMoney = levelReward;
        // One short in both currencies, so either way of paying ends in a top-up offer instead of
        // a sale.
        SetBalance(Price - 1, DiamondPrice - 1);
        UI_WeaponBtnBuyDollarBullionChapter prices = SelectSecondRifle().m_Btn.m_btn08;
        Ask();
        PressEscape();
        Assert.False(IsOpen(UITag.CurrencyAddFrame));

        UI_CurrencyFrame offer = Ask();
        Watch(offer.m_btn_ad, skips: true);
        Assert.Equal((UITool.AmountText(amount), (Price - 1, DiamondPrice - 1)), (offer.m_text.Text, Balance));
        Watch(offer.m_btn_ad);

        // The chosen currency grows by the amount shown and the other stays put. The rifle is
        // affordable now, but its price must not be taken.
        Assert.Equal(currency == Type_Currency.Money ? (Price - 1 + amount, DiamondPrice - 1) : (Price - 1, DiamondPrice - 1 + amount), Balance);
        Assert.Equal((UITool.AmountText(amount), false), (View<UI_CommonReward>().m_quantity.Text, IsOpen(UITag.CurrencyAddFrame)));
        Assert.Equal(Type_WeaponGetState.NotOwned, StateOf(SecondRifle.id));

        // Money leads straight from the price button to the offer; diamonds first pass through the
        // confirmation question.
        UI_CurrencyFrame Ask() =>
            Go<UI_CurrencyFrame>(currency == Type_Currency.Money ? prices.m_btn_l : Go<UI_FrameSecond>(prices.m_btn_r).m_btn_play);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void AWatchedAdvertisementGivesThreeEnergyUpToTheMaximum(int group)
    {
        ArriveAtMenu(group);
        // Four missing makes the cap visible: the first advertisement gives 3 and leaves 1
        // missing, and the second can add just that 1.
        SetEnergy(User.StrengthMax - 4);
        UI_PowerBtn button = OpenRefill().m_btn1;
        Watch(button, skips: true);
        Assert.Equal(4, User.StrengthMax - User.Strength);

        Watch(button);
        Assert.Equal((1, false), (User.StrengthMax - User.Strength, IsOpen(UITag.PowerPurchasing)));
        Watch(OpenRefill().m_btn1);
        Assert.Equal(User.StrengthMax, User.Strength);
    }

    /// <summary>
    /// Ten energy costs 150 diamonds, so 149 buys nothing. The last case keeps DiamondPrice over,
    /// enough for the selected rifle, so buying that by mistake would show in the balance.
    /// </summary>
    [Scenario]
    [InlineData(Plain, 149, 149, 0)]
    [InlineData(Briefed, 149, 149, 0)]
    [InlineData(Plain, 150, 0, 10)]
    [InlineData(Briefed, 150 + DiamondPrice, DiamondPrice, 10)]
    public void EnergyCostsItsPriceOnceConfirmedAndTheRifleBeneathIsNotBought(int group, int diamonds, int left, int energy)
    {
        ArriveAtMenu(group);
        StockShop();
        SelectSecondRifle();
        SetBalance(0, diamonds);
        SetEnergy(0);

        // Cancelling the question must return to the refill popup with no diamonds spent; the
        // purchase is then confirmed from there.
        UI_PowerPurchasing again = Go<UI_PowerPurchasing>(Go<UI_FrameSecond>(OpenRefill().m_btn2).m_btn_cancel);
        Assert.Equal((0, diamonds), Balance);
        Click(Go<UI_FrameSecond>(again.m_btn2).m_btn_play);

        // A refused purchase, recognised by zero energy, is expected to open a tip.
        Assert.Equal(((0, left), energy, energy == 0), (Balance, (int)User.Strength, IsOpen(UITag.Tips)));
        Assert.Equal(Type_WeaponGetState.NotOwned, StateOf(SecondRifle.id));
        Assert.DoesNotContain([UITag.PowerPurchasing, UITag.FrameSecondAni, UITag.CurrencyAddFrame], IsOpen);
    }

    /// <summary>
    /// The prizes are 20 diamonds times the multiplier: 5 gives 100, 4 gives 80 and 2 gives 40.
    /// </summary>
    [Scenario]
    [InlineData(Plain, 0f, "5 X", 100)]
    [InlineData(Briefed, -15f, "4 X", 80)]
    [InlineData(Briefed, 26f, "2 X", 40)]
    public void ThePointerStaysWhereItWasStoppedAndPaysThatOnce(int group, float angle, string multiplier, int prize)
    {
        UI_GiftPointer gift = OpenPointer(group);
        // The arrow is moving, so the tap waits until it is within one degree of the wanted angle.
        Run.WaitUntil(() => MathF.Abs(gift.m_arrow.Rotation - angle) < 1f, "the angle");
        Hands.Tap(Key.MouseLeft);
        // A second tap on the stopped pointer must neither move it nor pay again.
        Hands.Tap(Key.MouseLeft);
        // Skipping pays nothing but keeps the multiplier and prize, so the later full watch pays
        // for the same stop.
        SitThroughAdvertisement(skips: true);
        Run.Wait(0.7f);
        Assert.Equal((multiplier, $"{prize}", (0, 0)), (((UI_PointerBtn)gift.m_btn).m_5x.Text, gift.m_quantity.Text, Balance));

        Watch(gift.m_btn);

        Assert.Equal(((0, prize), true, false), (Balance, IsOpen(UITag.CommonReward), IsOpen(UITag.GiftPointer)));
    }

    [Scenario]
    public void ClosingThePointerAsItStopsCallsTheAdvertisementOff()
    {
        OpenPointer(Plain);
        Hands.Tap(Key.MouseLeft);
        Hands.Tap(Key.Escape);

        // A suspended session would mean that the advertisement had started; two seconds without
        // one show that Escape cancelled it.
        Assert.False(Run.TryWaitUntil(() => Run.Session.IsSuspended, 2f));
        Assert.Equal(((0, 0), false), (Balance, IsOpen(UITag.GiftPointer)));
    }

    [Scenario]
    [InlineData(Plain, 2)]
    [InlineData(Briefed, 8)]
    public void TheQueuePaysEachRewardOnceInOrderAndThenGoesBack(int group, int length)
    {
        ArriveAtMenu(group);
        SetBalance(0, 0);
        OpenEquipped();
        // Rows below length get Rounds 0 and the rest 1, which decides how many join the queue.
        // Coins are powers of two, so a reward missed or paid twice changes the total. Row 1 alone
        // gets PayType 1 and needs an advertisement.
        foreach ((int index, kalvo.SerpentineDefine row) in Tables.Serpentine.Index())
            (row.Rounds, row.CoinNumber, row.PayType) = (index < length ? 0 : 1, 1 << index, index == 1 ? 1 : 0);
        Hub.OpenSerpentine();
        UITool.LoadPack(UIPackType.TimeLimitedActivitiesPck);
        UiMainController.Root.OpenController(UITag.SerpentineAdFrame, isPush: true);
        UI_SerpentineAdComponent[] items = [.. View<UI_SerpentineAdFrame>().Descendants().OfType<UI_SerpentineAdComponent>()];
        // At most seven rewards are on view, and the second cannot be pressed while the first is
        // unclaimed.
        Assert.Equal((Math.Min(length, 7), false), (items.Length, items[1].m_n53.CanBePressed));

        for (int claimed = 0; claimed < length; claimed++)
        {
            // The next reward moves into the first slot after each claim. With eight rewards,
            // seven stay visible for the first two rounds and then one fewer each time.
            Assert.Equal(($"{1 << claimed}", Math.Min(length - claimed, 7)), (items[0].m_txt.Text, items.Count(item => item.Visible)));
            if (claimed == 1)
                Watch(items[0].m_n53, skips: true);
            Click(items[0].m_n53);
            if (claimed == 1)
                SitThroughAdvertisement(skips: false);
            Hands.Tap(Key.MouseLeft);
            Run.Wait(1.5f);
            // The running total of 1, 2, 4 and so on: after the third claim 1 + 2 + 4 = 7, which
            // is (2 << 2) - 1.
            Assert.Equal(((2 << claimed) - 1, 0), Balance);
        }

        // The queue was opened over the equipped weapon screen, so that is where it must return;
        // progress then reads -1.
        Assert.True(IsOpen(UITag.EquipWeaponFrame));
        Assert.Equal(-1, kalvo.Player.instance.GetCountByRecordType(kalvo.Player.RecordType.QueueActivityProgress));
    }

    private UI_PowerPurchasing OpenRefill() => Go<UI_PowerPurchasing>(View<UI_power>().m_down);

    /// <summary>Leaves the mouse on the button.</summary>
    private UI_GiftPointer OpenPointer(int group)
    {
        ArriveAtMenu(group);
        SetBalance(0, 0);
        // Has to be set before Play is clicked, since that click is expected to bring up the
        // pointer.
        GlobalDataSource.Instance.isPrepareShow = true;
        UI_GiftPointer gift = Go<UI_GiftPointer>(View<UI_MainInterface>().m_BtnPlay);
        // Callers stop the arrow with bare mouse taps, which land on whatever is under the mouse.
        Hands.PointAt(gift.m_btn.ScreenBounds.Centre);
        return gift;
    }
}
