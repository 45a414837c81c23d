/*
 * Collects a target's hit colliders with their scores, its centre and head points, and two special
 * ranges that can be resized.
 */
using Ridgeline.Engine.Physics;

namespace kalvo;

public sealed class TargetController : Component
{
    public Transform? modelCenter;
    public Transform? modelHead;
    public List<TargetColliderEntity> colliders = [];

    /// <summary>
    /// May return null, as may GetJvJiao, so check before using the collider.
    /// </summary>
    public Collider? GetJinJie() => null;

    public Collider? GetJvJiao() => null;

    public void ActivateAllCollider(bool enableFlag)
    {
    }

    public void ModifyJinJieRange(float newRange)
    {
    }

    public void ModifyJvJiaoRange(float newRange)
    {
    }
}

/// <summary>
/// A struct, so an entry read from the colliders list is a copy; to change a score, write the entry
/// back.
/// </summary>
public struct TargetColliderEntity
{
    public Collider collider;
    public int score;
}
