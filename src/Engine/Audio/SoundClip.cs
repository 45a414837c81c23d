namespace Ridgeline.Engine.Audio;

/// <summary>A named sound and how it is played. Its samples are an asset of their own, loaded only when somebody listens.</summary>
public sealed record SoundClip(string Name, string WaveName) : IAsset<SoundClip>
{
    public static string Folder => "sounds";

    public SoundBus Bus { get; init; }
    public bool Loops { get; init; }

    /// <summary>A factor on the samples.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>A factor on the speed.</summary>
    public float Pitch { get; init; } = 1f;

    /// <summary>Each play strays from <see cref="Pitch"/> by up to this share, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The distance in metres at which it has half its amplitude. With 0 it has no place in the world.</summary>
    public float Reach { get; init; }

    public static SoundClip Read(string name, BinaryReader reader) => new(name, reader.ReadString())
    {
        Bus = (SoundBus)reader.ReadByte(),
        Loops = reader.ReadBoolean(),
        Volume = reader.ReadSingle(),
        Pitch = reader.ReadSingle(),
        PitchSpread = reader.ReadSingle(),
        Reach = reader.ReadSingle(),
    };

    public void Write(BinaryWriter writer)
    {
        writer.Write(WaveName);
        writer.Write((byte)Bus);
        writer.Write(Loops);
        writer.Write(Volume);
        writer.Write(Pitch);
        writer.Write(PitchSpread);
        writer.Write(Reach);
    }
}
