/*
 * Checks the camera's moves between viewpoints by running the host for part or all of a move's
 * duration and reading the camera's position. The constructor places five viewpoints along the x
 * axis and a resting pose at z = -10.
 */
namespace Ridgeline.Tests.Framework;

public sealed class ShowcaseCameraTests : FrameworkTest
{
    private readonly Transform camera;
    private readonly CameraAroundPoints points;

    public ShowcaseCameraTests()
    {
        camera = new SceneObject("Camera").Transform;
        Transform[] viewpoints = [.. Enumerable.Range(1, 5).Select(x => new SceneObject($"Point {x}").Transform)];
        // Index 0 lies at x = 1 and index 4 at x = 5, so index 5 is the first that does not exist.
        foreach ((int index, Transform point) in viewpoints.Index())
            point.Position = new(index + 1, 0f, 0f);
        points = new(new(0f, 0f, -10f), Quaternion.Identity, viewpoints);
    }

    [Scenario]
    public void AViewpointThatTheModelLacksIsIgnoredAndAnotherIsReachedInItsTime()
    {
        points.CreatMove(camera, 5, 0.4f);
        Host.Run(0.5f);
        Assert.Equal(Vector3.Zero, camera.Position);

        points.CreatMove(camera, 4, 0.4f);
        Host.Run(0.2f);
        // Half of the time from 0 to 5 is about 2.5; the range leaves room for frame lengths and
        // easing.
        Assert.InRange(camera.Position.X, 1.5f, 3.5f);
        Host.Run(0.3f);
        Assert.Equal(new Vector3(5f, 0f, 0f), camera.Position);
    }

    [Scenario]
    public void ANewMoveTakesOverFromWhereTheCameraIsAndEndsExactlyAtItsPose()
    {
        points.CreatMove(camera, 0, 0.8f);
        Host.Run(0.4f);
        points.Reset(camera, 1f);
        // Long enough for the interrupted move to have ended as well, so it would show if it still
        // steered the camera.
        Host.Run(1.2f);

        Assert.Equal(new Vector3(0f, 0f, -10f), camera.Position);
    }
}
