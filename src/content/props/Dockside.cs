/*
 * Draws harbour furniture into a MeshBuilder: containers, a bollard, a lifebuoy, a crane and a
 * lighthouse. ContainerSize sets the measure for the detailed Container, the plain ContainerStack
 * and the load on the crane. Crane builds its portal, then hands a turned frame at the top to
 * CraneTop, which adds cab, cables and load and calls Truss for the jib. Repeated parts come from
 * turning the frame or from Mirrored, so coordinates often describe just one side or corner.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What stands on a quay.</summary>
public static class Dockside
{
    /// <summary>
    /// Length along x, height, then width along z.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(6.1f, 2.6f, 2.45f);

    /// <summary>
    /// Also used by ContainerStack, which picks one at random for each container.
    /// </summary>
    public static IReadOnlyList<Color> ContainerColors { get; } =
    [
        Palette.Rust,
        Palette.DeepTeal,
        Palette.Ochre,
        Palette.PoliceBlue,
        Palette.Sage,
        Palette.Terracotta,
        Palette.Cream,
    ];

    extension(MeshBuilder b)
    {
        /// <summary>Lies along x, with its doors at +x.</summary>
        public MeshBuilder Container(Vector3 foot, float yaw, Color color, string line)
        {
            var (length, height, width) = (ContainerSize.X, ContainerSize.Y, ContainerSize.Z);
            using (b.At(foot, yaw))
            {
                // The body is a little smaller than ContainerSize, so the posts and rails stand
                // proud of it while the whole still fits the full size.
                b.With(color, Materials.Ribbed).Block(Vector3.Zero, ContainerSize - new Vector3(0.1f, 0.03f, 0.1f));
                b.Collide(new(0, height / 2, 0), ContainerSize);
                // Each pass does one long side with two corner posts; the half turn brings the
                // other side round to +z, which makes four posts in all.
                for (int side = 0; side < 360; side += 180)
                {
                    using (b.At(Vector3.Zero, side))
                    {
                        b.With(color * 0.8f)
                            .Mirrored(() =>
                                b.Block(new(length / 2 - 0.09f, 0, width / 2 - 0.09f), new(0.18f, height, 0.18f))
                            );
                        // Rails along the bottom and top edges; 0.36 is the thickness of the two
                        // posts they fit between.
                        foreach (float y in (float[])[0, height - 0.15f])
                            b.Block(new(0, y, width / 2 - 0.08f), new(length - 0.36f, 0.15f, 0.14f));
                        b.With(Palette.White).Text(line, new(0, 1.45f, width / 2 - 0.03f), 0.6f, maxWidth: 4.6f);
                    }
                }
                // After the quarter turn +z points out of the door end. The bars sit at x 3.03,
                // just clear of the body's end at 3.
                using (b.At(new(length / 2 - 0.02f, height / 2, 0), yaw: 90))
                {
                    foreach (float x in (float[])[-0.75f, -0.25f, 0.25f, 0.75f])
                        b.With(Palette.Steel).Panel(new(x, 0, 0), 0.05f, height - 0.2f);
                }
            }
            return b;
        }

        /// <summary>Rows of plain containers to be seen from afar, piled to uneven heights.</summary>
        public MeshBuilder ContainerStack(Vector3 foot, int along, int rows, int highest, Rng rng)
        {
            using (b.At(foot))
            {
                // One number walks the grid: the remainder is the place along a row and the
                // quotient the row. Subtracting half the count centres the grid on foot, so six
                // along run from -2.5 to 2.5.
                for (int pile = 0; pile < along * rows; pile++)
                {
                    var place = new Vector3(pile % along - (along - 1) / 2f, 0, pile / along - (rows - 1) / 2f);
                    // The height is drawn once per pile, from 1 to highest, so no place stays
                    // empty. Y serves as the level counter and, through the multiplication below,
                    // as the height of each container.
                    for (int height = rng.Range(1, highest + 1); place.Y < height; place.Y++)
                    {
                        // Scales grid steps to a pitch of 6.35 by 2.6 by 2.6. The small random
                        // turn moves a container's ends sideways by at most about 0.064, so
                        // neighbours with 0.15 between them do not touch.
                        using (
                            b.At(place * (ContainerSize + new Vector3(0.25f, 0, 0.15f)), yaw: rng.Range(-1.2f, 1.2f))
                        )
                        {
                            b.DarkenFoot(ContainerSize.Y + 0.01f)
                                .With(rng.Pick(ContainerColors) * 1.08f, Materials.Ribbed);
                            // Unlike Container, this adds no collider.
                            b.Block(Vector3.Zero, ContainerSize);
                        }
                    }
                }
            }
            return b;
        }

        // Turns a profile of (radius, height) pairs round the upright axis: a waist of 0.16 under
        // a lip of 0.28. Smoothing is set inside the group to keep it to this piece.
        public MeshBuilder MooringBollard(Vector3 foot)
        {
            using (b.Group())
            {
                b.Smoothing = 65;
                b.With(new Paint(Palette.Iron, Gloss: 0.3f));
                return b.Lathe(foot, [(0.22f, 0), (0.16f, 0.4f), (0.28f, 0.48f), (0.18f, 0.6f)], sides: 6);
            }
        }

        /// <summary>Hangs upright, facing +z.</summary>
        public MeshBuilder Lifebuoy(Vector3 center)
        {
            var section = Outline.Circle(0.07f, 4).AtZ(0);
            // Twelve arcs of 30 degrees need thirteen rings; the last, at 360, lies on the first
            // and closes the hoop, so the loft needs no caps.
            var rings = new Vector3[13][];
            for (int i = 0; i < rings.Length; i++)
            {
                // The right-hand turn applies first and tips the flat section on edge, so that it
                // stands across the hoop; the other carries it round the centre. Without the tip
                // the section would lie in the hoop's own plane.
                var turn = Quaternion.About(Vector3.Forward, i * 30) * Quaternion.Euler(90, 0, 0);
                rings[i] = Array.ConvertAll(section, point => turn * (point + Vector3.Right * 0.28f));
            }
            using (b.At(center))
                return b.With(Palette.Orange)
                    .Loft(rings, (arc, _) => arc % 3 == 0 ? new Paint(Palette.White) : null, capped: false);
        }

        /// <summary>A jib crane on a portal, its jib swung round to a yaw and a container on its hook.</summary>
        public MeshBuilder Crane(Vector3 foot, float jibYaw, Color color)
        {
            using (b.At(foot))
            {
                // Each quarter turn draws one leg with its foot, plus the level and slanting
                // braces of one side. The braces' 3.2 at height 5 is where the sloping leg passes,
                // at about 3.18.
                for (int corner = 0; corner < 360; corner += 90)
                {
                    using (b.At(Vector3.Zero, corner))
                    {
                        b.With(color).Beam(new(4, 0.8f, 4), new(2.2f, 10, 2.2f), 0.8f, 0.8f);
                        b.Beam(new(-3.2f, 5, 3.2f), new(3.2f, 5, 3.2f), 0.4f, 0.4f);
                        b.Beam(new(-3.2f, 5, 3.2f), new(2.2f, 10, 2.2f), 0.25f, 0.25f);
                        b.With(Palette.Iron).Block(new(4, 0, 4), new(2.4f, 1, 1.1f));
                    }
                }
                b.With(color).Block(new(0, 9.8f, 0), new(6, 0.9f, 6));
                b.With(Palette.Iron).Cylinder(new(0, 10.7f, 0), new(0, 12, 0), 2);
                // Only the top takes jibYaw, so the portal stays square to its foot.
                using (b.At(new(0, 12, 0), jibYaw))
                    b.CraneTop(color);
            }
            return b;
        }

        // Stacks tower, lamp and cap, each starting at the height where the last ends: 17.5, then
        // 19.8. Bands 1 and 3 of the tower, from 4 to 8 and 12 to 16, are red.
        public MeshBuilder Lighthouse(Vector3 foot)
        {
            using (b.At(foot))
            {
                b.With(Palette.White);
                b.Lathe(
                    Vector3.Zero,
                    [(3, 0), (2.7f, 4), (2.4f, 8), (2.1f, 12), (1.9f, 16), (2.9f, 16.8f), (2.9f, 17.5f)],
                    paintOf: band => band is 1 or 3 ? new Paint(Palette.Red) : null
                );
                b.With(new Paint(Palette.Lamplight, Glow: 0.7f)).Cylinder(new(0, 17.5f, 0), new(0, 19.8f, 0), 1.4f);
                return b.With(Palette.Red).Cone(new(0, 19.8f, 0), new(0, 22, 0), 2.1f);
            }
        }

        // Works in the turned frame, with the jib reaching out along +z and y 0 at the top of the
        // pivot, 12 above the crane's foot.
        private void CraneTop(Color color)
        {
            var (heel, tip, mast) = (new Vector3(0, 1, 2.2f), new Vector3(0, 20, 22), new Vector3(0, 11, -1.5f));
            b.With(Palette.White).Block(new(0, 0, -1.2f), new(4.2f, 3.6f, 7), bevel: 0.3f);
            b.With(Palette.Iron).Block(new(0, 0.3f, -5.4f), new(3.8f, 2.4f, 1.6f));
            b.With(new Paint(Palette.Glass, Gloss: 0.7f)).Block(new(0, 1.7f, 1.2f), new(4.3f, 1.2f, 2.3f));
            b.With(color)
                .Mirrored(() =>
                    b.Beam(new(1.6f, 3.5f, 1), mast, 0.35f, 0.35f).Beam(new(1.6f, 3.5f, -4), mast, 0.3f, 0.3f)
                );
            b.Truss(heel, tip);

            // Straight below the tip, so the last stretch of the cable hangs plumb.
            var hook = tip with { Y = 5 };
            b.With(Palette.Iron).Tube([mast, tip, hook], 0.07f, sides: 3, capped: false);
            b.Mirrored(() =>
                b.Tube([hook, hook + new Vector3(0.2f, -2, 2.8f)], 0.05f, 3)
                    .Tube([hook, hook + new Vector3(0.2f, -2, -2.8f)], 0.05f, 3)
            );
            // Lowered by the slings' drop of 2 and its own height, because Container is placed by
            // its foot; its top then meets the sling ends at y 3. The turn lays its length along
            // the jib, under slings that spread 2.8 each way. It brings its own collider.
            b.Container(hook + Vector3.Down * (2 + ContainerSize.Y), 90, Palette.DeepTeal, "Bayside");
        }

        // A lattice beam that tapers from 2 across to 0.5. The frame is turned so that +z runs
        // from one end to the other, so the two points must differ.
        private void Truss(Vector3 from, Vector3 to)
        {
            const int Panels = 10;
            float length = Vector3.Distance(from, to);
            using (b.At(from, Quaternion.LookAlong(to - from)))
            {
                b.Mirrored(() =>
                {
                    // The sign alternates between -1 for even and 1 for odd joints, so the lacing
                    // zigzags between lower and upper chord. Mirrored adds the opposite face, for
                    // four chords in all.
                    Vector3[] lacing = [.. Enumerable.Range(0, Panels + 1).Select(i => Chord(i, i % 2 * 2 - 1))];
                    for (int i = 0; i < Panels; i++)
                        b.Tube([lacing[i], lacing[i + 1]], 0.11f, sides: 3, capped: false);
                    b.Tube([Chord(0, 1), Chord(Panels, 1)], 0.2f, sides: 4)
                        .Tube([Chord(0, -1), Chord(Panels, -1)], 0.2f, sides: 4);
                });
            }

            Vector3 Chord(int panel, int side)
            {
                // The cast keeps the division from being done in whole numbers, which would give 0
                // for all but the last joint. Halfway, at panel 5, the half width is 0.625.
                float half = Scalar.Lerp(1, 0.25f, (float)panel / Panels);
                return new(half, side * half, length * panel / Panels);
            }
        }
    }
}
