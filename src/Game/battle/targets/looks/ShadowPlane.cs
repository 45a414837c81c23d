/*
 * Initialize measures the ground once with a downward ray and places the shadow object;
 * LateFrameStep then keeps it under the body at that height, so uneven ground is not followed
 * until Initialize runs again.
 */
using Ridgeline.Engine.Animation;
using Ridgeline.Engine.Physics;

/// <summary>Keeps a flat shadow on the ground beneath its object.</summary>
public sealed class ShadowPlane : Component
{
    private const float ProbeHeight = 100f;
    private const float ProbeAhead = 4f;
    private const float ProbeLength = 10000f;
    private const float FirstLift = 0.01f;
    private const float Lift = 0.02f;

    private RayHit m_rayhit;
    private SceneObject? m_obShadow;
    private Transform? m_obTransform;

    public void Initialize()
    {
        Ray probe = new(Transform.Position + Vector3.Up * ProbeHeight + Vector3.Forward * ProbeAhead, Vector3.Down);
        // A miss leaves things as they were: no shadow is made, and an earlier one keeps its
        // height.
        if (!PhysicsQuery.CastRay(probe, out RayHit ground, ProbeLength))
            return;
        m_rayhit = ground;
        m_obShadow = m_obShadow.IfAlive() ?? Asset.Load<Template>("UnPack/ShadowPlane")!.Instantiate();
        m_obTransform = SceneObject.GetInTree<ClipPlayer>()?.Transform ?? Transform;
        m_obShadow.Transform.SetParent(m_obTransform);
        m_obShadow.Transform.Position = ground.Point + Vector3.Up * FirstLift;
        m_obShadow.Name = "ShadowPlane";
    }

    protected override void LateFrameStep()
    {
        // A world pose, so the shadow neither rises nor tilts with its parent.
        if (m_obShadow.IsAlive() && m_obTransform.IsAlive())
            m_obShadow.Transform.SetPose(m_obTransform.Position with { Y = m_rayhit.Point.Y + Lift }, Quaternion.Identity);
    }
}
