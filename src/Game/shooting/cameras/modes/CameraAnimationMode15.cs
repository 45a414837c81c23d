namespace Mirta;

/// <summary>Goes on from where the show camera stands, with its eye on the target, and stays for the fall.</summary>
public sealed class CameraAnimationMode15 : CameraAnimationModeBase
{
    public Transform lookTarget = null!;
    public Transform followTarget = null!;
    public float allCameraTime;

    public override float totalTime => allCameraTime;

    protected override void CreateVirtualCamera()
    {
        Transform root = CreateRoot("CameraAnimation_Mode15");
        Transform shown = showCamera.Transform;
        UseInSequence(root, new FixedBackCameraAnimationControl(
            root, lookTarget, followTarget, () => shown.Position, () => shown.Euler, allCameraTime, showCamera.FieldOfView));
    }
}
