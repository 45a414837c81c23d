namespace Ridgeline.Playtest.Endurance;

/// <summary>One kind of file, and how the game loads it. A load either takes the file or refuses it with a message.</summary>
public abstract class LoadTrial : IDisposable
{
    public abstract string Name { get; }

    /// <summary>A sound file of this kind, as the game writes or ships it.</summary>
    public abstract byte[] Original { get; }

    public virtual byte[] Mutate(Mutator mutator) => mutator.Mutate(Original);

    /// <summary>Null when the file was taken, or the message with which it was refused. Any exception is a fault.</summary>
    public abstract string? Load(byte[] bytes);

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
