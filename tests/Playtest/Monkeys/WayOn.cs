using Battle;
using Common;
using kalvo;
using MainInterface;
using Mirta.GameData;
using Ridgeline.Desktop.Session;
using Ridgeline.Playtest.Bots;
using Ridgeline.Playtest.Campaign;

namespace Ridgeline.Playtest.Monkeys;

/// <summary>
/// Proves that the player can go on from wherever the game stands: a player gets back to the main menu by the ways that the
/// screens offer, and from there into a level until the weapon is in hand. Waiting in the lobby for energy is a way on.
/// </summary>
public sealed class WayOn(Bot bot)
{
    private const float PatienceSeconds = 180f;

    private Playthrough Run => bot.Run;
    private ScreenDriver Screens => bot.Screens;
    private static DataCentre Centre => DataCentre.Instance;

    /// <exception cref="PlaytestException">The main menu or a level was out of reach.</exception>
    public void Prove()
    {
        Run.WaitUntil(() => StepTowardsMenu() || IsOnlyWayOn(), "the way back to the main menu", PatienceSeconds);
        bot.AwaitEnergy();
        if (IsOnlyWayOn())
        {
            Run.WaitUntil(StepTowardsLevel, "the way on from the map", PatienceSeconds);
        }
        else if (Centre.equipmentWeaponID == 0)
        {
            Screens.Click<UI_MainInterface>(menu => menu.m_BtnPlay);
            Run.WaitUntil(StepTowardsLevel, "the way into a level", PatienceSeconds);
        }
        else
        {
            EnterOpenLevel();
        }

        bot.BeginLevel();
        if (!bot.Marksman.HasControl)
            throw Run.Failure("The level never handed over the weapon.");
    }

    /// <summary>Takes an open level for which a weapon is at hand or can be bought, and makes the weapon fit it.</summary>
    private void EnterOpenLevel()
    {
        TableData tables = DataManager.Instance.csvData;
        (LevelPlace Place, Outfit Outfit)[] choices =
        [
            .. from open in LevelPlace.All(tables)
               where open.Chapter.ID <= Player.instance.unlockChapterId && open.Mode != Type_ModelLevel.Daily && Campaigner.IsDue(open)
               orderby open.Mode != Type_ModelLevel.Primary, open.Chapter.ID descending
               let cheapest = Outfit.Cheapest(tables.GetLevelByID(open.LevelId)!)
               where cheapest is { IsAffordable: true }
               select (open, cheapest),
        ];
        if (choices is not [var (place, outfit), ..])
            throw Run.Failure($"No open level can be played with what ${Player.instance.dollars} buys.");
        if (!outfit.IsEquipped)
            bot.Shopper.Equip(outfit.Weapon);
        if (!outfit.IsUpgraded)
        {
            OpenMap();
            bot.ChooseOnMap(place);
            bot.Shopper.UpgradeUntil(() => outfit.IsUpgraded);
        }

        OpenMap();
        bot.EnterFromMap(place);
    }

    private void OpenMap()
    {
        bot.Shopper.GoToArmoury();
        Screens.Click<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
    }

    /// <summary>The first weapon leads to a map that offers no way back, only a level.</summary>
    private static bool IsOnlyWayOn() =>
        ScreenDriver.Find<UI_MapContent>() is { m_BtnPlay.CanBePressed: true } && EscapeKey.FindButton() is null;

    /// <summary>True once the main menu's play button can be pressed.</summary>
    private bool StepTowardsMenu()
    {
        if (ScreenDriver.Find<UI_MainInterface>() is { m_BtnPlay.CanBePressed: true })
            return true;
        if (Run.Session.IsSuspended || Screens.DismissPopup())
            return Leave();
        if (!(Screens.TryClick<UI_BattlePause>(pause => pause.m_btn_quit) ||
            Screens.TryClick<UI_SettleMentFail>(fail => fail.m_btn_quit.m_down) ||
            Screens.TryClick<UI_SettleMentComplete>(win => win.m_btn_short.m_down) ||
            Screens.TryClick<UI_SettleMentComplete>(win => win.m_btn.m_down) ||
            Screens.TryClick<UI_BattleEntrancePrimary>(intro => intro.m_btn) ||
            Screens.TryClick<UI_BattleEntranceBoss>(gate => gate.m_btn) ||
            Screens.TryClick<UI_GetWeapon>(prize => prize.m_btn)))
            return Leave();
        return false;
    }

    /// <summary>True at a level's intro.</summary>
    private bool StepTowardsLevel()
    {
        if (ScreenDriver.Find<UI_BattleEntrancePrimary>() is not null)
            return true;
        if (Run.Session.IsSuspended)
            return Leave();
        if (Screens.DismissPopup())
            return false;
        if (ScreenDriver.Find<UI_MainWeaponChoice>() is not null && Centre.equipmentWeaponID == 0)
        {
            bot.Shopper.BuySelected();
            return false;
        }

        if (!(Screens.TryClick<UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay) ||
            Screens.TryClick<UI_MapAttributesFrame>(briefing => briefing.m_btn_play) ||
            Screens.TryClick<UI_BattleEntranceBoss>(gate => gate.m_btn) ||
            Screens.TryClick<UI_GetWeapon>(prize => prize.m_btn) ||
            Screens.TryClick<UI_MapContent>(card => card.m_BtnPlay)))
            Run.Step();
        return false;
    }

    /// <summary>Esc closes a popup, pauses a battle and skips an advertisement.</summary>
    private bool Leave()
    {
        bot.Hands.React();
        bot.Hands.Tap(Key.Escape);
        return false;
    }
}
