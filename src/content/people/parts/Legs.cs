using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Legs from the hip to the ankle, in trousers or bare, and the shafts of boots.</summary>
internal sealed class Legs(Sitter sitter) : BodyPart(sitter)
{
    private const float Knee = 0.52f;
    private const float Ankle = 0.085f;

    public Hide Model(Knot[] legHole)
    {
        float[] stations = IsFar ? [0.79f, Knee] : [0.8f, 0.68f, 0.57f, Knee, 0.47f, 0.37f, 0.18f];
        Skin.Dress(SkinBuilder.Closed(legHole), stations, Legwear(), Ring, !IsFar);
        return Skin.Mark();
    }

    private Wrap[] Legwear()
    {
        var cloth = Look.Bottom.Color;
        bool booted = Look.Shoes.Style == ShoeStyle.Boots;
        float hem = booted ? 0.235f : Ankle;
        var bare = new Wrap(Look.Skin, hem);
        Wrap[] leg = Look.Bottom.Style switch
        {
            BottomStyle.Shorts => [new(cloth, 0.6f, 0.008f, 0.078f), bare],
            BottomStyle.Skirt => [new(cloth, 0.72f), bare],
            _ => [new(cloth, hem, 0.007f, IsFeminine && !booted ? 0.047f : 0.056f)],
        };
        return booted ? [.. leg, new(new(Look.Shoes.Color, 0.3f), Ankle, 0.0069f)] : leg;
    }

    private Knot[] Ring(float y, Wrap wrap)
    {
        var cut = Section.At(Frame.Leg, y).Eased(wrap.Ease, wrap.Least);
        var binding =
            y > 0.7f ? Binding.Across(RightUpperLeg, Hips, 0.76f, 1.16f, y)
            : y > 0.3f ? Binding.Across(RightUpperLeg, RightLowerLeg, Knee + 0.065f, Knee - 0.065f, y)
            : Binding.Across(RightLowerLeg, RightFoot, 0.16f, 0.05f, y);
        var ring = cut.Ring(LimbOutline, binding);
        for (int i = 0; i < ring.Length; i++)
        {
            var way = LimbOutline[i];
            float inside = MathF.Max(-way.X, 0) * (y > 0.7f ? 0.3f : 0.14f);
            float knee = y == Knee ? way.Y * (way.Y > 0 ? -0.08f : -0.2f) : 0;
            ring[i] = ring[i].Shaded(1 - inside - knee - (y < 0.1f ? 0.12f : 0));
        }
        return SkinBuilder.Closed(ring);
    }
}
