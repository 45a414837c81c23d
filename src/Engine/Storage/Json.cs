using System.Text.Json;

namespace Ridgeline.Engine.Storage;

/// <summary>Plain records as JSON: their public fields and settable properties, by their own names.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Throws a <see cref="JsonException"/> for a text that does not fit.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);
}
