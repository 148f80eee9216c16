/*
 * Adds ready-made street pieces to a mesh under construction. Most of them open a local frame with
 * At, build in metres around its origin, and leave the frame when the using block ends, so the
 * caller's placing is undisturbed. A paint set by With holds for the shapes that follow until the
 * next With, which makes the order of the calls matter. Each method returns the builder for
 * chaining.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What is found in alleys and drill yards. Each piece faces +z before it is turned by its yaw.</summary>
public static class BackStreet
{
    extension(MeshBuilder b)
    {
        /// <summary>Painted brick on a bare plinth, 30 cm thick.</summary>
        public MeshBuilder YardWall(Vector3 from, Vector3 to, float height, Color color)
        {
            float length = Vector3.Distance(from, to);
            // The frame sits midway between the ends with z along the wall, so the sizes below
            // read as thickness, height and length.
            using (b.At((from + to) / 2, Quaternion.LookAlong(to - from)))
            {
                b.GroundShade(Vector3.Zero, 0.3f, length).DarkenFoot(1.5f, 0.15f);
                b.With(new Paint(color, Glow: 0.08f), Materials.Brick)
                    .SolidBlock(Vector3.Zero, new(0.3f, height, length));
                // At 0.36 m against the wall's 0.3 m, the plinth stands out 3 cm on either side;
                // the coping below stands out 6 cm.
                b.With(Palette.Brick, Materials.Brick).Block(Vector3.Zero, new(0.36f, 0.6f, length));
                return b.With(Palette.White).Block(new(0, height, 0), new(0.42f, 0.1f, length));
            }
        }

        /// <summary>For the end or the corner of a <see cref="YardWall"/> of that height.</summary>
        public MeshBuilder Pier(Vector3 foot, float height)
        {
            // The extra 0.2 m lifts the pier's cap clear of the wall's coping. For a height of 2,
            // the coping ends at 2.1 and the cap starts at 2.2.
            b.With(Palette.Brick, Materials.Brick).Block(foot, new(0.55f, height + 0.2f, 0.55f));
            return b.With(Palette.White).Block(foot + Vector3.Up * (height + 0.2f), new(0.68f, 0.1f, 0.68f));
        }

        /// <summary>Outlined letters on a cloud of paint that has run, for a wall that faces +z.</summary>
        public MeshBuilder Graffiti(string text, Vector3 center, float height, Color ink, Color cloud, float tilt)
        {
            const float Glow = 0.2f;
            // Seeding by the text's length gives the same cloud each time the same text is drawn.
            var rng = new Rng(text.Length);
            float half = Lettering.WidthOf(text) * height / 2;
            using (b.At(center, Quaternion.Euler(0, 0, tilt)))
            {
                b.With(new Paint(cloud, Glow: Glow));
                // With a text 4 heights wide and a height of 1, half is 2 and x runs from -2 to
                // 1.75 in steps of 0.75: six blobs.
                for (float x = -half; x < half + 0.3f * height; x += 0.75f * height)
                {
                    using (b.At(new(x, rng.Range(-0.15f, 0.15f) * height, 0.01f)))
                    {
                        b.FaceTowards(Vector3.Forward, Outline.Circle(rng.Range(0.75f, 1) * height, 10).AtZ(0));
                        b.Panel(new(0, -0.8f * height, 0), 0.05f, rng.Range(0.4f, 1.2f) * height);
                    }
                }
                b.With(Palette.Rubber);
                // The outline is the text drawn four times, shifted by 5% of its height, or 8%
                // towards the lower -x corner, where it looks heavier. Cloud, outline and ink lie
                // at 0.01, 0.025 and 0.04, so that they do not fight for the same depth.
                foreach (var (x, y) in ((float, float)[])[(-1.6f, -1.6f), (1, -1), (-1, 1), (1, 1)])
                    b.Text(text, new(x * 0.05f * height, y * 0.05f * height, 0.025f), height);
                return b.With(new Paint(ink, Glow: Glow)).Text(text, new(0, 0, 0.04f), height);
            }
        }

        /// <summary>Lies along x, heaped with sacks.</summary>
        public MeshBuilder Skip(Vector3 foot, float yaw, Color color)
        {
            const float Rim = 1.15f;
            using (b.At(foot, yaw))
            {
                b.GroundShade(Vector3.Zero, 2.4f, 1.6f).Collide(new(0, 0.7f, 0), new(3.3f, 1.4f, 1.7f));
                b.With(color).Extrude(Outline.Symmetric((1.1f, 0), (1.65f, 0.8f), (1.55f, Rim)), -0.8f, 0.8f);
                b.With(color * 0.75f).Block(new(0, Rim, 0), new(3.25f, 0.1f, 1.75f));
                b.Mirrored(() => b.Block(new(0.75f, 0, 0), new(0.12f, Rim, 1.72f)));
                // The rim block's top is at Rim + 0.1, so this dark floor lies 1 cm above it.
                // Being 0.2 m smaller each way, it leaves a 10 cm border that reads as the skip's
                // edge.
                b.With(Palette.Rubber).Floor(new(0, Rim + 0.11f, 0), 3.05f, 1.55f);
                b.Text("Waste", new(0, 0.7f, 0.82f), 0.22f);
                // The sacks stand at x = -1, -0.32, 0.36 and 1.04, and alternate between z = -0.25
                // and 0.25.
                for (int sack = 0; sack < 4; sack++)
                    b.With(new Paint(sack == 2 ? Palette.Pine : Palette.Iron, Gloss: 0.3f))
                        .Ellipsoid(
                            new(0.68f * sack - 1, Rim + 0.2f, sack % 2 * 0.5f - 0.25f),
                            new(0.95f, 0.7f, 0.9f),
                            6,
                            0.15f
                        );
                return b.With(Palette.Wood, Materials.Wood)
                    .Beam(new(0.2f, Rim, 0.4f), new(1.5f, 1.9f, 0.5f), 0.25f, 0.05f);
            }
        }

        /// <summary>Two packing cases side by side, with a third on top.</summary>
        public MeshBuilder CrateStack(Vector3 foot, float yaw)
        {
            using (b.At(foot, yaw))
            {
                b.GroundShade(Vector3.Zero, 2.1f, 1);
                b.PackingCase(new(-0.55f, 0, 0), 0, 1).PackingCase(new(0.55f, 0, 0.05f), 7, 0.95f);
                // A case of side 1 is 1 m tall, so y = 1 rests this one on the first. The second,
                // at 0.95, stays just below it.
                return b.PackingCase(new(-0.3f, 1, 0), -14, 0.8f);
            }
        }

        /// <summary>It hangs 0.9 m in front of its post.</summary>
        public MeshBuilder PunchBag(Vector3 foot, float yaw, Color leather)
        {
            var bag = new Vector3(0, 0.65f, 0.9f);
            using (b.At(foot, yaw))
            {
                // One box reaches from z = -0.125 to 1.125, to take in the post and the bag
                // together.
                b.Collide(new(0, 1, 0.5f), new(0.45f, 2, 1.25f), slender: true);
                b.With(Palette.Iron)
                    .Block(Vector3.Zero, new(0.1f, 2.6f, 0.1f))
                    .Block(Vector3.Zero, new(0.6f, 0.06f, 0.6f));
                b.Beam(new(0, 2.55f, 0), new(0, 2.55f, 1), 0.08f, 0.08f)
                    .Beam(new(0, 2.05f, 0), new(0, 2.55f, 0.5f), 0.05f, 0.05f);
                // The bag's top is at 0.65 + 1.38 = 2.03, so the chain starts 3 cm inside it and
                // ends at the arm.
                b.With(Palette.Steel)
                    .Tube([bag with { Y = 2 }, bag with { Y = 2.55f }], 0.015f, sides: 3, capped: false);
                b.Smoothing = 50;
                // The profile pairs radius with height above the bag's foot. Band 2, between 0.7
                // and 0.88, is the white stripe.
                return b.With(new Paint(leather, Gloss: 0.3f))
                    .Lathe(
                        bag,
                        [(0.15f, 0), (0.23f, 0.08f), (0.23f, 0.7f), (0.23f, 0.88f), (0.22f, 1.2f), (0.02f, 1.38f)],
                        sides: 8,
                        band => band == 2 ? new Paint(Palette.White) : null
                    );
            }
        }

        private MeshBuilder PackingCase(Vector3 foot, float yaw, float side)
        {
            // The side is passed as the frame's scale, so the sizes below are those of a 1 m case.
            using (b.At(foot, yaw, side))
            {
                b.With(Palette.Wood, Materials.Wood).SolidBlock(Vector3.Zero, new(0.96f, 0.99f, 0.96f));
                b.With(Palette.Wood * 0.78f, Materials.Wood);
                b.Block(Vector3.Zero, new(1, 0.12f, 1)).Block(new(0, 0.88f, 0), new(1, 0.12f, 1));
                // Each brace runs right through the case and shows on two opposite faces. Its 0.99
                // m lies between the core's 0.96 and the bands' 1, so it stands out from the
                // boards but not from the bands.
                b.Beam(new(-0.4f, 0.12f, 0), new(0.4f, 0.88f, 0), 0.99f, 0.12f);
                return b.Beam(new(0, 0.12f, -0.4f), new(0, 0.88f, 0.4f), 0.99f, 0.12f);
            }
        }
    }
}
