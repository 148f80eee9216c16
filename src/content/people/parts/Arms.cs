using Bayside.Content.Kit;
using static Bayside.Content.People.SkinBuilder;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Shoulders, sleeves, arms and hands.</summary>
internal sealed class Arms(Sitter sitter) : BodyPart(sitter)
{
    private const float Elbow = 1.14f;
    private const float Wrist = 0.885f;
    private const float Knuckles = 0.785f;

    private float HandSize => MathF.Sqrt(Frame.ArmThickness);

    /// <returns>The outside of the right arm.</returns>
    public Hide Model(Knot[] armhole)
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
                Deltoid(ease, outerY: 1.442f, innerY: 1.305f, reach: 0.6f, hold: 0.3f),
                deltoid
            );

        float[] stations = Detail switch
        {
            Detail.Far => [Elbow],
            Detail.Near => [1.185f, Elbow, 1.09f],
            _ => [1.27f, 1.185f, Elbow, 1.09f, 1.01f],
        };
        var wrist = Skin.Dress(deltoid, stations, wraps, Ring, !IsFar);
        var arm = Skin.Mark().RightOf(Frame.ArmX - 0.015f);
        ModelHand(wrist);
        return arm;
    }

    private Wrap[] Sleeve()
    {
        var cloth = Look.Top.Color;
        var bare = new Wrap(Look.Skin, Wrist);
        float ease = TopEase * 0.8f;
        return Look.Top.Sleeves switch
        {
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

    // A ring that leans from the armpit up and over the round of the shoulder.
    private Knot[] Deltoid(float ease, float outerY, float innerY, float reach, float hold)
    {
        var cut = Frame.Arm[0].Eased(ease);
        return Closed(Array.ConvertAll(LimbOutline, way =>
            {
                float outer = (way.X + 1) / 2;
                var point = cut.Point(way with { X = float.Lerp(-0.85f, reach, outer) });
                point.Y = float.Lerp(innerY, outerY + ease * (1 - reach) * 2, outer);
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
        return Closed(wrap.IsCloth && y > wrap.Hem ? Crumpled(ring, cut, 0.003f) : ring);
    }

    private void ModelHand(Knot[] wrist)
    {
        var squared = Array.ConvertAll(LimbOutline, way =>
            way / MathF.Pow(MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)), 0.6f)
        );
        var knuckles = Cut(Knuckles, 0.019f, 0.047f, Binding.Mix(RightHand, RightFingers, 0.45f));
        if (IsFar)
        {
            Skin.Loft(Look.Skin, wrist, knuckles);
            Skin.Tip(Look.Skin, knuckles, new(new(Frame.ArmX, 0.7f, 0), RightFingers));
            return;
        }

        var thumbRoot = new Knot(new(Frame.ArmX - 0.006f, 0.862f, 0.018f * HandSize), RightHand);
        var thumbJoint = new Knot(new(Frame.ArmX - 0.018f, 0.82f, 0.05f * HandSize), RightThumb);
        Skin.Tube(
            Look.Skin,
            IsClose ? 5 : 4,
            (thumbRoot, 0.021f * HandSize),
            (thumbJoint, 0.015f * HandSize),
            (thumbJoint.Moved(-0.007f, -0.044f, 0.008f), 0.0115f * HandSize)
        );
        if (IsClose)
        {
            Skin.Loft(Look.Skin, wrist, Cut(0.845f, 0.022f, 0.041f, RightHand), knuckles);
            Skin.Tip(Look.Skin, knuckles, new(new(Frame.ArmX, Knuckles - 0.012f, 0), RightFingers, 0.7f));
            ModelFingers();
            return;
        }
        var tips = Cut(0.705f, 0.009f, 0.033f, RightFingertips);
        Skin.Loft(
            Look.Skin,
            wrist,
            knuckles,
            Cut(0.74f, 0.014f, 0.042f, Binding.Mix(RightFingers, RightFingertips, 0.5f)),
            tips
        );
        Skin.Flat(Look.Skin, [.. tips[1..].Reverse()]);

        Knot[] Cut(float y, float thickness, float width, Binding binding) =>
            Closed(new Section(y, thickness, width, width, Frame.ArmX).Scaled(HandSize).Ring(squared, binding));
    }

    private void ModelFingers()
    {
        ReadOnlySpan<float> tips = [0.706f, 0.699f, 0.704f, 0.717f];
        for (int finger = 0; finger < tips.Length; finger++)
        {
            float z = (0.0335f - finger * 0.0223f) * HandSize;
            Skin.Tube(
                Look.Skin,
                4,
                (At(Knuckles + 0.003f, z, Binding.Mix(RightHand, RightFingers, 0.45f)), 0.0185f * HandSize),
                (At(0.74f, z * 0.97f, Binding.Mix(RightFingers, RightFingertips, 0.5f)), 0.017f * HandSize),
                (At(tips[finger] + (IsFeminine ? 0.008f : 0), z * 0.92f, RightFingertips), 0.013f * HandSize)
            );
        }

        Knot At(float y, float z, Binding binding) => new(new(Frame.ArmX, y, z), binding);
    }
}
