using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

/// <summary>The shipped game from an empty data folder, played by the bot.</summary>
public abstract class WholeGameTest : GameTest
{
    protected Bot Bot { get; private set; } = null!;

    protected static ShootMediator Mediator => BattleDataSource.Instance.targetManager.mediator;

    /// <summary>Starts the game and gets to the level's intro.</summary>
    protected void StartAt(int levelId, int group = 45)
    {
        Start(GameOptions);
        AbGroup.Choose(group);
        Bot = new(Host);
        Bot.StartAt(levelId);
    }
}
