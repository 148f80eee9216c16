namespace Bayside.Engine.Animation;

/// <summary>What an <see cref="AvatarMask"/> switches on and off.</summary>
public enum BodyPart
{
    /// <summary>The hips and root motion, and with them a clip's curves and tracks.</summary>
    Root,
    Body,
    Head,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    LeftFingers,
    RightFingers,

    // A clip's reaching is baked into its limbs, so these four move no bone of their own.
    LeftFootIk,
    RightFootIk,
    LeftHandIk,
    RightHandIk,
}
