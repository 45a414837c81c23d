/*
 * Checks how animation sets drive a scene object through the state graph of Animator, the simpler
 * ClipPlayer and FigurePlayer, and the build check that rejects faulty sets. Most tests call Make,
 * which builds an object with one such player from the shared YAML set, then advance time through
 * Host and compare two traces: the ordered Notes of events and state changes, and the Offset of
 * the child Part. Make has to run before either is read, since it sets the root they come from.
 */
using Ridgeline.Engine.Animation;

namespace Ridgeline.Engine.Tests.Animation;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Slide carries Part evenly from 0 to 10 along x in one second, so its offset tells the clip's
    /// time: 2 means 0.2 s. High holds Part at 4 along y. A state that names no clip plays the one
    /// with its own name.
    /// </summary>
    private const string Set = """
        clips:
          Idle: {loop: true, length: 1}
          Slide:
            ease: Linear
            keys: {1: {Part: {move: [10, 0, 0]}}}
            events: [{at: 0, call: Note, text: go}, {at: 1, call: Note, text: end}]
          Circle: {like: Slide, loop: true, events: [{at: 0.5, call: Note, text: half}]}
          High: {length: 1, keys: {0: {Part: {move: [0, 4, 0]}}}}
        parameters: {State: int, Kick: trigger, Rate: [float, 1], Mix: float}
        behaviours: [{type: NotingBehaviour}]
        states:
          Idle: {to: [{state: Slide, when: State == 1, fade: 0}, {state: Mixed, when: State == 4, fade: 0}]}
          Slide: {speedBy: Rate, to: [{state: Idle, when: State == 2, after: 1, fade: 0}]}
          Circle: {to: [{state: Idle, when: State == 2, after: 1}]}
          Mixed: {blend: {Idle: 0, High: 2}, by: Mix}
        any: [{state: Circle, when: Kick, except: Mixed, fade: 0}]
        layers:
          - {index: 7, additive: true, states: {Calm: {clip: none}, High: }}
        """;

    private SceneObject root = null!;

    private List<string> Notes => root.Require<ClipNotes>().Notes;
    /// <summary>
    /// Part rests at z 1, which is taken off here so that only what the animation adds remains.
    /// </summary>
    private Vector3 Offset => root.Transform.Find("Part")!.LocalPosition - new Vector3(0, 0, 1);

    [Fact]
    public void ExitComesBeforeEnterAndATriggerIsUsedOnce()
    {
        Animator animator = Make<Animator>("Graph");
        // Set before the first step, yet Idle is still entered and left on the way to Circle. If
        // the trigger were not used up, the "any" rule could fire again in the three steps.
        animator.SetTrigger("Kick");
        Host.Step(3);
        Assert.Equal(["+Idle", "-Idle", "+Circle"], Notes);
        Assert.False(animator.GetBool("Kick"));
    }

    [Fact]
    public void ALoopIsLeftOnlyAtTheEndOfARound()
    {
        Animator animator = Make<Animator>("Graph");
        // Playing a state before the first step replaces the starting one, so no "+Idle" is noted
        // first.
        animator.Play("Base Layer.Circle");
        Host.Run(1.3f);
        // At 1.3 s the first round is already over, so "after: 1" now means the end of the second.
        // At 1.9 s Circle still plays, having passed its half mark at 0.5 and 1.5; at 2.1 s it has
        // been left.
        animator.SetInt("State", 2);
        Host.Run(0.6f);
        Assert.True(animator.State().Is("Circle"));
        Host.Run(0.2f);
        Assert.Equal(["+Circle", "half", "half", "-Circle", "+Idle"], Notes);
    }

    [Fact]
    public void ANegativeSpeedPlaysBackToTheStartAndLeavesThere()
    {
        Animator animator = Make<Animator>("Graph");
        animator.SetInt("State", 1);
        // The first step only switches to Slide; the other 30, at 1/60 s each, bring it to 0.5 s
        // and offset 5. Then 18 steps backward take off 3, leaving 2, and 12 of the last 14 reach
        // the start, where the exit is taken.
        Host.Step(31);
        animator.SetFloat("Rate", -1f);
        animator.SetInt("State", 2);
        Host.Step(18);
        Near.Equal(new(2, 0, 0), Offset);
        Host.Step(14);
        Assert.Equal("Idle", animator.State().Name);
    }

    [Fact]
    public void BlendsLayersAndFadesAddUp()
    {
        Animator animator = Make<Animator>("Graph");
        animator.SetInt("State", 4);
        animator.SetFloat("Mix", 0.5f);
        Host.Step();
        // Mix 0.5 lies a quarter of the way from Idle at 0 to High at 2, so a quarter of High's 4
        // shows.
        Near.Equal(new(0, 1, 0), Offset);

        animator.CrossFade("High", 1f, layer: 7);
        Host.Step(31);
        // Half of the one second fade has passed, so the additive layer gives half of 4, on top of
        // the 1 from the base layer.
        Near.Equal(new(0, 3, 0), Offset);
    }

    [Fact]
    public void AnEventAddedTwiceFiresOnce()
    {
        ClipPlayer player = Make<ClipPlayer>("Clips");
        // Both events agree in time, method and argument, and that makes the second a duplicate.
        player["Slide"]!.Clip.AddEvent(new(0.5f, "Count", 7));
        player["Slide"]!.Clip.AddEvent(new(0.5f, "Count", 7));
        player.Play("Slide");
        Host.Run(2f);
        Assert.Equal(["go", "7", "end"], Notes);
        Assert.False(player.IsPlaying);
        Near.Equal(new(10, 0, 0), Offset);
    }

    [Fact]
    public void APlainClipPlaysBackwardAndCanBeSampled()
    {
        ClipPlayer player = Make<ClipPlayer>("Clips");
        (player["Slide"]!.Time, player["Slide"]!.Speed) = (1f, -1f);
        player.Play("Slide");
        // Poses the object at the set time without a step, so the end position shows before time
        // runs.
        player.Sample();
        Near.Equal(new(10, 0, 0), Offset);
        Host.Run(1.1f);
        Near.Equal(Vector3.Zero, Offset);
        // Backward play meets the event at 1 before the one at 0.
        Assert.Equal(["end", "go"], Notes);
    }

    [Fact]
    public void AFigureHoldsAOneShotRestartsItAndIgnoresUnknownNames()
    {
        FigurePlayer player = Make<FigurePlayer>("Clips");
        player.Play("Slide");
        Host.Run(3f);
        // An unknown name neither throws nor disturbs the held end pose.
        player.Play("Missing");
        Host.Step();
        Near.Equal(new(10, 0, 0), Offset);
        Assert.Equal(["go", "end"], Notes);

        player.Play("Slide");
        // Six steps are 0.1 s, a tenth of the way; had the finished clip not restarted, the offset
        // would still be 10.
        Host.Step(6);
        Near.Equal(new(1, 0, 0), Offset);
    }

    [Fact]
    public void SteadyPlayAllocatesNothing()
    {
        Make<Animator>("Graph").SetInt("State", 4);
        Asset.Load<Template>("a")!.Instantiate().Add<FigurePlayer>(player => player.Clips = Asset.Load<AnimationSet>("set")).Play("Idle");
        // Lets both objects start and do their first-time work, so that only steady frames are
        // measured.
        Host.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            World.Current.RunFrame(0.01f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The foot's target is given once for both sides, at x -0.2, while the hips sink and turn
    /// above it. The right foot must stand at the mirrored x 0.2, and the left must still point
    /// forward.
    /// </summary>
    [Fact]
    public void AReachKeepsTheFootPlantedAndMirrorsToTheOtherSide()
    {
        UseContent(
            ("models/legs.yaml", """
                joints:
                  Hips: [0, 1, 0]
                  ThighL: {at: [-0.1, 1, 0], parent: Hips, mirror: x}
                  ShinL: {at: [-0.1, 0.5, 0.02], parent: ThighL, mirror: x}
                  FootL: {at: [-0.1, 0, 0], parent: ShinL, mirror: x}
                parts: [{box: 1}]
                """),
            ("animations/set.yaml", """
                rig: legs
                clips: {Squat: {keys: {0: {FootLR: {reach: [-0.2, 0.1, 0.1]}}, 1: {Hips: {move: [0, -0.4, 0], turn: [20, 30, 0]}}}}}
                """),
            ("templates/a.yaml", "{model: legs, components: {FigurePlayer: {Clips: set, DefaultClip: Squat}}}"));
        Transform legs = Asset.Load<Template>("a")!.Instantiate().Transform;
        Host.Run(0.8f);
        Near.Equal(new(0.2f, 0.1f, 0.1f), legs.FindDeep("FootR")!.Position);
        Near.Equal(Vector3.Forward, legs.FindDeep("FootL")!.Forward);
        // The knee rests at z 0.02, so this shows that the leg bends forward to make up for the
        // lowered hips.
        Assert.True(legs.FindDeep("ShinL")!.Position.Z > 0.3f);
    }

    /// <summary>
    /// Each source holds a single fault and must give exactly one error. In the first, the state
    /// names no clip, so the clip called Idle is looked for and not found.
    /// </summary>
    [Theory]
    [InlineData("states: {Idle: }", "no clip 'Idle'")]
    [InlineData("states: {A: {clip: none, to: [{state: B}]}}", "no state 'B'")]
    [InlineData("states: {A: {clip: none, to: [{state: A, when: Go}]}}", "no parameter 'Go'")]
    [InlineData("clips: {A: {like: A}}", "like itself")]
    public void FaultsStopTheBuild(string source, string reason) => Assert.Contains(
        reason, Assert.Single(Compile([new ContentBuild.Animations.AnimationCheck()], ("animations/a.yaml", source)).Errors).Reason);

    /// <summary>
    /// The field is the one through which the component takes its set: "Graph" for Animator,
    /// "Clips" for the two players. Only doubled braces are filled in; single ones are plain YAML.
    /// </summary>
    private T Make<T>(string field) where T : Component
    {
        UseContent(
            ("animations/set.yaml", Set),
            ("templates/a.yaml", $$"""
                components: {ClipNotes: , {{typeof(T).Name}}: { {{field}}: set } }
                children: [{name: Part, position: [0, 0, 1]}]
                """));
        root = Asset.Load<Template>("a")!.Instantiate();
        return root.Require<T>();
    }

    /// <summary>
    /// Clip events find these methods by the name in their "call", so renaming one breaks the sets
    /// and events above.
    /// </summary>
    public sealed class ClipNotes : Component
    {
        public List<string> Notes { get; } = [];

        public void Note(string text) => Notes.Add(text);

        public void Count(int number) => Notes.Add(number.ToText());
    }

    /// <summary>
    /// Needs ClipNotes on the animator's own object. The expected notes have no "+Calm", so the
    /// set's behaviours must not report the states of layer 7.
    /// </summary>
    public sealed class NotingBehaviour : StateBehaviour
    {
        public override void EnterStep(Animator animator, StateInfo state) => animator.Require<ClipNotes>().Note("+" + state.Name);

        public override void ExitStep(Animator animator, StateInfo state) => animator.Require<ClipNotes>().Note("-" + state.Name);
    }
}
