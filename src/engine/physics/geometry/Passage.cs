using System.Runtime.CompilerServices;

namespace Bayside.Engine.Physics;

/// <summary>The space that a box sweeps as it travels, or fills if it stays put: what a search looks through.</summary>
internal readonly struct Passage(Bounds start, Vector3 travel = default)
{
    // Rays along the very face of a box must find it.
    private const float Slack = 1e-3f;

    private readonly Bounds start = start.Grown(Slack);
    private readonly Vector3 slowness = Reciprocal(travel);

    /// <summary>One over each part, and merely huge where that is zero.</summary>
    public static Vector3 Reciprocal(Vector3 vector) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(vector), new(1e-20f)), vector);

    // Asked of every box on the way down a tree, so it is worth inlining.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(Vector3 min, Vector3 max)
    {
        var a = (min - start.Max) * slowness;
        var b = (max - start.Min) * slowness;
        var enter = Vector3.MaxNative(Vector3.MinNative(a, b), Vector3.Zero);
        var leave = Vector3.MinNative(Vector3.MaxNative(a, b), Vector3.One);
        return Vector3.LessThanOrEqualAll(new(float.MaxNative(float.MaxNative(enter.X, enter.Y), enter.Z)), leave);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Touches(in Bounds bounds) => Touches(bounds.Min, bounds.Max);

    /// <summary>The same passage, or a little more, as seen from something placed in the world.</summary>
    public Passage SeenFrom(Vector3 position, Quaternion rotation) =>
        rotation.IsIdentity
            ? new(new(start.Min - position, start.Max - position), travel)
            : new(start.Transformed(Matrix4x4.View(position, rotation)), rotation.Inverted * travel);
}
