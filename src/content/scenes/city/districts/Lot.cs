namespace Bayside.Content.Scenes;

/// <summary>The ground of one building along a frontage: its front's middle, the way it faces, and its size.</summary>
internal readonly record struct Lot(Vector3 Middle, Quaternion Facing, float Width, float Depth)
{
    /// <summary>The building's own +x, to the right of one who faces its front from the street.</summary>
    public Vector3 Across => Facing * Vector3.Right;

    public Vector3 Outward => Facing * Vector3.Forward;

    public bool Contains(Vector3 point)
    {
        var offset = point.Flat - Middle.Flat;
        float x = Vector3.Dot(offset, Across);
        float z = Vector3.Dot(offset, Outward);
        return MathF.Abs(x) <= Width / 2 && z <= 0 && z >= -Depth;
    }

    /// <summary>Which of its sides no neighbour stands against, as its own -x (-1) and +x (1).</summary>
    public int[] OpenSides(IEnumerable<Lot> neighbours)
    {
        var lot = this;
        return
        [
            .. ((int[])[-1, 1]).Where(side =>
                !neighbours.Any(other => other != lot && other.Contains(lot.Beside(side)))
            ),
        ];
    }

    private Vector3 Beside(int side) => Middle + Facing * new Vector3(side * (Width / 2 + 0.5f), 0, -Depth / 2);
}
