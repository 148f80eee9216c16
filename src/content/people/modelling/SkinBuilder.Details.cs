using Bayside.Content.Kit;

namespace Bayside.Content.People;

internal sealed partial class SkinBuilder
{
    /// <summary>Metres between prints that lie on one another.</summary>
    private const float PrintLift = 0.0007f;

    /// <summary>Paints a shape on a surface. A higher <paramref name="coat"/> covers a lower.</summary>
    public void Print(
        Surface surface,
        Aspect aspect,
        Paint paint,
        Vector2[] outline,
        int coat = 1,
        Func<Vector2, Vector2>? uv = null
    )
    {
        foreach (var piece in surface.Cut(aspect, outline))
        {
            foreach (ref var knot in piece.AsSpan())
                knot = knot.Moved(aspect.Outward * PrintLift * coat) with
                {
                    Uv = uv?.Invoke(aspect.Flatten(knot.Position)) ?? default,
                };
            Add(new(paint, piece));
        }
    }

    /// <summary>A shape that stands out from a surface with sloping sides: a pocket, a badge, a strap.</summary>
    public void Emboss(Surface surface, Aspect aspect, Paint paint, Vector2[] outline, float height)
    {
        var foot = Array.ConvertAll(outline, point =>
            surface.Find(aspect.X * point.X + aspect.Y * point.Y, aspect.Outward)
        );
        if (Vector3.Dot(new Facet(paint, foot).Facing, aspect.Outward) < 0)
            Array.Reverse(foot);
        var middle = foot.Aggregate(Vector3.Zero, (sum, knot) => sum + knot.Position) / foot.Length;
        var top = Array.ConvertAll(foot, knot =>
            knot.Moved(aspect.Outward * height + (middle - knot.Position).Normalized * 0.002f)
        );
        Step(paint * 0.7f, Closed(top), Closed(Array.ConvertAll(foot, knot => knot.Moved(aspect.Outward * -0.002f))));
        Flat(paint, top);
    }

    /// <summary>A rigid case with its back against a knot, narrowing outward: a pouch, a radio.</summary>
    /// <param name="yaw">The way it faces.</param>
    /// <param name="size">Width, height and depth.</param>
    public void Case(Paint paint, Knot back, float yaw, Vector3 size)
    {
        var turn = Quaternion.Yaw(yaw);
        var foot = Corners(size / 2, -0.012f, 0.7f);
        var top = Corners(size / 2 - new Vector3(MathF.Min(size.Z * 0.2f, 0.008f)), size.Z, 1);
        Step(paint, Closed(top), Closed(foot));
        Flat(paint, top);

        Knot[] Corners(Vector3 half, float depth, float shade) =>
            Array.ConvertAll(Patch.Box(0, 0, 2 * half.X, 2 * half.Y), corner => new Knot(
                back.Position + turn * new Vector3(corner, depth),
                back.Binding,
                shade
            ));
    }

    /// <summary>A rod of changing thickness along a path, closed at its end: a finger, a ponytail, an aerial.</summary>
    public void Tube(Paint paint, int sides, params (Knot Middle, float Radius)[] path)
    {
        var outline = Section.Round(sides);
        var rings = new Knot[path.Length][];
        var turn = Quaternion.Identity;
        for (int i = 0; i < path.Length; i++)
        {
            var along =
                path[Math.Min(i + 1, path.Length - 1)].Middle.Position - path[Math.Max(i - 1, 0)].Middle.Position;
            turn = Quaternion.FromTo(turn * Vector3.Down, along) * turn;
            var rolled = turn * Quaternion.Yaw(180f / sides);
            var (middle, radius) = path[i];
            rings[i] = Closed(
                Array.ConvertAll(outline, way => middle.Moved(rolled * new Vector3(way.X, 0, way.Y) * radius))
            );
        }
        Loft(paint, rings);
        Tip(paint, rings[^1], path[^1].Middle.Moved(turn * Vector3.Down * path[^1].Radius * 0.6f));
    }

    /// <summary>
    /// Lofts rows of which some cells are raised to a second set of rows, with a rim around them, as a vest is on a
    /// shirt. A cell is named by the row above it and the column before it.
    /// </summary>
    public void Relief(Knot[][] low, Knot[][] high, Func<int, int, bool> isRaised, Func<int, int, Paint?> paintOf)
    {
        int rows = low.Length - 1;
        int columns = low[0].Length - 1;
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            if (paintOf(row, column) is not { } paint)
                continue;
            (int Row, int Column)[] corners =
            [
                (row + 1, column),
                (row + 1, column + 1),
                (row, column + 1),
                (row, column),
            ];
            bool raised = isRaised(row, column);
            Face(paint, Array.ConvertAll(corners, at => (raised ? high : low)[at.Row][at.Column]));

            (int Row, int Column)[] neighbours =
            [
                (row + 1, column),
                (row, column + 1),
                (row - 1, column),
                (row, column - 1),
            ];
            for (int edge = 0; raised && edge < 4; edge++)
            {
                var (r, c) = neighbours[edge];
                if (c < 0 || c == columns || r == rows || (r >= 0 && isRaised(r, c)))
                    continue;
                var (from, to) = (corners[edge], corners[(edge + 1) % 4]);
                Flat(
                    paint * 0.8f,
                    low[from.Row][from.Column],
                    low[to.Row][to.Column],
                    high[to.Row][to.Column],
                    high[from.Row][from.Column]
                );
            }
        }
    }

    /// <summary>Lofts down a trunk or limb from a row, through layers of clothing that each end in a hem.</summary>
    /// <param name="stations">The heights at which the shape needs a row, from the top down.</param>
    /// <returns>The last row.</returns>
    public Knot[] Dress(Knot[] row, float[] stations, Wrap[] wraps, Func<float, Wrap, Knot[]> rowAt, bool withHems)
    {
        const float NearestToHem = 0.018f;
        float top = float.MaxValue;
        for (int i = 0; i < wraps.Length; i++)
        {
            var wrap = wraps[i];
            foreach (float y in stations)
                if (y < top - NearestToHem && y > wrap.Hem + NearestToHem)
                    Extend(wrap.Paint, rowAt(y, wrap));
            top = wrap.Hem;
            var hem = rowAt(top, wrap);
            if (i + 1 == wraps.Length || !withHems || wraps[i + 1].Ease == wrap.Ease)
            {
                Extend(wrap.Paint, hem);
                continue;
            }

            var next = rowAt(top, wraps[i + 1]);
            bool overhangs = wrap.Ease > wraps[i + 1].Ease;
            Extend(wrap.Paint, overhangs ? hem : InShadow(hem));
            Step(overhangs ? wrap.Paint * 0.7f : wraps[i + 1].Paint, hem, next);
            row = overhangs ? InShadow(next) : next;
        }
        return row;

        void Extend(Paint paint, Knot[] next)
        {
            Loft(paint, row, next);
            row = next;
        }

        static Knot[] InShadow(Knot[] knots) => Array.ConvertAll(knots, knot => knot.Shaded(0.8f));
    }
}
