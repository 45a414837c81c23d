namespace Ridgeline.Engine.Storage;

/// <summary>Something that is not a file of the game stands where one is read or written: a folder, a pipe or a device.</summary>
public sealed class InTheWayException(string path) : IOException($"{path} is not a file.")
{
    public string Path { get; } = path;
}
