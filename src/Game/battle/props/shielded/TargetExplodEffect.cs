using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;

/// <summary>A figure whose shield flashes at each hit that it survives, and that falls as a rag-doll at the last.</summary>
public sealed partial class TargetExplodEffect : AnimationPlayer
{
    private const float HitSeconds = 10f;
    private const float DeathPush = 100f;
    private const float FireworksSeconds = 4f;

    public SoundSource[] SplashSounds = [];
    public Template? HitEffect;

    /// <summary>For the hit that leaves a life of 1.</summary>
    public Template? BreakEffect;

    public Template? DeadEffect;
    public float DefaultExplosionForce = 300f;
    public RigidBody? RootRigibody;
    public bool hasExploded;
    public float EffectZoffset = 0.5f;
    public Ragdoll RagdollMgr = null!;
    public Transform[] TargetMountGroup = [];

    /// <summary>It gets up after a fall, in the way that the marker nearest to <see cref="head"/> says.</summary>
    public bool IsReborn;

    public Transform? OrientTransform;
    public Transform? bodyUp;
    public Transform? bodyDown;
    public Transform? bodyLeft;
    public Transform? bodyRight;
    public Transform? head;
    public Transform? feet;
    public Transform? BeePos;
    public SoundSource? HitSound;
    public SoundSource? DeathSound;
    public bool IsDead;
    public SceneObject? goKaleidoscope;
    public SceneObject? handheldObjPoint;
    public Template? fireworksEffect;

    /// <summary>Degrees, negative when the turn from the first to the second is to the left.</summary>
    public static float angle_360(Vector3 from, Vector3 to)
    {
        float angle = from.Length() * to.Length() < 1e-15f ? 0f : Vector3.Angle(from, to);
        return Vector3.Cross(from, to).Y < 0f ? -angle : angle;
    }

    public override float hit(ShootResult? sr, ShootData data, int life, Vector2 direction)
    {
        if (life > 0)
        {
            hitHumanField = true;
            PlayHitEffect(life == 1 ? BreakEffect : HitEffect, sr?.hitRealPos ?? Transform.Position);
        }
        else if (sr is null)
        {
            return 0f;
        }

        if (canMergeAnim)
            React(ObstacleAnimState.miss, "missTarget", HitSound);
        return HitSeconds;
    }

    public override float death(ShootResult? sr, ShootData data)
    {
        if (sr is null)
            return 0f;
        DeathSound?.Play();
        PlayHitEffect(DeadEffect, sr.hitRealPos);
        RootRigibody?.Locks = BodyLocks.None;
        RagdollMgr.GoLimp();
        (sr.hitCollider?.Get<RigidBody>() ?? RagdollMgr.Bones[0]).AddForce(sr.hitDirection * DeathPush, ForceKind.Impulse);
        IsDead = true;
        return deathHideDelay;
    }

    public void PlayHitEffect(Template? effect, Vector3 hitPos)
    {
        if (effect?.Instantiate(hitPos - Vector3.Forward * EffectZoffset, Quaternion.Identity, Transform) is not { } shown)
            return;
        List<ParticleSystem> systems = shown.GetAllInTree<ParticleSystem>();
        systems.ForEach(static system => system.Play());
        shown.Destroy(systems.Select(system => system.Duration).DefaultIfEmpty().Max());
    }

    public void PlayFireworksEffects()
    {
        if (fireworksEffect?.Instantiate().Get<ParticleSystem>() is not { } fireworks)
            return;
        Transform launcher = goKaleidoscope?.Transform ?? Transform;
        fireworks.Transform.SetPose(launcher.Position, launcher.Rotation);
        fireworks.Play();
        fireworks.SceneObject.Destroy(FireworksSeconds);
    }

    /// <summary>The figure has no joint to anything else, so there is nothing to cancel.</summary>
    public void CancelTargetJoint()
    {
    }

    protected override void CreateStep() => SplashSounds = [.. SceneObject.GetAllInTree<SoundSource>(includeInactive: true)];

    protected override void StartStep()
    {
        RagdollMgr.WentLimp += () => GetAnimator()?.Enabled = false;
        RagdollMgr.GettingUp += ChooseGetUp;
        RagdollMgr.GotUp += () => GetAnimator()?.Enabled = true;
    }

    protected override void FrameStep()
    {
        UpdateShield();
        UpdateBaseAnimation();
    }

    private void ChooseGetUp()
    {
        if (!IsReborn || !RagdollMgr.IsLimp || head is null)
            return;
        GetAnimator()?.CrossFade(GetUpState(DistanceToHead(bodyUp), DistanceToHead(bodyDown), DistanceToHead(bodyLeft), DistanceToHead(bodyRight)), 0f);
    }

    private float DistanceToHead(Transform? marker) => marker is null ? float.MaxValue : Vector3.Distance(head!.Position, marker.Position);

    /// <summary>The way up for a fallen figure: up wins a tie with any other, the others win only when strictly nearest.</summary>
    public static string GetUpState(float toUp, float toDown, float toLeft, float toRight)
    {
        if (toUp <= MathF.Min(toDown, MathF.Min(toLeft, toRight)))
            return "GetUpUp";
        if (toDown < toUp && toDown < toLeft && toDown < toRight)
            return "GetUpDown";
        if (toLeft < toUp && toLeft < toDown && toLeft < toRight)
            return "GetUpLeft";
        return "GetUpRight";
    }
}
