/*
 * Builds the hat named in the sitter's look from rings round the head, and does nothing when there
 * is none. Model first hides the top of the skull, then hands over to one method for each style
 * and ends the last surface. Row cuts the rings, ModelDome makes the soft crowns and ModelPeak the
 * brims. Rings hold half an outline with the front middle first, and slices that leave room for a
 * face or badge rely on that order.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Caps, hats and helmets.</summary>
internal sealed class Headwear(Sitter sitter, Surface skull) : BodyPart(sitter)
{
    /// <summary>
    /// The ring where a hat grips the head. Other rows are given as a rise and a scale from it.
    /// </summary>
    private static readonly Section Band = new(1.714f, 0.1f, 0.111f, 0.115f, Dip: -0.014f);

    public void Model()
    {
        if (Look.Hat is not { } hat)
            return;
        Skin.Cover(skull, point => point.Y > 1.735f);
        switch (hat.Style)
        {
            case HatStyle.PeakedCap:
                ModelPeakedCap(hat.Color);
                break;
            case HatStyle.BaseballCap:
                ModelBaseballCap(hat.Color);
                break;
            case HatStyle.Helmet:
                ModelHelmet(hat.Color);
                break;
            case HatStyle.Bandana:
                ModelBandana(hat.Color);
                break;
            case HatStyle.Hood:
                ModelHood(hat.Color);
                break;
            // Any style without a case of its own becomes a beanie.
            default:
                ModelBeanie(hat.Color);
                break;
        }
        Skin.EndSurface();
    }

    private Knot[] Row(Section cut, float shade = 1) => cut.Ring(Skull.HalfOutline(Detail), Head, shade);

    /// <summary>
    /// The height is set after scaling: a rise of 0.032 at scale 1.01 gives a ring at 1.746, one
    /// hundredth wider than the band.
    /// </summary>
    private Knot[] Row(float rise, float scale, float shade = 1) =>
        Row(Band.Scaled(scale) with { Y = Band.Y + rise }, shade);

    private void ModelPeakedCap(Color cloth)
    {
        const float BandHeight = 0.032f;
        var rim = new Section(1.782f, 0.13f, 0.142f, 0.138f, Dip: -0.026f);
        var lip = rim with { Y = rim.Y + 0.01f };
        Skin.Peak(cloth * 1.08f, new(new(0, 1.815f, 0), Head), Row(lip));
        Skin.EndSurface();
        Skin.Loft(cloth * 1.35f, Row(lip), Row(rim));
        Skin.EndSurface();
        Skin.Loft(cloth * 1.1f, Row(rim), Row(BandHeight, 1.01f, 0.85f));
        // Only the sloping side beneath the rim is kept here, because the lip and top were ended
        // before it. The badge is embossed on it later.
        var crown = Skin.EndSurface();
        if (Look.IsOfficer)
            Skin.Loft(Color.White, Chequered(Row(BandHeight, 1.01f), 0), Chequered(Row(0, 1), 1));
        else
            Skin.Loft(Gear.Leather, Row(BandHeight, 1.01f), Row(0, 1));
        ModelPeak(Gear.Patent, length: 0.056f, droop: 0.022f, arch: 0.004f);
        if (IsFar)
            return;
        Skin.Step(Gear.Leather, Row(0, 1), Row(0, 0.8f));
        // The shield is a whole outline on the middle line, so it is made once and not mirrored.
        Skin.OneSided(() => Skin.Emboss(crown, Aspect.Front, Gear.Brass, Patch.Shield(0, 1.786f, 0.034f), 0.007f));
    }

    /// <summary>
    /// Runs the chequer from 0 at the front through 0.5 at the ear to 1 at the back, and replaces
    /// only the texture position. The upper row takes 0 for down and the lower row 1.
    /// </summary>
    private static Knot[] Chequered(Knot[] row, float down) =>
        Array.ConvertAll(row, knot =>
            knot with
            {
                Uv = PolicePanel.ChequerUv(new(Vector3.Angle(knot.Position.Flat, Vector3.Forward) / 180, down)),
            }
        );

    private void ModelBaseballCap(Color cloth)
    {
        var dome = ModelDome(cloth, Row(0, 1, 0.85f), 1.812f);
        ModelPeak(cloth * 0.75f, length: 0.078f, droop: 0.004f, arch: 0.016f);
        if (IsFar)
            return;
        Skin.Step(cloth * 0.5f, Row(0, 1), Row(0, 0.8f));
        if (!Look.IsOfficer)
            return;
        // Both rows drop their first two knots, which leaves the front clear for the badge. They
        // must be cut alike to be lofted together.
        Skin.Loft(Color.White, Chequered(Row(0.024f, 0.995f), 0)[2..], Chequered(Row(0, 1.012f), 1)[2..]);
        Skin.OneSided(() => Skin.Emboss(dome, Aspect.Front, Gear.Brass, Patch.Shield(0, 1.76f, 0.032f), 0.009f));
    }

    private void ModelBeanie(Color wool)
    {
        ModelDome(wool, IsFar ? Row(0, 1) : Row(0.026f, 1, 0.8f), 1.828f);
        // The cuff goes out from the foot of the dome, down, and back in under itself, so its open
        // edge is hidden against the head.
        if (!IsFar)
            Skin.Loft(wool * 0.88f, Row(0.026f, 1), Row(0.026f, 1.05f), Row(-0.01f, 1.05f), Row(-0.01f, 0.8f, 0.6f));
    }

    /// <summary>Open at the face, with a peak, a band round it and a strap under the chin.</summary>
    private void ModelHelmet(Color color)
    {
        var shell = new Paint(color, Gloss: 0.7f);
        var brow = new Section(1.716f, 0.122f, 0.122f, 0.138f, Dip: -0.008f);
        var band = Row(new Section(1.748f, 0.119f, 0.12f, 0.134f, Dip: -0.006f));
        var crown = Row(new Section(1.828f, 0.055f, 0.056f, 0.066f));
        Skin.Peak(shell, new(new(0, 1.84f, -0.005f), Head), crown);
        Skin.Loft(shell, crown, Row(new Section(1.795f, 0.097f, 0.098f, 0.11f)), band);
        // Taken before the chequered band is added, so that the badge is placed on the shell.
        var dome = Skin.Mark();
        Skin.Loft(Color.White, Chequered(band, 0), Chequered(Row(brow), 1));

        // The knot where the face opening ends. Closer detail has more knots to a ring, so the
        // count grows to keep the opening about as wide.
        int temple =
            IsFar ? 1
            : IsClose ? 3
            : 2;
        var cheek = Row(new Section(1.655f, 0.12f, 0.15f, 0.134f))[temple..];
        var hem = Row(new Section(1.605f, 0.102f, 0.13f, 0.11f, Dip: 0.012f))[temple..];
        Skin.Loft(shell, Row(brow)[temple..], cheek, hem);
        Skin.EndSurface();

        // Follows the opening from the middle of the brow to the temple, down the cheek and along
        // the whole hem. The lining then goes 35 percent of the way towards the middle of the
        // head.
        Knot[] edge = [.. Row(brow)[..(temple + 1)], cheek[0], .. hem];
        Skin.Step(
            Gear.Leather,
            edge,
            Array.ConvertAll(edge, knot => knot.Moved((new Vector3(0, 1.66f, 0) - knot.Position) * 0.35f))
        );
        ModelPeak(Gear.Patent, length: 0.06f, droop: 0, arch: 0.004f, Row(brow));
        if (IsFar)
            return;
        // The strap stops on the middle line under the chin, where its mirrored half meets it.
        Skin.Tube(
            Gear.Leather,
            4,
            (hem[0].Moved(-0.014f, 0.01f, -0.01f), 0.008f),
            (new(new(0.055f, 1.566f, 0.045f), Head), 0.008f),
            (new(new(0, 1.556f, 0.05f), Head), 0.008f)
        );
        Skin.OneSided(() => Skin.Emboss(dome, Aspect.Front, Gear.Brass, Patch.Shield(0, 1.778f, 0.036f), 0.008f));
    }

    private void ModelBandana(Color cloth)
    {
        var dome = ModelDome(cloth, Row(0.004f, 0.99f, 0.85f), 1.806f);
        if (IsFar)
            return;
        Skin.Step(cloth * 0.5f, Row(0.004f, 0.99f), Row(0.004f, 0.8f));
        // With their mirror images these make four dots, 0.036 apart.
        foreach (float x in (float[])[0.018f, 0.054f])
            Skin.Print(dome, Aspect.Front, Gear.Cotton, Patch.Oval(x, 1.752f, 0.02f, 0.022f, 4));
        var knot = new Knot(new(0.004f, 1.715f, -0.112f), Head, 0.8f);
        Skin.Tube(
            cloth,
            3,
            (knot, 0.014f),
            (knot.Moved(0.035f, -0.012f, -0.04f), 0.024f),
            (knot.Moved(0.065f, -0.07f, -0.055f), 0.006f)
        );
    }

    // Arches from the crown down one side to the throat, from the rim of the opening back to the nape.
    private void ModelHood(Color cloth)
    {
        // A hood also wraps the back of the head, so the skin there is hidden too.
        Skin.Cover(skull, point => point.Z < 0.02f);
        var rim = Arch(top: 1.785f, side: 0.108f, z: 0.062f, peak: 0.062f, shade: 1.1f);
        var swell = Arch(1.826f, 0.124f, 0.015f, 0.04f, 1);
        var crown = Arch(1.822f, 0.12f, -0.05f, 0.01f, 0.95f);
        var behind = Arch(1.775f, 0.085f, -0.118f, 0, 0.88f);
        Skin.Loft(cloth, IsFar ? [behind, swell, rim] : [behind, crown, swell, rim]);
        Skin.Peak(cloth, new(new(0, 1.69f, -0.152f), Head, 0.85f), behind);
        Skin.EndSurface(IsFar ? 0 : 0.3f);
        Skin.Step(cloth * 0.3f, rim, Arch(1.735f, 0.07f, 0.01f, 0.05f, 1));

        // Stretches the outline from 1.47 at the throat to the given top, so its middle falls at
        // 1.6275 for a top of 1.785. Only the upper half is pushed forward by the peak. The throat
        // follows the chest and the top follows the head, with a blend between 1.48 and 1.6.
        Knot[] Arch(float top, float side, float z, float peak, float shade) =>
            Array.ConvertAll(Skull.HalfOutline(Detail), way =>
            {
                float y = float.Lerp(1.47f, top, (way.Y + 1) / 2);
                var point = new Vector3(way.X * side, y, z + MathF.Max(way.Y, 0) * peak);
                return new Knot(point, Binding.Across(Chest, Head, 1.48f, 1.6f, y), shade);
            });
    }

    /// <summary>
    /// The peak must close the same ring that the loft starts from. Far off that is the swell,
    /// since the crown ring is left out.
    /// </summary>
    private Surface ModelDome(Color cloth, Knot[] foot, float top)
    {
        var crown = Row(new Section(top - 0.011f, 0.052f, 0.062f, 0.062f, Dip: -0.003f), 1.08f);
        var swell = Row(new Section(top - 0.042f, 0.087f, 0.101f, 0.1f, Dip: -0.008f));
        Skin.Peak(cloth, new(new(0, top, -0.005f), Head, 1.08f), IsFar ? swell : crown);
        Skin.Loft(cloth, IsFar ? [swell, foot] : [crown, swell, foot]);
        return Skin.EndSurface(IsClose ? 0.3f : 0);
    }

    /// <param name="arch">How much lower its corners are than its middle.</param>
    private void ModelPeak(Paint paint, float length, float droop, float arch, Knot[]? from = null)
    {
        // Ends the hat's surface first, so the brim stays apart from it.
        Skin.EndSurface();
        // The share of the full length at each knot from the middle outward. For a length of 0.078
        // seen near, the knots go out 0.078, 0.078, 0.055 and 0, so the brim runs back into the
        // band.
        float[] reach = Detail switch
        {
            Detail.Far => [1, 0.85f, 0],
            Detail.Near => [1, 1, 0.7f, 0],
            _ => [1, 1, 0.9f, 0.1f],
        };
        var root = (from ?? Row(0.003f, 1))[..reach.Length];
        Knot[] edge =
        [
            .. root.Select(
                (knot, i) =>
                    knot.Moved(
                        new Vector3(0, -droop - arch * Scalar.SmoothStep(0, 0.09f, knot.Position.X), length) * reach[i]
                    )
            ),
        ];
        Skin.Loft(paint, root, edge);
        // The underside returns to a line slightly below and behind the root, which gives the brim
        // thickness.
        Skin.Step(paint * 0.7f, edge, Array.ConvertAll(root, knot => knot.Moved(0, -0.01f, -0.01f)));
    }
}
