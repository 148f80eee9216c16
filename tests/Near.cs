/*
 * Compares vectors by the distance between them and rotations by the angle between them, and
 * passes when that is at most the tolerance.
 */
namespace Bayside.Tests;

/// <summary>Assertions for values that arithmetic never gets exactly.</summary>
public static class Near
{
    /// <summary>
    /// The tolerance is for the whole distance, not for each axis: being 0.0008 out on both x and y
    /// makes about 0.0011, which fails the default.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= within,
            $"Expected {expected} within {within}, saw {actual}."
        );

    public static void Equal(Quaternion expected, Quaternion actual, float withinDegrees = 0.2f) =>
        Assert.True(
            Quaternion.Angle(expected, actual) <= withinDegrees,
            $"Expected angles {expected.EulerAngles}, saw {actual.EulerAngles}."
        );
}
