using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>The bare head, with its jaw and any beard that covers it.</summary>
internal sealed class Skull(Sitter sitter) : BodyPart(sitter)
{
    private static readonly Vector2[] FineOutline = Outline.Of(
        (0, 1),
        (0.3f, 0.965f),
        (0.7f, 0.78f),
        (0.94f, 0.38f),
        (1, -0.08f),
        (0.86f, -0.56f),
        (0.5f, -0.89f),
        (0, -1)
    );
    private static readonly Vector2[] CoarseOutline = Outline.Of(
        (0, 1),
        (0.78f, 0.74f),
        (1, -0.05f),
        (0.72f, -0.76f),
        (0, -1)
    );

    // Each cut with how much it narrows toward the chin.
    private static readonly (Section Cut, float Taper)[] Shape =
    [
        (new(1.783f, 0.056f, 0.062f, 0.07f), 0),
        (new(1.748f, 0.08f, 0.092f, 0.096f), 0),
        (new(1.706f, 0.086f, 0.102f, 0.102f), 0),
        (new(1.652f, 0.085f, 0.101f, 0.093f, Dip: 0.004f), 0),
        (new(1.626f, 0.081f, 0.104f, 0.08f, Dip: 0.008f), 0.08f),
        (new(1.597f, 0.076f, 0.103f, 0.066f, Dip: 0.02f), 0.18f),
        (new(1.579f, 0.069f, 0.097f, 0.058f, Dip: 0.031f), 0.3f),
        (new(1.57f, 0.04f, 0.07f, 0.04f, Dip: 0.029f), 0.3f),
    ];

    public static Vector2[] HalfOutline(bool isFar) => isFar ? CoarseOutline : FineOutline;

    public Hide Model()
    {
        int[] used = IsFar ? [1, 3, 6] : [0, 1, 2, 3, 4, 5, 6, 7];
        var rows = Array.ConvertAll(used, row => Row(row, 0));
        bool bearded = Look.FacialHair == FacialHair.Beard;
        Skin.Peak(Look.Skin, new(new(0, IsFar ? 1.79f : 1.797f, -0.005f), Head), rows[0]);
        Skin.Relief(
            rows,
            bearded ? Array.ConvertAll(used, row => Row(row, row < 4 ? 0.004f : 0.009f)) : rows,
            (row, column) => bearded && !IsFar && GrowsBeard(row, column),
            (row, column) => GrowsBeard(row, column) ? JawColor : Look.Skin
        );
        if (IsFar)
            Skin.Tip(JawColor * 0.7f, rows[^1], new(new(0, 1.56f, 0), Head));
        return Skin.EndSurface();
    }

    private Color JawColor =>
        Look.FacialHair switch
        {
            FacialHair.Beard => Look.Hair.Color,
            FacialHair.Stubble => Color.Lerp(Look.Skin, Look.Hair.Color, 0.22f),
            _ => Look.Skin,
        };

    private bool GrowsBeard(int row, int column) =>
        IsFar
            ? row > 0 && column == 1
            : column < 4 && (row >= 5 || (row == 4 && column > 0) || (row == 3 && column == 3));

    private Knot[] Row(int row, float ease)
    {
        var (cut, taper) = Shape[row];
        if (IsFeminine)
            (cut, taper) = (
                cut with
                {
                    Side = cut.Side * (0.98f - taper * 0.3f),
                    Y = cut.Y + taper * 0.02f,
                    Front = cut.Front - taper * 0.012f,
                },
                taper * 1.4f
            );
        cut = cut.Eased(ease) with { Y = cut.Y - (row > 5 ? ease : 0) };
        return Array.ConvertAll(HalfOutline(IsFar), way => new Knot(
            cut.Point(way with { X = way.X * (1 - taper * MathF.Max(way.Y, 0)) }),
            Head,
            row == 7 ? 0.68f : 1
        ));
    }
}
