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

    // Metres before its bend that a speed zone reaches back at most: as far as the slowest of the field coasts from
    // its top speed down to the slowest bend's.
    private const float LongestLead = 320;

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
    /// One for each bend too sharp to take at full speed, from a long way before it to its apex, in short boxes that
    /// each know how far they are from the bend: the field's own pace decides which of them hold a car down, and to
    /// what (<see cref="SpeedZone.Leads"/>). None reaches back past the apex of the bend before.
    /// </summary>
    private static IReadOnlyList<SpeedZone> SpeedZones(TrackPlan plan)
    {
        var road = plan.Road;
        var bends = road
            .Curves.Select(curve => (Curve: curve, Mph: Rating(plan, curve)))
            .Where(bend => bend.Mph < UnlimitedMph)
            .ToList();
        List<SpeedZone> zones = [];
        foreach (var (i, (curve, mph)) in bends.Index())
        {
            var before = bends[(i + bends.Count - 1) % bends.Count].Curve;
            float beforesApex = Apex(before) - (i == 0 ? road.Length : 0);
            float from = MathF.Max(curve.From - LongestLead, beforesApex + ZoneBoxLength);
            float to = Apex(curve);
            int boxes = (int)MathF.Ceiling((to - from) / ZoneBoxLength);
            float length = (to - from) / boxes;
            zones.Add(
                new(
                    mph,
                    [
                        .. Enumerable
                            .Range(0, boxes)
                            .Select(j => road.At(from + (j + 0.5f) * length))
                            .Select(post => new TrackBox(
                                post.Point + Vector3.Up * 2,
                                Quaternion.LookAlong(post.Forward.Flat),
                                new(2 * plan.Reach + 2, 6, length + 1)
                            )),
                    ],
                    [.. Enumerable.Range(0, boxes).Select(j => curve.From - (from + (j + 1) * length))]
                )
            );
        }
        return zones;
    }

    /// <summary>The speed at which a bend is rated, in miles an hour, to the nearest 5.</summary>
    private static float Rating(TrackPlan plan, Roadway.Curve curve)
    {
        // The racing line runs wider than the middle line's radius.
        float radius = curve.Radius + plan.Road.Width * 0.6f * MathF.Min(1, 70 / curve.Degrees);
        float mph = MathF.Sqrt(plan.CornerGrip * 9.81f * radius) * MetresPerSecondToMph;
        return MathF.Round(mph / 5) * 5;
    }

    private static float Apex(Roadway.Curve curve) => (curve.From + curve.To) / 2;

    private static TrackProp Prop(TrackPlan plan, TrackPropKind kind, float fromStart, float offset)
    {
        var post = plan.At(fromStart);
        return new(kind, post.Beside(offset), post.Yaw);
    }

    /// <summary>Metres on from one distance to another, round the lap.</summary>
    private static float Along(Roadway road, float from, float to) => Scalar.Repeat(to - from, road.Length);
}
