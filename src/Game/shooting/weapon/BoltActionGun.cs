using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>A weapon that throws out the empty case as its bolt is worked.</summary>
public abstract class BoltActionGun : FPSShooterWeapon
{
    /// <summary>The breech.</summary>
    public Transform? m_bulletPoint;

    public string m_reloadClipName = "Reload";

    /// <summary>A fraction of that clip.</summary>
    public float m_ejectTheCartridgeCaseTime = 0.5f;

    public Vector3 m_ejectForce = new(2f, 1f, 0f);

    /// <summary>The seconds for which a case tumbles.</summary>
    public float s_bulletShellDelayTime = 3f;

    private RigidBody? p_bulletShellRig;
    private FrameTask? s_bulletShellCoro;

    public override void AddAudioEvent(Clip clip)
    {
        base.AddAudioEvent(clip);
        if (clip.Name != m_reloadClipName)
            return;
        ClipEvents.action = EjectTheCartridgeCase;
        clip.AddEvent(new(m_ejectTheCartridgeCaseTime * clip.Length, nameof(AnimationEventScript.Action01)));
    }

    public virtual void EjectTheCartridgeCase()
    {
        p_bulletShellRig = p_bulletShellRig.IfAlive() ?? CreatTemplate(p_bulletShellName)?.Get<RigidBody>();
        if (p_bulletShellRig is not { } shell)
            return;
        SetTransform(shell.SceneObject, m_bulletPoint, resetPosition: false);
        shell.Transform.SetParent(null);
        (shell.IsKinematic, shell.Velocity) = (false, Vector3.Zero);
        shell.AddForce(shell.Transform.Rotation * m_ejectForce * Mirta.Utils.GetMaxMultiple(shell.Transform.Scale), ForceKind.Impulse);
        kalvo.Game.CancelCall(s_bulletShellCoro);
        s_bulletShellCoro = kalvo.Game.DelayedCall(() => shell.IsKinematic = true, s_bulletShellDelayTime);
    }

    protected override void DestroyStep() => kalvo.Game.CancelCall(s_bulletShellCoro);
}
