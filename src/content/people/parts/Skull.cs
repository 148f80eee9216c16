/*
 * Builds the bare head as a stack of rings, from the crown down to the chin. Model picks the
 * levels that suit the current detail, Row turns each level into half a ring of knots from the
 * middle of the face to the middle of the back, and Complexion tints each knot. The rings of one
 * head share the outline that HalfOutline gives for its detail, so they have equal numbers of
 * knots to join.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>The bare head: crown, brow, eye sockets, cheeks, jaw and chin.</summary>
internal sealed class Skull(Sitter sitter) : BodyPart(sitter)
{
    private static readonly Vector2[] FineOutline = Outline.Of(
        (0, 1),
        (0.32f, 0.96f),
        (0.7f, 0.77f),
        (0.94f, 0.38f),
        (1, -0.08f),
        (0.87f, -0.55f),
        (0.5f, -0.89f),
        (0, -1)
    );
    private static readonly Vector2[] MiddlingOutline = Outline.Of(
        (0, 1),
        (0.5f, 0.91f),
        (0.9f, 0.5f),
        (1, -0.08f),
        (0.68f, -0.77f),
        (0, -1)
    );
    private static readonly Vector2[] CoarseOutline = Outline.Of(
        (0, 1),
        (0.78f, 0.74f),
        (1, -0.05f),
        (0.72f, -0.76f),
        (0, -1)
    );

    private static readonly Level Crown = new(new(1.79f, 0.038f, 0.04f, 0.048f));
    private static readonly Level Dome = new(new(1.769f, 0.07f, 0.075f, 0.08f));
    private static readonly Level Forehead = new(new(1.738f, 0.086f, 0.096f, 0.098f));
    private static readonly Level Brow = new(new(1.701f, 0.089f, 0.103f, 0.102f));
    private static readonly Level Sockets = new(new(1.682f, 0.089f, 0.1f, 0.1f), Shade: 0.95f);
    private static readonly Level Cheeks = new(new(1.645f, 0.089f, 0.101f, 0.089f, Dip: 0.003f), Taper: 0.02f);
    private static readonly Level Mouth = new(new(1.611f, 0.083f, 0.102f, 0.072f, Dip: 0.01f), Taper: 0.14f);
    private static readonly Level Jaw = new(new(1.588f, 0.075f, 0.096f, 0.058f, Dip: 0.021f), Taper: 0.28f);
    private static readonly Level Chin = new(
        new(1.577f, 0.061f, 0.086f, 0.048f, Dip: 0.025f),
        Taper: 0.34f,
        Shade: 0.88f
    );

    public static Vector2[] HalfOutline(Detail detail) =>
        detail switch
        {
            Detail.Far => CoarseOutline,
            Detail.Near => MiddlingOutline,
            _ => FineOutline,
        };

    public Surface Model()
    {
        // The levels must run from the top down, because Peak closes the first ring and Tip the
        // last. A far head keeps three of them, so its top is closed from Dome and its underside
        // from Jaw.
        Level[] levels = Detail switch
        {
            Detail.Far => [Dome, Brow, Jaw],
            Detail.Near => [Crown, Dome, Forehead, Brow, Cheeks, Mouth, Jaw, Chin],
            _ => [Crown, Dome, Forehead, Brow, Sockets, Cheeks, Mouth, Jaw, Chin],
        };
        var rows = Array.ConvertAll(levels, Row);
        Skin.Peak(Look.Skin, new(new(0, 1.796f, -0.005f), Head), rows[0]);
        Skin.Loft(Look.Skin, rows);
        Skin.Tip(Look.Skin, rows[^1], new(new(0, 1.565f, 0.01f), Head, 0.5f));
        return Skin.EndSurface();
    }

    private Knot[] Row(Level level)
    {
        var (cut, taper, shade) = level;
        if (IsFeminine)
        {
            // The jaw changes most, as it has the larger tapers. For Chin, with a taper of 0.34,
            // Side goes from 0.061 to about 0.054, Y rises by 0.006 and Front loses 0.004.
            cut = cut with
            {
                Side = cut.Side * (0.98f - taper * 0.28f),
                Y = cut.Y + taper * 0.018f,
                Front = cut.Front - taper * 0.012f,
            };
            taper *= 1.3f;
        }
        return Array.ConvertAll(HalfOutline(Detail), way =>
        {
            // Only the front half narrows, since Y is negative behind. On Jaw, the point (0.7,
            // 0.77) has its X multiplied by 1 - 0.28 * 0.77, which gives about 0.55.
            var point = cut.Point(way with { X = way.X * (1 - taper * MathF.Max(way.Y, 0)) });
            return new Knot(point, Head, way is { X: > 0, Y: > 0.5f } || level == Chin ? shade : 1)
            {
                // This passes the level as it was declared, not the altered cut, so the
                // comparisons in Complexion hold for either build.
                Tint = Complexion(level, way),
            };
        });
    }

    private Color Complexion(Level level, Vector2 way)
    {
        if (level == Cheeks && way is { X: > 0.45f, Y: > 0.45f })
            return IsFeminine ? new(1, 0.9f, 0.9f) : new(1, 0.95f, 0.94f);
        // Only Mouth, Jaw and Chin get past this, and only from the face to just behind the ears'
        // line.
        if (level.Cut.Y > Mouth.Cut.Y || way.Y < -0.2f)
            return Color.White;
        // A far beard is just a tint: dividing hair by skin cancels the skin colour when the two
        // are multiplied.
        var (hair, skin) = (Look.Hair.Color, Look.Skin);
        return Look.FacialHair switch
        {
            FacialHair.Stubble => new(0.8f, 0.83f, 0.87f),
            FacialHair.Beard when IsFar => new(hair.R / skin.R, hair.G / skin.G, hair.B / skin.B),
            _ => Color.White,
        };
    }

    /// <param name="Taper">How much the cut narrows toward the front.</param>
    /// <param name="Shade">The light that reaches its front.</param>
    private sealed record Level(Section Cut, float Taper = 0, float Shade = 1);
}
