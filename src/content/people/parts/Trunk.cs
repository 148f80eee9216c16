/*
 * Builds the clothed trunk from under the jaw down to the crotch, as half rings that run from the
 * middle of the front to the middle of the back. Model lofts the neck and chest first, then has
 * Skin.Dress carry the last chest ring down through the bands of the midriff and waist. On the way
 * it fills Armhole, Neckline, LegHole and Surface, which stay empty until then. ChestRows and Row
 * supply the rings, and OnChest and OnHips give each knot its place, binding and shade.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>The clothed body from the neck to the crotch, with the openings that the limbs grow from.</summary>
internal sealed class Trunk(Sitter sitter) : BodyPart(sitter)
{
    public const float BeltTop = 1.055f;
    public const float BeltBottom = 1.005f;
    public const float HipHeight = 0.96f;
    public const float SeatEase = 0.006f;
    private const float Armpit = 1.305f;
    private const float Ribs = 1.235f;
    private const float Waist = 1.125f;
    private const float Seat = 0.89f;
    private const float VestThickness = 0.016f;

    /// <summary>
    /// The middle entry must be the one with X 1, because ModelChest takes Length / 2 as the column
    /// of the side. That is index 3 here and 2 in the coarse outline.
    /// </summary>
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

    /// <summary>The half ring where the neck meets the top.</summary>
    public Knot[] Neckline { get; private set; } = [];

    public Surface Surface { get; private set; } = new([]);

    /// <summary>
    /// The bands below the chest must continue from its outer layer, so they are eased by the
    /// vest's thickness as well.
    /// </summary>
    private float OuterEase => TopEase + (Look.Vest is null ? 0 : VestThickness);
    private Color? Stripe => Look.Top.Style is TopStyle.TShirt or TopStyle.Jumper ? Look.Top.Second : null;

    /// <summary>
    /// Both halves give Spine at 1.14, so the binding has no jump there. At 1.085 it is midway
    /// between Hips and Spine.
    /// </summary>
    public static Binding BindingAt(float y) =>
        y < 1.14f ? Binding.Across(Hips, Spine, 1.03f, 1.14f, y) : Binding.Across(Spine, Chest, 1.14f, Armpit, y);

    public void Model()
    {
        float[] stations = Detail switch
        {
            Detail.Far => [],
            Detail.Near => [Waist],
            _ => Look.Vest is null ? [Waist, HipHeight] : [HipHeight],
        };
        // ModelChest runs before Dress, as its result is the ring that the bands hang from. The
        // bands must go from high to low, and Dress gives back the last ring, at Seat.
        var seat = Skin.Dress(
            ModelChest(),
            stations,
            [.. Midriff(), .. Waistline()],
            (y, wrap) => Row(y, wrap.Ease),
            !IsFar
        );
        // The seat is only half a ring, and this knot below its middle closes the leg's opening.
        var crotch = new Knot(new(0, 0.835f, -0.005f), Binding.Mix(Hips, RightUpperLeg, 0.5f).Balanced, 0.6f);
        LegHole = [.. seat, crotch];
        Surface = Skin.Mark();
    }

    /// <summary>Half a ring around the neck.</summary>
    public Knot[] AroundNeck(float y, float ease, float shade = 1)
    {
        float radius = Frame.NeckRadius + ease;
        // The centre moves forward as the neck rises: Z is -0.01 at 1.51 and 0.002 at 1.61.
        var cut = new Section(y, radius, radius * 1.05f, radius, Z: -0.01f + (y - 1.51f) * 0.12f, Dip: 0.017f);
        var binding =
            y < 1.56f ? Binding.Across(Chest, Neck, 1.51f, 1.57f, y) : Binding.Across(Neck, Head, 1.55f, 1.6f, y);
        // Unit lengths make the neck round, where the trunk's outline is squarish: (0.5, 0.96)
        // becomes about (0.46, 0.89).
        return cut.Ring(Array.ConvertAll(HalfOutline, way => way.Normalized), binding, shade);
    }

    public Knot[] Row(float y, float ease)
    {
        var cut = Section.At(Frame.Trunk, y).Eased(ease);
        return Array.ConvertAll(HalfOutline, way => y < 1 ? OnHips(cut, way) : OnChest(cut, way));
    }

    private Knot[] ModelChest()
    {
        var rows = ChestRows(0);
        var outerRows = Look.Vest is null ? rows : ChestRows(VestThickness);
        // These indices follow the rows that ChestRows returns. The vest adds a neckline row at
        // close range, which moves the shoulders from 1 to 2, and far detail leaves out the row
        // between shoulders and armpit. Change one method and the other must follow.
        int shoulder = Look.Vest is null || IsFar ? 1 : 2;
        int armpit = shoulder + (IsFar ? 1 : 2);
        int side = HalfOutline.Length / 2;
        var holeRows = rows[shoulder..(armpit + 1)];
        // The ring climbs the front column from armpit to shoulder, crosses the top, goes down the
        // back column and ends under the arm: eight knots, or six when far. It uses the inner
        // rows, so sleeves join the top and not the vest over it.
        Armhole =
        [
            .. holeRows.Reverse().Select(row => row[side - 1]),
            rows[shoulder][side],
            .. holeRows.Select(row => row[side + 1]),
            rows[armpit][side],
        ];

        Neckline = rows[0];
        var underJaw = AroundNeck(1.61f, 0, 0.6f);
        Skin.Loft(Look.Skin, IsClose ? [underJaw, AroundNeck(1.555f, -0.002f, 0.8f), rows[0]] : [underJaw, rows[0]]);
        Skin.Relief(rows, outerRows, IsVest, PaintOf);
        return outerRows[^1];

        // A cell lies between a row and the next and a column and the next, so the hole takes the
        // two columns of cells that touch the side. PaintOf returns null for them, which leaves
        // them open.
        bool IsArmhole(int row, int column) =>
            row >= shoulder && row < armpit && (column == side - 1 || column == side);

        bool IsVest(int row, int column) => Look.Vest is not null && row > 0 && !IsArmhole(row, column);

        Paint? PaintOf(int row, int column)
        {
            if (IsArmhole(row, column))
                return null;
            var over = IsVest(row, column) ? Look.Vest : null;
            // The chest's stripe is the cell row from Armpit down to Ribs, and Midriff adds a
            // second from 1.18 to 1.12. A vest hides the first.
            return over ?? (row == armpit ? Stripe : null) ?? Look.Top.Color;
        }
    }

    private Knot[][] ChestRows(float raised)
    {
        float ease = TopEase + raised;
        var neck = AroundNeck(1.514f, 0.004f);
        var shoulders = Row(Frame.Trunk[0].Y, TopEase + raised * 0.3f);
        // The sides are lifted by the full 0.021, where Y is 0, and the middles of front and back
        // hardly at all.
        for (int i = 0; i < shoulders.Length; i++)
            shoulders[i] = shoulders[i]
                .Moved(
                    0,
                    (1 - MathF.Abs(HalfOutline[i].Y)) * 0.021f + raised * 0.45f,
                    HalfOutline[i].Y * raised * 0.4f
                );
        // An open shirt has its throat pulled 60% of the way to the shoulder row. It becomes
        // Neckline, so the collar follows it.
        if (Look is { Top.Style: TopStyle.Shirt, Tie: null })
            neck[0] = Knot.Lerp(neck[0], shoulders[0], 0.6f);
        if (IsFar)
            return [neck, shoulders, Row(Armpit, ease), Row(Ribs, ease)];
        // The array holds shoulders itself, so the later changes to its knots show up in the rows
        // returned.
        Knot[][] chest = [shoulders, Row(Frame.Trunk[1].Y, ease), Row(Armpit, ease), Row(Ribs, ease)];
        if (Look.Vest is null)
            return [neck, .. chest];

        // The vest's neckline leaves room for a collar, and is scooped in front; its straps stop short of the arms.
        Knot[] neckline =
        [
            .. neck.Select((knot, i) => Knot.Lerp(knot, shoulders[i], 0.42f).Moved(0, raised * 0.35f, 0)),
        ];
        // This must come before shoulders[0] is moved below. The neckline goes 45% of the way to
        // the next row and the shoulder knot 70%, so their order down the chest is kept.
        neckline[0] = Knot.Lerp(shoulders[0], chest[1][0], 0.45f);
        neckline[1] = Knot.Lerp(neck[1], shoulders[1], 0.85f);
        shoulders[0] = Knot.Lerp(shoulders[0], chest[1][0], 0.7f);
        shoulders[1] = Knot.Lerp(shoulders[1], chest[1][1], 0.25f);
        // Only the outer layer is narrowed, since Armhole takes the inner layer's knot at this
        // index.
        if (raised > 0)
            shoulders[3] = Knot.Lerp(shoulders[3], neckline[3], 0.3f);
        return [neck, neckline, .. chest];
    }

    private Wrap[] Midriff()
    {
        if (Look.Vest is { } vest)
            return [new(vest, 1.205f, OuterEase), new(Gear.Tape, 1.17f, OuterEase), new(vest, 1.085f, OuterEase)];
        return Stripe is { } stripe ? [new(Look.Top.Color, 1.18f, TopEase), new(stripe, 1.12f, TopEase)] : [];
    }

    private Wrap[] Waistline()
    {
        var top = Look.Top.Color;
        var seat = new Wrap(Look.Bottom.Color, Seat, SeatEase);
        // The first match wins, so an officer gets the belt whatever the top. Each list ends with
        // the seat, whose ring becomes LegHole.
        if (Look.IsOfficer)
            return [new(top, BeltTop, TopEase), new(Gear.Leather, BeltBottom, 0.02f), seat];
        if (Look.Top.Style == TopStyle.Shirt)
            return [new(top, 1.045f, TopEase + 0.004f), new(Gear.BrownLeather, 1.01f, SeatEase), seat];
        if (Look.Top.Style == TopStyle.TShirt || IsFar)
            return [new(top, 0.985f, TopEase + 0.008f), seat];
        return [new(top, 1.015f, TopEase + 0.006f), new(top * 0.82f, 0.975f, TopEase + 0.006f), seat];
    }

    private static Knot OnChest(Section cut, Vector2 way)
    {
        var binding = BindingAt(cut.Y);
        if (cut.Y >= Armpit)
        {
            // The arm's pull grows with the square of X, so the middle of the chest stays with the
            // trunk. At the side it is whole above the armpit, and 0.55 at it.
            var shoulder = Binding.Mix(
                RightShoulder,
                RightUpperArm,
                Scalar.InverseLerp(0.6f, 1, way.X) * (cut.Y > Armpit ? 0.28f : 0.5f)
            );
            binding = Binding.Mix(binding, shoulder, way.X * way.X * (cut.Y > Armpit ? 1 : 0.55f));
        }
        // The shade is deepest at the side of the Armpit row: 1 - 0.3 - 0.08 * 0.15 leaves about
        // 0.69 of the light.
        float underArm =
            Scalar.InverseLerp(0.6f, 1, way.X)
            * Scalar.InverseLerp(1.42f, Armpit, cut.Y)
            * (cut.Y < Armpit ? 0.15f : 0.3f);
        float spine = way.X == 0 && way.Y < 0 ? 0.06f : 0;
        return new(cut.Point(way), binding, 1 - underArm - spine - 0.08f * Scalar.InverseLerp(1.35f, 1.05f, cut.Y));
    }

    private static Knot OnHips(Section cut, Vector2 way)
    {
        // This is 0 at a height of 1, where OnChest takes over, and 1 at Seat. There the side is
        // raised by 0.015 and the middle lowered by as much.
        float low = Scalar.InverseLerp(1, Seat, cut.Y);
        var point = cut.Point(way);
        // The leg meets the trunk along the groin, which rises toward the hip bone.
        point.Y += low * low * (way.X * 0.03f - 0.015f);
        // Knots on the middle plane belong to both legs, so they take a smaller, balanced share of
        // the thigh.
        if (way.X == 0)
            return new(point, Binding.Mix(Hips, RightUpperLeg, low * 0.3f).Balanced, 1 - 0.22f * low);
        return new(point, Binding.Mix(Hips, RightUpperLeg, low * (way.Y > 0 ? 0.55f : 0.42f)));
    }
}
