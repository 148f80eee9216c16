/*
 * Models a hand from the wrist ring that the caller passes in, so that the arm and hand share an
 * edge. Model shapes a knuckle ring and then branches on detail: far off it closes to a point,
 * nearer it adds a thumb and tapers to flat fingertips, and close up it ends the palm and hands
 * over to ModelFingers. All widths grow with the arm.
 */
using static Bayside.Content.People.SkinBuilder;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Hands: a paddle far off, a mitten with a thumb nearer, and four fingers close up.</summary>
internal sealed class Hands(Sitter sitter) : BodyPart(sitter)
{
    private const float Knuckles = 0.785f;

    /// <summary>
    /// The square root softens the effect: an arm 1.44 times as thick gives a hand 1.2 times as
    /// large.
    /// </summary>
    private float HandSize => MathF.Sqrt(Frame.ArmThickness);

    public void Model(Knot[] wrist)
    {
        // Pushes the corners of the outline outward to make a boxier palm. A point at (1, 0) stays
        // put, while (0.71, 0.71) moves to about (0.87, 0.87).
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
        // Reversing the ring turns the cap to face down, away from the hand.
        Skin.Flat(Look.Skin, [.. tips[1..].Reverse()]);

        Knot[] Cut(float y, float thickness, float width, Binding binding) =>
            Closed(new Section(y, thickness, width, width, Frame.ArmX).Scaled(HandSize).Ring(squared, binding));
    }

    private void ModelFingers()
    {
        // Heights of the fingertips, so the lowest number is the longest finger.
        ReadOnlySpan<float> tips = [0.706f, 0.699f, 0.704f, 0.717f];
        for (int finger = 0; finger < tips.Length; finger++)
        {
            float z = (0.0335f - finger * 0.0223f) * HandSize;
            // The root sits just above the knuckles and shares their binding, so finger and palm
            // bend together without parting.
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
