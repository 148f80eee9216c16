/*
 * Supplies the tourer's measurements and draws its parts in bike coordinates, except for the
 * wheel, which is drawn about its axle. BikeMeshes runs the Model methods when a part is first
 * wanted, once for each level of detail. ModelFrame hands over to the engine, fairing and tail
 * methods, and the tail carries the mast, panniers and rear mudguard. The measurements also place
 * entities and beacons, so a lamp and the shape that holds it must change together.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

/// <summary>A heavy tourer with a tall screen, leg shields, panniers and a lamp on a mast.</summary>
internal sealed class TourerDesign : BikeDesign
{
    /// <summary>
    /// The mast, its cap and its lamp are all placed from this point and so move as one. Its x and
    /// z must stay over the pannier lid, which spans x 0.165 to 0.405 and z -1.055 to -0.605,
    /// because the mast's foot at height 0.78 is hidden below the lid's top at 0.82.
    /// </summary>
    private static readonly Vector3 MastHead = new(0.3f, 1.3f, -0.92f);

    public override string Name => "Highway Tourer";
    public override float Wheelbase => 1.64f;
    public override (float Radius, float Width) FrontTyre => (0.33f, 0.14f);
    public override (float Radius, float Width) RearTyre => (0.33f, 0.2f);
    public override float ForkAngle => 28;
    public override Vector3 Seat => new(0, 0.76f, -0.28f);
    public override Vector3 Grip => new(0.33f, 1.07f, 0.26f);
    public override Vector3 Peg => new(0.25f, 0.31f, -0.02f);

    internal override (float Cruising, float Tucked) Crouch => (10, 30);
    internal override Vector3 SwingarmPivot => new(0, 0.38f, -0.25f);
    /// <summary>
    /// Just inside the rear face of the tail lamp box, which is at -1.145 - 0.02 = -1.165;
    /// BikeModel centres the brake's halo here.
    /// </summary>
    internal override Vector3 BrakeLamp => new(0, 0.745f, -1.16f);

    /// <summary>
    /// The rear lens sits on the pannier lid: its underside, at 0.845 - 0.03 = 0.815, is a little
    /// below the lid's top at 0.82.
    /// </summary>
    internal override BikeLamp[] Beacons =>
        [
            new(new(0.29f, 0.985f, 0.7f), new(0.1f, 0.06f, 0.1f)),
            new(new(0.3f, 0.845f, -1.01f), new(0.15f, 0.06f, 0.07f)),
        ];

    /// <summary>
    /// Raised by half the lens's height, so that its base rests on the mast head at 1.3.
    /// </summary>
    internal override BikeLamp? MastLamp => new(MastHead + Vector3.Up * 0.05f, new(0.09f, 0.1f, 0.09f));

    internal override void ModelFrame(BikeShop s)
    {
        ModelEngine(s);
        ModelFairing(s);
        // Spine is matched first, then Flank and whatever comes before it in Strake's order; the
        // strakes left over get null and stay White.
        s.Hull(
            White,
            [
                new(-0.1f, 0.62f, 0.78f, 0.11f),
                new(0.02f, 0.6f, 0.91f, 0.16f),
                new(0.2f, 0.6f, 0.97f, 0.19f),
                new(0.42f, 0.62f, 0.93f, 0.17f),
            ],
            (_, strake) =>
                strake switch
                {
                    Strake.Spine => Blue,
                    <= Strake.Flank => Navy,
                    _ => null,
                }
        );
        s.Detail(() => s.Drum(Alloy, new(0, 0.95f, 0.22f), new(0, 0.978f, 0.22f), 0.04f, sides: 6));
        s.Hull(
            Saddle,
            [
                new(-0.62f, 0.7f, 0.88f, 0.17f, -0.02f),
                new(-0.53f, 0.68f, 0.87f, 0.2f),
                new(-0.42f, 0.67f, 0.775f, 0.21f),
                new(-0.22f, 0.67f, 0.76f, 0.17f),
                new(-0.04f, 0.69f, 0.8f, 0.1f),
            ]
        );
        s.Both(() =>
            s.Slab(Navy, Outline.Of((-0.62f, 0.7f), (-0.06f, 0.7f), (-0.1f, 0.53f), (-0.36f, 0.5f)), 0, 0.15f, 0.025f)
        );
        ModelTail(s);
        s.FootPegs(new(0.12f, 0.34f, -0.1f));
    }

    internal override void ModelSteering(BikeShop s)
    {
        s.Stanchions(Chrome, top: 0.98f, radius: 0.022f);
        // At height 0.98, the stanchions' top, the axis has come back to z 0.82 - 0.65 * tan 28° =
        // 0.474. A new ForkAngle or Wheelbase moves this end of the bar, but not the fixed points
        // after it.
        s.Handlebar(Chrome, OnFork(0.98f, 0.04f), new(0.09f, 1.06f, 0.42f), new(0.19f, 1.075f, 0.31f));
    }

    internal override void ModelSliders(BikeShop s)
    {
        s.Sliders(Alloy, length: 0.27f, radius: 0.031f, Iron);
        s.Mudguard(White, FrontAxle, 0.37f, 0.1f, from: -95, to: 58, Blue, skirt: 0.09f);
    }

    internal override void ModelSwingarm(BikeShop s) => s.Swingarm(Iron, height: 0.08f);

    internal override void ModelWheel(BikeShop s, (float Radius, float Width) tyre)
    {
        s.TyreAndRim(tyre, depth: 0.09f, Chrome);
        s.CastSpokes(Chrome, count: 5, tyre.Radius - 0.1f, breadth: 0.034f);
        s.HubAndDiscs(0.125f, 0.058f);
    }

    private static void ModelEngine(BikeShop s)
    {
        s.Both(() =>
        {
            s.Slab(
                Iron,
                Outline.Of(
                    (-0.3f, 0.24f),
                    (-0.32f, 0.52f),
                    (-0.05f, 0.63f),
                    (0.38f, 0.63f),
                    (0.4f, 0.3f),
                    (0.3f, 0.18f),
                    (-0.1f, 0.18f)
                ),
                0,
                0.14f,
                0.03f
            );
            s.FinnedBarrel(new(0.13f, 0.42f, 0.27f), new(0.35f, 0.44f, 0.27f), 0.18f, 0.17f, fins: 2);
            s.EngineCover(Alloy, new(0.14f, 0.4f, -0.1f));
            // Starts within the barrel and ends at z -0.5, inside the silencer that begins at
            // -0.46, so neither open end shows.
            s.Pipe(
                Chrome,
                0.025f,
                new(0.24f, 0.37f, 0.3f),
                new(0.22f, 0.25f, 0.31f),
                new(0.18f, 0.2f, 0.2f),
                new(0.17f, 0.21f, -0.3f),
                new(0.21f, 0.25f, -0.5f)
            );
            s.Silencer(Chrome, Iron, new(0.205f, 0.245f, -0.46f), new(0.24f, 0.32f, -1.16f), 0.062f);
        });
    }

    private static void ModelFairing(BikeShop s)
    {
        // The first section is ahead of the second, so bay 0 folds back from z 0.6 to 0.42 as a
        // lining, and its arm comes first to keep it Plastic on every strake. The other bays are
        // painted by strake alone.
        s.Hull(
            White,
            [
                new(0.6f, 0.76f, 0.98f, 0.2f, 0.04f),
                new(0.42f, 0.68f, 1.07f, 0.33f, 0.16f),
                new(0.6f, 0.71f, 1.08f, 0.34f, 0.1f),
                new(0.84f, 0.75f, 1.03f, 0.27f, -0.01f),
                new(0.97f, 0.78f, 0.96f, 0.19f, -0.04f),
            ],
            (bay, strake) =>
                (bay, strake) switch
                {
                    (0, _) => Plastic,
                    (_, <= Strake.Chine) => Navy,
                    (_, Strake.Spine) => Blue,
                    _ => null,
                }
        );
        // Starts 0.002 behind the fairing's nose at 0.97, so that the two join. The function
        // paints every strake Iron, which leaves Headlamp only for the flat end.
        s.Hull(
            Headlamp,
            [new(0.968f, 0.8f, 0.94f, 0.168f, -0.032f), new(1.0f, 0.815f, 0.92f, 0.135f, -0.026f)],
            (_, _) => Iron
        );
        s.Detail(() => s.Box(Iron, new(0, 0.868f, 0.985f), new(0.018f, 0.11f, 0.012f), pitch: -14));
        s.Both(() =>
        {
            s.Slab(
                White,
                Outline.Of((0.3f, 0.54f), (0.27f, 0.72f), (0.42f, 0.92f), (0.68f, 0.8f), (0.56f, 0.6f), (0.46f, 0.52f)),
                0.13f,
                0.35f,
                0.04f
            );
            s.SidePatch(
                Navy,
                0.35f,
                Outline.Of(
                    (0.335f, 0.575f),
                    (0.315f, 0.715f),
                    (0.43f, 0.86f),
                    (0.63f, 0.775f),
                    (0.535f, 0.615f),
                    (0.455f, 0.56f)
                )
            );
            s.Star(new(0.35f, 0.71f, 0.46f), 0.085f);
            s.WingMirror(White, new(0.28f, 0.98f, 0.6f), new(0.41f, 1.1f, 0.56f), 0.17f, 0.11f, 0.09f);
            s.Detail(() => s.Box(Indicator, new(0.225f, 0.87f, 0.89f), new(0.05f, 0.045f, 0.07f)));
        });
        s.Dial(new(0.065f, 1.03f, 0.545f), 0.052f);
        s.Dial(new(-0.065f, 1.03f, 0.545f), 0.052f);
        s.Windscreen(
            Palette.Powder.WithAlpha(0.3f),
            curl: 0.12f,
            new(0.25f, 1.02f, 0.81f),
            new(0.26f, 1.2f, 0.7f),
            new(0.23f, 1.37f, 0.61f),
            new(0.15f, 1.46f, 0.57f)
        );
    }

    private void ModelTail(BikeShop s)
    {
        s.Hull(
            White,
            [new(-1.14f, 0.68f, 0.8f, 0.14f), new(-0.9f, 0.66f, 0.84f, 0.18f), new(-0.56f, 0.64f, 0.84f, 0.18f)],
            (_, strake) => strake == Strake.Belly ? Plastic : null
        );
        s.Box(TailLamp, new(0, 0.745f, -1.145f), new(0.22f, 0.07f, 0.04f), bevel: 0.015f);
        // Hangs on the frame and not on the swingarm, so its gap of 0.07 round the 0.33 tyre
        // changes as the wheel travels.
        s.Mudguard(Plastic, RearAxle, 0.4f, 0.115f, from: -78, to: -28);
        s.NumberPlate("B 101", new(0, 0.57f, -1.185f));

        // Spans heights 0.83 to 1.01, so it dips into the tail's top at 0.84. Its rear face is at
        // z -0.87 - 0.2 = -1.07, where the patch and the letters go. The patch reaches 0.168 to
        // each side, to stay within the flat 0.17 that the bevel leaves.
        s.Box(White, new(0, 0.92f, -0.87f), new(0.4f, 0.18f, 0.4f), bevel: 0.03f);
        s.BackPatch(Navy, -1.07f, Outline.Symmetric((0.168f, 0.865f), (0.168f, 0.978f)));
        s.BackLettering(Signwriting, "POLICE", new(0, 0.92f, -1.07f), 0.062f);
        s.Aerial(new(-0.15f, 1, -1.01f), 0.55f);
        s.Pipe(Chrome, 0.0135f, MastHead with { Y = 0.78f }, MastHead);
        s.Drum(Plastic, MastHead + Vector3.Down * 0.025f, MastHead + Vector3.Up * 0.005f, 0.05f);

        s.Both(() =>
        {
            // Starts at x 0.16, inside the tail's 0.18, so no gap opens between them. Its rear
            // face at z -1.1 takes the chevrons and the Indicator patch, and its side at x 0.44
            // the chequers and the lettering.
            s.Slab(
                White,
                Outline.Of(
                    (-1.1f, 0.47f),
                    (-1.1f, 0.76f),
                    (-1.06f, 0.8f),
                    (-0.6f, 0.8f),
                    (-0.54f, 0.73f),
                    (-0.57f, 0.52f),
                    (-0.66f, 0.41f),
                    (-1.04f, 0.41f)
                ),
                0.16f,
                0.44f,
                0.035f
            );
            s.Chequers(new(0.44f, 0.5f, -1.06f), columns: 4, length: 0.44f, height: 0.14f);
            s.Chevrons(new(0.175f, 0.48f, -1.1f), bars: 4, width: 0.22f, height: 0.17f);
            s.Box(Navy, new(0.285f, 0.8f, -0.83f), new(0.24f, 0.04f, 0.45f), bevel: 0.016f);
            s.BackPatch(Indicator, -1.1f, Outline.Of((0.29f, 0.68f), (0.39f, 0.68f), (0.39f, 0.725f), (0.29f, 0.725f)));
        });
        // Kept out of Both, since a mirrored copy of the letters would be unreadable.
        s.SideLettering(Navy, new(0.44f, 0.7f, -0.83f), 0.072f);
    }
}
