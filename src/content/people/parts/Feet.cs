/*
 * Builds a shoe from slices that run from heel to toe, each of which Around turns into a row of
 * knots. ModelUpper joins the rows and caps both ends. Far away that is the whole shoe; otherwise
 * a separate sole is added round and under it. The upper's surface is ended first, so the sole is
 * not smoothed with it and the edge between them stays crisp.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Shoes, lofted from heel to toe on a sole that lies flat on the ground.</summary>
internal sealed class Feet(Sitter sitter) : BodyPart(sitter)
{
    /// <summary>
    /// Each of the three lasts has one slice with Z between 0 and 0.06, where Around raises a boot
    /// by 22 mm. Moved out of that range, it would rise by only 5 mm.
    /// </summary>
    private static readonly Slice[] FineLast =
    [
        new(-0.07f, 0.024f, 0.064f),
        new(-0.036f, 0.043f, 0.088f),
        new(0.035f, 0.044f, 0.1f),
        new(0.1f, 0.052f, 0.07f),
        new(0.138f, 0.052f, 0.058f),
        new(0.18f, 0.039f, 0.053f),
        new(0.2f, 0.019f, 0.038f),
    ];

    private static readonly Slice[] Last =
    [
        new(-0.07f, 0.03f, 0.085f),
        new(0.02f, 0.05f, 0.112f),
        new(0.135f, 0.053f, 0.06f),
        new(0.2f, 0.028f, 0.043f),
    ];
    private static readonly Slice[] CoarseLast =
    [
        new(-0.07f, 0.038f, 0.095f),
        new(0.05f, 0.052f, 0.09f),
        new(0.2f, 0.036f, 0.035f),
    ];

    private bool IsTrainer => Look.Shoes.Style == ShoeStyle.Trainers;
    private float SoleHeight => Look.Shoes.Style == ShoeStyle.Leather ? 0.015f : 0.022f;
    private Paint Upper => new(Look.Shoes.Color, IsTrainer ? 0 : 0.35f);
    private Paint Sole => IsTrainer ? Gear.Cotton : Color.Lerp(Look.Shoes.Color, Color.Hex(0x8a7a66), 0.5f);

    public void Model()
    {
        if (IsFar)
        {
            ModelUpper(Array.ConvertAll(CoarseLast, Around), closed: true);
            return;
        }

        var slices = Array.ConvertAll(IsClose ? FineLast : Last, Around);
        // Rows have 8 knots here: 0 and ^1 on the ground, 1 and ^2 at the top of the sole. The
        // upper leaves out the ground knots and so starts where the sole's wall ends.
        var shoe = ModelUpper(Array.ConvertAll(slices, slice => slice[1..^1]), closed: false);
        Skin.Loft(Sole, Edge(1), Edge(0));
        for (int i = 1; i < slices.Length; i++)
            Skin.Flat(Sole * 0.75f, slices[i][^1], slices[i][0], slices[i - 1][0], slices[i - 1][^1]);
        if (IsTrainer)
            Skin.Print(shoe, Aspect.Above, Gear.Cotton, Patch.Box(Frame.LegX, 0.068f, 0.028f, 0.06f));
        Skin.EndSurface();

        // Runs from heel to toe along the inside and back along the outside, which gives the
        // sole's outline at one level.
        Knot[] Edge(int level) =>
            SkinBuilder.Closed([
                .. slices.Select(slice => slice[level]),
                .. slices.Reverse().Select(slice => slice[^(level + 1)]),
            ]);
    }

    private Surface ModelUpper(Knot[][] slices, bool closed)
    {
        Skin.Loft(Upper, closed ? Array.ConvertAll(slices, SkinBuilder.Closed) : slices);
        // Copied because Face writes to the array it is handed. The toe's row is reversed so that
        // its cap faces forward, while the heel's faces back.
        Skin.Face(Upper, [.. slices[0]]);
        Skin.Face(Upper, [.. slices[^1].Reverse()]);
        return Skin.EndSurface(IsClose ? 0.4f : 0);
    }

    // From the ground on the inside, over the top, to the ground on the outside.
    private Knot[] Around(Slice slice)
    {
        // The foot gives way to the toes between 110 and 160 mm ahead of the ankle, so that the
        // shoe bends there.
        var binding = Binding.Across(RightFoot, RightToes, 0.11f, 0.16f, slice.Z);
        // A boot rises round the ankle to meet its shaft.
        if (Look.Shoes.Style == ShoeStyle.Boots)
            slice = slice with { Height = slice.Height + (slice.Z is > 0 and < 0.06f ? 0.022f : 0.005f) };
        float width = slice.HalfWidth * (IsFeminine ? 0.92f : 1.08f);
        (float X, float Y)[] half = IsFar
            ? [(1, 0), (0.7f, slice.Height)]
            : [(1, 0), (1, SoleHeight), (0.88f, float.Lerp(SoleHeight, slice.Height, 0.66f)), (0.42f, slice.Height)];
        return
        [
            .. half.Select(point => At(-point.X, point.Y)),
            .. half.Reverse().Select(point => At(point.X, point.Y)),
        ];

        Knot At(float across, float y) =>
            new(new(Frame.LegX + across * width, y, slice.Z), binding, slice.Z > 0.15f && !IsTrainer ? 1.2f : 1);
    }

    /// <summary>A cut across the shoe, at a distance ahead of the ankle.</summary>
    private readonly record struct Slice(float Z, float HalfWidth, float Height);
}
