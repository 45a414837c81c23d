namespace kalvo;

/// <summary>Hears of lookups that found no row. Many are expected, so nothing is attached in play.</summary>
public sealed class TableLog
{
    public List<Action<string>> Targets { get; } = [];

    public void Error(string line)
    {
        foreach (Action<string> target in Targets)
            target(line);
    }
}
