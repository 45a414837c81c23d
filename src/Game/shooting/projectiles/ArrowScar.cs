/// <summary>The mark that a projectile leaves where it strikes.</summary>
public sealed class ArrowScar : Component
{
    public Transform trans => Transform;

    public void showScar(Vector3 pos, Vector3 Normal, int weaponId)
    {
        SceneObject.SetActive(true);
        Transform.SetPose(pos, Quaternion.Between(Vector3.Forward, Normal) * Quaternion.FromEuler(0f, 0f, Chance.Range(0, 180)));
    }

    public void ChangeChildLayer()
    {
        foreach (SceneObject part in SceneObject.Tree())
            part.Layer = Layer.Default;
    }

    public void addParent(ArrowObject? ao)
    {
        if (ao.IsAlive())
            Transform.LocalPosition = Vector3.Zero;
    }
}
