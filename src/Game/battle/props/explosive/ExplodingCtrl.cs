/*
 * Swaps a complete model for a broken one and warns the scene around it. StartStep collects the
 * broken bodies and places the range marker. On death, two messages go out, Explode does the
 * visible break, and the marker is removed. Explode can also be called directly, which breaks the
 * prop without the messages. A delayed RemovePieces then freezes and hides the debris.
 */
using Mirta;
using Ridgeline.Engine.Particles;
using Ridgeline.Engine.Physics;

/// <summary>A drum or a tank: its death alerts the surroundings, pushes obstacles away and shatters it.</summary>
public sealed class ExplodingCtrl : Prop
{
    private const float ObstacleForce = 200f;

    public SceneObject m_CompleteModel = null!;
    public SceneObject? m_BrokenModel;
    public float m_BrokenForce = 1f;
    public string? m_BrokenSoundMessageName;
    public ParticleSystem? m_BrokenParticle;
    public Template? m_BoomRangeTemplate;
    public float m_DisableRigidbodyDelay = 3f;
    public bool mHasExploded;
    public FrameTask? cor;

    private Collider? m_BoomCol;
    private List<RigidBody> m_BrokenRigidbodies = [];
    private SceneObject? m_EffectObj;

    public override float death(ShootResult sr, ShootData data)
    {
        MessageBus.Broadcast(BaseAIController.AlertEvent, Transform.Position, Id, BaseAIController.SoilderCampType.None);
        // ObstacleLight reads these values as centre, range, force. Range and force are both
        // floats, so swapping them would still compile. With no target the range is 0, which
        // reaches only an obstacle exactly at the centre.
        if (MessageBus.HasListeners(ObstacleLight.BlastEvent))
            MessageBus.Broadcast(ObstacleLight.BlastEvent, Transform.Position, targetObj?.m_targetData.BoomRange ?? 0f, ObstacleForce);
        Explode();
        m_EffectObj.IfAlive()?.Destroy();
        return 0f;
    }

    public void Explode()
    {
        // One explosion per prop: a second call would replay the sound and push the pieces again.
        if (mHasExploded)
            return;
        mHasExploded = true;
        AudioManager.PlayAudio(m_BrokenSoundMessageName, SceneObject);
        m_BrokenParticle?.SceneObject.SetActive(true);
        m_BrokenParticle?.Play();
        m_CompleteModel.SetActive(false);
        // The broken model is shown before its bodies are released and pushed.
        m_BrokenModel?.SetActive(true);
        foreach (RigidBody piece in m_BrokenRigidbodies)
        {
            piece.Release();
            piece.AddForce(Fling.Blast.Draw(Transform) * m_BrokenForce, ForceKind.Impulse);
        }

        // Without pieces there is nothing to clear away, so no task is started and cor stays
        // unset.
        if (m_BrokenRigidbodies.Count > 0)
            cor = After(m_DisableRigidbodyDelay, RemovePieces);
    }

    protected override void CreateStep()
    {
        m_BoomCol = m_CompleteModel.Get<Collider>();
        DieWhenTheStorySays(m_BoomCol);
    }

    protected override void StartStep()
    {
        m_BrokenRigidbodies = Debris.BodiesIn(m_BrokenModel);
        m_EffectObj = PlaceMarker(m_BoomRangeTemplate);
    }

    private void RemovePieces()
    {
        foreach (RigidBody piece in m_BrokenRigidbodies)
        {
            piece.Freeze();
            piece.SceneObject.SetActive(false);
        }
    }
}
