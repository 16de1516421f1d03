namespace TunnelCrew.Tests;

/// <summary>Comparing places, which are never exact after a few sums.</summary>
public static class Closeness
{
    extension(Assert)
    {
        public static void Near(Vector3 expected, Vector3? actual, float tolerance = 0.01f) => Assert.True(
            actual is { } point && Vector3.Distance(expected, point) <= tolerance, $"Expected {expected}, found {actual}");
    }
}
