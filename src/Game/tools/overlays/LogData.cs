/*
 * Pairs a message with its trace and draws both, leaving out an empty trace.
 */
namespace kalvo;

/// <summary>One captured message.</summary>
public sealed record LogData(string output, string stack)
{
    public static LogData Init(string o, string s) => new(o, s);

    public void Show(Gui gui)
    {
        gui.Label(output);
        if (stack.Length > 0)
            gui.Label(stack);
    }
}
