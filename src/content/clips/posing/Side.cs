namespace Bayside.Content.Clips;

/// <summary>Left or right, for work that is written once, for the right, and flipped for the left.</summary>
internal readonly record struct Side(int Sign)
{
    public static Side Left => new(-1);
    public static Side Right => new(1);

    public Limb Leg => Sign > 0 ? Limb.RightFoot : Limb.LeftFoot;
    public Limb Arm => Sign > 0 ? Limb.RightHand : Limb.LeftHand;

    public HumanBone Of(HumanBone rightBone) => Sign > 0 ? rightBone : Avatar.MirrorOf(rightBone);

    public Vector3 Flip(Vector3 direction) => direction with { X = direction.X * Sign };

    public Quaternion Flip(Quaternion turn) => new(turn.X, turn.Y * Sign, turn.Z * Sign, turn.W);
}
