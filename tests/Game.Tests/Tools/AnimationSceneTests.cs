/*
 * Opens tool scenes for animation, works them through their own buttons and fields, and checks
 * what the animator, figures or labels then show. Each test calls OpenTool first, finds the tool's
 * component in the scene, clicks with Click or Pick, and lets play run through Host before it
 * reads a result that takes time. Named and Figure look their objects up afresh on each use, so
 * they follow whatever the last click put in the scene.
 */
using Ridgeline.Engine.Canvases;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Navigation;

namespace Ridgeline.Tests.Tools;

public sealed class AnimationSceneTests : ToolTest
{
    private static Transform Named(string name) => SceneObject.Find(name)!.Transform;

    /// <summary>
    /// Single throws unless exactly one figure is in the scene, so each use also checks that a
    /// click has not left a second one behind.
    /// </summary>
    private static FigurePlayer Figure => SceneObject.FindComponents<FigurePlayer>().Single();

    /// <summary>
    /// Walk is the odd case: State stays 0 and a MoveSpeed of just 0.0001 is enough to show Move.
    /// The others carry -1 as MoveSpeed and are told apart by State and ChildState.
    /// </summary>
    [Scenario]
    [InlineData("Walk", 0.0001f, 0, 0, "Move")]
    [InlineData("Alert01", -1f, 2, 1, "Alert01")]
    [InlineData("Attack02", -1f, 5, 2, "Attack02")]
    [InlineData("Death01", -1f, 7, 1, "Death01")]
    public void EachButtonSetsTheTargetsParametersAndItsState(string action, float moveSpeed, int state, int childState, string shown)
    {
        OpenTool("TargetStates");
        Animator animator = SceneObject.FindComponent<AnimatorControllerTest>()!.animator!;

        Click(Named(action));
        // The parameters alone would not show that the animator followed them, so half a second is
        // played before its state is read.
        Host.Run(0.5f);

        Assert.Equal((moveSpeed, state, childState), (animator.GetFloat("MoveSpeed"), animator.GetInt("State"), animator.GetInt("ChildState")));
        Assert.Equal(shown, animator.State().Name);
    }

    [Scenario]
    public void ASecondIdlePassesThroughTheResetFirst()
    {
        OpenTool("TargetStates");
        Animator animator = SceneObject.FindComponent<AnimatorControllerTest>()!.animator!;
        Click(Named("Captured01"));

        // No play runs between this click and the next read, so atOnce catches the reset to (0,
        // 0), which is gone 0.1 seconds later when the parameters read (3, 2).
        Click(Named("Captured02"));
        (int, int) atOnce = (animator.GetInt("State"), animator.GetInt("ChildState"));
        Host.Run(0.1f);

        Assert.Equal((0, 0), atOnce);
        Assert.Equal((3, 2), (animator.GetInt("State"), animator.GetInt("ChildState")));
        // The state needs longer than the parameters: they are right after 0.1 seconds, the
        // state's name is checked after 0.5 more.
        Host.Run(0.5f);
        Assert.Equal("Captured02", animator.State().Name);
    }

    [Scenario]
    public void WithoutATargetTheStateTesterSaysSo()
    {
        OpenTool("TargetStates");

        // The scene's own tester has its animator, so a second one is added with none set, and two
        // steps give it the chance to report that.
        new SceneObject("Bare").Add<AnimatorControllerTest>();
        Host.Step(2);

        ExpectProblem("没有设置animator");
    }

    [Scenario]
    public void TheClipTesterListsCrossClipsApartAndChainsThroughOne()
    {
        OpenTool("CrowdClips");
        CheckAnimCtrl tester = SceneObject.FindComponent<CheckAnimCtrl>()!;
        Assert.Equal(["mop_Idle_cross_Run", "mop_Run_cross_Idle"], tester.crossAnimNameList);
        // Rows must match the list in order as well as in content, since the two sequences are
        // compared item by item.
        Assert.Equal(tester.animNameList, tester.preGroup.Children.Select(row => row.SceneObject.GetInTree<CanvasText>()!.Text));
        Assert.Equal(-30f, tester.afterGroup.Children[1].LocalPosition.Y);

        Pick(tester.preGroup, "mop_Attack");
        Pick(tester.afterGroup, "mop_Run");
        // Blending is switched on before moreBtn starts the chain, which then runs mop_Attack,
        // mop_Idle_cross_Run, mop_Run.
        Click(tester.blendToggle.Transform);
        Click(tester.moreBtn.Transform);
        // Read while the attack still plays, because Length follows the current clip and would
        // give the cross clip's length later.
        float attack = Figure.Length;

        Assert.Equal("mop_Attack", Figure.Playing?.Name);
        Host.Run(attack + 0.05f);
        Assert.Equal("mop_Idle_cross_Run", Figure.Playing?.Name);
        // Length is now the cross clip's. Some of that clip may have played in the 0.05 seconds
        // run past the attack's end, so a full length more brings mop_Run.
        Host.Run(Figure.Length);
        Assert.Equal("mop_Run", Figure.Playing?.Name);
    }

    [Scenario]
    public void AChainWithoutACrossClipStopsWithAnErrorAndAFadeIsNeverShorterThanATenth()
    {
        OpenTool("CrowdClips");
        CheckAnimCtrl tester = SceneObject.FindComponent<CheckAnimCtrl>()!;
        // The typed 0.05 is below the floor, so CrossSeconds gives 0.1 instead.
        tester.crossTimeInput.Text = "0.05";
        Assert.Equal(0.1f, tester.CrossSeconds);
        Click(tester.crossGroup.Children[0]);
        Click(tester.blendToggle.Transform);

        Pick(tester.preGroup, "mop_Attack");
        Click(tester.moreBtn.Transform);
        // Runs 0.1 seconds past the attack's end, the moment at which the chain looks for a cross
        // clip. Finding none, it reports the problem and the attack stays the figure's clip until
        // clearBtn.
        Host.Run(Figure.Length + 0.1f);

        ExpectProblem("没有过度动画");
        Assert.Equal("mop_Attack", Figure.Playing?.Name);
        Click(tester.clearBtn.Transform);
        Assert.Null(Figure.Playing);
    }

    [Scenario]
    public void TheTurntableSpinsWithADragUpToItsTopSpeedAndStandsStillOtherwise()
    {
        OpenTool("CrowdClips");
        TouchHelp turntable = SceneObject.FindComponent<TouchHelp>()!;
        Quaternion before = turntable.Transform.Rotation;
        // Half a second without a finger down must leave the rotation exactly as it was.
        Host.Run(0.5f);
        Assert.Equal(before, turntable.Transform.Rotation);

        InputState.Current.FingerDown(0, new(640f, 400f));
        // The finger goes 4 further right at each step, from 640 to 796, and is never lifted, so
        // the speed is read while the drag still lasts. A rightward drag gives direction -1.
        for (int step = 0; step < 40; step++)
        {
            InputState.Current.FingerMoved(0, new(640f + step * 4f, 400f));
            Host.Step();
        }

        Assert.Equal((130f, -1), (turntable.tempSpeed, turntable.touchDiversion));
        Assert.NotEqual(before, turntable.Transform.Rotation);
    }

    [Scenario]
    public void TheMovementTesterListsOnlyPrefixedGaitsAndWalksAtTheTypedSpeed()
    {
        OpenTool("CrowdMovement");
        MopMovementCtrl tester = SceneObject.FindComponent<MopMovementCtrl>()!;
        string[] listed = [.. tester.animGroup.Children.Select(row => row.SceneObject.GetInTree<CanvasText>()!.Text)];
        Assert.Contains("mop_Walk", listed);
        // CrouchWalk is listed without mop_ in front, while Walk1 and Run1 are left out, so mop_
        // is not the only prefix the list accepts.
        Assert.Contains("CrouchWalk", listed);
        Assert.DoesNotContain("Walk1", listed);
        Assert.DoesNotContain("Run1", listed);
        Assert.Equal("1", tester.speedInput.Text);

        Pick(tester.animGroup, "mop_Walk");
        tester.speedInput.Text = "2.5";
        Click(tester.changeBtn.Transform);
        Press(Key.MouseLeft);
        NavAgent agent = tester.agent!;

        Assert.Equal(("mop_Walk", 2.5f), (Figure.Playing?.Name, agent.Speed));
        // The return to the idle clip marks the end of the walk, so the distance to the target is
        // measured only after it.
        Assert.True(Host.RunUntil(() => Figure.Playing?.Name == tester.idleName, 10f));
        Assert.True(Vector3.Distance(agent.Transform.Position, tester.targetPos) < 0.3f);
        Click(tester.saveBtn.Transform);
        // Saving files the typed speed under the name of the clip that was picked.
        Assert.Equal(2.5f, tester.movementDict["mop_Walk"].Speed);
    }

    [Scenario]
    public void TheCrowdCounterAddsFiguresAndClearsThemAll()
    {
        OpenTool("PersonOnScreen");
        PersonOnScreenCtrl counter = SceneObject.FindComponent<PersonOnScreenCtrl>()!;

        for (int click = 0; click < 3; click++)
            Click(counter.addBtn.Transform);
        // The label and the number of figures in the scene are compared together, so neither can
        // drift from the other unnoticed.
        Assert.Equal(("3", 3), (counter.number.Text, SceneObject.FindComponents<FigurePlayer>().Count));
        Click(counter.clearBtn.Transform);

        Assert.Equal(("0", 0), (counter.number.Text, SceneObject.FindComponents<FigurePlayer>().Count));
    }

    [Scenario]
    public void TheAttackButtonsActOnTheFirstFigureAndOnNothingBeforeOne()
    {
        OpenTool("RandomAnim");
        RandomAnimCtrl crowd = SceneObject.FindComponent<RandomAnimCtrl>()!;
        // With no figure yet, both buttons must simply do nothing; a failure here would end the
        // test.
        Click(crowd.changeBtn.Transform);
        Click(crowd.crossBtn.Transform);

        Click(crowd.addBtn.Transform);
        Click(crowd.addBtn.Transform);
        Click(crowd.crossBtn.Transform);

        Assert.Equal("2人", crowd.peopleNum.Text);
        // Two figures are present and the button reaches only the first, so the second still plays
        // its idle clip.
        Assert.Equal(["mop_Attack", "mop_Idle"], crowd.peopleList.Select(figure => figure.Playing?.Name));
        Click(crowd.clearBtn.Transform);
        Assert.Equal("0人", crowd.peopleNum.Text);
    }

    /// <summary>Scrolls the list to its bottom first, where the figure's own clips follow those it inherits.</summary>
    private void Pick(Transform group, string clip)
    {
        // A group outside a scroll area is left as it is, because the conditional assignment is
        // skipped on null. The step after it lets the rows settle before one is clicked.
        group.SceneObject.GetUpward<CanvasScrollArea>()?.VerticalPosition = 0f;
        Host.Step();
        // First throws when no row carries the name, so a missing clip fails here and not in a
        // later check.
        Click(group.Children.First(row => row.SceneObject.GetInTree<CanvasText>()!.Text == clip));
    }
}
