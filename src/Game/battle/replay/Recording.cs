namespace SceneReplay.Core;

/// <summary>The events of one battle in the order of their time, under a header text.</summary>
public sealed class Recording
{
    public string SceneName { get; set; } = "";
    public List<ReplayEvent> Events { get; } = [];

    public byte[] ToBytes()
    {
        using MemoryStream bytes = new();
        using BinaryWriter writer = new(bytes);
        writer.Write(SceneName);
        writer.Write(Events.Count);
        foreach (ReplayEvent happened in Events)
        {
            writer.Write(happened.Time);
            writer.Write((byte)happened.Id);
            writer.Write((byte)happened.Data.Length);
            writer.Write(happened.Data);
        }

        return bytes.ToArray();
    }
}
