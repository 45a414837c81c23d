/*
 * Tries weapons, damage, kill cameras and a weapon swap on small staged fields. The bot fires
 * through the same keys as a player, and the results are read from the battle's counters, the
 * targets' life and the screens. Most shots need a wait afterwards, because the bullet takes time
 * to land.
 */
using Battle;
using kalvo;
using Mirta;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Tests.WholeGame;

public sealed class MarksmanshipTests : YardGameTest
{
    [Scenario]
    [InlineData(11)]
    [InlineData(21)]
    [InlineData(31)]
    [InlineData(41)]
    public void EachWeaponTypeEmptiesItsMagazineReloadsByItselfAndWins(int weaponId)
    {
        Load("left: {kind: thug, at: [-6, 0, 28]}\nright: {kind: thug, at: [6, 0, 28]}");
        Borrow(weaponId);
        Bot.BeginLevel();
        UI_BattleFrame display = Bot.Screens.WaitFor<UI_BattleFrame>();
        Assert.True(Bot.Marksman.RaiseScope());
        // Tap gives true each time, so every check of the wait fires once more and then looks at
        // the reload bar, which leaves zero when the magazine is empty.
        Bot.Run.WaitUntil(() => Tap() && display.m_reload_btn.m_bar.Value > 0, "the magazine to run out", 120f);
        int fired = Battle.CostBulletCount;
        Assert.InRange(fired, 2, 60);
        // A press during the reload must not cost a bullet, as the unchanged count shows
        // afterwards.
        Bot.Hands.Tap(Key.MouseLeft);
        Bot.Run.WaitUntil(() => display.m_reload_btn.m_bar.Value == 0, "the reload");
        Assert.Equal(fired, Battle.CostBulletCount);

        FightAndWin();

        bool Tap()
        {
            Bot.Hands.Tap(Key.MouseLeft);
            return true;
        }
    }

    [Scenario]
    [InlineData("chase", "2 10 15")]
    [InlineData("arrival", "2 10 14")]
    [InlineData("orbit", "16 15")]
    public void EachKillCameraPlaysItsShotsInOrderAndEndsInTheWin(string show, string modes)
    {
        Begin("mark: {kind: thug, at: [0, 0, 60]}", $"killCamera: {show}");
        List<string> seen = [];
        float nearest = float.MaxValue;
        // Looks at the camera after each frame, since the modes replace one another while the win
        // plays; frames without one are skipped.
        Bot.Run.FramePassed += () =>
        {
            if (SceneObject.FindComponent<CameraAnimationModeBase>() is not { } mode)
                return;
            // Cuts off the common start of the class name, so CameraAnimationMode10 is noted as
            // "10".
            seen.Add(mode.GetType().Name["CameraAnimationMode".Length..]);
            nearest = MathF.Min(nearest, Vector3.Distance(mode.showCamera!.Transform.Position, new(0f, 1f, 60f)));
        };
        FightAndWin();

        // Distinct keeps the order of first appearance: many frames of 2, then of 10, then of 15
        // give "2 10 15".
        Assert.Equal(modes, string.Join(' ', seen.Distinct()));
        Assert.InRange(nearest, 0f, 6f);
        Assert.Equal(1f, Clock.Scale);
    }

    [Scenario]
    public void OneBulletKillsTwoInLineUnderTheKillCamera()
    {
        Begin("near: {kind: thug, at: [0, 0, 60]}\nfar: {kind: thug, at: [0, 0, 62]}");
        AimAt(Targets[0].ModelHead.Position);
        Bot.Marksman.Fire();
        // The shot must count as the final one as soon as it is fired, before either target is
        // dead.
        Assert.True(Battle.IsFinallyShot);

        Assert.True(Bot.AwaitSettlement());
        Assert.Equal((1, true, true), (Battle.CostBulletCount, Targets[0].IsDead, Targets[1].IsDead));
    }

    [Scenario]
    public void AHeadShotHurtsTwiceAsMuchAndAKillByOnePaysTwenty()
    {
        // The giant's life is far more than two shots take, so he survives both wounds; the goal
        // names only the left target, so the match can be won without his death.
        Begin($"{Pair}\ngiant: {{kind: thug, at: [0, 0, 60], facing: 180, life: 100000}}", "goals: [kill: left, head: 1, bullets: 9]");
        TargetObject giant = Targets[2];
        int body = Wound(giant.ModelCenter.Position);
        Assert.True(body > 0);
        Assert.Equal(2 * body, Wound(giant.ModelHead.Position));

        int money = Player.instance.dollars;
        Kill(Targets[0]);
        Assert.True(Bot.AwaitSettlement());
        // The win screen needs a moment before its head shot reward shows the full amount.
        Bot.Run.Wait(3f);
        Assert.Equal("20", ScreenDriver.Find<UI_SettleMentComplete>()!.m_bar_hit.m_reward_text.Text);
        Bot.Continue();
        Assert.Equal(money + Mediator.curLevel.RewardMoney + 20, Player.instance.dollars);

        // Gives the life one shot at this point takes. The two seconds let the bullet land before
        // the life is read again.
        int Wound(Vector3 point)
        {
            int life = giant.Life;
            AimAt(point);
            Bot.Marksman.Fire();
            Bot.Run.Wait(2f);
            return life - giant.Life;
        }
    }

    [Scenario]
    public void ASwappedWeaponReplacesTheOldOneAndFires()
    {
        Begin(Pair);
        ArmController old = Shooter.armCtrl;
        bool swapped = false;
        // The swap runs as a task over several frames and reports through the callback, so its
        // result is awaited.
        Mediator.view.StartTask(StaticObjectManager.SwapWeapon(11, isRewardWeapon: false, showGunPower: false, done => swapped = done));
        Bot.Run.WaitUntil(() => swapped, "the swap", 5f);

        // The old arm must be destroyed, not just hidden, or both weapons would remain in the
        // scene.
        Assert.False(old.IsAlive());
        FightAndWin();
    }
}
