/*
 * An immutable box whose operations return new boxes. Empty has its corners inverted, so the
 * minimum and maximum in Including yield the other operand unchanged, and a loop can start from it
 * without a special case.
 */
namespace Bayside.Engine.Maths;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    /// <summary>
    /// Subtracting Empty's corners would overflow to negative infinity.
    /// </summary>
    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// Clamping leaves a point unchanged only when it is inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Contains(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Empty has zero size and centre, so it would otherwise become a real point at the
        // matrix's translation.
        if (IsEmpty)
            return this;
        var size = Size;
        // Summing the absolute rows gives the extents without visiting eight corners: a 2-unit
        // cube yawed 45 degrees spans 2 × 0.707 + 2 × 0.707 = 2.83 in x.
        var span = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Center, matrix), span.AsVector3());
    }
}
