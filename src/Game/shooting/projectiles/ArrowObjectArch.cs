/*
 * Flies an arrow kinematically with its collider's object switched off while ArrowObject moves it,
 * then settles it in EndArrowMove by setting its head on the end point. What follows depends on
 * the shot's record: a last kill shifts the arrow by half its tail offset, a hard surface hands it
 * over to physics, and otherwise it rests there. Offsets are held in the arrow's own space, so its
 * rotation must be applied before they are used in the world.
 */
using Ridgeline.Engine.Physics;
using static Kx.Data.CommonDefines;

/// <summary>An arrow, which bounces off hard surfaces.</summary>
public sealed class ArrowObjectArch : SpinningArrowObject
{
    private const float BounceForce = 1000f;
    private const float BlockBounceForce = 50f;

    public RigidBody? m_rigid;
    public Collider? m_mcollider;
    public Transform? m_transHeader;
    public Transform? m_transHeaderTail;
    public Transform? m_transCenter;

    private float m_fLength;

    public Vector3 getHeadDiffPosFromCenter => OwnPlaceOf(m_transHeader);
    public Vector3 getHeadTailDiffPosFromCenter => OwnPlaceOf(m_transHeaderTail);
    public float CurrArrowLength => m_fLength;

    public override void InitArrow()
    {
        StopArrowRotate();
        SetPhysical(false);
        // Centre to head counts as half the arrow, so 0.4 between them gives a length of 0.8.
        // Without a head the length stays as it was.
        if (m_transHeader is not null)
            m_fLength = 2f * Vector3.Distance((m_transCenter ?? Transform).Position, m_transHeader.Position);
    }

    public override void SetBulletPos(ShootData data, Vector3 bulletPos, Vector3 bulletEffectPos)
    {
        PlayArrowFlight();
        cameraTrackObj?.Transform.Position = data.hitLastEnemyToDead ? bulletPos : bulletEffectPos;
    }

    public override void BeginArrowMove(ShootData data) => m_mcollider?.SceneObject.SetActive(false);

    public override void EndArrowMove(ShootData data, Vector3 endPos) =>
        TryPhysicalCollision(data.targetMat, data.targetType, data.hitLastEnemyToDead, endPos);

    public override void AfterAttachArrow() => m_mcollider?.SceneObject.SetActive(false);

    /// <summary>Puts the head on the end point. From there the arrow sinks into a last kill, or rebounds from something hard.</summary>
    public void TryPhysicalCollision(EnvMaterials hitted, HitObjectType objType, bool hitRealTarget, Vector3 endPos)
    {
        // A head 0.4 ahead of the origin puts the origin at 49.6 for an end point at 50.
        Transform.Position = endPos - Transform.Rotation * getHeadDiffPosFromCenter;
        Vector3 halfwayToTail = Transform.Rotation * getHeadTailDiffPosFromCenter / 2f;
        bool isHard = objType is HitObjectType.Ground or HitObjectType.Wall or HitObjectType.Block
            && hitted is EnvMaterials.rock or EnvMaterials.metal or EnvMaterials.concrete;
        if (hitRealTarget)
        {
            Transform.Position -= halfwayToTail;
        }
        else if (isHard)
        {
            Transform.Position += halfwayToTail;
            // Without a rigid body the collider stays off too, and the arrow just keeps its
            // shifted place.
            SetPhysical(m_rigid is not null);
            m_rigid?.AddForce(Vector3.Forward * (objType == HitObjectType.Block ? BlockBounceForce : BounceForce));
        }
    }

    /// <summary>
    /// With no head marked even the tail's offset is zero, so the origin itself lands on the end
    /// point.
    /// </summary>
    private Vector3 OwnPlaceOf(Transform? point) =>
        m_transHeader is null || point is null ? Vector3.Zero : Transform.PointToLocal(point.Position);

    private void SetPhysical(bool isPhysical)
    {
        m_rigid?.UseGravity = isPhysical;
        m_rigid?.IsKinematic = !isPhysical;
        m_mcollider?.Enabled = isPhysical;
        // BeginArrowMove switches off the collider's whole object, so enabling the component alone
        // would not bring it back.
        if (isPhysical)
            m_mcollider?.SceneObject.SetActive(true);
    }
}
