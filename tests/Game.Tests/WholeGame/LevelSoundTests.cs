/*
 * Records the game's sound before and during a fight and compares the peaks of each tenth of a
 * second.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.Tests.WholeGame;

public sealed class LevelSoundTests : WholeGameTest
{
    private const int TenthOfASecond = Wave.FramesPerSecond / 10;

    [Scenario]
    public void TheMixOfALevelHasNoGapsAndItsShotsStandOutWithoutClipping()
    {
        StartAt(3);
        using SoundRecorder recorder = new();
        Bot.BeginLevel();
        float[] calm = PeaksOf(recorder.Take());

        Bot.Marksman.Fight();
        Bot.AwaitSettlement();
        float[] fight = PeaksOf(recorder.Take());

        // A tenth of a second below 0.002 would be a gap, and one above 0.999 would reach full
        // scale.
        Assert.All(fight, peak => Assert.InRange(peak, 0.002f, 0.999f));
        Assert.True(fight.Max() > 2 * calm.Average(), $"{fight.Max()} against {calm.Average()}");
    }

    /// <summary>
    /// Takes the louder channel of each frame and the highest value in each tenth of a second. The
    /// last piece is dropped, since it may be shorter than the others.
    /// </summary>
    private static float[] PeaksOf(Wave wave) =>
    [
        .. Enumerable.Range(0, wave.Frames).Select(frame => Vector2.Abs(wave[frame])).Chunk(TenthOfASecond).SkipLast(1)
            .Select(frames => frames.Max(frame => MathF.Max(frame.X, frame.Y))),
    ];
}
