/*
 * Checks the two special weapon offers: the haggled one, whose price falls with each watched
 * advertisement, and the daily one, priced by how fast a level was won. MeetTheDealer and
 * WinDailyLevel play up to the respective offer and return its popup. The scenarios then set a
 * balance from the price on the button, buy, and check what is left. HaggledWeapon reads the
 * player's record of the running offer and is 0 when there is none. CutOnce prepares a data folder
 * in a separate run for the restart scenario.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;
using TimeLimitedActivities;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class WeaponOfferTests : ArmouryTest
{
    private static int HaggledWeapon => Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleID);

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void ThreeCutsLowerThePriceAndThePurchaseChargesWhatIsShown(int group)
    {
        UI_WeaponHaggleFrame haggle = MeetTheDealer(group);
        // Kept now because the purchase resets the record to 0.
        int weapon = HaggledWeapon;
        Watch(haggle.m_btn, skips: true);
        // A skipped advertisement must leave both the price and the counter of cuts alone.
        Assert.Equal((Price, "0/3"), (ShownPrice(haggle.m_btn_buy), haggle.m_btn.m_haggle.Text));
        for (int cut = 0; cut < 3; cut++)
        {
            int before = ShownPrice(haggle.m_btn_buy);
            Watch(haggle.m_btn);
            // Both ends are included: with a Price of 1500 one cut takes from 150 to 299.
            Assert.InRange(before - ShownPrice(haggle.m_btn_buy), Price / 10, (Price / 5) - 1);
        }

        int price = ShownPrice(haggle.m_btn_buy);
        Assert.Equal(("3/3", false), (haggle.m_btn.m_haggle.Text, haggle.m_btn.CanBePressed));
        // One short of the cut price must lead to the top-up popup, which shows that the reduced
        // price is the one being checked.
        SetBalance(price - 1, 0);
        Go<UI_CurrencyAddFrame>(haggle.m_btn_buy);
        PressEscape();
        // The 7 left over proves that exactly the displayed price was charged.
        SetBalance(price + 7, 0);
        Go<UI_MainWeaponChoice>(Go<UI_GetWeapon>(haggle.m_btn_buy).m_btn);

        Assert.Equal((weapon, 0, (7, 0)), (Hub.equipmentWeaponID, HaggledWeapon, Balance));
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void AWeaponOfALaterChapterCostsDiamondsAndCanBeBoughtFromTheMap(int group)
    {
        MeetTheDealer(group, chapter: 2);
        int weapon = HaggledWeapon;
        // Escape and the close button both raise a question. Its cancel button returns to the
        // offer and its sure button leaves it, after which the offer can still be reached from the
        // map.
        PressEscape();
        Click(Go<UI_WeaponHaggleFrame>(View<UI_GuideNPCFrame>().m_btn_cancel).m_bg.Descendants().OfType<UI_CommonClose>().Single());
        Click(View<UI_GuideNPCFrame>().m_btn_sure);
        SetBalance(Price, DiamondPrice);

        UI_MapFrame map = Go<UI_MapFrame>(OpenEquipped().m_BtnPlay);
        UI_GetWeapon prize = Go<UI_GetWeapon>(Go<UI_WeaponHaggleFrame>(map.m_haggle_2).m_btn_buy);

        // The money stays whole and the diamonds are used up, so this weapon was charged in
        // diamonds.
        Assert.Equal(((Price, 0), 2), (Balance, UiMainController.Root.ControllerStackCount()));
        Assert.EndsWith(ShownWeapon.SceneObject.Name, UITool.GetWeaponModeLoadPath(weapon));
        Go<UI_MainWeaponChoice>(prize.m_btn);
        PressEscape();
        Assert.True(IsOpen(UITag.EquipWeaponFrame));
    }

    [Scenario]
    [InlineData(Plain, false)]
    [InlineData(Briefed, true)]
    public void AnOfferThatRunsOutClosesAndTakesNoLateCut(int group, bool isAsking)
    {
        UI_WeaponHaggleFrame haggle = MeetTheDealer(group);
        // Longer frames get through the minutes of countdown in fewer steps.
        Run.Host.FrameSeconds = 0.1f;
        Run.WaitUntil(() => haggle.m_countdown.m_title.Text == "00:00:02", "the last seconds", 600f);
        // Two ways to be caught by the end: with the leaving question open while the last two
        // seconds run out, or in the middle of an advertisement when the offer is stopped.
        if (isAsking)
        {
            PressEscape();
            Run.Wait(3f);
        }
        else
        {
            Click(haggle.m_btn);
            Hub.StopWeaponHaggle();
            SitThroughAdvertisement(skips: false);
        }

        Assert.DoesNotContain([UITag.WeaponHaggleFrame, UITag.GuideNPCFrame], IsOpen);
        // A count of 0 shows that the advertisement finished after the end did not register a cut.
        Assert.Equal((0, 0), (HaggledWeapon, Player.instance.GetCountByRecordType(Player.RecordType.WeaponHaggleCount)));
        Assert.False(View<UI_MainInterface>().m_haggle_2.IsOnScreen);
    }

    [Scenario]
    [InlineData(Plain, 5, true)]
    [InlineData(Briefed, 5, true)]
    [InlineData(Plain, 11, false)]
    [InlineData(Briefed, 11, false)]
    public async Task AnOfferSurvivesARestartOnlyWithinItsTime(int group, int minutesLater, bool survives)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("ridgeline-haggle-");
        (bool passed, string output) = await ScenarioProcess.RunApart(typeof(WeaponOfferTests), nameof(CutOnce), data.FullName, $"{group}");
        Assert.True(passed, output);

        HeadlessHost.Options options = GameOptions;
        // The second run starts with its clock moved on. The offer must still stand after 5
        // minutes and be gone after 11.
        ArriveAtMenu(group, options: options with { DataFolder = data.FullName, Start = options.Start.AddMinutes(minutesLater) });
        Run.Wait(1f);

        Assert.Equal((survives, survives), (IsOpen(UITag.WeaponHaggleFrame), HaggledWeapon != 0));
        // Nothing is found when the offer has run out, and the checks inside are then passed over.
        if (ScreenDriver.Find<UI_WeaponHaggleFrame>() is { } haggle)
        {
            // The earlier run left the player with exactly the price it showed.
            Assert.Equal(("1/3", Balance.Money), (haggle.m_btn.m_haggle.Text, ShownPrice(haggle.m_btn_buy)));
            // The times have a fixed width, so comparing them as text orders them correctly. About
            // five minutes should remain.
            Assert.InRange(haggle.m_countdown.m_title.Text, "00:04:30", "00:05:30");
            Go<UI_GetWeapon>(haggle.m_btn_buy);
            Assert.Equal((0, 0), Balance);
        }

        // Starts away from the temporary folder so that it can be deleted.
        Start(GameOptions);
        data.Delete(recursive: true);
    }

    /// <summary>
    /// With a Price of 1500 these are 50, 70 and 90 per cent. The cases sit on the borders: 40
    /// seconds left still earns the lowest price, and 20 already costs the highest.
    /// </summary>
    [Scenario]
    [InlineData(Plain, 40, 750)]
    [InlineData(Briefed, 39, 1050)]
    [InlineData(Plain, 21, 1050)]
    [InlineData(Briefed, 20, 1350)]
    public void TheDailyWeaponIsCheaperForAFasterWinAndIsPresentedInTheLobby(int group, int secondsLeft, int price)
    {
        UI_WeaponGiftDailyFrame gift = WinDailyLevel(group, secondsLeft);
        int weapon = Hub.dailyWeaponID;
        // Read before buying, because the level's coins are expected in the balance at the end,
        // once the price has been paid.
        int winnings = UIManager.TempCoins;
        Assert.Equal(price, ShownPrice(gift.m_btn_buy));
        SetBalance(price - 1, 0);
        Go<UI_CurrencyAddFrame>(gift.m_btn_buy);
        PressEscape();
        SetBalance(price, 0);

        Go<UI_MainWeaponChoice>(Go<UI_GetWeapon>(gift.m_btn_buy).m_btn);

        Assert.Equal((weapon, (winnings, 0)), (Hub.equipmentWeaponID, Balance));
        // Buying must also move the daily offer on to another weapon.
        Assert.NotEqual(weapon, Hub.dailyWeaponID);
    }

    [Scenario]
    public void TheDailyWeaponCanBeTurnedDown()
    {
        UI_WeaponGiftDailyFrame gift = WinDailyLevel(Plain, 50);
        SetBalance(Price, 0);

        // Turning the weapon down asks for confirmation first, and no money may be taken.
        Click(Go<UI_GuideNPCFrame>(gift.m_btn_cancel).m_btn_sure);

        Assert.Equal(((Price, 0), false), (Balance, IsOpen(UITag.WeaponGiftDailyFrame)));
        Bot.Continue();
    }

    /// <summary>
    /// The label groups thousands, so 1,050 has to lose its comma before it is parsed.
    /// </summary>
    private static int ShownPrice(UI_HaggleCommonBtn button) => Numbers.ParseInt(button.m_money_txt.Text.Replace(",", ""));

    /// <summary>Comes back to the menu as a player who has cleared enough levels for the first offer.</summary>
    private UI_WeaponHaggleFrame MeetTheDealer(int group, int chapter = 1, HeadlessHost.Options? options = null)
    {
        ArriveAtMenu(group, options: options);
        StockShop(chapter: chapter);
        OpenEquipped();
        // Must be saved before the back button is clicked, as the offer is expected on the return
        // to the menu.
        Player.instance.SaveModuleProgress(1, Type_ModelLevel.Primary, Mirta.GlobalConstans.openLevel_Haggle);
        UI_WeaponHaggleFrame haggle = Go<UI_WeaponHaggleFrame>(View<UI_CommonTitle>().m_backbtn);

        // The test's chapter has no more levels than these.
        Player.instance.SaveModuleProgress(1, Type_ModelLevel.Primary, Levels.Count());
        return haggle;
    }

    /// <summary>
    /// Runs separately by name. It makes one cut and leaves the shown price as the balance, which
    /// lets the second run compare the two.
    /// </summary>
    private void CutOnce(string dataFolder, string group)
    {
        UI_WeaponHaggleFrame haggle = MeetTheDealer(Numbers.ParseInt(group), options: GameOptions with { DataFolder = dataFolder });
        Watch(haggle.m_btn);
        SetBalance(ShownPrice(haggle.m_btn_buy), 0);
    }

    /// <summary>The first level stands in for a daily one; its second goal becomes a clock of 100 seconds.</summary>
    private UI_WeaponGiftDailyFrame WinDailyLevel(int group, int secondsLeft)
    {
        ArriveAtMenu(group);
        StockShop();
        Player.instance.SetCountByRecordType(Player.RecordType.GuideTip01, 1);
        Levels.First().RewardExp = 0;
        Click(OpenEquipped().m_BtnPlay);
        Bot.EnterFromMap(new(Levels.First().ID, Tables.GetChapterByID(1)!, Type_ModelLevel.Daily, 0));
        Bot.BeginLevel();
        Bot.Marksman.Fight();
        // The goal below has to be replaced after the win and before the gift popup appears, so
        // that the price follows secondsLeft.
        Run.WaitUntil(() => IsOpen(UITag.SettleMentComplete), "the win");
        // The progress is the time used: 40 seconds left of 100 gives 60.
        StarConditionManager.Instance.conditions[1] = new(0, 1, 0, "", [100]) { prograssNum = 100 - secondsLeft };
        UI_WeaponGiftDailyFrame gift = Screens.WaitFor<UI_WeaponGiftDailyFrame>();
        Run.Wait(1f);
        return gift;
    }
}
