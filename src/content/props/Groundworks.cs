/*
 * Lays ground, pavements, stairs and painted markings through a MeshBuilder. Ground, Pavement and
 * Stairs add colliders to walk on; the markings are thin faces raised a little above the surface
 * they lie on, so that the two don't flicker. Stairs and Chevron work in a frame turned by a yaw,
 * with z as the way forward, while HazardStripe and Chevrons turn z along the line between two
 * points. The plot methods get their edge strips by taking a smaller plot out of a larger one.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Things to walk on.</summary>
public static class Groundworks
{
    /// <summary>
    /// Rise and tread set both the look and the colliders of Stairs, so a flight of n steps ends n
    /// * 0.17 up and n * 0.3 along.
    /// </summary>
    public const float StepRise = 0.17f;
    public const float StepTread = 0.3f;

    /// <summary>
    /// The collider is sunk by half of this, which leaves its top level with the plot.
    /// </summary>
    private const float GroundThickness = 2;

    extension(MeshBuilder b)
    {
        /// <summary>Level ground at height 0, in the current paint.</summary>
        public MeshBuilder Ground(Plot plot) =>
            b.Floor(plot.Center, plot.Width, plot.Depth)
                .Collide(plot.Center + Vector3.Down * GroundThickness / 2, plot.Size(GroundThickness));

        /// <summary>Paving behind kerbstones.</summary>
        public MeshBuilder Pavement(Plot plot, float height)
        {
            const float Kerb = 0.25f;
            var paved = plot.Grown(-Kerb);
            using (b.Group())
            {
                b.With(Palette.Paving, Materials.Paving)
                    .Floor(paved.Center with { Y = height }, paved.Width, paved.Depth);
                b.With(Palette.Concrete * 1.08f, Materials.Concrete);
                foreach (var stones in plot.Without(paved))
                    b.Block(stones.Center, stones.Size(height));
            }
            // One box under paving and kerb alike, so there is no seam between them to catch on.
            return b.Collide(plot.Center with { Y = height / 2 }, plot.Size(height));
        }

        /// <summary>A flight in the current paint that climbs along a yaw. An open one has air beneath it.</summary>
        public MeshBuilder Stairs(Vector3 foot, float yaw, int steps, float width, bool isOpen = false)
        {
            const float Waist = 0.32f;
            List<Vector2> profile = [];
            using (b.At(foot, yaw))
            {
                for (int i = 0; i < steps; i++)
                {
                    float top = (i + 1) * StepRise;
                    // A closed step reaches down to the foot, so the third is 0.51 thick; an open
                    // one is as thick as the waist wherever it is.
                    float thickness = isOpen ? Waist : top;
                    // The bottom and top of this step's riser. The second step adds (0.3, 0.17)
                    // and (0.3, 0.34), and the line between one step's top and the next one's
                    // bottom is the tread.
                    profile.AddRange(new(i * StepTread, top - StepRise), new(i * StepTread, top));
                    b.Collide(new(0, top - thickness / 2, (i + 0.5f) * StepTread), new(width, thickness, StepTread));
                }
                var end = new Vector2(StepTread, StepRise) * steps;
                // Closes the outline behind the top step. Ten steps end at (3, 1.7), then drop to
                // (3, 0) if closed or (3, 1.38) if open; an open flight also needs the point under
                // its first step.
                profile.AddRange(end, end with { Y = isOpen ? end.Y - Waist : 0 });
                if (isOpen)
                    profile.Add(new(0, StepRise - Waist));
                b.Loft([profile.ToArray().AtX(-width / 2), profile.ToArray().AtX(width / 2)]);

                b.With(Palette.Amber);
                // The strip is 0.06 deep and centred 0.03 in, so its front lies flush with the
                // edge of the step.
                for (int i = 0; i < steps; i++)
                    b.Floor(new(0, (i + 1) * StepRise + 0.004f, i * StepTread + 0.03f), width, 0.06f);
            }
            return b;
        }

        /// <summary>Amber and black slashes along a level edge.</summary>
        public MeshBuilder HazardStripe(Vector3 from, Vector3 to, float width = 0.3f)
        {
            float length = Vector3.Distance(from, to);
            // Setting the lowest bit makes the count odd and at least 1, so the division in Along
            // is never by zero and the stripe starts amber and ends black. For 2 m at 0.3, 6
            // becomes 7.
            int slashes = (int)(length / width) | 1;
            using (b.At(from + Vector3.Up * MeshBuilder.Lift, Quaternion.LookAlong(to - from)))
            {
                // One face more than there are slashes, because each slants forward by one: the
                // first and the last are cut to triangles that square off the ends.
                for (int i = 0; i <= slashes; i++)
                {
                    b.With(i % 2 == 0 ? Palette.Amber : Palette.Rubber);
                    b.Face(Along(-1, i - 1), Along(-1, i), Along(1, i + 1), Along(1, i));
                }
            }
            return b;

            // Divides by the count, not the width, so that the slashes stretch to fill the length;
            // the clamp cuts off what slants past either end.
            Vector3 Along(int side, int slash) =>
                new(side * width / 2, 0, Scalar.Clamp01((float)slash / slashes) * length);
        }

        /// <summary>An arrowhead painted on level ground, pointing along a yaw.</summary>
        public MeshBuilder Chevron(Vector3 at, float yaw, float width)
        {
            var outline = Outline.Symmetric((0, 0), (0.5f, -0.35f), (0.5f, -0.1f), (0, 0.25f));
            // The width is the scale, as the outline is one unit wide. The lift is part of the
            // position.
            using (b.At(at + Vector3.Up * MeshBuilder.Lift, yaw, width))
                return b.FaceTowards(Vector3.Up, outline.AtY(0));
        }

        /// <summary>A trail of arrowheads 3 m apart, over any other paint, from so many metres along the way.</summary>
        public MeshBuilder Chevrons(Vector3 from, Vector3 to, float first)
        {
            using (b.At(from, Quaternion.LookAlong(to - from)))
            {
                // The end itself gets no arrowhead: over 10 m from 2, they stand at 2, 5 and 8.
                for (float metres = first; metres < Vector3.Distance(from, to); metres += 3)
                    b.Chevron(new(0, 0.004f, metres), 0, 1);
            }
            return b;
        }

        /// <summary>A painted line round a plot.</summary>
        public MeshBuilder PaintedBorder(Plot plot, float width)
        {
            // The line straddles the plot's edge, half its width outside and half inside.
            foreach (var side in plot.Grown(width / 2).Without(plot.Grown(-width / 2)))
                b.Floor(side.Center with { Y = MeshBuilder.Lift }, side.Width, side.Depth);
            return b;
        }

        public MeshBuilder Manhole(Vector3 at)
        {
            using (b.At(at))
            {
                b.With(Palette.Iron * 1.2f, Materials.Metal)
                    .FaceTowards(Vector3.Up, Outline.Circle(0.38f, 12).AtY(MeshBuilder.Lift));
                return b.With(Palette.Stone).Ring(Vector3.Zero, 0.43f, 0.1f, sides: 12);
            }
        }
    }
}
