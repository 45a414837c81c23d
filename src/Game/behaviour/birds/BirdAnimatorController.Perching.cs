public sealed partial class BirdAnimatorController
{
    public Vector3 landingPosOffset;

    /// <summary>On its way to a spot, or standing on one.</summary>
    public bool landing;

    public float landSpeedDownRate = 0.5f;
    public float landDamping = 5f;

    /// <summary>Seconds that a bird stays on a spot which called it.</summary>
    public float maxTingLiuTime = 1f;

    private LandingSpot? s_landingSpot1;
    private FrameTask? s_deltaCoro;

    private bool IsStanding => landing && !birdMove;

    public bool IsStandBirdNoSpot() => IsStanding && !dead && targetObj?.IsDead == true;

    public bool IsStandHiddenBird() => IsStanding && !SceneObject.IsActiveSelf;

    public void InitialStand(Vector3 pos)
    {
        Transform.Position = pos + landingPosOffset;
        InitialRotate();
        (landing, birdMove) = (true, false);
        targetObj?.SetDead(false);
        StandAtSpot();
    }

    /// <summary>Only the camera's bearing counts: its height would stand the bird on its tail.</summary>
    public void InitialRotate()
    {
        if (Camera.Main?.Transform.Position.Flat.Unit is { } bearing && bearing != Vector3.Zero)
            Transform.Rotation = Quaternion.Looking(bearing) * Quaternion.Around(Vector3.Up, Chance.Range(-60, 60));
        else
            Transform.Rotation = Quaternion.Around(Vector3.Up, Chance.Range(0, 360)) * Transform.Rotation;
    }

    public void StandAtSpot()
    {
        animator?.Speed = 1f;
        animator?.Play($"Base Layer.Idle.Idle{(Chance.Range(0, 100) <= 50 ? 1 : 2)}", 0, Chance.Range(0.1f, 0.8f));
        kalvo.Game.CancelCall(s_deltaCoro);
        s_deltaCoro = kalvo.Game.DelayedCall(QuGan, maxTingLiuTime);
    }

    /// <summary>Leaves the spot that called it. A bird that stood there from the start stays.</summary>
    public void QuGan() => s_landingSpot1.IfAlive()?.ReleaseFlockChild();

    public void ReleaseSpotBird()
    {
        kalvo.Game.CancelCall(s_deltaCoro);
        (dived, damping, speed) = (true, maxDamping, 0f);
        (landing, birdMove, s_landingSpot1) = (false, true, null);
        Wander(0f);
    }

    public void ReliveToFly()
    {
        targetObj?.SetDead(false);
        SceneObject.SetActive(true);
        birdMove = true;
        RandomFlyOrGlide();
    }

    public void BeginLanding() => landing = true;

    public void BeginLanding(LandingSpot spot) => (landing, s_landingSpot1) = (true, spot);

    public void StopMoveAndTryLand() => birdMove = false;

    public void CaculateTargetLandSpeed_min() => targetSpeed = landSpeedDownRate * minSpeed;

    public void CaculateTargetLandSpeed_max() => targetSpeed = landSpeedDownRate * maxSpeed;

    public void CaculateLandDamping() => damping = landDamping;

    /// <summary>Hidden, and not counted among the living, until a spot takes it or the flock releases it.</summary>
    private void AwaitSpot()
    {
        (landing, birdMove) = (true, false);
        targetObj?.SetDead(true);
        SceneObject.SetActive(false);
    }
}
