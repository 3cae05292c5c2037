namespace Rangefall.Engine.Tests;

/// <summary>Compares vectors that have been through single-precision arithmetic.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}
