/*
 * Slides the show camera between the two poses in its config, mixing position and Euler angles by
 * the same fraction.
 */
namespace Mirta;

public record struct DarkCameraMoveConfig(
    Vector3 movePos1, Vector3 moveAngles1, Vector3 movePos2, Vector3 moveAngles2, float moveTime, float fadeTime);

/// <summary>Moves between two world poses.</summary>
public sealed class DarkCameraMoveAnimationControl : DarkCameraAnimationControl
{
    private readonly DarkCameraMoveConfig config;

    public DarkCameraMoveAnimationControl(Transform parentRoot, Camera showCamera, DarkCameraMoveConfig config)
        : base(nameof(DarkCameraMoveAnimationControl), parentRoot, showCamera, config.moveTime, config.fadeTime)
    {
        this.config = config;
        // MoveTo reads config, so the field must be set first; fraction 0 puts the camera on the
        // first pose at once.
        MoveTo(0f);
    }

    protected override void MoveTo(float fraction) => CameraTransform.SetPose(
        Vector3.Mix(config.movePos1, config.movePos2, fraction),
        Quaternion.FromEuler(Vector3.Mix(config.moveAngles1, config.moveAngles2, fraction)));
}
