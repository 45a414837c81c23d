/*
 * Pins down how a surface name is turned into a material or a hit type, and the values and types
 * of some effect constants. Both tests are tables of cases that call static code directly, with no
 * game running.
 */
using Mirta;
using static Kx.Data.CommonDefines;

namespace Ridgeline.Tests.Tables;

public sealed class ConstantsTests
{
    /// <summary>
    /// Letter case counts, and null, "Max" and digits give None in both. Enum parsing in .NET would
    /// accept "3" as a number, so the lookup must not rely on that alone.
    /// </summary>
    [Theory]
    [InlineData("wood", EnvMaterials.wood, HitObjectType.None)]
    [InlineData("Wood", EnvMaterials.None, HitObjectType.None)]
    [InlineData("SelfWater", EnvMaterials.None, HitObjectType.SelfWater)]
    [InlineData("Max", EnvMaterials.None, HitObjectType.None)]
    [InlineData("3", EnvMaterials.None, HitObjectType.None)]
    [InlineData(null, EnvMaterials.None, HitObjectType.None)]
    public void OnlyAnExactNameClassifiesAHit(string? name, EnvMaterials material, HitObjectType type) =>
        Assert.Equal((material, type), (getMaterial(name), getHitType(name)));

    [Theory]
    [InlineData(nameof(GlobalConstans.BoomForce), 200f)]
    [InlineData(nameof(GlobalConstans.BoomForceUp), 5f)]
    [InlineData(nameof(GlobalConstans.HitOilDrumDelayTime), 3f)]
    [InlineData(nameof(GlobalConstans.FogPosOffset), 0.6f)]
    [InlineData(nameof(GlobalConstans.TargetGunFlashEffectInterval), 3f)]
    [InlineData(nameof(GlobalConstans.RunGlobalPowerDirectionOffsetX), 0.15f)]
    [InlineData(nameof(GlobalConstans.signTime), 1.5f)]
    public void TheEffectsFiguresAreFloats(string name, float value) =>
        Assert.Equal<object>(value, typeof(GlobalConstans).GetField(name)!.GetValue(null));
}
