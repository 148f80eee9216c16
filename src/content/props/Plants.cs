/*
 * Grows trees, bushes and rocks from a few rough ellipsoids, cones and lathed shapes. Each method
 * models its plant at a fixed size in a frame that is turned at random and scaled to the size
 * asked for. The random numbers come from RngAt, seeded by the foot, so the same spot gives the
 * same plant on every build and moving one changes its look. The order of the draws matters too: a
 * new draw put before the others changes every plant of that kind.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Trees, shrubs and rocks. Each takes its own shape from where it stands.</summary>
public static class Plants
{
    extension(MeshBuilder b)
    {
        public MeshBuilder Tree(Vector3 foot, float height = 6)
        {
            var rng = RngAt(foot);
            // The numbers below are for a tree about 6 high, so a height of 9 scales them by 1.5,
            // trunk and collider included.
            using (b.At(foot, rng.Range(0f, 360), height / 6))
            {
                // Covers the trunk alone, so the leaves can be walked and driven through.
                b.Collide(new(0, 1.5f, 0), new(0.36f, 3, 0.36f), slender: true);
                // Starts 0.3 below the foot, so that no gap shows on uneven ground.
                b.With(Palette.Bark).Lathe(Vector3.Down * 0.3f, [(0.34f, 0), (0.19f, 0.8f), (0.13f, 3.8f)], sides: 5);
                // A branch from the trunk into the leaves on that side.
                b.Cone(new(0, 2, 0), new(1.1f, 3.5f, 0.3f), 0.11f, sides: 3);
                b.Variation = 0.05f;
                var leaf = Color.Lerp(Palette.Leaf, Palette.Grass, rng.Next());
                b.With(leaf * 1.06f).Ellipsoid(new(0, 4.6f, 0), new(3.4f, 3, 3.4f), sides: 7, roughness: 0.1f);
                b.With(leaf).Ellipsoid(new(1.25f, 3.7f, 0.4f), new(2.5f, 2, 2.5f), sides: 6, roughness: 0.1f);
                b.With(leaf * 0.92f).Ellipsoid(new(-1, 3.5f, -0.5f), new(2.6f, 2, 2.6f), sides: 6, roughness: 0.1f);
            }
            return b;
        }

        /// <summary>A quarter of the triangles of a <see cref="Tree"/>, for where nobody can walk up to it.</summary>
        public MeshBuilder FarTree(Vector3 foot, float height = 7)
        {
            var rng = RngAt(foot);
            // Modelled about 6 high like Tree, so the default of 7 enlarges it by a sixth. It gets
            // no collider.
            using (b.At(foot, rng.Range(0f, 360), height / 6))
            {
                b.With(Palette.Bark).Cone(Vector3.Zero, new(0, 4.5f, 0), 0.25f, sides: 3);
                b.With(Color.Lerp(Palette.Pine, Palette.Grass, rng.Range(0.3f, 0.9f)));
                return b.Ellipsoid(new(0, 4, 0), new(4.2f, 4.2f, 4.2f), sides: 6, roughness: 0.15f);
            }
        }

        /// <summary>As cheap as a <see cref="FarTree"/>, and good enough to drive past.</summary>
        public MeshBuilder Fir(Vector3 foot, float height = 10)
        {
            var rng = RngAt(foot);
            using (b.At(foot, rng.Range(0f, 360), height / 10))
            {
                b.Collide(new(0, 1.5f, 0), new(0.4f, 3, 0.4f), slender: true);
                b.With(Palette.Bark).Cone(Vector3.Zero, new(0, 5, 0), 0.35f, sides: 3);
                b.With(Color.Lerp(Palette.Pine, Palette.Leaf, rng.Range(0f, 0.7f)));
                // The profile steps back down from 5.2 to 5 while it widens, which hangs the upper
                // tier over the narrow top of the lower one. It starts at 1.7, leaving the trunk
                // bare below.
                return b.Lathe(Vector3.Zero, [(2.7f, 1.7f), (1.1f, 5.2f), (1.9f, 5), (0, 10)], sides: 5);
            }
        }

        public MeshBuilder Bush(Vector3 foot, float width = 1.3f)
        {
            var rng = RngAt(foot);
            using (b.At(foot, rng.Range(0f, 360), width))
            {
                b.Variation = 0.06f;
                b.With(Color.Lerp(Palette.Pine, Palette.Grass, rng.Range(0.3f, 0.8f)));
                // Its middle is 0.25 up and it reaches 0.425 down, so the underside is buried and
                // the bush seems to grow from the ground.
                return b.Ellipsoid(new(0, 0.25f, 0), new(1.1f, 0.85f, 1), sides: 6, roughness: 0.14f);
            }
        }

        public MeshBuilder Rock(Vector3 foot, float width)
        {
            using (b.At(foot, RngAt(foot).Range(0f, 360), width))
            {
                b.Variation = 0.05f;
                // Smaller than the drawn rock in width and depth, so that the box's corners don't
                // stick out of the rounded shape.
                b.Collide(new(0, 0.1f, 0), new(0.7f, 0.7f, 0.6f));
                return b.With(Palette.Stone * 1.1f)
                    .Ellipsoid(new(0, 0.1f, 0), new(1.1f, 0.75f, 0.9f), sides: 6, roughness: 0.16f);
            }
        }

        /// <summary>A tree in a raised bed, too high to step into.</summary>
        public MeshBuilder PlantedTree(Vector3 foot, float height = 6)
        {
            using (b.Group())
            {
                b.GroundShade(foot, 1.8f, 1.8f, reach: 0.4f);
                b.With(Palette.Cream, Materials.Concrete).SolidBlock(foot, new(1.8f, 0.5f, 1.8f), bevel: 0.04f);
                // Lies 1 cm above the top of the bed and leaves a rim of 0.15 all round.
                b.With(Palette.Grass * 0.85f, Materials.Grass).Floor(foot + Vector3.Up * 0.51f, 1.5f, 1.5f);
            }
            // The trunk's buried 0.3 fits within the bed's 0.5. The raised foot doesn't alter the
            // shape, as the seed ignores height.
            return b.Tree(foot + Vector3.Up * 0.5f, height);
        }
    }

    /// <summary>
    /// The fraction is dropped, so (2, 0, 1) gives 146 + 191 = 337. The place is the foot as passed
    /// in, before any outer frame moves it: equal feet in two frames give equal plants.
    /// </summary>
    private static Rng RngAt(Vector3 place) => new((int)(place.X * 73 + place.Z * 191));
}
