namespace kalvo;

/// <summary>Lines that wait in one preference for another attempt, also across restarts.</summary>
internal sealed class StoredQueue(string key)
{
    public void Append(string line) => Preferences.Set(key, $"{Preferences.GetText(key)}\n{line}");

    /// <summary>Removes the oldest line; null when there is none.</summary>
    public string? Take()
    {
        string[] firstAndRest = Preferences.GetText(key).Trim().Split('\n', 2);
        if (firstAndRest[0].Length == 0)
            return null;
        Preferences.Set(key, firstAndRest.ElementAtOrDefault(1) ?? "");
        return firstAndRest[0];
    }
}
