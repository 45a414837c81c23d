public sealed partial class BirdAnimatorController
{
    /// <summary>The flock's frame on which every bird steers.</summary>
    private const int updateSeed = 1;

    private const float ArrivalGrowthPerSecond = 2f;
    private const float SpeedEasing = 2.5f;
    private const float PitchEasing = 1.75f;

    /// <summary>The rate of turning towards the waypoint.</summary>
    public float damping;

    public float speed;
    public bool birdMove = true;
    public float minSpeed = 12f;
    public float maxSpeed = 16f;
    public float targetSpeed;

    /// <summary>The last manoeuvre was a dive or a take-off, so the next is plain flight.</summary>
    public bool dived = true;

    public bool glide;
    public Vector3 wayPoint;

    /// <summary>The model stays level while the bird climbs, in flight and in a glide.</summary>
    public bool flatFly = true, flatSoar = true;

    public float minDamping = 1f;
    public float maxDamping = 2f;

    /// <summary>The depth of a dive, and so the least height for one.</summary>
    public float diveValue = 7f;

    public float diveFrequency = 0.2f;
    public float glideMaxTime = 2f;
    public float glideFrequency = 0.5f;

    private float glideTimer;

    /// <summary>Widens the arrival radius, so that a waypoint inside the bird's turning circle is reached all the same.</summary>
    private float stuckCounter;

    /// <summary>
    /// One frame's movement. Steer works it out, and DistributionMove adds it again on each frame
    /// until the next steering, hence the division by updateDivisor.
    /// </summary>
    private Vector3 s_offset;

    /// <summary>The game time at which the next manoeuvre is chosen.</summary>
    private float nextModeTime = float.PositiveInfinity;

    private LevelFlockController Flock => levelFlock!;

    public bool IsMove() => birdMove && !landing;

    public bool IsNotDivedFly() => !landing && !dived;

    public void SetWayPoint(Vector3 point) => wayPoint = point;

    /// <summary>
    /// The toss decides whether the first manoeuvre may be a glide or a dive, since SetRandomMode
    /// can only choose Fly while dived is set. Wander makes that choice due at once, and FrameStep
    /// carries it out.
    /// </summary>
    public void RandomFlyOrGlide()
    {
        (landing, dived) = (false, Chance.Range(0, 100) < 50);
        Wander(0f);
    }

    public void Wander(float delay)
    {
        // A landing bird takes its speed and damping from its spot, which new random values would
        // upset.
        if (landing)
            return;
        damping = Chance.Range(minDamping, maxDamping);
        targetSpeed = Chance.Range(minSpeed, maxSpeed);
        // The earlier time wins, so repeated calls cannot put a manoeuvre off: with 5.0 pending at
        // time 4.9, a delay of 0.05 gives 4.95 and a delay of 0.5 changes nothing.
        nextModeTime = MathF.Min(nextModeTime, Clock.Time + delay);
    }

    public void SetRandomMode()
    {
        // Cleared first, so that one Wander leads to one choice.
        nextModeTime = float.PositiveInfinity;
        // Each test draws afresh. With the default frequencies and dived false, a bird above
        // diveValue glides in 50% of cases, dives in 10% (half of the draws times 0.2) and flies
        // in 40%.
        if (!dived && Chance.Value < glideFrequency)
            Glide();
        else if (!dived && Chance.Value < diveFrequency && Transform.Position.Y > diveValue)
            Dive();
        else
            Fly();
    }

    public void Fly()
    {
        if (!TrySetOff(LevelFlockController.Anim_Fly))
            return;
        // Must run before dived is cleared, because it reads dived: the first flight after a dive
        // or take-off beats at maxAnimationSpeed.
        ModifyAnimationSpeed();
        (glide, dived) = (false, false);
    }

    public void Glide()
    {
        if (TrySetOff(LevelFlockController.Anim_Glide))
            glide = true;
    }

    public void Dive()
    {
        if (!TrySetOff(LevelFlockController.Anim_Glide))
            return;
        // Lowers the waypoint that TrySetOff has just drawn, so with the default depth a height of
        // 20 becomes 13.
        wayPoint.Y -= diveValue;
        dived = true;
    }

    public void GlideTimeLimit()
    {
        // With a limit of zero or less, a glide lasts until Fly is chosen for another reason.
        if (!glide || glideMaxTime <= 0f)
            return;
        if (glideTimer <= glideMaxTime)
        {
            glideTimer += Flock.newDelta;
            return;
        }

        Fly();
        glideTimer = 0f;
    }

    public void CheckForDistanceToWaypoint()
    {
        if (!landing && !LevelFlockController.CheckDistance(Transform.Position, wayPoint, Flock.GetSpawnWidth() + stuckCounter))
        {
            // With a spawn width of 3, the arrival radius has grown to 7 after 2 seconds without
            // arriving.
            stuckCounter += ArrivalGrowthPerSecond * Flock.newDelta;
            return;
        }

        Wander(0f);
        stuckCounter = 0f;
    }

    public void RotationBasedOnWaypointOrAvoidance()
    {
        Vector3 way = wayPoint - Transform.Position;

        // A perched bird is turned by its spot alone.
        if (targetSpeed > -1f && birdMove && way.Unit != Vector3.Zero)
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Looking(way), Flock.newDelta * damping);
        // The first bird to come near its group's centre moves that centre on, which keeps the
        // whole group travelling.
        if (birdMove && LevelFlockController.CheckDistance(Transform.Position, Flock.GetPosBuffer(groupIndex), Flock.GetSpawnWidth()))
            Flock.SetFlockRandomPosition(groupIndex);
        speed = Scalar.Mix(speed, targetSpeed, SpeedEasing * Flock.newDelta);
        if (birdMove)
            s_offset = Transform.Forward * speed * Flock.newDelta / LevelFlockController.updateDivisor;
    }

    public void LimitRotationOfModel()
    {
        if (!birdMove || modelTran is null)
            return;
        // To look level, the model takes the opposite of the bird's own pitch: -20 on the bird is
        // met by 20 on the model. Otherwise the model eases back to 0 and follows the bird.
        bool staysLevel = landing || ((glide ? flatSoar : flatFly) && wayPoint.Y > Transform.Position.Y);
        Vector3 angles = modelTran.LocalEuler;
        float toGo = Scalar.AngleBetween(angles.X, staysLevel ? -Transform.LocalEuler.X : 0f);
        modelTran.LocalEuler = angles with { X = angles.X + toGo * Scalar.Clamp01(PitchEasing * Flock.newDelta) };
    }

    public void DistributionMove() => Transform.Position += s_offset;

    protected override void FrameStep()
    {
        if (!inited || dead || Clock.Delta == 0f)
            return;
        if (Clock.Time >= nextModeTime)
            SetRandomMode();
        // A paused bird can still have chosen a manoeuvre above, and ModifyAnimationSpeed then
        // keeps the new rate for the resume. Steering and movement stop here.
        if (pause)
            return;
        if (Flock.updateCounter == updateSeed)
            Steer();
        if (birdMove)
            DistributionMove();
    }

    /// <summary>
    /// The order matters: the glide limit may draw a new waypoint, the turn then follows it, and
    /// the model is levelled last against the pitch which that turn gave.
    /// </summary>
    private void Steer()
    {
        GlideTimeLimit();
        CheckForDistanceToWaypoint();
        RotationBasedOnWaypointOrAvoidance();
        LimitRotationOfModel();
    }

    /// <summary>
    /// Refuses a bird that is not moving before it touches the trigger or the waypoint, so callers
    /// must change their flags only on true.
    /// </summary>
    private bool TrySetOff(string trigger)
    {
        if (!birdMove)
            return false;
        PlayAnimation(trigger);
        wayPoint = Flock.FindWaypoint(groupIndex);
        return true;
    }
}
