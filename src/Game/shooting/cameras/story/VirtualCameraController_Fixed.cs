/*
 * Eases a story camera from its begin pose to its end pose. Init reads both poses from the row and
 * puts the camera on the first; the base class's FrameStep then calls MoveTo with the elapsed
 * share of the stage time.
 */
using kalvo;

/// <summary>Moves in a straight line from one world pose to another.</summary>
public sealed class VirtualCameraController_Fixed : VirtualCameraController_Base
{
    private Quaternion mStartRotate;
    private Quaternion mEndRotate;
    private bool mSetPosAndRotate;

    private Transform mVirtualCameraTran => virtualCamera.Transform;

    public override void Init(StoryMovieCameraDefine cameraData)
    {
        base.Init(cameraData);
        mStartRotate = Quaternion.FromEuler(mirta.Utils.GetVector3(cameraData.BeginRotate));
        mEndRotate = Quaternion.FromEuler(mirta.Utils.GetVector3(cameraData.EndRotate));
        mSetPosAndRotate = mStartRotate != mEndRotate;
        mVirtualCameraTran.SetPose(mStartPos, mStartRotate);
    }

    protected override void MoveTo(float fraction)
    {
        // The flag drops before the pose is written, so the frame that reaches 1 still places the
        // camera, and is the last to do so.
        mIsUpdate = fraction < 1f;
        mVirtualCameraTran.Position = Vector3.Mix(mStartPos, mEndPos, fraction);
        if (mSetPosAndRotate)
            mVirtualCameraTran.Rotation = Quaternion.Lerp(mStartRotate, mEndRotate, Scalar.Clamp01(fraction));
    }
}
