/*
 * Builds one market stall: a solid table, four iron posts, a sloping striped canopy and a row of
 * four crates. Everything is placed about the stall's foot, and the seed settles the produce, so
 * the same seed gives the same stall.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>What is sold from in the market square.</summary>
internal static class Stalls
{
    private static readonly Color[] Produce = [Palette.Red, Palette.Orange, Palette.Green, Palette.Amber, Palette.Leaf];

    extension(MeshBuilder b)
    {
        /// <summary>A trestle under a striped canopy, laid with crates of produce, served from behind.</summary>
        public MeshBuilder Stall(Vector3 foot, float yaw, Color canopy, int seed)
        {
            var rng = new Rng(seed);
            using (b.At(foot, yaw))
            {
                b.GroundShade(Vector3.Zero, 3.2f, 1.6f, reach: 0.5f);
                b.With(Palette.Wood, Materials.Wood).SolidBlock(Vector3.Zero, new(3, 0.9f, 1.3f));
                b.With(Palette.Iron);
                foreach (var (x, z) in ((float, float)[])[(-1.5f, 0.7f), (1.5f, 0.7f), (-1.5f, -1.4f), (1.5f, -1.4f)])
                    b.Block(new(x, 0, z), new(0.07f, z > 0 ? 2.4f : 2.7f, 0.07f));
                // Falls 0.3 over a run of 2.2, then hangs 0.2 straight down as a valance. Moved to
                // y = 2.7, z = -1.5 it meets the tops of the back and front posts, so change them
                // together.
                var profile = Outline.Of((0, 0), (2.2f, -0.3f), (2.2f, -0.5f));
                // Eight sections bound seven stripes; the odd ones are white, which leaves both
                // outer stripes in the canopy's colour.
                var sections = new Vector3[8][];
                for (int i = 0; i < sections.Length; i++)
                    sections[i] = profile
                        .AtX(3.2f * ((float)i / (sections.Length - 1) - 0.5f))
                        .Select(p => p + new Vector3(0, 2.7f, -1.5f))
                        .ToArray();
                b.With(canopy).Loft(sections, (stripe, _) => stripe % 2 == 1 ? new Paint(Palette.White) : null);
                for (int i = 0; i < 4; i++)
                {
                    var crate = new Vector3(i * 0.72f - 1.08f, 0.9f, 0.15f);
                    b.With(Palette.Wood * 0.85f, Materials.Wood).Block(crate, new(0.62f, 0.2f, 0.5f));
                    b.With(rng.Pick(Produce));
                    // Roughens the colour of the produce only; it goes back to 0 before the next
                    // crate's wood.
                    b.Variation = 0.1f;
                    b.Ellipsoid(crate + new Vector3(0, 0.22f, 0), new(0.56f, 0.18f, 0.44f), sides: 6, roughness: 0.2f);
                    b.Variation = 0;
                }
            }
            return b;
        }
    }
}
