/*
 * Puts the cart at position 0 with a speed of 1 / stage time, so 4 seconds give 0.25; base.Init
 * must read that time first.
 */
using kalvo;
using Ridgeline.Engine.Cameras;

/// <summary>Rides the path of its template once.</summary>
public sealed class VirtualCameraController_Path : VirtualCameraController_Base
{
    public PathCart dollyCart = null!;

    public override void Init(StoryMovieCameraDefine cameraData)
    {
        base.Init(cameraData);
        (dollyCart.Position, dollyCart.Speed) = (0f, 1f / mStageTime);
    }
}
