using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>Works out a track's <see cref="TrackLayout"/> from its road.</summary>
public static class TrackSurveyor
{
    public const string PathName = "Path_1";

    private const int CheckpointCount = 8;
    private const int BlockerCount = 10;

    // Metres.
    private const float LineSpacing = 10;
    private const float GateHeight = 5;
    private const float ZoneBoxLength = 12;

    // Metres between rows: enough that a driver's sensors do not see the car ahead of him in his file at the start,
    // and swerve from it at full lock.
    private const float GridRowSpacing = 11.5f;
    private const float GridStagger = 4;
    private const float GridHalfWidth = 2.6f;

    /// <summary>The fastest a corner is worth slowing for, in miles an hour.</summary>
    private const float UnlimitedMph = 95;

    private const float MetresPerSecondToMph = 2.237f;

    public static TrackLayout Survey(TrackPlan plan)
    {
        var road = plan.Road;
        return new(
            plan.Scene,
            plan.Title,
            PathName,
            RacingLine(plan),
            [.. Enumerable.Range(0, CheckpointCount).Select(i => Gate(plan, road.Length * i / CheckpointCount, 4))],
            Gate(plan, 0, 2),
            [.. Enumerable.Range(0, 6).Select(i => Slot(plan, i))],
            SpeedZones(plan),
            [.. Enumerable.Range(0, BlockerCount).Select(i => Gate(plan, road.Length * (i + 0.5f) / BlockerCount, 1))],
            [.. plan.Props.Select(prop => Prop(plan, prop.Kind, prop.Distance, prop.Offset))]
        );
    }

    /// <summary>
    /// Metres right of the middle line that the racing line keeps: towards the inside of each bend, most at its apex,
    /// and as far as the corner is sharp.
    /// </summary>
    public static float RacingOffset(TrackPlan plan, float distance)
    {
        var road = plan.Road;
        float offset = 0;
        foreach (var curve in road.Curves)
        {
            float run = 15 + 0.2f * (curve.To - curve.From);
            float along = Along(road, curve.From - run, distance);
            float span = curve.To - curve.From + 2 * run;
            if (along < span)
                offset +=
                    curve.Side * road.Width * 0.3f * MathF.Min(1, curve.Degrees / 70) * Scalar.Sin(180 * along / span);
        }
        float most = road.Width / 2 - 2;
        return Math.Clamp(offset, -most, most);
    }

    private static IReadOnlyList<Vector3> RacingLine(TrackPlan plan)
    {
        int count = (int)MathF.Round(plan.Road.Length / LineSpacing);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => plan.Road.Length * i / count)
                .Select(metres => plan.At(metres).Beside(RacingOffset(plan, plan.Start + metres))),
        ];
    }

    private static TrackBox Gate(TrackPlan plan, float fromStart, float depth)
    {
        var post = plan.At(fromStart);
        return new(
            post.Point + Vector3.Up * (GateHeight / 2 - 0.5f),
            Quaternion.LookAlong(post.Forward.Flat),
            new(2 * plan.Reach + 2, GateHeight, depth)
        );
    }

    private static GridSlot Slot(TrackPlan plan, int place)
    {
        var (row, column) = (place / 2, place % 2);
        var post = plan.At(-GridRowSpacing * (row + 1) - GridStagger * column);
        return new(post.Beside(column == 0 ? -GridHalfWidth : GridHalfWidth), Quaternion.LookAlong(post.Forward));
    }

    /// <summary>
    /// One for each bend too sharp to take at full speed. A car's drag slows it only gently, so each zone begins a
    /// long way before its bend, the farther the slower it is to be taken, and lasts until its apex.
    /// </summary>
    private static IReadOnlyList<SpeedZone> SpeedZones(TrackPlan plan)
    {
        var road = plan.Road;
        List<SpeedZone> zones = [];
        foreach (var curve in road.Curves)
        {
            // The racing line runs wider than the middle line's radius.
            float radius = curve.Radius + road.Width * 0.6f * MathF.Min(1, 70 / curve.Degrees);
            float mph = MathF.Sqrt(plan.CornerGrip * 9.81f * radius) * MetresPerSecondToMph;
            if (mph >= UnlimitedMph)
                continue;
            mph = MathF.Round(mph / 5) * 5;
            float lead = 30 + 2.5f * (UnlimitedMph - mph);
            float from = curve.From - lead;
            float to = (curve.From + curve.To) / 2;
            int boxes = (int)MathF.Ceiling((to - from) / ZoneBoxLength);
            zones.Add(
                new(
                    mph,
                    [
                        .. Enumerable
                            .Range(0, boxes)
                            .Select(i => road.At(from + (i + 0.5f) * (to - from) / boxes))
                            .Select(post => new TrackBox(
                                post.Point + Vector3.Up * 2,
                                Quaternion.LookAlong(post.Forward.Flat),
                                new(2 * plan.Reach + 2, 6, (to - from) / boxes + 1)
                            )),
                    ]
                )
            );
        }
        return zones;
    }

    private static TrackProp Prop(TrackPlan plan, TrackPropKind kind, float fromStart, float offset)
    {
        var post = plan.At(fromStart);
        return new(kind, post.Beside(offset), post.Yaw);
    }

    /// <summary>Metres on from one distance to another, round the lap.</summary>
    private static float Along(Roadway road, float from, float to) => Scalar.Repeat(to - from, road.Length);
}
