using static Kx.Data.CommonDefines;

namespace Ridgeline.Tests.Tables;

public sealed class ConstantsTests
{
    [Theory]
    [InlineData("wood", EnvMaterials.wood, HitObjectType.None)]
    [InlineData("Wood", EnvMaterials.None, HitObjectType.None)]
    [InlineData("SelfWater", EnvMaterials.None, HitObjectType.SelfWater)]
    [InlineData("Max", EnvMaterials.None, HitObjectType.None)]
    [InlineData("3", EnvMaterials.None, HitObjectType.None)]
    [InlineData(null, EnvMaterials.None, HitObjectType.None)]
    public void OnlyAnExactNameClassifiesAHit(string? name, EnvMaterials material, HitObjectType type) =>
        Assert.Equal((material, type), (getMaterial(name), getHitType(name)));
}
