using Bayside.Content.Clips;
using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>Works out from a motorbike's saddle, pegs and grips where its rider's hips, feet and hands go.</summary>
/// <param name="places">Lies where the frame does, and takes the targets as its children.</param>
internal sealed class RidingStance(BikeModel model, Entity places)
{
    /// <summary>The share of a crouch that the pelvis takes.</summary>
    private const float PelvisShare = 0.6f;

    // From the sole under the ball of the foot to the ankle, and from the middle of a right fist to the wrist.
    private static readonly Vector3 BallToAnkle = new(0, 0.1f, -0.1f);
    private static readonly Vector3 FistToWrist = new(0.034f, 0.088f, 0);

    /// <summary>Turns a hanging right hand to lie over a bar, knuckles ahead and thumb inward.</summary>
    private static readonly Quaternion Overhand = Quaternion.LookAlong(Vector3.Left, Vector3.Back);

    private readonly BikeDesign design = model.Design;

    public static Vector3 HipsOn(BikeDesign design) => design.Seat + Vector3.Up * 0.115f;

    public BikerAnimationTargets Poses()
    {
        var (cruising, tucked) = design.Crouch;
        float resting = cruising - 2;
        var (leftPeg, rightPeg) = (OnPeg(Side.Left), OnPeg(Side.Right));
        return new()
        {
            hipIdleTarget = Hips(new(-0.04f, -0.005f, 0.02f), resting, roll: 6),
            hipNormalSpeedTarget = Hips(Vector3.Zero, cruising),
            hipHighSpeedTarget = Hips(new(0, 0.005f, -0.05f), tucked),
            hipInAirTarget = Hips(new(0, 0.13f, 0.02f), tucked + 20),
            hipReverseTarget = Hips(new(0, -0.025f, 0.04f), resting),
            spineIdleTarget = Spine(resting),
            spineNormalSpeedTarget = Spine(cruising),
            spineHighSpeedTarget = Spine(tucked),
            spineReverseTarget = Spine(resting, twist: -10),
            leftlegIdleTarget = Foot(Side.Left, new(0.38f, 0, design.Seat.Z + 0.18f), pitch: 0, yaw: 16),
            leftlegInMotionTarget = leftPeg,
            leftlegReverseTarget = Paddling(Side.Left),
            rightlegIdleTarget = rightPeg,
            rightlegInMotionTarget = rightPeg,
            rightlegReverseTarget = Paddling(Side.Right),
            leftHandTarget = Hand(Side.Left, droop: 18),
            rightHandTarget = Hand(Side.Right, droop: 18),
            leftHandReverseTarget = Hand(Side.Left, droop: 30),
            rightHandReverseTarget = Hand(Side.Right, droop: 30),
        };
    }

    /// <summary>Its targets start as for cruising.</summary>
    public BikerRigReferences Rig() =>
        new()
        {
            hipRig = new() { Target = Hips(Vector3.Zero, design.Crouch.Cruising) },
            spineRootRig = new(HumanBone.Spine) { Target = Spine(design.Crouch.Cruising) },
            spineTipRig = new(HumanBone.Chest) { Target = Spine(design.Crouch.Cruising) },
            LeftLegRig = Leg(Side.Left),
            RightLegRig = Leg(Side.Right),
            LeftHandRig = Arm(Side.Left),
            RightHandRig = Arm(Side.Right),

            // On the steering, so that he looks into a turn.
            headRig = new() { Target = OnSteering("Gaze", new(0, 1.2f, 8), Quaternion.Identity) },
        };

    private LimbConstraint Leg(Side side) =>
        new(side.Leg)
        {
            Target = OnPeg(side),
            Hint = Place("Knee", side.Flip(design.Seat + new Vector3(0.4f, 0, 0.7f))),
        };

    private LimbConstraint Arm(Side side) =>
        new(side.Arm)
        {
            Target = Hand(side, droop: 18),
            Hint = Place("Elbow", side.Flip(design.Seat + new Vector3(0.75f, -0.05f, -0.05f))),
        };

    private Transform Hips(Vector3 shift, float crouch, float roll = 0) =>
        Place("Hips", HipsOn(design) + shift, Quaternion.Euler(crouch * PelvisShare, 0, roll));

    private Transform Spine(float crouch, float twist = 0) =>
        Place("Spine", Vector3.Zero, Quaternion.Euler(crouch, 0, 0) * Quaternion.Yaw(twist));

    // The further back the pegs, the more the toes point down.
    private Transform OnPeg(Side side) =>
        Foot(
            side,
            design.Peg + Vector3.Right * 0.015f,
            pitch: Scalar.Lerp(2, 26, Scalar.InverseLerp(0.25f, 0, design.Peg.Z - design.Seat.Z)),
            yaw: 9
        );

    private Transform Paddling(Side side) => Foot(side, new(0.345f, 0.015f, design.Seat.Z + 0.25f), pitch: 16, yaw: 10);

    /// <param name="ball">Where the ball of a right foot would rest.</param>
    private Transform Foot(Side side, Vector3 ball, float pitch, float yaw)
    {
        var turn = Quaternion.Euler(pitch, yaw, 0);
        return Place("Foot", side.Flip(ball + turn * BallToAnkle), side.Flip(turn));
    }

    /// <param name="droop">Degrees by which the knuckles are lower than the wrist.</param>
    private Transform Hand(Side side, float droop)
    {
        var turn = design.GripRotation * Quaternion.Euler(droop, 0, 0) * Overhand;
        return OnSteering("Hand", side.Flip(design.Grip + turn * FistToWrist), side.Flip(turn));
    }

    private Transform OnSteering(string name, Vector3 position, Quaternion rotation)
    {
        var place = Place(name, position, rotation);
        place.Entity.SetParent(model.Steering);
        return place;
    }

    private Transform Place(string name, Vector3 position, Quaternion? rotation = null) =>
        places.AddChild(name, position, rotation).Transform;
}
