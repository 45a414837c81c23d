namespace Ridgeline.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>A sprite comes at most this share of the way to the camera.</summary>
    private const float NearestPull = 0.5f;

    private Bounds extent = Bounds.Empty;

    public ParticleShape Shape { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>Across a particle.</summary>
    public Interval Size { get; set; } = new(1f, 1f);

    /// <summary>A factor on the size over a particle's life, from 0 to 1.</summary>
    public Curve? Growth { get; set; }

    /// <summary>Factors on the width, the height and, for a chip, the length. Along a flight, the height points ahead.</summary>
    public Vector3 Proportions { get; set; } = Vector3.One;

    /// <summary>Each particle is darker by up to this share.</summary>
    public float ShadeSpread { get; set; }

    public override Bounds Bounds => extent.IsEmpty ? Bounds.Around(Transform.Position, Vector3.Zero)
        : Follows ? extent.Transformed(Transform.ToWorld)
        : extent;

    private protected override bool IsSolid => Shape == ParticleShape.Chip;

    private protected override void Build(EffectMesh target, in Viewpoint view)
    {
        float scale = WorldScale;
        foreach (ref readonly Particle particle in Particles)
        {
            Vector3 centre = Follows ? Transform.PointToWorld(particle.Position) : particle.Position;
            Vector3 half = Proportions * (view.Legible(particle.Size * scale, centre) * GrowthOf(particle) / 2f);
            Colour colour = Colours.At(particle.Age / particle.Lifetime).Shaded(particle.Shade);
            Quaternion turn = TurnOf(particle, centre, view);
            if (IsSolid)
                target.AddChip(centre, turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y, turn * Vector3.Forward * half.Z, colour);
            else
                AddSprite(target, centre, turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y, colour, view.Eye);
        }
    }

    private void AddSprite(EffectMesh target, Vector3 centre, Vector3 right, Vector3 up, Colour colour, Vector3 eye)
    {
        // Drawn nearer and smaller, it looks the same but is not cut in half by the surface that it rose from.
        float share = right.Length() / (Vector3.Distance(centre, eye) + 1e-4f);
        float pull = Facing == ParticleFacing.Camera ? MathF.Min(share, NearestPull) : 0f;
        target.AddSprite(Shape, Vector3.Lerp(centre, eye, pull), right * (1f - pull), up * (1f - pull), colour);
    }

    private Quaternion TurnOf(in Particle particle, Vector3 centre, in Viewpoint view)
    {
        if (IsSolid)
            return Quaternion.Around(particle.SpinAxis, particle.Angle);
        if (Facing != ParticleFacing.Flight)
        {
            Quaternion plane = Facing == ParticleFacing.Flat ? Transform.Rotation * Quaternion.FromEuler(90f, 0f, 0f) : view.Rotation;
            return plane * Quaternion.Around(Vector3.Forward, particle.Angle);
        }

        Vector3 flight = (Follows ? Transform.DirectionToWorld(particle.Velocity) : particle.Velocity).Unit;
        return Quaternion.Looking(Vector3.Cross(view.Across(flight, centre), flight), flight);
    }

    private float GrowthOf(in Particle particle) => Growth?.At(particle.Age / particle.Lifetime) ?? 1f;

    private void MeasureBounds()
    {
        float reach = Proportions.Length() * (Follows ? 1f : WorldScale);
        extent = Bounds.Empty;
        foreach (ref readonly Particle particle in Particles)
            extent = extent.With(Bounds.Around(particle.Position, new(particle.Size * GrowthOf(particle) * reach)));
    }
}
