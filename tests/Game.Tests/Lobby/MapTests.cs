/*
 * Plays the map screen as a user would: choosing chapters, modes and levels, paying energy,
 * watching an advertisement, waiting for the daily level and answering the rating prompt. Each
 * test arrives at the menu, adjusts tables or player data, and only then opens the map, so that
 * the map is built from the adjusted values. Card shows the chosen level and Sheet the modes to
 * choose from. Many tests run for both the Plain and the Briefed group, as the way into a level
 * differs between them.
 */
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using static Mirta.Ui.GlobalConstans;

namespace Ridgeline.Tests.Lobby;

public sealed class MapTests : LobbyTest
{
    /// <summary>
    /// Looked up at each use, so the tests hold no reference to a view that has since been
    /// replaced.
    /// </summary>
    private static UI_MapContent Card => View<UI_MapContent>();
    private static UI_MapLevel Sheet => View<UI_MapLevel>();

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void ABeginnerGoesFromTheMenuToTheMapAndBackAndIntoALevelWithTheLentRifle(int group)
    {
        // One cleared level opens the map at the second of three and keeps the third locked, hence
        // "2/3" and a dead right arrow. It also leaves the player without a weapon, so a rifle has
        // to be lent.
        ArriveAtMenu(group, cleared: 1);
        Click(View<UI_MainInterface>().m_BtnPlay);
        PressEscape();
        Click(Screens.WaitFor<UI_MainInterface>().m_BtnPlay);
        UI_MapLevelEnter[] entrances = [.. Sheet.Children.OfType<UI_MapLevelEnter>().Where(entrance => entrance.IsShown)];
        // The chapter has a Special level too, but its entrance must stay hidden from a beginner.
        Assert.Equal([Sheet.m_level, Sheet.m_daily, Sheet.m_wanted], entrances);
        Assert.Equal("2/3", Card.m_level_title.Text);
        Assert.False(Card.m_level_arrow_r.m_down.CanBePressed);

        Click(Card.m_level_arrow_l);
        Assert.Equal(("1/3", 1), (Card.m_level_title.Text, Card.m_complete.Page));
        Click(Card.m_BtnPlay);

        Assert.Equal((true, 1), (HasSetOff, Global.currLevel));
        Assert.Equal(Mirta.GlobalConstans.AttemptGun_FirstGame, WeaponAttributeData.instance.CurrentUseWeaponID);
    }

    [Scenario]
    public void TheRoomIsNotDrawnBehindTheMapOnceTheMapHasComeInAndIsDrawnAgainOnLeavingIt()
    {
        ArriveAtMenu(Plain);
        Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        Run.WaitUntil(() => Camera.Main is not null, "the room");
        Camera room = Camera.Main!;
        // This list is fetched once and checked three times, which works because it is the scene's
        // live list and not a snapshot.
        IReadOnlyList<Camera> drawn = World.Current.Service<RenderScene>().Cameras;
        Assert.Contains(room, drawn);

        Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
        Screens.WaitFor<UI_MapFrame>();
        // The room is dropped only when the map has fully come in, so finding the map's view is
        // not enough.
        Run.Wait(1f);
        Assert.DoesNotContain(room, drawn);

        PressEscape();
        Screens.WaitFor<UI_EquipWeaponFrame>();
        Assert.Contains(room, drawn);
    }

    [Scenario]
    [InlineData(Plain)]
    [InlineData(Briefed)]
    public void ALockedChapterHidesPlayAndNamesTheChapterBeforeFromEitherSide(int group)
    {
        ArriveAtMenu(group);
        UI_MapFrame map = OpenMap();
        Assert.False(map.m_chapter_bg.m_arrow_l.m_down.CanBePressed);

        // The pages go from chapter 1 to 2 by the arrow, to 3 and back to 2 by the wheel, then to
        // 1 by the other arrow. Chapter 2 is thus reached from both sides and must name chapter 1
        // each time.
        Click(map.m_chapter_bg.m_arrow_r);
        AssertLockedBehind(1);
        // The wheel acts on what lies under the pointer, so it is moved off the arrow and onto the
        // map.
        Hands.PointAt(Screen.Size / 2f);
        TurnPage(-1);
        AssertLockedBehind(2);
        TurnPage(1);
        AssertLockedBehind(1);
        Click(map.m_chapter_bg.m_arrow_l);

        Assert.True(Card.m_BtnPlay.CanBePressed);
        Assert.Equal(1, Sheet.m_level.m_choice.Page);

        void TurnPage(int notches)
        {
            Hands.TurnWheel(notches);
            Run.Wait(1f);
        }

        void AssertLockedBehind(int chapterId)
        {
            Assert.Contains(Global.GetLanguage(Tables.GetChapterByID(chapterId)!.ChapterName), map.m_content_lock.m_mission_content.Text);
            Assert.False(map.m_content.m_BtnPlay.CanBePressed);
            Assert.DoesNotContain(Sheet.Children.OfType<UI_MapLevelEnter>(), entrance => entrance.CanBePressed);
            // Looking at a locked chapter must not select it.
            Assert.Equal(1, Hub.chapterId);
        }
    }

    [Scenario]
    [InlineData(Plain, 0)]
    [InlineData(Plain, 1)]
    [InlineData(Briefed, 0)]
    [InlineData(Briefed, 1)]
    public void ALevelTakesItsEnergyOnceOrOffersMore(int group, int lacking)
    {
        ArriveAtMenu(group);
        OpenMap();
        // The cost is read from the card, so the test holds whatever the table asks. With lacking
        // at 1 the player has one energy too few.
        int cost = Numbers.ParseInt(Card.m_power_text.Text);
        SetEnergy(cost - lacking);
        Assert.Equal($"{cost - lacking}/", View<UI_power>().m_front.Text);

        Click(Card.m_BtnPlay);
        // Briefed needs a second press. If the first had already taken the energy, none would be
        // left for this one.
        if (group == Briefed && lacking == 0)
            Click(View<UI_MapAttributesFrame>().m_btn_play);

        Assert.Equal((lacking == 0, lacking > 0), (HasSetOff, IsOpen(UITag.PowerPurchasing)));
        // Exactly enough energy ends at 0, while a refused start takes nothing.
        Assert.Equal(lacking == 0 ? 0 : cost - lacking, User.Strength);
    }

    [Scenario]
    [InlineData(Plain, false)]
    [InlineData(Plain, true)]
    [InlineData(Briefed, false)]
    [InlineData(Briefed, true)]
    public void AnAdvertisementPaysTwentyDiamondsUnlessSkipped(int group, bool skips)
    {
        ArriveAtMenu(group);
        // Worked out before the advertisement is watched, since the balance changes afterwards.
        uint expected = User.GetCurrencyNumber(Type_Currency.Diamond) + (skips ? 0u : 20u);

        Click(OpenMap().m_n61);
        SitThroughAdvertisement(skips);
        Assert.Equal(!skips, IsOpen(UITag.CommonReward));
        if (!skips)
            PressEscape();

        // Escape ends the advertisement or closes the reward, depending on the case, and in
        // neither may it close the map as well.
        Assert.Equal((true, false), (IsOpen(UITag.MapFrame), IsOpen(UITag.CommonReward)));
        Assert.Equal(expected, User.GetCurrencyNumber(Type_Currency.Diamond));
        Assert.Equal($"{expected}", View<UI_CommonTitle>().m_bullion.m_title.Text);
    }

    [Scenario]
    public void APlayedDailyLevelCountsDownToMidnightUtcAndThenOpensAgain()
    {
        // It is 23:58:30 in UTC but 04:58:30 the next morning in the player's zone. A countdown to
        // local midnight would show about 19 hours.
        ArriveAtMenu(Briefed, options: GameOptions with
        {
            Start = new(2025, 3, 10, 23, 58, 30, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), "East", "East"),
        });
        GlobalDataSource.Instance.CheckDay();
        Player.instance.SetCountByRecordType(Player.RecordType.DailyLevel, 1);
        OpenMap();

        Click(Sheet.m_daily);
        // At most 90 seconds are left, shown as two minutes because a started minute counts in
        // full.
        Assert.Equal("0h 2m", Sheet.m_daily.m_countdown.Text);
        Assert.False(Card.m_BtnPlay.CanBePressed);

        // 95 seconds cover the 90 to midnight with a little to spare.
        Run.WaitUntil(() => Card.m_BtnPlay.CanBePressed, "the next day", maxSeconds: 95f);
        Assert.False(Sheet.m_daily.m_countdown.IsShown);
        Click(Card.m_BtnPlay);
        Assert.True(HasSetOff);
    }

    [Scenario]
    public void AChapterWithoutADailyModeStartsNoDailyCountdown()
    {
        ArriveAtMenu(Briefed);
        GlobalDataSource.Instance.CheckDay();
        // A daily level already played would start the countdown if the chapter had a Daily mode.
        Player.instance.SetCountByRecordType(Player.RecordType.DailyLevel, 1);
        // Has to follow ArriveAtMenu, which puts in a SelectLevelData_Override of its own.
        Hub.selectLevelData = new LevelsWithoutDaily();
        OpenMap();

        Assert.NotEqual(Sheet.m_daily.m_level.Pages.Count - 1, Sheet.m_daily.m_level.Page);
        Assert.Equal("", Sheet.m_daily.m_countdown.Text);
        Assert.True(Card.m_BtnPlay.CanBePressed);
    }

    [Scenario]
    public void ACardWithNothingToRecommendSaysThatAnyWeaponWillDo()
    {
        ArriveAtMenu(Plain, cleared: 1);
        // Only level 1 gets a recommendation. The map opens on level 2, whose list is empty, so
        // the card is seen first without and then with an entry.
        Tables.GetLevelByID(1)!.fittedWeapon = [(int)Type_Weapon.Sniper];
        OpenMap();
        Assert.Equal(("2/3", 0, true), (Card.m_level_title.Text, Card.m_list.Children.Count, Card.m_anything.IsShown));

        Click(Card.m_level_arrow_l);

        Assert.Equal(("1/3", 1, false), (Card.m_level_title.Text, Card.m_list.Children.Count, Card.m_anything.IsShown));
    }

    [Scenario]
    public void TheCardKeepsNoRewardOfTheLevelShownBefore()
    {
        // With all levels cleared the map opens on level 3, whose card shows the 1500 of BaseCoins
        // and not the 9000 of RewardMoney. Level 2, the Wanted one, is given no reward, so any
        // text left on its card would be level 3's.
        ArriveAtMenu(Plain);
        (Levels.Last().RewardMoney, Levels.Last().BaseCoins, Levels.Last().RewardExp) = (9000, 1500, 40);
        (Levels.ElementAt(1).RewardMoney, Levels.ElementAt(1).RewardExp) = (0, 0);
        OpenMap();
        Assert.Equal(("1,500", "40XP"), (Card.m_money.Text, Card.m_exp.Text));

        Click(Sheet.m_wanted);

        Assert.Equal(("", ""), (Card.m_money.Text, Card.m_exp.Text));
    }

    [Scenario]
    [InlineData(7, "low", 25)]
    [InlineData(25, "low", -1)]
    [InlineData(3, "low", 3)]
    [InlineData(7, "high", -1)]
    [InlineData(7, "escape", 7)]
    public void TheRatingsAnswerDecidesWhenToAskAgain(int level, string answer, int next)
    {
        ArriveAtMenu(Plain);
        // Level 1 is repeated to make a chapter as long as the case needs, and all of it is then
        // marked as cleared. The prompt appears because that progress equals assessmentLevel.
        Tables.GetChapterByID(1)!.PrimaryLevelIDs = [.. Enumerable.Repeat(1, level)];
        Player.instance.SaveModuleProgress(1, Type_ModelLevel.Primary, level);
        Global.assessmentLevel = level;
        OpenMap();

        UI_Evaluation prompt = View<UI_Evaluation>();
        if (answer == "escape")
            PressEscape();
        else
            Click(answer == "low" ? prompt.m_btn_gray : prompt.m_btn_orange);
        // A low rating at 7 puts the question off to 25, and at 25 ends it with -1; at 3 it leaves
        // the level as it was. A high rating ends it at once, and Escape changes nothing.
        Assert.Equal((false, next), (IsOpen(UITag.Evaluation), Global.assessmentLevel));

        Click(Sheet.m_wanted);
        // Choosing another mode checks again, so the prompt returns only if the stored level still
        // equals the progress.
        Assert.Equal(next == level, IsOpen(UITag.Evaluation));
    }

    /// <summary>The game's own chapters without their Daily mode, as chapters could be built that have none.</summary>
    private sealed class LevelsWithoutDaily : SelectLevelData
    {
        private readonly SelectLevelData_Override s_levels = new();

        protected override byte GetChapterCount() => (byte)DataManager.Instance.csvData.Chapter.Count;

        protected override Data_Chapter CreatChapterData(int chapterId)
        {
            Data_Chapter chapter = s_levels.GetChapterById(chapterId);
            // Read before the filter, because selectIndex refers to the array that still has Daily
            // in it.
            Type_ModelLevel selected = chapter.selectModelArray[chapter.selectIndex].type;
            chapter.selectModelArray = [.. chapter.selectModelArray.Where(mode => mode.type != Type_ModelLevel.Daily)];
            // Finds the selected mode's new place: in Primary, Daily, Wanted with Wanted selected,
            // index 2 becomes 1. If Daily itself was selected, FindIndex gives -1 and Max turns
            // that into 0, the first mode.
            chapter.selectIndex = Math.Max(Array.FindIndex(chapter.selectModelArray, mode => mode.type == selected), 0);
            return chapter;
        }

        /// <summary>
        /// Levels come unchanged from the wrapped object, as only the chapter's list of modes
        /// differs.
        /// </summary>
        protected override Data_Level CreatLevelData(int chapterId, Type_ModelLevel type, byte progress) =>
            s_levels.JumpSelectModel(chapterId, type, progress);
    }
}
