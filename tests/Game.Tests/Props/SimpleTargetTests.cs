/*
 * Covers the simpler targets one by one: range figures, shielded figures, cages, breakables,
 * beacons and the life bar. Scenarios build a level with Play, usually adding a Bystander so that
 * a target is left when the first ones fall. They then shoot, broadcast a message or call the
 * controller directly, and read poses and states after a wait. The waits are tied to the
 * animations, so shortening one can read a state too early.
 */
using kalvo.UI;
using Ridgeline.ContentBuild;
using Ridgeline.Engine.Models;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Props;

public sealed class SimpleTargetTests : PropTest
{
    [Scenario]
    public void WoodenMenStandUpOnTheRangeAndDropWhenShot()
    {
        const string men = "a: {kind: wooden-man}\nb: {kind: paper-target}\nc: {kind: wooden-man, scale: 2}";
        const string range = "mode: pistol\nweapons: [pistol]\ngoals: [kill: 3, time: 90, head: 1]";
        // The function sees each source file and returns what replaces it. The chapter table
        // becomes two files, the table with the range opened and the new level 9000; the others
        // pass through unchanged.
        Play(9000, Level(1, Bystander, ""), file => file.Path == "tables/Chapter.yaml"
            ? [OpeningTheRange(file), new("levels/test-range.yaml", Level(9000, men, range, stand: "range"))]
            : [file]);
        Bot.Run.Wait(1f);
        Assert.All(All, man => Assert.InRange(man.ModelHead.Position.Y, 1.7f, 1.9f));
        // The third man was written with scale 2, yet on the range he stands at normal size, which
        // the head heights above confirm.
        Assert.Equal(Vector3.One, All[2].m_trans.LocalScale);

        TargetObject first = All[0];
        first.woodenCtrl!.Init(5, 0);
        Assert.Equal(new(15f, 0f, 41f), first.m_trans.Position);
        Bot.Marksman.Shoot(first);
        Bot.Run.Wait(1.5f);
        Assert.True(first.IsDead && first.ModelHead.Position.Y < 0.5f);

        Bot.Marksman.Fight();
        Assert.True(Bot.AwaitSettlement());
    }

    [Scenario]
    public void AShieldFlashesAtEachHitUntilTheFigureFalls()
    {
        Play($"figure: {{kind: shielded, at: [4, 0, 58]}}\n{Bystander}");
        TargetExplodEffect figure = Prop<TargetExplodEffect>();
        ModelRenderer skin = figure.Require<ModelRenderer>();
        figure.CongratulateAction();
        Bot.Run.Wait(0.3f);
        // After the cheer has started, only the high action may interrupt it.
        Assert.Equal((false, true), (figure.CanPlayCurAni("lowAction"), figure.CanPlayCurAni("highAction")));

        Bot.Marksman.Shoot(All[0]);
        // Without a coat the comparison with null is false, so this waits until the shield is
        // there and nearly opaque.
        Bot.Run.WaitUntil(() => skin.Coat?.Tint.A > 0.7f, "the shield");
        // Both the flash and the hit animation must be over, so that the next shot meets a figure
        // at rest.
        Bot.Run.WaitUntil(() => skin.Coat is null && figure.state == TargetExplodEffect.ObstacleAnimState.idle, "the figure to recover");
        // One point of life is left, so the next hit is sure to be the last.
        All[0].Life = 1;
        Bot.Marksman.Shoot(All[0]);
        Bot.Run.Wait(3f);
        Assert.InRange(All[0].ModelHead.Position.Y, 0f, 0.6f);
    }

    [Scenario]
    public void AFallenFigureGetsUpTowardTheNearestMarkerAndUpWinsATie()
    {
        Play($"figure: {{kind: shielded, at: [4, 0, 58]}}\n{Bystander}");
        TargetExplodEffect figure = Prop<TargetExplodEffect>();
        (Transform near, Transform far) = (figure.Transform, All[1].m_trans);
        figure.IsReborn = true;
        // The head sits on the near point itself, so a near marker is at distance 0 and a far one
        // about 18 away.
        figure.head = near;
        (string Near, string State)[] cases =
            [("up down left right", "GetUpUp"), ("up right", "GetUpUp"), ("down left", "GetUpRight"), ("left", "GetUpLeft"), ("down", "GetUpDown")];
        // A tie that includes up gives GetUpUp. Down and left together give GetUpRight, while
        // either of them alone gives its own direction.
        foreach ((string nearest, string state) in cases)
        {
            Transform At(string marker) => nearest.Split(' ').Contains(marker) ? near : far;
            (figure.bodyUp, figure.bodyDown, figure.bodyLeft, figure.bodyRight) = (At("up"), At("down"), At("left"), At("right"));
            // Each round starts limp again, because getting up picks its clip from the markers as
            // they lie at that moment.
            figure.RagdollMgr.GoLimp();
            figure.RagdollMgr.GetUp();
            Bot.Run.Wait(0.05f);
            Assert.True(state == figure.GetAnimator()!.State().Name, $"{nearest}: {figure.GetAnimator()!.State().Name}");
        }
    }

    [Scenario]
    public void ACageHoldsThoseInsideUntilItsDoorIsOpen()
    {
        Play($"cage: {{kind: cage, at: [4, 0, 58]}}\ninside: {{kind: thug, at: [4, 0, 58]}}\n{Bystander}");
        // Each target is asked to check where it stands; the thug at the cage's place is held and
        // the bystander is not.
        All.ForEach(target => MessageBus.Broadcast("CheckTargetInCage", target));
        Bot.Marksman.Shoot(All[0]);
        Bot.Run.WaitUntil(() => All[0].IsDead, "the lock to break");
        Bot.Run.Wait(1.5f);
        // The lock is broken, but the thug counts as caged until the door has swung open, between
        // 1.5 and 2.5 seconds later.
        Assert.Equal((true, false), (All[1].aiCtrl!.IsInCage, All[2].aiCtrl!.IsInCage));

        Bot.Run.Wait(1f);
        Assert.False(All[1].aiCtrl!.IsInCage);
        Assert.True(Vector3.Angle(All[0].m_trans.Forward, All[0].m_trans.Find("Door")!.Forward) > 90f);
    }

    [Scenario]
    public void BreakablesComeApart()
    {
        // Two dollar signs leave the single braces to the level text and insert only what stands
        // in double ones.
        Play($$"""
            crate: {kind: crate, at: [0, 0, 58]}
            cans: {kind: cans, at: [2, 0, 58]}
            robot: {kind: robot, at: [4, 0, 58]}
            {{Bystander}}
            """, "obstacles: {hanging: {template: HangingCrate, at: [7, 4, 58]}}");
        BrokenObjectController hanging = SceneObject.FindComponent<BrokenObjectController>()!;
        FeituDropArmController robot = Prop<FeituDropArmController>();
        hanging.Death();
        robot.hit(ShootResult.GetData(0, default, default, 0f, 0, 1, robot.gunHitCol, default), null!, 1, default);
        // A hit on the gun hand switches off the hand's collider and switches on the arm's.
        Assert.Equal((false, true), (robot.dropRightHandCol!.SceneObject.IsActive, robot.dropRightArmCol!.SceneObject.IsActive));
        // Called directly at a free spot; the check for null at the end shows that the effect
        // removes itself within the three seconds.
        WoodBreakEffectController.WoodBreakEffect(100f, new(-2f, 1f, 58f), 1f);
        Bot.Marksman.Shoot(All[1]);
        Bot.Marksman.Shoot(All[0]);
        Bot.Run.Wait(3f);

        Assert.All(Debris.BodiesIn(Prop<DropDownController>().partsInnerRoot), plank => Assert.InRange(plank.Transform.Position.Y, 0f, 0.6f));
        Assert.InRange(All[1].ModelCenter.Position.Y, 0f, 0.5f);
        Assert.InRange(hanging.fallenObjs[0].Require<RigidBody>().Transform.Position.Y, 0f, 0.6f);
        Assert.Null(SceneObject.FindComponent<WoodBreakEffectController>());
    }

    [Scenario]
    public void ADeadBeaconStillPlaysItsClipOfAStoryMessage()
    {
        Play($"beacon: {{kind: beacon, at: [4, 0, 58]}}\n{Bystander}");
        // Killed first, so the message reaches a beacon that is already dead.
        All[0].KilledSelf(null);
        // Clips pair with ids by position, so the beacon, second after 12, plays Alarm and not
        // Wave.
        MessageBus.Broadcast("MovieTargetAnimation", $"12#{All[0].m_targetData.ID}|Wave#Alarm");

        Assert.Equal("Alarm", Prop<TargetAnimationController>().anim!.Playing?.Name);
    }

    [Scenario]
    public void ALifeBarShrinksFromItsLeftEdgeAndTurnsRedAtTwoFifths()
    {
        Play(Bystander);
        HpManager bar = HpManager.CreatLifebar(All[0], Camera.Main!.Transform)!;
        Assert.False(bar.SceneObject.IsActive);

        // 41 is still above two fifths of 100 and keeps the full colour; 40 turns the bar red.
        bar.OnAttacked(41);
        Assert.Equal(bar.fullBloodColor, bar.hpTop.Material.Tint);
        bar.OnAttacked(40);
        // The middle layer still reaches to the right edge at 1 just after the hit, because it
        // follows the top layer with a delay.
        Assert.Equal((bar.residualBloodColor, 1f), (bar.hpTop.Material.Tint, bar.hpMiddle.mh.Bounds.Max.X));
        Bot.Run.Wait(0.6f);
        // Two fifths of a width of 2 are 0.8, and by now the middle layer has caught up.
        Assert.All([bar.hpTop, bar.hpMiddle], layer => Assert.Equal(0.8f, layer.mh.Bounds.Size.X, 0.001f));

        bar.OnAttacked(0);
        Assert.False(bar.SceneObject.IsActive);
    }

    /// <summary>
    /// Adds the key under chapter 1 only if the table has no pistolAfter yet, since a second one
    /// would repeat the key. The search needs the line "1:" to stand alone between plain line
    /// feeds; without a match the text stays as it is.
    /// </summary>
    private static SourceFile OpeningTheRange(SourceFile chapters) => chapters.Text.Contains("pistolAfter")
        ? chapters
        : new(chapters.Path, chapters.Text.Replace("\n1:\n", "\n1:\n  pistolAfter: [3]\n"));
}
