/*
 * Builds a row of garages as one solid block with a roof slab, then hangs a door and a dark strip
 * on the front of each bay. The row is centred on the foot in x and runs from z = 0 to Depth.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Lock-up garages in a row under one flat roof, their doors to +z and their backs on the origin's line.</summary>
public static class LockUps
{
    private const float Bay = 3.2f;
    private const float Depth = 5.5f;
    private const float Height = 2.6f;

    private static readonly Color[] Doors = [Palette.Steel, Palette.DeepTeal, Palette.Rust, Palette.Sage, Palette.Navy];

    extension(MeshBuilder b)
    {
        public MeshBuilder Garages(Vector3 foot, float yaw, int bays, Rng rng)
        {
            float width = bays * Bay;
            using (b.At(foot, yaw))
            {
                b.GroundShade(new(0, 0, Depth / 2), width, Depth, reach: 0.5f);
                using (b.Group())
                    b.DarkenFoot(1, 0.2f)
                        .With(Palette.Cream * 0.92f, Materials.Concrete)
                        .SolidBlock(new(0, 0, Depth / 2), new(width, Height, Depth));
                // The roof juts out 0.15 at each side and 0.2 at front and back.
                b.With(Palette.Iron * 1.2f).Block(new(0, Height, Depth / 2), new(width + 0.3f, 0.2f, Depth + 0.4f));
                for (int i = 0; i < bays; i++)
                {
                    // The middle of the bay: three bays are 9.6 wide, with doors at -3.2, 0 and
                    // 3.2.
                    float x = (i + 0.5f) * Bay - width / 2;
                    // One draw per bay, so the number of bays decides how far the caller's random
                    // sequence moves on.
                    b.With(rng.Pick(Doors), Materials.Ribbed).Panel(new(x, 1.05f, Depth + 0.02f), Bay - 0.6f, 2.1f);
                    // It overlaps the door's top by 1 cm, so it lies 5 mm further back.
                    b.With(Palette.Rubber).Panel(new(x, 2.15f, Depth + 0.015f), Bay - 0.5f, 0.12f);
                }
            }
            return b;
        }
    }
}
