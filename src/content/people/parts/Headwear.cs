using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Caps and hats.</summary>
internal sealed class Headwear(Sitter sitter) : BodyPart(sitter)
{
    private static readonly Section Band = new(1.718f, 0.097f, 0.111f, 0.114f, Dip: -0.013f);

    public void Model()
    {
        if (Look.Hat is not { } hat)
            return;
        switch (hat.Style)
        {
            case HatStyle.PeakedCap:
                ModelPeakedCap(hat.Color);
                break;
            case HatStyle.BaseballCap:
                ModelBaseballCap(hat.Color);
                break;
            default:
                ModelBeanie(hat.Color);
                break;
        }
        Skin.EndSurface();
    }

    private Knot[] Row(Section cut, float shade = 1) => cut.Ring(Skull.HalfOutline(IsFar), Head, shade);

    private Knot[] Row(float rise, float scale, float shade = 1) =>
        Row(Band.Scaled(scale) with { Y = Band.Y + rise }, shade);

    private void ModelPeakedCap(Color cloth)
    {
        var bandTop = Row(0.034f, 1.01f);
        var rim = new Section(1.8f, 0.123f, 0.14f, 0.132f, Dip: -0.027f);
        var top = Row(rim.Scaled(0.92f) with { Y = rim.Y + 0.014f });
        Skin.Peak(cloth * 1.1f, new(new(0, 1.824f, 0), Head), IsFar ? Row(rim) : top);
        if (!IsFar)
            Skin.Loft(cloth * 1.1f, top, Row(rim));
        Skin.EndSurface();
        Skin.Loft(cloth, Row(rim), Row(0.034f, 1.01f, 0.8f));
        var crown = Skin.EndSurface();
        ModelChequers(bandTop, Row(0.017f, 1.005f), Row(0, 1));
        ModelPeak(Gear.Patent, length: 0.058f, droop: 0.022f);
        if (IsFar)
            return;
        Skin.Step(Gear.Leather, Row(0, 1), Row(0, 0.8f));
        Skin.OneSided(() => Skin.Emboss(crown, Aspect.Front, Gear.Brass, Patch.Shield(0, 1.795f, 0.036f), 0.006f));
    }

    private void ModelChequers(Knot[] top, Knot[] middle, Knot[] bottom)
    {
        if (IsFar)
        {
            Skin.Loft(Color.Lerp(Gear.Tape.Color, Gear.Braid.Color, 0.5f), top, bottom);
            return;
        }
        for (int i = 1; i < top.Length; i++)
        {
            ModelSquares(top, middle, i, 0);
            ModelSquares(middle, bottom, i, 1);
        }

        void ModelSquares(Knot[] upper, Knot[] lower, int i, int phase)
        {
            Knot[] above = [upper[i - 1], Knot.Lerp(upper[i - 1], upper[i], 0.5f), upper[i]];
            Knot[] below = [lower[i - 1], Knot.Lerp(lower[i - 1], lower[i], 0.5f), lower[i]];
            Skin.Loft(phase == 0 ? Gear.Tape : Gear.Braid, above[..2], below[..2]);
            Skin.Loft(phase == 0 ? Gear.Braid : Gear.Tape, above[1..], below[1..]);
        }
    }

    private void ModelBaseballCap(Color cloth)
    {
        var dome = ModelDome(cloth, Row(0, 1, 0.85f), 1.815f);
        ModelPeak(cloth * 0.85f, length: 0.075f, droop: 0.008f);
        if (IsFar)
            return;
        Skin.Step(cloth * 0.5f, Row(0, 1), Row(0, 0.8f));
        if (Look.IsOfficer)
            Skin.OneSided(() => Skin.Emboss(dome, Aspect.Front, Gear.Brass, Patch.Shield(0, 1.766f, 0.034f), 0.006f));
    }

    private void ModelBeanie(Color wool)
    {
        ModelDome(wool, IsFar ? Row(0, 1) : Row(0.03f, 1, 0.8f), 1.83f);
        if (IsFar)
            return;
        Skin.Loft(wool * 0.88f, Row(0.03f, 1), Row(0.03f, 1.06f), Row(-0.008f, 1.06f), Row(-0.008f, 0.8f, 0.6f));
    }

    private Hide ModelDome(Color cloth, Knot[] foot, float top)
    {
        var shoulder = Row(new Section(top - 0.018f, 0.066f, 0.078f, 0.08f, Dip: -0.004f), 1.06f);
        Skin.Peak(cloth, new(new(0, top, -0.005f), Head, 1.06f), shoulder);
        if (IsFar)
            Skin.Loft(cloth, shoulder, foot);
        else
            Skin.Loft(cloth, shoulder, Row(new Section(1.768f, 0.09f, 0.104f, 0.105f, Dip: -0.008f)), foot);
        return Skin.EndSurface();
    }

    private void ModelPeak(Paint paint, float length, float droop)
    {
        Skin.EndSurface();
        var root = Row(0.003f, 1)[..(IsFar ? 3 : 4)];
        float[] reach = IsFar ? [1, 0.8f, 0] : [1, 0.98f, 0.8f, 0.1f];
        Knot[] edge =
        [
            .. root.Select(
                (knot, i) =>
                    knot.Moved(knot.Position.X * 0.08f, -droop * reach[i] - knot.Position.X * 0.08f, length * reach[i])
            ),
        ];
        Skin.Loft(paint, root, edge);
        Skin.Step(paint * 0.7f, edge, Array.ConvertAll(root, knot => knot.Moved(0, -0.008f, -0.01f)));
    }
}
