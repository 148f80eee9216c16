/*
 * Works out closest points by plain vector arithmetic, with no stored state and so no order of
 * calls to keep. OfSegments ends in OnSegment, while OfSegmentAndTriangle tries the segment's ends
 * through OnTriangle, then a crossing, then the three edges through OfSegments. Contact shows as
 * two equal points. OfSegmentAndBox instead searches for where the distance stops falling, and
 * returns an offset that is zero inside the box.
 */
namespace Bayside.Engine.Physics;

/// <summary>Where points, segments, triangles and boxes come closest to each other.</summary>
internal static class Nearest
{
    /// <summary>
    /// Added to squared lengths before dividing, so that a zero-length span or parallel segments
    /// give 0 instead of NaN.
    /// </summary>
    private const float Tiny = 1e-12f;

    public static Vector3 OnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var span = b - a;
        return a + span * Scalar.Clamp01(Vector3.Dot(point - a, span) / (span.LengthSquared() + Tiny));
    }

    public static Vector3 OnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Either winding will do, because the normal's sign cancels in the projection. The corners
        // must span an area, since its squared length is the divisor.
        if (IsOver(point, a, b, c, normal))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        var nearest = Nearer((point, OnSegment(point, a, b)), (point, OnSegment(point, b, c)));
        return Nearer(nearest, (point, OnSegment(point, c, a))).Item2;
    }

    public static (Vector3, Vector3) OfSegments(Vector3 from, Vector3 to, Vector3 a, Vector3 b)
    {
        Vector3 first = to - from,
            second = b - a;
        var square = Vector3.Cross(first, second);
        // Where the endless line through the first segment passes nearest to the second's.
        // Parallel lines give 0, and the two projections below still find a nearest pair from
        // there.
        float along = Vector3.Dot(Vector3.Cross(a - from, second), square) / (square.LengthSquared() + Tiny);
        var onSecond = OnSegment(from + first * Scalar.Clamp01(along), a, b);
        return (OnSegment(onSecond, from, to), onSecond);
    }

    public static (Vector3, Vector3) OfSegmentAndTriangle(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        // An end is the nearest point if the segment leads away from the triangle there.
        var nearFrom = OnTriangle(from, a, b, c);
        if (Vector3.Dot(from - nearFrom, to - from) >= 0)
            return (from, nearFrom);
        var nearTo = OnTriangle(to, a, b, c);
        if (Vector3.Dot(to - nearTo, from - to) >= 0)
            return (to, nearTo);

        var normal = Vector3.Cross(b - a, c - a);
        float fromHeight = Vector3.Dot(from - a, normal),
            toHeight = Vector3.Dot(to - a, normal);
        if (fromHeight * toHeight < 0)
        {
            // Heights of 3 and -1 put the crossing 3 / (3 + 1) = 0.75 of the way along; the
            // normal's length cancels.
            var crossing = from + (to - from) * (fromHeight / (fromHeight - toHeight));
            if (IsOver(crossing, a, b, c, normal))
                return (crossing, crossing);
        }
        var ofEnds = Nearer((from, nearFrom), (to, nearTo));
        var ofEdges = Nearer(OfSegments(from, to, a, b), OfSegments(from, to, b, c));
        return Nearer(ofEnds, Nearer(ofEdges, OfSegments(from, to, c, a)));
    }

    /// <summary>For a box around the origin: how far along the segment, 0 to 1, and the way from the box to there.</summary>
    public static (float Along, Vector3 Outside) OfSegmentAndBox(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The slope of the squared distance only rises, and is straight between the planes of the box's faces.
        var span = to - from;
        float low = 0,
            lowSlope = Slope(0);
        if (lowSlope >= 0)
            return (0, Outside(0));
        float high = 1,
            highSlope = Slope(1);
        if (highSlope <= 0)
            return (1, Outside(1));

        for (int face = 0; face < 6; face++)
        {
            int axis = face / 2;
            float crossing = ((face % 2 == 0 ? halfSize : -halfSize)[axis] - from[axis]) / span[axis];
            // Written as a negation so that NaN, possible where the span is zero on this axis, is
            // skipped too.
            if (!(crossing > low && crossing < high))
                continue;
            float slope = Slope(crossing);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }
        // No face plane is left between low and high. From x = -3 to 3 through a box of half size
        // 1, low stays 0 with slope -12 and high ends at 1/3 with slope 0, which gives 1/3, where
        // the segment enters.
        float along = low + (high - low) * lowSlope / (lowSlope - highSlope);
        return (along, Outside(along));

        Vector3 Outside(float t) => from + span * t - Vector3.ClampNative(from + span * t, -halfSize, halfSize);
        float Slope(float t) => Vector3.Dot(Outside(t), span);
    }

    private static bool IsOver(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, point - a), normal) >= 0
        && Vector3.Dot(Vector3.Cross(c - b, point - b), normal) >= 0
        && Vector3.Dot(Vector3.Cross(a - c, point - c), normal) >= 0;

    private static (Vector3, Vector3) Nearer((Vector3, Vector3) a, (Vector3, Vector3) b) =>
        Vector3.DistanceSquared(a.Item1, a.Item2) <= Vector3.DistanceSquared(b.Item1, b.Item2) ? a : b;
}
