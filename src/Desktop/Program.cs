namespace Ridgeline.Desktop;

internal static class Program
{
    private static int Main()
    {
        Console.Error.WriteLine("Ridgeline has no window yet.");
        return 1;
    }
}
