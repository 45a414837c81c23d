/*
 * Keeps effects as whole numbers and sounds as path texts, so an effect and its sound are set
 * separately: FallEffectWater goes with FallEffectWaterSoundPath. A path that is not set stays
 * empty.
 */
namespace kalvo;

/// <summary>The sounds and effects of the target with the same id.</summary>
[Table(52)]
public sealed class TargetEffectConfigureDefine
{
    public int ID;
    public int RunEffectAsh;
    public int RunEffectWater;
    public int FallEffectAsh;
    public int FallEffectWater;
    public int WaterFlowerEffect;
    public string hitSoundPath = "";
    public string deathSoundPath = "";
    public string FallEffectAshSoundPath = "";
    public string FallEffectWaterSoundPath = "";
    public string WaterFlowerEffectSoundPath = "";
    public string WaterFlowerEffectSoundPath01 = "";
    public int FeatherEffect;
    public string FlySoundPath = "";
    public string HowlSoundPath = "";
}
