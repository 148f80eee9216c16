using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>What makes one garment differ from another: collar, hood, buttons, tie, skirt, and a bag on the back.</summary>
internal sealed class Tailoring(Sitter sitter, Trunk trunk) : BodyPart(sitter)
{
    private Color Cloth => Look.Top.Color;

    public void Model()
    {
        if (Look.Bottom.Style == BottomStyle.Skirt)
            ModelSkirt();
        if (Look.Top.Style == TopStyle.Hoodie)
            ModelHood();
        if (Look.Top.Style == TopStyle.Jacket)
            ModelOpening();
        if (Look.Backpack is { } canvas)
            ModelBackpack(canvas);
        if (!IsFar)
            ModelTrimmings();
        Skin.EndSurface();
    }

    private void ModelTrimmings()
    {
        switch (Look.Top.Style)
        {
            case TopStyle.Shirt:
                ModelCollar(Cloth * 1.06f, 0.008f);
                if (Look.Vest is null && Look.Tie is null)
                    Print(Cloth * 0.86f, Patch.Box(0.005f, 1.27f, 0.01f, 0.42f));
                break;
            case TopStyle.Jacket:
                ModelCollar(Cloth * 0.85f, 0.018f);
                break;
            case TopStyle.Hoodie:
                Print(Cloth * 0.85f, Outline.Of((0, 1.04f), (0.1f, 1.04f), (0.07f, 1.15f), (0, 1.15f)));
                Print(Gear.Cotton, Patch.Box(0.03f, 1.4f, 0.007f, 0.12f));
                break;
            default:
                Skin.Loft(Cloth * 0.82f, trunk.AroundNeck(1.519f, 0), trunk.AroundNeck(1.503f, 0.02f));
                if (Look.Top.Second is { } stripe)
                    ModelStripes(stripe);
                break;
        }
        if (Look.Tie is { } silk)
        {
            Print(silk, Outline.Of((0, 1.47f), (0, 1.17f), (0.024f, 1.2f), (0.008f, 1.47f)), 3);
            Print(silk * 0.8f, Outline.Of((0, 1.462f), (0.008f, 1.462f), (0.016f, 1.492f), (0, 1.492f)), 4);
        }
    }

    private void Print(Paint paint, Vector2[] outline, int coat = 1) =>
        Skin.Print(trunk.Surface, Aspect.Front, paint, outline, coat);

    private void ModelStripes(Color stripe)
    {
        foreach (float y in (ReadOnlySpan<float>)[1.3f, 1.21f, 1.145f])
            Skin.Loft(stripe, trunk.Row(y, TopEase + 0.003f), trunk.Row(y - 0.035f, TopEase + 0.003f));
    }

    private void ModelCollar(Color cloth, float spread)
    {
        var neck = trunk.AroundNeck(1.51f, 0, 0.6f);
        var fold = trunk.AroundNeck(1.54f, spread);
        var edge = trunk.AroundNeck(1.498f, 0.026f + spread, 0.94f);

        // The collar opens at the throat, and its points lie on the chest.
        fold[0] = fold[0].Moved(spread, -0.024f, 0.002f);
        edge[0] = trunk
            .Surface.Find(new(0.028f + spread * 1.5f, 1.452f - spread, 0), Vector3.Forward)
            .Moved(0, 0.004f, 0.007f);
        Skin.Step(cloth, neck, fold);
        Skin.Loft(cloth, fold, edge);
        Skin.Step(cloth * 0.55f, edge, trunk.AroundNeck(1.485f, 0.015f));
    }

    private void ModelOpening()
    {
        var shirt = Look.Top.Second ?? Gear.Cotton.Color;
        if (Look.IsOfficer)
        {
            Print(shirt, Outline.Of((0, 1.3f), (0.05f, 1.5f), (0, 1.5f)), 2);
            return;
        }
        Print(shirt, Outline.Of((0, 0.977f), (0.032f, 0.977f), (0.045f, 1.5f), (0, 1.5f)), 2);
        if (!IsFar)
            Print(Cloth * 0.7f, Outline.Of((0.085f, 1.15f), (0.095f, 1.15f), (0.112f, 1.07f), (0.102f, 1.07f)));
    }

    private void ModelHood()
    {
        var inside = trunk.AroundNeck(1.505f, 0, 0.55f);
        var roll = trunk.AroundNeck(1.548f, 0.03f);
        var bulge = trunk.AroundNeck(1.51f, 0.058f);
        var foot = trunk.AroundNeck(1.47f, 0.04f, 0.7f);
        for (int i = 0; i < roll.Length; i++)
        {
            float behind = Scalar.InverseLerp(0, -1, trunk.HalfOutline[i].Y);
            float before = Scalar.InverseLerp(0, 1, trunk.HalfOutline[i].Y);
            roll[i] = roll[i].Moved(0, -0.03f * before, -0.03f * behind) with { Binding = Chest };
            bulge[i] = bulge[i].Moved(0, -0.02f * before - 0.05f * behind, -0.055f * behind - 0.015f * before) with
            {
                Binding = Chest,
            };
            foot[i] = foot[i].Moved(0, -0.12f * behind, -0.02f * behind);
        }
        Skin.Loft(Cloth * 0.93f, IsFar ? [roll, bulge, foot] : [inside, roll, bulge, foot]);
    }

    private void ModelSkirt()
    {
        var hips = Section.At(Frame.Trunk, 0.89f).Eased(0.016f);
        var hem = Row(hips.Eased(0.028f) with { Y = 0.6f, Front = hips.Front + 0.035f }, 0.9f);
        var top = trunk.Row(0.985f, 0.008f);
        Skin.Loft(Look.Bottom.Color, top, Row(hips, 0.45f), hem);
        if (!IsFar)
            Skin.Step(Look.Bottom.Color * 0.5f, hem, Row(hips.Scaled(0.5f) with { Y = 0.74f }, 0.8f));

        Knot[] Row(Section cut, float pull) =>
            [
                .. cut.Ring(trunk.HalfOutline, Binding.Mix(Hips, RightUpperLeg, pull))
                    .Select((knot, i) => knot.Shaded(i % 2 == 0 && cut.Y < 0.8f ? 0.86f : 1)),
            ];
    }

    private void ModelBackpack(Color canvas)
    {
        var back = trunk.Surface.Find(new(0, 1.27f, 0), Vector3.Back);
        Skin.OneSided(() =>
        {
            if (IsFar)
            {
                Skin.Case(canvas, back, 180, new(0.26f, 0.32f, 0.11f));
                return;
            }
            float z = back.Position.Z - 0.04f;
            Knot[][] rows =
            [
                Row(1.415f, 0.085f, 0.04f),
                Row(1.35f, 0.125f, 0.065f),
                Row(1.12f, 0.135f, 0.08f),
                Row(1.085f, 0.11f, 0.055f),
            ];
            Skin.Peak(canvas, new(new(0, 1.43f, z), Chest), rows[0]);
            Skin.Loft(canvas, rows);
            Skin.Tip(canvas * 0.7f, rows[^1], new(new(0, 1.08f, z), Spine));
            Skin.Case(
                canvas * 0.82f,
                new(new(0, 1.19f, z - 0.066f), Trunk.BindingAt(1.19f)),
                180,
                new(0.16f, 0.11f, 0.03f)
            );

            Knot[] Row(float y, float side, float depth) =>
                SkinBuilder.Closed(new Section(y, side, 0.06f, depth, Z: z).Ring(LimbOutline, Trunk.BindingAt(y)));
        });
        if (IsFar)
            return;
        Print(canvas * 0.8f, Outline.Of((0.085f, 1.5f), (0.118f, 1.5f), (0.135f, 1.25f), (0.11f, 1.25f)), 6);
        Skin.Print(
            trunk.Surface,
            Aspect.Back,
            canvas * 0.8f,
            Outline.Of((0.085f, 1.5f), (0.118f, 1.5f), (0.085f, 1.39f), (0.05f, 1.39f)),
            2
        );
    }
}
