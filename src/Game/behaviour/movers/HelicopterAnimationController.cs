using Mirta;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;
using Ridgeline.Engine.Rendering;

/// <summary>Flies by clips. Shot down, it falls as one body and breaks apart where it lands.</summary>
public sealed class HelicopterAnimationController : UnarmedAIController
{
    private const int explodeEffectID = 115;
    private const float ExplosionSeconds = 3f;

    public Animator? pilotAnimator;
    public ClipPlayer? anim;
    public float deathDropTime = 0.1f;
    public float deathHideTime = 10f;
    public ClipPlayer? frontAnim;
    public ClipPlayer? backAnim;
    public SceneObject? brokenScar;
    public SceneObject? partsOuterRoot;

    /// <summary>Each of its children is one piece of the wreck.</summary>
    public SceneObject? partsInnerRoot;

    public readonly Dictionary<Transform, Vector3> mOrigPositions = [];
    public readonly Dictionary<Transform, Quaternion> mOrigRotations = [];
    public float explosionForce = 200f;

    /// <summary>Without one, the rotor is still heard after death.</summary>
    public string? boomClipName;

    public bool mIsOnGround;

    /// <summary>False leaves the shell's object and its children in place at the break-up.</summary>
    public bool hidePartOuterAndChild = true;

    public LayerSet groundLayer;

    /// <summary>Seconds after death at which it breaks up even in the air.</summary>
    public float checkGroundTime = 3f;

    public float disableRigidDelay = 1f;

    private float checkGroundDuration;
    private SceneObject? gameEffect;
    private Collider? bodyCollider;
    private RigidBody? bodyRigi;

    protected override void DoAwake()
    {
        HearText("MovieTargetAnimation", clip => anim?.Play(clip));
        Listeners.Add("HelicopterGuide", () => m_LevelStart = true);
        Listeners.Add("HelicoperCloseAnim", () => SwitchRotors(false));
        Listeners.Add<int>("TargetDeadAnimInReplay", id => deadInReplay |= id > 0 && id == TargetID());
        brokenScar?.SetActive(false);
    }

    // In place of the common start: a helicopter has no use for a route or for escape points.
    protected override void StartStep()
    {
        mainCamera = Camera.Main;
        foreach (Transform part in partsInnerRoot?.Transform.Children ?? [])
            (mOrigPositions[part], mOrigRotations[part]) = (part.LocalPosition, part.LocalRotation);
        AudioManager.PlayAudio(GlobalConstans.HELICOPTER_SOUND, SceneObject);
        (bodyCollider, bodyRigi) = (Get<Collider>(), Get<RigidBody>());
        SwitchBody(false);
    }

    protected override void FrameStep()
    {
        if (!IsDead || mIsOnGround)
            return;
        checkGroundDuration += Clock.Delta;
        Vector3 position = Transform.Position;
        mIsOnGround = checkGroundDuration >= checkGroundTime ||
            PhysicsQuery.CastLine(position, position + Vector3.Down, out _, groundLayer);
        if (mIsOnGround)
            Crushing();
    }

    protected override void DoDeathEffect(ShootResult sr) => SprayBlood(sr);

    protected override float DoDeath(ShootResult sr, ShootData data)
    {
        brokenScar?.SetActive(true);
        pilotAnimator?.SetTrigger("Death");
        SwitchRotors(true);
        anim?.Stop();
        DeathOpenRigiBody();
        PlayEffect();
        if (boomClipName is not null)
        {
            AudioManager.StopAudio(GlobalConstans.HELICOPTER_SOUND, SceneObject);
            AudioManager.PlayAudio(boomClipName, SceneObject);
        }

        return deathHideTime;
    }

    private void SwitchRotors(bool on)
    {
        frontAnim?.Enabled = on;
        backAnim?.Enabled = on;
    }

    private void SwitchBody(bool falls)
    {
        bodyCollider?.Enabled = falls;
        bodyRigi?.UseGravity = falls;
        bodyRigi?.IsKinematic = !falls;
    }

    private void DeathOpenRigiBody()
    {
        CallAfter(ExplosionSeconds, () => gameEffect.IfAlive()?.Destroy());
        SwitchBody(true);
    }

    private void PlayEffect() => FieldEffects.PlayUnder(Transform, explodeEffectID, effect => gameEffect = effect);

    private void Crushing()
    {
        // The pieces hang below this body, which would drag them along once they are frozen.
        SwitchBody(false);
        Shattering.RemoveShell(partsOuterRoot, hidePartOuterAndChild);
        partsInnerRoot?.SetActive(true);
        foreach (Transform part in mOrigPositions.Keys)
            Shattering.Throw(part.SceneObject, targetObj!.m_trans, partsInnerRoot!.Transform.Up, explosionForce);
        CallAfter(disableRigidDelay, FreezeParts);
    }

    private void FreezeParts()
    {
        foreach (Transform part in mOrigPositions.Keys)
            part.SceneObject.Get<RigidBody>()?.IsKinematic = true;
    }
}
