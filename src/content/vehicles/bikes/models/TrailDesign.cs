/*
 * Describes one police trail bike: its measurements as overrides, its body as calls on the
 * BikeShop that each method is given. ModelFrame draws the engine, then the bodywork, then the
 * tail, while steering, sliders, swingarm and wheels have methods of their own. No state is kept
 * here. Positions are metres with x to the right, y up and z forward. The shop's fittings read
 * Grip, Peg, ForkAngle, SwingarmPivot and the tyres from the design, so changing an override also
 * moves shapes whose calls don't mention it. Many neighbouring parts fit only because their
 * numbers agree.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

/// <summary>A tall, narrow trail bike on wire wheels, with a beak, a bare engine and a case on its rack.</summary>
internal sealed class TrailDesign : BikeDesign
{
    public override string Name => "Trail Patrol";
    public override float Wheelbase => 1.56f;
    public override (float Radius, float Width) FrontTyre => (0.38f, 0.11f);
    public override (float Radius, float Width) RearTyre => (0.36f, 0.15f);
    public override float ForkAngle => 27;
    public override Vector3 Seat => new(0, 0.855f, -0.25f);
    public override Vector3 Grip => new(0.36f, 1.17f, 0.31f);
    public override Vector3 Peg => new(0.21f, 0.38f, -0.08f);

    internal override (float Cruising, float Tucked) Crouch => (10, 34);
    internal override Vector3 SwingarmPivot => new(0, 0.47f, -0.2f);
    /// <summary>
    /// The TailLamp box in ModelTail ends at z = -1.115 - 0.0225 = -1.1375, which puts this point
    /// 2.5 mm inside its rear face. Shift the two together.
    /// </summary>
    internal override Vector3 BrakeLamp => new(0, 0.875f, -1.135f);

    /// <summary>
    /// Each read builds a new array. The first lamp stands just above the bend of the thin iron bar
    /// in ModelEngine, at (0.235, 0.6, 0.4); the second rests on the case, whose top is at 1.07 +
    /// 0.12 = 1.19.
    /// </summary>
    internal override BikeLamp[] Beacons =>
        [
            new(new(0.235f, 0.66f, 0.42f), new(0.08f, 0.08f, 0.06f)),
            new(new(0.11f, 1.215f, -0.98f), new(0.14f, 0.055f, 0.08f)),
        ];

    internal override void ModelFrame(BikeShop s)
    {
        ModelEngine(s);
        s.Hull(
            White,
            [
                new(-0.04f, 0.76f, 0.89f, 0.08f),
                new(0.1f, 0.76f, 1.0f, 0.13f),
                new(0.25f, 0.77f, 1.05f, 0.16f),
                new(0.39f, 0.82f, 1.02f, 0.11f),
            ],
            (_, strake) => strake == Strake.Spine ? Blue : null
        );
        s.Detail(() => s.Drum(Plastic, new(0, 1.03f, 0.26f), new(0, 1.07f, 0.26f), 0.036f, sides: 5));
        s.Hull(
            Navy with
            {
                Gloss = 0.15f,
            },
            [
                new(-0.68f, 0.87f, 0.94f, 0.11f),
                new(-0.42f, 0.81f, 0.9f, 0.14f),
                new(-0.2f, 0.78f, 0.87f, 0.125f),
                new(-0.02f, 0.81f, 0.91f, 0.09f),
                new(0.12f, 0.93f, 1.01f, 0.055f),
            ]
        );
        s.Both(() =>
        {
            s.Slab(
                Navy,
                Outline.Of((0.08f, 0.8f), (0.16f, 0.96f), (0.4f, 1.0f), (0.56f, 0.92f), (0.42f, 0.72f), (0.26f, 0.68f)),
                0.13f,
                0.195f,
                0.025f
            );
            // The x repeats the outer face of the slab above, 0.195. If that slab grows thicker
            // without this, the star is buried in it.
            s.Star(new(0.195f, 0.85f, 0.32f), 0.085f);
            s.Slab(
                White,
                Outline.Of((-0.84f, 0.9f), (-0.4f, 0.84f), (-0.06f, 0.8f), (-0.18f, 0.64f), (-0.5f, 0.66f)),
                0.07f,
                0.15f,
                0.02f
            );
        });
        // Kept out of Both because SideLettering places a word on each flank itself, and a
        // mirrored one would read backwards. Its x is the outer face of the white slab, 0.15.
        s.SideLettering(Navy, new(0.15f, 0.75f, -0.38f), 0.066f, tilt: 5);
        ModelTail(s);
        s.FootPegs(new(0.11f, 0.44f, -0.16f));
    }

    internal override void ModelSteering(BikeShop s)
    {
        s.Stanchions(Gold, top: 1.09f, radius: 0.026f);
        // The path starts at x = 0 so that the bar and its mirror image meet in the middle.
        // Handlebar adds the last stretch to the grip.
        s.Handlebar(Alloy, new(0, 1.125f, 0.4f), new(0.09f, 1.125f, 0.4f), new(0.18f, 1.17f, 0.355f));
        s.Hull(
            White,
            [
                new(0.4f, 0.76f, 0.8f, 0.06f),
                new(0.58f, 0.85f, 0.91f, 0.1f),
                new(0.86f, 0.88f, 0.935f, 0.095f),
                new(1.1f, 0.86f, 0.88f, 0.05f),
            ],
            (_, strake) =>
                strake switch
                {
                    Strake.Spine => Blue,
                    Strake.Belly => Plastic,
                    _ => null,
                }
        );
        // This compares by the order of the Strake values, so reordering that enum would change
        // which strakes turn navy.
        s.Hull(White, [new(0.54f, 0.92f, 1.19f, 0.14f, -0.1f), new(0.66f, 0.93f, 1.16f, 0.115f, -0.11f)], (_, strake) =>
            strake <= Strake.Flank ? Navy : null
        );
        // The callback paints every band Plastic, which leaves the Headlamp paint to whatever the
        // lathe draws outside the bands.
        s.Turned(
            Headlamp,
            new(0, 1.03f, 0.56f),
            new(0, 1.03f, 0.68f),
            [(0.07f, 0), (0.085f, 0.95f), (0.07f, 1)],
            _ => Plastic,
            sides: 8
        );
        s.Windscreen(
            Palette.Glass.WithAlpha(0.4f),
            curl: 0.06f,
            new(0.11f, 1.14f, 0.555f),
            new(0.125f, 1.26f, 0.5f),
            new(0.09f, 1.35f, 0.475f)
        );
        s.Both(() =>
        {
            s.WingMirror(Plastic, new(0.25f, 1.18f, 0.35f), new(0.33f, 1.37f, 0.35f), 0.125f, 0.085f, 0.03f);
            // HandGuard has no test of its own for the distant model and shapes only the right
            // grip, so it needs both Detail and Both around it. WingMirror tests for itself.
            s.Detail(() =>
            {
                s.HandGuard(Blue);

                s.Box(Indicator, new(0.17f, 1.05f, 0.52f), new(0.07f, 0.035f, 0.035f));
            });
        });
        s.Dial(new(0, 1.19f, 0.43f), 0.045f);
    }

    /// <summary>
    /// The stanchions start 0.2 above the axle and these end 0.3 above it, so they overlap by 0.1.
    /// Being thicker, 0.031 against 0.026, they swallow the open lower ends.
    /// </summary>
    internal override void ModelSliders(BikeShop s) => s.Sliders(Navy, length: 0.3f, radius: 0.031f, Iron);

    internal override void ModelSwingarm(BikeShop s)
    {
        s.Swingarm(Alloy, height: 0.06f);
        s.Chain();
    }

    internal override void ModelWheel(BikeShop s, (float Radius, float Width) tyre)
    {
        s.TyreAndRim(tyre, depth: 0.08f, Gold, knobs: 0.012f);
        // The rim's innermost ring lies at Radius - 0.08 - 0.028, so spokes that reach Radius -
        // 0.1 end 8 mm inside the rim. A new depth above needs a new length here.
        s.WireSpokes(count: 16, tyre.Radius - 0.1f);
        s.HubAndDiscs(0.1f, 0.048f);
    }

    private static void ModelEngine(BikeShop s)
    {
        s.FinnedBarrel(new(0, 0.53f, 0.11f), new(0, 0.78f, 0.19f), 0.22f, 0.19f, fins: 3);
        s.ShockAbsorber(new(0, 0.48f, -0.32f), new(0, 0.8f, -0.2f));
        s.Box(Plastic, new(0, 0.8f, 0.36f), new(0.27f, 0.2f, 0.04f));
        s.Both(() =>
        {
            // An inner face at 0 lets the two mirrored halves meet, making a crankcase 0.22 wide.
            // The cover below sits on its outer face at 0.11.
            s.Slab(
                Iron,
                Outline.Of(
                    (-0.18f, 0.36f),
                    (-0.18f, 0.56f),
                    (0.2f, 0.58f),
                    (0.27f, 0.46f),
                    (0.2f, 0.33f),
                    (-0.1f, 0.32f)
                ),
                0,
                0.11f
            );
            s.EngineCover(Alloy, new(0.11f, 0.45f, 0.06f));
            s.Pipe(
                Blue,
                0.018f,
                new(0.03f, 0.95f, 0.44f),
                new(0.08f, 0.48f, 0.32f),
                new(0.1f, 0.32f, 0.22f),
                new(0.11f, 0.31f, -0.14f),
                new(0.12f, 0.48f, -0.21f),
                new(0.08f, 0.8f, -0.08f)
            );
            s.Detail(() =>
                s.Pipe(Iron, 0.012f, new(0.08f, 0.45f, 0.3f), new(0.235f, 0.6f, 0.4f), new(0.15f, 0.74f, 0.36f))
            );
        });
        s.Beam(Alloy, new(0, 0.29f, 0.23f), new(0, 0.45f, 0.345f), 0.2f, 0.014f);
        // Drawn outside Both, so the exhaust is on the right only. The pipe has no end cap; it
        // runs 4 cm past the start of the silencer, at z -0.48, to hide its open end.
        s.Pipe(
            Chrome,
            0.023f,
            new(0.03f, 0.7f, 0.24f),
            new(0.1f, 0.66f, 0.33f),
            new(0.15f, 0.6f, 0.24f),
            new(0.135f, 0.6f, -0.25f),
            new(0.17f, 0.64f, -0.52f)
        );
        s.Silencer(Alloy, Plastic, new(0.165f, 0.63f, -0.48f), new(0.19f, 0.79f, -1.05f), 0.06f);
    }

    private static void ModelTail(BikeShop s)
    {
        s.Hull(
            White,
            [new(-1.12f, 0.885f, 0.92f, 0.07f), new(-0.85f, 0.85f, 0.935f, 0.12f), new(-0.45f, 0.77f, 0.86f, 0.11f)],
            (_, strake) => strake == Strake.Belly ? Plastic : null
        );
        s.Box(TailLamp, new(0, 0.875f, -1.115f), new(0.13f, 0.055f, 0.045f), bevel: 0.012f);
        s.Beam(Plastic, new(0, 0.87f, -1.04f), new(0, 0.7f, -1.14f), 0.11f, 0.012f);
        s.NumberPlate("B 303", new(0, 0.765f, -1.135f));
        // The markings below depend on this box: it spans y 0.95 to 1.19 and z -1.05 to -0.71,
        // with sides at x = 0.21. The navy band stands 3 mm proud of it, and the lettering takes
        // its z from the band's rear face, -0.88 - 0.173 = -1.053.
        s.Box(White, new(0, 1.07f, -0.88f), new(0.42f, 0.24f, 0.34f), bevel: 0.025f);
        s.Box(Navy, new(0, 1.125f, -0.88f), new(0.426f, 0.085f, 0.346f));
        s.BackLettering(Signwriting, "POLICE", new(0, 1.125f, -1.053f), 0.056f);
        // The foot is sunk 1 cm into the lid, and a negative x outside Both gives a single aerial
        // on the left.
        s.Aerial(new(-0.17f, 1.18f, -0.8f), 0.5f);
        s.Both(() =>
        {
            // Both patterns stop where the case's bevel of 0.025 begins: 0.21 - 0.025 = 0.185
            // across the back, and z -1.025 to -0.735 along the side. Their top, 1.078, stays
            // under the navy band at 1.0825.
            s.Chevrons(new(0, 0.978f, -1.05f), bars: 4, width: 0.185f, height: 0.1f);
            s.Chequers(new(0.21f, 0.978f, -1.025f), columns: 4, length: 0.29f, height: 0.1f);
            s.Detail(() =>
            {
                // The rail's top is at 0.945 + 0.011 = 0.956, so the case, with its bottom at
                // 0.95, sits slightly sunk on it.
                s.Pipe(
                    Iron,
                    0.011f,
                    new(0.13f, 0.85f, -0.55f),
                    new(0.15f, 0.945f, -0.72f),
                    new(0.15f, 0.945f, -1.03f),
                    new(0.09f, 0.88f, -0.95f)
                );
                s.Box(Indicator, new(0.11f, 0.875f, -1.1f), new(0.065f, 0.032f, 0.03f));
            });
        });
    }
}
