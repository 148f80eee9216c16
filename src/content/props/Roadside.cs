/*
 * Builds the street furniture of a town: hydrant, bus stop, name plate, drain and traffic signal.
 * Each method opens a frame at the foot, adds colliders where something should stop people or
 * cars, and then draws its parts, with small offsets in depth that decide which surface shows. The
 * signal comes in two pieces: SignalPost draws the dark lamps at SignalLenses, and SignalLamp
 * makes a lit one around its own origin, for the caller to place at one of those points.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What stands at the kerb of a town street. Each piece faces +z before it is turned.</summary>
public static class Roadside
{
    /// <summary>Where the middle of a signal's lamps sit above its foot: red at the top, green at the bottom.</summary>
    public static readonly Vector3[] SignalLenses = [new(0, 3.36f, 0.13f), new(0, 3.06f, 0.13f), new(0, 2.76f, 0.13f)];

    /// <summary>
    /// Shared by both kinds of lamp. The lit one is 1.2 times as large and 6 mm further forward, so
    /// it hides the dark one completely.
    /// </summary>
    public const float LensRadius = 0.1f;

    extension(MeshBuilder b)
    {
        public MeshBuilder Hydrant(Vector3 foot)
        {
            using (b.At(foot))
            {
                b.Collide(new(0, 0.4f, 0), new(0.36f, 0.8f, 0.36f));
                b.Smoothing = 60;
                b.With(new Paint(Palette.Red, Gloss: 0.4f))
                    .Lathe(
                        Vector3.Zero,
                        [(0.16f, 0), (0.11f, 0.1f), (0.11f, 0.58f), (0.14f, 0.62f), (0.05f, 0.78f)],
                        sides: 6
                    );
                // Back to hard edges for the outlets, after the rounded barrel.
                b.Smoothing = 0;
                b.With(Palette.Steel).Cylinder(new(-0.2f, 0.42f, 0), new(0.2f, 0.42f, 0), 0.05f, sides: 4);
                // The front outlet, towards +z; the one before runs right through the barrel to
                // both sides.
                return b.Cylinder(new(0, 0.38f, 0), new(0, 0.38f, 0.18f), 0.06f, sides: 4);
            }
        }

        /// <summary>A shelter at the back of a pavement, open to the road along +z, with its stop sign at +x.</summary>
        public MeshBuilder BusStop(Vector3 foot, float yaw, string stop)
        {
            const float Length = 4;
            const float Depth = 1.5f;
            const float Roof = 2.5f;
            using (b.At(foot, yaw))
            {
                b.GroundShade(new(0, 0, -0.1f), Length, Depth, reach: 0.5f);
                // Just the back wall is solid here, so the shelter can be entered from the road.
                b.Collide(new(0, Roof / 2, -Depth / 2 + 0.05f), new(Length, Roof, 0.1f));
                b.With(Palette.Iron);
                foreach (float x in (float[])[-Length / 2, 0, Length / 2])
                {
                    b.Block(new(x, 0, -Depth / 2), new(0.08f, Roof, 0.08f));
                    // Set back by 0.1 from the front edge, under the roof.
                    b.Block(new(x, 0, Depth / 2 - 0.1f), new(0.08f, Roof, 0.08f));
                }
                b.With(new Paint(Palette.PoliceBlue, Gloss: 0.3f))
                    .Block(new(0, Roof, 0), new(Length + 0.3f, 0.12f, Depth + 0.2f), bevel: 0.03f);
                var glass = new Paint(Color.Lerp(Palette.Glass, Palette.White, 0.45f), Gloss: 0.8f);
                b.With(glass).Block(new(0, 0.3f, -Depth / 2), new(Length, 1.9f, 0.03f));
                b.Mirrored(() => b.Block(new(Length / 2, 0.3f, 0), new(0.03f, 1.9f, Depth - 0.3f)));
                // Sits on the roof's front edge at z = 0.85. Its face is at 0.86, and the stop's
                // name at 0.87 is just clear of it.
                b.With(Palette.White).Block(new(0, Roof + 0.02f, Depth / 2 + 0.1f), new(Length, 0.1f, 0.02f));
                b.With(Palette.Navy).Text(stop, new(0, Roof + 0.07f, Depth / 2 + 0.12f), 0.09f, maxWidth: 3.5f);
                b.With(Palette.Wood, Materials.Wood).Block(new(0, 0.45f, -0.45f), new(Length - 0.6f, 0.05f, 0.4f));
                b.With(Palette.Iron).Block(new(-1.2f, 0, -0.45f), new(0.05f, 0.45f, 0.3f));
                b.Block(new(1.2f, 0, -0.45f), new(0.05f, 0.45f, 0.3f));

                // Stands at x = 2.6, beyond the end of the roof at 2.15, so the pole passes it
                // freely.
                using (b.At(new(Length / 2 + 0.6f, 0, Depth / 2 - 0.2f)))
                {
                    b.Collide(new(0, 1.3f, 0), new(0.12f, 2.6f, 0.12f), slender: true);
                    b.With(Palette.Steel).Cylinder(Vector3.Zero, new(0, 2.9f, 0), 0.04f, sides: 5);
                    // Cylinders here run along y, so a quarter turn about x makes the discs face
                    // the road and the back.
                    using (b.At(new(0, 2.6f, 0), Quaternion.Euler(90, 0, 0)))
                    {
                        b.With(Palette.Red).Cylinder(new(0, -0.03f, 0), new(0, 0.03f, 0), 0.3f, sides: 10);
                        // Slightly thicker than the red disc and smaller, so it shows on both
                        // faces with a red ring of 0.08 around it.
                        b.With(Palette.White).Cylinder(new(0, -0.035f, 0), new(0, 0.035f, 0), 0.22f, sides: 10);
                    }
                    // Text can be read from one side, so it is set twice, half a turn apart, each
                    // time just in front of the white disc.
                    for (int side = 0; side < 360; side += 180)
                    {
                        using (b.At(new(0, 2.6f, 0), side))
                            b.With(Palette.Navy).Text("Bus", new(0, 0, 0.04f), 0.15f);
                    }
                }
            }
            return b;
        }

        /// <summary>A street's name on a plate between two legs, readable from both sides.</summary>
        public MeshBuilder NamePlate(Vector3 foot, float yaw, string name)
        {
            const float Width = 1.7f;
            const float Top = 1.25f;
            using (b.At(foot, yaw))
            {
                // A single box for legs, plate and the gap beneath it.
                b.Collide(new(0, Top / 2, 0), new(Width, Top, 0.1f));
                b.With(Palette.Iron).Mirrored(() => b.Block(new(Width / 2 - 0.1f, 0, 0), new(0.06f, Top, 0.06f)));
                b.With(Palette.Navy).Block(new(0, Top - 0.42f, 0), new(Width, 0.42f, 0.05f));
                // Inset by 0.03 all round and 5 mm thicker on each face than the navy plate, which
                // is left showing as a border.
                b.With(Palette.White).Block(new(0, Top - 0.39f, 0), new(Width - 0.06f, 0.36f, 0.06f));
                for (int side = 0; side < 360; side += 180)
                {
                    // The frame is at the middle of the plate, so the half turn puts the second
                    // name at the same height on the back.
                    using (b.At(new(0, Top - 0.21f, 0), side))
                        b.With(Palette.Navy).Text(name, new(0, 0, 0.035f), 0.2f, maxWidth: Width - 0.2f);
                }
            }
            return b;
        }

        /// <summary>A grating in the gutter, its long side along the kerb.</summary>
        public MeshBuilder Drain(Vector3 at, float yaw)
        {
            using (b.At(at, yaw))
            {
                b.With(Palette.Stone * 0.8f).Floor(new(0, MeshBuilder.Lift, 0), 0.5f, 0.9f);
                b.With(Palette.Rubber);
                // Three slots at -0.22, 0 and 0.22 along the grating, lifted half as much again so
                // that they show above it.
                for (int slot = -1; slot <= 1; slot++)
                    b.Floor(new(0, 1.5f * MeshBuilder.Lift, slot * 0.22f), 0.36f, 0.09f);
            }
            return b;
        }

        /// <summary>A traffic signal on its post, its lamps dark; the lit lamps are laid over them.</summary>
        public MeshBuilder SignalPost(Vector3 foot, float yaw)
        {
            using (b.At(foot, yaw))
            {
                b.Collide(new(0, 1.5f, 0), new(0.2f, 3, 0.2f), slender: true);
                b.With(Palette.Iron).Cylinder(Vector3.Zero, new(0, 2.55f, 0), 0.07f, sides: 4);
                // The head spans 2.55 to 3.57 and its front is at z = 0.11, so the lenses at 0.13
                // stand 2 cm before it. Moving the head means moving SignalLenses too.
                b.With(Palette.Rubber).Block(new(0, 2.55f, 0), new(0.36f, 1.02f, 0.22f), bevel: 0.03f);
                // A pale board against the head's back, wider and taller, so that the dark head
                // stands out.
                b.With(Palette.White).Block(new(0, 2.5f, -0.12f), new(0.5f, 1.12f, 0.02f));
                // A sleeve 5 mm wider than the post, which keeps it from flickering against the
                // iron.
                b.With(Palette.Amber).Cylinder(Vector3.Zero, new(0, 0.35f, 0), 0.075f, sides: 4);
                // Must be in the same order as SignalLenses, from red at the top, since one index
                // picks from both.
                Color[] dark = [Palette.Red * 0.3f, Palette.Amber * 0.3f, Palette.Green * 0.3f];
                for (int i = 0; i < SignalLenses.Length; i++)
                {
                    var lens = SignalLenses[i];
                    using (b.At(lens))
                        b.With(dark[i]).FaceTowards(Vector3.Forward, Outline.Circle(LensRadius, 8).AtZ(0));
                    // A hood at the lens's upper edge, reaching 12 cm out in front of it. It also
                    // clears the lit lamp's face, which is far closer to the lens.
                    b.With(Palette.Rubber).Block(lens + new Vector3(0, 0.1f, 0.02f), new(0.26f, 0.025f, 0.2f));
                }
            }
            return b;
        }

        /// <summary>One lit lamp of a signal, facing +z, to be shown just in front of the dark one.</summary>
        public MeshBuilder SignalLamp(Color color) =>
            b.With(new Paint(Color.Lerp(color, Palette.White, 0.3f), Glow: 1))
                .FaceTowards(Vector3.Forward, Outline.Circle(LensRadius * 1.2f, 8).AtZ(0.006f));
    }
}
