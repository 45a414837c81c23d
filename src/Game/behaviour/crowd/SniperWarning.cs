/// <summary>Shows that a crowd sniper is taking aim: his beam circles what he aims at, and closes in as his shot comes due.</summary>
public sealed class SniperWarning : Component
{
    public LaserSight? Laser;

    /// <summary>Metres by which the beam misses at first, and just before the shot. A beam straight into the eye is only a dot.</summary>
    public float FirstMiss = 2.5f;

    public float LastMiss = 0.25f;

    /// <summary>Turns of the circle from the first sight to the shot.</summary>
    public float Circles = 2f;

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
        (float sin, float cos) = MathF.SinCos(progress * Circles * MathF.Tau);
        float miss = float.Lerp(FirstMiss, LastMiss, progress);
        return aimPoint + Quaternion.Looking(aimPoint - Transform.Position) * new Vector3(cos, sin, 0f) * miss;
    }
}
