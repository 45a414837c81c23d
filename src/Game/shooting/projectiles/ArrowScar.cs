/// <summary>The mark that a projectile leaves where it strikes.</summary>
public sealed class ArrowScar : Component
{
    public Transform trans => Transform;

    /// <summary>
    /// PlayHitAction passes the hit's direction as Normal, and the mark is turned along that.
    /// </summary>
    public void showScar(Vector3 pos, Vector3 Normal, int weaponId)
    {
        SceneObject.SetActive(true);
        Transform.SetPose(pos, DelayDisable.RotationAlong(Normal));
    }

    public void ChangeChildLayer()
    {
        foreach (SceneObject part in SceneObject.Tree())
            part.Layer = Layer.Default;
    }

    /// <summary>
    /// Leaves the parent as it is and moves the mark to that parent's origin, if the projectile is
    /// alive.
    /// </summary>
    public void addParent(ArrowObject? ao)
    {
        if (ao.IsAlive())
            Transform.LocalPosition = Vector3.Zero;
    }
}
