namespace Ridgeline.Tests;

/// <summary>A test in a world with the game's code and built content, in which no scene is loaded yet. Use <c>[Scenario]</c>.</summary>
public abstract class GameTest : WorldTest
{
    protected static HeadlessHost.Options GameOptions => new() { Content = ContentPack.OpenShipped(), Code = [GameAssembly.Code] };
}
