/*
 * Compares vectors by the distance between them, so small rounding errors pass.
 */
using Xunit;

namespace Ridgeline.TestKit;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
