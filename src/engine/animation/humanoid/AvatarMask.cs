/*
 * Sorts the bones into body parts once, in a table indexed by bone, and answers whether a mask
 * lists a given part.
 */
using static Bayside.Engine.Animation.BodyPart;

namespace Bayside.Engine.Animation;

/// <summary>The parts of a body that a layer of animation may move.</summary>
public sealed class AvatarMask(params BodyPart[] parts)
{
    /// <summary>
    /// GetValues sorts by value and the bones count up from 0, so (int)bone is the index.
    /// </summary>
    private static readonly BodyPart[] BoneParts = [.. Enum.GetValues<HumanBone>().Select(PartOf)];

    /// <summary>In the order of <see cref="HumanBone"/>.</summary>
    internal static ReadOnlySpan<BodyPart> PartOfBone => BoneParts;

    public bool Includes(BodyPart part) => parts.AsSpan().Contains(part);

    /// <summary>
    /// Tested from the last bone down, so each case catches a range: LeftThumb (11) is below
    /// RightShoulder (12) and lands in LeftFingers (9). Reordering HumanBone would break this.
    /// </summary>
    private static BodyPart PartOf(HumanBone bone) =>
        bone switch
        {
            >= HumanBone.RightUpperLeg => RightLeg,
            >= HumanBone.LeftUpperLeg => LeftLeg,
            >= HumanBone.RightFingers => RightFingers,
            >= HumanBone.RightShoulder => RightArm,
            >= HumanBone.LeftFingers => LeftFingers,
            >= HumanBone.LeftShoulder => LeftArm,
            >= HumanBone.Neck => Head,
            >= HumanBone.Spine => BodyPart.Body,
            _ => Root,
        };
}
