/*
 * Builds a table of named tours, scripted playthroughs in which the bot plays and the camera takes
 * pictures at chosen moments. ByName only collects them; nothing is played until a caller invokes
 * an entry. The battle tours here share one bot, one camera and the bot's run, whose clock times
 * their waits and aiming loops. Each starts its own level, so none of these needs another to have
 * gone first. Pictures of passing screens are asked for with LieInWait before StartAt, because
 * those screens may come and go while the bot is busy.
 */
using kalvo;
using Mirta.GameData;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Gallery;

/// <summary>The walks through the game that between them pass everything there is to see. This file: those through battles.</summary>
internal sealed partial class Tours(Bot bot, Photographer camera, TableData tables)
{
    private const float AimSeconds = 1.5f;
    private const int HaggleLevel = 113;
    private const int SecondAimLevel = 5;

    private Playthrough Run => bot.Run;
    private ScreenDriver Screens => bot.Screens;
    /// <summary>
    /// Filters the tables anew on every read and keeps the order of LevelPlace.All, on which the
    /// indexes used by the tours rest.
    /// </summary>
    private LevelPlace[] FirstChapter => [.. LevelPlace.All(tables).Where(place => place is { Chapter.ID: 1, Mode: Type_ModelLevel.Primary })];

    public Dictionary<string, Action> ByName()
    {
        Dictionary<string, Action> tours = new()
        {
            ["opening"] = Opening,
            ["defeat"] = Defeat,
            ["gift"] = Gift,
            ["offer"] = Offer,
            ["second-aim"] = SecondAim,
            ["lobby"] = Lobby,
            ["weapons"] = Weapons,
            ["writing"] = Writing,
        };
        foreach ((string name, Action tour) in SignTours())
            tours.Add(name, tour);
        // TryAdd keeps the first place when two share a level id, where Add would throw. The
        // lambda captures its own place on each pass, so every entry plays its own level.
        foreach (LevelPlace place in LevelPlace.All(tables))
            tours.TryAdd($"level-{place.LevelId}", () => Level(place));
        return tours;
    }

    private void Opening()
    {
        camera.LieInWait(UITag.Loading, 0.3f);
        camera.LieInWait(UITag.BattleGuide, 0.25f);
        camera.LieInWait(UITag.PlayerLevelAni, 1.5f);
        bot.StartAt(FirstChapter[0].LevelId);
        camera.Take(UITag.BattleEntrancePrimary);
        bot.BeginLevel();
        camera.Take(UITag.BattleFrame);
        bot.Hands.Tap(Key.Escape);
        camera.Take(UITag.BattlePause);
        bot.Hands.Tap(Key.Escape);
        bot.Hands.React();
        bot.Marksman.RaiseScope();
        camera.Take(UITag.BattleSightFrame);
        bot.Marksman.Fight();
        camera.Take(UITag.GuideNPC);
        Screens.DismissPopup();
        camera.Take(UITag.SettleMentComplete);

        // The level fought above is the first win, so counting starts at 1: a limit of 5 would
        // mean four more wins here.
        for (int won = 1; won < Mirta.GlobalConstans.FirstLoginMaxLevel; won++)
        {
            bot.Continue();
            bot.WinLevel();
            Run.Wait(2f);
        }
    }

    private void Defeat()
    {
        bot.StartAt(FirstChapter[1].LevelId);
        bot.BeginLevel();
        // Needs a target whose death fails the level and which has a point to aim at; without one
        // the tour stops with a failure instead of photographing the wrong screen.
        bot.Marksman.Shoot(Sightlines.Present.FirstOrDefault(target => target.IsCauseFail && Sightlines.AimPoint(target) is not null)
            ?? throw Run.Failure("No bystander is in sight."));
        bot.AwaitSettlement();
        camera.Take(UITag.SettleMentFail);
    }

    private void Gift()
    {
        // openLevel counts from one and the array from zero: a value of 4 would pick
        // FirstChapter[3].
        bot.StartAt(FirstChapter[Mirta.GlobalConstans.openLevel - 1].LevelId);
        bot.WinLevel();
        bot.Continue();
        camera.Take(UITag.GiftPointer);
    }

    /// <summary>The win that starts the first haggle offer.</summary>
    private void Offer()
    {
        bot.StartAt(HaggleLevel);
        bot.WinLevel();
        Run.Wait(1.5f);
        camera.Take("offer");
        Screens.DismissPopup();
        Run.Wait(1f);
        camera.Take("offer-card");
    }

    /// <summary>The next aim after a kill, while the kill's words are still fading.</summary>
    private void SecondAim()
    {
        bot.StartAt(SecondAimLevel);
        bot.BeginLevel();
        Run.WaitUntil(() => Marksman.NextEnemy() is not null, "an enemy in sight");
        bot.Marksman.Shoot(Marksman.NextEnemy()!);
        for (float end = Run.Seconds + 0.4f; Run.Seconds < end;)
        {
            // The enemy and its aim point are looked up afresh on each pass, since either can
            // vanish. The wait in the other branch moves the clock on; without it the loop would
            // never reach its end while nobody is in sight.
            if (Marksman.NextEnemy() is { } enemy && Sightlines.AimPoint(enemy) is { } point)
                bot.Marksman.TurnTowards(point);
            else
                Run.Wait(0.05f);
        }

        camera.Take("second-aim");
    }

    private void Level(LevelPlace place)
    {
        camera.LieInWait(UITag.StoryAni, 1f);
        camera.LieInWait(UITag.StoryTransitionAni, 0.2f);
        camera.LieInWait(UITag.BattleEntranceBoss, 0.3f);
        bot.StartAt(place.LevelId);
        Run.Wait(0.5f);
        camera.Glance();
        bot.BeginLevel();
        camera.Take($"level-{place.LevelId:000}");

        // The result is ignored on purpose of the picture: if no enemy shows within 10 seconds,
        // the scope still goes up and the loop below breaks off at once.
        Run.TryWaitUntil(() => Marksman.NextEnemy() is not null, 10f);
        bot.Marksman.RaiseScope();
        for (float end = Run.Seconds + AimSeconds; Run.Seconds < end;)
        {
            if (Marksman.NextEnemy() is not { } enemy || Sightlines.AimPoint(enemy) is not { } point)
                break;
            bot.Marksman.TurnTowards(point);
        }

        camera.Take($"level-{place.LevelId:000}-scoped");
        if (place is { Mode: Type_ModelLevel.Daily, Chapter.ID: 1, Index: 0 })
        {
            bot.Marksman.Fight();
            // Each poll first tries to dismiss a message, and looks for the weapon's frame only
            // when there was none to dismiss.
            Run.WaitUntil(() => !Screens.DismissMessage() && ScreenDriver.IsOpen(UITag.WeaponGiftDailyFrame), "the daily weapon");
            camera.Take(UITag.WeaponGiftDailyFrame);
        }
    }
}
