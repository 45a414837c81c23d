namespace Mirta;

/// <summary>A local pose. The rotation is Euler angles in degrees.</summary>
public struct TransformData(Transform? transform)
{
    public Vector3 localPosition = transform.IfAlive()?.LocalPosition ?? Vector3.Zero;
    public Vector3 localRotation = transform.IfAlive()?.LocalEuler ?? Vector3.Zero;
    public Vector3 localScale = transform.IfAlive()?.LocalScale ?? Vector3.One;
}
