using kalvo;
using Ridgeline.Engine.Cameras;

namespace Mirta;

/// <summary>Owns one virtual camera and moves it in every frame.</summary>
public abstract class CameraAnimationControlBase
{
    protected CameraAnimationControlBase(string name, Transform parentRoot, float fov) =>
        virtualCamera = new SceneObject(name, parentRoot).Add<VirtualCamera>(camera => camera.FieldOfView = fov);

    public VirtualCamera virtualCamera { get; }

    /// <summary>The kill-camera row of the level being played.</summary>
    protected static CameraAniamtion_LastFireDefine LevelShow => DataManager.Instance.csvData.KillCameraOf(Global.currLevel);

    protected Transform CameraTransform => virtualCamera.Transform;

    public virtual void Start()
    {
    }

    public virtual void Update(float deltaTime)
    {
    }

    /// <summary>Keeps the target in the middle of the picture.</summary>
    protected void AimAt(Transform? target)
    {
        virtualCamera.LookAt = target;
        virtualCamera.SceneObject.Add<LookAtAim>();
    }

    /// <summary>Carries the camera with the target, without any lag.</summary>
    protected FollowOffset Follow(Transform? target, OffsetAxes axes, Vector3 offset = default)
    {
        virtualCamera.Follow = target;
        return virtualCamera.SceneObject.Add<FollowOffset>(body => (body.Axes, body.Offset) = (axes, offset));
    }

    /// <summary>Aims at the target, either standing at a world position or following at that offset. Null when it stands.</summary>
    protected FollowOffset? Watch(Transform? target, Vector3 place, bool stands)
    {
        AimAt(target);
        if (!stands)
            return Follow(target, OffsetAxes.World, place);
        CameraTransform.Position = place;
        return null;
    }
}
