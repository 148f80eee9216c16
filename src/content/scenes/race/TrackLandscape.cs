using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// The land round a track, out to the horizon: level with the road beside it, and then as the setting has it. It lies
/// a little below the verges, and no car reaches it past the barriers; but what the cars throw over them lands on it.
/// </summary>
internal sealed class TrackLandscape
{
    /// <summary>The height of the land far from the road at a level point, and its colour at a distance from the road.</summary>
    public delegate (float Height, Color Color) Relief(Vector3 point, float fromRoad);

    // Metres.
    private const float Cell = 12;
    private const float Sunk = 0.12f;
    private const float Margin = 160;
    private const float Horizon = 3000;
    private const int FarSteps = 10;

    private readonly TrackPlan plan;
    private readonly Relief relief;
    private readonly Milepost[] samples;
    private readonly float levelFrom;
    private readonly float levelTo;

    /// <param name="levelFor">Metres beyond the barriers over which the land leaves the road's level for its own.</param>
    public TrackLandscape(TrackPlan plan, Relief relief, float levelFor = 100)
    {
        (this.plan, this.relief) = (plan, relief);
        samples = plan.Road.Every(5, 0, plan.Road.Length);
        levelFrom = plan.Reach + 12;
        levelTo = levelFrom + levelFor;
    }

    public float HeightAt(Vector3 point) => At(point).Point.Y;

    public void AddTo(Scene scene, Material ground)
    {
        var (min, max) = Bounds(samples);
        float[] xs = Lines(min.X - Margin, max.X + Margin);
        float[] zs = Lines(min.Z - Margin, max.Z + Margin);
        var land = scene.AddFlooring("Land", b =>
            b.With(Color.White, ground).Grid(xs.Length, zs.Length, (i, j) => At(new(xs[i], 0, zs[j])))
        );
        land.Tag = Tags.Ground;
        land.Add(new MeshCollider(land.Get<MeshRenderer>().Mesh));
    }

    private (Vector3 Point, Color Color) At(Vector3 point)
    {
        var (fromRoad, roadHeight) = Nearest(point);
        var (height, color) = relief(point, fromRoad);
        float y = Scalar.Lerp(roadHeight - Sunk, height, Scalar.SmoothStep(levelFrom, levelTo, fromRoad));
        return (point with { Y = y }, color);
    }

    /// <summary>Every <see cref="Cell"/> metres over the track, then wider and wider out to the horizon.</summary>
    private static float[] Lines(float from, float to)
    {
        int cells = (int)MathF.Ceiling((to - from) / Cell);
        List<float> lines = [];
        for (int i = FarSteps; i > 0; i--)
            lines.Add(from - Horizon * MathF.Pow((float)i / FarSteps, 2));
        for (int i = 0; i <= cells; i++)
            lines.Add(from + i * Cell);
        for (int i = 1; i <= FarSteps; i++)
            lines.Add(from + cells * Cell + Horizon * MathF.Pow((float)i / FarSteps, 2));
        return [.. lines];
    }

    private static (Vector3 Min, Vector3 Max) Bounds(Milepost[] samples) =>
        (
            samples.Select(post => post.Point).Aggregate(Vector3.Min),
            samples.Select(post => post.Point).Aggregate(Vector3.Max)
        );

    /// <summary>Level metres to the nearest point of the road's middle line, and that point's height.</summary>
    private (float Distance, float Height) Nearest(Vector3 point)
    {
        var (nearest, height) = (float.MaxValue, 0f);
        foreach (var post in samples)
        {
            float distance = (post.Point - point).Flat.LengthSquared();
            if (distance < nearest)
                (nearest, height) = (distance, post.Point.Y);
        }
        return (MathF.Sqrt(nearest), height);
    }
}
