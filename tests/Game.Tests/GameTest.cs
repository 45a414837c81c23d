namespace Ridgeline.Tests;

/// <summary>A test in a world with the game's code and built content, in which no scene is loaded yet. Use <c>[Scenario]</c>.</summary>
public abstract class GameTest : WorldTest
{
    protected static HeadlessHost.Options GameOptions => new() { Content = ContentPack.OpenShipped(), Code = [GameAssembly.Code] };

    /// <summary>Starts a world and the game in it; see <see cref="RunGameStart"/>.</summary>
    protected void StartGame(HeadlessHost.Options? options = null)
    {
        Start(options ?? GameOptions);
        RunGameStart();
    }

    /// <summary>Loads the first scene and runs until the game has set off for the lobby or the first level.</summary>
    protected void RunGameStart()
    {
        Scene.Load(GameAssembly.FirstScene);
        if (!Host.RunUntil(() => Global.recordOnlineTime))
            Assert.Fail($"The game did not start: {string.Join('\n', Host.TakeProblems())}");
    }
}
