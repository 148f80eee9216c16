/*
 * Adds to a finished trunk the things that set one outfit apart from another. Model reads the look
 * and calls one method for each feature, leaving the small trimmings out at far detail. Flat
 * features are printed on the trunk's surface, while collars, hoods, skirts and bags are lofted
 * from rings that start from the trunk's own rows. Trunk.Model must therefore have run first, or
 * Surface and Neckline would still be empty.
 */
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
        // A hood worn as a hat is not also modelled lying on the back.
        if (Look.Top.Style == TopStyle.Hoodie && Look.Hat?.Style != HatStyle.Hood)
            ModelHood();
        if (Look.Top.Style == TopStyle.Jacket)
            ModelOpening();
        if (Look.Tie is { } silk)
            ModelTie(silk);
        if (Look.Backpack is { } canvas)
            ModelBackpack(canvas);
        if (!IsFar)
            ModelTrimmings();
    }

    private void ModelTrimmings()
    {
        // The default case serves the T-shirt and the jumper, which get a plain band from the neck
        // down to the shoulders.
        switch (Look.Top.Style)
        {
            case TopStyle.Shirt:
                ModelCollar(Cloth * 1.1f, 0.007f);
                ModelShirtFront();
                break;
            case TopStyle.Jacket:
                ModelCollar(Cloth * 0.85f, 0.018f);
                break;
            case TopStyle.Hoodie:
                Print(Cloth * 0.85f, Outline.Of((0, 1.04f), (0.1f, 1.04f), (0.07f, 1.15f), (0, 1.15f)), 8);
                Print(Gear.Cotton, Patch.Box(0.03f, 1.4f, 0.007f, 0.12f));
                break;
            default:
                Skin.Loft(Cloth * 0.82f, trunk.AroundNeck(1.528f, 0), OnShoulders(0.017f, 0.007f));
                break;
        }
    }

    private void ModelTie(Color silk)
    {
        // Prints that can overlap on the chest use different coats: 1 and 2 for the shirt front, 4
        // for a jacket's opening, 6 for the tie and 8 for its knot. The knot starts at 1.466, a
        // little below the tie's top at 1.47, so no gap shows between them.
        Print(silk, Outline.Of((0, 1.47f), (0, 1.14f), (0.027f, 1.175f), (0.009f, 1.47f)), 6);
        if (!IsFar)
            Print(silk * 0.8f, Outline.Of((0, 1.466f), (0.009f, 1.466f), (0.018f, 1.5f), (0, 1.5f)), 8);
    }

    private void Print(Paint paint, Vector2[] outline, int coat = 1) =>
        Skin.Print(trunk.Surface, Aspect.Front, paint, outline, coat);

    private void ModelShirtFront()
    {
        // A vest covers this part of the shirt, so nothing is printed under it.
        if (Look.Vest is not null)
            return;
        if (Look.Tie is null)
            Print(Cloth * 0.86f, Patch.Box(0.004f, 1.255f, 0.008f, 0.41f));
        if (!IsClose)
            return;
        Print(
            Cloth * 0.93f,
            Patch.At(0.095f, 1.31f, (-0.04f, 0), (-0.04f, -0.075f), (0, -0.088f), (0.04f, -0.075f), (0.04f, 0))
        );
        // This lies over the top of the patch before it: it starts 0.01 higher, reaches 0.043 to
        // each side instead of 0.04, and has the higher coat.
        Print(
            Cloth * 0.78f,
            Patch.At(0.095f, 1.32f, (-0.043f, 0), (-0.043f, -0.02f), (0, -0.033f), (0.043f, -0.02f), (0.043f, 0)),
            2
        );
    }

    // A ring that lies on the shoulders at some distance from the neck.
    private Knot[] OnShoulders(float distance, float lift) =>
        Array.ConvertAll(trunk.AroundNeck(1.51f, distance), knot =>
            trunk.Surface.Find(knot.Position, Vector3.Up).Moved(0, lift, 0)
        );

    private void ModelCollar(Color cloth, float spread)
    {
        // Index 0 of both rings is the middle of the front, as in the trunk's HalfOutline, so the
        // changes to 0 and 1 below shape the throat and leave the back alone.
        var fold = trunk.AroundNeck(IsFeminine ? 1.538f : 1.544f, spread);
        var edge = OnShoulders(0.019f + spread, 0.003f);

        // The collar opens at the throat, and its points lie on the chest.
        fold[0] = fold[0].Moved(0.006f + spread, Look.Tie is null ? -0.044f : -0.026f, 0.006f);
        fold[1] = fold[1].Moved(0.006f, -0.004f, -0.004f);
        // The point of the collar is found by looking forward at the chest, not down at the
        // shoulders. For a shirt, with a spread of 0.007, that is at X 0.035 and Y 1.459.
        edge[0] = trunk
            .Surface.Find(new(0.028f + spread, 1.466f - spread, 0), Vector3.Forward)
            .Moved(0, 0.004f, 0.008f);
        // The first knot has moved away from the middle, so the second goes halfway toward the
        // third to keep the spacing even.
        edge[1] = Knot.Lerp(edge[1], edge[2], 0.5f).Moved(0.003f, 0.003f, 0.003f);
        // The darker step joins the collar's fold to the trunk's own Neckline, which closes the
        // gap inside the collar.
        Skin.Step(cloth * 0.7f, trunk.Neckline, fold);
        Skin.Loft(cloth, fold, Array.ConvertAll(edge, knot => knot.Shaded(0.88f)));
        Skin.EndSurface();
    }

    private void ModelOpening()
    {
        // A jacket's second colour is that of the shirt beneath it. Trunk draws a second colour as
        // a stripe only on T-shirts and jumpers.
        var shirt = Look.Top.Second ?? Gear.Cotton.Color;
        Print(shirt, Outline.Of((0, 0.977f), (0.032f, 0.977f), (0.04f, 1.505f), (0, 1.505f)), 4);
        if (!IsFar)
            Print(Cloth * 0.7f, Outline.Of((0.085f, 1.15f), (0.095f, 1.15f), (0.112f, 1.07f), (0.102f, 1.07f)), 5);
    }

    private void ModelHood()
    {
        var inside = trunk.AroundNeck(1.505f, 0, 0.55f);
        var roll = trunk.AroundNeck(1.548f, 0.03f);
        var bulge = trunk.AroundNeck(1.51f, 0.058f);
        var foot = trunk.AroundNeck(1.47f, 0.04f, 0.7f);
        for (int i = 0; i < roll.Length; i++)
        {
            // These weights grow toward the middle of the back and of the front. At the back of
            // the fine outline Y is -0.96, so behind is 0.96 and the bulge's 0.05 drop comes to
            // 0.048.
            float behind = Scalar.InverseLerp(0, -1, trunk.HalfOutline[i].Y);
            float before = Scalar.InverseLerp(0, 1, trunk.HalfOutline[i].Y);
            // AroundNeck blends from Chest to Neck between 1.51 and 1.57, so at 1.548 the roll
            // would partly turn with the neck. Binding it to Chest keeps the hood still on the
            // back.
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
        var hem = Row(hips.Eased(0.028f) with { Y = 0.6f, Front = hips.Front + 0.035f }, 1);
        var top = trunk.Row(1.005f, 0.008f);
        Skin.Loft(Look.Bottom.Color, top, Row(hips, 0.5f), hem);
        // A dark inner surface rises from the hem to a ring half as wide at 0.74, so that a look
        // from below does not meet an open skirt.
        if (!IsFar)
            Skin.Step(Look.Bottom.Color * 0.5f, hem, Row(hips.Scaled(0.5f) with { Y = 0.74f }, 0.8f));

        // The pull is the thigh's share of the binding: none of it is left to the hips at the hem,
        // and half is at hip height. Below 0.8 every other knot is darkened, which suggests
        // pleats.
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
                // This leaves only the lambda, so the straps need the test for far detail that
                // follows it.
                return;
            }
            // The rings reach 0.06 forward of this, which is 0.02 in front of the point found on
            // the back, so the bag sinks into the trunk and leaves no gap.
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
        // The front and back straps share their top edge, X 0.085 to 0.118 at Y 1.5, so they meet
        // over the shoulder.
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
