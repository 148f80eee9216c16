/*
 * Models the right arm from armhole to wrist, which SkinBuilder repeats on the left while it
 * mirrors. Model asks Sleeve for the layers, joins the armhole to one or two Deltoid rings, and
 * hands the rest to Skin.Dress along with Ring. Cuff and Outside stay empty until Model has run.
 */
using Bayside.Content.Kit;
using static Bayside.Content.People.SkinBuilder;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Shoulders, sleeves and arms.</summary>
internal sealed class Arms(Sitter sitter) : BodyPart(sitter)
{
    private const float Elbow = 1.14f;
    private const float Wrist = 0.885f;

    /// <summary>The ring that the hand grows from.</summary>
    public Knot[] Cuff { get; private set; } = [];

    /// <summary>The outside of the right arm.</summary>
    public Surface Outside { get; private set; } = new([]);

    /// <summary>
    /// The armhole is an open ring with as many knots as LimbOutline has points, in the same order,
    /// because Loft joins rows by index.
    /// </summary>
    public void Model(Knot[] armhole)
    {
        var wraps = Sleeve();
        var (paint, ease) = (wraps[0].Paint, wraps[0].Ease);
        var deltoid = Deltoid(ease, outerY: IsFar ? 1.41f : 1.385f, innerY: 1.295f, reach: 1, hold: 0);
        if (IsFar)
            Skin.Loft(paint, Closed(armhole), deltoid);
        else
            Skin.Loft(
                paint,
                Closed(armhole),
                Deltoid(ease, outerY: 1.439f, innerY: 1.305f, reach: 0.6f, hold: 0.3f),
                deltoid
            );

        // Elbow is in each list, as Ring darkens the crook only at exactly that height.
        float[] stations = Detail switch
        {
            Detail.Far => [Elbow],
            Detail.Near => [1.185f, Elbow, 1.09f],
            _ when Look.Top.Sleeves == Sleeves.Rolled => [1.27f, 1.185f, Elbow],
            _ => [1.27f, 1.185f, Elbow, 1.09f, 1.01f],
        };
        Cuff = Skin.Dress(deltoid, stations, wraps, Ring, !IsFar);
        // Mark takes all that was made since the last mark, and RightOf then drops the mirrored
        // arm and any facet that reaches more than 15 mm inward of the bone.
        Outside = Skin.Mark().RightOf(Frame.ArmX - 0.015f);
    }

    /// <summary>
    /// Layers run from the top down, each to its Hem, and the last ends at the wrist. The first
    /// also gives the shoulder its paint and ease.
    /// </summary>
    private Wrap[] Sleeve()
    {
        var cloth = Look.Top.Color;
        var bare = new Wrap(Look.Skin, Wrist);
        float ease = TopEase * 0.8f;
        return Look.Top.Sleeves switch
        {
            Sleeves.None when Look.IsInGang =>
            [
                .. Tattoos(),
                bare with
                {
                    Hem = 0.96f,
                },
                new(Gear.Leather, Wrist, 0.007f),
            ],
            Sleeves.None => [bare],
            Sleeves.Short => [new(cloth, 1.235f, ease + 0.002f, 0.056f * Frame.ArmThickness), bare],
            Sleeves.Rolled when IsFar => [new(cloth, 1.07f, ease), bare],
            Sleeves.Rolled =>
            [
                new(cloth, 1.09f, ease + 0.002f),
                new(cloth * 1.15f, 1.055f, ease + (IsClose ? 0.007f : 0.002f)),
                bare,
            ],
            _ when IsClose =>
            [
                new(cloth, 0.945f, ease + 0.003f, 0.046f * Frame.ArmThickness),
                new(cloth, 0.9f, 0.004f),
                bare,
            ],
            _ => [new(cloth, 0.93f, ease, 0.042f * Frame.ArmThickness), new(cloth * 0.8f, Wrist, ease)],
        };
    }

    /// <summary>
    /// Each hem is where the next colour starts, so one band of ink runs from 1.275 to 1.24 and a
    /// thinner one from 1.225 to 1.212. When the list is empty, the bare skin that follows it in
    /// Sleeve covers the shoulder.
    /// </summary>
    private Wrap[] Tattoos()
    {
        var ink = Color.Lerp(Look.Skin, Palette.Navy, 0.8f);
        return IsFar ? [] : [new(Look.Skin, 1.275f), new(ink, 1.24f), new(Look.Skin, 1.225f), new(ink, 1.212f)];
    }

    // A ring that leans from the armpit up and over the round of the shoulder.
    private Knot[] Deltoid(float ease, float outerY, float innerY, float reach, float hold)
    {
        var cut = Frame.Arm[0].Eased(ease);
        return Closed(Array.ConvertAll(LimbOutline, way =>
            {
                // 0 at the armpit and 1 on the outside, so with heights of 1.295 and 1.385 a knot
                // halfway between lies at 1.34.
                float outer = (way.X + 1) / 2;
                var point = cut.Point(way with { X = float.Lerp(-0.85f, reach, outer) });
                point.Y = float.Lerp(innerY, outerY + ease * (1 - reach), outer);
                return new Knot(
                    point,
                    Binding.Mix(RightUpperArm, RightShoulder, hold),
                    float.Lerp(0.7f, 1, Scalar.Clamp01(outer * 2.5f))
                );
            }));
    }

    private Knot[] Ring(float y, Wrap wrap)
    {
        var cut = Section.At(Frame.Arm, y).Eased(wrap.Ease, wrap.Least);
        // The elbow blends between 1.19 and 1.09 and the wrist between 0.915 and 0.855, so the
        // switch at 1 falls where neither is bending.
        var binding =
            y > 1
                ? Binding.Across(RightUpperArm, RightLowerArm, Elbow + 0.05f, Elbow - 0.05f, y)
                : Binding.Across(RightLowerArm, RightHand, Wrist + 0.03f, Wrist - 0.03f, y);
        var ring = cut.Ring(LimbOutline, binding);
        for (int i = 0; i < ring.Length; i++)
        {
            var way = LimbOutline[i];
            float crook = y == Elbow ? MathF.Max(way.Y, 0) * 0.14f : 0;
            ring[i] = ring[i].Shaded(1 - crook - MathF.Max(-way.X, 0) * 0.14f);
        }
        // The ring at the hem itself stays even, as only those above it are crumpled.
        return Closed(wrap.IsCloth && y > wrap.Hem ? Crumpled(ring, cut, 0.003f) : ring);
    }
}
