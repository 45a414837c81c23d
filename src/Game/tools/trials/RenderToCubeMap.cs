/// <summary>Draws the scene round its target into a cube map, with a camera that lives for one frame.</summary>
public sealed class RenderToCubeMap : Component
{
    public const string CameraName = "Cubemap_Camera";

    public Transform? Target;
    public CubeMap? newOne;

    public void renderToCubemap()
    {
        if (!Target.IsAlive() || newOne is null)
            return;
        SceneObject rig = new(CameraName);
        rig.Transform.Position = Target.Position;
        foreach ((int face, Vector3 direction) in CubeMap.Directions.Index())
        {
            SceneObject view = new($"{CameraName} {face.ToText()}", rig.Transform) { Transform = { LocalEuler = direction } };
            view.Add<Camera>(camera => (camera.FieldOfView, camera.Near, camera.Target) = (90f, 0.1f, newOne.Faces[face]));
        }

        // Destruction comes after this frame's drawing.
        rig.Destroy();
    }
}
