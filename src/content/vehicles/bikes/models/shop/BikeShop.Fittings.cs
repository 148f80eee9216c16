/*
 * Builds a motorbike's fittings, from fork and handlebar to number plate and side stand, out of
 * the basic shapes in the other parts of BikeShop. Each method takes some points from its caller
 * and the rest from the design, then writes to the shared mesh builder. Placement and smoothing
 * are set by scopes that must be disposed before the next fitting, hence the using declarations.
 * For the distant model, small fittings return early or go through Detail, while larger ones are
 * drawn with fewer faces. Fittings that come in pairs either call Both themselves or describe the
 * right one and leave Both to the caller.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

internal sealed partial class BikeShop
{
    // Metres from the middle to each leg of the fork.
    private const float ForkSpread = 0.1f;

    /// <summary>The upper tubes of the fork, and the two yokes that hold them.</summary>
    public void Stanchions(Paint paint, float top, float radius)
    {
        // The lower ends stay open at 0.2 above the axle, so Sliders must be given a length above
        // 0.2 to cover them.
        Both(() =>
            Pipe(paint, radius, design.OnFork(design.FrontAxle.Y + 0.2f, ForkSpread), design.OnFork(top, ForkSpread))
        );
        // The yoke reaches 0.035 beyond the middle of each leg. A positive pitch tips up towards
        // the front, whereas the fork leans back as it rises, so the angle is negated to set the
        // plate square to the legs.
        Box(Iron, design.OnFork(top), new(2 * ForkSpread + 0.07f, 0.025f, 0.075f), pitch: -design.ForkAngle);
        Detail(() =>
            Box(Iron, design.OnFork(top - 0.15f), new(2 * ForkSpread + 0.07f, 0.03f, 0.075f), pitch: -design.ForkAngle)
        );
    }

    /// <summary>The lower tubes of the fork, with the brake calipers.</summary>
    public void Sliders(Paint paint, float length, float radius, Paint caliper) =>
        Both(() =>
        {
            float axle = design.FrontAxle.Y;
            Drum(
                paint,
                design.OnFork(axle - 0.035f, ForkSpread),
                design.OnFork(axle + length, ForkSpread),
                radius,
                sides: 6
            );
            // The caliper spans x 0.055 to 0.095, so a disc at a half width of 0.048 passes just
            // inside it.
            Detail(() =>
                Box(
                    caliper,
                    design.FrontAxle + new Vector3(0.075f, 0.03f, -0.105f),
                    new(0.04f, 0.11f, 0.05f),
                    pitch: 15
                )
            );
        });

    /// <summary>From the points given on to the grips, with their switches and levers.</summary>
    public void Handlebar(Paint paint, params Vector3[] path) =>
        Both(() =>
        {
            // Measuring along the grip's own direction keeps bar, grip and switches in line
            // however the design turns the grip.
            var (grip, along) = (design.Grip, design.GripRotation * Vector3.Right);
            Pipe(paint, 0.0135f, [.. path, grip - along * 0.09f]);
            Drum(Plastic, grip - along * 0.07f, grip + along * 0.08f, 0.018f, sides: 6);
            if (isFar)
                return;
            using var scope = b.At(grip, design.GripRotation);
            // In the grip's own space this box spans x -0.12 to -0.07. It covers the bar's open
            // end at -0.09 and meets the grip where that begins.
            Box(Plastic, new(-0.095f, 0.008f, 0.012f), new(0.05f, 0.05f, 0.07f));
            Pipe(Chrome, 0.007f, new(-0.09f, 0, 0.04f), new(-0.05f, -0.005f, 0.08f), new(0.075f, -0.012f, 0.085f));
        });

    /// <summary>A shell with its glass to the rear, on a stalk.</summary>
    public void WingMirror(Paint shell, Vector3 root, Vector3 center, float width, float height, float depth)
    {
        if (isFar)
            return;
        // The shell runs forward from its glass at z = 0 to depth, so the stalk ends three tenths
        // of the way in, out of sight.
        Pipe(Plastic, 0.009f, root, center + Vector3.Forward * depth * 0.3f);
        using var scope = Smooth(shell, 50);
        using (b.At(center))
        {
            b.Loft([
                Outline.Ellipse(width, height, 6).AtZ(0),
                Outline.Ellipse(width * 0.6f, height * 0.55f, 6).AtZ(depth),
            ]);
            BackPatch(Mirror, 0, Outline.Ellipse(width * 0.82f, height * 0.78f, 6));
        }
    }

    /// <summary>A sheet of tinted glass through rows of (half width, y, z) from the bottom up. Its edges curl back.</summary>
    public void Windscreen(Color tint, float curl, params Vector3[] rows)
    {
        // An odd number gives a column exactly in the middle, where nothing bends.
        const int Columns = 7;
        if (isFar)
            return;
        using var scope = Smooth(tint, 60);
        b.With(new Paint(tint, Gloss: 0.8f), Glazing)
            .Grid(Columns, rows.Length, (column, row) =>
            {
                float across = 2f * column / (Columns - 1) - 1;
                var point = rows[row] with { X = rows[row].X * across };
                // The bend grows with the square of the distance from the middle and with the
                // row's width relative to the first, whose half width must not be zero. For a curl
                // of 0.06 and half widths of 0.11 and 0.125, the edges go back 0.06 and 0.068.
                // They also drop by a share of that.
                var bend =
                    new Vector3(0, row == 0 ? 0.4f : 0.3f, 1) * (across * across * curl * rows[row].X / rows[0].X);
                // The outer columns come out as exactly -1 and 1, so comparing for equality works.
                // The bottom row counts as no edge, except at its corners.
                bool isEdge = row == rows.Length - 1 || MathF.Abs(across) == 1;
                return (point - bend, isEdge ? tint.WithAlpha(tint.A + 0.2f) : tint);
            });
    }

    /// <summary>Its mouth is at <paramref name="to"/>.</summary>
    public void Silencer(Paint paint, Paint cap, Vector3 from, Vector3 to, float radius) =>
        Turned(
            paint,
            from,
            to,
            [(radius * 0.45f, 0), (radius, 0.22f), (radius, 0.88f), (radius * 0.62f, 1), (0, 0.95f)],
            band =>
                band switch
                {
                    2 => cap,
                    3 => Cavity,
                    _ => null,
                }
        );

    /// <summary>A cylinder of an engine with its cooling fins, capped by its head at <paramref name="to"/>.</summary>
    public void FinnedBarrel(Vector3 from, Vector3 to, float width, float depth, int fins)
    {
        // From here z runs from the foot to the head, so the two points must differ to give a
        // direction.
        using var scope = b.At(from, Quaternion.LookAlong(to - from));
        float length = Vector3.Distance(from, to);
        Box(Plastic, new(0, 0, length * 0.4f), new(width * 0.8f, depth * 0.8f, length * 0.8f));
        // Fins share the lowest 0.72 of the length, where the head begins: three of them lie at
        // 0.12, 0.36 and 0.6. The core goes on to 0.8 and is buried in the head.
        for (int i = 0; i < fins && !isFar; i++)
            Box(Alloy, new(0, 0, length * 0.72f * (i + 0.5f) / fins), new(width, depth, 0.011f));
        Box(Alloy, new(0, 0, length * 0.86f), new(width * 0.94f, depth * 0.94f, length * 0.28f), bevel: 0.018f);
    }

    /// <summary>A round boss on a side of the crankcase.</summary>
    public void EngineCover(Paint paint, Vector3 foot)
    {
        if (isFar)
            return;
        using var scope = b.At(foot);
        b.With(paint).Loft([Outline.Circle(0.105f, 8).AtX(0), Outline.Circle(0.075f, 8).AtX(0.04f)]);
        SidePatch(Iron, 0.04f, Outline.Circle(0.035f, 6));
    }

    /// <summary>An instrument, tilted up to the rider.</summary>
    public void Dial(Vector3 center, float radius)
    {
        if (isFar)
            return;
        // Scaling by the radius makes all sizes below count in radii, including the Film in
        // BackPatch. That shrinks to almost nothing here, so face and needle get their own
        // offsets, 0.04 radii apart, to keep them from flickering.
        using var scope = b.At(center, Quaternion.Euler(40, 0, 0), new(radius));
        b.With(Plastic).Loft([Outline.Circle(1, 8).AtZ(0), Outline.Circle(0.8f, 8).AtZ(1.3f)]);
        BackPatch(Backlit, -0.04f, Outline.Circle(0.8f, 8));
        BackPatch(Spring, -0.08f, Outline.Of((0.2f, -0.08f), (0.06f, -0.2f), (-0.5f, 0.52f)));
    }

    /// <summary>A shell round the front of the right grip.</summary>
    public void HandGuard(Paint paint)
    {
        using var scope = b.At(design.Grip, design.GripRotation);
        b.With(paint)
            .Loft(
                [
                    Cut(-0.13f, 0.03f, 0.012f),
                    Cut(-0.07f, 0.1f, 0.04f),
                    Cut(0.07f, 0.1f, 0.045f),
                    Cut(0.11f, -0.01f, 0.012f),
                ],
                capped: false
            );

        // A cut is three points: top, bottom and a middle pushed forwards and outwards, which bows
        // the shell.
        static Vector3[] Cut(float x, float z, float half) =>
            [new(x, half * 1.3f, z), new(x * 1.1f, 0, z + half * 0.7f), new(x, -half, z)];
    }

    /// <summary>
    /// Eight equal rings make seven bands. The even ones keep the Spring paint and the odd ones
    /// turn dark, giving four coils with three gaps.
    /// </summary>
    public void ShockAbsorber(Vector3 from, Vector3 to) =>
        Detail(() =>
            Turned(
                Spring,
                from,
                to,
                [.. Enumerable.Range(0, 8).Select(i => (0.034f, i / 7f))],
                band => band % 2 == 0 ? null : Plastic,
                sides: 5
            )
        );

    /// <param name="hanger">Where on the frame the right one is bolted.</param>
    public void FootPegs(Vector3 hanger) =>
        Detail(() =>
            Both(() =>
            {
                Beam(Alloy, hanger, design.Peg + new Vector3(-0.06f, -0.012f, 0), 0.016f, 0.045f);
                // Lowering the box by half its height puts its top face exactly at the design's
                // Peg. The hanger ends 5 mm inside its inner end.
                Box(Plastic, design.Peg + Vector3.Down * 0.012f, new(0.13f, 0.024f, 0.036f));
            })
        );

    /// <summary>The arms from the pivot to the rear axle.</summary>
    public void Swingarm(Paint paint, float height) =>
        Both(() =>
        {
            // With a rear tyre 0.15 wide the arm's middle is at 0.105, and its inner face clears
            // the tyre by 12 mm.
            var aside = Vector3.Right * (design.RearTyre.Width / 2 + 0.03f);
            Beam(paint, design.SwingarmPivot + aside, design.RearAxle + aside + Vector3.Back * 0.04f, 0.036f, height);
        });

    /// <summary>On the left, from the gearbox round the rear sprocket.</summary>
    public void Chain()
    {
        if (isFar)
            return;
        var aside = Vector3.Left * (design.RearTyre.Width / 2 + 0.005f);
        var (axle, gearbox) = (design.RearAxle + aside, design.SwingarmPivot + aside);
        // One open tube: along the top, round four points about 0.1 from the axle, and back below.
        // Its ends stay apart at the gearbox.
        Pipe(
            Gold * 0.7f,
            0.009f,
            gearbox + Vector3.Up * 0.06f,
            axle + new Vector3(0, 0.1f, -0.03f),
            axle + new Vector3(0, 0.04f, -0.1f),
            axle + new Vector3(0, -0.04f, -0.1f),
            axle + new Vector3(0, -0.1f, -0.03f),
            gearbox + Vector3.Down * 0.07f
        );
    }

    public void NumberPlate(string number, Vector3 center)
    {
        using var scope = b.At(center, Quaternion.Euler(14, 0, 0));
        Box(Plastic, Vector3.Zero, new(0.19f, 0.115f, 0.012f));
        BackPatch(White, -0.006f, Outline.Rectangle(0.172f, 0.097f));
        // The plate's back is at -0.006, the white patch at -0.009 and the letters at -0.012, so
        // each layer lies 3 mm behind the last.
        BackLettering(Navy, number, new(0, 0, -0.006f), 0.036f);
    }

    public void Aerial(Vector3 foot, float length) =>
        Detail(() =>
            Turned(
                Plastic,
                foot,
                foot + new Vector3(0, length, -length * 0.14f),
                [(0.011f, 0), (0.004f, 0.14f), (0.003f, 1)],
                sides: 3
            )
        );

    /// <summary>Reaches the ground when the motorbike leans on it by <paramref name="lean"/> degrees.</summary>
    public void SideStand(float lean)
    {
        // A height of 0.33 times the tangent of the lean puts the foot on the ground line once the
        // bike tips left: 10 degrees gives 0.058. The lean must stay below 90.
        var foot = new Vector3(-0.33f, 0.33f * Scalar.Sin(lean) / Scalar.Cos(lean), design.SwingarmPivot.Z + 0.12f);
        Pipe(Iron, 0.014f, design.SwingarmPivot + new Vector3(-0.1f, -0.08f, 0.06f), foot);
        Box(Iron, foot, new(0.06f, 0.016f, 0.05f));
    }
}
