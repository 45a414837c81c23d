using Battle;
using Ridgeline.Playtest;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

/// <summary>The shipped game from an empty data folder, played by the bot.</summary>
public abstract class WholeGameTest : GameTest
{
    protected Bot Bot { get; private set; } = null!;

    protected static ShootMediator Mediator => BattleDataSource.Instance.targetManager.mediator;

    protected static Shooter Shooter => Mediator.view.shooter;

    /// <summary>Starts the game and gets to the level's intro.</summary>
    protected void StartAt(int levelId, int group = 45, HeadlessHost.Options? options = null)
    {
        SeatBot(group, options);
        Bot.StartAt(levelId);
    }

    /// <summary>Makes the world, in which the game has yet to be started.</summary>
    protected void SeatBot(int group = 45, HeadlessHost.Options? options = null)
    {
        Start(options ?? GameOptions);
        AbGroup.Choose(group);
        Bot = new(Host);
    }

    protected void Kill(TargetObject target)
    {
        Bot.Marksman.Shoot(target);
        Bot.Run.WaitUntil(() => target.IsDead, "the target's death");
    }

    protected void AssertLost(string reason)
    {
        Assert.False(Bot.AwaitSettlement());
        Assert.Equal(reason, ScreenDriver.Find<UI_SettleMentFail>()!.m_target.Text, ignoreCase: true);
    }

    protected void FightAndWin()
    {
        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    /// <summary>From a level's intro to the same, with another weapon lent.</summary>
    protected void Borrow(int weaponId)
    {
        UITool.CreatTrialWeapon(weaponId, 0, 0, 0, 0);
        Mediator.ReplayLevel();
        Bot.Run.Wait(10f);
        Assert.Equal(weaponId, WeaponAttributeData.instance.CurrentUseWeaponID);
    }
}
