/*
 * Describes the night track in a static Plan, from which Layout is surveyed, and builds its scene
 * on demand. Build sets the storm sky and a faint moon, lays a wet road, and then adds blocks,
 * lamps, signs, arches and puddles, each placed along the lap by Plan. Much of it glows or is
 * glossy, as the wet road is there to give back its light. Last come the clouds and a second
 * sun-like light, which RainLights drives together as lightning.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using Brenlow;
using static Bayside.Content.Scenes.TrackSetting;

namespace Bayside.Content.Scenes;

/// <summary>
/// Track 2: a street circuit through the middle of town on a wet night, under rain and thunder. The road shines with
/// the lamps and the signs, and the blocks stand close on either side.
/// </summary>
public static class NightCity
{
    public const string Scene = "Race_Track_2";

    /// <summary>
    /// The haze starts close, at 40 m, but does not close until 1100, so the far blocks still show
    /// as a skyline.
    /// </summary>
    private static readonly Atmosphere Storm = new()
    {
        Zenith = Color.Hex(0x070A16),
        Horizon = Color.Hex(0x1E2436),
        SkyLight = new(0.16f, 0.19f, 0.3f),
        GroundLight = new(0.1f, 0.1f, 0.13f),
        Clouds = 1,
        Stars = 0.2f,
        HazeStart = 40,
        HazeEnd = 1100,
    };

    /// <summary>
    /// Has to stay above Layout, as static fields are set in the order they are written and the
    /// survey reads this one.
    /// </summary>
    public static TrackPlan Plan { get; } =
        new(
            Scene,
            "Night City",
            new Roadway(
                width: 13,
                new(new(0, 0, 0), 45),
                new(new(0, 0, 307), 40),
                new(new(260, 0, 307), 45),
                new(new(260, 0, 165), 35),
                new(new(472, 0, 165), 35),
                new(new(472, 0, 0), 45)
            ),
            Start: 150
        )
        {
            Verge = 4,
            Props =
            [
                (TrackPropKind.Cone, 230, -8),
                (TrackPropKind.Cone, 233, -8.3f),
                (TrackPropKind.Cone, 236, -8.6f),
                (TrackPropKind.WaterBarrier, 560, 8.5f),
                (TrackPropKind.WaterBarrier, 562, 8.5f),
                (TrackPropKind.WaterBarrier, 564, 8.5f),
                (TrackPropKind.Crate, 800, -9),
                (TrackPropKind.Crate, 800.8f, -9.2f),
                (TrackPropKind.Barrel, 1000, 9),
            ],
        };

    public static TrackLayout Layout { get; } = TrackSurveyor.Survey(Plan);

    /// <summary>
    /// Position on the lap, words and colour. The order matters as well, because NeonSigns puts
    /// every other one on the opposite side of the road.
    /// </summary>
    private static readonly (float At, string Text, Color Color)[] Signs =
    [
        (40, "Hotel Marina", Palette.Red),
        (190, "Late Bar", Palette.Blue),
        (330, "Noodles", Palette.Amber),
        (470, "Cinema", Palette.Red),
        (640, "Jazz", Palette.Blue),
        (760, "Pharmacy", Palette.Green),
        (880, "Diner", Palette.Orange),
        (1040, "Arcade", Palette.Blue),
        (1120, "Taxi", Palette.Amber),
    ];

    public static void Build(Scene scene)
    {
        Materials.Prepare();
        scene.Atmosphere = Storm;
        // Kept in a variable because the lightning below takes its rotation.
        var moon = scene
            .Add("Moon", rotation: Quaternion.Euler(50, 60, 0))
            .Add(new Light(LightKind.Sun) { Color = new(0.5f, 0.58f, 0.85f), Intensity = 0.22f });

        // A copy, so that the shine does not spread to other users of the shared asphalt.
        var wet = Materials.Asphalt.Copy();
        wet.Smoothness = 0.75f;
        RaceTrack.AddTo(
            scene,
            Plan,
            new TrackLook
            {
                Asphalt = new Paint(Palette.Asphalt * 0.5f, Gloss: 0.7f),
                AsphaltMaterial = wet,
                Verge = Palette.Concrete * 0.45f,
                VergeMaterial = Materials.Paving,
                Barriers = [Palette.White * 0.8f, Palette.Red * 0.8f],
                Gantry = "Night City",
            }
        );
        // Flat ground at height 0 everywhere, so blocks, posts and signs need no height of their
        // own.
        new TrackLandscape(Plan, (_, _) => (0, Palette.Stone * 0.4f), levelFor: 10).AddTo(scene, Materials.Paving);
        ChevronBoards.AddTo(scene, Plan);
        // The same lots are gone through twice, the near ones for the scenery and the rest for the
        // backdrop.
        scene.AddScenery("Blocks", b => Blocks(b, near: true));
        scene.AddWideBackdrop("Skyline", b => Blocks(b, near: false));
        scene.AddScenery("Street lights", StreetLights);
        scene.AddScenery("Signs", NeonSigns);
        scene.AddScenery("Light arches", LightArches);
        scene.AddFlooring("Puddles", Puddles).SeenWithin(Scenery.DetailDistance);
        AddLamps(scene);
        WetReflections.AddTo(scene, isMirror: true);
        var clouds = AddClouds(scene);

        // The lightning comes from where the moon hangs, so that the moon stays put in the sky as it flashes.
        var lightning = scene
            .Add("Lightning", rotation: moon.Transform.Rotation)
            .Add(new Light(LightKind.Sun) { Color = new(0.85f, 0.9f, 1), Intensity = 0 });
        // The light starts at intensity 0 and the sky is dark between flashes. RainLights gets the
        // light and the cloud renderer together, each with its own peak, so that the sky and the
        // street flash as one.
        scene
            .Add("Storm")
            .Add(
                new RainLights
                {
                    rLight = lightning,
                    maxLightIntensity = 1.2f,
                    ThunderMat = clouds,
                    maxThunderIntensity = 0.6f,
                }
            );
    }

    /// <summary>
    /// The seed is the same for both values of near, so both calls see the same lots and each lot
    /// lands in exactly one of the two meshes.
    /// </summary>
    private static void Blocks(MeshBuilder b, bool near)
    {
        foreach (var lot in Lots(Plan, new(170, 0, 130), 620, seed: 3))
        {
            // Skips the lots of the other call. With a clearance of 90 the left side is true, so
            // the lot is built when near is true and skipped when it is false.
            if (lot.Clearance < 140 != near)
                continue;
            // Far blocks may be over twice as tall as near ones, so that they show above them. A
            // storey is 3 m.
            int storeys = near ? lot.Rng.Range(4, 12) : lot.Rng.Range(6, 26);
            using (b.At(lot.Center, lot.Yaw))
                b.NightBlock(lot.Width, lot.Depth, storeys, lot.Rng);
        }
    }

    /// <summary>
    /// Two rows at 40 m spacing, the second starting 20 m later, so that the posts alternate from
    /// side to side.
    /// </summary>
    private static void StreetLights(MeshBuilder b)
    {
        foreach (var (point, yaw) in Beside(Plan, 0, Plan.Road.Length, 40, Plan.Reach + 1.5f))
            b.Lamppost(point, yaw - 90);
        foreach (var (point, yaw) in Beside(Plan, 20, Plan.Road.Length, 40, -Plan.Reach - 1.5f))
            b.Lamppost(point, yaw + 90);
    }

    /// <summary>Each street light lights the road, and the road gives back its light.</summary>
    private static void AddLamps(Scene scene)
    {
        var lamps = scene.Add("Lamps");
        foreach (var side in (float[])[1, -1])
        {
            // The starts and spacing repeat those of StreetLights, and have to be changed with
            // them, or light will fall where no post stands. The lights hang 2 m nearer the road
            // than the posts, 0.5 m inside the track's reach.
            foreach (
                var (point, _) in Beside(Plan, side > 0 ? 0 : 20, Plan.Road.Length, 40, side * (Plan.Reach - 0.5f))
            )
                lamps
                    .AddChild("Lamp", point + Vector3.Up * 5.5f)
                    .Add(
                        new Light(LightKind.Point)
                        {
                            Color = Palette.Lamplight,
                            Intensity = 2.6f,
                            Range = 24,
                            CastsShadows = false,
                        }
                    );
        }
    }

    /// <summary>
    /// Lit boxes on posts behind the barriers, high enough for the wet road to mirror them whole. The letters are
    /// painted over the glass after the road has taken its reflections, so it is the glass and its tubes that the
    /// road gives back.
    /// </summary>
    private static void NeonSigns(MeshBuilder b)
    {
        foreach (var (index, (at, text, color)) in Signs.Index())
        {
            var post = Plan.At(at);
            // Even signs go on the positive side and odd ones on the other. The same sign turns
            // each by 90 degrees to face the road.
            int side = index % 2 == 0 ? 1 : -1;
            using (b.At(post.Beside(side * (Plan.Reach + 3)), post.Yaw - 90 * side))
            {
                // The depths step forward from here: the post and the dark case behind, then the
                // glass with its face at z = 0.01, and the letters at 0.03, clear of it.
                b.With(Palette.Iron).Box(new(0, 2.7f, -0.2f), new(0.3f, 5.4f, 0.3f));
                b.With(new Paint(Palette.Rubber, Glow: 0)).Box(new(0, 6.6f, -0.2f), new(9.4f, 2.8f, 0.2f));
                b.With(new Paint(color * 0.55f, Glow: 1)).Box(new(0, 6.6f, -0.05f), new(9, 2.4f, 0.12f));
                // Paler than the glass, for the four tubes that frame it: two along its top and
                // bottom, two up its sides.
                var tube = new Paint(Color.Lerp(color, Palette.White, 0.25f), Glow: 1);
                b.With(tube)
                    .Box(new(0, 5.3f, 0.05f), new(9.2f, 0.22f, 0.16f))
                    .Box(new(0, 7.9f, 0.05f), new(9.2f, 0.22f, 0.16f))
                    .Box(new(-4.6f, 6.6f, 0.05f), new(0.22f, 2.8f, 0.16f))
                    .Box(new(4.6f, 6.6f, 0.05f), new(0.22f, 2.8f, 0.16f));
                b.With(new Paint(Color.Lerp(color, Palette.White, 0.8f), Glow: 1))
                    .Text(text, new(0, 6.6f, 0.03f), 1.3f, 8.4f);
            }
        }
    }

    /// <summary>Metres along the lap of the arches of coloured lights that span the straights.</summary>
    private static readonly (float At, Color Color)[] Arches =
    [
        (90, Palette.Blue),
        (260, Palette.Red),
        (560, Palette.Amber),
        (700, Palette.Blue),
        (950, Palette.Red),
        (1180, Palette.Green),
    ];

    /// <summary>
    /// Festive tubes of light across the road on slim masts, which the wet road ahead mirrors from kerb to kerb.
    /// </summary>
    private static void LightArches(MeshBuilder b)
    {
        // The masts stand 1 m outside the track's reach on either side, so that cars pass between
        // them.
        float span = 2 * (Plan.Reach + 1);
        foreach (var (at, color) in Arches)
        {
            var post = Plan.At(at);
            var light = new Paint(Color.Lerp(color, Palette.White, 0.3f), Glow: 1);
            using (b.At(post.Point, post.Yaw))
            {
                b.With(Palette.Iron * 0.7f);
                // Mirrored draws the mast again on the other side of the road.
                b.Mirrored(() => b.Box(new(span / 2, 3.9f, 0), new(0.3f, 7.8f, 0.3f)));
                b.Box(new(0, 7.7f, 0), new(span, 0.25f, 0.25f));
                // Half a metre shorter than the span, which leaves 0.1 m between each end and the
                // face of its mast.
                b.With(light).Box(new(0, 7.2f, 0), new(span - 0.5f, 0.4f, 0.35f));
                b.With(new Paint(color, Glow: 1)).Box(new(0, 6.55f, 0), new(span - 0.5f, 0.2f, 0.2f));
                // Strings of light from the tube down to the masts.
                b.Mirrored(() =>
                {
                    // Five lamps go inwards from each mast, 0.9 m apart and each 5 cm lower. The
                    // last is 3.9 m in from the mast's middle, at a height of 6.
                    for (int i = 0; i < 5; i++)
                    {
                        float x = span / 2 - 0.3f - i * 0.9f;
                        b.With(light).Box(new(x, 6.2f - i * 0.05f, 0), new(0.25f, 0.25f, 0.25f));
                    }
                });
            }
        }
    }

    /// <summary>
    /// Standing water here and there on the road, darker than the wet asphalt round it, so that what it mirrors
    /// stands out the more.
    /// </summary>
    private static void Puddles(MeshBuilder b)
    {
        const int Corners = 20;
        var rng = new Rng(17);
        var water = new Paint(Palette.Asphalt * 0.38f, Gloss: 1);
        float half = Plan.Road.Width / 2;
        // Allocated once and overwritten for each puddle, since stack memory taken inside the loop
        // would pile up until the method returned.
        Span<Vector3> outline = stackalloc Vector3[Corners];
        // The gap to the next puddle is drawn anew after each one, from 14 to 30 m.
        for (float at = 8; at < Plan.Road.Length; at += rng.Range(14f, 30))
        {
            var (length, width) = (rng.Range(2.5f, 7), rng.Range(1.2f, 3));
            // Keeps the middle a full width from the edge of the road, about twice what the
            // outline reaches sideways, which leaves room for the tilt and the wobble. A puddle 3
            // m wide stays within 3.5 m of the centre line.
            float across = rng.Range(-half + width, half - width);
            var post = Plan.At(at);
            // Raised 1.5 cm, so that it does not flicker against the road.
            using (b.At(post.Beside(across, 0.015f), post.Yaw + rng.Range(-12f, 12)))
            {
                // Lobes is a whole number, so that the wave ends where it began and the outline
                // closes without a step.
                var (phase, lobes) = (rng.Range(0, 2 * MathF.PI), rng.Range(2, 4));
                for (int i = 0; i < Corners; i++)
                {
                    // The minus sign sets the order of the corners round the face, and with it the
                    // side from which the puddle is seen.
                    float angle = -2 * MathF.PI * i / Corners;
                    // Between 0.74 and 1.06 of the plain ellipse: the sine gives it lobes, and the
                    // random part roughens each corner.
                    float wobble = 0.9f + 0.12f * MathF.Sin(angle * lobes + phase) + rng.Range(-0.04f, 0.04f);
                    outline[i] = new(MathF.Cos(angle) * width / 2 * wobble, 0, MathF.Sin(angle) * length / 2 * wobble);
                }
                b.With(water).Face(outline);
            }
        }
    }

    /// <returns>Their renderer, whose only material glows as the lightning flashes.</returns>
    private static MeshRenderer AddClouds(Scene scene)
    {
        // Unlit, so neither moon nor lamps shade it.
        var clouds = new Material("Storm clouds") { IsLit = false };
        // A sheet of cloud 3600 m across, whose points alternate between 320 and 380 m high so
        // that it is not flat.
        return scene
            .AddBackdrop("Clouds", b =>
                b.With(new Color(0.07f, 0.08f, 0.12f), clouds)
                    .Grid(5, 5, (i, j) => (new((j - 2) * 900, 320 + 60 * ((i + j) % 2), (i - 2) * 900), Color.White))
            )
            .Get<MeshRenderer>();
    }
}
