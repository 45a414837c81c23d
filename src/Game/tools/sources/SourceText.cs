using YamlDotNet.Core.Events;

namespace kalvo;

/// <summary>Finds a map anew, since every edit moves what follows it.</summary>
public delegate YamlSpan MapFinder(YamlSpan root);

/// <summary>A YAML source that is changed one entry at a time, so that its comments and layout stay as they were written.</summary>
public sealed class SourceText(string path)
{
    private string text = File.ReadAllText(path);

    public YamlSpan Root { get => field ??= YamlSpan.Parse(text); private set; }

    private string LineBreak => text.Contains('\r') ? "\r\n" : "\n";

    /// <summary>Returns whether the text changed.</summary>
    /// <param name="replacing">Another key, whose entry gives way.</param>
    /// <param name="after">The key behind which a new entry goes; the last by default.</param>
    public bool Set(MapFinder find, string key, string value, string? replacing = null, string? after = null)
    {
        YamlSpan map = find(Root);
        string entry = $"{key}: {value}";
        if (map.Entries.LastOrDefault(old => old.Key.Text == key || old.Key.Text == replacing) is ({ } oldKey, { } oldValue))
            return Splice(oldKey.Start, oldValue.End, entry);
        if (map.Children.Count == 0)
            return Splice(map.Start, map.End, $"{{{entry}}}");

        int end = (map.Find(after ?? "") ?? map.Children[^1]).End;
        if (map.Opening is MappingStart { Style: MappingStyle.Flow })
            return Splice(end, end, $", {entry}");
        int lineEnd = text.IndexOfAny(['\r', '\n'], end) is >= 0 and var found ? found : text.Length;
        string indent = new(' ', (int)map.Children[0].Opening.Start.Column - 1);
        return Splice(lineEnd, lineEnd, LineBreak + indent + entry);
    }

    /// <summary>Ends the file with a new map that has one entry on each line, beginning with this one.</summary>
    public void AddBlock(string name, string key, string value) =>
        Splice(text.TrimEnd().Length, text.Length, $"{LineBreak}{name}:{LineBreak}  {key}: {value}{LineBreak}");

    public void Save() => SafeFile.Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    private bool Splice(int start, int end, string replacement)
    {
        if (text[start..end] == replacement)
            return false;
        text = text[..start] + replacement + text[end..];
        Root = YamlSpan.Parse(text);
        return true;
    }
}
