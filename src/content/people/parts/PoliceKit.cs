/*
 * Adds police markings and equipment to a trunk and arm that are already modelled, since each
 * piece is printed on or found from their surfaces. Model prints the lettering on the back at any
 * distance and stops there when far off. Nearer, sleeve and shoulder markings are made for both
 * sides, while the chest and belt pieces run inside OneSided because left and right differ.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.People;

/// <summary>What marks out an officer: lettering, badge, epaulettes, radio, and the things on the duty belt.</summary>
internal sealed class PoliceKit(Sitter sitter, Trunk trunk) : BodyPart(sitter)
{
    private const float BeltY = (Trunk.BeltTop + Trunk.BeltBottom) / 2;

    private Surface Body => trunk.Surface;

    public void Model(Surface arm)
    {
        Skin.OneSided(() => PrintLettering(Aspect.Back, 0, 1.345f, IsFeminine ? 0.235f : 0.275f));
        if (IsFar)
            return;
        ModelMarkings(arm);
        Skin.OneSided(ModelChestKit);
        Skin.OneSided(ModelBeltKit);
    }

    private void PrintLettering(Aspect aspect, float x, float y, float width)
    {
        var size = new Vector2(width, width / PolicePanel.Proportion);
        // Flips the texture across to suit the side it is read from, and down because its rows run
        // from the top. Seen on the back, the edge at positive x gets 1, and the centre gets 0.5
        // both ways.
        var reading = new Vector2(-aspect.Outward.Z, -1);
        Skin.Print(Body, aspect, Color.White, Patch.Box(x, y, size.X, size.Y), 5, point =>
            PolicePanel.Uv((point - new Vector2(x, y)) / size * reading + new Vector2(0.5f))
        );
    }

    private void ModelMarkings(Surface arm)
    {
        // A vest takes the place of the epaulettes.
        if (Look.Vest is null)
        {
            float end = Frame.Trunk[0].Side - 0.008f;
            Skin.Emboss(
                Body,
                Aspect.Above,
                Gear.Braid,
                Outline.Of((0.095f, -0.02f), (end, -0.022f), (end, 0.018f), (0.095f, 0.012f)),
                0.011f
            );
        }

        if (Look.Chevrons == 0)
        {
            // The smaller dark shield goes on a higher coat, which leaves the brass showing as a
            // rim.
            Skin.Print(arm, Aspect.Side, Gear.Brass, Patch.Shield(0, 1.335f, 0.058f), 3);
            Skin.Print(arm, Aspect.Side, Gear.Braid, Patch.Shield(0, 1.335f, 0.046f), 5);
        }
        // Each chevron is two slanting strokes that meet at the middle. Strokes are 0.016 thick
        // and rows 0.026 apart, so a gap of 0.01 remains, and the third row sits at 1.288.
        for (int i = 0; i < Look.Chevrons; i++)
            foreach (float end in (ReadOnlySpan<float>)[-0.042f, 0.042f])
                Skin.Print(
                    arm,
                    Aspect.Side,
                    Gear.Braid,
                    Patch.At(0, 1.34f - i * 0.026f, (0, 0), (end, 0.026f), (end, 0.01f), (0, -0.016f)),
                    3
                );
    }

    private void ModelChestKit()
    {
        Skin.Emboss(Body, Aspect.Front, Gear.Brass, Patch.Shield(-0.082f, 1.365f, 0.046f), 0.009f);
        Skin.Print(Body, Aspect.Front, Gear.Braid, Patch.Shield(-0.082f, 1.364f, 0.062f));
        if (Look.Vest is not null)
            Skin.Print(Body, Aspect.Front, Gear.Leather, Patch.Box(0.003f, 1.255f, 0.0059f, 0.335f), 2);
        // The radio is placed on the surface, and its aerial is measured from it, so both move out
        // together over a thicker chest.
        var radio = Body.Find(new(0.085f, 1.365f, 0), Vector3.Forward);
        Skin.Case(Gear.Pouch, radio, 12, new(0.046f, 0.078f, 0.028f));
        var aerial = radio.Moved(0.012f, 0.03f, 0.01f);
        Skin.Tube(Gear.Leather, 3, (aerial, 0.006f), (aerial.Moved(0, 0.065f, -0.006f), 0.004f));
    }

    private void ModelBeltKit()
    {
        Skin.Case(Gear.Steel, OnBelt(0), 0, new(0.055f, 0.042f, 0.006f));
        ModelPouch(42, 0.05f, 0.08f);
        ModelPouch(-42, 0.05f, 0.07f);
        ModelPouch(145, 0.07f, 0.085f);
        ModelPouch(-160, 0.06f, 0.062f);

        var torch = OnBelt(-128).Moved(-0.012f, 0, -0.012f);
        Skin.Tube(Gear.Pouch, 5, (torch.Moved(0, 0.02f, 0), 0.015f), (torch.Moved(-0.008f, -0.11f, -0.012f), 0.014f));
        Skin.Tube(Gear.Steel * 0.8f, 5, (torch.Moved(0, 0.015f, 0), 0.016f), (torch.Moved(0, 0.042f, 0), 0.021f));
    }

    private void ModelPouch(float yaw, float width, float height)
    {
        // Hangs the pouch by its top, which stays 0.028 above the middle of the belt whatever its
        // height.
        var back = OnBelt(yaw).Moved(0, 0.028f - height / 2, 0);
        // The waist is flatter than a circle, so a pouch turns towards straight ahead or straight
        // behind: 42 degrees becomes about 30, and 145 about 156. At 0, 90 and 180 nothing
        // changes.
        float facing = yaw - 12 * Scalar.Sin(2 * yaw);
        Skin.Case(Gear.Pouch, back, facing, new(width, height, 0.028f));
        // The flap is wider and deeper than the pouch, so its faces stand clear of the pouch's
        // own. The stud, at 0.034, lies just beyond the flap's depth of 0.033.
        Skin.Case(
            Gear.Pouch * 1.25f,
            back.Moved(0, height / 2 - 0.013f, 0),
            facing,
            new(width + 0.005f, 0.032f, 0.033f)
        );
        var turn = Quaternion.Yaw(facing);
        Skin.Flat(
            Gear.Steel,
            Array.ConvertAll(Patch.Box(0, height / 2 - 0.016f, 0.013f, 0.011f), stud =>
                back.Moved(turn * new Vector3(stud, 0.034f))
            )
        );
    }

    /// <summary>
    /// Casts outward from the middle of the body at belt height, with 0 at the buckle, so the
    /// equipment follows the girth of the waist.
    /// </summary>
    private Knot OnBelt(float yaw) => Body.Find(new(0, BeltY, 0), Quaternion.Yaw(yaw) * Vector3.Forward);
}
