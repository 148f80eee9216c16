namespace Bayside.Content.People;

/// <summary>A cut across a trunk, limb or head at some height: how far it reaches from its middle each way.</summary>
/// <param name="Dip">How much lower its front is than its middle; its back is as much higher.</param>
internal readonly record struct Section(
    float Y,
    float Side,
    float Front,
    float Back,
    float X = 0,
    float Z = 0,
    float Dip = 0
)
{
    /// <summary>The cut at any height through sections that are listed from the top down.</summary>
    public static Section At(Section[] profile, float y)
    {
        int below = 1;
        while (below < profile.Length - 1 && profile[below].Y > y)
            below++;
        var (a, b) = (profile[below - 1], profile[below]);
        float t = Scalar.InverseLerp(a.Y, b.Y, y);
        return new(
            y,
            float.Lerp(a.Side, b.Side, t),
            float.Lerp(a.Front, b.Front, t),
            float.Lerp(a.Back, b.Back, t),
            float.Lerp(a.X, b.X, t),
            float.Lerp(a.Z, b.Z, t),
            float.Lerp(a.Dip, b.Dip, t)
        );
    }

    /// <summary>A round outline that starts one step inward of the front and goes on by the front and the outside.</summary>
    public static Vector2[] Round(int sides)
    {
        float step = 360f / sides;
        var outline = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = 270 + step * (i + 1);
            outline[i] = new(Scalar.Sin(angle), Scalar.Cos(angle));
        }
        return outline;
    }

    public Section Scaled(float gain) => this with { Side = Side * gain, Front = Front * gain, Back = Back * gain };

    /// <summary>Wider all round, but no narrower than <paramref name="least"/>: cloth hangs straight past a thin place.</summary>
    public Section Eased(float ease, float least = 0) =>
        this with
        {
            Side = MathF.Max(Side + ease, least * 0.9f),
            Front = MathF.Max(Front + ease, least),
            Back = MathF.Max(Back + ease, least),
        };

    /// <param name="way">From -1 to 1 across (x) and from back to front (y).</param>
    public Vector3 Point(Vector2 way) => new(X + way.X * Side, Y - way.Y * Dip, Z + way.Y * (way.Y > 0 ? Front : Back));

    public Knot[] Ring(Vector2[] outline, Binding binding, float shade = 1)
    {
        var ring = new Knot[outline.Length];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = new(Point(outline[i]), binding, shade);
        return ring;
    }
}
