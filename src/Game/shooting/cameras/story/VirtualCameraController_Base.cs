using kalvo;
using Ridgeline.Engine.Cameras;

/// <summary>One camera of a story movie, set up from its row.</summary>
public class VirtualCameraController_Base : Component
{
    public VirtualCamera virtualCamera = null!;

    protected Vector3 mStartPos;
    protected Vector3 mEndPos;
    protected float mStageTime;
    protected bool mIsUpdate;

    /// <summary>Game seconds since it began to move.</summary>
    protected float mLastUpdateTime;

    private const float SamePlace = 0.00001f;

    private int mUsePreCameraInfo;
    private int mAutoDestroy;
    private int mBlendStyle;
    private float mBlendTime;

    public virtual void Init(StoryMovieCameraDefine cameraData)
    {
        (mStartPos, mEndPos) = (mirta.Utils.GetVector3(cameraData.BeginPos), mirta.Utils.GetVector3(cameraData.EndPos));
        (mStageTime, mUsePreCameraInfo, mAutoDestroy) = (cameraData.CameraTime, cameraData.UsePreCameraInfo, cameraData.AutoDestroy);
        (mBlendStyle, mBlendTime) = (cameraData.BlendStyle, cameraData.BlendTime);
    }

    public virtual float GetStageTime() => mStageTime;

    public virtual int GetBlendStyle() => mBlendStyle;

    public virtual float GetBlendTime() => mBlendTime;

    public virtual int GetUsePreCamera() => mUsePreCameraInfo;

    public virtual int GetAutoDestroy() => mAutoDestroy;

    public virtual void ResetStartPos(Vector3 pos) => mStartPos = pos;

    /// <summary>A camera that has nowhere to go does not turn either.</summary>
    public virtual void BeginUpdate() => mIsUpdate = mStageTime > 0f && Vector3.Distance(mStartPos, mEndPos) >= SamePlace;

    public virtual void ResetState() => (mIsUpdate, mLastUpdateTime) = (false, 0f);

    public virtual void Watch(Transform target)
    {
        virtualCamera.LookAt = target;
        virtualCamera.SceneObject.Add<LookAtAim>();
    }

    /// <param name="fraction">Of the camera's time; it grows beyond 1.</param>
    protected virtual void MoveTo(float fraction)
    {
    }

    // In every frame: at the rate of the physics steps the picture would judder.
    protected override void FrameStep()
    {
        if (!mIsUpdate)
            return;
        mLastUpdateTime += Clock.Delta;
        MoveTo(mLastUpdateTime / mStageTime);
    }

    protected override void DestroyStep() => mIsUpdate = false;
}
