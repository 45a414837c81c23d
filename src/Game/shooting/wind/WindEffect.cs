using Ridgeline.Engine.Particles;

/// <summary>Gives the live particles of its tree the wind's sideways speed, once, one system every three frames.</summary>
public sealed class WindEffect : Component
{
    private const float SpeedPerForce = 2f;
    private const int FramesBetween = 3;

    /// <summary>A counter-force that nothing applies.</summary>
    public float REV_WIND_FORCE;

    private List<ParticleSystem> windParticles = [];

    protected override void CreateStep() => windParticles = SceneObject.GetAllInTree<ParticleSystem>();

    protected override void StartStep() => StartTask(Blow(WindManager.Instance.getActivatedWind));

    private IEnumerator<Wait> Blow(Vector3 force)
    {
        foreach (ParticleSystem system in windParticles)
        {
            foreach (ref Particle particle in system.Particles)
                particle.Velocity.X = force.X * SpeedPerForce;
            for (int frame = 0; frame < FramesBetween; frame++)
                yield return Wait.Frame;
        }
    }
}
