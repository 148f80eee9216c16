using Bayside.Content.Sounds;

namespace Bayside.Content.Vehicles;

/// <summary>What is heard of the ground under a vehicle: the rush of a road, the rumble of dirt, the thump of a landing.</summary>
internal sealed class RoadNoise(Entity vehicle, Func<bool> isGrounded) : Component
{
    // Metres a second.
    private const float LoudestRush = 40;
    private const float LoudestRumble = 16;
    private const float SoftestLanding = 2;
    private const float HardestLanding = 8;

    private readonly Body body = vehicle.Get<Body>();
    private readonly AudioSource rush = vehicle.AddLoop(VehicleLoops.Rush);
    private readonly AudioSource rumble = vehicle.AddLoop(VehicleLoops.Rumble);
    private readonly AudioSource springs = vehicle.AddSound("Springs");
    private float fallSpeed;

    /// <summary>On dirt or grass, where tyres neither squeal nor smoke.</summary>
    public bool IsOffRoad { get; private set; }

    protected override void OnEnable() => (IsOffRoad, fallSpeed) = (false, 0);

    protected override void OnPhysicsStep()
    {
        bool grounded = isGrounded();
        if (grounded && fallSpeed > SoftestLanding)
            springs.PlayOnce(VehicleSounds.Landing, MathF.Min(fallSpeed / HardestLanding, 1));
        fallSpeed = grounded ? 0 : -body.Velocity.Y;

        if (body.IsAsleep)
        {
            rush.Volume = rumble.Volume = 0;
            return;
        }
        IsOffRoad =
            grounded
            && Physics.Raycast(body.WorldCenterOfMass, Vector3.Down, 1.5f, BikeTemplate.Ground, out var ground)
            && ground.Collider.Entity.Tag == Tags.Ground;
        float speed = body.Velocity.Length();
        rush.Volume = Scalar.InverseLerp(1, LoudestRush, speed);
        rush.Pitch = rumble.Pitch = Scalar.Lerp(0.7f, 1.3f, rush.Volume);
        rumble.Volume = Scalar.MoveTowards(
            rumble.Volume,
            IsOffRoad ? Scalar.InverseLerp(1, LoudestRumble, speed) : 0,
            6 * Clock.Delta
        );
    }
}
