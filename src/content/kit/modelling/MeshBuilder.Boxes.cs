namespace Bayside.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with its edges cut back by <paramref name="bevel"/>.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            for (int side = -1; side <= 1; side += 2)
            {
                var middle = center + u * half * side;
                var (a, b) = (v * inner * side, w * inner);
                Face(middle - a - b, middle + a - b, middle + a + b, middle - a + b);
            }
        }
        if (bevel > 0)
            AddBevels(center, half, inner);
        return this;
    }

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A box from one point to another, as level across its width as it can be.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Quaternion.LookAlong(to - from)))
            return Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)), bevel);
    }

    /// <summary>An unseen box that things collide with, once the model stands in a scene.</summary>
    /// <param name="slender">Puts it on <see cref="Layers.Slender"/>.</param>
    public MeshBuilder Collide(Vector3 center, Vector3 size, bool slender = false)
    {
        Matrix4x4.Decompose(now.Placement, out var scale, out var rotation, out _);
        solids.Add(new(Place(center), rotation, Vector3.Abs(size * scale), slender));
        return this;
    }

    /// <summary>A <see cref="Block"/> that things collide with.</summary>
    public MeshBuilder SolidBlock(Vector3 foot, Vector3 size, float bevel = 0, bool slender = false) =>
        Block(foot, size, bevel).Collide(foot + new Vector3(0, size.Y / 2, 0), size, slender);

    private static Vector3 Axis(int index) =>
        (index % 3) switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };

    private void AddBevels(Vector3 center, Vector3 half, Vector3 inner)
    {
        var cut = half - inner;
        for (int corner = 0; corner < 8; corner++)
        {
            var outward = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var point = center + inner * outward;
            var step = cut * outward;
            FaceTowards(outward, point + step * Axis(0), point + step * Axis(1), point + step * Axis(2));

            // Each edge is made once, from its positive end.
            for (int axis = 0; axis < 3; axis++)
            {
                if (outward[axis] < 0)
                    continue;
                var far = point - 2 * inner * Axis(axis);
                var (a, b) = (step * Axis(axis + 1), step * Axis(axis + 2));
                FaceTowards(a + b, point + a, point + b, far + b, far + a);
            }
        }
    }
}
