using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Legs from the hip to the ankle, in trousers or bare, and the shafts of boots.</summary>
internal sealed class Legs(Sitter sitter) : BodyPart(sitter)
{
    private const float Knee = 0.52f;
    private const float Ankle = 0.08f;
    private const float BootTop = 0.2f;

    public void Model(Trunk trunk)
    {
        float[] stations = Detail switch
        {
            Detail.Far => [0.78f, Knee],
            Detail.Near => [0.77f, 0.575f, Knee, 0.465f, 0.36f],
            _ => [0.79f, 0.67f, 0.57f, Knee, 0.465f, 0.37f, Look.Shoes.Style == ShoeStyle.Boots ? 0.27f : 0.17f],
        };
        var wraps = Legwear();
        var hem = Skin.Dress(SkinBuilder.Closed(trunk.LegHole), stations, wraps, Ring, !IsFar);
        if (!IsFar && wraps[^1].Least > 0)
            Skin.Tip(wraps[^1].Paint, hem, new(new(Frame.LegX, 0.045f, 0), RightFoot, 0.5f));
        if (IsClose)
            ModelPiping([
                trunk.Row(Trunk.BeltBottom, Trunk.SeatEase),
                trunk.Row(Trunk.HipHeight, Trunk.SeatEase),
                trunk.LegHole,
                .. stations.Append(wraps[0].Hem).Where(y => y >= wraps[0].Hem).Select(y => Ring(y, wraps[0])),
            ]);
    }

    // It follows the trousers' own rows, because a print would sink into them at the hip and the knee.
    private void ModelPiping(Knot[][] rows)
    {
        const int Outside = 3;
        Skin.Loft(Gear.Piping, Array.ConvertAll(rows, row => new[] { Edge(row, Outside - 1), Edge(row, Outside + 1) }));

        static Knot Edge(Knot[] row, int toward) =>
            row[Outside]
                .Moved((row[toward].Position - row[Outside].Position).Normalized * 0.008f + Vector3.Right * 0.004f);
    }

    private Wrap[] Legwear()
    {
        var cloth = Look.Bottom.Color;
        bool booted = Look.Shoes.Style == ShoeStyle.Boots;
        float hem = booted ? BootTop : Ankle;
        var bare = new Wrap(Look.Skin, hem);
        Wrap[] leg = Look.Bottom.Style switch
        {
            BottomStyle.Shorts => [new(cloth, 0.585f, 0.008f, 0.085f), bare],
            // A thigh that presses through the skirt is the same colour, and so goes unseen.
            BottomStyle.Skirt => [new(cloth, 0.615f), bare],
            _ => [new(cloth, hem, IsFeminine ? 0.007f : 0.01f, IsFeminine ? 0.058f : 0.069f)],
        };
        return booted ? [.. leg, new(new(Look.Shoes.Color * 1.2f, 0.35f), Ankle - 0.01f, 0.008f)] : leg;
    }

    private static Binding BindingAt(float y) =>
        y switch
        {
            > 0.7f => Binding.Across(RightUpperLeg, Hips, 0.76f, 1.16f, y),
            > 0.3f => Binding.Across(RightUpperLeg, RightLowerLeg, Knee + 0.07f, Knee - 0.07f, y),
            _ => Binding.Across(RightLowerLeg, RightFoot, 0.16f, 0.05f, y),
        };

    private Knot[] Ring(float y, Wrap wrap)
    {
        var cut = Section.At(Frame.Leg, y).Eased(wrap.Ease, wrap.Least);
        // Trousers are gathered into the top of a boot.
        if (y == BootTop && wrap.Least > 0)
            cut = Section.At(Frame.Leg, y).Eased(0.012f);
        // A hem rides up on the instep and drops behind the heel.
        if (y == Ankle)
            cut = cut with { Dip = -0.01f };
        var ring = cut.Ring(LimbOutline, BindingAt(y));
        for (int i = 0; i < ring.Length; i++)
        {
            var way = LimbOutline[i];
            float inside = MathF.Max(-way.X, 0) * (y > 0.7f ? 0.3f : 0.14f);
            float knee = y == Knee ? way.Y * (way.Y > 0 ? 0.1f : 0.22f) : 0;
            ring[i] = ring[i].Shaded(1 - inside + knee);
        }
        return SkinBuilder.Closed(
            wrap.IsCloth && y > wrap.Hem ? Crumpled(ring, cut, y < 0.3f ? 0.005f : 0.003f) : ring
        );
    }
}
