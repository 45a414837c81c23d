/*
 * Holds the shared course of a prop that falls and breaks. StartStep keeps the body kinematic and
 * gathers the broken pieces. A subclass calls DropDown from its death, which frees the body and
 * starts the settling timer. Contacts with ground or enemy then arrive at the subclass's Land,
 * which picks from Broken and SetCollisionDeath.
 */
using Mirta;
using Ridgeline.Engine.Physics;

/// <summary>Hangs until it is shot, then falls, breaks and crushes those beneath it.</summary>
public abstract class FallingProp : Prop
{
    private const int WholeLife = -1;

    public SceneObject? m_CompleteModel;
    public SceneObject? m_BrokenModel;
    public float m_DisableRigidbodyDelay = 10f;
    public float m_BrokenForce = 1f;
    public DelayDisable? m_BrokenParticle;
    public bool m_DisableCompleteModel;
    public Template? m_EffectTemplate;
    public FrameTask? m_DisableFrameTask;

    protected RigidBody m_CompleteRigidbody = null!;
    protected Layer groundLayer;
    protected Layer enemyLayer;

    private List<RigidBody> m_BrokenRigidbodies = [];

    /// <summary>
    /// Must be undone by SettlePiece, which the timer in DropDown applies to the same pieces.
    /// </summary>
    protected abstract void ReleasePiece(RigidBody piece);

    protected abstract void SettlePiece(RigidBody piece);

    /// <summary>It has met the ground or an enemy.</summary>
    protected abstract void Land(Collider other);

    protected override void CreateStep()
    {
        DieWhenTheStorySays(null);
        // The target is looked up when the message comes, not when subscribing, and its sign may
        // be destroyed by then.
        Listeners.Add("TargetBeginMove", () => targetObj?.targetSignCtrl.IfAlive()?.StartUpdate());
    }

    protected override void StartStep()
    {
        (groundLayer, enemyLayer) = (GlobalConstans.groundLayer, GlobalConstans.SoilderLayer);
        m_CompleteRigidbody = Require<RigidBody>();
        m_CompleteRigidbody.IsKinematic = true;
        m_BrokenRigidbodies = Debris.BodiesIn(m_BrokenModel);
        PlaceMarker(m_EffectTemplate);
    }

    protected override void ContactBeginStep(Contact contact)
    {
        Layer layer = contact.Other.SceneObject.Layer;
        // A kinematic body is still hanging or has settled, so its contacts do not count as a
        // landing.
        if (!Require<RigidBody>().IsKinematic && (layer == groundLayer || layer == enemyLayer))
            Land(contact.Other);
    }

    protected virtual void DropDown()
    {
        Require<RigidBody>().IsKinematic = false;
        // The delay runs from the drop, not from the landing. A prop still falling after the
        // default 10 seconds is stopped in the air and no longer lands.
        m_DisableFrameTask = After(m_DisableRigidbodyDelay, () =>
        {
            m_CompleteRigidbody.IsKinematic = true;
            m_BrokenRigidbodies.ForEach(SettlePiece);
        });
    }

    protected void Broken()
    {
        m_BrokenParticle?.SceneObject.SetActive(true);
        m_BrokenParticle?.PlayEffOnly(needAutoStop: true);
        if (m_DisableCompleteModel)
            m_CompleteModel?.SetActive(false);
        if (m_BrokenModel is null)
            return;
        // The broken model takes the pose of the whole one at impact, since the prop has moved
        // since the start.
        Transform whole = m_CompleteModel?.Transform ?? Transform;
        m_BrokenModel.Transform.SetPose(whole.Position, whole.Rotation);
        m_BrokenModel.SetActive(true);
        foreach (RigidBody piece in m_BrokenRigidbodies)
        {
            ReleasePiece(piece);
            piece.AddForce(Fling.Shards.Draw(Transform) * m_BrokenForce);
        }
    }

    /// <summary>
    /// Kills around the target within its BoomRange; without a target it does nothing.
    /// </summary>
    protected void SetCollisionDeath() =>
        targetObj?.KilledWithRadius(targetObj.GetMediator().CurPlayer.curRound, WholeLife, targetObj.m_targetData.BoomRange, isBoom: false);

    protected void RemoveGuideSign() => targetObj?.targetSignCtrl.IfAlive()?.DestroyGuideSign();
}
