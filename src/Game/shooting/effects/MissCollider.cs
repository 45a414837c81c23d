/// <summary>The one marker of where a shot went wide.</summary>
public sealed class MissCollider : Component
{
    private static SceneObject? _go;

    public Transform trans => Transform;

    /// <summary>
    /// Reuses the living marker and moves it under the new parent; the template is instantiated
    /// again only when the marker is gone.
    /// </summary>
    public static MissCollider CreateMissCol(SceneObject goParent)
    {
        _go = _go.IfAlive() ?? Asset.Load<Template>("UnPack/MissingFire")!.Instantiate();
        _go.Transform.SetParent(goParent.Transform);
        return _go.Require<MissCollider>();
    }

    public void SetEnvs(float distance, float addValue, Transform parent)
    {
        trans.SetParent(parent);
        trans.LocalPosition = trans.LocalPosition with { Z = distance + addValue };
        trans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// A non-zero offset is itself the world position and is not added to centerPos, which serves
    /// only when offset is zero.
    /// </summary>
    public void SetEnvs(Vector3 offset, Vector3 centerPos)
    {
        trans.Position = offset == Vector3.Zero ? centerPos : offset;
        trans.LocalRotation = Quaternion.Identity;
    }
}
