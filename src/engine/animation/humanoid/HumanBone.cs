namespace Bayside.Engine.Animation;

/// <summary>The bones that every person has. A parent always comes before its children.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    LeftShoulder,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    LeftThumb,

    RightShoulder,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    RightFingers,
    RightFingertips,
    RightThumb,

    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    LeftToes,

    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    RightToes,
}
