/*
 * Finds the ground under each wheel, works out from it the bike's heading and up direction, turns
 * the Rotator to match and holds the body up on a spring. MeasureBike must come first, since it
 * creates the wheels. Both wheels then have to be placed before calculateSurfaceParams and
 * calculateSuspensionParams, which read what their rays found. AlignRotator and AddSuspension use
 * the results of those two.
 */
namespace Rolvex;

public sealed partial class RolvexBikeController
{
    private const float SteepestGround = 55;
    private const float WheelDroopRate = 20;
    private const float BottomedAlignRate = 50;
    private const float LeastDampedCompression = 0.05f;
    private const float SnapSpeedLoss = 0.8f;

    /// <summary>
    /// Null until MeasureBike has run, which is why the public grounded properties test for null.
    /// </summary>
    private BikeWheel front = null!;
    private BikeWheel rear = null!;
    private float wheelbase;

    private Vector3 groundNormal;
    private Vector3 projectedBikeForward;
    private Vector3 projectedBikeUp;

    /// <summary>Degrees by which the line from the rear mount to the front one dips below the heading.</summary>
    private float projectedForwardOffsetAngle;

    private float compression_Total;
    private float compressionForSnap;
    private float snapDistance;
    private bool bikeSnappedToGround;

    /// <summary>On at least one wheel.</summary>
    public bool bikeIsGrounded { get; private set; }

    public bool frontWheelIsGrounded => front is { IsGrounded: true };
    public bool rearWheelIsGrounded => rear is { IsGrounded: true };

    private Vector3 MountAxis => (front.Mount.Position - rear.Mount.Position).Normalized;

    public static Vector3 RotateVector(Vector3 originalVector, Vector3 axis, float degree) =>
        Quaternion.About(axis, degree) * originalVector;

    /// <summary>
    /// The bracket is the part of the velocity along the bike's up, rising or falling; a factor of
    /// 0.8 leaves a fifth of it.
    /// </summary>
    public void reduceSurfaceNormalDownVelocity(float factor) =>
        Body.Velocity -= factor * (Body.Velocity - Body.Velocity.ProjectedOnPlane(projectedBikeUp));

    /// <summary>Too steep to ride up or to land on.</summary>
    internal static bool IsWall(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) > SteepestGround;

    private void MeasureBike()
    {
        var (parts, sizes) = (bikeReferences, bikeGeometry);
        front = new(parts.FrontWheelParent, parts.FrontWheel, sizes.FrontWheelRadius, sizes.FrontWheelAngle);
        rear = new(parts.RearWheelParent, parts.RearWheel, sizes.RearWheelRadius, sizes.RearWheelAngle);
        // Taken once from the wheels where they stand now, so later suspension travel does not
        // change the turning radius.
        wheelbase = Vector3.Distance(front.Wheel.Position, rear.Wheel.Position);
        projectedBikeForward = Rotator.Forward;
        projectedBikeUp = Rotator.Up;
        projectedForwardOffsetAngle = Vector3.SignedAngle(Rotator.Forward, MountAxis, Rotator.Right);
    }

    private void PlaceWheelOnGround(BikeWheel wheel)
    {
        var up = wheel.Mount.Up;
        // Starting at the top of the hanging wheel, the ray still finds ground that the wheel has
        // sunk into.
        var top = wheel.Mount.Position + up * wheel.Radius;
        // A wall is hit but does not count as ground. The hit is stored all the same, so
        // IsGrounded has to be checked before it is used.
        wheel.IsGrounded =
            Physics.Raycast(top, -up, wheel.RayLength, bikeSettings.drivableLayerMask, out var hit)
            && !IsWall(hit.Normal);
        wheel.Hit = hit;
        // Lifts the wheel by as much as the ray fell short: an upright wheel of radius 0.3 has a
        // ray of 0.6, so a hit at 0.5 raises it 0.1. Off the ground it sinks back to its mount
        // little by little.
        wheel.Wheel.LocalPosition = wheel.IsGrounded
            ? Vector3.Up * (wheel.RayLength - hit.Distance)
            : wheel.Wheel.LocalPosition * (1 - Share(WheelDroopRate));
    }

    private void calculateSurfaceParams()
    {
        bool wasGrounded = bikeIsGrounded;
        bikeIsGrounded = front.IsGrounded || rear.IsGrounded;
        // With neither wheel down, the rear one's normal is plain up.
        groundNormal =
            front.IsGrounded && rear.IsGrounded ? (front.GroundNormal + rear.GroundNormal).Normalized
            : front.IsGrounded ? front.GroundNormal
            : rear.GroundNormal;

        // In the air or in a wheelie the line between the wheels says nothing about the ground, so
        // the heading is levelled.
        if (!bikeIsGrounded || (rear.IsGrounded && isDoingWheelie))
        {
            projectedBikeForward = Rotator.Forward.Flat.Normalized;
            projectedBikeUp = Vector3.Up;
        }
        else
        {
            var right = Rotator.Right;
            projectedBikeForward = (front.Wheel.Position - rear.Wheel.Position).ProjectedOnPlane(right).Normalized;
            // The first projection drops the sideways tilt, so a camber does not roll the bike;
            // the second squares the result to the heading.
            projectedBikeUp = groundNormal
                .ProjectedOnPlane(right.Flat)
                .ProjectedOnPlane(projectedBikeForward)
                .Normalized;
        }

        // Raised last, so that handlers see the new normals and heading.
        if (bikeIsGrounded != wasGrounded)
            (bikeIsGrounded ? bikeEvents.OnGrounded : bikeEvents.OnTakeOff)?.Invoke();
    }

    private void AlignRotator()
    {
        // Takes out the built-in dip between the mounts, or the bike would sit nose down or nose
        // up on level ground.
        var forward = RotateVector(projectedBikeForward, -Rotator.Right, projectedForwardOffsetAngle);
        float rate =
            compression_Total > bikeSuspension.MaxCompression ? BottomedAlignRate
            : bikeIsGrounded ? bikeSettings.alignRotatorSpeed_Ground
            : bikeSettings.alignRotatorSpeed_Air;
        var target = Quaternion.LookAlong(forward, projectedBikeUp);
        Rotator.Rotation = Quaternion.Slerp(Rotator.Rotation, target, Share(rate));
    }

    private void calculateSuspensionParams()
    {
        compression_Total = (front.Compression + rear.Compression) / 2;
        // Weighted by how upright each mount is, which gives the vertical share of the
        // compression.
        compressionForSnap = (front.Compression * front.Uprightness + rear.Compression * rear.Uprightness) / 2;
        float travel = (front.Uprightness * front.RayLength + rear.Uprightness * rear.RayLength) / 2;
        // How far the bike is past its limit: a travel of 0.6 at a compression of 0.7 with a limit
        // of 0.5 gives 0.12. Below the limit it is negative and goes unused.
        snapDistance = travel * (compressionForSnap - bikeSuspension.MaxCompression);
    }

    private void AddSuspension()
    {
        if (!bikeIsGrounded)
            return;

        // The spring works in the bike's upright plane, so a camber never pushes it sideways.
        var side = Vector3.Cross(MountAxis, Vector3.Up * Vector3.Dot(Rotator.Up, Transform.Up));
        var axis = (rear.IsGrounded ? groundNormal : Vector3.Up).ProjectedOnPlane(side).Normalized;

        float rising = Vector3.Dot(axis, Body.Velocity);
        float stopsIt = MathF.Abs(rising) / Clock.PhysicsStep;
        // Held to what stops the movement in one step, since more would throw it the other way. A
        // barely touching wheel gets none, as damping would pull a rising bike back down.
        float damping =
            compression_Total < LeastDampedCompression
                ? 0
                : Math.Clamp(rising * bikeSuspension.DamperForce, -stopsIt, stopsIt);
        float spring = bikeSuspension.SpringForce * compression_Total * (1 - bikeSuspension.groundStickFactor);

        SnapToGround();
        float roll = bikeReferences.LeanTransform.LocalRotation.EulerAngles.Z;
        // Leaning weakens the push: at 60 degrees of roll half of it is left.
        Body.AddAcceleration(axis * (spring - damping) * Scalar.Cos(roll));
    }

    private void SnapToGround()
    {
        bool bottomed = compressionForSnap > bikeSuspension.MaxCompression;
        // Only the step in which the bike bottoms out moves it; the flag blocks further jumps
        // until the compression is back within the limit.
        if (bottomed && !bikeSnappedToGround)
        {
            Body.MoveTo(Body.Transform.Position + projectedBikeUp * snapDistance);
            reduceSurfaceNormalDownVelocity(SnapSpeedLoss);
        }
        bikeSnappedToGround = bottomed;
    }
}
