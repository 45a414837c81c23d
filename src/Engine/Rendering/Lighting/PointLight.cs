namespace Ridgeline.Engine.Rendering;

/// <summary>A lamp that casts no shadow. A camera is lit by the few that are nearest to it.</summary>
public sealed class PointLight : Component
{
    public const int MostPerCamera = 4;

    public Colour Colour { get; set; } = Colour.White;
    public float Strength { get; set; } = 1f;

    /// <summary>Metres at which its light has faded to nothing.</summary>
    public float Range { get; set; } = 8f;

    internal Bounds Bounds => Bounds.Around(Transform.Position, new(2f * Range));

    protected override void EnableStep() => World.Current.Service<RenderScene>().Lights.Add(this);

    protected override void DisableStep() => World.Current.Service<RenderScene>().Lights.Remove(this);
}
