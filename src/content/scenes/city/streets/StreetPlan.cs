using Bayside.Content.Kit;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>A meeting of streets, and the ways out of it, each one of north, east, south or west.</summary>
public sealed record Junction(Vector3 Position, IReadOnlyList<Vector3> Ways)
{
    public bool IsFourWay => Ways.Count == 4;

    /// <summary>A bend of the ring, with no crossing to be made.</summary>
    public bool IsBend => Ways.Count == 2;
}

/// <summary>A spot along a street, with the way that it faces.</summary>
public readonly record struct Kerbside(Vector3 Foot, Vector3 Facing);

/// <summary>Where the kerbs, crossings, lamps and signals go, worked out from <see cref="CityMap"/>.</summary>
public static class StreetPlan
{
    /// <summary>Metres from a street's middle line to its kerb.</summary>
    public const float KerbLine = Carriageway / 2;

    // Metres along an arm from the middle of its junction.
    public const float CrossingNear = KerbLine + 0.8f;
    public const float CrossingFar = HalfCorridor - 0.2f;
    public const float StopLine = HalfCorridor + 0.8f;
    public const float SignalAlong = HalfCorridor + 0.6f;

    /// <summary>Metres round the corner of a block's kerb.</summary>
    public const float CornerRadius = 3;

    public const float LampSpacing = 30;

    /// <summary>Metres from either end of a street that lamps keep clear of, for the crossings and signals.</summary>
    public const float LampClearOfJunction = 14;

    /// <summary>Metres in from the kerb to the foot of a lamppost.</summary>
    public const float LampSetBack = 0.6f;

    /// <summary>The kerb of the ring's far side, and the back of the pavement beyond it.</summary>
    public static readonly Plot Paved = new(
        Avenues[0] - HalfCorridor,
        Crossings[0] - HalfCorridor,
        Avenues[^1] + HalfCorridor,
        Crossings[^1] + HalfCorridor
    );

    /// <summary>Where the station's yard opens onto Harbour Road, across the pavement.</summary>
    public static readonly Plot StationGateway = new(-156, Station.South - Pavement, -144, Station.South);

    /// <summary>Where the pavement drops to the road so that vehicles can cross it: the station's gate and the quays'.</summary>
    public static IReadOnlyList<Plot> Crossovers { get; } =
    [
        StationGateway,
        .. ((float[])[-60, 40, 130]).Select(x => new Plot(x - 6, Quays.North, x + 6, Quays.North + Pavement)),
    ];

    /// <summary>Whether a point lies on or beside a crossover, where nothing should stand.</summary>
    public static bool NearCrossover(Vector3 point, float margin) =>
        Crossovers.Any(crossover => crossover.Grown(margin).Contains(point));

    public static IReadOnlyList<Junction> AllJunctions { get; } = [.. FindJunctions()];

    /// <summary>The pavements on the far side of the ring, which no block has.</summary>
    public static IReadOnlyList<Plot> OuterPavements { get; } =
    [
        Paved with
        {
            East = Paved.West + Pavement,
        },
        Paved with
        {
            West = Paved.East - Pavement,
        },
        new(Paved.West + Pavement, Paved.South, Paved.East - Pavement, Paved.South + Pavement),
        new(Paved.West + Pavement, Paved.North - Pavement, Paved.East - Pavement, Paved.North),
    ];

    /// <summary>Lampposts along both sides of every street, facing over the road and staggered side to side.</summary>
    public static IReadOnlyList<Kerbside> Lamps { get; } = [.. PlaceLamps()];

    /// <summary>The right of someone who travels along a way, as traffic keeps to.</summary>
    public static Vector3 RightOf(Vector3 travel) => Vector3.Cross(Vector3.Up, travel).Normalized;

    /// <summary>A point beside a street: so far along it from its start, and so far to the right of its middle line.</summary>
    public static Vector3 Beside(CityStreet street, float along, float right) =>
        street.From + street.Direction * along + RightOf(street.Direction) * right;

    private static IEnumerable<Junction> FindJunctions()
    {
        var ways = new Dictionary<Vector3, List<Vector3>>();
        foreach (var street in StreetList)
        {
            Way(street.From, street.Direction);
            Way(street.To, -street.Direction);
        }
        return ways.Select(pair => new Junction(pair.Key, pair.Value));

        void Way(Vector3 junction, Vector3 way)
        {
            if (!ways.TryGetValue(junction, out var list))
                ways[junction] = list = [];
            list.Add(way);
        }
    }

    private static IEnumerable<Kerbside> PlaceLamps()
    {
        foreach (var street in StreetList)
        {
            for (int side = 0; side < 2; side++)
            {
                float right = (side == 0 ? 1 : -1) * (KerbLine + LampSetBack);
                for (
                    float along = LampClearOfJunction + side * LampSpacing / 2;
                    along <= street.Length - LampClearOfJunction;
                    along += LampSpacing
                )
                {
                    var foot = Beside(street, along, right);
                    if (!NearCrossover(foot, 1.5f))
                        yield return new(foot, RightOf(street.Direction) * -MathF.Sign(right));
                }
            }
        }
    }
}
