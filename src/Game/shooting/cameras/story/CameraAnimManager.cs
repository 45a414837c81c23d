/*
 * Turns story rows into virtual camera controllers and shows them in order. Play builds them all
 * inactive, then OpenVirtualCamera activates one and schedules DestroyVirtualCamera after its
 * stage time, which moves on to the next if the controller allows it. The brain on the real camera
 * starts a controller's motion through CameraActivatedEvent. After the last camera, OnFinish
 * either tears down at once or opens the story screen and leaves the teardown to DarkScreenLight.
 * The calls share mCameraCtrls, nextVirtualCameraIndex and the pending call in mCor.
 */
using kalvo;
using Mirta;
using Ridgeline.Engine.Cameras;

/// <summary>Plays StoryMovieCamera rows on a real camera, one after another.</summary>
public sealed class CameraAnimManager : Singleton<CameraAnimManager>
{
    private const string camera_follow = "Prefabs/VirtualCamera/VirtualCameraMode_Fllow";
    private const string camera_fixed = "Prefabs/VirtualCamera/VirtualCameraMode_Fixed";
    private const string camera_path = "Prefabs/VirtualCamera/VirtualCameraMode_Path";

    /// <summary>The helicopter's guide belongs to the first chapter, up to this many finished levels.</summary>
    private const int LastGuidedProgress = 2;

    public bool recoverRealCamera = true;

    private Camera? mRealLookCamera;
    private VirtualCameraController_Base[] mCameraCtrls = [];
    private CameraBrain? mCameraBrain;
    private FrameTask? mCor;
    /// <summary>
    /// One past the open camera: opening index 0 sets 1, and Current reads index 0. Before the
    /// first opening Current looks up -1 and is null.
    /// </summary>
    private int nextVirtualCameraIndex;

    /// <summary>The sequence ends behind the story screen, which calls <see cref="DarkScreenLight"/>.</summary>
    private bool showDark;

    /// <summary>Null too when the sequence has gone with its scene.</summary>
    private VirtualCameraController_Base? Current => mCameraCtrls.ElementAtOrDefault(nextVirtualCameraIndex - 1).IfAlive();

    /// <param name="c">Null for the main camera.</param>
    public void CreateCameras(int[] cameraIDs, Camera? c, bool ignorTimeScale)
    {
        // Hidden here and shown again by DarkScreenLight, since this sequence ends dark.
        ShowWeapon(false);
        // ID 0 gives a null row, which Build drops.
        Play(cameraIDs.Select(id => id == 0 ? null : DataManager.Instance.csvData.GetStoryMovieCameraByID(id)), c, ignorTimeScale, true);
    }

    public void CreateCamera(StoryMovieCameraDefine? data, Camera? c, bool ignorTimeScale, bool showDark)
    {
        if (data is not null)
            Play([data], c, ignorTimeScale, showDark);
    }

    public bool IsLastVirtualCamera() => nextVirtualCameraIndex >= mCameraCtrls.Length;

    public void SkipVirtualCamera()
    {
        // Otherwise the pending call would later cut the next camera short.
        kalvo.Game.CancelCall(mCor);
        OpenNextVirtualCamera();
    }

    public void SkipAllCamera()
    {
        kalvo.Game.CancelCall(mCor);
        OnFinish();
    }

    public void DarkScreenLight()
    {
        DestroyAll();
        ShowWeapon(true);
        DataCentre hub = DataCentre.Instance;
        if (hub.chapterId == 1 && hub.selectLevelData.GetModel(hub.chapterId, hub.modeLevelType).progress <= LastGuidedProgress)
            MessageBus.Broadcast("HelicopterGuide");
    }

    /// <summary>The weapon is drawn over the eye's picture, wherever a movie takes the eye.</summary>
    private static void ShowWeapon(bool shown) => SceneObject.FindComponent<Shooter>()?.DisplayGunCamera(shown);

    /// <summary>
    /// Null when the row names no target, there is no target manager, or no living target has the
    /// ID; Build then skips Watch.
    /// </summary>
    private static Transform? LookTargetOf(StoryMovieCameraDefine row) => row.LookAtType != 0 && TargetManager.Instance(null) is { } targets
        ? targets.FoundTargetByTargetID(targets.GetCurRound(), row.LookAtID, ignoreDead: true)?.ModelCenter
        : null;

    private static string? TemplateOf(StoryCameraType type) => type switch
    {
        StoryCameraType.Follow => camera_follow,
        StoryCameraType.Fixed => camera_fixed,
        StoryCameraType.Path => camera_path,
        _ => null,
    };

    private static VirtualCameraController_Base? Build(StoryMovieCameraDefine? row, Camera real)
    {
        if (row is null || TemplateOf((StoryCameraType)row.CameraType) is not { } template)
            return null;
        VirtualCameraController_Base controller = Asset.Load<Template>(template)!.Instantiate().Require<VirtualCameraController_Base>();
        controller.Init(row);
        VirtualCamera camera = controller.virtualCamera;
        (camera.FieldOfView, camera.Near, camera.Far) = (real.FieldOfView, real.Near, real.Far);
        if (LookTargetOf(row) is { } target)
            controller.Watch(target);
        // Kept inactive so that the brain cannot pick a camera before its turn.
        controller.SceneObject.SetActive(false);
        return controller;
    }

    /// <summary>Rows that give no camera are left out.</summary>
    private void Play(IEnumerable<StoryMovieCameraDefine?> rows, Camera? c, bool ignorTimeScale, bool endsDark)
    {
        // A call left over from an earlier sequence would act on the new cameras.
        kalvo.Game.CancelCall(mCor);
        showDark = endsDark;
        Camera real = mRealLookCamera = c.IfAlive() ?? Camera.Main!;
        SetRealCamera(real, ignorTimeScale);
        mCameraCtrls = [.. rows.Select(row => Build(row, real)).OfType<VirtualCameraController_Base>()];
        // Even an empty sequence has to finish, or the story screen would not open.
        if (mCameraCtrls.Length == 0)
            OnFinish();
        else
            OpenVirtualCamera(0);
    }

    private void SetRealCamera(Camera real, bool ignorTimeScale)
    {
        mCameraBrain = real.SceneObject.InspectComponent<CameraBrain>();
        mCameraBrain.IgnoresTimeScale = ignorTimeScale;
        // Removing first keeps a single subscription when the same brain is used again.
        mCameraBrain.CameraActivated -= CameraActivatedEvent;
        mCameraBrain.CameraActivated += CameraActivatedEvent;
    }

    private void CameraActivatedEvent(VirtualCamera liveCamera, VirtualCamera? lastCamera) =>
        Array.Find(mCameraCtrls, controller => controller.virtualCamera == liveCamera)?.BeginUpdate();

    private void OpenVirtualCamera(int index)
    {
        VirtualCameraController_Base controller = mCameraCtrls[index];
        controller.SceneObject.SetActive(true);
        nextVirtualCameraIndex = index + 1;
        // The wait runs on the brain's clock: at time scale 0.1, a scaled call of 2 seconds takes
        // 20 real ones.
        mCor = mCameraBrain!.IgnoresTimeScale
            ? kalvo.Game.DelayedCall_Realtime(DestroyVirtualCamera, controller.GetStageTime())
            : kalvo.Game.DelayedCall(DestroyVirtualCamera, controller.GetStageTime());
    }

    private void DestroyVirtualCamera()
    {
        // Null compares as false, so a destroyed controller ends the chain; a value of 0 or less
        // keeps the camera until SkipVirtualCamera or SkipAllCamera.
        if (Current?.GetAutoDestroy() > 0)
            OpenNextVirtualCamera();
    }

    private void OpenNextVirtualCamera()
    {
        if (Current is not { } current)
            return;
        if (IsLastVirtualCamera())
        {
            OnFinish();
            return;
        }

        current.SceneObject.SetActive(false);
        VirtualCameraController_Base next = mCameraCtrls[nextVirtualCameraIndex];
        // The blend has to be set before the next camera opens, since it governs the coming
        // change; with a positive value the old blend stays.
        if (current.GetUsePreCamera() <= 0)
            mCameraBrain!.DefaultBlend = new((BlendStyle)next.GetBlendStyle(), next.GetBlendTime());
        else
            current.ResetStartPos(mRealLookCamera!.Transform.Position);
        OpenVirtualCamera(nextVirtualCameraIndex);
    }

    private void OnFinish()
    {
        if (showDark)
            UiMainController.Root.OpenController(UITag.StoryAni, isPush: false);
        else
            DestroyAll();
    }

    private void DestroyAll()
    {
        foreach (VirtualCameraController_Base controller in mCameraCtrls)
            controller.IfAlive()?.SceneObject.DestroyNow();
        // Current is null from here on, so a late DestroyVirtualCamera does nothing.
        mCameraCtrls = [];
        // At once: in its late step the brain would otherwise move the real camera off its mount again.
        mCameraBrain.IfAlive()?.DestroyNow();
        LevelEventManager.Instance.isMovieEvent = false;
        if (recoverRealCamera)
            mRealLookCamera.IfAlive()?.ResetLocalPose();
    }
}
