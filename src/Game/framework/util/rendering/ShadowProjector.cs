/*
 * Drives the Projector and the OrthographicView on its own object. Casters are added first, the
 * latest becoming the target, and trackMoving then starts the following and schedules a fit of the
 * view round all casters. From then on each late frame shifts the object so that the target stays
 * at the same local point.
 */
using Assets.Script.Utils;
using Ridgeline.Engine.Tweens;

/// <summary>A faint shadow of a few casters that travels with one of them.</summary>
public sealed class ShadowProjector : Component
{
    private const float ShadowFactor = 0.2f;
    private const float FitDelay = 0.5f;

    public List<Renderer> CasterTarget = [];
    public Transform? m_target;
    public float boundsOffset = 1f;

    public bool m_followTarget;

    private Vector3 m_localTargetPosition;

    private OrthographicView _lightCamera => SceneObject.GetOrAdd<OrthographicView>();

    public void addShadowCaster(Transform? trans)
    {
        if (!trans.IsAlive())
            return;
        if (trans.SceneObject.Get<Renderer>() is { } renderer)
            CasterTarget.Add(renderer);
        m_target = trans;
    }

    /// <summary>
    /// Needs a target, so addShadowCaster must have been given a living transform before.
    /// </summary>
    public void trackMoving()
    {
        Tween.Delay(FitDelay, AdjustLightCamera, SceneObject);
        SceneObject.SetActive(true);
        m_localTargetPosition = Transform.PointToLocal(m_target!.Position);
        m_followTarget = true;
    }

    public void AdjustLightCamera()
    {
        // Aggregate throws on an empty sequence, so DefaultIfEmpty supplies a default Bounds when
        // no caster is alive.
        Bounds casters =
            CasterTarget.Where(Liveness.IsAlive).Select(caster => caster.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.With(b));
        // The offset is added on both sides: with an offset of 1, casters 2 wide get a box 4 wide.
        ShadowUtils.SetLightCamera(Bounds.Around(casters.Centre, casters.Size + new Vector3(2f * boundsOffset)), _lightCamera);
    }

    protected override void StartStep()
    {
        Projector _projector = Require<Projector>();
        (_projector.Casters, _projector.Darkness, _projector.Receivers) =
            (CasterTarget, ShadowFactor, LayerSet.All.Without(LayerSet.Of("ShadowCaster")));
        SceneObject.GetOrAdd<OrthographicView>();
    }

    protected override void LateFrameStep()
    {
        // Adds only the gap between the target and its remembered point; a dead target leaves the
        // shadow where it is.
        if (m_followTarget && m_target.IsAlive())
            Transform.Position += m_target.Position - Transform.PointToWorld(m_localTargetPosition);
    }
}
