/*
 * Puts features on a finished skull, either printed onto it or built from points looked up on it.
 * Far away, Model prints one dark patch per eye and stops. Nearer, it makes eyes or sunglasses,
 * brows, nose and ears, and then a mouth on the skull or on the beard. Shapes are given for the
 * right side, and those that cross the middle start at x = 0, where the mirrored half joins on.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Eyes, brows, nose, mouth and ears, and what is worn over them.</summary>
internal sealed class Face(Sitter sitter, Surface skull) : BodyPart(sitter)
{
    internal const float EyeX = 0.039f;
    internal const float EyeY = 1.673f;

    private static readonly Color EyeWhite = Color.Hex(0xf4f0ea);
    private static readonly Color Lashes = Color.Hex(0x241a18);

    internal const float MasculineMouthY = 1.602f;

    private float MouthY => IsFeminine ? 1.606f : MasculineMouthY;

    public void Model()
    {
        if (IsFar)
        {
            Print(
                Color.Lerp(Look.Skin, Lashes, 0.7f),
                Patch.Box(EyeX, EyeY + 0.008f, Look.WearsSunglasses ? 0.055f : 0.028f, 0.017f),
                3
            );
            Skin.EndSurface();
            return;
        }
        if (Look.WearsSunglasses)
            ModelSunglasses();
        else
            ModelEyes();
        ModelBrows();
        if (Look.Mask is null)
            ModelNose();
        if (Look.Hair.Style is not (HairStyle.Bob or HairStyle.Long) && Look.Hat?.Style != HatStyle.Hood)
            ModelEars();
        // Ends and marks everything so far, so that the surface ModelBeard returns holds the beard
        // alone and the mouth is not printed on brows or ears.
        Skin.EndSurface();
        if (Look.Mask is null)
            ModelMouth(Look.FacialHair == FacialHair.Beard ? ModelBeard() : skull);
        Skin.EndSurface();
    }

    private void Print(Paint paint, Vector2[] outline, int coat = 1) =>
        Skin.Print(skull, Aspect.Front, paint, outline, coat);

    /// <summary>
    /// Looks forward from the plane z = 0, then lifts the hit off the skin. Find throws where there
    /// is no skin, so x and y must stay within the front of the skull.
    /// </summary>
    private Knot On(float x, float y, float lift = 0) => skull.Find(new(x, y, 0), Vector3.Forward).Moved(0, 0, lift);

    // Both lids cut across the iris, or the eye would stare.
    private void ModelEyes()
    {
        // The height of the upper lid above EyeY. White and iris both end at it and the lashes are
        // placed from it, so all three follow a change.
        float lid = IsFeminine ? 0.0105f : 0.009f;
        float flick = IsFeminine ? 0.005f : 0;
        Print(
            EyeWhite,
            Patch.At(
                EyeX,
                EyeY,
                (-0.017f, -0.004f),
                (-0.007f, -0.009f),
                (0.009f, -0.009f),
                (0.019f, 0),
                (0.012f, lid),
                (-0.011f, lid)
            )
        );
        Print(
            IsClose ? Look.Eyes : Look.Eyes * 0.65f,
            Patch.At(
                EyeX - 0.001f,
                EyeY,
                (-0.0095f, -0.003f),
                (-0.005f, -0.009f),
                (0.005f, -0.009f),
                (0.0095f, -0.003f),
                (0.009f, lid),
                (-0.009f, lid)
            ),
            2
        );
        Print(
            Lashes,
            Patch.At(
                EyeX,
                EyeY + lid,
                (-0.013f, -0.002f),
                (0.019f + flick, -0.0035f),
                (0.011f, 0.0015f + flick / 4),
                (-0.008f, 0.0015f)
            ),
            4
        );
        if (!IsClose)
            return;
        // Coats go up from the white at 1 through the iris at 2 and this pupil at 3 to the lashes
        // and glint at 4.
        Print(Lashes, Patch.Oval(EyeX - 0.001f, EyeY + 0.001f, 0.01f, 0.012f, 6), 3);
        Print(Color.White, Patch.Box(EyeX + 0.003f, EyeY + 0.0025f, 0.003f, 0.003f), 4);
    }

    private void ModelSunglasses()
    {
        var lens = new Paint(Color.Hex(0x1c2530), 0.7f);
        Print(
            lens,
            Patch.At(
                EyeX,
                EyeY,
                (-0.03f, 0.014f),
                (-0.027f, -0.006f),
                (-0.014f, -0.017f),
                (0.018f, -0.017f),
                (0.03f, -0.005f),
                (0.031f, 0.014f)
            ),
            9
        );
        Print(Gear.Patent, Patch.Box(0.006f, EyeY + 0.01f, 0.012f, 0.006f), 8);
        Skin.Print(skull, Aspect.Side, Gear.Patent, Patch.Box(0.037f, EyeY + 0.01f, 0.08f, 0.006f), 2);
    }

    private void ModelBrows()
    {
        var outline = IsFeminine
            ? Patch.At(EyeX, EyeY + 0.023f, (-0.02f, -0.001f), (0.024f, 0.001f), (0.009f, 0.0075f), (-0.018f, 0.004f))
            : Patch.At(EyeX, EyeY + 0.02f, (-0.023f, -0.001f), (0.025f, 0.001f), (0.012f, 0.011f), (-0.021f, 0.008f));
        // Tilts the brows into a scowl. On a man the inner end, 23 mm in from EyeX, drops by 5 +
        // 8.7 = 13.7 mm, while the outer end, 25 mm out, rises by 4.5 mm. The inner end can then
        // reach the lashes at coat 4, so these brows take coat 5.
        if (Look.IsInGang)
            Print(Lashes, Array.ConvertAll(outline, p => p with { Y = p.Y - 0.005f + (p.X - EyeX) * 0.38f }), 5);
        else
            Print(Color.Lerp(Look.Hair.Color, Lashes, 0.35f), outline);
    }

    /// <summary>
    /// The ground is either the beard or the skull itself, so comparing it with skull tells whether
    /// there is a beard, which gets the same 5 mm upper lip as a feminine face instead of 1 mm.
    /// </summary>
    private void ModelMouth(Surface ground)
    {
        // Pulls the corners of the mouth down: the parting ends 4.8 mm above MouthY without it and
        // 6.2 mm below with it.
        float corner = Look.IsInGang ? -0.011f : 0;
        var lips = Look.Skin * (IsFeminine ? new Color(0.92f, 0.64f, 0.68f) : new Color(0.96f, 0.84f, 0.83f));
        Skin.Print(
            ground,
            Aspect.Front,
            lips,
            Patch.At(
                0,
                MouthY,
                (0, -0.009f),
                (0.012f, -0.007f),
                (0.024f, 0.003f + corner * 0.8f),
                (0, IsFeminine || ground != skull ? 0.005f : 0.001f)
            )
        );
        var parting = Look.Skin * new Color(0.5f, 0.33f, 0.34f);
        Skin.Print(
            ground,
            Aspect.Front,
            parting,
            Patch.At(
                0,
                MouthY,
                (0, -0.0025f),
                (0.015f, -0.0013f + corner * 0.4f),
                (0.028f, 0.0048f + corner),
                (0, -corner * 0.15f)
            ),
            2
        );
        if (Look.FacialHair is FacialHair.Moustache or FacialHair.Beard)
            ModelMoustache();
    }

    private void ModelMoustache()
    {
        // On measures from the skull and not from the beard, so the 7 mm by which the beard stands
        // out in front are added here.
        float lift = Look.FacialHair == FacialHair.Beard ? 0.007f : 0;
        Skin.Loft(
            Look.Hair.Color,
            [On(0, MouthY + 0.024f), On(0.018f, MouthY + 0.023f), On(0.034f, MouthY + 0.012f)],
            [
                On(0, MouthY + 0.011f, lift + 0.005f),
                On(0.018f, MouthY + 0.009f, lift + 0.006f),
                On(0.036f, MouthY - 0.001f, lift + 0.003f),
            ],
            [
                On(0, MouthY + 0.005f, lift).Shaded(0.7f),
                On(0.018f, MouthY + 0.003f, lift).Shaded(0.7f),
                On(0.035f, MouthY - 0.003f, lift),
            ]
        );
    }

    // Rows of heights from the chin round to the ear: the upper edge, the full of the cheek, and the line of the jaw.
    private Surface ModelBeard()
    {
        // Degrees from straight ahead to the right. Row picks heights and lifts by the same index,
        // so each of its lists needs an entry for each angle.
        float[] round = [0, 20, 42, 66, 78, 90];
        var edge = Row([1.616f, 1.616f, 1.612f, 1.636f, 1.672f, 1.672f], [0, 0, 0, 0, 0, 0]);
        var full = Row([1.6f, 1.6f, 1.598f, 1.612f, 1.625f, 1.635f], [0.007f, 0.007f, 0.009f, 0.01f, 0.009f, 0.001f]);
        var jaw = Row([1.568f, 1.57f, 1.575f, 1.583f, 1.588f, 1.595f], [0.014f, 0.014f, 0.013f, 0.012f, 0.01f, 0.002f]);
        // Tucks the jaw line in and down: the front knot drops 36 mm, from 1.568 to 1.532, and the
        // last one, by the ear, 21 mm.
        Knot[] under =
        [
            .. jaw.Select(
                (knot, i) =>
                    (knot with { Position = knot.Position * new Vector3(0.82f, 1, 0.88f) })
                        .Moved(0, -0.036f + i * 0.003f, 0)
                        .Shaded(0.85f)
            ),
        ];
        Skin.Loft(Look.Hair.Color, edge, full, jaw, under);
        Skin.Tip(Look.Hair.Color, under, new(new(0, 1.565f, 0), Head, 0.6f));
        return Skin.EndSurface(0.4f);

        Knot[] Row(float[] heights, float[] lifts) =>
            [
                .. round.Select(
                    (yaw, i) =>
                    {
                        var outward = Quaternion.Yaw(yaw) * Vector3.Forward;
                        // The extra millimetre keeps the upper edge, whose lifts are 0, from lying
                        // exactly in the skin.
                        return new Knot(
                            skull.Find(new(0, heights[i], 0), outward).Position + outward * (lifts[i] + 0.001f),
                            Head
                        );
                    }
                ),
            ];
    }

    private void ModelNose()
    {
        float size = IsFeminine ? 0.76f : 1;
        float foot = IsFeminine ? 1.629f : 1.626f;
        var bridge = On(0, 1.684f);
        var side = On(0.009f, 1.678f);
        var tip = On(0, foot + 0.011f, 0.022f * size);
        var tipSide = On(0.01f * size, foot + 0.011f, 0.019f * size);
        var wing = On(0.022f * size, foot + 0.006f).Shaded(0.92f);
        var nostril = On(0.013f * size, foot - 0.001f).Shaded(0.85f);
        var under = On(0, foot - 0.003f).Shaded(0.85f);
        // Seen from the front, the corners of each face run anticlockwise, which turns its normal
        // outward. A reversed face would pull the smoothed normals of its neighbours the wrong
        // way.
        Skin.Face(Look.Skin, bridge, tip, tipSide, side);
        Skin.Face(Look.Skin, side, tipSide, wing);
        Skin.Face(Look.Skin, tipSide, nostril, wing);
        Skin.Face(Look.Skin, under, nostril, tipSide, tip);
        // Ends the nose on its own, so that its faceting of 0.2 does not reach the ears, which are
        // smoothed at 0.
        Skin.EndSurface(0.2f);
    }

    private void ModelEars()
    {
        var root = skull.Find(new(0, 1.658f, -0.006f), Vector3.Right);
        Knot[] rim =
        [
            At(-0.003f, 0.014f, 0.01f),
            At(0.011f, 0.027f, -0.002f),
            At(0.018f, 0.02f, -0.017f),
            At(0.016f, -0.003f, -0.02f),
            At(0.006f, -0.025f, -0.007f),
            At(-0.006f, -0.022f, 0.008f),
        ];
        var hollow = At(0.003f, 0, -0.003f).Shaded(0.68f);
        if (IsClose)
        {
            // The inner ring lies 30% of the way to the hollow and 3 mm farther out, which gives
            // the ear a raised rim. Its shade is set to 1 so that the darkening begins inside it.
            var inner = Array.ConvertAll(rim, knot =>
                Knot.Lerp(knot, hollow, 0.3f).Moved(0.003f, 0, 0.002f) with
                {
                    Shade = 1,
                }
            );
            Skin.Loft(Look.Skin, rim, inner);
            Skin.Tip(Look.Skin, SkinBuilder.Closed(inner), hollow);
        }
        else
            Skin.Tip(Look.Skin, SkinBuilder.Closed(rim), hollow);
        // The back closes on a point sunk 12 mm inward from the root, or about 10 mm on a feminine
        // head. The rim is passed open, so nothing is made between its last knot and its first, at
        // the front.
        Skin.Peak(Look.Skin, At(-0.012f, 0, -0.016f).Shaded(0.75f), rim);

        Knot At(float x, float y, float z) =>
            new(root.Position + new Vector3(x, y, z) * (IsFeminine ? 0.85f : 1), Head) { Tint = new(1, 0.95f, 0.94f) };
    }
}
