using System.Runtime.CompilerServices;

namespace Bayside.Engine.Animation;

/// <summary>How much something counts for each <see cref="BodyPart"/> that has bones.</summary>
[InlineArray(Count)]
internal struct PartWeights
{
    private const int Count = (int)BodyPart.RightFingers + 1;

    public static readonly PartWeights Full = Of(null);

    private float first;

    public readonly float Root => this[(int)BodyPart.Root];

    /// <summary>1 for the parts that a mask includes, or for all with no mask.</summary>
    public static PartWeights Of(AvatarMask? mask)
    {
        var weights = new PartWeights();
        for (int part = 0; part < Count; part++)
            weights[part] = mask?.Includes((BodyPart)part) ?? true ? 1 : 0;
        return weights;
    }

    public readonly bool AnyAbove(float limit)
    {
        foreach (float weight in this)
        {
            if (weight > limit)
                return true;
        }
        return false;
    }

    public readonly PartWeights Times(float factor)
    {
        var product = this;
        foreach (ref float weight in product)
            weight *= factor;
        return product;
    }

    /// <summary>Moves a share of each part's weight out of these, and returns what was moved.</summary>
    public PartWeights Take(in PartWeights shares)
    {
        var taken = new PartWeights();
        for (int part = 0; part < Count; part++)
        {
            taken[part] = this[part] * shares[part];
            this[part] -= taken[part];
        }
        return taken;
    }
}
