namespace Bayside.Engine.Animation;

/// <summary>An arm or a leg, named for the end that reaches.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
