/*
 * Picks the fur colour for a point on a dog from the coat's pattern, the point's position and the
 * measurements and joints in the frame. Each public method serves one part of the body and
 * switches on the pattern, with a last arm for whatever is neither saddled nor patched. Points
 * come in the same space as the frame's joints; the head and neck methods first turn them into
 * offsets from a joint or shares of a length. Nothing changes after construction, so calls may
 * come in any order and a point gets the same colour each time.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Animals;

/// <summary>The colour of the coat at each point of a dog at rest, by its pattern.</summary>
internal sealed class CoatPainter(DogFrame frame)
{
    private static readonly Color InnerEar = Color.Hex(0x8c5c52);
    private readonly Coat coat = frame.Look.Coat;
    private readonly float w = frame.Build.Withers;
    private readonly Vector3 head = frame[DogBone.Head];

    private Color Main => coat.Main;
    private Color Mark => coat.Marking;
    private Color Light => coat.Light;

    public Paint Body(Vector3 p) => BodyColour(p);

    public Paint Neck(Vector3 p)
    {
        // The neck's mesh runs past both joints, so along can fall below 0 at the chest or rise
        // above 1 inside the head.
        var (along, facing) = OnNeck(p);
        return coat.Pattern switch
        {
            Markings.Saddle => facing > 0.25f && along < 0.75f ? Mark
            : facing < -0.55f ? Light
            : Main,
            Markings.Patched => facing > -0.3f && along > 0.3f ? Mark : Main,
            // Two tan patches on the chest, either side of the breastbone, below the throat.
            _ => facing < -0.45f && along < 0.05f && MathF.Abs(p.X) > 0.012f ? Mark : Main,
        };
    }

    public Paint Head(Vector3 p)
    {
        var r = p - head;
        var build = frame.Build;
        // The patched arm leaves a blaze of Main down the face: half as wide as 0.012 at the back,
        // and from 0.35 of the skull's length widening to 0.012 + 0.05 * 0.65 = 0.0445 at the
        // brow. The last arm mirrors X, so the one CheekSpot on the right marks both cheeks.
        return coat.Pattern switch
        {
            Markings.Saddle => r.Y > 0.45f * build.SkullWidth && r.Z < 0.55f * build.SkullLength
                ? Color.Lerp(Main, Mark, 0.6f)
                : Main,
            Markings.Patched => MathF.Abs(r.X) < 0.012f + 0.05f * MathF.Max(r.Z / build.SkullLength - 0.35f, 0)
            && r.Y > -0.01f
                ? Main
                : Mark,
            _ => Vector3.Distance(r with { X = MathF.Abs(r.X) }, CheekSpot) < 0.022f ? Mark : Main,
        };
    }

    /// <summary>Where the tan spot on each cheek of a dark dog lies, from the head's joint, on the right.</summary>
    public Vector3 CheekSpot =>
        new(0.7f * frame.Build.SkullWidth, -0.3f * frame.Build.SkullWidth, 0.75f * frame.Build.SkullLength);

    /// <param name="lip">The height of the line of the mouth.</param>
    /// <param name="along">From 0 where the muzzle leaves the face to 1 at the nose.</param>
    public Paint Muzzle(Vector3 p, float lip, float along) =>
        coat.Pattern switch
        {
            Markings.Saddle => Color.Lerp(Mark, Main, along < 0.1f ? 0.35f : 0.08f),
            Markings.Patched => Main,
            _ => p.Y < lip + 0.4f * frame.Build.MuzzleDepth && (along > 0.1f || p.Y < lip) ? Mark : Main,
        };

    public Paint Ear(bool isInside)
    {
        var outer = coat.Pattern == Markings.TanPoints ? Main : Mark;
        // Only the lining is multiplied by 0.85, which keeps the hollow darker than the outside of
        // the ear.
        return isInside ? Color.Lerp(outer, InnerEar, coat.Pattern == Markings.Saddle ? 0.45f : 0.15f) * 0.85f : outer;
    }

    public Paint Leg(Vector3 p, bool isFore)
    {
        // The order of the tests matters. On a patched hind leg between 0.45 and 0.5 of the
        // withers, a speckled point takes the blend before the solid patch is tried.
        var colour = coat.Pattern switch
        {
            Markings.Saddle => !isFore && p.Z < frame.Hind - 0.07f && p.Y > 0.3f * w ? Color.Lerp(Main, Light, 0.5f)
            : p.Y < 0.2f * w ? Color.Lerp(Main, Light, 0.5f)
            : Main,
            Markings.Patched => Speckle(p) < 0.12f && p.Y < 0.5f * w ? Color.Lerp(Main, Mark, 0.6f)
            : !isFore && p.Y > 0.45f * w ? Mark
            : Main,
            _ => p.Y < (isFore ? 0.21f : 0.19f) * w ? Mark : Main,
        };
        return colour;
    }

    public Paint Paw(Vector3 p) =>
        coat.Pattern switch
        {
            Markings.Saddle => Color.Lerp(Main, Light, 0.5f) * 0.95f,
            Markings.Patched => Main,
            _ => Mark,
        };

    public Paint Tail(Vector3 p, float along) =>
        coat.Pattern switch
        {
            Markings.Saddle => along > 0.8f ? Mark : Color.Lerp(Main, Mark, 0.55f),
            Markings.Patched => along < 0.45f ? Mark : Main,
            _ => Main,
        };

    private Color BodyColour(Vector3 p)
    {
        var build = frame.Build;
        float z = p.Z;
        // With withers of 0.6, the saddle's lower edge lies at 0.456 over the hips and shoulders
        // and sags to 0.69 * 0.6 = 0.414 midway. The patched edge wavers once every 360 / 2400 =
        // 0.15 m, and mirroring X puts its round hip spot on both flanks.
        return coat.Pattern switch
        {
            Markings.Saddle => p.Y > (0.76f - 0.07f * Bump(z, frame.Hind, frame.Fore)) * w
            && z < frame.Fore - 0.02f
            && z > frame.Hind - 0.06f
                ? Mark
            : p.Y < 0.57f * w || z > frame.Fore + 0.04f ? Light
            : Main,
            Markings.Patched => (
                p.Y > (0.71f + 0.035f * Scalar.Sin(z * 2400)) * w && z > frame.Hind - 0.02f && z < frame.Fore - 0.1f
            )
            || Vector3.Distance(p with { X = MathF.Abs(p.X) }, new(build.ChestWidth, 0.66f * w, frame.Hind + 0.06f))
                < 0.085f
                ? Mark
                : Main,
            _ => (
                z > frame.Fore - 0.01f
                && p.Y > 0.44f * w
                && p.Y < 0.64f * w
                && MathF.Abs(p.X) > 0.012f
                && MathF.Abs(p.X) < 0.09f
            ) || (z < frame.Hind - 0.09f && p.Y < 0.78f * w && MathF.Abs(p.X) < 0.045f)
                ? Mark
                : Main,
        };
    }

    // How far along the neck a point lies, from 0 at its root to 1 at the head, and how much it faces up and back.
    private (float Along, float Facing) OnNeck(Vector3 p)
    {
        var root = frame[DogBone.Neck];
        var way = head - root;
        // Projects the point onto the line between the joints; dividing by the squared length
        // gives a share of it, so the two joints must not coincide.
        float along = Vector3.Dot(p - root, way) / way.LengthSquared();
        var axis = root + way * along;
        // Up with its part along the neck taken out, which leaves the direction of the nape. It
        // needs a neck that is not vertical, or no direction remains.
        var upward = (Vector3.Up - way.Normalized * Vector3.Dot(Vector3.Up, way.Normalized)).Normalized;
        // The cosine of the angle from the nape: 1 at the nape, 0 at the sides and -1 at the
        // throat.
        return (along, Vector3.Dot((p - axis).Normalized, upward));
    }

    /// <summary>
    /// Half a sine wave, 0 at both ends and 1 midway; the clamp holds it at 0 outside the range.
    /// </summary>
    private static float Bump(float z, float from, float to) =>
        Scalar.Sin(180 * Scalar.Clamp01((z - from) / (to - from)));

    // A repeatable scatter between 0 and 1, for ticking.
    private static float Speckle(Vector3 p)
    {
        // The large factor makes neighbouring points land far apart, while the same point repeats
        // its value. Taking off the floor also brings negatives into range: -2.3 gives 0.7.
        float n = MathF.Sin(Vector3.Dot(p, new(127.1f, 311.7f, 74.7f)) * 3.1f) * 43758.547f;
        return n - MathF.Floor(n);
    }
}
