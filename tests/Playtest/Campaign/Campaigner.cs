using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Campaign;

/// <summary>
/// Plays every level once, from the saved record: an empty one, or one that an earlier run left. It follows the story, and turns
/// to a chapter's other modes when it is short of money or the story is through. It watches no advertisement, spends no diamond
/// and never tries a level twice.
/// </summary>
public sealed class Campaigner(Bot bot, TextWriter diary)
{
    private readonly TableData tables = TableArchive.Unpack(Asset.Files);
    private readonly HashSet<int> won = [];

    /// <summary>Called once the game has shown its first screen, before the bot acts.</summary>
    public Action? Started { get; init; }

    public int LevelsWon => won.Count;
    public int LevelCount => LevelPlace.All(tables).Count();

    private static UserData User => DataCentre.Instance.userData;
    private List<LevelPlace> Remaining => [.. LevelPlace.All(tables).Where(place => !won.Contains(place.LevelId))];

    /// <exception cref="PlaytestException">A level was lost, the game logged a problem, or there is no way on.</exception>
    public void Play()
    {
        bot.Run.Session.Start();
        bot.Run.WaitUntil(() => ScreenDriver.Find<UI_MainInterface>() is not null ||
            ScreenDriver.Find<Battle.UI_BattleEntrancePrimary>() is not null, "the lobby or a level's intro", 60f);
        Started?.Invoke();
        won.UnionWith(LevelPlace.All(tables).Where(IsFinished).Select(place => place.LevelId));
        foreach (LevelPlace place in Remaining.Where(place => place.IsOpeningLevel))
        {
            EnterOpening(place);
            Win(place);
        }

        // The first purchase leads to a map from which the only way is on.
        if (DataCentre.Instance.equipmentWeaponID == 0)
        {
            bot.Run.WaitUntil(() => ScreenDriver.Find<UI_MainWeaponChoice>() is not null ||
                bot.Screens.TryClick<UI_MainInterface>(menu => menu.m_BtnPlay), "the first weapon's shop", 60f);
            bot.Screens.WaitFor<UI_MainWeaponChoice>();
            bot.Shopper.BuySelected();
            bot.EnterFromMap(Remaining[0]);
            Win(Remaining[0]);
        }

        while (Remaining.Count > 0)
        {
            bot.Shopper.GoToArmoury();
            (LevelPlace place, Outfit outfit) = ChooseNext();
            Prepare(place, outfit);
            OpenMap();
            bot.EnterFromMap(place);
            Win(place);
        }

        bot.Shopper.GoToArmoury();
        diary.WriteLine($"At the end: {Balance()}, {bot.Run.Seconds / 60f:0} minutes played");
    }

    private static string Balance() =>
        $"${User.GetCurrencyNumber(Type_Currency.Money),-6} {User.GetCurrencyNumber(Type_Currency.Diamond),3} diamonds";

    private static Data_SelectModel Progress(LevelPlace place, Type_ModelLevel mode) =>
        DataCentre.Instance.selectLevelData.GetChapterById(place.Chapter.ID).selectModelArray.First(model => model.type == mode);

    /// <summary>Open, and the next to be played in its mode.</summary>
    public static bool IsDue(LevelPlace place) =>
        Progress(place, place.Mode) is { isActive: true } mode && mode.progress == place.Index &&
        (place.Mode != Type_ModelLevel.Spec ||
            Progress(place, Type_ModelLevel.Primary).progress >= place.Chapter.GuideSpecialOrder[place.Index]);

    /// <summary>The game leads a new player into these levels, but one who left during the first has to choose them on the map.</summary>
    private void EnterOpening(LevelPlace place)
    {
        bot.Run.WaitUntil(() => ScreenDriver.Find<Battle.UI_BattleEntrancePrimary>() is not null ||
            ScreenDriver.Find<UI_MainInterface>() is not null || ScreenDriver.Find<UI_MapFrame>() is not null, "the next opening level");
        if (ScreenDriver.Find<Battle.UI_BattleEntrancePrimary>() is not null)
            return;
        if (ScreenDriver.Find<UI_MapFrame>() is null)
            bot.Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
        bot.EnterFromMap(place);
    }

    private static bool IsFinished(LevelPlace place) => Player.instance.GetModuleProgress(place.Chapter.ID, place.Mode) > place.Index;

    private (LevelPlace, Outfit) ChooseNext()
    {
        ChapterDefine chapter = Remaining[0].Chapter;
        LevelPlace[] due = [.. Remaining.Where(place => place.Chapter == chapter && IsDue(place))];
        foreach (LevelPlace place in due.OrderByDescending(place => place.Mode == Type_ModelLevel.Spec))
        {
            if (Outfit.Cheapest(tables.GetLevelByID(place.LevelId)!) is { IsAffordable: true } outfit)
                return (place, outfit);
        }

        throw bot.Run.Failure($"{Balance()} buy no weapon for any open level: {string.Join(", ", due.Select(place => place.LevelId))}.");
    }

    private void Prepare(LevelPlace place, Outfit outfit)
    {
        if (User.Strength == 0)
            throw bot.Run.Failure($"No energy is left for level {place.LevelId}.");
        if (place.Mode == Type_ModelLevel.Daily && Player.instance.GetCountByRecordType(Player.RecordType.DailyLevel) > 0)
            bot.Run.Host.WallClock.Advance(TimeSpan.FromDays(1));
        if (!outfit.IsEquipped)
            bot.Shopper.Equip(outfit.Weapon);
        if (outfit.IsUpgraded)
            return;

        OpenMap();
        bot.ChooseOnMap(place);
        bot.Shopper.UpgradeUntil(() => outfit.IsUpgraded);
    }

    private void OpenMap()
    {
        bot.Shopper.GoToArmoury();
        bot.Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
    }

    private void Win(LevelPlace place)
    {
        bot.Screens.WaitFor<Battle.UI_BattleEntrancePrimary>();
        if (Global.currLevel != place.LevelId)
            throw bot.Run.Failure($"Level {Global.currLevel} was entered in place of {place.LevelId}.");
        WeaponAttributeData weapon = WeaponAttributeData.instance;
        diary.WriteLine($"Level {place.LevelId,3}: {Balance()}, {User.Strength,2} energy left, " +
            $"{tables.GetWeaponByid(weapon.CurrentUseWeaponID)!.name} with damage {weapon.GetWeiLi()}");
        bot.WinLevel();
        won.Add(place.LevelId);
        bot.Continue();
        if (place.Mode == Type_ModelLevel.Spec)
            bot.Screens.Click<Common.UI_BattleEntranceBoss>(gate => gate.m_btn);
    }
}
