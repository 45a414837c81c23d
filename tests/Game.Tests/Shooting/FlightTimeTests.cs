/*
 * Checks flight times over a distance of 10, as (6, 0, 8) is that long: speed 4 takes 2.5 seconds.
 */
namespace Ridgeline.Tests.Shooting;

public sealed class FlightTimeTests
{
    [Theory]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(1e-45f, float.PositiveInfinity)]
    [InlineData(1e-30f, 1e31f)]
    [InlineData(1e-13f, 1e14f)]
    [InlineData(4f, 2.5f)]
    public void OnlyASpeedOfZeroButForRoundingNeverArrives(float speed, float seconds)
    {
        float time = Bow.GetTotalFlightTime(Vector3.Zero, new(6f, 0f, 8f), speed);
        // Equality comes first because infinity minus infinity is NaN, which would fail the
        // tolerance.
        Assert.True(time == seconds || MathF.Abs(time - seconds) <= seconds * 1e-6f, $"{time} s");
    }
}
