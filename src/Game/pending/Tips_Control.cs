/// <summary>
/// Shows a short tip from a static call, given text that is ready to display.
/// </summary>
public sealed class Tips_Control
{
    public static void ShowTips(string content)
    {
    }
}
