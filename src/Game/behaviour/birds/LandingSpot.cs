/*
 * Holds one bird at a time for a group of perches. GetFlockChild calls a bird from the flock, and
 * LateFrameStep guides it down through the group's three distances until _gotcha is set, then pins
 * it to the perch. InstantLand skips the approach by taking a bird that waits hidden.
 * ReleaseFlockChild, which the bird's own timer also reaches through QuGan, sends it off, and
 * Vacate clears the bird and its flags together.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>One perch. It guides its bird in and then holds it in place.</summary>
public sealed class LandingSpot : Component
{
    /// <summary>Added every frame of the approach, so that the bird's turns tighten and it cannot circle the spot for ever.</summary>
    private const float DampingGain = 0.01f;

    public LandingSpotController? spotCtrl;
    public BirdAnimatorController? bird;
    public bool landing;

    private int lerpCounter;
    private bool _idle;
    private bool _gotcha;
    private FrameTask? cor;

    /// <summary>
    /// Also false without a group, since a null result does not equal false.
    /// </summary>
    [MemberNotNullWhen(true, nameof(spotCtrl))]
    private bool HasRoom => !IsLandBird() && spotCtrl?.IsLandMax() == false;

    [MemberNotNullWhen(true, nameof(bird))]
    public bool IsLandBird() => bird.IsAlive();

    public void InstantLand()
    {
        if (!HasRoom || spotCtrl.GetBirdByID() is not { } waiting)
            return;
        (bird, landing, _idle, _gotcha) = (waiting, true, true, true);
        // AwaitSpot switched the bird off, so it is switched on before InitialStand plays its
        // idle.
        bird.SceneObject.SetActive(true);
        bird.InitialStand(Transform.Position);
    }

    public void GetFlockChild(float minDelay, float maxDelay)
    {
        if (minDelay <= 0f)
        {
            GetFlockChild();
            return;
        }

        // Replaces a call still pending, so one at most is waiting.
        kalvo.Game.CancelCall(cor);
        cor = kalvo.Game.DelayedCall(GetFlockChild, Chance.Range(minDelay, maxDelay));
    }

    public void GetFlockChild()
    {
        if (!HasRoom || spotCtrl.GetNearestBird(Transform.Position) is not { } called)
            return;
        (bird, landing) = (called, true);
        bird.BeginLanding(this);
    }

    public void ReleaseFlockChild()
    {
        // Cancelled even when the spot is empty, or a planned call would still bring a bird in
        // after the release.
        kalvo.Game.CancelCall(cor);
        if (!IsLandBird() || bird.IsDead())
            return;
        bird.ReleaseSpotBird();
        Vacate();
    }

    public void RotateBird()
    {
        if (!IsLandBird() || spotCtrl is null || (spotCtrl.randomRotate && _idle))
            return;
        Vector3 angles = bird.Transform.Euler;
        // The share grows with each call, so the turn starts gently: at 0.02 seconds a frame and a
        // speed of 0.01 it is 0.0002 at first and 0.02 on the hundredth call.
        float share = Scalar.Clamp01(Clock.Delta * ++lerpCounter * spotCtrl.landedRotateSpeed);
        bird.Transform.Euler = angles with { Y = angles.Y + Scalar.AngleBetween(angles.Y, Transform.Euler.Y) * share };
    }

    public void StraightenBird()
    {
        if (IsLandBird() && bird.Transform.Euler.X != 0f)
            bird.Transform.Euler = bird.Transform.Euler with { Z = 0f };
    }

    protected override void LateFrameStep()
    {
        // A bird that was shot or destroyed gives up its place here, which makes room under
        // landMaxCount.
        if (!IsLandBird() || bird.IsDead())
        {
            Vacate();
            return;
        }

        if (bird.pause)
            return;
        Vector3 perch = Transform.Position + bird.landingPosOffset;
        if (_gotcha)
        {
            bird.Transform.Position = perch;
            RotateBird();
        }
        else if (landing && spotCtrl is not null)
        {
            Guide(bird, perch, spotCtrl);
        }
    }

    protected override void DestroyStep() => kalvo.Game.CancelCall(cor);

    private void Vacate() => (bird, landing, _idle, _gotcha, lerpCounter) = (null, false, false, false, 0);

    private void Guide(BirdAnimatorController flier, Vector3 perch, LandingSpotController owner)
    {
        float distance = Vector3.Distance(flier.Transform.Position, perch);
        // Set every frame, because a manoeuvre already due, or the end of a glide, can still draw
        // another waypoint during the approach.
        flier.SetWayPoint(perch);
        // With the group's default distances, a bird 3 away spreads its wings, one 0.5 away is
        // drawn in, and one 0.2 away has landed.
        if (distance <= owner.middleLandDistance)
        {
            DrawIn(flier, perch, hasLanded: distance < owner.smallLandDistance);
        }
        else if (distance < owner.bigLandDistance)
        {
            flier.PlayAnimation(LevelFlockController.Anim_Landing);
            flier.CaculateTargetLandSpeed_max();
            flier.CaculateLandDamping();
        }

        flier.damping += DampingGain;
    }

    private void DrawIn(BirdAnimatorController flier, Vector3 perch, bool hasLanded)
    {
        // Once _gotcha is set LateFrameStep no longer guides, so StandAtSpot starts the timer of
        // the stay just once.
        if (hasLanded)
        {
            (_idle, _gotcha) = (true, true);
            flier.StandAtSpot();
        }
        else
        {
            flier.CaculateTargetLandSpeed_min();
            // Closes part of the gap each frame: a gap of 0.5 at 0.02 seconds and a speed of 6
            // shrinks by 0.06.
            flier.Transform.Position += (perch - flier.Transform.Position) * Clock.Delta * flier.speed;
        }

        RotateBird();
        // Stops the bird's own flight step, so that from here the spot alone moves it.
        flier.StopMoveAndTryLand();
    }
}
