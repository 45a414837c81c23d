using System.Text.Json;

namespace Ridgeline.Engine.Storage;

/// <summary>
/// Integers and texts by key. Each change reaches the disk inside the call that makes it, and each write keeps the file it replaces
/// beside it, so that a damaged file can be made good from the last one that was read or written whole.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string KeptSuffix = ".bak";

    /// <summary>Some editors begin a file with it; the reader of JSON does not take it.</summary>
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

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
        private readonly string keptPath = Path.Combine(Folders.Data, FileName + KeptSuffix);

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
                SafeFile.Write(path, WriteTo, keepReplacedAs: keptPath);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                Log.Error($"The preferences could not be saved: {exception.Message}");
                StorageNotices.TellUnsaved(exception);
            }
        }

        /// <summary>
        /// A damaged file is set aside, and the values come from the copy kept beside it, when that reads: it holds, among the rest,
        /// the game's pay that is not yet paid out, which would otherwise be lost.
        /// </summary>
        private void Read()
        {
            if (TryRead(path))
                return;
            string aside = SafeFile.MoveAside(path);
            bool isKept = TryReadKept();
            Log.Warning($"The preferences are damaged and were kept as {aside}" + (isKept ? $"; the game goes on from {keptPath}." : "."));
            StorageNotices.Tell("preferences", (isKept
                ? "Your settings could not be read, so they were reset to the copy saved before them."
                : "Your settings could not be read, so they were reset.") + $" The damaged file was kept as {Path.GetFileName(aside)}.");
            if (isKept)
                Save();
        }

        /// <summary>False, with no value taken, for a file that is not an object of integers and texts.</summary>
        private bool TryRead(string file)
        {
            try
            {
                using JsonDocument document = JsonDocument.Parse(WithoutMark(SafeFile.ReadAllBytes(file)));
                foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                    Values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
                return true;
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or InTheWayException)
            {
                Values.Clear();
                return false;
            }
        }

        private bool TryReadKept()
        {
            try
            {
                return File.Exists(keptPath) && TryRead(keptPath);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                Log.Error($"The kept copy of the preferences could not be read: {exception.Message}");
                return false;
            }
        }

        private static ReadOnlyMemory<byte> WithoutMark(byte[] bytes) =>
            bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;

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
