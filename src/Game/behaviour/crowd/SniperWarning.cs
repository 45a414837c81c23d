/// <summary>Shows that a crowd sniper is taking aim: his beam sweeps over what he aims at, and closes in as his shot comes due.</summary>
public sealed class SniperWarning : Component
{
    public LaserSight? Laser;

    /// <summary>Metres by which the beam misses at first, and just before the shot. A beam straight into the eye is only a dot.</summary>
    public float FirstMiss = 2.5f;

    public float LastMiss = 0.25f;

    /// <summary>Sweeps there and back from the first sight to the shot.</summary>
    public float Sweeps = 2f;

    private MassOfPeopleAIController sniper = null!;

    protected override void CreateStep() => sniper = Require<MassOfPeopleAIController>();

    protected override void LateFrameStep()
    {
        if (sniper.isReadyToAttack && sniper.curTarget.IsAlive())
            Laser?.PointAt(SpotNear(sniper.curTarget.Position, sniper.alignDuring));
        else
            Laser?.SwitchOff();
    }

    private Vector3 SpotNear(Vector3 aimPoint, float progress)
    {
        // Always from above, where the player's own rifle cannot hide it.
        Vector3 aside = new Vector3(MathF.Cos(progress * Sweeps * MathF.Tau), 0.7f, 0f).Unit;
        float miss = float.Lerp(FirstMiss, LastMiss, progress);
        return aimPoint + Quaternion.Looking(aimPoint - Transform.Position) * aside * miss;
    }
}
