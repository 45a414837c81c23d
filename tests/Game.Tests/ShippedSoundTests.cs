/*
 * Loads the shipped sound clips in a headless host and measures their waves for loudness and for a
 * clean end.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.Tests;

// It runs a world of its own, and a process has one world at a time.
[Collection(nameof(ShippedSoundTests))]
[CollectionDefinition(nameof(ShippedSoundTests), DisableParallelization = true)]
public sealed class ShippedSoundTests
{
    private const int FramesBesideSeam = 200;

    [Fact]
    public void EverySoundIsAudibleAndNoneClipsOrClicksAtItsEnd()
    {
        using ContentPack content = ContentPack.OpenShipped();
        using HeadlessHost host = new(new() { Content = content });
        SoundClip[] clips = [.. Asset.Names<SoundClip>().Select(name => Asset.Load<SoundClip>(name)!)];
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Wave wave = Asset.Load<Wave>(clip.WaveName)!;
            float peak = Enumerable.Range(0, wave.Frames).Max(frame => MathF.Max(MathF.Abs(wave[frame].X), MathF.Abs(wave[frame].Y)));
            // The peak is the larger channel's highest level, scaled by the clip's volume: below
            // 0.05 is too quiet to hear, above 0.95 too near clipping.
            Assert.InRange(peak * clip.Volume, 0.05f, 0.95f);

            Vector2 last = wave[wave.Frames - 1];
            // Reads the frame before, so it must not be called with 0.
            float StepBefore(int frame) => Vector2.Distance(wave[frame - 1], wave[frame]);
            // A loop jumps from its last frame to its first. That jump may be no larger than the
            // largest step among the first 200, or it would click. A sound that plays once must
            // end in near silence instead.
            if (clip.Loops)
                Assert.InRange(Vector2.Distance(last, wave[0]), 0f, Enumerable.Range(1, FramesBesideSeam).Max(StepBefore));
            else
                Assert.InRange(last.Length(), 0f, 0.001f);
        });
    }
}
