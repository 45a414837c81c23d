/// <summary>
/// Draws a round's wind as a force vector and derives from it the real, shown and resisted winds.
/// CalcWind sets the force, then has UpdateWind read the game mate's resistance, which the
/// properties ending in WithBuff subtract as a share.
/// </summary>
public enum WindPower { None, Weak, Strong }

/// <summary>A wind that can be drawn for a round, and the share of it that a game mate's skill takes away. Shots ignore it.</summary>
public sealed class WindManager : Singleton<WindManager>
{
    private const float ForcePerPower = 0.005f;
    private const float ShownPerForce = 20f;
    private const float MostTilt = 30f;
    private const float StrongFrom = 1.5f;

    private readonly RandomGenerator scriptRandom = new();
    private Vector3 m_activatedWindForce;
    private float windResistance;
    private float originBuff;

    public float currPlayRate { get; set; }

    /// <summary>Kept for a display of the wind's strength, which nothing shows.</summary>
    public WindPower curWindPower { get; set; }

    public WindPower lastWindPower { get; set; }

    public int strong_Layer { get; set; } = -1;
    public int week_layer { get; set; } = -1;

    public Vector3 realWind => m_activatedWindForce;
    public Vector3 realWindWithBuff => realWind * (1f - windResistance);
    public Vector3 getActivatedWind => realWind * ShownPerForce;
    public Vector3 getActivatedWindWithBuff => realWindWithBuff * ShownPerForce;

    /// <summary>
    /// Squared lengths are compared, which saves a root; a length of exactly 1.5 is Strong.
    /// </summary>
    public static WindPower getWindPower(Vector3 wind) =>
        wind.LengthSquared() switch { 0f => WindPower.None, < StrongFrom * StrongFrom => WindPower.Weak, _ => WindPower.Strong };

    public void Init(int count) => scriptRandom.Init(count);

    public void Clear()
    {
        m_activatedWindForce = Vector3.Zero;
        scriptRandom.Clear();
    }

    public void CalcWind(RoundFactorGCfg round_factor)
    {
        m_activatedWindForce = Vector3.Zero;
        // A round without wind stays at the zero set above and keeps the earlier resistance.
        if (round_factor.MaxWindPower <= 0)
            return;
        int power = scriptRandom.GetRange(round_factor.MinWindPower, round_factor.MaxWindPower);
        // Drawing 0 adds half a turn, so a tilt of 10 becomes 190 and blows to the other side.
        float angle = scriptRandom.GetRange(-MostTilt, MostTilt) + (scriptRandom.GetRange(0, 2) == 0 ? 180f : 0f);
        // Power 4 gives a force of length 0.02, shown as 0.4.
        m_activatedWindForce = Quaternion.Around(Vector3.Forward, angle) * Vector3.Right * (power * ForcePerPower);
        UpdateWind();
        Mirta.AudioManager.PlayAudio("UI_WIND_CHANGE");
    }

    /// <summary>
    /// No such mate means 0. Both fields are set, so this also ends a closing by OnOpenOrCloseWind.
    /// </summary>
    public void UpdateWind() =>
        originBuff = windResistance = UIManager.GetGameMateBySkillType(Global.MateSkillType.AddWindResistance)?.skillResult ?? 0f;

    /// <summary>
    /// Full resistance zeroes only the buffed winds; opening restores the mate's share.
    /// </summary>
    public void OnOpenOrCloseWind(bool close) => windResistance = close ? 1f : originBuff;

    public Vector3 WindWithRotation(Transform transform) => transform.DirectionToWorld(realWindWithBuff);
}
