/*
 * Runs one bird of a flock from its entry to its death. InitBird must come first: it joins the
 * flock, copies the table row, and either sends the bird flying or hides it to await a spot; until
 * then FrameStep does nothing. In flight, Wander sets a time at which FrameStep picks a manoeuvre,
 * and steering follows the waypoint. A landing spot takes over through the same waypoint, damping,
 * speed and the landing and birdMove flags. Once shot, the bird leaves the flock, and delayed
 * calls make it limp and then hide it.
 */
using kalvo;
using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>A bird of the level's flock. Shot, it falls as a rag-doll.</summary>
public sealed partial class BirdAnimatorController : AnimationPlayer
{
    private const float SecondsUntilLimp = 0.1f;
    private const float SecondsUntilHidden = 5f;
    private const float DeathSeconds = 10f;

    public LevelFlockController? levelFlock;

    /// <summary>The shot pushes the first.</summary>
    public RigidBody[] rbArray = [];

    public Animator? animator;
    public float minAnimationSpeed = 0.8f;
    public float maxAnimationSpeed = 1f;
    public float avoidValue;
    public float avoidDistance;
    public bool dead;
    public float deadPower;
    public float deadUp;
    public string featherEffect = "";
    public string deadSound = "";

    /// <summary>
    /// Parallel to rbArray, with null where a body has no collider.
    /// </summary>
    private Collider?[] rbColliders = [];
    private Transform? modelTran;
    private bool inited;
    /// <summary>
    /// The rate to resume at, which has meaning only while pause is set.
    /// </summary>
    private float beforePauseAnimSpeed;
    private FrameTask? limpCall;
    private FrameTask? cor;

    public enum BirdInitState { Fly, Stand }

    public int groupIndex { get; private set; }
    public bool pause { get; private set; }
    public string flyInSkySound { get; private set; } = "";

    public int GetBirdID() => targetObj?.m_targetData?.ID ?? 0;

    public bool IsDead() => dead;

    public void InitBird(int birdState, BirdInfoDefine birdData)
    {
        // Without a living flock the bird stays uninitialised, so a later call can still succeed;
        // after a success, further calls do nothing.
        if (inited || !levelFlock.IsAlive())
            return;
        (inited, pause) = (true, false);
        // Needed before the first manoeuvre, which asks the flock for a waypoint of this group.
        groupIndex = levelFlock.AddBird(this);
        InitAvoidanceValues();
        // Must precede RandomFlyOrGlide, whose Wander draws damping and speed from the ranges set
        // here.
        Configure(birdData);
        LoadEffectAndSound();
        if ((BirdInitState)birdState == BirdInitState.Stand)
            AwaitSpot();
        else
            RandomFlyOrGlide();
    }

    public void InitAvoidanceValues()
    {
        avoidValue = Chance.Range(0.1f, 0.3f);
        avoidDistance = Chance.Range(LevelFlockController.birdAvoidDistanceMin, LevelFlockController.birdAvoidDistanceMax);
    }

    /// <summary>
    /// Without a row for the bird's ID the names stay as they are. A FeatherEffect of zero or less
    /// leaves the effect name alone, and CreateEffect skips an empty name.
    /// </summary>
    public void LoadEffectAndSound()
    {
        TableData tables = DataManager.Instance.csvData;
        if (tables.GetTargetEffectConfigureByID(GetBirdID()) is not { } row)
            return;
        if (row.FeatherEffect > 0 && tables.GetEffectByID(row.FeatherEffect) is { } feathers)
            featherEffect = feathers.TemplateName;
        (deadSound, flyInSkySound) = (row.deathSoundPath, row.FlySoundPath);
    }

    public override float death(ShootResult sr, ShootData data)
    {
        AudioManager.PlayAudio(deadSound, SceneObject);
        levelFlock.IfAlive()?.RemoveBird(this);
        PlayAnimation(LevelFlockController.Anim_GroundDead);
        // Also drops the pending call to leave a perch, so a bird shot there is not released
        // later. It must run before the two calls below are stored, or it would cancel them.
        CancelCalls();
        // With a deadPower of 10 and a deadUp of 0.5, a level shot along z gives (0, 5, 10).
        Vector3 push = deadPower * (sr.hitDirection + Vector3.Up * deadUp);
        limpCall = kalvo.Game.DelayedCall(() => GoLimp(push), SecondsUntilLimp);
        (dead, landing) = (true, false);
        CreateEffect(featherEffect);
        cor = kalvo.Game.DelayedCall(() => targetObj?.m_objShape.SetActive(false), SecondsUntilHidden);
        return DeathSeconds;
    }

    public void CreateEffect(string effectName)
    {
        if (effectName.Length > 0)
            targetObj?.CreateEffect(GlobalConstans.EFFECT_PATH + effectName, Transform.Position);
    }

    public void PlayAnimation(string trigger)
    {
        // Drops triggers not yet used, so that an older one cannot fire after the new one.
        ResetAllTriggers();
        animator?.SetTrigger(trigger);
    }

    public void ResetAllTriggers() => animator?.ResetAllTriggers();

    public void ModifyAnimationSpeed()
    {
        float rate = dived || landing ? maxAnimationSpeed : Chance.Range(minAnimationSpeed, maxAnimationSpeed);
        // The animator is held at 0 during a pause, so the new rate waits for
        // RecoverBirdAnimation.
        if (pause)
            beforePauseAnimSpeed = rate;
        else
            animator?.Speed = rate;
    }

    public void PauseBirdAnimation()
    {
        // A second pause would store the speed of 0, and the bird would stay frozen after the
        // resume.
        if (pause)
            return;
        (pause, beforePauseAnimSpeed) = (true, animator?.Speed ?? 0f);
        animator?.Speed = 0f;
    }

    public void RecoverBirdAnimation()
    {
        if (!pause)
            return;
        animator?.Speed = beforePauseAnimSpeed;
        (pause, beforePauseAnimSpeed) = (false, 0f);
    }

    protected override void CreateStep()
    {
        modelTran = animator?.Transform;
        // Must be filled before SwitchRagdoll walks it. The bodies then start kinematic with their
        // colliders off, which leaves the pose to the animator.
        rbColliders = [.. rbArray.Select(static body => body.Get<Collider>())];
        SwitchRagdoll(false);
    }

    protected override void DestroyStep() => CancelCalls();

    /// <summary>
    /// Damping, MoveSpeed and AnimationSpeed need two entries each, the minimum first; a shorter
    /// one throws.
    /// </summary>
    private void Configure(BirdInfoDefine row)
    {
        (minDamping, maxDamping) = (row.Damping[0], row.Damping[1]);
        (diveValue, diveFrequency, glideMaxTime, glideFrequency) = (row.DiveValue, row.DiveFrequency, row.GlideMaxTime, row.GlideFrequency);
        (minSpeed, maxSpeed) = (row.MoveSpeed[0], row.MoveSpeed[1]);
        (minAnimationSpeed, maxAnimationSpeed) = (row.AnimationSpeed[0], row.AnimationSpeed[1]);
        (landSpeedDownRate, landDamping, deadPower, deadUp) = (row.LandSpeedDownRate, row.LandDamping, row.DeadPower, row.DeadUp);
        speed = minSpeed;
    }

    private void GoLimp(Vector3 push)
    {
        // The animator must be off before the bodies go limp, or it would go on posing the bones
        // against the physics.
        animator?.Enabled = false;
        SwitchRagdoll(true);
        // Comes after SwitchRagdoll, since the bodies are kinematic until then.
        rbArray.FirstOrDefault()?.Velocity = push;
    }

    private void SwitchRagdoll(bool isLimp)
    {
        foreach (Collider? collider in rbColliders)
            collider?.Enabled = isLimp;
        foreach (RigidBody body in rbArray)
            (body.UseGravity, body.IsKinematic) = (isLimp, !isLimp);
    }

    /// <summary>
    /// Shared by death and DestroyStep, so that no delayed call acts on a destroyed bird.
    /// </summary>
    private void CancelCalls()
    {
        kalvo.Game.CancelCall(limpCall);
        kalvo.Game.CancelCall(cor);
        kalvo.Game.CancelCall(s_deltaCoro);
    }
}
