using Bayside.Content.Kit;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Content.Scenes;

/// <summary>
/// Where things are in the driving school, an old airstrip west (-x) of the foot yard. The bays face the apron, from
/// which the runway leads on west and a taxiway north. The lanes all leave the taxiway heading west; at its far end are
/// the way to the circuit and the skid pad.
/// </summary>
public static class DrivingMap
{
    /// <summary>The heading of the bays, the straight and every lane.</summary>
    public const float WestYaw = -90;

    public const float SkidPadRadius = 62;
    public const float SlopeDegrees = 15;

    internal const float TaxiwayX = -125;
    internal const float LaneStartX = -150;
    internal const float BayX = -62;
    internal const float FinishLine = 40;

    private const float SlopeRun = 20;
    private const float WaypointSpacing = 10;

    /// <summary>Asphalt, but for the islands of grass between the lanes. North of it all is grass but the roads.</summary>
    internal static readonly Plot Airfield = DrivingYard with { South = Promenade.North, North = 100 };

    internal static readonly Plot Runway = new(-690, Airfield.South, -100, -10);
    internal static readonly Plot Taxiway = new(-142, Runway.North, -106, 148);
    internal static readonly Plot FightingPlot = new(-100, 16, -42, 66);

    public static IReadOnlyList<Bay> CarBays { get; } = [BayAt(2), BayAt(-4), BayAt(-10)];
    public static IReadOnlyList<Bay> BikeBays { get; } = [BayAt(-16), BayAt(-20), BayAt(-24)];

    /// <summary>On the apron before the bays, with 18 m of clear asphalt all round. Every drive starts here.</summary>
    public static readonly Vector3 PoolExit = new(-88, 0, -11);

    /// <summary>590 m long and 34 m wide. It ends at the foot of the <see cref="CrashWall"/>.</summary>
    public static readonly Stretch Straight = new(new(Runway.East, 0, -27), new(Runway.West, 0, -27));

    public static readonly Brink CrashWall = new(Straight.To, Vector3.Right);

    /// <summary>20 m wide, with the <see cref="SlalomCones"/> down its middle.</summary>
    public static readonly Stretch Slalom = new(new(LaneStartX, 0, 8), new(-380, 0, 8));

    public static IReadOnlyList<Vector3> SlalomCones { get; } =
    [.. Enumerable.Range(0, 8).Select(i => Slalom.From + Vector3.Left * (40 + 22 * i))];

    /// <summary>110 m, to the foot of a kerb that lies square across the lane.</summary>
    public static readonly Stretch KerbRunUp = new(new(LaneStartX, 0, 34), new(-260, 0, 34));

    /// <summary>From the top of that kerb: 120 m long and 16 m wide, with 100 m of asphalt beyond.</summary>
    public static readonly Stretch KerbPavement = new(KerbRunUp.To with { Y = KerbHeight }, new(-380, KerbHeight, 34));

    public static readonly Stretch JumpRunUp = new(new(LaneStartX, 0, 60), new(-260, 0, 60));

    /// <summary>From its foot to its lip, 9 m wide.</summary>
    public static readonly Stretch JumpRamp = new(JumpRunUp.To, JumpRunUp.To + new Vector3(-12, 1.5f, 0));

    public static readonly Stretch JumpLanding = new(JumpRamp.To.Flat + Vector3.Left * 5, new(-480, 0, 60));

    /// <summary>To where the ground begins to curve up into the <see cref="Slope"/>.</summary>
    public static readonly Stretch SlopeRunUp = new(new(LaneStartX, 0, 86), new(-176, 0, 86));

    /// <summary>The even part of the climb, 12 m wide. A level top and a like descent follow.</summary>
    public static readonly Stretch Slope = new(OnSlope(3), OnSlope(3 + SlopeRun));

    /// <summary>Loose earth, in line with the <see cref="Slope"/> and beyond it.</summary>
    public static readonly Plot Dirt = new(-430, 76, -280, 96);

    /// <summary>Open grass, between the runway and the slalom.</summary>
    public static readonly Vector3 Verge = new(-170, 0, -6);

    /// <summary>Its middle.</summary>
    public static readonly Vector3 SkidPad = new(-112, 0, 200);

    /// <summary>Driven clockwise, and 16 m wide between 5 m verges. No bend is tighter than 50 m in radius.</summary>
    public static Roadway Loop { get; } =
        new(
            width: 16,
            new(new(-540, 0, 120), 55),
            new(new(-530, 0, 275), 50),
            new(new(-410, 0, 200), 70),
            new(new(-310, 0, 255), 110),
            new(new(-205, 0, 245), 55),
            new(new(-205, 0, 120), 50)
        );

    /// <summary>On the loop's middle line, 15 m short of the first waypoint.</summary>
    public static readonly Bay LoopStart = new(Loop.At(FinishLine - 15).Point, WestYaw);

    /// <summary>Along the middle line, 10 m apart, from the finish line round to just before it.</summary>
    public static IReadOnlyList<Vector3> LoopWaypoints { get; } =
    [.. Loop.Every(WaypointSpacing, FinishLine, FinishLine + Loop.Length).SkipLast(1).Select(post => post.Point)];

    /// <summary>Fixed drums 1.8 m across and 1.3 m high, near enough to the middle line to catch a car that keeps to it.</summary>
    public static IReadOnlyList<Vector3> LoopObstacles { get; } =
    [Loop.At(115).Beside(1.6f), Loop.At(185).Beside(-1.6f), Loop.At(Loop.Curves[3].To + 12).Beside(-1.6f)];

    // Drives from the pool: go straight from each point to the next. The last leg lines up with the station.
    public static IReadOnlyList<Vector3> ToStraight { get; } =
    [PoolExit, Straight.From + Vector3.Left * 5, Straight.From + Vector3.Left * 30];
    public static IReadOnlyList<Vector3> ToSlalom { get; } = [PoolExit, Slalom.From with { X = TaxiwayX }, Slalom.From];
    public static IReadOnlyList<Vector3> ToKerb { get; } = ByTaxiway(KerbRunUp.From);
    public static IReadOnlyList<Vector3> ToJump { get; } = ByTaxiway(JumpRunUp.From);
    public static IReadOnlyList<Vector3> ToSlope { get; } = ByTaxiway(SlopeRunUp.From);
    public static IReadOnlyList<Vector3> ToLoop { get; } = ByTaxiway(LoopStart.Position);
    public static IReadOnlyList<Vector3> ToSkidPad { get; } =
    [PoolExit, new(TaxiwayX, 0, 8), new(TaxiwayX, 0, 140), SkidPad];

    /// <summary>On foot from the officer's start, behind the bays, to the left-hand side of what stands in one.</summary>
    public static IReadOnlyList<Vector3> WalkTo(Bay bay)
    {
        var beside = bay.Position + bay.Rotation * Vector3.Left * (CarBays.Contains(bay) ? 1.9f : 1.2f);
        return [Start, new(-32, 0, 26), new(-40, 0, 12), new(-52, 0, 6), beside with { X = -52 }, beside];
    }

    private static Bay BayAt(float z) => new(new(BayX, 0, z), WestYaw);

    // The slope's plane meets the ground 3 m on from where the curve into it begins.
    private static Vector3 OnSlope(float run) =>
        SlopeRunUp.To + new Vector3(-3 - run, run * MathF.Tan(SlopeDegrees * Scalar.DegreesToRadians), 0);

    private static Vector3[] ByTaxiway(Vector3 laneStart) =>
        [
            PoolExit,
            new(TaxiwayX + 8, 0, 8),
            new(TaxiwayX + 8, 0, laneStart.Z - 10),
            new(TaxiwayX - 4, 0, laneStart.Z),
            laneStart,
        ];
}
