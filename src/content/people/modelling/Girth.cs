/*
 * Works out how far a point at rest moves when a person is at full girth. SkinBaker asks At once
 * per vertex and stores the answers as a blend shape. At blends the swelling of four bones by
 * their skin weights, so the offset changes gradually across a joint.
 */
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>The blend shape that makes a person portly. It swells space itself, so clothes and kit move out with the body.</summary>
internal static class Girth
{
    public const string ShapeName = "Girth";

    /// <summary>
    /// Gain by height, as a share of the distance from the body's upright axis: at 1.08, a point
    /// 0.1 out moves 0.03.
    /// </summary>
    private static readonly Curve Waist = Curve.Smooth(
        (0.8f, 0.12f),
        (1.08f, 0.3f),
        (1.35f, 0.1f),
        (1.5f, 0.14f),
        (1.6f, 0.12f),
        (1.7f, 0)
    );
    /// <summary>
    /// Extra forward push, added to Waist only for points in front of the axis.
    /// </summary>
    private static readonly Curve Belly = Curve.Smooth(
        (0.86f, 0),
        (1f, 0.3f),
        (1.12f, 0.42f),
        (1.23f, 0.27f),
        (1.38f, 0)
    );

    /// <summary>How far a point moves at full weight.</summary>
    public static Vector3 At(Vector3 point, BoneWeights skin, Avatar avatar) =>
        Swell(point, (HumanBone)skin.Bone0, avatar) * skin.Weights.X
        + Swell(point, (HumanBone)skin.Bone1, avatar) * skin.Weights.Y
        + Swell(point, (HumanBone)skin.Bone2, avatar) * skin.Weights.Z
        + Swell(point, (HumanBone)skin.Bone3, avatar) * skin.Weights.W;

    /// <summary>
    /// The first case relies on the order of HumanBone, as it takes in every bone up to Head. Bones
    /// not named, such as hands, stay put.
    /// </summary>
    private static Vector3 Swell(Vector3 point, HumanBone bone, Avatar avatar)
    {
        // Limbs thicken around their own bone, not the body's axis.
        var outward = (point - avatar.RestPosition(bone)).Flat;
        return bone switch
        {
            <= Head or LeftShoulder or RightShoulder => point.Flat * Waist.Evaluate(point.Y)
                + Vector3.Forward * MathF.Max(point.Z, 0) * Belly.Evaluate(point.Y),
            LeftUpperArm or RightUpperArm or LeftUpperLeg or RightUpperLeg => outward * 0.17f,
            LeftLowerArm or RightLowerArm or LeftLowerLeg or RightLowerLeg => outward * 0.1f,
            _ => Vector3.Zero,
        };
    }
}
