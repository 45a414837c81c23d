/*
 * Turns a kill into a fall. DoDeath drops the weapon, finds the side and body part that were
 * struck, draws a matching DeathAnimation row and hands it to Fall. Fall then either plays part of
 * a death clip through Stagger or goes limp at once with a push. Both ways end in GoLimp, which
 * gives the body to the rag-doll. A replay takes its own path through TargetDeadAnimInReplay, and
 * deadInReplay stops DoDeath from repeating that fall.
 */
using kalvo;
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

public sealed partial class TargetAIController
{
    private const float DeathSeconds = 10f;
    private const int DeathLayer = 7;
    private const float BlastImpulse = 200f;
    private const float BlastLift = 5f;
    private const float ReplayHeadImpulse = 10f;

    /// <summary>
    /// Stays empty until DoStart fills it, so before then PushParts moves nothing.
    /// </summary>
    private DamageReceiver[] allHitParts = [];

    /// <summary>Where a shot comes from, as the DeathAnimation rows number it.</summary>
    private enum ShotSide { Front, Back, Right, Left }

    /// <summary>
    /// Kinematic bodies ignore forces and gravity, so the rag-doll stops moving by itself.
    /// </summary>
    public override void BodyBeginSink() => SceneObject.GetAllInTree<RigidBody>().ForEach(static body => body.IsKinematic = true);

    protected override float DoDeath(ShootResult? sr, ShootData? data)
    {
        if (deadInReplay && GlobalDataSource.Instance.PlayBackReplay)
            return 0f;
        // Takes his full life at once, so that the gunfighter's own health runs out together with
        // the target's.
        personCtrl.TakeDamage(targetObj?.MaxLife ?? personCtrl.MaxHealth);
        DropHandItem(sr?.hitCollider is null ? Vector3.Down : sr.hitDirection);
        if (sr?.hitCollider is not { } struck)
        {
            GoLimp();
            return DeathSeconds;
        }

        SoilderPart part = struck.Get<DamageReceiver>()?.part ?? SoilderPart.None;
        if (part is SoilderPart.Head or SoilderPart.ChestUp or SoilderPart.ChestDown)
            struck.Get<TargetCollisionGroundController>()?.mCheckCollision = true;
        Fall(DrawDeath(SideOf(sr.hitDirection), part), struck.Body, sr.hitDirection, data);
        modelShadow?.SetActive(false);
        return DeathSeconds;
    }

    /// <summary>
    /// Two numbers give a random share between them and one number is used as it is. A missing row
    /// or any other count gives 0, which Fall takes as no clip at all.
    /// </summary>
    private static float DrawBlend(DeathAnimationDefine? death) => death?.BlendPercent switch
    {
        [float least, float most] => Chance.Range(least, most),
        [float only] => only,
        _ => 0f,
    };

    /// <summary>
    /// The direction is that of the shot's flight, so it is reversed to point back at the shooter.
    /// A shot flying toward his left has a negative dot product with his right, and so came from
    /// the right.
    /// </summary>
    private ShotSide SideOf(Vector3 direction) => Vector3.Angle(-direction, Transform.Forward) switch
    {
        < 45f => ShotSide.Front,
        > 135f => ShotSide.Back,
        _ => Vector3.Dot(direction, Transform.Right) < 0f ? ShotSide.Right : ShotSide.Left,
    };

    /// <summary>Never the battle's last death again, while there is another.</summary>
    private DeathAnimationDefine? DrawDeath(ShotSide side, SoilderPart part)
    {
        List<DeathAnimationDefine> fitting = [.. Tables.DeathAnimation.Where(
            row => row.AnimationDir == (int)side && row.BodyPart.Contains((int)part) && (row.IsCrouch is 1) == personCtrl.IsCrouching)];
        if (fitting.Count == 0)
            return null;
        // The last death is removed only while another row fits, so a lone row may repeat. The
        // last ID is kept in BattleDataSource, which makes it common to all soldiers.
        if (fitting.Count > 1)
            fitting.RemoveAll(static row => row.ID == BattleDataSource.Instance.lastDeathAnimID);
        DeathAnimationDefine death = fitting[Chance.Range(0, fitting.Count)];
        BattleDataSource.Instance.lastDeathAnimID = death.ID;
        return death;
    }

    private void Fall(DeathAnimationDefine? death, RigidBody? hitPart, Vector3 direction, ShootData? shot)
    {
        if (shot is { hitBoom: true })
        {
            GoLimp();
            hitPart?.AddExplosionForce(BlastImpulse, shot.boomCenter, shot.boomRange, BlastLift, ForceKind.Impulse);
        }
        else if (DrawBlend(death) is var blend and not 0f)
        {
            // The row can't be null here, since DrawBlend gives 0 without one.
            StartTask(Stagger(death!.AnimationIndex, blend));
        }
        else
        {
            GoLimp();
            // Without a fitting row the struck part still gets the battle's default force.
            hitPart?.AddForce(direction * (death?.BodyPartForce ?? BattleDataSource.Instance.deathAddForce), ForceKind.Impulse);
            if (hitPart is not null && shot is not null && death is { GlobalForce: > 0f })
                PushParts(death.GlobalBodyPart, direction * death.GlobalForce);
        }
    }

    private void PushParts(List<int> parts, Vector3 impulse)
    {
        foreach (DamageReceiver receiver in allHitParts.Where(receiver => parts.Contains((int)receiver.part)))
            receiver.Body?.AddForce(impulse, ForceKind.Impulse);
    }

    /// <summary>Plays that share of a death clip before the rag-doll takes over.</summary>
    private IEnumerator<Wait> Stagger(float animationIndex, float blend)
    {
        Animator animator = personCtrl.Animator;
        animator.SetBool("isDead", true);
        animator.SetFloat("DeadDir", animationIndex);
        animator.SetTrigger("DeadTrigger");
        // The state's name is checked as well as its time, because until the trigger takes effect
        // the layer may still report the progress of another state. A blend of 0.4 waits for 40%
        // of the clip.
        yield return Wait.Until(() => animator.State(DeathLayer) is var state && state.Is("Dead") && state.NormalisedTime > blend);
        GoLimp();
    }

    /// <summary>The rag-doll switches off its drivers: the animator, the graph, the agent and the rest.</summary>
    private void GoLimp()
    {
        ragdollUtility.Enabled = true;
        ragdollUtility.GoLimp();
    }

    private void TargetDeadAnimInReplay(int id)
    {
        // The message reaches every soldier that listens, so each compares the ID with his own.
        // IDs below 1 are ignored.
        if (id < 1 || id != TargetID())
            return;
        deadInReplay = true;
        GoLimp();
        foreach (DamageReceiver receiver in SceneObject.GetAllInTree<DamageReceiver>())
        {
            receiver.Get<Collider>()?.Enabled = true;
            receiver.Body?.UseGravity = true;
            if (receiver.part == SoilderPart.Head)
                receiver.Body?.AddForce(receiver.Transform.Forward * ReplayHeadImpulse, ForceKind.Impulse);
        }
    }
}
