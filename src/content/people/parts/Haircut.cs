using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Hair, as a shell that rises from the hairline to the crown, and what hangs from it.</summary>
internal sealed class Haircut(Sitter sitter, Hide skull) : BodyPart(sitter)
{
    private static readonly Vector3 Middle = new(0, 1.69f, 0);

    // Degrees round from the nose, and up from the middle of the head: forehead, temple, sideburn, ear, nape.
    private static readonly (float Round, float Up)[] FineHairline =
    [
        (0, 33),
        (22, 34),
        (46, 32),
        (62, 10),
        (80, -20),
        (94, 5),
        (116, -14),
        (148, -38),
        (180, -42),
    ];
    private static readonly (float Round, float Up)[] CoarseHairline =
    [
        (0, 32),
        (42, 28),
        (92, -5),
        (140, -35),
        (180, -40),
    ];

    private HairStyle Style => Look.Hair.Style;
    private Paint Paint => new(Look.Hair.Color, 0.15f);
    private bool Hangs => Style is HairStyle.Bob or HairStyle.Long;

    public void Model()
    {
        if (Style == HairStyle.Bald)
            return;
        Skin.OneSided(() =>
        {
            ModelShell();
            if (Style == HairStyle.Ponytail)
                ModelPonytail();
            if (Style == HairStyle.Bun)
                ModelBun();
            Skin.EndSurface(0.5f);
        });
    }

    private void ModelShell()
    {
        var half = IsFar ? CoarseHairline : FineHairline;
        (float Round, float Up)[] hairline =
        [
            .. half,
            .. half[1..^1].Reverse().Select(point => (-point.Round, point.Up)),
        ];
        float[] rises = (IsFar, Look.Hat is null) switch
        {
            (true, true) => [0.55f, 0.05f],
            (true, false) => [1, 0.05f],
            (false, true) => [0.7f, 0.38f, 0.08f, 0],
            (false, false) => [1, 0.5f, 0.08f, 0],
        };
        var rows = Array.ConvertAll(rises, rise =>
            SkinBuilder.Closed(Array.ConvertAll(hairline, point => Strand(point.Round, point.Up, rise)))
        );
        Skin.Loft(Paint, rows);
        if (Look.Hat is null)
            Skin.Peak(Paint, OnScalp(0, 90, Thickness(90, 1)).Shaded(1.1f), rows[0]);
    }

    /// <param name="rise">0 at the hairline, 1 at the crown or under the hat.</param>
    private Knot Strand(float round, float hairline, float rise)
    {
        float side = MathF.Abs(round);
        if (Hangs && side > 55)
        {
            if (rise < 0.1f)
                return Hem(round, tucked: rise == 0);
            (hairline, rise) = Look.Hat is null ? (-5, (rise - 0.3f) * 1.5f) : (-10, rise);
        }
        else if (side < 50 && Look.Hat is null && (Hangs || Style is HairStyle.Ponytail or HairStyle.Bun))
        {
            // A fringe, swept across from a parting on the left.
            hairline +=
                round is < 0 and > -30 ? 4
                : round < 0 ? -8
                : -5 - round * 0.24f;
        }
        float top = Look.Hat is null ? 90 : MathF.Max(hairline + 2, 24);
        float thickness =
            rise == 0 ? 0
            : Look.Hat is null ? Thickness(round, rise)
            : 0.008f + (rise < 1 && Hangs ? 0.006f : 0);
        float streak = IsFar ? 1 : 1 + 0.07f * Scalar.Sin(round * 7.3f);
        return OnScalp(round, float.Lerp(hairline, top, rise), thickness + (IsFar ? 0.005f : 0))
            .Shaded(streak * float.Lerp(0.85f, 1.08f, rise));
    }

    private float Thickness(float round, float rise)
    {
        float front = Scalar.InverseLerp(70, 20, MathF.Abs(round));
        return Style switch
        {
            HairStyle.Cropped => 0.007f + 0.008f * MathF.Min(rise * 2, 1),
            HairStyle.Swept => 0.008f
                + 0.016f * MathF.Min(rise * 1.6f, 1)
                + front * (1 - rise) * (0.022f + round * 0.0003f),
            HairStyle.Curly => 0.018f
                + 0.026f * MathF.Min(rise * 2.5f, 1)
                + 0.005f * Scalar.Sin(round * 8 + rise * 600),
            _ => 0.013f + 0.006f * rise + front * 0.004f,
        };
    }

    // The lower edge of hair that hangs, and the knot behind it that closes the gap to the neck.
    private Knot Hem(float round, bool tucked)
    {
        float behind = Scalar.InverseLerp(70, 150, MathF.Abs(round));
        float y = Style == HairStyle.Bob ? 1.585f : float.Lerp(1.55f, 1.44f, behind);
        var flat = OnScalp(round, 0, 0.016f).Position.Flat;
        if (Style == HairStyle.Long)
            flat.Z -= behind * 0.025f;
        var binding = Binding.Across(Head, Chest, 1.58f, 1.38f, y);
        return tucked
            ? new(flat * 0.55f + Vector3.Up * (y + 0.02f), binding, 0.6f)
            : new(flat + Vector3.Up * y, binding, 0.88f + 0.08f * Scalar.Sin(round * 7.3f));
    }

    private Knot OnScalp(float round, float up, float lift)
    {
        var outward = Quaternion.Euler(-up, round, 0) * Vector3.Forward;
        return new(skull.Find(Middle, outward).Position + outward * lift, Head);
    }

    private void ModelPonytail()
    {
        var root = OnScalp(180, 2, 0);
        var tie = root.Moved(0, 0.004f, -0.03f);
        var full = root.Moved(0, -0.045f, -0.075f);
        var end = root.Moved(0.008f, -0.2f, -0.068f).Shaded(0.85f);
        if (IsFar)
        {
            Skin.Tube(Paint, 3, (root, 0.025f), (full, 0.042f), (end, 0.012f));
            return;
        }
        Skin.Tube(
            Paint,
            6,
            (root, 0.024f),
            (tie, 0.017f),
            (root.Moved(0, -0.004f, -0.058f).Shaded(1.1f), 0.029f),
            (full, 0.036f),
            (root.Moved(0, -0.125f, -0.07f), 0.029f),
            (end, 0.008f)
        );
        Skin.Tube(Gear.Braid, 6, (tie.Moved(0, 0, 0.014f), 0.025f), (tie.Moved(0, 0, -0.004f), 0.022f));
    }

    private void ModelBun()
    {
        var root = OnScalp(180, Look.Hat is null ? 32 : -12, 0);
        var outward = (root.Position - Middle).Normalized;
        Skin.Tube(
            Paint,
            IsFar ? 4 : 7,
            (root.Shaded(0.7f), 0.026f),
            (root.Moved(outward * 0.038f), 0.045f),
            (root.Moved(outward * 0.068f), 0.03f)
        );
    }
}
