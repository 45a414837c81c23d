/*
 * Loads the first scene with the game's options and checks that loading ends with a main camera
 * present.
 */
namespace Ridgeline.Tests;

public sealed class ShippedContentTests : GameTest
{
    [Scenario]
    public void TheFirstSceneLoadsAndHasAMainCamera()
    {
        Start(GameOptions);

        SceneLoad load = Scene.Load(GameAssembly.FirstScene);

        Assert.True(Host.RunUntil(() => load.IsDone));
        Assert.NotNull(Camera.Main);
    }
}
