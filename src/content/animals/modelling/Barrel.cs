namespace Bayside.Content.Animals;

/// <summary>
/// The shape of a dog's trunk, from the rump to the breastbone: at each z, an oval between the line of the back and
/// the line of the belly. The harness is laid on the same shape.
/// </summary>
internal sealed class Barrel
{
    /// <summary>Points around each oval.</summary>
    public const int Around = 14;

    private readonly Curve top;
    private readonly Curve bottom;
    private readonly Curve width;

    public Barrel(DogFrame frame)
    {
        var build = frame.Build;
        float w = build.Withers;
        (Rump, Breast) = (frame.Hind - 0.15f * w, frame.Fore + 0.1f * w);
        float chest = 1 - build.ChestDepth;
        float loin = chest + build.Tuck * build.ChestDepth;
        top = Scaled(
            w,
            (0, 0.8f),
            (0.07f, 0.87f),
            (0.18f, 0.91f),
            (0.5f, 0.93f),
            (0.78f, 0.99f),
            (0.92f, 0.96f),
            (1, 0.8f)
        );
        bottom = Scaled(
            w,
            (0, 0.7f),
            (0.1f, 0.6f),
            (0.3f, loin),
            (0.55f, chest + 0.03f),
            (0.72f, chest),
            (0.9f, chest + 0.04f),
            (1, 0.6f)
        );
        width = Scaled(
            build.ChestWidth,
            (0, 0.32f),
            (0.12f, 0.8f),
            (0.32f, 0.74f),
            (0.62f, 1),
            (0.86f, 0.94f),
            (1, 0.5f)
        );
    }

    public float Rump { get; }
    public float Breast { get; }

    /// <summary>A point on the skin, standing off it by <paramref name="lift"/> metres. Angle 0 is the top of the back, 90 the right flank.</summary>
    public Vector3 At(float z, float angle, float lift = 0)
    {
        float u = (z - Rump) / (Breast - Rump);
        var (high, low, half) = (top.Evaluate(u), bottom.Evaluate(u), width.Evaluate(u));
        float middle = (high + low) / 2;
        var (sin, cos) = (Scalar.Sin(angle), Scalar.Cos(angle));
        // The underside narrows to a keel under the ribs.
        float keel = cos < 0 ? 1 - 0.22f * -cos : 1;
        var offset = new Vector2(half * keel * Rounded(sin), (high - low) / 2 * Rounded(cos));
        var outward = offset.Normalized;
        return new Vector3(offset.X + outward.X * lift, middle + offset.Y + outward.Y * lift, z);
    }

    public Vector3[] Ring(float z, float lift = 0, float from = 0, float to = 360, int points = Around)
    {
        bool whole = to - from >= 360;
        var ring = new Vector3[whole ? points : points + 1];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = At(z, from + (to - from) * i / points, lift);
        return ring;
    }

    private static float Rounded(float v) => MathF.Sign(v) * MathF.Pow(MathF.Abs(v), 0.8f);

    private static Curve Scaled(float scale, params (float U, float Share)[] points) =>
        Curve.Smooth([.. points.Select(point => (point.U, point.Share * scale))]);
}
