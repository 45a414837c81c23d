using System.Text.Json;

namespace Ridgeline.Engine.Storage;

/// <summary>Integers and texts by key. Each change reaches the disk inside the call that makes it.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => World.Current.Service<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    /// <summary>A key that holds a text gives the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => Current.Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>A key that holds an integer gives the fallback.</summary>
    public static string GetText(string key, string fallback = "") => Current.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void Set(string key, int value) => Current.Change(key, value);

    public static void Set(string key, string value) => Current.Change(key, value);

    public static void Remove(string key) => Current.Change(key, null);

    /// <summary>Until the result is disposed, changes stay in memory; then they reach the disk together, in one write.</summary>
    public static IDisposable HoldWrites() => Current.Hold();

    private sealed class Store : WorldService
    {
        private readonly string path = Path.Combine(Folders.Data, FileName);

        public Store()
        {
            try
            {
                if (File.Exists(path))
                    Read();
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                Log.Error($"The preferences could not be read: {exception.Message}");
            }
        }

        public SortedDictionary<string, object> Values { get; } = new(StringComparer.Ordinal);

        private int holds;
        private bool isChangedWhileHeld;

        public void Change(string key, object? value)
        {
            if (Equals(Values.GetValueOrDefault(key), value))
                return;
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
            if (holds > 0)
                isChangedWhileHeld = true;
            else
                Save();
        }

        public IDisposable Hold()
        {
            holds++;
            return new Released(() =>
            {
                if (--holds > 0 || !isChangedWhileHeld)
                    return;
                isChangedWhileHeld = false;
                Save();
            });
        }

        // A failed write loses nothing that is still in memory: the next change writes every value.
        private void Save()
        {
            try
            {
                SafeFile.Write(path, WriteTo);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                Log.Error($"The preferences could not be saved: {exception.Message}");
                StorageNotices.TellUnsaved(exception);
            }
        }

        private void Read()
        {
            try
            {
                using JsonDocument document = JsonDocument.Parse(SafeFile.ReadAllBytes(path));
                foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                    Values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
            {
                Values.Clear();
                Log.Warning($"The preferences are damaged and were kept as {SafeFile.MoveAside(path)}.");
            }
        }

        private void WriteTo(Stream stream)
        {
            using Utf8JsonWriter writer = new(stream, new() { Indented = true });
            writer.WriteStartObject();
            foreach ((string key, object value) in Values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }
    }

    private sealed class Released(Action release) : IDisposable
    {
        private Action? pending = release;

        public void Dispose()
        {
            pending?.Invoke();
            pending = null;
        }
    }
}
