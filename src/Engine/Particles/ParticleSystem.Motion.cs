namespace Ridgeline.Engine.Particles;

// Lengths are metres at scale 1; they all follow the object's scale.
public sealed partial class ParticleSystem
{
    private const float EarthGravity = 9.81f;

    public Interval Lifetime { get; set; } = new(1f, 1f);
    public Interval Speed { get; set; }

    /// <summary>Degrees by which a particle's direction strays from the object's z axis; 180 is every way.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>A share of the earth's; less than 0 rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A steady movement on top of the particle's own, in metres a second.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Live particles move with the object.</summary>
    public bool Follows { get; set; }

    private float WorldScale => MathF.Abs(Transform.Scale.Y);

    private void Emit(int count)
    {
        RandomSource random = World.Current.Service<Dice>().Source;
        for (int made = 0; made < count; made++)
        {
            Vector3 place = Area * (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f));
            Vector3 velocity = DrawDirection(random) * Speed.Draw(random);
            particles.Add(new()
            {
                Position = Follows ? place : Transform.PointToWorld(place),
                Velocity = Follows ? velocity : Transform.DirectionToWorld(velocity) * WorldScale,
                Lifetime = Lifetime.Draw(random),
                Size = Size.Draw(random),
                Shade = 1f - ShadeSpread * random.Value,
                Angle = random.Range(0f, 360f),
                Spin = random.Range(-Spin, Spin),
                SpinAxis = random.OnSphere,
            });
        }
    }

    private Vector3 DrawDirection(RandomSource random)
    {
        float ahead = random.Range(MathF.Cos(Spread * Scalar.ToRadians), 1f);
        return new(random.InCircle.Unit * MathF.Sqrt(MathF.Max(1f - ahead * ahead, 0f)), ahead);
    }

    private void Move(float seconds)
    {
        Vector3 fall = InParticleSpace(Vector3.Down * (Gravity * EarthGravity * seconds));
        Vector3 drift = InParticleSpace(Drift);
        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += (particle.Velocity + drift) * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Vector3 InParticleSpace(Vector3 world) => Follows ? Transform.DirectionToLocal(world) : world * WorldScale;

    /// <summary>Apart from the world's source, so that a change to an effect never changes how a seeded game plays.</summary>
    private sealed class Dice : WorldService
    {
        public RandomSource Source { get; } = new(1);
    }
}
