namespace Bayside.Content.Clips;

/// <summary>A leg that hangs from the pelvis and stands on nothing, in degrees. The same value serves either side.</summary>
/// <param name="Hip">The thigh, forward.</param>
/// <param name="Out">Away from the other leg.</param>
public readonly record struct Leg(float Hip, float Knee, float Out = 6)
{
    /// <summary>Degrees that the toes of a loose foot point.</summary>
    private const float Droop = 18;

    /// <summary>Where this leg puts its foot on a body.</summary>
    internal Foot On(in Posture body, Side side)
    {
        var avatar = Avatar.Standard;
        var leg =
            Quaternion.Euler(-Hip, 0, Out) * avatar.RestOffset(HumanBone.RightLowerLeg)
            + Quaternion.Euler(Knee - Hip, 0, Out) * avatar.RestOffset(HumanBone.RightFoot);
        var fromHips = body.Pelvis.Rotation * side.Flip(avatar.RestOffset(HumanBone.RightUpperLeg) + leg);
        var ankle = avatar.RestPosition(HumanBone.Hips) + body.Hips + fromHips;
        var foot = new Foot { Yaw = body.Pelvis.Twist, Pitch = body.Pelvis.Bend - Hip + Knee + Droop };
        return foot.WithAnkle(ankle).Turned(body.Heading).Shifted(body.Travel);
    }
}
