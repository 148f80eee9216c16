using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>
/// A player who finds his way about the town on foot, as someone who knows its streets would: along the pavements,
/// across at the junctions, and in through the way that leads off the street to where he is going.
/// </summary>
public sealed class Patrolman(Player player)
{
    /// <summary>Metres from a street's middle line to where he walks: between the lampposts and the shopfronts.</summary>
    private const float Footway = KerbLine + 2;

    private const float KerbLine = Carriageway / 2;

    /// <summary>Seconds of a light's red and the clearances round it, longer than any car waits at it.</summary>
    private const float LongestRed = 25;

    public Walker Legs { get; } = new(player);

    /// <summary>From a street into each gang's zone: the container yard's gate, the terraces' alley, the park's paths.</summary>
    public static IReadOnlyList<Vector3[]> WaysIntoGangZones { get; } =
    [
        [new(GangZones[0].X, 0, Quays.North + Pavement / 2), GangZones[0]],
        [new(Avenues[4] - HalfCorridor + 2, 0, 115), new(Avenues[4] - HalfCorridor - 25, 0, 115), GangZones[1]],
        [new(-50, 0, Park.South), new(-62, 0, 110), new(-85, 0, 145), new(-70, 0, 185), GangZones[2]],
    ];

    /// <summary>The zone whose way from here along the streets is the shortest, and that way.</summary>
    public (int Zone, IReadOnlyList<Vector3> Way) NearestGang()
    {
        var ways = WaysIntoGangZones.Select(inward => WayTo(Legs.Position, inward)).ToList();
        int nearest = ways.Index().MinBy(way => Length(way.Item)).Index;
        return (nearest, ways[nearest]);
    }

    /// <summary>
    /// Runs through each point in turn, looking where he goes, and stops at the last or as soon as something holds.
    /// Fails if he is held up for long.
    /// </summary>
    public void Run(IEnumerable<Vector3> way, bool sprinting = true, Func<bool>? stopWhen = null)
    {
        if (sprinting)
            player.Hold(Control.LeftShift);
        foreach (var point in way)
        {
            if (stopWhen?.Invoke() == true)
                break;
            var (stuckAt, since) = (Legs.Position, player.World.Clock.Now);
            float waitedFor = 0;
            float within = 10 + (point - Legs.Position).Flat.Length() / 2;
            player.Until(
                $"he reaches {point}",
                () => (point - Legs.Position).Flat.Length() < 1 || stopWhen?.Invoke() == true,
                within,
                meanwhile: () =>
                {
                    var left = point - Legs.Position;
                    Legs.Steer(left, Math.Clamp(0.3f + left.Flat.Length() / 3, 0, 1));
                    TurnView(left);
                    if (player.World.Clock.Now - since < 4)
                        return;
                    // A car that waits at the lights across his way goes on at green: he waits for it, as anyone would.
                    bool heldUp = (Legs.Position - stuckAt).Flat.Length() <= 1;
                    if (heldUp && waitedFor < LongestRed && TrafficBeside(Legs.Position))
                    {
                        waitedFor += (float)(player.World.Clock.Now - since);
                        (stuckAt, since) = (Legs.Position, player.World.Clock.Now);
                        return;
                    }
                    player.Expect(!heldUp, $"he was held up at {Legs.Position} on his way to {point}");
                    (stuckAt, since) = (Legs.Position, player.World.Clock.Now);
                }
            );
        }
        player.Release(Control.LeftShift);
        Legs.Halt();
    }

    /// <summary>Whether a traffic car stands right by him.</summary>
    private bool TrafficBeside(Vector3 position) =>
        player.World.Find<TrafficSystem>()?.Vehicles.Any(car => (car.Transform.Position - position).Flat.Length() < 4)
        == true;

    /// <summary>
    /// From a point beside a street to the end of a way in: to the nearest street, along the shortest run of streets to
    /// the one by the way in, keeping to the pavement on his left, and then along the way in.
    /// </summary>
    public static IReadOnlyList<Vector3> WayTo(Vector3 from, IReadOnlyList<Vector3> inward)
    {
        var (start, end) = (OnStreet(from), OnStreet(inward[0]));
        var middles = Shortest(start, end);
        var way = new List<Vector3>();
        for (int i = 0; i + 1 < middles.Count; i++)
        {
            var along = (middles[i + 1] - middles[i]).Normalized;
            if (i == 0)
                way.Add(middles[0] + Left(along) * Footway);
            if (i + 2 < middles.Count)
            {
                var next = (middles[i + 2] - middles[i + 1]).Normalized;
                if (MathF.Abs(Vector3.Dot(along, next)) < 0.5f)
                    way.Add(middles[i + 1] + (Left(along) + Left(next)) * Footway);
            }
            else
                way.Add(middles[i + 1] + Left(along) * Footway);
        }
        way.AddRange(inward);
        return way;
    }

    private void TurnView(Vector3 direction) =>
        player.MoveMouseBy(new(Vector3.SignedAngle(Legs.View, direction.Flat, Vector3.Up) * 0.08f / 0.15f, 0));

    public static float Length(IReadOnlyList<Vector3> way) =>
        way.Zip(way.Skip(1), (a, b) => (b - a).Flat.Length()).Sum();

    private static Vector3 Left(Vector3 along) => -StreetPlan.RightOf(along);

    /// <summary>The nearest point on any street's middle line.</summary>
    private static Vector3 OnStreet(Vector3 point) =>
        StreetList.Select(street => Nearest(street, point)).MinBy(on => (on - point).Flat.Length());

    private static Vector3 Nearest(CityStreet street, Vector3 point) =>
        street.From
        + street.Direction * Math.Clamp(Vector3.Dot(point - street.From, street.Direction), 0, street.Length);

    /// <summary>Junction to junction along the streets, from a point on one street's middle to a point on another's.</summary>
    private static List<Vector3> Shortest(Vector3 start, Vector3 end)
    {
        var streets = StreetList.ToList();
        var links = new Dictionary<Vector3, List<Vector3>>();
        foreach (var street in streets)
        {
            var stops = new List<Vector3> { street.From, street.To };
            foreach (var extra in (Vector3[])[start, end])
            {
                if ((Nearest(street, extra) - extra).Flat.Length() < 0.01f)
                    stops.Add(extra);
            }
            stops.Sort(
                (a, b) =>
                    Vector3
                        .Dot(a - street.From, street.Direction)
                        .CompareTo(Vector3.Dot(b - street.From, street.Direction))
            );
            foreach (var (a, b) in stops.Zip(stops.Skip(1)))
            {
                Link(a, b);
                Link(b, a);
            }
        }

        var walked = new Dictionary<Vector3, float> { [start] = 0 };
        var from = new Dictionary<Vector3, Vector3>();
        var open = new PriorityQueue<Vector3, float>();
        open.Enqueue(start, 0);
        while (open.TryDequeue(out var at, out float distance))
        {
            if (at == end)
                break;
            if (distance > walked[at])
                continue;
            foreach (var next in links.GetValueOrDefault(at, []))
            {
                float further = distance + (next - at).Flat.Length();
                if (further < walked.GetValueOrDefault(next, float.MaxValue))
                {
                    (walked[next], from[next]) = (further, at);
                    open.Enqueue(next, further);
                }
            }
        }

        var path = new List<Vector3> { end };
        while (path[^1] != start)
            path.Add(from[path[^1]]);
        path.Reverse();
        return path;

        void Link(Vector3 a, Vector3 b)
        {
            if (a == b)
                return;
            if (!links.TryGetValue(a, out var list))
                links[a] = list = [];
            list.Add(b);
        }
    }
}
