/*
 * Passes its clip and object to the current mixer, on request or when enabled, and does nothing
 * while no clip is set.
 */
namespace Ridgeline.Engine.Audio;

/// <summary>Plays a clip on its object.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public bool PlayOnEnable { get; set; }

    public void Play()
    {
        if (Clip is not null)
            Mixer.Current.Play(Clip, SceneObject);
    }

    public void Stop()
    {
        if (Clip is not null)
            Mixer.Current.Stop(Clip, SceneObject);
    }

    protected override void EnableStep()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void DisableStep()
    {
        // A loop has no end of its own, so it is stopped here; a one-shot is left to ring out.
        if (Clip is { Loops: true })
            Stop();
    }
}
