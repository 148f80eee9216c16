using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Shoes, lofted from heel to toe on a sole that lies flat on the ground.</summary>
internal sealed class Feet(Sitter sitter) : BodyPart(sitter)
{
    private static readonly Slice[] Last =
    [
        new(-0.07f, 0.026f, 0.085f),
        new(-0.04f, 0.044f, 0.118f),
        new(0.04f, 0.046f, 0.118f),
        new(0.095f, 0.053f, 0.078f),
        new(0.135f, 0.053f, 0.066f),
        new(0.178f, 0.043f, 0.06f),
        new(0.2f, 0.024f, 0.044f),
    ];

    private static readonly Slice[] CoarseLast =
    [
        new(-0.07f, 0.04f, 0.115f),
        new(0.05f, 0.052f, 0.105f),
        new(0.2f, 0.04f, 0.045f),
    ];

    private bool IsTrainer => Look.Shoes.Style == ShoeStyle.Trainers;
    private float SoleHeight => Look.Shoes.Style == ShoeStyle.Leather ? 0.016f : 0.024f;

    public void Model()
    {
        var upper = new Paint(Look.Shoes.Color, IsTrainer ? 0 : 0.45f);
        var sole = IsTrainer ? Gear.Cotton : new Paint(Color.Lerp(Look.Shoes.Color, Color.Hex(0x77716a), 0.45f));
        var slices = Array.ConvertAll(IsFar ? CoarseLast : Last, Around);

        if (IsFar)
        {
            Skin.Loft(upper, [.. slices.Select(SkinBuilder.Closed)]);
            Skin.Flat(upper, slices[0]);
            Skin.Flat(upper, [.. slices[^1].Reverse()]);
            Skin.EndSurface();
            return;
        }

        Skin.Loft(upper, [.. slices.Select(slice => slice[1..^1])]);
        Skin.Face(upper, slices[0][1..^1]);
        Skin.Face(upper, [.. slices[^1][1..^1].Reverse()]);
        var shoe = Skin.EndSurface();

        Skin.Step(sole, Edge(1), Edge(0));
        for (int i = 1; i < slices.Length; i++)
            Skin.Flat(sole * 0.75f, slices[i][^1], slices[i][0], slices[i - 1][0], slices[i - 1][^1]);
        if (IsTrainer)
            Skin.Print(shoe, Aspect.Above, Gear.Cotton, Patch.Box(Frame.LegX, 0.085f, 0.03f, 0.07f));
        Skin.EndSurface();

        Knot[] Edge(int level) =>
            SkinBuilder.Closed([
                .. slices.Select(slice => slice[level]),
                .. slices.Reverse().Select(slice => slice[^(level + 1)]),
            ]);
    }

    // From the ground on the inside, over the top, to the ground on the outside.
    private Knot[] Around(Slice slice)
    {
        var binding = Binding.Across(RightFoot, RightToes, 0.11f, 0.16f, slice.Z);
        float width = slice.HalfWidth * (IsFeminine ? 0.88f : 1);
        (float X, float Y)[] half = IsFar
            ? [(1, 0), (0.7f, slice.Height)]
            : [(1, 0), (1, SoleHeight), (0.9f, float.Lerp(SoleHeight, slice.Height, 0.66f)), (0.42f, slice.Height)];
        return
        [
            .. half.Select(point => At(-point.X, point.Y)),
            .. half.Reverse().Select(point => At(point.X, point.Y)),
        ];

        Knot At(float across, float y) => new(new(Frame.LegX + across * width, y, slice.Z), binding);
    }

    private readonly record struct Slice(float Z, float HalfWidth, float Height);
}
