using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>
/// A player who gets about the town in the station's police car and runs getaway cars down. He keeps to the right, takes
/// the streets that he knows, heads for where the car will be, and rams by driving at where it is going.
/// </summary>
public sealed class Pursuer(Player player)
{
    // Metres before and after a junction's middle at which he aims for his corner.
    private const float CornerReach = 9;

    // Seconds on the brake after a ram, so that the next blow counts as a blow of its own.
    private const float BackOff = 0.6f;

    // Metres within which, with the car in sight, he stops heading it off and drives straight at it.
    private const float CloseIn = 80;

    // Metres a second by which he reckons to gain on it, to judge where to head it off; and the most seconds ahead.
    private const float Gaining = 12;
    private const float LongestLead = 10;

    // Degrees off his nose, and metres, within which he backs round to face the car rather than turning in the street.
    private const float TooFarRound = 110;
    private const float BackRoundWithin = 40;

    // Seconds that he sits held against something before he backs away: on a chase, not long.
    private const float Held = 1;

    // Seconds between plans of his way by the streets.
    private const float Replan = 3;

    private static readonly LayerMask Blocking = Layers.Obstacle | Layers.Slender | Layers.Ragdoll;

    // Seconds that he waits for the other lane to clear before he pulls out all the same, and then goes on doing so.
    private const float LongestWait = 1.5f;
    private const float Forcing = 2.5f;

    private readonly Patrol patrol = new(player);
    private double waitingSince = double.MaxValue,
        forcingUntil;
    private readonly Motorist motorist = new(player);

    public Motorist Motorist => motorist;
    public Vector3 Position => motorist.Position;

    /// <summary>
    /// Walks from the forecourt to the chosen car, gets in, and drives out of the yard onto Harbour Road heading east,
    /// waiting in the gate until the road is clear both ways.
    /// </summary>
    public void TakeTheCar()
    {
        patrol.WalkToDoor(patrol.ChosenCar);
        patrol.GetIn(Control.E);
        player.Wait(0.5f);
        Drive(Patrol.OutOfTheGate[..^1], speed: 15);
        Drive([InTheGate], speed: 6);
        motorist.Halt();
        player.Until("Harbour Road is clear", () => !IsComing(), within: 40, () => motorist.Press(Control.Space));
        Drive([Patrol.OutOfTheGate[^1], new(-138, 0, Crossings[0] - LaneOffset)], speed: 15);
    }

    private readonly List<Collider> seen = [];

    /// <summary>A car comes along Harbour Road toward the gate, either way, within a few seconds of it.</summary>
    private bool IsComing()
    {
        var gate = new Vector3(InTheGate.X, 1, Crossings[0]);
        player.World.Physics.OverlapBox(gate, new(30, 1, Carriageway / 2), Quaternion.Identity, Layers.Obstacle, seen);
        return seen.Any(car =>
            car.Body is { } body && Vector3.Dot(body.Velocity, gate - car.Entity.Transform.Position) > 1
        );
    }

    /// <summary>At the back of the pavement in the yard's gate, where he looks up and down Harbour Road.</summary>
    private static readonly Vector3 InTheGate = new(-149, 0, -101);

    /// <summary>
    /// Sets the keys for a frame of driving at a point as on a call: backing out of whatever holds him, and pulling out
    /// past what stands in his way once it has kept him waiting for a moment.
    /// </summary>
    /// <param name="speed">Miles an hour, once he faces the point.</param>
    /// <param name="quarry">What he may run into.</param>
    public void HeadFor(Vector3 point, float speed, Entity quarry)
    {
        if (patrol.BacksOff(motorist, toward: point, held: Held))
            return;
        if (PastWhatIsAhead(point, quarry) is not { } next)
        {
            motorist.KeepTo(0);
            return;
        }
        motorist.SteerFor(next);
        motorist.KeepTo(Vector3.Angle(motorist.Facing, (next - Position).Flat) < 25 ? speed : 7);
    }

    /// <summary>Drives through each point, backing away from whatever holds him, and waiting on the lights.</summary>
    public void Drive(IEnumerable<Vector3> way, float speed = 35) => patrol.Drive(motorist, way, speed, within: 60);

    /// <summary>Drives the streets to a point beside one, and stops there.</summary>
    /// <param name="entering">The end of the point's street by which he comes into it, if it matters.</param>
    public void DriveTo(Vector3 point, Vector3? entering = null)
    {
        Drive(Way(point, entering));
        motorist.Halt();
    }

    /// <summary>Along the right-hand lane by the junctions of the shortest way, ending on the point.</summary>
    public IEnumerable<Vector3> Way(Vector3 point, Vector3? entering = null)
    {
        var (from, _) = StreetAhead(Position, motorist.Facing);
        var street = StreetList.MinBy(street => DistanceTo(street, point));
        // Into the point's street from whichever end is nearer by road, and never past the point and back.
        var path = new[] { street.From, street.To }
            .Where(end => entering is not { } only || only == end)
            .Select(end => Path(from, end, motorist.Facing))
            .Select(path => path.Count > 1 && (path[^2] == street.From || path[^2] == street.To) ? path[..^1] : path)
            .MinBy(path => Length(path) + Vector3.Distance(path[^1], point))!;
        List<Vector3> way = [];
        var coming = (path[0] - Position).Flat.Normalized;
        for (int i = 0; i < path.Count; i++)
        {
            var here = path[i];
            var onward = i + 1 < path.Count ? (path[i + 1] - here).Normalized : (point - here).Flat.Normalized;
            way.Add(here - coming * CornerReach + CityRoutes.RightOf(coming) * LaneOffset);
            if (Vector3.Dot(coming, onward) < 0.99f)
                way.Add(here + onward * CornerReach + CityRoutes.RightOf(onward) * LaneOffset);
            coming = onward;
        }
        way.Add(point);
        return way;
    }

    /// <summary>
    /// Runs the car down until it is wrecked: by the streets to where it will be while it is far off, straight at it
    /// when it is near and in sight, backing off after each ram and backing out of whatever he runs into. Fails if that
    /// takes too long.
    /// </summary>
    /// <param name="junctions">Where the getaway car goes, round and round, which he knows as well as it does.</param>
    public void RamUntilWrecked(Entity getaway, IReadOnlyList<Vector3> junctions, float within)
    {
        var health = getaway.Get<EnemyCarHealth>();
        var body = getaway.Get<Body>();
        float lastHealth = health.Health;
        double backOffUntil = 0,
            plannedAt = double.MinValue;
        List<Vector3> way = [];
        player.Until(
            "the getaway car is wrecked",
            () => health.Health < 0,
            within,
            meanwhile: () =>
            {
                double now = player.World.Clock.Now;
                if (health.Health < lastHealth)
                    backOffUntil = now + BackOff;
                lastHealth = health.Health;
                if (now < backOffUntil)
                {
                    motorist.Press(motorist.Car.Controller.reversing ? Control.W : Control.S);
                    return;
                }
                var target = getaway.Transform.Position;
                if (patrol.BacksOff(motorist, toward: way.Count > 0 ? way[0] : target, held: Held))
                    return;
                float distance = (target - Position).Flat.Length();
                if (distance < CloseIn && InSight(target))
                {
                    way.Clear();
                    if (
                        PastWhatIsAhead(target + body.Velocity * Math.Clamp(distance / 25, 0, 1.2f), getaway)
                        is not { } aim
                    )
                    {
                        motorist.KeepTo(0);
                        return;
                    }
                    float off = Vector3.Angle(motorist.Facing, (aim - Position).Flat);
                    if (off > TooFarRound && distance < BackRoundWithin)
                    {
                        patrol.BackRound(motorist, aim);
                        return;
                    }
                    motorist.SteerFor(aim);
                    motorist.KeepTo(off > 25 && distance < 25 ? 13 : 90);
                    return;
                }
                if (way.Count == 0 || now - plannedAt > Replan)
                {
                    float lead = MathF.Min(distance / Gaining, LongestLead);
                    (way, plannedAt) = ([.. Way(Ahead(target, junctions, body.Velocity.Flat.Length() * lead))], now);
                }
                while (way.Count > 1 && (way[0] - Position).Flat.Length() < 8)
                    way.RemoveAt(0);
                if (PastWhatIsAhead(way[0], getaway) is not { } next)
                {
                    motorist.KeepTo(0);
                    return;
                }
                motorist.SteerFor(next);
                bool facesIt = Vector3.Angle(motorist.Facing, (next - Position).Flat) < 25;
                motorist.KeepTo(facesIt ? MathF.Min(16 + (next - Position).Length(), 75) : 13);
            }
        );
        motorist.Press();
    }

    /// <summary>In the right-hand lane, so many metres on from a place along a round of junctions.</summary>
    private static Vector3 Ahead(Vector3 place, IReadOnlyList<Vector3> junctions, float metres)
    {
        int count = junctions.Count;
        int leg = Enumerable
            .Range(0, count)
            .MinBy(i => DistanceTo(new(junctions[i], junctions[(i + 1) % count], ""), place));
        var (from, to) = (junctions[leg], junctions[(leg + 1) % count]);
        var along = (to - from).Normalized;
        var here = from + along * Math.Clamp(Vector3.Dot(place - from, along), 0, Vector3.Distance(from, to));
        while (true)
        {
            float left = Vector3.Distance(here, to);
            if (metres <= left)
                return here + along * metres + CityRoutes.RightOf(along) * LaneOffset;
            (metres, here, leg) = (metres - left, to, (leg + 1) % count);
            to = junctions[(leg + 1) % count];
            along = (to - here).Normalized;
        }
    }

    /// <summary>No building stands between him and the point.</summary>
    private bool InSight(Vector3 point) =>
        !player.World.Physics.Linecast(
            Position + Vector3.Up * 1.2f,
            point.Flat + Vector3.Up * 1.2f,
            Layers.Default,
            out _
        );

    /// <summary>Something stands just ahead of his bumper.</summary>
    public bool IsHeldUp =>
        player.World.Physics.SphereCast(
            Position + Vector3.Up * 0.7f + motorist.Facing * 3.8f,
            0.9f,
            motorist.Facing,
            2.5f,
            Blocking,
            out _
        );

    /// <summary>
    /// Pulls out past a car or a post that stands in his way, as a driver on a call would: into whichever lane of the
    /// street lies farther from it, the other side's as a rule, and never over the kerb. None while that lane is not
    /// clear either: he waits behind, for a moment.
    /// </summary>
    private Vector3? PastWhatIsAhead(Vector3 aim, Entity quarry)
    {
        var ahead = (aim - Position).Flat.Normalized;
        if (
            Blocked(ahead, 8 + motorist.Speed / 2.5f, quarry) is not { } hit
            || (aim - Position).Flat.Length() < hit.Distance + 3
        )
            return aim;
        var past = Position + ahead * (hit.Distance + 4);
        var street = StreetList.MinBy(street => DistanceTo(street, past));
        var along = Vector3.Dot(street.Direction, ahead) >= 0 ? street.Direction : -street.Direction;
        var middle = street.From + street.Direction * Vector3.Dot(past - street.From, street.Direction);
        var (left, right) = (
            middle - CityRoutes.RightOf(along) * LaneOffset,
            middle + CityRoutes.RightOf(along) * LaneOffset
        );
        var pass = Vector3.Distance(left, hit.Point.Flat) >= Vector3.Distance(right, hit.Point.Flat) ? left : right;
        var toPass = (pass - Position).Flat;
        double now = player.World.Clock.Now;
        if (now - waitingSince > LongestWait)
            (waitingSince, forcingUntil) = (double.MaxValue, now + Forcing);
        if (now < forcingUntil || Blocked(toPass.Normalized, toPass.Length(), quarry) is null)
            return pass;
        waitingSince = Math.Min(waitingSince, now);
        return null;
    }

    /// <summary>What stands in his way, along a direction, short of his quarry.</summary>
    private Hit? Blocked(Vector3 direction, float reach, Entity quarry) =>
        player.World.Physics.SphereCast(
            Position + Vector3.Up * 0.7f + motorist.Facing * 3.8f,
            1.1f,
            direction,
            reach,
            Blocking,
            out var hit
        ) && !hit.Collider.Entity.IsWithin(quarry)
            ? hit
            : null;

    private static float Length(List<Vector3> path) => path.Zip(path.Skip(1), (a, b) => Vector3.Distance(a, b)).Sum();

    /// <summary>The junction that he is heading for on the street that he is on.</summary>
    private static (Vector3 Junction, Vector3 Behind) StreetAhead(Vector3 place, Vector3 facing)
    {
        // Near a corner the street that he is turning into counts, whichever is nearer.
        var street = StreetList.MinBy(street =>
            DistanceTo(street, place) + 12 * (1 - MathF.Abs(Vector3.Dot(street.Direction, facing)))
        );
        return Vector3.Dot(street.To - street.From, facing) > 0 ? (street.To, street.From) : (street.From, street.To);
    }

    private static float DistanceTo(CityStreet street, Vector3 point)
    {
        var along = street.To - street.From;
        float t = Math.Clamp(Vector3.Dot(point - street.From, along) / along.LengthSquared(), 0, 1);
        return (point - (street.From + along * t)).Flat.Length();
    }

    /// <summary>The junctions from one to another by the shortest streets, never straight back the way he came.</summary>
    private static List<Vector3> Path(Vector3 from, Vector3 to, Vector3 facing)
    {
        var distance = new Dictionary<Vector3, float> { [from] = 0 };
        var previous = new Dictionary<Vector3, Vector3>();
        var open = new PriorityQueue<Vector3, float>();
        open.Enqueue(from, 0);
        while (open.TryDequeue(out var here, out float sofar))
        {
            if (here == to)
                break;
            if (sofar > distance[here])
                continue;
            var coming = previous.TryGetValue(here, out var before) ? (here - before).Normalized : facing;
            foreach (var street in StreetList)
            {
                var next =
                    street.From == here ? street.To
                    : street.To == here ? street.From
                    : (Vector3?)null;
                if (next is not { } there || Vector3.Dot((there - here).Normalized, coming) < -0.5f)
                    continue;
                float through = sofar + Vector3.Distance(here, there);
                if (distance.TryGetValue(there, out float known) && known <= through)
                    continue;
                (distance[there], previous[there]) = (through, here);
                open.Enqueue(there, through);
            }
        }
        List<Vector3> path = [to];
        while (path[^1] != from)
            path.Add(previous[path[^1]]);
        path.Reverse();
        return path;
    }
}
