/*
 * Draws vessels into a MeshBuilder through extension methods. Each public method opens a scope at
 * the given place and heading, calls the private Hull first, then stands its upper parts on the
 * deck at the freeboard height it passed to Hull. Inside a scope y is height above the waterline,
 * z runs towards the bow and x across, so freeboard and deck heights must change together. The
 * builder is returned for chaining, and paint set by With stays in force for the shapes that
 * follow.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Vessels, placed by the middle of their waterline, with the bow along a yaw.</summary>
public static class Boats
{
    /// <summary>
    /// Shared by the glazing of the vessels here; the factor of 0.8 makes it darker than plain
    /// Palette.Glass.
    /// </summary>
    private static readonly Paint Pane = new(Palette.Glass * 0.8f, Gloss: 0.7f);

    extension(MeshBuilder b)
    {
        // The rng is used only for the container stack, so hull and superstructure are the same on
        // every ship.
        public MeshBuilder CargoShip(Vector3 at, float yaw, Rng rng)
        {
            using (b.At(at, yaw))
            {
                b.Hull(length: 72, beam: 13, freeboard: 5.5f, Palette.Navy, Palette.Rust);
                for (int deck = 0; deck < 4; deck++)
                {
                    // Floors rise by the height of one block, 2.7, from the freeboard of 5.5, so
                    // the decks stack without gaps: 5.5, 8.2, 10.9 and 13.6. The top deck is the
                    // widest, and each deck is one unit shorter than that below.
                    var floor = new Vector3(0, 5.5f + deck * 2.7f, -25);
                    var size = new Vector3(deck == 3 ? 12 : 10, 2.7f, 10 - deck);
                    b.With(Palette.White).Block(floor, size);
                    // Two boxes make one band of windows. This one is 0.2 wider than the deck but
                    // shorter, so it shows at the sides; the next is longer but narrower, and
                    // shows fore and aft. The corners stay white.
                    b.With(Pane).Block(floor + Vector3.Up * 1.2f, new(size.X + 0.2f, 0.8f, size.Z - 1.6f));
                    b.Block(floor + Vector3.Up * 1.2f, new(size.X - 1.6f, 0.8f, size.Z + 0.2f));
                }
                // The funnel starts at 16, just under the top of the last deck at 16.3, so no gap
                // shows. Band 1, from 3 to 4 up the profile, is its dark cap.
                b.With(Palette.Red)
                    .Lathe(new(0, 16, -27), [(1.5f, 0), (1.4f, 3), (1.3f, 4)], 8, band =>
                        band == 1 ? new Paint(Palette.Rubber) : null
                    );
                b.With(Palette.White).Cone(new(0, 6, 29), new(0, 15, 29), 0.3f, 0.1f, sides: 4);
                // The quarter turn lays the stack's long side along the ship. Six piles at a pitch
                // of 6.35 reach from about z -17.9 to 19.9, which clears the superstructure's
                // front at -20.
                using (b.At(new(0, 5.5f, 1), yaw: 90))
                    b.ContainerStack(Vector3.Zero, along: 6, rows: 3, highest: 3, rng);
            }
            return b;
        }

        public MeshBuilder PoliceLaunch(Vector3 at, float yaw)
        {
            using (b.At(at, yaw))
            {
                b.Hull(length: 11, beam: 3.4f, freeboard: 1.2f, Palette.Navy, Palette.White);
                // Cross-sections from the deck up. The third is drawn in and the fourth spreads
                // again, which gives the roof its overhanging edge.
                Vector3[][] cabin =
                [
                    Outline.Rectangle(2.4f, 4.4f, 0.3f).AtY(1.2f),
                    Outline.Rectangle(2.4f, 4, 0.3f).AtY(2.2f, z: -0.2f),
                    Outline.Rectangle(2.1f, 3.2f, 0.3f).AtY(2.95f, z: -0.5f),
                    Outline.Rectangle(2.3f, 3.6f, 0.3f).AtY(3.1f, z: -0.5f),
                ];
                // Band 1 lies between heights 2.2 and 2.95. Glazing every other side there leaves
                // white pillars between the panes.
                b.With(Palette.White).Loft(cabin, (band, side) => band == 1 && side % 2 == 1 ? Pane : null);
                b.Cone(new(0, 3.1f, -1.4f), new(0, 5, -1.7f), 0.08f, 0.03f, sides: 4);
                b.With(new Paint(Palette.Blue, Glow: 0.25f)).Block(new(0, 3.1f, 0.2f), new(1.1f, 0.2f, 0.3f));
                foreach (int side in (int[])[-90, 90])
                {
                    // Turning the frame to each side lets the same text face outwards. Its z of
                    // 1.22 is 0.02 beyond the cabin's half width of 1.2, so the wall does not hide
                    // it.
                    using (b.At(Vector3.Zero, side))
                        b.With(Palette.Navy).Text("Police", new(0, 1.72f, 1.22f), 0.45f);
                }
            }
            return b;
        }

        public MeshBuilder SailingBoat(Vector3 at, float yaw, Color color)
        {
            // The last angle leans the whole frame by 6 degrees, so hull, mast and sails heel
            // together.
            using (b.At(at, Quaternion.Euler(0, yaw, 6)))
            {
                b.Hull(length: 9, beam: 2.8f, freeboard: 0.9f, color, Palette.White);
                b.With(Palette.Bark).Cone(new(0, 0.9f, 0.8f), new(0, 11.5f, 0.8f), 0.1f, 0.05f, sides: 4);
                foreach (
                    var sail in (Vector2[][])
                        [
                            Outline.Of((0.6f, 1.9f), (0.7f, 11.2f), (-3.9f, 2)),
                            Outline.Of((1.1f, 1.6f), (1, 10), (4.3f, 1.5f)),
                        ]
                )
                    b.With(Palette.White).Loft([sail.AtX(-0.02f), sail.AtX(0.02f)]);
            }
            return b;
        }

        /// <summary>A small trawler with its wheelhouse aft and a mast with a boom.</summary>
        public MeshBuilder FishingBoat(Vector3 at, float yaw, Color color)
        {
            using (b.At(at, yaw))
            {
                b.Hull(length: 10, beam: 3.4f, freeboard: 1.3f, color, Palette.White);
                var house = new Vector3(0, 1.3f, -1.6f);
                b.With(Palette.White).Block(house, new(2, 1.9f, 2.4f), bevel: 0.08f);
                // Wider than the house by 0.05 but shorter, so panes show only at the sides.
                b.With(Pane).Block(house + Vector3.Up * 1.1f, new(2.05f, 0.55f, 1.8f));
                b.With(Palette.Red).Block(house + Vector3.Up * 1.9f, new(2.2f, 0.12f, 2.6f));
                b.With(Palette.Iron)
                    .Cone(new(0, 1.3f, 1.6f), new(0, 6.5f, 1.6f), 0.08f, 0.05f, sides: 4)
                    .Tube([new(0, 2.4f, 1.6f), new(0, 3.6f, 4.4f)], 0.04f, sides: 3);
                return b.With(Palette.Amber).Block(new(0.9f, 1.3f, 2.6f), new(0.6f, 0.5f, 0.6f));
            }
        }

        // Lofts a skin through five ribs from stern to bow. Freeboard must not be zero, because
        // Rib divides by it. The topsides paint is left as the current one, so callers choose a
        // paint before their next shape.
        private void Hull(float length, float beam, float freeboard, Color topsides, Color waterline)
        {
            Vector3[][] ribs =
            [
                Rib(-0.5f, 0.75f, 0.55f, 1),
                Rib(-0.38f, 1, 0.9f, 1),
                Rib(0.22f, 1, 0.9f, 1),
                Rib(0.38f, 0.65f, 0.4f, 1.15f),
                Rib(0.5f, 0.03f, 0.01f, 1.35f, rake: 0.06f),
            ];
            b.With(topsides);
            // Strakes follow the rib's outline round: 0 and 4 are the lower sides, 2 is the deck
            // between the two top edges, and the rest keep the topsides colour.
            b.Loft(ribs, (_, strake) => strake switch
                {
                    0 or 4 => new Paint(waterline),
                    2 => new Paint(Palette.Sand),
                    _ => null,
                });

            // Along is a fraction of the length from amidships; deck and keel are fractions of the
            // beam, and sheer scales the freeboard.
            Vector3[] Rib(float along, float deck, float keel, float sheer, float rake = 0)
            {
                var rib = Outline.Symmetric(
                    (keel * beam / 2, -0.3f),
                    ((keel + deck) * beam / 4, freeboard * 0.25f),
                    (deck * beam / 2, freeboard * sheer)
                );
                // Rake draws a point back the lower it lies, and leaves the top edge in place. On
                // the cargo ship's bow the top, at 7.425, stays at z 36, while the foot at -0.3
                // moves back about 4.5 to 31.5.
                return Array.ConvertAll(rib, p => new Vector3(
                    p,
                    (along - rake * (1 - p.Y / (freeboard * sheer))) * length
                ));
            }
        }
    }
}
