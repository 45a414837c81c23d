using System.CommandLine;

namespace Ridgeline.Playtest;

internal static class Program
{
    private static int Main(string[] arguments) =>
        new RootCommand("Plays and pictures Ridgeline without a player.").Parse(arguments).Invoke();
}
