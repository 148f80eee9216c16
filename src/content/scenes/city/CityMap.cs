using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>The quarters of the town, each with a look of its own.</summary>
public enum District
{
    Harbour,
    Station,
    Downtown,
    Market,
    Terraces,
    Park,
}

/// <summary>A block between four streets, measured to the kerbs' backs: its pavements are outside it.</summary>
public readonly record struct CityBlock(Plot Plot, District District);

/// <summary>A stretch of street from one junction to the next. Both ends are junctions of <see cref="CityMap"/>.</summary>
public readonly record struct CityStreet(Vector3 From, Vector3 To, string Name)
{
    public Vector3 Direction => (To - From).Normalized;
    public float Length => Vector3.Distance(From, To);
}

/// <summary>Where a chase begins, and the way that the getaway car takes through the streets.</summary>
/// <param name="Zone">Where the officer is offered the chase.</param>
/// <param name="StartPoint">Where he must go once he has accepted, on foot or at the wheel.</param>
/// <param name="Route">Junctions in the order driven, round and round; the getaway car starts at the first, heading for the second.</param>
/// <param name="Waits">Metres past the first junction at which the getaway car waits at the kerb.</param>
public sealed record ChaseCourse(Vector3 Zone, Vector3 StartPoint, Vector3[] Route, float Waits);

/// <summary>
/// Where things are in the town. Streets run along x (east-west) and z (north-south) in a grid, bounded by a ring road;
/// traffic keeps to the right. The harbour lies south of the ring, and its water to the horizon. Beyond the ring on the
/// other three sides stand the backs of further streets, and hills. All ground is at height 0 except in the park and
/// the water.
/// </summary>
public static class CityMap
{
    /// <summary>Metres from kerb to kerb.</summary>
    public const float Carriageway = 10;

    /// <summary>Metres from the kerb to the back of the pavement.</summary>
    public const float Pavement = 4;

    /// <summary>Metres from a street's middle line to the middle of either lane.</summary>
    public const float LaneOffset = 2.5f;

    public const float KerbHeight = 0.15f;

    /// <summary>Metres from a street's middle line to the back of its pavements.</summary>
    public const float HalfCorridor = Carriageway / 2 + Pavement;

    /// <summary>The height of the harbour's water, below the quays at 0.</summary>
    public const float WaterLevel = -1.8f;

    /// <summary>The quays end here; south of it is water.</summary>
    public const float QuayEdge = -190;

    /// <summary>The middle lines of the north-south streets, west to east. The outer two are the ring.</summary>
    public static readonly float[] Avenues = [-200, -100, 0, 100, 200];

    /// <summary>The middle lines of the east-west streets, south to north. The outer two are the ring.</summary>
    public static readonly float[] Crossings = [-110, -20, 70, 160, 240];

    /// <summary>The whole town, ring road and harbour, out to the water's edge.</summary>
    public static readonly Plot Town = new(-250, QuayEdge, 250, 290);

    /// <summary>Between the ring's pavements and the water: quays, cranes and containers.</summary>
    public static readonly Plot Quays = new(-250, QuayEdge, 250, Crossings[0] - HalfCorridor);

    /// <summary>Uneven ground, paths and trees. No streets cross it.</summary>
    public static readonly Plot Park = Between(0, 2, 2, 4);

    /// <summary>The police station and its yard, where a patrol begins.</summary>
    public static readonly Plot Station = Between(0, 0, 1, 1);

    /// <summary>On the station's forecourt between the cars and the motorbikes, facing the station.</summary>
    public static readonly Vector3 OfficerStart = new(-149, 0, -87);

    public const float OfficerStartYaw = 0;

    /// <summary>
    /// The three police cars of the station yard, nose to the street, in the order of the player's choice: only the
    /// chosen one is out, and the first choice stands nearest the officer.
    /// </summary>
    public static readonly Vector3[] CarBays = [new(-156, 0, -80), new(-163, 0, -80), new(-170, 0, -80)];

    /// <summary>The three police motorbikes, beside the cars and likewise nose to the street.</summary>
    public static readonly Vector3[] BikeBays = [new(-141, 0, -81), new(-138, 0, -81), new(-135, 0, -81)];

    public const float BayYaw = 180;

    /// <summary>Where the three gangs hang about: a container yard, a back court of the terraces, and the park's far end.</summary>
    public static readonly Vector3[] GangZones = [new(130, 0, -150), new(150, 0, 120), new(-60, 0, 205)];

    /// <summary>Metres.</summary>
    public const float GangZoneRadius = 9;

    /// <summary>
    /// A getaway driver keeps his foot down, and at speed only a turn to the left, across the junction, can be taken
    /// without running onto the corner's pavement: each course goes round its blocks anticlockwise. The first is
    /// offered on Station Street's northbound side, short of the queue for the lights at Bank Street, and starts once
    /// round the corner, behind the car that waits along Bank Street.
    /// </summary>
    public static readonly ChaseCourse[] Chases =
    [
        new(
            Zone: new(-93, 0, -70),
            StartPoint: new(-76, 0, -25.5f),
            Route: [new(-100, 0, -20), new(200, 0, -20), new(200, 0, 70), new(-100, 0, 70)],
            Waits: 45
        ),
        new(
            Zone: new(86, 0, 77),
            StartPoint: new(60, 0, 62),
            Route: [new(0, 0, 70), new(100, 0, 70), new(100, 0, 160), new(0, 0, 160)],
            Waits: 14
        ),
    ];

    /// <summary>Every stretch of street, each once, whatever way its traffic goes.</summary>
    public static IReadOnlyList<CityStreet> StreetList { get; } = [.. Streets()];

    /// <summary>Every block inside the ring, the park among them.</summary>
    public static IReadOnlyList<CityBlock> Blocks { get; } = [.. AllBlocks()];

    public static District DistrictAt(Vector3 point)
    {
        if (point.Z < Crossings[0])
            return District.Harbour;
        foreach (var block in Blocks)
        {
            if (block.Plot.Grown(HalfCorridor).Contains(point))
                return block.District;
        }
        return District.Terraces;
    }

    private static IEnumerable<CityStreet> Streets()
    {
        for (int i = 0; i < Avenues.Length; i++)
        {
            for (int j = 0; j + 1 < Crossings.Length; j++)
            {
                bool acrossThePark = i == 1 && j >= 2;
                if (!acrossThePark)
                    yield return new(
                        new(Avenues[i], 0, Crossings[j]),
                        new(Avenues[i], 0, Crossings[j + 1]),
                        AvenueName(i)
                    );
            }
        }
        for (int j = 0; j < Crossings.Length; j++)
        {
            for (int i = 0; i + 1 < Avenues.Length; i++)
            {
                bool acrossThePark = j == 3 && i < 2;
                if (!acrossThePark)
                    yield return new(
                        new(Avenues[i], 0, Crossings[j]),
                        new(Avenues[i + 1], 0, Crossings[j]),
                        CrossingName(j)
                    );
            }
        }
    }

    private static string AvenueName(int i) =>
        i switch
        {
            0 => "West Ring",
            1 => "Station Street",
            2 => "Central Avenue",
            3 => "Market Street",
            _ => "East Ring",
        };

    private static string CrossingName(int j) =>
        j switch
        {
            0 => "Harbour Road",
            1 => "Bank Street",
            2 => "Park Road",
            3 => "Brick Lane",
            _ => "North Ring",
        };

    private static IEnumerable<CityBlock> AllBlocks()
    {
        yield return new(Park, District.Park);
        for (int i = 0; i + 1 < Avenues.Length; i++)
        {
            for (int j = 0; j + 1 < Crossings.Length; j++)
            {
                if (j >= 2 && i < 2)
                    continue;
                var district = (i, j) switch
                {
                    (0, 0) => District.Station,
                    (0, _) => District.Terraces,
                    (_, < 2) when i < 3 => District.Downtown,
                    (3, < 2) => District.Market,
                    _ => District.Terraces,
                };
                yield return new(Between(i, j, i + 1, j + 1), district);
            }
        }
    }

    /// <summary>The ground between two avenues and two crossings, given by index, inside their pavements.</summary>
    private static Plot Between(int west, int south, int east, int north) =>
        new(
            Avenues[west] + HalfCorridor,
            Crossings[south] + HalfCorridor,
            Avenues[east] - HalfCorridor,
            Crossings[north] - HalfCorridor
        );
}
