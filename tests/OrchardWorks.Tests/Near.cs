/*
 * Compares vectors by the distance between them, so errors in both components count together
 * against the tolerance.
 */
namespace OrchardWorks.Tests;

/// <summary>Assertions that forgive float rounding.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
