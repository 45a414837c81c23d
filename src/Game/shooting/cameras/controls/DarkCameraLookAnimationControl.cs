/*
 * Moves a virtual camera between two world positions while it aims at a target that it also
 * follows. The base class calls MoveTo only while moveTime lasts; afterwards the last offset
 * stays, and the camera goes along with the target.
 */
using Ridgeline.Engine.Cameras;

namespace Mirta;

public record struct DarkCameraLookConfig(Vector3 movePos1, Vector3 movePos2, float moveTime, float fadeTime);

/// <summary>Moves between two world positions with its eye on a target.</summary>
public sealed class DarkCameraLookAnimationControl : DarkCameraAnimationControl
{
    private readonly DarkCameraLookConfig config;
    private readonly Transform lookTarget;
    private readonly FollowOffset s_cameraTransposer;

    public DarkCameraLookAnimationControl(Transform parentRoot, Camera showCamera, DarkCameraLookConfig config, Transform lookTarget)
        : base(nameof(DarkCameraLookAnimationControl), parentRoot, showCamera, config.moveTime, config.fadeTime)
    {
        (this.config, this.lookTarget) = (config, lookTarget);
        // Following adds the target's position, so it is subtracted here: a target at X 5 and a
        // movePos1 at X 2 give an offset of -3.
        s_cameraTransposer = Follow(lookTarget, OffsetAxes.World, config.movePos1 - lookTarget.Position);
        AimAt(lookTarget);
    }

    protected override void MoveTo(float fraction) =>
        s_cameraTransposer.Offset = Vector3.Mix(config.movePos1, config.movePos2, fraction) - lookTarget.Position;
}
