/*
 * Describes an axis-aligned rectangle on the ground by its four edges, and can cut other
 * rectangles out of it. Heights play no part except where a caller passes one in. Nothing checks
 * that West is below East or South below North; a plot with them swapped has a negative size and
 * contains no point. Without applies the holes in turn, passing each remaining piece through
 * PiecesAround.
 */
namespace Bayside.Content.Kit;

/// <summary>A rectangle of ground. North is +z and east is +x.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Center => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>
    /// The centre's height is dropped.
    /// </summary>
    public static Plot Around(Vector3 center, float width, float depth) =>
        new(center.X - width / 2, center.Z - depth / 2, center.X + width / 2, center.Z + depth / 2);

    public Vector3 Size(float height) => new(Width, height, Depth);

    /// <summary>
    /// A negative margin shrinks the plot, and one beyond half its width or depth turns it inside
    /// out.
    /// </summary>
    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>
    /// Edges count as inside, so a point on a shared border lies in both neighbours.
    /// </summary>
    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>Clockwise from the south-west seen from above, and back to it.</summary>
    public Vector3[] Border(float y = 0) =>
        [new(West, y, South), new(West, y, North), new(East, y, North), new(East, y, South), new(West, y, South)];

    /// <summary>What is left round some holes, as a few rectangles.</summary>
    public List<Plot> Without(params ReadOnlySpan<Plot> holes)
    {
        List<Plot> left = [this];
        // Each hole is cut from the pieces left by the last, so overlapping holes do no harm and
        // the pieces never overlap.
        foreach (var hole in holes)
            left = [.. left.SelectMany(plot => plot.PiecesAround(hole))];
        return left;
    }

    private Plot[] PiecesAround(Plot hole)
    {
        // The overlap of the two; where they don't meet, its width or depth comes out negative and
        // HasArea rejects it.
        var cut = new Plot(
            MathF.Max(West, hole.West),
            MathF.Max(South, hole.South),
            MathF.Min(East, hole.East),
            MathF.Min(North, hole.North)
        );
        if (!HasArea(cut))
            return [this];
        // West and east strips run the full depth; south and north ones fill only the gap between.
        // A 10 by 10 plot with a hole from 4 to 6 both ways gives areas of 40, 40, 8 and 8, which
        // is 100 less 4.
        Plot[] pieces =
        [
            this with
            {
                East = cut.West,
            },
            this with
            {
                West = cut.East,
            },
            cut with
            {
                South = South,
                North = cut.South,
            },
            cut with
            {
                South = cut.North,
                North = North,
            },
        ];
        // Drops the empty strips where the hole reaches an edge; a hole over everything leaves
        // none.
        return Array.FindAll(pieces, HasArea);
    }

    /// <summary>
    /// The margin of a millimetre also discards slivers left by rounding.
    /// </summary>
    private static bool HasArea(Plot plot) => plot.Width > 0.001f && plot.Depth > 0.001f;
}
