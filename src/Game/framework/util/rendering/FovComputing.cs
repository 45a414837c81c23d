/// <summary>Two fields of view and their proportion, noted in a scene by hand. Nothing reads them.</summary>
public sealed class FovComputing : Component
{
    public State state;
    public float fov1;
    public float fov2;
    public float proportion;

    public enum State { GetFov, GetProportion }
}
