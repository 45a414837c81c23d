/*
 * Plays the small developer scenes for ragdolls, the orbit camera, weapon idling, the patrolling
 * enemy, the walking player and the firing arms. A test opens its scene through OpenTool, finds
 * the script under test, feeds it keys, pointer moves or clicks, and lets game time pass before it
 * reads the script's public state. Input stays down until it is released, and results show only
 * after the host has stepped, so the order of input and steps matters throughout.
 */
using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

namespace Ridgeline.Tests.Tools;

public sealed class TestScriptTests : ToolTest
{
    private static Transform Named(string name) => SceneObject.Find(name)!.Transform;

    [Scenario]
    public void TheRagdollButtonsLetEachBodyFallAndPutBothBack()
    {
        OpenTool("Ragdoll");
        TestRagdollCtrl ragdoll = SceneObject.FindComponent<TestRagdollCtrl>()!;
        // Taken before any click, as the place to which Reset must return the body.
        Vector3 sonAtStart = ragdoll.son.Transform.Position;

        Click(Named("SonRagdoll"));
        Host.Run(1f);
        // The son's button frees the son alone: the father stays kinematic at its height of 4.
        Assert.Equal((true, false), (ragdoll.father.IsKinematic, ragdoll.son.IsKinematic));
        Assert.Equal(4f, ragdoll.father.Transform.Position.Y);
        Assert.NotEqual(sonAtStart, ragdoll.son.Transform.Position);

        Click(Named("SatrtRagdoll"));
        Host.Run(2f);
        Assert.True(ragdoll.father.Transform.Position.Y < 3f);
        Click(Named("Reset"));
        Host.Step(2);

        // Reset also clears the start flag and the son's gravity, so that neither body falls again
        // by itself.
        Assert.Equal((false, true, true, false), (ragdoll.start, ragdoll.father.IsKinematic, ragdoll.son.IsKinematic, ragdoll.son.UseGravity));
        Assert.Equal((4f, sonAtStart), (ragdoll.father.Transform.Position.Y, ragdoll.son.Transform.Position));
    }

    /// <summary>
    /// Huge drags push the pitch to its bounds of 10 and 90, while no drag leaves it at 30. The
    /// wheel values are as extreme, yet the distance follows them in full.
    /// </summary>
    [Scenario]
    [InlineData(100f, 0f, 100000f, 10f)]
    [InlineData(10f, 0f, -100000f, 90f)]
    [InlineData(-1000f, 0f, 0f, 30f)]
    public void TheOrbitCameraKeepsItsPitchWithinBoundsButNotItsDistance(float wheel, float acrossPixels, float upPixels, float pitch)
    {
        OpenTool("OrbitCamera");
        TestCamera orbit = SceneObject.FindComponent<TestCamera>()!;
        float distance = Vector3.Distance(orbit.lookTarget.Position, orbit.controlCamera.Position);

        InputState.Current.KeyChanged(Key.MouseRight, down: true);
        InputState.Current.PointerMoved(new(acrossPixels, upPixels));
        InputState.Current.WheelTurned(wheel);
        // Leaves the camera time to approach its target angles. The actual pitch is therefore
        // compared with a wider tolerance than the target.
        Host.Run(3f);

        Assert.Equal(pitch, orbit.targetAngles.X, 0.01f);
        // Half a unit per wheel step: 100 brings the target distance 50 nearer, and -1000 takes it
        // 500 further away.
        Assert.Equal(distance - wheel * 0.5f, orbit.targetDistance, 0.01f);
        Assert.Equal(pitch, orbit.controlCamera.Euler.X, 1f);
        // Going ahead from the camera by its current distance must land on the target, so it looks
        // straight at it.
        Vector3 ahead = orbit.controlCamera.Forward * orbit.currentDistance;
        Assert.True(Vector3.Distance(orbit.lookTarget.Position, orbit.controlCamera.Position + ahead) < 0.01f);
    }

    [Scenario]
    public void TheWeaponsIdleFollowsKeysOneAndTwo()
    {
        OpenTool("GunIdle");
        FPSShooterWeapon weapon = SceneObject.FindComponent<FPSShooterWeapon>()!;

        // Key two comes first, so that key one has a value of 1 to bring back to 0. The script's
        // field and the animator's parameter must agree both times.
        Press(Key.D2);
        (float, float) refilled = (weapon.m_idleState, weapon.weaponAnimator.GetFloat(WeaponParameters.IdleState));
        Press(Key.D1);

        Assert.Equal((1f, 1f), refilled);
        Assert.Equal((0f, 0f), (weapon.m_idleState, weapon.weaponAnimator.GetFloat(WeaponParameters.IdleState)));
    }

    [Scenario]
    public void TheEnemyPatrolsItsLoopLeapingEachGapAndThenHopsWhereItBegan()
    {
        OpenTool("AI_Examples");
        EnemyTest enemy = SceneObject.FindComponent<EnemyTest>()!;
        List<(int Step, bool OnLink, int State, float Y)> seen = [];
        // The condition doubles as a recorder: it samples the enemy whenever it is asked and ends
        // the run when canJump is set.
        Assert.True(Host.RunUntil(() =>
        {
            seen.Add((enemy.stepIndex, enemy.navAgent.IsOnLink, enemy.mAnimator.GetInt("StateIndex"), enemy.Transform.Position.Y));
            return enemy.canJump;
        }, 90f));

        // Distinct hides a return to step 0, so the current step is appended to show that the loop
        // has closed.
        Assert.Equal([0, 1, 2, 3, 0], seen.Select(frame => frame.Step).Distinct().Append(enemy.stepIndex));
        // Compares neighbouring samples, because the animator reaches state 12 by the sample after
        // the one on the link.
        Assert.All(seen.Zip(seen.Skip(1)).Where(pair => pair.First.OnLink), pair => Assert.Equal(12, pair.Second.State));
        // Counts the changes from off a link to on it, which makes two leaps in the round.
        Assert.Equal(2, seen.Zip(seen.Skip(1)).Count(pair => pair.Second.OnLink && !pair.First.OnLink));
        // Each leap should take 47 to 50 samples, so the two together give 94 to 100.
        Assert.InRange(seen.Count(frame => frame.OnLink), 2 * 47, 2 * 50);
        Assert.All(seen.Where(frame => frame is { Step: 2, OnLink: false }), frame => Assert.Equal(3.2f, frame.Y, 0.05f));

        // Caught in mid-hop: still in state 12 and above its base, with canJump already cleared. A
        // second later it is back in state 1.
        Host.Run(1.5f);
        Assert.Equal((12, false), (enemy.mAnimator.GetInt("StateIndex"), enemy.canJump));
        Assert.True(enemy.navAgent.BaseOffset > 0f);
        Host.Run(1f);
        Assert.Equal(1, enemy.mAnimator.GetInt("StateIndex"));
        Assert.Equal((0f, 5f, 0f), (enemy.hit(new(), null!, 1, default), enemy.death(new(), null!), enemy.death(null!, null!)));
    }

    [Scenario]
    public void TheWalkerJumpsOnlyAfterSpaceIsLetGoForItsGroundedFrames()
    {
        OpenTool("AI_Examples");
        vFPSController walker = SceneObject.FindComponent<vFPSController>()!;
        // The walker must spend this many grounded frames with the key up before it may jump
        // again.
        walker.antiBunnyHopFactor = 20f;
        Host.Run(0.5f);
        Assert.True(walker.grounded);

        InputState.Current.KeyChanged(Key.Space, down: true);
        int jumps = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            // A jump is a change of the vertical speed from zero or less to above zero. Holding
            // the key for 180 frames must give one.
            float rising = walker.moveDirection.Y;
            Host.Step();
            jumps += walker.moveDirection.Y > 0f && rising <= 0f ? 1 : 0;
        }

        InputState.Current.KeyChanged(Key.Space, down: false);
        // One frame more than the factor of 20, so the next press is accepted.
        Host.Step(21);
        InputState.Current.KeyChanged(Key.Space, down: true);
        Host.Step();

        Assert.Equal(1, jumps);
        Assert.True(walker.moveDirection.Y > 7f);
    }

    [Scenario]
    public void TheWalkerWalksRunsCrouchesAndLooksNoSteeperThanFortyFiveDegrees()
    {
        OpenTool("AI_Examples");
        vFPSController walker = SceneObject.FindComponent<vFPSController>()!;
        Vector3 start = walker.Transform.Position;

        InputState.Current.KeyChanged(Key.W, down: true);
        InputState.Current.KeyChanged(Key.C, down: true);
        // Far more than the view may turn, so that the pitch ends at its bound.
        InputState.Current.PointerMoved(new(0f, 5000f));
        Host.Run(1f);
        float walked = Vector3.Distance(start, walker.Transform.Position);
        float crouchedEye = walker.cameraPivot.LocalPosition.Y;
        InputState.Current.KeyChanged(Key.C, down: false);
        InputState.Current.KeyChanged(Key.Shift, down: true);
        // One step lets the change from crouching to running take effect before the second
        // distance is measured.
        Host.Step();
        start = walker.Transform.Position;
        Host.Run(1f);

        Assert.Equal(6f, walked, 0.5f);
        Assert.Equal(11f, Vector3.Distance(start, walker.Transform.Position), 0.5f);
        // The eye may still be up to 4 % above the crouching height after one second.
        Assert.InRange(crouchedEye, 0.95f, 0.95f * 1.04f);
        Assert.Equal(-45f, Scalar.AngleBetween(0f, walker._camera.LocalEuler.X), 0.01f);
        Assert.True(walker.cameraWalkNormalizedTime > 0f);
    }

    [Scenario]
    public void TheWalkersAttackCallsTheMethodNamedInTheSceneAndItsButtonStartsTheFieldAgain()
    {
        OpenTool("AI_Examples");
        vFPSController walker = SceneObject.FindComponent<vFPSController>()!;
        walker.onAttack = "ReloadScene";

        Press(Key.MouseLeft);
        // Loading the scene again makes a new walker. The pattern also rides out the moments when
        // there is none.
        Assert.True(Host.RunUntil(() => SceneObject.FindComponent<vFPSController>() is { } next && next != walker));
        Click(Named("Reload"));
        Assert.True(Host.RunUntil(() => SceneObject.FindComponent<vFPSController>()!.onAttack.Length == 0));
    }

    [Scenario]
    public void TheArmsFireLeftThenRightInEachRound()
    {
        OpenTool("ArmsFire");
        testGirl arms = SceneObject.FindComponent<testGirl>()!;

        // Layer 1 carries the left arm and layer 2 the right. The right must still rest when the
        // left fires, and follow within 0.15 seconds.
        Assert.True(Host.RunUntil(() => arms.mainAnim.State(1).Name == "leftFire", 1f));
        Assert.Equal("Rest", arms.mainAnim.State(2).Name);
        Assert.True(Host.RunUntil(() => arms.mainAnim.State(2).Name == "rightFire", 0.15f));
        arms.ShowReload();
        Assert.True(Host.RunUntil(() => arms.mainAnim.State().Name == "reload", 1.2f));
    }
}
