namespace Bayside.Engine.Animation;

/// <summary>Bends an arm or a leg so that it reaches a point. Knees and elbows are hinges, and only bend their own way.</summary>
public static class TwoBoneIk
{
    // A limb folded flat has no direction to point in.
    private const float ShortestReach = 0.05f;

    public static HumanBone EndOf(Limb limb) =>
        limb switch
        {
            Limb.LeftFoot => HumanBone.LeftFoot,
            Limb.RightFoot => HumanBone.RightFoot,
            Limb.LeftHand => HumanBone.LeftHand,
            _ => HumanBone.RightHand,
        };

    /// <summary>
    /// Puts the ankle or wrist on the target, or as near as the limb reaches. All is in the person's own frame. The foot
    /// or hand turns with the limb: follow with <see cref="Pose.Orient"/> to aim it.
    /// </summary>
    /// <param name="bendTowards">The direction in which the knee or elbow points; as in the pose when left out.</param>
    public static void Solve(Pose pose, Avatar avatar, Limb limb, Vector3 target, Vector3? bendTowards = null)
    {
        var end = EndOf(limb);
        var (upper, lower) = (end - 2, end - 1);
        float upperLength = avatar.RestOffset(lower).Length();
        float lowerLength = avatar.RestOffset(end).Length();
        float forward = limb is Limb.LeftFoot or Limb.RightFoot ? 1 : -1;

        var (root, upperRotation) = pose.Locate(upper, avatar);
        var posed = (avatar.RestOffset(lower) + pose[lower] * avatar.RestOffset(end)).Normalized;
        var along = (target - root).IsNearZero ? upperRotation * posed : (target - root).Normalized;
        var outward = bendTowards?.ProjectedOnPlane(along).Normalized ?? Vector3.Zero;
        if (outward.IsNearZero)
        {
            var swung = Quaternion.FromTo(upperRotation * posed, along) * upperRotation;
            outward = (swung * Vector3.Cross(posed, Vector3.Right)).Normalized * forward;
        }

        float reach = Math.Clamp(Vector3.Distance(root, target), ShortestReach, upperLength + lowerLength);
        float lift = CornerBetween(upperLength, reach, lowerLength);
        float bend = MathF.PI - CornerBetween(upperLength, lowerLength, reach);
        var (sin, cos) = MathF.SinCos(lift);
        pose.Orient(
            upper,
            Quaternion.LookAlong((outward * cos - along * sin) * forward, -(along * cos + outward * sin))
        );
        pose[lower] = Quaternion.CreateFromAxisAngle(Vector3.Right, bend * forward) * TwistOf(pose[lower]);
    }

    /// <summary>Radians between two sides of a triangle.</summary>
    private static float CornerBetween(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));

    private static Quaternion TwistOf(Quaternion rotation)
    {
        var twist = new Vector2(rotation.Y, rotation.W).Normalized;
        return twist.IsNearZero ? Quaternion.Identity : new(0, twist.X, 0, twist.Y);
    }
}
