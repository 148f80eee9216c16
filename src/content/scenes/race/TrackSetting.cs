using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>Helpers for dressing the land round a track.</summary>
internal static class TrackSetting
{
    /// <summary>Places beside the road, every so many metres from one distance past the start to another.</summary>
    /// <param name="offset">Metres right of the middle line; negative is left.</param>
    public static IEnumerable<(Vector3 Point, float Yaw)> Beside(
        TrackPlan plan,
        float from,
        float to,
        float every,
        float offset
    )
    {
        foreach (var post in plan.Road.Every(every, plan.Start + from, plan.Start + to))
            yield return (post.Beside(offset), post.Yaw);
    }

    /// <summary>Points scattered over a ring of land between two distances from the road, the same for each seed.</summary>
    public static IEnumerable<Vector3> Scatter(TrackPlan plan, int count, float nearest, float farthest, int seed)
    {
        var rng = new Rng(seed);
        var samples = plan.Road.Every(8, 0, plan.Road.Length);
        int found = 0;
        for (int tries = 0; found < count && tries < count * 40; tries++)
        {
            var post = samples[rng.Range(0, samples.Length)];
            var point = post.Beside(rng.Range(nearest, farthest) * (rng.Chance(0.5f) ? 1 : -1));
            float clearance = samples.Min(other => (other.Point - point).Flat.Length());
            if (clearance >= nearest)
            {
                found++;
                yield return point;
            }
        }
    }

    /// <summary>Open water, to the horizon all round, with ripples that drift.</summary>
    public static void AddSea(Scene scene, float level, Color near, Color far)
    {
        var water = Materials.Water.Copy();
        float[] rings = [-Daylight.ViewDistance * 1.2f, -600, 0, 600, Daylight.ViewDistance * 1.2f];
        var sea = scene.AddBackdrop("Sea", b =>
            b.With(Color.White, water)
                .Grid(rings.Length, rings.Length, (i, j) =>
                    (new(rings[i], level, rings[j]), (i is 0 or 4) || (j is 0 or 4) ? far : near)
                )
        );
        sea.Add(new DriftingTexture { Material = water, Speed = new(0.012f, 0.02f) });
    }

    /// <summary>
    /// Plots on a grid 26 m apart over a square round the middle, each kept clear of the road by its barriers and a
    /// pavement's width.
    /// </summary>
    public static IEnumerable<TownLot> Lots(TrackPlan plan, Vector3 middle, float halfSide, int seed)
    {
        const float Lot = 26;
        var samples = plan.Road.Every(6, 0, plan.Road.Length);
        var rng = new Rng(seed);
        for (float x = middle.X - halfSide; x < middle.X + halfSide; x += Lot)
        {
            for (float z = middle.Z - halfSide; z < middle.Z + halfSide; z += Lot)
            {
                var center = new Vector3(x + rng.Range(-2f, 2), 0, z + rng.Range(-2f, 2));
                var (width, depth) = (rng.Range(16f, 22), rng.Range(14f, 20));
                var nearest = samples.MinBy(post => (post.Point - center).Flat.LengthSquared());
                float clearance = (nearest.Point - center).Flat.Length() - MathF.Max(width, depth) * 0.71f;
                float yaw = Vector3.SignedAngle(Vector3.Forward, (nearest.Point - center).Flat, Vector3.Up);
                if (clearance >= plan.Reach + 4)
                    yield return new(
                        center,
                        MathF.Round(yaw / 90) * 90,
                        width,
                        depth,
                        clearance,
                        new Rng(rng.Range(0, 1 << 30))
                    );
            }
        }
    }
}
