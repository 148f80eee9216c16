namespace Bayside.Engine.Maths;

/// <summary>A value over time: cubic Hermite between keys, holding the end values outside them.</summary>
public sealed class Curve
{
    private readonly Key[] keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params Key[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, SlopeInto(points, i), SlopeInto(points, i + 1)))]);

    /// <summary>Flows through the points without overshooting any, and is level at the ends and at every peak.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    float before = SlopeInto(points, i);
                    float after = SlopeInto(points, i + 1);
                    float slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new Key(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (a, b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float u = 1 - t;
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    private static float SlopeInto((float Time, float Value)[] points, int i) =>
        i == 0 || i == points.Length || points[i].Time == points[i - 1].Time
            ? 0
            : (points[i].Value - points[i - 1].Value) / (points[i].Time - points[i - 1].Time);

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
