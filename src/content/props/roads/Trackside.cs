/*
 * Builds large trackside structures on MeshBuilder out of a few shared parts. Gantry and
 * Grandstand finish with TitleBoard, Placard and BendBoard both stand on OnLegs, and BendBoard
 * draws its chevrons with Arrowhead. The shared parts work in whatever frame is current, so a
 * caller enters its own frame at the foot first and passes local positions. The current paint also
 * carries over from call to call, so lettering and arrows set theirs after the board is drawn.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Signs and stands big enough to be read at speed. Each faces +z before it is turned by its yaw.</summary>
public static class Trackside
{
    // Signs glow a little, so that they can be read against the sun.
    private const float SignGlow = 0.3f;

    extension(MeshBuilder b)
    {
        /// <summary>A bridge over a road, with a lettered title on both sides.</summary>
        public MeshBuilder Gantry(Vector3 foot, float yaw, float span, string title)
        {
            const float Middle = 7.2f;
            // The board leaves at least 3 m of truss on either side and grows no wider than 13: a
            // span of 16 gives 10, a span of 20 gives 13. TitleBoard takes another metre off for
            // the lettering, so the span must be more than 7.
            float board = MathF.Min(span - 6, 13);
            using (b.At(foot, yaw))
            {
                b.Mirrored(() =>
                {
                    var leg = new Vector3(span / 2, 0, 0);
                    b.With(Palette.Amber).SolidBlock(leg, new(0.9f, 1.3f, 1.3f), slender: true);
                    b.With(Palette.White).SolidBlock(leg, new(0.5f, Middle + 0.9f, 0.7f), slender: true);
                    // The count is always even, so the zigzag starts and ends on the lower rail. A
                    // span of 20 with a board of 13 gives 2 * ceiling(7 / 6) = 4 braces.
                    int braces = 2 * (int)MathF.Ceiling((span - board) / 6);
                    for (int i = 0; i < braces; i++)
                        b.Tube([Truss(i), Truss(i + 1)], 0.11f, sides: 3, capped: false);

                    // Even points lie at y 6.55 and odd ones at 7.85, the heights of the two rails
                    // below. For a span of 20, x runs from 10 at the leg to 6.6, just outside the
                    // board's edge at 6.5.
                    Vector3 Truss(int i) =>
                        new(Scalar.Lerp(span, board + 0.2f, (float)i / braces) / 2, Middle + i % 2 * 1.3f - 0.65f, 0);
                });
                b.With(Palette.White);
                foreach (float y in (float[])[Middle - 0.65f, Middle + 0.65f])
                    b.Box(new(0, y, 0), new(span, 0.22f, 0.3f));
                // With the amber foot included, the board's underside is 1.38 below its centre,
                // which leaves 5.82 m over the road.
                return b.TitleBoard(new(0, Middle, 0), board, 2.3f, title);
            }
        }

        /// <summary>A navy board with an amber foot, the same from both sides.</summary>
        public MeshBuilder TitleBoard(Vector3 center, float width, float height, string title)
        {
            using (b.At(center))
            {
                b.With(new Paint(Palette.Navy, Glow: SignGlow)).Box(Vector3.Zero, new(width, height, 0.5f));
                // The strip spans 0.5 to 0.6 of the height below the centre, so it hangs directly
                // under the navy board and adds a tenth to the height given.
                b.With(new Paint(Palette.Amber, Glow: SignGlow))
                    .Box(new(0, -0.55f * height, 0), new(width, height / 10, 0.5f));
                for (int side = 0; side < 360; side += 180)
                {
                    using (b.At(Vector3.Zero, side))
                        b.With(new Paint(Palette.White, Glow: SignGlow))
                            .Text(title, new(0, 0, 0.27f), 0.52f * height, width - 1);
                }
            }
            return b;
        }

        /// <summary>A number or a word on a board, high enough to show over a barrier.</summary>
        public MeshBuilder Placard(Vector3 foot, float yaw, string text, Color board, Color ink, float width = 2.6f)
        {
            using (b.At(foot, yaw))
            {
                // OnLegs leaves the board's paint current, so the ink has to be set after it. The
                // text at z 0.1 stands clear of the panel at 0.06.
                b.OnLegs(board, width);
                return b.With(new Paint(ink, Glow: SignGlow)).Text(text, new(0, 2.3f, 0.1f), 0.9f, width - 0.4f);
            }
        }

        /// <param name="side">1 points to the reader's right, -1 to the left.</param>
        public MeshBuilder BendBoard(Vector3 foot, float yaw, int side)
        {
            using (b.At(foot, yaw))
            {
                b.OnLegs(Palette.Red, 2.6f).With(new Paint(Palette.White, Glow: SignGlow));
                foreach (float x in (float[])[-0.55f, 0.55f])
                    b.Arrowhead(new(x, 2.3f, 0.12f), 1.2f, side);
                return b;
            }
        }

        /// <summary>To hang on a wall that faces +z.</summary>
        /// <inheritdoc cref="BendBoard"/>
        public MeshBuilder Arrowhead(Vector3 center, float height, int side)
        {
            // The chevron is one unit high and 0.7 wide with its tip at +x, so the height passed
            // in scales it directly.
            var outline = Outline.Of((0.35f, 0), (0, 0.5f), (-0.35f, 0.5f), (0, 0), (-0.35f, -0.5f), (0, -0.5f));
            // Side is used as a factor, so it must be 1 or -1; 0 would squash the chevron to no
            // width. A reader facing the sign has -x on the right, which is why side 1 flips the
            // tip to -x.
            using (b.At(center, Quaternion.Identity, new Vector3(-side, 1, 1) * height))
                return b.FaceTowards(Vector3.Forward, outline.AtZ(0));
        }

        /// <summary>A tall, narrow flag on a pole.</summary>
        public MeshBuilder Banner(Vector3 foot, float yaw, Color cloth)
        {
            var sail = Outline.Of((0.05f, 1.8f), (0.95f, 2.3f), (1.15f, 5), (0.75f, 6), (0.05f, 6.4f));
            using (b.At(foot, yaw))
            {
                b.With(Palette.White).Cone(Vector3.Zero, new(0, 7, 0), 0.09f, sides: 3);
                b.With(new Paint(cloth, Glow: 0.2f));
                // The sail is a flat outline, so it is drawn once for each direction from which it
                // can be seen.
                return b.FaceTowards(Vector3.Forward, sail.AtZ(0)).FaceTowards(Vector3.Back, sail.AtZ(0));
            }
        }

        public MeshBuilder Floodlight(Vector3 foot, float yaw)
        {
            using (b.At(foot, yaw))
            {
                // Only the lower 8 m of the 15 m mast collide.
                b.Collide(new(0, 4, 0), new(0.5f, 8, 0.5f), slender: true);
                b.With(Palette.Steel).Cone(Vector3.Zero, new(0, 15, 0), 0.35f, 0.18f, sides: 4);
                // The positive pitch tips the lamps' +z side down by 20 degrees, towards the
                // ground in front of the mast.
                using (b.At(new(0, 15, 0.3f), Quaternion.Euler(20, 0, 0)))
                {
                    b.With(Palette.Navy).Box(Vector3.Zero, new(3.4f, 1.3f, 0.4f));
                    for (int lamp = -1; lamp <= 1; lamp++)
                        b.With(new Paint(Palette.Lamplight, Glow: 0.7f))
                            .Panel(new(1.08f * lamp, 0, 0.25f), 0.85f, 0.9f);
                }
            }
            return b;
        }

        /// <summary>Rows of coloured seats under a roof, rising for 8 m behind the foot.</summary>
        public MeshBuilder Grandstand(Vector3 foot, float yaw, float length, string title)
        {
            const int Rows = 6;
            const float Depth = 8;
            const float Eaves = 9.5f;
            // The pairs are z and y of the stand's side profile, from the front foot up the steps
            // and down the back. A row adds its front edge and then the same height at the next
            // row's z: (0, 1.6), (-1.33, 1.6), (-1.33, 2.3) and so on. The last tread ends at z
            // -8, right above the closing point.
            List<Vector2> steps = [Vector2.Zero];
            for (int row = 0; row < Rows; row++)
                steps.AddRange(Tier(row), Tier(row) with { X = Tier(row + 1).X });
            steps.Add(new(-Depth, 0));
            using (b.At(foot, yaw))
            {
                // One plain box 6 m high stands in for the whole stepped stand.
                b.Collide(new(0, 3, -Depth / 2), new(length, 6, Depth))
                    .GroundShade(new(0, 0, -Depth / 2), length, Depth, 1.5f);
                b.With(Palette.Cream, Materials.Concrete)
                    .Loft([steps.ToArray().AtX(-length / 2), steps.ToArray().AtX(length / 2)]);
                // Blocks are at least 8 m wide and share out any remainder: a length of 20 gives
                // two of 10. The length must be 8 or more, since the block count is a divisor
                // below.
                int blocks = (int)(length / 8);
                for (int i = 0; i < Rows * blocks; i++)
                {
                    // One counter covers blocks and rows: i = 8 is block 1, row 2. With a length
                    // of 40 that seat lies at x -8, y 3 and z -3.47. The 1.4 taken off its width
                    // leaves the aisles.
                    var seat = new Vector3(
                        (i / Rows + 0.5f) * length / blocks - length / 2,
                        Tier(i % Rows).Y,
                        Tier(i % Rows).X - 0.8f
                    );
                    b.With(i / Rows % 2 == 0 ? Palette.PoliceBlue : Palette.Amber)
                        .Block(seat, new(length / blocks - 1.4f, 0.5f, 0.5f));
                }
                for (int i = 0; i <= blocks; i++)
                {
                    // There is one more column than blocks, so both ends get one. The cast keeps
                    // the fraction from being cut to a whole number.
                    float x = (length - 0.5f) * ((float)i / blocks - 0.5f);
                    b.With(Palette.Navy).Block(new(x, 0, -Depth), new(0.35f, Eaves - 1, 0.5f));
                    b.Beam(new(x, 6, -Depth), new(x, Eaves - 0.4f, -2), 0.25f, 0.25f);
                }
                // The roof climbs from 8.5 behind the stand to 9.5 at the front, where the title
                // board stands.
                b.With(Palette.White).Beam(new(0, Eaves - 1, -Depth - 0.6f), new(0, Eaves, 0.5f), length + 1, 0.3f);
                using (b.At(new(0, 3.4f, -Depth - 0.1f), yaw: 180))
                    b.With(Palette.PoliceBlue).Panel(Vector3.Zero, length, 1.4f);
                return b.TitleBoard(new(0, Eaves + 0.7f, 0.5f), length / 2, 1.8f, title);
            }

            // Depth is a float, so the division keeps its fraction. Row 6, one past the last, is
            // also asked for, to find the rear edge.
            static Vector2 Tier(int row) => new(-row * Depth / Rows, 1.6f + 0.7f * row);
        }

        // Expects the frame to be at the foot already. The panel spans y 1.5 to 3.1, so it clears
        // a 1 m barrier, and its top matches the collider's.
        private MeshBuilder OnLegs(Color board, float width)
        {
            b.Collide(new(0, 1.55f, 0), new(width, 3.1f, 0.2f), slender: true);
            b.With(Palette.Steel)
                .Mirrored(() =>
                    b.Tube([new(width / 3, 0, 0), new(width / 3, 1.6f, 0)], 0.08f, sides: 4, capped: false)
                );
            // Still in steel, this backing shows as a 0.06 rim around the panel.
            b.Box(new(0, 2.3f, -0.03f), new(width + 0.12f, 1.72f, 0.1f));
            return b.With(new Paint(board, Glow: SignGlow)).Panel(new(0, 2.3f, 0.06f), width, 1.6f);
        }
    }
}
