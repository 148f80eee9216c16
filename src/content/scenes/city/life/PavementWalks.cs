using Bayside.Content.Kit;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Content.Scenes;

/// <summary>Where one pedestrian walks to and fro, and which area's zone brings them back.</summary>
/// <param name="Zone">An index into <see cref="PavementWalks.Zones"/>.</param>
/// <param name="Street">The street walked along, or across on its zebra.</param>
public readonly record struct Walk(Vector3 A, Vector3 B, int Zone, CityStreet Street, bool Crosses);

/// <summary>
/// The walks of the town's pedestrians, worked out from the <see cref="CityMap"/>. People keep to a line of the pavement
/// that the street furniture leaves clear: lampposts, hydrants and signal poles stand nearer the kerb, and benches,
/// bins, shelters and name plates at the back.
/// </summary>
public static class PavementWalks
{
    /// <summary>Metres from a street's middle line to where people walk.</summary>
    public const float WalkLine = Carriageway / 2 + 1.6f;

    /// <summary>Metres from a junction's middle to the middle of the zebra across each of its streets.</summary>
    public const float ZebraAlong = Carriageway / 2 + 2.3f;

    /// <summary>Metres of a street's ends left to the corners, its crossings and signals.</summary>
    private const float CornerRoom = HalfCorridor + 2;

    // Metres walked between two points along a pavement.
    private const float Shortest = 8;
    private const float Longest = 24;

    /// <summary>One pedestrian in this many crosses a street on a zebra.</summary>
    private const int CrosserEvery = 6;

    /// <summary>Where vehicles cross the pavement: the station yard's gate and the quays' three.</summary>
    private static readonly Plot[] Driveways =
    [
        new(-158, Station.South - Pavement - 1, -142, Station.South),
        .. ((float[])[-60, 40, 130]).Select(x => new Plot(x - 8, Quays.North - 1, x + 8, Quays.North + Pavement + 1)),
    ];

    /// <summary>
    /// Each block with its pavements out to the streets' middle lines, and last the quays with the harbour side of
    /// Harbour Road.
    /// </summary>
    public static IReadOnlyList<Plot> Zones { get; } =
    [.. Blocks.Select(block => block.Plot.Grown(HalfCorridor)), Quays with { North = Crossings[0] }];

    public static District DistrictOf(int zone) => zone < Blocks.Count ? Blocks[zone].District : District.Harbour;

    /// <summary>That many walks, spread over every zone in turn, the same each time.</summary>
    public static Walk[] Plan(int count, int seed = 7)
    {
        var rng = new Rng(seed);
        int crossers = count / CrosserEvery;
        var along = AlongPavements(count - crossers, rng);
        var across = AcrossZebras(crossers, rng);
        return [.. along, .. across];
    }

    private static IEnumerable<Walk> AlongPavements(int count, Rng rng)
    {
        var runs = Shuffled(Runs().ToList(), rng).GroupBy(run => run.Zone).ToList();
        // One run from each zone in turn, so that every part of the town has people before any has many.
        List<Run> order = [];
        for (int round = 0; order.Count < runs.Sum(group => group.Count()); round++)
            order.AddRange(runs.Where(group => group.Count() > round).Select(group => group.ElementAt(round)));
        var walkers = new int[order.Count];
        for (int i = 0; i < count; i++)
            walkers[i % order.Count]++;

        for (int r = 0; r < order.Count; r++)
        {
            var run = order[r];
            // Several people on one run each keep to a part of it, half a metre short of either end, and so never
            // walk through each other.
            float part = run.Length / Math.Max(walkers[r], 1);
            for (int k = 0; k < walkers[r]; k++)
            {
                float length = MathF.Min(part - 1, rng.Range(Shortest, Longest));
                float start = k * part + 0.5f + rng.Range(0, part - 1 - length);
                var (a, b) = (run.At(start), run.At(start + length));
                yield return rng.Chance(0.5f)
                    ? new(a, b, run.Zone, run.Street, false)
                    : new(b, a, run.Zone, run.Street, false);
            }
        }
    }

    private static IEnumerable<Walk> AcrossZebras(int count, Rng rng)
    {
        var zebras = Shuffled(Zebras().ToList(), rng);
        for (int i = 0; i < count && zebras.Count > 0; i++)
            yield return zebras[i % zebras.Count];
    }

    /// <summary>Every clear piece of a walk line that runs beside a block, or beside the quays.</summary>
    private static IEnumerable<Run> Runs()
    {
        foreach (var street in StreetList)
        {
            foreach (int side in (int[])[1, -1])
            {
                var offset = CityRoutes.RightOf(street.Direction) * (side * WalkLine) + Vector3.Up * KerbHeight;
                var from = street.From + street.Direction * CornerRoom + offset;
                var to = street.To - street.Direction * CornerRoom + offset;
                if (ZoneAt((from + to) / 2) is not { } zone)
                    continue;
                foreach (var piece in AroundDriveways(from, to))
                    yield return new(piece.From, piece.To, zone, street);
            }
        }
    }

    /// <summary>The pieces of a walk line that no driveway crosses, long enough to walk.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> AroundDriveways(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        List<(float Start, float End)> pieces = [(0, length)];
        foreach (var driveway in Driveways)
        {
            if (Over(driveway, from, along, length) is not var (enter, leave))
                continue;
            pieces =
            [
                .. pieces.SelectMany(piece =>
                    new[] { (piece.Start, MathF.Min(piece.End, enter)), (MathF.Max(piece.Start, leave), piece.End) }
                ),
            ];
        }
        foreach (var (start, end) in pieces.Where(piece => piece.End - piece.Start >= Shortest + 1))
            yield return (from + along * start, from + along * end);
    }

    /// <summary>Metres along a line at which it comes onto a plot and leaves it, if it passes over it.</summary>
    private static (float Enter, float Leave)? Over(Plot plot, Vector3 from, Vector3 along, float length)
    {
        (float Start, float Step, float Low, float High)[] axes =
        [
            (from.X, along.X, plot.West, plot.East),
            (from.Z, along.Z, plot.South, plot.North),
        ];
        float enter = 0;
        float leave = length;
        foreach (var (start, step, low, high) in axes)
        {
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return null;
                continue;
            }
            var (a, b) = ((low - start) / step, (high - start) / step);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter < leave ? (enter, leave) : null;
    }

    /// <summary>From the pavement on one side of a street to the other over its zebra, at every junction that has them.</summary>
    private static IEnumerable<Walk> Zebras()
    {
        foreach (var street in StreetList)
        {
            foreach (var (junction, arm) in new[] { (street.From, street.Direction), (street.To, -street.Direction) })
            {
                if (StreetList.Count(other => other.From == junction || other.To == junction) < 3)
                    continue;
                var middle = junction + arm * ZebraAlong + Vector3.Up * KerbHeight;
                var across = CityRoutes.RightOf(arm) * WalkLine;
                var (a, b) = (middle + across, middle - across);
                if (ZoneAt(a) is { } zone)
                    yield return new(a, b, zone, street, true);
            }
        }
    }

    private static int? ZoneAt(Vector3 point)
    {
        for (int i = 0; i < Zones.Count; i++)
        {
            if (Zones[i].Contains(point))
                return i;
        }
        return null;
    }

    private static List<T> Shuffled<T>(List<T> items, Rng rng)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = rng.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }

    private readonly record struct Run(Vector3 From, Vector3 To, int Zone, CityStreet Street)
    {
        public float Length => Vector3.Distance(From, To);

        public Vector3 At(float metres) => Vector3.Lerp(From, To, metres / Length);
    }
}
