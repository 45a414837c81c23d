using System.Text.Json;

/// <summary>A JSON record of the player, which holds nothing: progress lives in <see cref="kalvo.Player"/>.</summary>
public sealed class PlayerData
{
    /// <summary>An unreadable text gives an empty record.</summary>
    public static PlayerData ParseFrom(string? str)
    {
        try
        {
            return Json.Read<PlayerData>(str ?? "") ?? new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public override string ToString() => Json.Write(this);
}
