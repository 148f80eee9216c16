/*
 * Adds a clock tower and a plaza lamp to a mesh builder, both in a frame set at the foot that the
 * caller gives. Their lit parts use the NightGlow's Paint material, so the dials and globes glow
 * only while it is lit, and the tower's windows go through Glazing's Pane. The tower is stacked
 * upwards from heights reckoned from its clock stage, then its four faces are dressed by turning
 * the frame a quarter at a time.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>Things that are seen from far off and help with finding the way.</summary>
internal static class Landmarks
{
    extension(MeshBuilder b)
    {
        /// <summary>A stone tower on a plinth with a lit clock on each side, 27 m to the tip of its spire.</summary>
        public MeshBuilder ClockTower(Vector3 foot, NightGlow glow)
        {
            const float Shaft = 4.2f;
            const float ClockHeight = 17;
            using (b.At(foot + Vector3.Up * CityMap.KerbHeight))
            {
                b.GroundShade(Vector3.Zero, 6, 6, reach: 1);
                b.With(Palette.Stone * 1.2f, Materials.Concrete)
                    .SolidBlock(Vector3.Zero, new(6, 1.2f, 6), bevel: 0.05f);
                b.DarkenFoot(4, 0.25f);
                // Rises from the plinth's top at 1.2 to 16.2, where the clock stage begins;
                // changing either height means changing the other.
                b.With(Palette.Brick, Materials.Brick)
                    .SolidBlock(Vector3.Up * 1.2f, new(Shaft, ClockHeight - 2, Shaft));
                // Ends the darkening set for the shaft, which would otherwise carry on into the
                // stages above.
                b.DarkenFoot(0, 0);
                b.With(Palette.Cream).Block(Vector3.Up * (ClockHeight - 0.8f), new(Shaft + 0.5f, 3.6f, Shaft + 0.5f));
                b.Block(Vector3.Up * (ClockHeight + 2.8f), new(Shaft + 0.8f, 0.4f, Shaft + 0.8f));
                // The hip of 2.35 is nearly half the 4.8 width, so the ridge shrinks to about 0.1
                // and the roof becomes a spire.
                b.With(Palette.Slate)
                    .Roof(Vector3.Up * (ClockHeight + 3.2f), Shaft + 0.6f, Shaft + 0.6f, 6.5f, hip: Shaft / 2 + 0.25f);
                b.With(Palette.Gold, Materials.Plain)
                    .Cylinder(Vector3.Up * (ClockHeight + 9.5f), Vector3.Up * (ClockHeight + 11), 0.06f, 4);
                for (int side = 0; side < 4; side++)
                {
                    using (b.At(Vector3.Zero, yaw: 90 * side))
                    {
                        // Centred on the clock stage, whose wall is at 2.35, and 0.02 in front of
                        // it so that the dial is not buried.
                        var face = new Vector3(0, ClockHeight + 1, Shaft / 2 + 0.27f);
                        b.With(new Paint(Palette.White, Glow: 0.7f), glow.Paint)
                            .FaceTowards(
                                Vector3.Forward,
                                Outline.Circle(1.3f, 16).AtZ(0, 0).Select(p => p + face).ToArray()
                            );
                        b.With(Palette.Iron);
                        b.Beam(face + new Vector3(0, 0, 0.04f), face + new Vector3(0.55f, 0.5f, 0.04f), 0.09f, 0.03f);
                        // Set 0.01 further out than the shorter hand, so that their faces do not
                        // coincide where they cross.
                        b.Beam(face + new Vector3(0, 0, 0.05f), face + new Vector3(-0.2f, 0.95f, 0.05f), 0.07f, 0.03f);
                        for (int hour = 0; hour < 12; hour++)
                        {
                            // Only the mark's place is turned, 30 degrees an hour; the box itself
                            // stays upright.
                            var mark = Quaternion.About(Vector3.Forward, 30 * hour) * new Vector3(0, 1.1f, 0);
                            b.Box(face + mark + new Vector3(0, 0, 0.03f), new(0.08f, 0.18f, 0.02f));
                        }
                        // Seeds 0 to 11, one per window, give the same lit windows on every build
                        // without touching a caller's Rng.
                        for (int i = 0; i < 3; i++)
                            b.Pane(new(0, 4 + 4 * i, Shaft / 2 + 0.02f), 0.7f, 1.8f, glow, new Rng(side * 3 + i));
                    }
                }
            }
            return b;
        }

        /// <summary>A lamp of two globes on a fluted post, lit at night.</summary>
        public MeshBuilder PlazaLamp(Vector3 foot, NightGlow glow)
        {
            // Unlike ClockTower, adds no kerb height, so the foot must already be at the level of
            // the paving.
            using (b.At(foot))
            {
                // Covers the post alone, up to 3.6; the globes, 0.6 out to either side, are left
                // out of it.
                b.Collide(new(0, 1.8f, 0), new(0.3f, 3.6f, 0.3f), slender: true);
                b.With(Palette.Iron)
                    .Lathe(Vector3.Zero, [(0.2f, 0), (0.14f, 0.5f), (0.07f, 0.7f), (0.06f, 3.4f)], sides: 6);
                b.Beam(new(-0.6f, 3.4f, 0), new(0.6f, 3.4f, 0), 0.07f, 0.07f);
                b.With(new Paint(Palette.Lamplight, Glow: 0.9f), glow.Paint);
                return b.Sphere(new(-0.6f, 3.7f, 0), 0.24f, 6).Sphere(new(0.6f, 3.7f, 0), 0.24f, 6);
            }
        }
    }
}
