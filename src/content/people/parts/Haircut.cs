/*
 * Builds hair over a skull that is already modelled, measuring it in degrees round from the nose
 * and up from a point inside the head. Model leaves at once for bald or hooded heads, gives a
 * mohawk only its crest, and otherwise hides the scalp, lofts a shell and adds a ponytail or bun.
 * Every piece reaches the head through OnScalp, which turns two angles and a lift into a knot. The
 * level of detail chooses the hairline and the number of rows, and a hat flattens the shell and
 * lowers what is tied behind.
 */
using Bayside.Content.Kit;
using static Bayside.Engine.Animation.HumanBone;

namespace Bayside.Content.People;

/// <summary>Hair, as a shell that rises from the hairline to the crown, and what hangs from it.</summary>
internal sealed class Haircut(Sitter sitter, Surface skull) : BodyPart(sitter)
{
    private static readonly Vector3 Middle = new(0, 1.69f, 0);

    // Degrees round from the nose, and up from the middle of the head: forehead, temple, sideburn, ear, nape.
    private static readonly (float Round, float Up)[] FineHairline =
    [
        (0, 31),
        (22, 32),
        (48, 30),
        (64, 12),
        (74, -16),
        (86, -17),
        (97, -4),
        (118, -26),
        (150, -46),
        (180, -48),
    ];
    private static readonly (float Round, float Up)[] MiddlingHairline =
    [
        (0, 31),
        (24, 32),
        (50, 29),
        (76, -16),
        (97, -4),
        (136, -40),
        (180, -48),
    ];
    private static readonly (float Round, float Up)[] CoarseHairline =
    [
        (0, 28),
        (46, 24),
        (92, -12),
        (140, -40),
        (180, -45),
    ];

    private HairStyle Style => Look.Hair.Style;
    private Paint Paint => new(Look.Hair.Color, Style == HairStyle.Curly ? 0 : 0.15f);
    private bool Hangs => Style is HairStyle.Bob or HairStyle.Long;
    private bool HasFringe => Hangs || Style is HairStyle.Ponytail or HairStyle.Bun;
    private bool IsUnderHat => Look.Hat is not null;

    private (float Round, float Up)[] Hairline =>
        Detail switch
        {
            Detail.Far => CoarseHairline,
            Detail.Near => MiddlingHairline,
            _ => FineHairline,
        };

    public void Model()
    {
        if (Style == HairStyle.Bald || Look.Hat?.Style == HatStyle.Hood)
            return;
        if (Style == HairStyle.Mohawk)
        {
            ModelCrest();
            return;
        }
        var hairline = Curve.Linear(Hairline);
        // The angle from straight down, less 90, is the height in degrees above the middle. Skin
        // is hidden only from 6 degrees above the hairline, so a strip of it stays under the
        // hair's edge. Where the fringe lifts the edge by 3 degrees, that strip still reaches
        // beneath it.
        Skin.Cover(skull, point =>
            Vector3.Angle(point - Middle, Vector3.Down) - 90
            > hairline.Evaluate(Vector3.Angle(point.Flat, Vector3.Forward)) + 6
        );
        // The shell runs round both sides and its fringe is uneven, so it must not be mirrored.
        Skin.OneSided(() =>
        {
            ModelShell();
            if (Style == HairStyle.Ponytail)
                ModelPonytail();
            if (Style == HairStyle.Bun)
                ModelBun();
            Skin.EndSurface(IsFar ? 0 : 0.4f);
        });
    }

    /// <summary>
    /// The right half is walked from nose to nape, then back with its angles negated. The first and
    /// last points lie on the middle line and are left out of the second half, so ten points make a
    /// ring of 18 before it is closed.
    /// </summary>
    private void ModelShell()
    {
        (float Round, float Up)[] hairline =
        [
            .. Hairline,
            .. Hairline[1..^1].Reverse().Select(point => (-point.Round, point.Up)),
        ];
        // Rows run from the top down, because the peak closes the first one. Under a hat the first
        // row is already at the top of its range and no peak is needed.
        float[] rises = (IsFar, IsUnderHat) switch
        {
            (true, false) => [0.62f, 0.3f, 0.02f],
            (true, true) => [1, 0.5f, 0.02f],
            (false, false) => [0.74f, 0.5f, 0.28f, 0.05f, 0],
            (false, true) => [1, 0.55f, 0.07f, 0],
        };
        var rows = Array.ConvertAll(rises, rise =>
            SkinBuilder.Closed(Array.ConvertAll(hairline, point => Strand(point.Round, point.Up, rise)))
        );
        Skin.Loft(Paint, rows);
        if (!IsUnderHat)
            Skin.Peak(Paint, OnScalp(0, 90, Thickness(90, 90, 1)).Shaded(1.1f), rows[0]);
    }

    /// <param name="rise">0 at the hairline, 1 at the crown or under the hat.</param>
    private Knot Strand(float round, float hairline, float rise)
    {
        // Sides and back of hanging hair leave the real hairline: the lowest rows become the hem,
        // and the rows above start from 38 degrees below the middle, over the ears.
        if (Hangs && MathF.Abs(round) > 55)
        {
            if (rise < 0.1f)
                return Hem(round, tucked: rise == 0);
            hairline = -38;
        }
        else if (HasFringe && MathF.Abs(round) <= 55)
            hairline += Fringe(round) - (IsUnderHat ? 6 : 0);

        // Under a hat the strand stops at 24 degrees, or 2 above its own hairline if that is
        // higher, so it never runs downward. A nape at -48 rises to 24, a forehead at 31 to 33.
        float up = float.Lerp(hairline, IsUnderHat ? MathF.Max(hairline + 2, 24) : 90, rise);
        // Hair thins from 0.013 at ear level to 0.004 at 24 degrees, so that it fits inside the
        // hat.
        float thickness = IsUnderHat
            ? float.Lerp(0.013f, 0.004f, Scalar.InverseLerp(0, 24, up))
            : Thickness(round, up, rise);
        float streak = IsFar ? 1 : 1 + 0.08f * Scalar.Sin(round * 7.3f);
        // The hairline row sinks just below the scalp, which hides the open edge of the shell.
        return OnScalp(round, up, rise == 0 ? -0.002f : thickness).Shaded(streak * float.Lerp(0.85f, 1.1f, rise));
    }

    // Degrees by which a fringe, swept across from a parting on the left, moves the hairline.
    private static float Fringe(float round) =>
        round switch
        {
            < -30 => -12,
            < 0 => 3,
            _ => -6 - round * 0.28f,
        };

    /// <summary>
    /// The two weights are 1 near the nose and high on the head. Swept hair is raised most just
    /// above the forehead, and unevenly: the lift there is 0.026 at 20 degrees to one side and
    /// 0.014 at 20 to the other. Curly hair jumps from 0.02 at its lowest rows to at least 0.035
    /// above them, so it bulges over its edge.
    /// </summary>
    private float Thickness(float round, float up, float rise)
    {
        float front = Scalar.InverseLerp(70, 20, MathF.Abs(round));
        float onTop = Scalar.InverseLerp(-10, 50, up);
        float tuft = Scalar.Sin(round * 8 + rise * 700);
        return Style switch
        {
            HairStyle.Cropped => 0.008f + 0.008f * onTop,
            HairStyle.Swept => 0.009f
                + onTop * (0.014f + 0.003f * tuft)
                + front * Scalar.InverseLerp(0.7f, 0.2f, rise) * (rise < 0.1f ? 0.008f : 0.02f + round * 0.0003f),
            HairStyle.Curly => rise < 0.1f ? 0.02f : 0.038f + 0.006f * onTop + 0.003f * tuft,
            _ => 0.014f + 0.006f * onTop,
        };
    }

    // The lower edge of hair that hangs, or the knot behind it that closes the gap to the neck.
    private Knot Hem(float round, bool tucked)
    {
        // 0 beside the face and 1 behind, so long hair falls from 1.53 at the front to 1.43 at the
        // back.
        float behind = Scalar.InverseLerp(70, 150, MathF.Abs(round));
        float y =
            (Style == HairStyle.Bob ? 1.575f + behind * 0.01f : float.Lerp(1.53f, 1.43f, behind))
            + 0.008f * Scalar.Sin(round * 7.3f);
        var flat = OnScalp(round, 0, 0.016f).Position.Flat;
        if (Style == HairStyle.Long)
            flat.Z -= behind * 0.03f;
        // The weight passes from the head at 1.58 to the chest at 1.38, so long ends mostly follow
        // the body when the head turns.
        var binding = Binding.Across(Head, Chest, 1.58f, 1.38f, y);
        return tucked
            ? new(flat * 0.5f + Vector3.Up * (y + 0.02f), binding, 0.6f)
            : new(flat + Vector3.Up * y, binding, 0.88f);
    }

    private Knot OnScalp(float round, float up, float lift)
    {
        // A negative pitch looks upward. The lift follows this ray from the middle of the head,
        // not the slope of the skull.
        var outward = Quaternion.Euler(-up, round, 0) * Vector3.Forward;
        return new(skull.Find(Middle, outward).Position + outward * lift, Head);
    }

    // A row of blades from the forehead to the nape. Past 90 degrees up, the scalp is that of the back of the head.
    private void ModelCrest()
    {
        // The crest spans 175 degrees, so seven blades take 25 each. 205 lies 25 degrees below
        // level at the back.
        const float Front = 30;
        const float Back = 205;
        int blades = IsFar ? 4 : 7;
        for (int i = 0; i < blades && !IsUnderHat; i++)
        {
            float from = float.Lerp(Front, Back, (float)i / blades);
            float to = float.Lerp(Front, Back, (i + 1f) / blades);
            // Blades are longest towards the forehead and nape and shortest over the crown: 0.077
            // for the first of seven, 0.063 for the third.
            float length = 0.06f + 0.025f * MathF.Abs(Scalar.Cos(to - 8));
            var tip = OnScalp(0, to - 8, length).Shaded(1.25f);
            Skin.Flat(Paint, Root(from), Root(to), Ridge(to), Ridge(from));
            Skin.Flat(Paint, Ridge(from), Ridge(to), tip);
            Skin.Flat(Paint, Along(from, 0.02f), Ridge(from), tip);
            Skin.Flat(Paint, Ridge(to), Along(to, 0.02f), tip);
        }
        Skin.EndSurface();

        Knot Along(float up, float lift) => OnScalp(0, up, lift);
        Knot Root(float up) => Along(up, -0.008f).Moved(0.024f, 0, 0).Shaded(0.6f);
        // The two ends dip into the scalp so that the crest tapers away. The exact comparison
        // holds because the interpolation returns its end values unchanged at 0 and 1.
        Knot Ridge(float up) => Along(up, up is Front or Back ? -0.004f : 0.028f).Moved(0.018f, 0, 0);
    }

    private void ModelPonytail()
    {
        // With a hat on, the tail starts lower, beneath the brim.
        var root = OnScalp(180, IsUnderHat ? -3 : 15, 0);
        var tie = root.Moved(0, 0.004f, -0.03f);
        var full = root.Moved(0, -0.045f, -0.075f);
        var end = root.Moved(0.008f, -0.2f, -0.068f) with { Binding = Binding.Mix(Head, Chest, 0.3f), Shade = 0.85f };
        if (IsFar)
        {
            Skin.Tube(Paint, 3, (root, 0.025f), (full, 0.042f), (end, 0.012f));
            return;
        }
        Skin.Tube(
            Paint,
            6,
            (tie.Moved(0, 0, 0.004f), 0.016f),
            (root.Moved(0, -0.004f, -0.058f).Shaded(1.1f), 0.029f),
            (full, 0.036f),
            (Knot.Lerp(full, end, 0.5f), 0.029f),
            (end, 0.008f)
        );
        Skin.Tube(Gear.Braid, 5, (tie.Moved(0, 0, 0.022f), 0.025f), (tie.Moved(0, 0, -0.004f), 0.022f));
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
