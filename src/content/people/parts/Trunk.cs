using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>The clothed body from the neck to the crotch, with the openings that the limbs grow from.</summary>
internal sealed class Trunk(Sitter sitter) : BodyPart(sitter)
{
    public const float BeltTop = 1.055f;
    public const float BeltBottom = 1.005f;
    private const float Armpit = 1.315f;
    private const float Seat = 0.89f;
    private const float VestThickness = 0.017f;

    private static readonly Vector2[] FineOutline = Outline.Of(
        (0, 1),
        (0.5f, 0.96f),
        (0.88f, 0.6f),
        (1, 0),
        (0.88f, -0.62f),
        (0.5f, -0.98f),
        (0, -0.96f)
    );
    private static readonly Vector2[] CoarseOutline = Outline.Of((0, 1), (0.8f, 0.8f), (1, 0), (0.8f, -0.8f), (0, -1));

    /// <summary>Half a cut across the trunk, from the middle of the front to the middle of the back.</summary>
    public Vector2[] HalfOutline => IsFar ? CoarseOutline : FineOutline;

    /// <summary>In the order of a limb's ring.</summary>
    public Knot[] Armhole { get; private set; } = [];

    /// <summary>In the order of a limb's ring.</summary>
    public Knot[] LegHole { get; private set; } = [];

    public Hide Surface { get; private set; } = new([]);

    private int SideColumn => HalfOutline.Length / 2;
    private bool IsTuckedIn => Look.IsOfficer || Look.Top.Style == TopStyle.Shirt;

    public static Binding BindingAt(float y) =>
        y < 1.14f ? Binding.Across(Hips, Spine, 1.03f, 1.14f, y) : Binding.Across(Spine, Chest, 1.14f, 1.31f, y);

    public void Model()
    {
        var hem = ModelChest();
        var seat = Skin.Dress(hem, IsFar ? [] : [0.97f], Waistline(), (y, wrap) => Row(y, wrap.Ease), !IsFar);
        var crotch = new Knot(new(0, 0.845f, -0.005f), Binding.Mix(Hips, RightUpperLeg, 0.5f), 0.6f);
        LegHole = [.. seat, crotch with { Binding = Binding.Mix(crotch.Binding, crotch.Binding.Mirrored, 0.5f) }];
        Surface = Skin.Mark();
    }

    /// <summary>Half a ring around the neck.</summary>
    public Knot[] AroundNeck(float y, float ease, float shade = 1)
    {
        float radius = Frame.NeckRadius + ease;
        var cut = new Section(y, radius, radius * 1.05f, radius, Z: -0.012f, Dip: 0.016f);
        var binding =
            y < 1.55f ? Binding.Across(Chest, Neck, 1.5f, 1.56f, y) : Binding.Across(Neck, Head, 1.55f, 1.6f, y);
        return cut.Ring(Array.ConvertAll(HalfOutline, way => way.Normalized), binding, shade);
    }

    public Knot[] Row(float y, float ease)
    {
        var cut = Section.At(Frame.Trunk, y).Eased(ease);
        return Array.ConvertAll(HalfOutline, way => y < 1 ? OnHips(cut, way) : OnChest(cut, way));
    }

    private Knot[] ModelChest()
    {
        var rows = ChestRows(TopEase);
        int armpit = IsFar ? 2 : 3;
        int side = SideColumn;
        Armhole = IsFar
            ? [rows[2][1], rows[1][1], rows[1][2], rows[1][3], rows[2][3], rows[2][2]]
            : [rows[3][2], rows[2][2], rows[1][2], rows[1][3], rows[1][4], rows[2][4], rows[3][4], rows[3][3]];

        Skin.Loft(Look.Skin, AroundNeck(1.61f, 0, 0.62f), AroundNeck(1.545f, -0.002f, 0.85f), rows[0]);
        Skin.Relief(rows, Look.Vest is null ? rows : ChestRows(TopEase + VestThickness), IsVest, PaintOf);
        return rows[^1];

        bool IsAtSide(int column) => column == side - 1 || column == side;

        bool IsVest(int row, int column) => Look.Vest is not null && (row >= armpit || (row > 0 && !IsAtSide(column)));

        Paint? PaintOf(int row, int column) =>
            row > 0 && row < armpit && IsAtSide(column) ? null
            : IsVest(row, column) ? Look.Vest!.Value
            : Look.Top.Color;
    }

    private Knot[][] ChestRows(float ease)
    {
        float[] heights = IsFar
            ? [Frame.Trunk[0].Y - 0.015f, Armpit, 1.1f]
            : [Frame.Trunk[0].Y, 1.405f, Armpit, 1.23f, 1.1f];
        return [AroundNeck(1.508f, 0.004f + ease - TopEase), .. heights.Select(y => Row(y, ease))];
    }

    private Wrap[] Waistline()
    {
        var (top, bottom) = (Look.Top.Color, Look.Bottom.Color);
        var seat = new Wrap(bottom, Seat, 0.006f);
        if (Look.IsOfficer)
            return [new(top, BeltTop, TopEase), new(Gear.Leather, BeltBottom, 0.02f), seat];
        if (IsTuckedIn)
            return [new(top, 1.05f, TopEase + 0.003f), new(Gear.BrownLeather, 1.015f, 0.006f), seat];
        if (Look.Top.Style == TopStyle.TShirt || IsFar)
            return [new(top, 0.985f, TopEase + 0.008f), seat];
        return [new(top, 1.015f, TopEase + 0.006f), new(top * 0.82f, 0.975f, TopEase + 0.006f), seat];
    }

    private Knot OnChest(Section cut, Vector2 way)
    {
        var point = cut.Point(way);
        var binding = BindingAt(cut.Y);
        float shade = 1;
        if (cut.Y > 1.44f)
        {
            // The ridge of the shoulder stands above the collarbone and the shoulder blade.
            point.Y +=
                (1 - MathF.Abs(way.Y)) * (0.012f + cut.Side - Frame.Trunk[0].Side)
                + (cut.Side - Frame.Trunk[0].Side) * 0.4f;
        }
        if (cut.Y >= Armpit && way.X > 0)
        {
            var shoulder = Binding.Mix(
                RightShoulder,
                RightUpperArm,
                way.X < 0.7f ? 0
                    : cut.Y > Armpit ? 0.25f
                    : 0.2f
            );
            binding = Binding.Mix(binding, shoulder, way.X * (cut.Y > Armpit ? 1 : 0.55f));
        }
        if (cut.Y <= Armpit)
            shade = 1 - Scalar.InverseLerp(0.6f, 1, way.X) * (cut.Y == Armpit ? 0.32f : 0.14f);
        return new(point, binding, shade);
    }

    private static Knot OnHips(Section cut, Vector2 way)
    {
        float low = Scalar.InverseLerp(1, Seat, cut.Y);
        var point = cut.Point(way);
        // The leg meets the trunk along the groin, which rises toward the hip bone.
        point.Y += low * low * (way.X * 0.03f - 0.015f);
        float pull =
            low
            * (
                way.X == 0 ? 0.3f
                : way.Y > 0 ? 0.55f
                : 0.42f
            );
        var binding = Binding.Mix(Hips, RightUpperLeg, pull);
        if (way.X == 0)
            return new(point, Binding.Mix(binding, binding.Mirrored, 0.5f), 1 - 0.22f * low);
        return new(point, binding);
    }
}
