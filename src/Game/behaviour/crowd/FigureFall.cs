/// <summary>Makes a standing crowd figure fall the way it was hit. The clips take the place of its "Death".</summary>
public sealed class FigureFall : Component
{
    public string Forward = "";
    public string Right = "";
    public string Backward = "";
    public string Left = "";

    /// <summary>Returns the clip, a backward fall without a push. Stands the figure upright, as a gunman leans to his target.</summary>
    public string Begin(Vector3 push)
    {
        Transform.Rotation = Quaternion.Looking(Transform.Forward.Flat);
        Vector3 local = Transform.DirectionToLocal(push);
        if (MathF.Abs(local.X) > MathF.Abs(local.Z))
            return local.X > 0f ? Right : Left;
        return local.Z > 0f ? Forward : Backward;
    }
}
