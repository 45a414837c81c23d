/*
 * Checks what the level list announces when the player returns to it from a battle. Core is run
 * and initialised first, because the player proxy that carries the battle's phase and result is
 * fetched from it; the view and its mediator plug follow, and the "ready" notification sets the
 * list going.
 */
using Kx.Data;
using Kx.Entity;
using KxCore;

namespace Ridgeline.Tests.Framework;

public sealed class LevelListTests : FrameworkTest
{
    [Scenario]
    [InlineData(ShootPhase.None, WinOrLose.Win, "Level")]
    [InlineData(ShootPhase.Copper, WinOrLose.Lose, "Level")]
    [InlineData(ShootPhase.Copper, WinOrLose.Win, "ended 7,Level")]
    public void ReturningToTheListAnnouncesOnlyABattleThatWasWon(ShootPhase phase, WinOrLose result, string heard)
    {
        DataManager.Instance.csvData = new() { ChallengeData = { new() { ID = 7 } } };
        Core.defaultRun();
        Core.Initialize();
        PlayerProxy proxy = Core.DCore.getNetworkProxy<PlayerProxy>()!;
        proxy.create(1, 1, 1, 1, field: 7, Hand.RightHand, null);
        // Only the phase and the result vary between the rows; Copper with Win is the one that
        // adds "ended 7" before the screen opens.
        proxy.shootParam = new() { phase = phase, winLose = result };
        GameView view = new SceneObject("Levels").Add<GameView>();
        view.SceneObject.Add<MediatorPlug>(plug => plug.mediatorEnum = MediatorEnum.Game);
        MessageBus.AddListener<int>("BATTLE_END", level => Heard.Add($"ended {level}"));
        MessageBus.AddListener<kalvo.UIEnum>("UI_OPEN", screen => Heard.Add($"{screen}"));

        AppFacade.Instance.SendNotification("ready");

        ExpectHeard(heard.Split(','));
        // The list is filled from the one challenge record in every row, won or not.
        Assert.Equal(7, Assert.Single(view.mChallenge).challengeData?.ID);
    }
}
