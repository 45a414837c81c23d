/*
 * Checks how sounds built from text recipes play, fall silent and reach the two ears. The
 * constructor loads the recipes and makes a listener and a source, neither of them moved from its
 * starting place. The tests post events by name, then ask the mixer what is playing or measure
 * what a SoundRecorder heard. Peaks runs the host before it takes the recording, so successive
 * calls measure successive stretches of time, and their lengths decide what a test hears.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    private const string Recipes = """
        Beep: {level: -6, reach: 100, layers: [{wave: Sine, hz: 200, seconds: 1}]}
        Hum: {loop: 1, reach: 100, layers: [{wave: Sine, hz: 200, seconds: 1.2, attack: 0.2, release: 0.2}]}
        Tune: {loop: 1, bus: Music, layers: [{wave: Sine, notes: A3 - E4 ., every: 0.25}]}
        High_Beep: {like: Beep, pitch: 2}
        """;

    private readonly SceneObject source;

    public SoundTests()
    {
        UseContent(("sounds/test.yaml", Recipes));
        new SceneObject("Ears").Add<SoundListener>();
        source = new("Source");
    }

    [Fact]
    public void AFarSoundIsQuieterAndComesFromItsSide()
    {
        using SoundRecorder recorder = new();
        SoundEvents.Post("Play_Beep", source);
        // A run of 1.1 seconds outlasts the one-second Beep, so nothing of the near sound is left
        // in the far measurement.
        Vector2 near = Peaks(recorder, 1.1f);
        source.Transform.Position = new(150, 0, 0);
        SoundEvents.Post("Play_Beep", source);
        Vector2 far = Peaks(recorder, 1.1f);

        Assert.Equal(near.X, near.Y);
        Assert.InRange(far.Y / near.Y, 0.3f, 0.7f);
        Assert.InRange(far.X / far.Y, 0.1f, 0.5f);
    }

    /// <summary>A second of samples is 88 kB: reading them at a shot's first play would be garbage in the middle of a battle.</summary>
    [Fact]
    public void TheSamplesOfASoundThatDoesNotLoopAreReadWhenSomebodyStartsListening()
    {
        // Listening starts before the count of bytes does, so the samples read for it are not
        // charged to the play that follows.
        Mixer.Current.Listen();
        Host.Run(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        SoundEvents.Post("Play_Beep", source);
        Host.Run(0.1f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
        Assert.True(IsPlaying("Beep"));
    }

    [Theory]
    [InlineData("Stop_Hum", "Play_Hum")]
    [InlineData("Stop_All", "Play_Hum")]
    [InlineData("Pause_Hum", "Resume_Hum")]
    [InlineData("Mute_Audio_Bus", "UnMute_Audio_Bus")]
    public void EventsSilenceALoopAndBringItBack(string off, string on)
    {
        using SoundRecorder recorder = new();
        SoundEvents.Post("Play_Hum", source);
        // Hum's recipe names no bus, so it must stay audible when this one is muted.
        SoundEvents.Post("Mute_BG_Audio_Bus");
        Assert.True(Peaks(recorder, 0.2f).X > 0.05f);
        SoundEvents.Post(off, source);
        // The first 0.05 seconds after the event are measured and dropped, which leaves room for a
        // short fade; the next 0.2 must be exactly silent.
        Peaks(recorder, 0.05f);
        Assert.Equal(Vector2.Zero, Peaks(recorder, 0.2f));
        SoundEvents.Post(on, source);
        Assert.True(Peaks(recorder, 0.2f).X > 0.05f);
    }

    [Fact]
    public void OnlyMusicOutlivesItsObject()
    {
        SoundEvents.Post("Play_Hum", source);
        SoundEvents.Post("Play_Tune", source);
        Assert.True(IsPlaying("Hum"));
        source.Destroy();
        Host.Step(2);
        Assert.Equal((false, true), (IsPlaying("Hum"), IsPlaying("Tune")));
    }

    [Fact]
    public void ManyLoudSoundsDoNotClip()
    {
        using SoundRecorder recorder = new();
        for (int count = 0; count < 20; count++)
            SoundEvents.Post("Play_Beep");
        // One such sound peaks above 0.5, so twenty in step would add up to more than 10. The mix
        // must be held below 1 without being turned down much further.
        Assert.InRange(Peaks(recorder, 0.5f).X, 0.9f, 0.96f);
    }

    [Fact]
    public void ALoopHasNoSeamAndItsNotesAreInTune()
    {
        using SoundRecorder recorder = new();
        SoundEvents.Post("Play_Hum");
        Host.Run(2.5f);
        float[] hum = Left(recorder.Take());
        // A sine of height A climbs at most A * tau * hz / rate in a frame. A click at the seam
        // would be a steeper step; the 2.5 seconds pass the end of the 1.2-second Hum twice.
        float steepestOfASine = hum.Max() * MathF.Tau * 200f / Wave.FramesPerSecond;
        Assert.InRange(hum.Zip(hum.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 1e-4f, 1.1f * steepestOfASine);

        // Two steps of 0.25 seconds, "A3 -", make half a second of 220 Hz, or 110 waves. The first
        // may start at zero with no negative sample before it, hence 109 or 110 upward crossings.
        float[] firstNote = Left(Asset.Load<Wave>("Tune")!)[..(Wave.FramesPerSecond / 2)];
        Assert.InRange(firstNote.Zip(firstNote.Skip(1)).Count(pair => pair is { First: < 0f, Second: >= 0f }), 109, 110);
    }

    [Fact]
    public void ALikenessPlaysItsOriginalAtItsOwnPitch()
    {
        using SoundRecorder recorder = new();
        SoundEvents.Post("Play_High_Beep");
        // Twice the pitch plays the one-second Beep in half a second, so it ends within the first
        // 0.55.
        Assert.True(Peaks(recorder, 0.55f).X > 0.5f);
        Assert.Equal(Vector2.Zero, Peaks(recorder, 0.2f));
    }

    [Fact]
    public void AnUnknownSoundIsLoggedEvenWhenNobodyListens()
    {
        SoundEvents.Post("Play_Nothing");
        ExpectProblem("Play_Nothing");
    }

    [Theory]
    [InlineData("A: {like: B}", "no sound 'B'")]
    [InlineData("A: {layers: [{use: A}]}", "uses itself")]
    [InlineData("A: {layers: [{notes: H2, every: 1}]}", "'H2' is not a note")]
    [InlineData("A: {layers: [{decay: 1, gain: 0}]}", "is silent")]
    public void AFaultyRecipeStopsTheBuild(string recipe, string reason) =>
        Assert.Contains(reason, Assert.Single(Compile([], ("sounds/test.yaml", recipe)).Errors).Reason);

    private static bool IsPlaying(string name) => Mixer.Current.IsPlaying(Asset.Load<SoundClip>(name)!);

    private static float[] Left(Wave wave) => [.. Enumerable.Range(0, wave.Frames).Select(frame => wave[frame].X)];

    private Vector2 Peaks(SoundRecorder recorder, float seconds)
    {
        // Gives the highest absolute sample of each ear, left in X and right in Y. Aggregate
        // throws if no frame was recorded, so the time must not be zero.
        Host.Run(seconds);
        Wave heard = recorder.Take();
        return Enumerable.Range(0, heard.Frames).Select(frame => Vector2.Abs(heard[frame])).Aggregate(Vector2.Max);
    }
}
