using System.Text.Json.Serialization;

namespace Kx.Data;

/// <summary>A record that is stored as the JSON of its public fields, in a file that it names itself.</summary>
public abstract class DataObject
{
    public const bool AES_ENCRYPT = true;
    public const bool NO_ENCRYPT = false;

    public enum Relevant { AccountRelevant, DeviceRelevant }

    /// <summary>Set by the store before each write.</summary>
    [JsonIgnore]
    public string Path { get; set; } = "";

    public abstract Relevant KindOfRelevant { get; }
    public abstract string localFileName { get; }
}
