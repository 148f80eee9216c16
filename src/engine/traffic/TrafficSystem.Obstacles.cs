namespace Bayside.Engine.Traffic;

// What is not of the traffic, or not on a car's own lanes, is found by looking ahead along the lane with a box the
// width of the car. A car that stands behind it too long in sight swerves round it or backs off; one that stands nose
// to nose with a car not of the traffic backs off, seen or not.
public sealed partial class TrafficSystem
{
    // Metres beside the car, and above the road: kerbs and the road itself are below the box.
    private const float SideMargin = 0.4f;
    private const float BoxFloor = 0.3f;
    private const float BoxHeight = 1.7f;

    // Metres beyond what is in the way that a car passing it goes before it moves back, and kept clear further on
    // for what may come the other way.
    private const float PassBeyond = 7;
    private const float OncomingRoom = 20;

    // Metres in front within which a car not of the traffic that faces this one, more nearly head on than 60 degrees,
    // blocks it nose to nose.
    private const float HeadOnGap = 3;
    private const float HeadOnFacing = 0.5f;

    /// <summary>The nearest thing in the way of the vehicle, were it the given offset aside: the gap to it, and its speed.</summary>
    private bool ObstacleAhead(
        TrafficVehicle vehicle,
        float speed,
        float offset,
        bool passing,
        out float gap,
        out float aheadSpeed
    )
    {
        gap = float.PositiveInfinity;
        aheadSpeed = 0;
        vehicle.FacesOutsider = false;
        float look = 5 + speed * 1.5f + speed * speed / (2 * ComfortableBraking);
        var front = PointAlong(vehicle, vehicle.Length / 2, offset);
        var far = PointAlong(vehicle, vehicle.Length / 2 + look, offset);
        var direction = (far - front).Normalized;
        if (direction == Vector3.Zero)
            return false;
        Look(front, far, vehicle.Width);
        foreach (var collider in found)
        {
            if (collider.Body is { } body && body == vehicle.Body)
                continue;
            var other = collider.Body?.Entity.Find<TrafficVehicle>();
            if (
                other is not null
                && !passing
                && other.Manoeuvre == VehicleManoeuvre.None
                && OnRoute(vehicle, other.Lane)
            )
                continue;
            bool moving = collider.Body is not null || collider is CharacterCapsule;
            if (!moving && !passing)
                continue;
            var point = collider.ClosestPoint(front + Vector3.Up);
            float ahead = Vector3.Dot(point - front, direction);
            if (ahead < -vehicle.Length / 2 || ahead >= gap)
                continue;
            gap = MathF.Max(ahead, 0);
            aheadSpeed = collider.Body is { } mover ? MathF.Max(Vector3.Dot(mover.Velocity, direction), 0) : 0;
            vehicle.FacesOutsider =
                other is null
                && collider.Body is { IsKinematic: false } car
                && gap < HeadOnGap
                && Vector3.Dot(car.Transform.Forward.Flat.Normalized, direction) < -HeadOnFacing;
        }
        return !float.IsPositiveInfinity(gap);
    }

    /// <summary>Swerves round what is in the way if the road beside it is clear; otherwise backs off a little.</summary>
    private void GetRound(TrafficVehicle vehicle)
    {
        var lane = vehicle.Lane!;
        float gap = float.PositiveInfinity;
        if (LeaderAhead(vehicle, out float leader, out _))
            gap = leader;
        if (ObstacleAhead(vehicle, 0, vehicle.Offset, false, out float thing, out _))
            gap = MathF.Min(gap, thing);
        if (float.IsPositiveInfinity(gap))
            gap = 0;
        float past = vehicle.Length + gap + PassBeyond;
        vehicle.ManoeuvreSeconds = 0;
        bool room = lane.Within is null && vehicle.Distance + past + vehicle.Length < lane.Length;
        if (room)
        {
            var from = PointAlong(vehicle, 0, PassingOffset);
            var to = PointAlong(vehicle, MathF.Min(past + OncomingRoom, lane.Length - vehicle.Distance), PassingOffset);
            Look(from, to, vehicle.Width);
            foreach (var collider in found)
            {
                if (collider.Body != vehicle.Body)
                {
                    room = false;
                    break;
                }
            }
        }
        if (room)
        {
            vehicle.Manoeuvre = VehicleManoeuvre.Passing;
            vehicle.ManoeuvreEnd = vehicle.Odometer + past;
        }
        else
            vehicle.Manoeuvre = VehicleManoeuvre.Backing;
    }

    /// <summary>
    /// Where a car getting round something steers for: out to the side until it is past, then back into its lane once
    /// there is room there.
    /// </summary>
    private float PassingSide(TrafficVehicle vehicle)
    {
        if (vehicle.Odometer < vehicle.ManoeuvreEnd)
            return PassingOffset;
        if (vehicle.Offset == 0)
            return 0;
        Look(
            PointAlong(vehicle, -vehicle.Length / 2 - 1, 0),
            PointAlong(vehicle, vehicle.Length / 2 + 3, 0),
            vehicle.Width
        );
        foreach (var collider in found)
        {
            if (collider.Body != vehicle.Body && (collider.Body is not null || collider is CharacterCapsule))
            {
                vehicle.ManoeuvreEnd = vehicle.Odometer + 1;
                return PassingOffset;
            }
        }
        return 0;
    }

    private void Back(TrafficVehicle vehicle, float step)
    {
        vehicle.ManoeuvreSeconds += step;
        vehicle.Holdup = TrafficHoldup.Obstacle;
        bool blocked = vehicle.Distance < 1;
        foreach (var other in vehicle.Lane!.Occupants)
        {
            float behind = vehicle.Distance - other.Distance - (vehicle.Length + other.Length) / 2;
            if (other != vehicle && other.Distance < vehicle.Distance && behind < StandingGap)
                blocked = true;
        }
        var tail = PointAlong(vehicle, -vehicle.Length / 2, vehicle.Offset);
        Look(tail, PointAlong(vehicle, -vehicle.Length / 2 - 2.5f, vehicle.Offset), vehicle.Width);
        foreach (var collider in found)
        {
            if (collider.Body != vehicle.Body && (collider.Body is not null || collider is CharacterCapsule))
                blocked = true;
        }
        if (blocked || vehicle.ManoeuvreSeconds > BackingSeconds)
        {
            // One that backed out beside its lane goes back in as soon as there is room.
            vehicle.Speed = 0;
            vehicle.Manoeuvre = vehicle.Offset == 0 ? VehicleManoeuvre.None : VehicleManoeuvre.Passing;
            vehicle.ManoeuvreEnd = vehicle.Odometer;
            vehicle.ManoeuvreSeconds = 0;
            vehicle.StoppedSeconds = 0;
        }
        else
            vehicle.Speed = Scalar.MoveTowards(vehicle.Speed, -BackingSpeed, 3 * step);
    }

    /// <summary>Fills <see cref="found"/> with what lies in a box as wide as a car between two points on the road.</summary>
    private void Look(Vector3 from, Vector3 to, float width)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 0.01f)
        {
            found.Clear();
            return;
        }
        var half = new Vector3(width / 2 + SideMargin, BoxHeight / 2, length / 2);
        var center = (from + to) / 2 + Vector3.Up * (BoxFloor + BoxHeight / 2);
        Physics.OverlapBox(center, half, Quaternion.LookAlong(along), Obstacles, found);
    }

    /// <summary>
    /// A point on the vehicle's route some metres ahead of its middle, set to one side. Behind its lane's start, and
    /// past the end of its route, the lane's line runs on straight.
    /// </summary>
    private static Vector3 PointAlong(TrafficVehicle vehicle, float ahead, float offset)
    {
        var lane = vehicle.Lane!;
        float distance = vehicle.Distance + ahead;
        for (int i = 1; distance > lane.Length && i < vehicle.Route.Length && vehicle.Route[i] is { } next; i++)
        {
            distance -= lane.Length;
            lane = next;
        }
        float within = Math.Clamp(distance, 0, lane.Length);
        var along = lane.DirectionAt(within);
        return lane.PositionAt(within)
            + along * (distance - within)
            + Vector3.Cross(Vector3.Up, along).Normalized * offset;
    }

    private static bool OnRoute(TrafficVehicle vehicle, TrafficLane? lane)
    {
        foreach (var step in vehicle.Route)
        {
            if (step is not null && step == lane)
                return true;
        }
        return false;
    }
}
