/*
 * Gives the sport bike's measurements, by which entities are placed, and draws its shapes for
 * BikeMeshes. The Model methods run again for each level of detail and for the parked bike, so
 * they must draw the same thing at every call. They work in bike coordinates, with y up from the
 * ground and z forwards, except for the wheel, which is drawn about its axle. Numbers recur
 * between calls where surfaces meet, so few can change alone.
 */
using Bayside.Content.Kit;
using static Bayside.Content.Vehicles.BikePaints;
using static Bayside.Content.Vehicles.Paints;

namespace Bayside.Content.Vehicles;

/// <summary>A low, fully faired sport bike with a high tail and a fat rear tyre.</summary>
internal sealed class SportDesign : BikeDesign
{
    public override string Name => "Pursuit Sport";
    public override float Wheelbase => 1.44f;
    public override (float Radius, float Width) FrontTyre => (0.31f, 0.13f);
    public override (float Radius, float Width) RearTyre => (0.32f, 0.22f);
    public override float ForkAngle => 24;
    public override Vector3 Seat => new(0, 0.81f, -0.3f);
    public override Vector3 Grip => new(0.29f, 0.94f, 0.34f);
    public override Vector3 Peg => new(0.21f, 0.38f, -0.3f);

    internal override (float Cruising, float Tucked) Crouch => (32, 58);
    internal override Vector3 SwingarmPivot => new(0, 0.42f, -0.2f);
    /// <summary>
    /// Lies on the rear end of the tail lamp hull in ModelTail, at z -1.045 and between its heights
    /// of 0.895 and 0.95. BikeModel puts the brake's halo here, so the two must move together.
    /// </summary>
    internal override Vector3 BrakeLamp => new(0, 0.92f, -1.045f);

    /// <summary>
    /// The second lens stands on the bracket in ModelTail: its underside, at 0.985 - 0.0275 =
    /// 0.9575, is just below the bracket's top, at 0.95 + 0.009 = 0.959, so no gap shows.
    /// </summary>
    internal override BikeLamp[] Beacons =>
        [
            new(new(0.2f, 0.755f, 0.76f), new(0.07f, 0.045f, 0.12f)),
            new(new(0.135f, 0.985f, -0.93f), new(0.12f, 0.055f, 0.09f)),
        ];

    internal override void ModelFrame(BikeShop s)
    {
        ModelEngine(s);
        ModelFairing(s);
        // White goes on the strakes from Crown up and null leaves the rest Navy, so the paint
        // depends on the order of the Strake values.
        s.Hull(
            Navy,
            [
                new(-0.13f, 0.68f, 0.83f, 0.09f),
                new(-0.05f, 0.67f, 0.93f, 0.135f),
                new(0.13f, 0.68f, 0.975f, 0.185f),
                new(0.35f, 0.7f, 0.9f, 0.15f),
            ],
            (_, strake) => strake >= Strake.Crown ? White : null
        );
        s.Detail(() => s.Drum(Alloy, new(0, 0.95f, 0.14f), new(0, 0.98f, 0.145f), 0.04f));
        s.Hull(
            Saddle,
            [
                new(-0.53f, 0.78f, 0.91f, 0.13f, -0.03f),
                new(-0.44f, 0.74f, 0.83f, 0.165f),
                new(-0.26f, 0.72f, 0.81f, 0.14f),
                new(-0.09f, 0.73f, 0.83f, 0.085f),
            ]
        );
        ModelTail(s);
        s.FootPegs(new(0.14f, 0.48f, -0.2f));
    }

    internal override void ModelSteering(BikeShop s)
    {
        s.Stanchions(Gold, top: 0.92f, radius: 0.026f);
        // OnFork starts the bar on the leaning axis: at height 0.91 it gives z 0.72 - 0.6 * tan
        // 24° = 0.453. That is a centimetre below the stanchions' top at 0.92.
        s.Handlebar(Iron, OnFork(0.91f, 0.1f), new(0.15f, 0.94f, 0.39f));
    }

    internal override void ModelSliders(BikeShop s)
    {
        s.Sliders(Iron, length: 0.2f, radius: 0.028f, Spring);
        // Its radius clears the 0.31 tyre by 0.028. As part of the sliders it follows the wheel
        // through BikeLinkage, so the suspension does not close that gap.
        s.Mudguard(Navy, FrontAxle, 0.338f, 0.085f, from: -52, to: 46, White, skirt: 0.07f);
    }

    internal override void ModelSwingarm(BikeShop s)
    {
        s.Swingarm(Alloy, height: 0.095f);
        s.Chain();
        s.Detail(() => s.Mudguard(Plastic, RearAxle, 0.35f, 0.125f, from: 0, to: 72));
    }

    internal override void ModelWheel(BikeShop s, (float Radius, float Width) tyre)
    {
        s.TyreAndRim(tyre, depth: 0.07f, Blue * 1.15f);
        s.CastSpokes(White, count: 3, tyre.Radius - 0.08f, breadth: 0.045f, sweep: 16);
        s.HubAndDiscs(0.13f, 0.056f);
    }

    private static void ModelEngine(BikeShop s)
    {
        s.ShockAbsorber(new(0, 0.44f, -0.32f), new(0, 0.72f, -0.28f));
        s.Both(() =>
        {
            s.Slab(
                Iron,
                Outline.Of((-0.22f, 0.26f), (-0.24f, 0.55f), (-0.1f, 0.7f), (0.36f, 0.72f), (0.34f, 0.24f)),
                0,
                0.13f
            );
            s.Slab(
                Alloy,
                Outline.Of(
                    (-0.25f, 0.36f),
                    (-0.27f, 0.6f),
                    (-0.12f, 0.72f),
                    (0.3f, 0.8f),
                    (0.3f, 0.68f),
                    (-0.08f, 0.6f),
                    (-0.16f, 0.52f),
                    (-0.16f, 0.36f)
                ),
                0.1f,
                0.155f
            );
            s.EngineCover(Gold * 0.7f, new(0.13f, 0.45f, -0.03f));
            // The last point, at z -0.52, lies inside the silencer, which starts at -0.48, and so
            // hides the joint.
            s.Pipe(Alloy, 0.024f, new(0.1f, 0.21f, -0.1f), new(0.14f, 0.24f, -0.36f), new(0.19f, 0.36f, -0.52f));
            s.Silencer(Alloy, Plastic, new(0.18f, 0.33f, -0.48f), new(0.235f, 0.6f, -0.96f), 0.062f);
        });
    }

    private static void ModelFairing(BikeShop s)
    {
        // The first section lies ahead of the second, so bay 0 runs back from z 0.56 to 0.36 as a
        // lining, and the later bays run forwards to the nose. The first matching arm wins: the
        // lamp, in bay 4 from z 0.8 to 0.91, must come before the arm for bays from 3 up, which
        // would paint it Navy. A section added in front of it in the list renumbers the bays.
        s.Hull(
            Navy,
            [
                new(0.56f, 0.74f, 0.9f, 0.14f, 0.04f),
                new(0.36f, 0.66f, 0.97f, 0.245f, 0.2f),
                new(0.6f, 0.68f, 0.98f, 0.235f, 0.07f),
                new(0.78f, 0.695f, 0.895f, 0.19f),
                new(0.8f, 0.697f, 0.885f, 0.182f),
                new(0.91f, 0.705f, 0.82f, 0.125f),
                new(0.965f, 0.715f, 0.77f, 0.05f),
            ],
            (bay, strake) =>
                (bay, strake) switch
                {
                    (0, _) or (_, Strake.Belly) => Plastic,
                    (4, Strake.Shoulder) => Headlamp,
                    (>= 3, _) => Navy,
                    (_, Strake.Spine or Strake.Chine) => Navy,
                    _ => White,
                }
        );
        s.Hull(
            Navy,
            [new(-0.26f, 0.17f, 0.26f, 0.1f), new(0.05f, 0.14f, 0.34f, 0.2f), new(0.36f, 0.14f, 0.36f, 0.17f, -0.03f)]
        );
        s.Both(() =>
        {
            s.Slab(
                White,
                Outline.Of(
                    (0.02f, 0.28f),
                    (0.12f, 0.48f),
                    (0.04f, 0.64f),
                    (0.3f, 0.82f),
                    (0.72f, 0.76f),
                    (0.48f, 0.55f),
                    (0.38f, 0.28f)
                ),
                0.14f,
                0.25f,
                0.035f
            );
            // The patch, chequers and lettering all use x 0.25, the outer face of the slab above;
            // a wider slab would bury them.
            s.SidePatch(
                Navy,
                0.25f,
                Outline.Of((0.115f, 0.56f), (0.085f, 0.63f), (0.16f, 0.68f), (0.66f, 0.735f), (0.52f, 0.6f))
            );
            s.Chequers(new(0.25f, 0.36f, 0.15f), columns: 3, length: 0.23f, height: 0.13f);
            s.WingMirror(Navy, new(0.17f, 0.93f, 0.66f), new(0.3f, 1.02f, 0.6f), 0.14f, 0.075f, 0.07f);
        });
        // Stays outside Both, as mirrored letters would read backwards.
        s.SideLettering(Signwriting, new(0.25f, 0.643f, 0.34f), 0.066f, tilt: -6);
        s.Dial(new(0, 0.945f, 0.54f), 0.05f);
        s.Windscreen(
            Palette.Glass.WithAlpha(0.5f),
            curl: 0.13f,
            new(0.15f, 0.92f, 0.77f),
            new(0.165f, 1.03f, 0.65f),
            new(0.14f, 1.1f, 0.54f)
        );
    }

    private static void ModelTail(BikeShop s)
    {
        s.Hull(
            White,
            [
                new(-1.02f, 0.87f, 0.98f, 0.1f),
                new(-0.82f, 0.79f, 1, 0.165f),
                new(-0.58f, 0.72f, 0.96f, 0.185f),
                new(-0.44f, 0.67f, 0.8f, 0.17f),
                new(-0.2f, 0.6f, 0.74f, 0.12f),
            ],
            (_, strake) =>
                strake switch
                {
                    Strake.Belly => Plastic,
                    Strake.Chine or Strake.Spine => Navy,
                    Strake.Flank => Blue,
                    _ => null,
                }
        );
        // Meets the white tail at z -1.02 and is slightly smaller there, 0.092 against 0.1, so a
        // white rim is left round the lamp.
        s.Hull(TailLamp, [new(-1.045f, 0.895f, 0.95f, 0.075f), new(-1.02f, 0.882f, 0.965f, 0.092f)]);
        s.Box(Plastic, new(0, 0.95f, -0.93f), new(0.4f, 0.018f, 0.1f));
        s.Beam(Plastic, new(0, 0.84f, -0.88f), new(0, 0.76f, -1.04f), 0.09f, 0.02f);
        s.Box(Navy, new(0, 0.8f, -1.04f), new(0.27f, 0.075f, 0.014f));
        // The board is 0.014 thick about z -1.04, so its rear face is at -1.047, where the letters
        // go.
        s.BackLettering(Signwriting, "POLICE", new(0, 0.8f, -1.047f), 0.044f);
        s.NumberPlate("B 202", new(0, 0.7f, -1.06f));
        s.Both(() => s.Box(Indicator, new(0.165f, 0.8f, -1.04f), new(0.06f, 0.032f, 0.03f)));
        s.Aerial(new(0, 0.99f, -0.85f), 0.25f);
    }
}
