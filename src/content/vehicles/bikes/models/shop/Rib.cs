using Bayside.Content.Kit;

namespace Bayside.Content.Vehicles;

/// <summary>A cut across a tank, seat or fairing: full at the shoulder, and drawn in above and below.</summary>
/// <param name="Rake">Metres by which its top lies ahead of its bottom, which is at <paramref name="Z"/>.</param>
internal readonly record struct Rib(float Z, float Bottom, float Top, float HalfWidth, float Rake = 0)
{
    private static readonly Vector2[] Fine = Outline.Symmetric(
        (0.62f, 0),
        (0.95f, 0.3f),
        (1, 0.58f),
        (0.8f, 0.87f),
        (0.34f, 1)
    );
    private static readonly Vector2[] Coarse = Outline.Symmetric((0.7f, 0), (1, 0.58f), (0.55f, 1));

    /// <summary>The strip that follows a point of <see cref="Ring"/>, on whichever side.</summary>
    public static Strake StrakeAfter(int point, bool isFar) =>
        isFar
            ? point switch
            {
                0 or 4 => Strake.Flank,
                1 or 3 => Strake.Shoulder,
                2 => Strake.Spine,
                _ => Strake.Belly,
            }
            : (Strake)(point == 9 ? 0 : 5 - Math.Abs(point - 4));

    public Vector3[] Ring(bool isFar)
    {
        var outline = isFar ? Coarse : Fine;
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = new(outline[i].X * HalfWidth, float.Lerp(Bottom, Top, outline[i].Y), Z + Rake * outline[i].Y);
        return ring;
    }
}

/// <summary>The strips that run along a hull of <see cref="Rib"/>s, from the bottom up.</summary>
internal enum Strake
{
    Belly,
    Chine,
    Flank,
    Shoulder,
    Crown,
    Spine,
}
