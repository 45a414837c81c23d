namespace Ridgeline.Engine.Assets;

/// <summary>A fault in a content source. The message has the form that build tools and editors link to the line.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}({line}): error: {reason}")
{
    public string File => file;
    public int Line => line;
    public string Reason => reason;
}
