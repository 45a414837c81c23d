using kalvo;
using Mirta;
using Ridgeline.Engine.Cameras;
using Ridgeline.Engine.Physics;
using Ridgeline.Tests.Targets;

namespace Ridgeline.Tests.Cameras;

public sealed class KillCameraTests : TargetFieldTest
{
    private const string End = "LastShootMatchEnd";

    private readonly CameraAniamtion_LastFireDefine row = new()
    {
        ID = Level,
        LookBulletPos = [1, 0, 0],
        LookBulletTime = 1f,
        PathPointArray = ["0,0,2", "0,0,-2"],
        uniformSpeed01 = 1f,
        LookTargetFarFromTime = 1.2f,
        ThirdCameraTime = 3f,
        ThirdCameraShakeTime = 0.3f,
        ThirdCameraBackLen = -1f,
        ThirdCameraMiddlePos = [0, 0, -3],
    };

    private readonly Camera camera;
    private readonly Transform bullet;
    private readonly List<string> heard = Hear("CameraAnimationStart", End);
    private readonly FieldManager field;

    public KillCameraTests()
    {
        camera = new SceneObject("Track").Add<Camera>();
        bullet = new SceneObject("Anchor").Transform;
        field = new(Registry.mediator);
        AddRows(row);
        DataManager.Instance.csvData.GetLevelByID(Level)!.LastShotTracking = Level;
    }

    [Scenario]
    public void TheMatchEndsOnlyOnceShowAndFlightAreOverAndTimeThenRunsAgain()
    {
        Play(2, 7, 2);
        Host.Run(1.5f);
        Assert.True(BattleDataSource.Instance.isCameraAnimation);
        Near.Equal(new(1, 0, 0), camera.Transform.Position);
        Near.Equal(new(-1, 0, 0), camera.Transform.Forward);

        Host.Run(1f);
        Assert.Equal(["CameraAnimationStart"], heard);
        Assert.Equal((false, 0f), (BattleDataSource.Instance.isCameraAnimation, Clock.Scale));
        Assert.Null(camera.Get<CameraBrain>());

        MessageBus.Broadcast("AlertBatch");
        MessageBus.Broadcast("AlertBatch");
        MessageBus.Broadcast(OpeningOfAShowBase.PlayMessage);
        Assert.Equal(["CameraAnimationStart", End], heard);
        Assert.Equal(1f, Clock.Scale);
    }

    [Scenario]
    public void ThePathHoldsForTheShakeAndTheLastShotStopsAndGlides()
    {
        Play(16, 15);
        Host.Run(0.4f);
        Assert.False(bullet.SceneObject.IsActive);
        Near.Equal(new(0, 0, 2), camera.Transform.Position);
        Host.Run(2.1f);
        Assert.True(bullet.SceneObject.IsActive);
        Near.Equal(new(0, 0, -2), camera.Transform.Position, 0.1f);
        MessageBus.Broadcast("AlertBatch");

        Host.Run(1.2f);
        Near.Equal(new(0, 0, -5), camera.Transform.Position, 0.1f);
        Assert.Equal(0f, Clock.Scale);
        Host.Run(1.6f);
        Near.Equal(new(0, 0, -1), camera.Transform.Position, 0.1f);
        Assert.Equal(1f, Clock.Scale);
        Assert.DoesNotContain(End, heard);
        Host.Run(0.4f);
        Assert.Contains(End, heard);
    }

    [Scenario]
    public void AShowThatIsLeftDoesNotReachIntoTheNextBattle()
    {
        Play(2, 2);
        List<string> steps = Hear(OpeningOfAShowBase.PlayMessage);
        field.Destroy();
        Host.Run(3f);
        Assert.Empty(steps);
    }

    [Scenario]
    public void TheMotionModelCoversItsDistanceInItsTime()
    {
        MotionModel model = new(1f, 1f);
        model.CreatModel(1f, 0.2f, 0.5f, 0.3f);
        (float, float, float)[] moments = [(0.1f, 0.1f, 1f), (0.45f, 0.4875f, 1.15f), (0.8f, 0.9f, 0.5f), (4f, 1f, 0.5f)];
        foreach ((float time, float distance, float speed) in moments)
        {
            Assert.Equal(distance, model.GetMoveDistance(time), 0.0001f);
            Assert.Equal(speed, model.GetMoveSpeed(time), 0.0001f);
        }
    }

    /// <summary>Starts a show of a 2-second flight that begins after half a second, with game time stopped.</summary>
    private void Play(params int[] modes)
    {
        row.ModList = [.. modes];
        ShootData shot = Shot();
        shot.totalTime = 2f;
        shot.collider = new SceneObject("Victim").Add<SphereCollider>();
        shot.collider.Transform.Position = new(0, 0, 10);
        Clock.Scale = 0f;
        field.TrackCameraAnim(bullet, shot.collider.Transform, Dormant<Shooter>(), camera, shot, row, bulletDelay: 0.5f);
    }
}
