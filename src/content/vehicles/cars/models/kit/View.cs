namespace Bayside.Content.Vehicles;

/// <summary>One drawing of a car, as on a blueprint. Outlines drawn in it are cast straight onto the right half.</summary>
/// <param name="Toward">From the car to the viewer.</param>
/// <param name="LeastFacing">How squarely a facet must face the viewer to be reached, as a cosine.</param>
internal sealed record View(Vector3 Across, Vector3 Up, Vector3 Toward, float LeastFacing)
{
    /// <summary>Points are (z, y). It reaches round the nose and the tail, and over the top.</summary>
    public static readonly View Side = new(Vector3.Forward, Vector3.Up, Vector3.Right, -1);

    /// <summary>Points are (x, y).</summary>
    public static readonly View Front = new(Vector3.Right, Vector3.Up, Vector3.Forward, 0.2f);

    /// <summary>Points are (x, y).</summary>
    public static readonly View Rear = new(Vector3.Right, Vector3.Up, Vector3.Back, 0.2f);

    /// <summary>Points are (x, z).</summary>
    public static readonly View Top = new(Vector3.Right, Vector3.Forward, Vector3.Up, 0.4f);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Up));

    /// <summary>The planes round a convex outline, facing in.</summary>
    public Plane[] Fence(Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var planes = new Plane[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var along = Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]);
            var inward = new Vector2(-along.Y, along.X);
            inward *= MathF.Sign(Vector2.Dot(inward, middle - outline[i]));
            planes[i] = new(Across * inward.X + Up * inward.Y, -Vector2.Dot(inward, outline[i]));
        }
        return planes;
    }
}
