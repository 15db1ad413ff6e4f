namespace Lumo.Playtest;

/// <summary>Asserts that two points lie close together.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) => Assert.True(
        Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but got {actual}.");
}
