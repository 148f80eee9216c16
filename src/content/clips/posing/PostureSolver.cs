using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.Clips;

/// <summary>Turns a <see cref="Posture"/> into the rotations of the standard skeleton's bones.</summary>
internal static class PostureSolver
{
    /// <summary>The share of a bend of the back that the waist takes, and of a turn of the head that the neck takes.</summary>
    private const float LowerShare = 0.45f;

    /// <summary>Metres short of full stretch at which a limb begins to lag its goal, so that its joint never snaps straight.</summary>
    private const float Give = 0.008f;

    /// <summary>Degrees that a wrist gives sideways.</summary>
    private const float MostTilt = 48;

    private static readonly Avatar Body = Avatar.Standard;
    private static readonly float LegLength = (
        Body.RestPosition(RightUpperLeg) - Body.RestPosition(RightFoot)
    ).Length();
    private static readonly float ArmLength = (
        Body.RestPosition(RightUpperArm) - Body.RestPosition(RightHand)
    ).Length();

    public static void Solve(in Posture posture, Pose pose)
    {
        SolveFreely(posture, pose);
        if (posture.Fallen <= 0)
            return;

        // Raising the hips raises a knee by only a part of as much, so it takes a few goes.
        var borne = posture;
        for (int go = 0; go < 4 && Floor.Lift(ref borne, pose); go++)
            SolveFreely(borne, pose);
        Floor.PropArms(pose);
    }

    private static void SolveFreely(in Posture posture, Pose pose)
    {
        SolveTrunk(posture, pose);
        var root = new Root(posture.Travel, Quaternion.Yaw(-posture.Heading));
        SolveLeg(posture.LeftFoot, Side.Left, root, pose);
        SolveLeg(posture.RightFoot, Side.Right, root, pose);
        SolveArm(posture.LeftArm, Side.Left, root, pose);
        SolveArm(posture.RightArm, Side.Right, root, pose);
        if (posture.Spin == 0)
            return;
        var spin = Quaternion.Yaw(posture.Spin);
        (pose.HipsPosition, pose[Hips]) = (spin * pose.HipsPosition, spin * pose[Hips]);
    }

    /// <summary>How far the hips must sink for a leg to reach its foot; negative when it has length to spare.</summary>
    public static float Shortfall(in Posture posture, Side side)
    {
        var ankle = (side == Side.Left ? posture.LeftFoot : posture.RightFoot).Ankle;
        var hip =
            Body.RestPosition(Hips) + posture.Hips + posture.Pelvis.Rotation * Body.RestOffset(side.Of(RightUpperLeg));
        var gap = hip - ankle;
        float reach = LegLength - Give;
        return gap.Y - MathF.Sqrt(MathF.Max(0, reach * reach - gap.X * gap.X - gap.Z * gap.Z));
    }

    /// <summary>Notes where arms given by angles end up, so that they can be interpolated with arms that reach.</summary>
    public static Posture WithTargets(Posture posture)
    {
        var pose = new Pose();
        Solve(posture with { Spin = 0 }, pose);
        return posture with
        {
            LeftArm = Aimed(Noted(posture.LeftArm, Side.Left), Side.Left, pose),
            RightArm = Aimed(Noted(posture.RightArm, Side.Right), Side.Right, pose),
        };

        Arm Noted(Arm arm, Side side)
        {
            if (arm.Reach > 0)
                return arm;
            var wrist = pose.Locate(side.Of(RightHand), Body).Position;
            var upperArm = side.Flip(pose[side.Of(RightShoulder)] * pose[side.Of(RightUpperArm)]);
            return arm with
            {
                Target = posture.Travel + Quaternion.Yaw(posture.Heading) * wrist,
                ElbowToward = upperArm * Quaternion.Euler(-arm.Elbow / 2, 0, 0) * Vector3.Back,
            };
        }
    }

    private static Arm Aimed(Arm arm, Side side, Pose pose)
    {
        if (arm.Aim == Vector3.Zero)
            return arm;
        var forearm = side.Flip(pose.RotationOf(side.Of(RightLowerArm))) * Quaternion.Yaw(arm.PalmDown / 2);
        var aim = forearm.Inverted * side.Flip(arm.Aim.Normalized);
        float slant = MathF.Atan2(-aim.Y, aim.Flat.Length()) / Scalar.DegreesToRadians;
        return arm with
        {
            PalmDown = MathF.Atan2(-aim.X, aim.Z) / Scalar.DegreesToRadians,
            Tilt = Math.Clamp(slant - Hand.GripSlant, -MostTilt, MostTilt),
        };
    }

    private static void SolveTrunk(in Posture posture, Pose pose)
    {
        pose.HipsPosition = Body.RestPosition(Hips) + posture.Hips;
        var pelvis = pose[Hips] = posture.Pelvis.Rotation;
        var waist = pelvis * (pose[Spine] = (posture.Spine * LowerShare).Rotation);
        var chest = waist * (pose[Chest] = (posture.Spine * (1 - LowerShare)).Rotation);

        var gaze = Quaternion.Slerp(chest.Inverted, Quaternion.Identity, posture.HeadFollows) * posture.Gaze.Rotation;
        pose[Neck] = Quaternion.Slerp(Quaternion.Identity, gaze, LowerShare);
        pose[Head] = pose[Neck].Inverted * gaze;
    }

    private static void SolveLeg(in Foot foot, Side side, in Root root, Pose pose)
    {
        var level = root.Unturn * foot.Level;
        var hip = pose.HipsPosition + pose[Hips] * Body.RestOffset(side.Of(RightUpperLeg));
        var gap = Eased(root.Local(foot.Ankle) - hip, LegLength);

        // The knee is a hinge that lies across the foot, which holds for a kick as well as for a squat.
        var hinge = level * new Vector3(Scalar.Cos(foot.KneeOut), 0, -side.Sign * Scalar.Sin(foot.KneeOut));
        TwoBoneIk.Solve(pose, Body, side.Leg, hip + gap, Vector3.Cross(gap, hinge));
        pose.Orient(side.Of(RightFoot), level * Pitch(foot.Pitch));

        // The toes stay flat under a raised heel, and straighten as the foot leaves the ground or lies on its instep.
        float heel = Scalar.DeltaAngle(0, foot.Pitch);
        float pressed = Scalar.SmoothStep(0.14f, 0, MathF.Abs(foot.Ball.Y)) * Scalar.SmoothStep(140, 100, heel);
        pose[side.Of(RightToes)] = Pitch(-Math.Clamp(heel, 0, 75) * pressed);
    }

    private static void SolveArm(in Arm arm, Side side, in Root root, Pose pose)
    {
        var shoulder = Quaternion.Euler(0, -arm.Hunch, arm.Shrug);
        var upper = Quaternion.Euler(-arm.Swing, 0, arm.Out) * Quaternion.Yaw(-arm.Twist);

        // Forearm and wrist share the turn of the palm, which would wring the skin of either alone.
        var halfTurn = Quaternion.Yaw(-arm.PalmDown / 2);
        pose[side.Of(RightShoulder)] = side.Flip(shoulder);
        pose[side.Of(RightUpperArm)] = side.Flip(shoulder.Inverted * upper);
        pose[side.Of(RightLowerArm)] = side.Flip(Pitch(-arm.Elbow) * halfTurn);
        pose[side.Of(RightHand)] = side.Flip(halfTurn * Pitch(arm.Tilt) * Curl(arm.Wrist));
        pose[side.Of(RightFingers)] = side.Flip(Curl(85 * arm.Hand.Fingers));
        pose[side.Of(RightFingertips)] = side.Flip(Curl(100 * arm.Hand.Fingers));
        pose[side.Of(RightThumb)] = side.Flip(Quaternion.Euler(18 * arm.Hand.Thumb, 0, -32 * arm.Hand.Thumb));
        if (arm.Reach <= 0)
            return;

        var joint = pose.Locate(side.Of(RightUpperArm), Body).Position;
        var wrist = joint + Eased(root.Local(arm.Target) - joint, ArmLength);
        TwoBoneIk.Solve(pose, Body, side.Arm, wrist, pose.RotationOf(Chest) * side.Flip(arm.ElbowToward));
    }

    private static Vector3 Eased(Vector3 gap, float limbLength)
    {
        float stretch = gap.Length() - (limbLength - Give);
        return stretch <= 0 ? gap : gap.Normalized * (limbLength - Give * (0.1f + 0.9f * MathF.Exp(-stretch / Give)));
    }

    private static Quaternion Pitch(float degrees) => new(Scalar.Sin(degrees / 2), 0, 0, Scalar.Cos(degrees / 2));

    private static Quaternion Curl(float degrees) => new(0, 0, -Scalar.Sin(degrees / 2), Scalar.Cos(degrees / 2));

    private readonly record struct Root(Vector3 Position, Quaternion Unturn)
    {
        public Vector3 Local(Vector3 point) => Unturn * (point - Position);
    }
}
