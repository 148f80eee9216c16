namespace Bayside.Engine.Traffic;

// Cars come and go where the camera cannot see them. A car taken away is hidden and kept for the next to appear, so
// that a steady traffic builds nothing.
public sealed partial class TrafficSystem
{
    // Tries at a place for a new car each physics step while the traffic is short.
    private const int SpawnTries = 4;

    // Metres kept clear round a new car, beyond its own size.
    private const float SpawnClearance = 3;

    // Metres from either end of a lane within which no car appears, so none appears in a junction's queue.
    private const float SpawnMargin = 10;

    // Seconds that a car out of sight may stand, other than at a light, before it is taken away.
    private const float HiddenPatience = 15;

    // Metres round a car's middle that the camera must not see, for it to count as out of sight.
    private const float SightMargin = 4;

    private readonly List<TrafficVehicle> spare = [];
    private readonly List<Collider> found = new(16);
    private int built;

    /// <summary>Whether the camera may see a point, up to its sight distance; nothing is seen without a camera.</summary>
    public bool InSight(Vector3 point)
    {
        var camera = Viewer ?? World.Stage.ActiveCamera;
        if (camera is null || !camera.Exists())
            return false;
        var offset = point - camera.Transform.Position;
        if (offset.LengthSquared() > SightDistance * SightDistance)
            return false;
        var local = camera.Transform.ToLocalDirection(offset);
        if (local.Z < -SightMargin)
            return false;
        var screen = World.Stage.ScreenSize;
        float aspect = screen.Y > 0 ? screen.X / screen.Y : 16 / 9f;
        float tall = MathF.Tan(camera.FieldOfView * 0.5f * Scalar.DegreesToRadians);
        float depth = local.Z + SightMargin;
        return MathF.Abs(local.Y) <= depth * tall + SightMargin
            && MathF.Abs(local.X) <= depth * tall * aspect + SightMargin;
    }

    private bool Hidden(Vector3 point)
    {
        if (!InSight(point))
            return true;
        var camera = (Viewer ?? World.Stage.ActiveCamera)!;
        return Physics.Linecast(camera.Transform.Position, point + Vector3.Up, Scenery, out var hit)
            && hit.Collider.Body is null;
    }

    private void Populate()
    {
        if (Focus is not { } focus || !focus.Exists() || Network.Roads.Count == 0 || Cars.Count == 0)
            return;
        var center = focus.Position;
        for (int i = 0; i < SpawnTries && vehicles.Count < Budget; i++)
        {
            var lane = World.Random.Pick(Network.Roads);
            if (lane.Length < 2 * SpawnMargin)
                continue;
            float distance = World.Random.Range(SpawnMargin, lane.Length - SpawnMargin);
            var point = lane.PositionAt(distance);
            float away = Vector3.Distance(point, center);
            if (away < NearestSpawn || away > SpawnRadius)
                continue;
            bool far =
                Vector3.Distance(point, (Viewer ?? World.Stage.ActiveCamera)?.Transform.Position ?? center)
                > SightDistance;
            if ((far || Hidden(point)) && HasRoom(lane, distance))
                Place(lane, distance);
        }
    }

    private void TakeAwayStragglers()
    {
        if (Focus is not { } focus || !focus.Exists())
            return;
        var center = focus.Position;
        for (int i = vehicles.Count - 1; i >= 0; i--)
        {
            var vehicle = vehicles[i];
            var position = vehicle.Position;
            bool gone = Vector3.DistanceSquared(position, center) > KeepRadius * KeepRadius;
            bool stuck = vehicle.StoppedSeconds > HiddenPatience && vehicle.Holdup != TrafficHoldup.Signal;
            if ((gone || stuck) && !InSight(position))
                Recycle(vehicle);
        }
    }

    private bool HasRoom(TrafficLane lane, float distance)
    {
        foreach (var other in lane.Occupants)
        {
            if (MathF.Abs(other.Distance - distance) < other.Length + 2 * SpawnClearance)
                return false;
        }
        var direction = lane.DirectionAt(distance);
        var size = new Vector3(2.2f + SpawnClearance, 1.6f, 4.6f + 2 * SpawnClearance);
        var center = lane.PositionAt(distance) + Vector3.Up * 1.1f;
        Physics.OverlapBox(center, size / 2, Quaternion.LookAlong(direction), Obstacles, found);
        foreach (var collider in found)
        {
            if (collider.Body is not null || collider is CharacterCapsule)
                return false;
        }
        return true;
    }

    private TrafficVehicle Place(TrafficLane lane, float distance)
    {
        TrafficVehicle vehicle;
        var pose = (lane.PositionAt(distance), Quaternion.LookAlong(lane.DirectionAt(distance)));
        if (spare.Count > 0)
        {
            int pick = World.Random.Range(0, spare.Count);
            vehicle = spare[pick];
            spare.RemoveAt(pick);
            vehicle.Entity.Transform.SetPose(pose.Item1, pose.Item2);
            vehicle.Entity.Shown = true;
        }
        else
        {
            var entity = World.Random.Pick(Cars)();
            vehicle = Prepare(entity);
            vehicle.Serial = ++built;
            entity.Transform.SetPose(pose.Item1, pose.Item2);
            World.Spawn(entity);
        }
        vehicle.System = this;
        vehicle.Distance = distance;
        vehicle.Speed = MathF.Min(lane.SpeedLimit, 8);
        vehicle.StoppedSeconds = 0;
        vehicle.Offset = 0;
        vehicle.Holdup = TrafficHoldup.None;
        vehicle.Manoeuvre = VehicleManoeuvre.None;
        Array.Clear(vehicle.Route);
        Enter(vehicle, lane);
        vehicles.Add(vehicle);
        return vehicle;
    }

    private void Recycle(TrafficVehicle vehicle)
    {
        vehicles.Remove(vehicle);
        Leave(vehicle);
        vehicle.Speed = 0;
        vehicle.Entity.Shown = false;
        spare.Add(vehicle);
    }

    private TrafficVehicle Prepare(Entity entity)
    {
        var vehicle = entity.Find<TrafficVehicle>() ?? entity.Add(new TrafficVehicle());
        vehicle.Body = entity.Find<Body>() ?? entity.Add(new Body { Mass = 1200 });
        vehicle.Body.IsKinematic = true;
        vehicle.Body.UsesGravity = false;
        if (entity.FindChild("BodyCollider") is null)
        {
            // Clear of the road, so that it rides over kerbs and never touches the ground it drives on.
            float lift = 0.3f;
            var shell = entity.AddChild(new Entity("BodyCollider") { Layer = VehicleLayer });
            shell.Add(
                new BoxCollider
                {
                    Size = new(vehicle.Width, vehicle.Height - lift, vehicle.Length),
                    Center = Vector3.Up * (lift + (vehicle.Height - lift) / 2),
                }
            );
        }
        var zone = entity.AddChild(new Entity("Trigger") { Layer = ZoneLayer });
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Size = new(vehicle.Width + 0.8f, vehicle.Height + 0.4f, vehicle.Length + 1.2f),
                Center = Vector3.Up * (vehicle.Height + 0.4f) / 2,
            }
        );
        return vehicle;
    }

    private void Enter(TrafficVehicle vehicle, TrafficLane lane)
    {
        Release(vehicle);
        vehicle.Route[0] = lane;
        vehicle.ArrivedAt = 0;
        lane.Occupants.Add(vehicle);
        for (int i = 1; i < vehicle.Route.Length; i++)
            vehicle.Route[i] ??= Choose(vehicle.Route[i - 1]);
    }

    private void Leave(TrafficVehicle vehicle)
    {
        Release(vehicle);
        vehicle.Lane?.Occupants.Remove(vehicle);
        Array.Clear(vehicle.Route);
    }

    private TrafficLane? Choose(TrafficLane? after) =>
        after is null || after.Next.Count == 0 ? null : World.Random.Pick(after.Next);
}
