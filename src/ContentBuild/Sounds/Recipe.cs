/*
 * Holds the settings of one sound: Layers, Level, Drive and Room shape its samples, Loop and Reach
 * affect both samples and clip, and the others go to the clip that ToClip builds.
 */
using Ridgeline.Engine.Audio;

namespace Ridgeline.ContentBuild.Sounds;

/// <summary>One sound as it is written; docs/formats/sounds.md explains the fields.</summary>
internal sealed class Recipe
{
    public SoundLayer[] Layers { get; set; } = [];
    public float Level { get; set; } = -20f;
    public float Loop { get; set; }
    public float Drive { get; set; }
    public Room? Room { get; set; }

    public SoundBus Bus { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public float PitchSpread { get; set; }
    public float Reach { get; set; }

    /// <summary>
    /// The names differ when a sound plays another's wave. Loop is a length in seconds, of which
    /// the clip learns just whether it is above 0.
    /// </summary>
    public SoundClip ToClip(string name, string waveName) =>
        new(name, waveName) { Bus = Bus, Loops = Loop > 0f, Volume = Volume, Pitch = Pitch, PitchSpread = PitchSpread, Reach = Reach };
}
