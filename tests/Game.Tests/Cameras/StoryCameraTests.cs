using kalvo;
using Ridgeline.Engine.Cameras;
using Ridgeline.Tests.Targets;

namespace Ridgeline.Tests.Cameras;

public sealed class StoryCameraTests : TargetFieldTest
{
    private readonly Camera camera;

    public StoryCameraTests() => camera = new SceneObject("Eye").Add<Camera>();

    private static CameraAnimManager Movies => CameraAnimManager.Instance;

    [Scenario]
    public void CamerasFollowOneAnotherAndEmptySlotsArePassedOver()
    {
        TargetObject actor = Add(row => row.Position = [50, 0, 0]);
        AddRows(
            new StoryMovieCameraDefine { ID = 1, CameraType = 1, CameraTime = 2, AutoDestroy = 1, EndPos = [0, 0, 10] },
            new StoryMovieCameraDefine { ID = 2, CameraType = 9 },
            new StoryMovieCameraDefine
            {
                ID = 3,
                CameraTime = 1,
                BeginPos = [0, 1, 0],
                EndPos = [0, 2, 0],
                LookAtType = 1,
                LookAtID = actor.m_targetData.ID,
            });
        List<string> guides = Hear("HelicopterGuide");

        Movies.CreateCameras([0, 1, 2, 404, 3], camera, ignorTimeScale: false);
        Host.Run(1f);
        Near.Equal(new(0, 0, 5), camera.Transform.Position, 0.2f);
        Host.Run(4f);
        Near.Equal(new(50, 4, 0), camera.Transform.Position, 0.1f);
        Near.Equal(Vector3.Down, camera.Transform.Forward);

        LevelEventManager.Instance.isMovieEvent = true;
        Movies.DarkScreenLight();
        Host.Step();
        Near.Equal(Vector3.Zero, camera.Transform.Position);
        Assert.Empty(SceneObject.FindComponents<VirtualCamera>(includeInactive: true));
        Assert.False(LevelEventManager.Instance.isMovieEvent);
        Assert.Single(guides);
    }

    [Scenario]
    public void APathCameraRidesItsTemplateAndGivesTheViewBack()
    {
        Movies.CreateCamera(new() { CameraType = 2, CameraTime = 2, AutoDestroy = 1 }, camera, ignorTimeScale: false, showDark: false);
        Host.Run(1f);
        Near.Equal(SceneObject.FindComponent<SmoothPath>()!.PointAt(0.5f), camera.Transform.Position, 2f);
        Host.Run(1.2f);
        Near.Equal(Vector3.Zero, camera.Transform.Position);
    }

    [Scenario]
    public void AMovieThatWentWithItsSceneDoesNotEndInTheNext()
    {
        Movies.CreateCamera(new() { CameraType = 1, CameraTime = 1, AutoDestroy = 1 }, camera, ignorTimeScale: false, showDark: false);
        Scene.Active.Unload();
        LevelEventManager.Instance.isMovieEvent = true;
        Host.Run(2f);
        Assert.True(LevelEventManager.Instance.isMovieEvent);
    }
}
