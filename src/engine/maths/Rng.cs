namespace Bayside.Engine.Maths;

/// <summary>Random numbers that are the same for the same seed on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : min + (int)(NextBits() % (ulong)((long)limit - min));

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Next());
    }

    public Vector3 OnSphere()
    {
        float y = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(cos * radius, y, sin * radius);
    }

    public Vector3 InsideSphere() => OnSphere() * MathF.Cbrt(Next());

    // SplitMix64.
    private ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
