namespace Bayside.Engine.Traffic;

// At a junction a car stops at the line unless its light is green (or amber too late to stop for), no way across its
// own is in use or about to be by a car that goes first, and there is room for it beyond.
public sealed partial class TrafficSystem
{
    // Metres before the end of its lane that a car's nose stops.
    private const float LineGap = 0.5f;

    // Metres from the line within which a car is looked out for, and the speed under which it is no threat.
    private const float ApproachWatch = 25;
    private const float Crawling = 1;

    // Metres from a junction's middle within which a car not of the traffic is looked out for, and within which it
    // counts as in the junction; metres a second over which it is going somewhere, and seconds ahead of it watched.
    private const float OutsiderWatch = 35;
    private const float OutsiderWithin = 9;
    private const float OutsiderMoving = 2;
    private const float OutsiderSeconds = 3.5f;

    // Metres from its nose to the line within which a car counts as waiting there.
    private const float AtTheLine = 3;

    private bool StopLine(TrafficVehicle vehicle, out float gap, out TrafficHoldup reason)
    {
        var lane = vehicle.Lane!;
        gap = lane.Length - vehicle.Distance - vehicle.Length / 2 - LineGap;
        reason = TrafficHoldup.None;
        vehicle.WaitsForRoom = false;
        if (lane.EndsAt is not { } junction || lane.Within is not null || vehicle.Route[1] is not { } way || gap > 80)
            return false;
        float speed = MathF.Max(vehicle.Speed, 0);
        // The intelligent driver model keeps a standing gap: the line is that much further off than it looks.
        float nose = MathF.Max(gap, 0);
        gap += StandingGap;
        if (nose < AtTheLine && speed < Crawling && vehicle.ArrivedAt == 0)
            vehicle.ArrivedAt = steps;

        if (junction.Signal is { } signal)
        {
            var aspect = signal.AspectFor(lane.EndDirection);
            bool canStop = speed * speed <= 2 * ComfortableBraking * 1.6f * nose;
            if (aspect == SignalAspect.Red || (aspect == SignalAspect.Amber && canStop))
            {
                Release(vehicle);
                reason = TrafficHoldup.Signal;
                return true;
            }
        }
        // One that waits for room beyond makes no claim on the junction: those across it may go first.
        vehicle.WaitsForRoom = !RoomBeyond(vehicle, way);
        bool clear =
            !vehicle.WaitsForRoom
            && (vehicle.Claim == way || (WayIsClear(vehicle, way) && !OutsiderComing(vehicle, junction)));
        if (!clear)
        {
            Release(vehicle);
            reason = TrafficHoldup.GiveWay;
            return true;
        }
        // Too near to stop without braking hard, it is as good as in the junction: nobody across its way may go.
        if (vehicle.Claim is null && nose <= speed * speed / (2 * ComfortableBraking) + AtTheLine)
        {
            vehicle.Claim = way;
            way.Claimants.Add(vehicle);
        }
        return false;
    }

    /// <summary>
    /// Whether a car not of the traffic is in the junction or about to be: it keeps to no lane and gives way to
    /// nobody, so a car at the line lets it through before it goes. One coming up behind is left to stop for it.
    /// </summary>
    private bool OutsiderComing(TrafficVehicle vehicle, TrafficJunction junction)
    {
        var forward = vehicle.Transform.Forward.Flat;
        var nose = vehicle.Position + forward * (vehicle.Length / 2);
        Physics.OverlapSphere(junction.Position + Vector3.Up, OutsiderWatch, Obstacles, found);
        foreach (var collider in found)
        {
            if (collider.Body is not { IsKinematic: false } body || body.Entity.Find<TrafficVehicle>() is not null)
                continue;
            if (Vector3.Dot(body.Transform.Position - nose, forward) < 0)
                continue;
            var velocity = body.Velocity.Flat;
            float speed = velocity.Length();
            if (speed < OutsiderMoving)
                continue;
            var toMiddle = (junction.Position - body.Transform.Position).Flat;
            float distance = toMiddle.Length();
            if (
                distance < OutsiderWithin
                || (Vector3.Dot(velocity, toMiddle) > 0 && distance < speed * OutsiderSeconds)
            )
                return true;
        }
        return false;
    }

    private static void Release(TrafficVehicle vehicle)
    {
        vehicle.Claim?.Claimants.Remove(vehicle);
        vehicle.Claim = null;
    }

    /// <summary>
    /// Whether no car is on a way that crosses or joins this one, none is about to be that goes first, and none has
    /// waited at its line longer. Straight on goes before a turn, and a near-side turn before one across the traffic.
    /// </summary>
    private static bool WayIsClear(TrafficVehicle vehicle, TrafficLane way)
    {
        foreach (var other in way.Conflicts)
        {
            if (other.Occupants.Count > 0 || other.Claimants.Count > 0)
                return false;
            foreach (var coming in other.From!.Occupants)
            {
                if (coming.Route[1] != other || coming.Holdup == TrafficHoldup.Signal)
                    continue;
                float nose = other.From.Length - coming.Distance - coming.Length / 2;
                bool first = other.Turn < way.Turn && nose < ApproachWatch && coming.Speed > Crawling;
                bool waitedLonger =
                    coming.Holdup == TrafficHoldup.GiveWay
                    && !coming.WaitsForRoom
                    && nose < AtTheLine
                    && coming.ArrivedAt != 0
                    && (
                        vehicle.ArrivedAt == 0
                        || coming.ArrivedAt < vehicle.ArrivedAt
                        || (coming.ArrivedAt == vehicle.ArrivedAt && coming.Serial < vehicle.Serial)
                    );
                if (first || waitedLonger)
                    return false;
            }
        }
        return true;
    }

    private static bool RoomBeyond(TrafficVehicle vehicle, TrafficLane way)
    {
        if (vehicle.Route[2] is not { } exit)
            return true;
        float room = exit.Length;
        foreach (var other in exit.Occupants)
        {
            if (other.Speed < 2)
                room = MathF.Min(room, other.Distance - other.Length / 2);
        }
        foreach (var other in way.Occupants)
            room -= other.Length + StandingGap;
        return room >= vehicle.Length + StandingGap;
    }
}
