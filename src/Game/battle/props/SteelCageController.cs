/*
 * Holds targets in a cage until it opens. Each CheckTargetInCage message may add its target to
 * cageTargetList and tell that target's mover that it is caged. A death by shot or a level event
 * leads to EventJob, which shows sparks, opens the door and at last calls Release.
 */
using Kx.Loader;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Audio;
using Ridgeline.Engine.Particles;

/// <summary>A cage that opens, and frees those inside, when its lock is shot or a level event says so.</summary>
public sealed class SteelCageController : Prop, ILevelEventDoJob
{
    private const float UnlockSeconds = 1f;

    public Transform? doorRoot;
    public Animator? anim;
    public SoundSource? audio;
    public float cageRange;
    public List<TargetObject> cageTargetList = [];

    public override float death(ShootResult sr, ShootData data)
    {
        EventJob();
        return deathHideDelay;
    }

    public void EventJob()
    {
        // Without an animator the door does not open and nobody is freed.
        if (anim is null)
            return;
        ResLoaderMgr.Instance.LoadAsync(
            "Prefabs/Effect/metal_door", null, ResCacheMode.No_Cache | ResCacheMode.Template, null, (asset, _, _) => ShowSparks(asset));
        After(UnlockSeconds, () => anim.Play("OpenDoor"));
        // Release waits for the unlocking and then the whole clip: with a clip of 2 seconds it
        // comes 3 seconds after the hit.
        After(UnlockSeconds + SoilderUtils.GetAnimClipLength(anim, "opendoor"), Release);
    }

    protected override void CreateStep() => Listeners.Add<TargetObject?>("CheckTargetInCage", CheckTargetInCage);

    protected override void DestroyStep()
    {
        base.DestroyStep();
        cageTargetList.Clear();
    }

    private void CheckTargetInCage(TargetObject? target)
    {
        // A target exactly at cageRange counts as outside.
        if (target is not { IsDead: false, aiCtrl: { } mover } || Vector3.Distance(mover.Transform.Position, Transform.Position) >= cageRange)
            return;
        mover.InCage(true);
        cageTargetList.Add(target);
    }

    private void ShowSparks(object? asset)
    {
        // The effect loads in its own time, so the door may be gone when it arrives.
        if (doorRoot.IsAlive() && asset is Template template)
            template.Instantiate(doorRoot.Position, doorRoot.Rotation, doorRoot).Get<ParticleSystem>()?.Play();
    }

    private void Release()
    {
        foreach (TargetObject target in cageTargetList.Where(target => !target.IsDead))
            target.aiCtrl.IfAlive()?.InCage(false);
    }
}
