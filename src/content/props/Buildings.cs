/*
 * Draws whole buildings into a MeshBuilder, from terraced houses and warehouses to simple blocks
 * for the distance. Each public method works in its own scope, builds the walls first and then
 * puts roof, windows and lettering on them, using the shared part methods such as FlatWindow, Door
 * and Roof. Storey ties wall heights to window rows, so both move if it changes. Colours and sizes
 * are drawn from the caller's rng, so the order of the draws decides what a given seed looks like.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>The buildings of the town. Each has the middle of its front at the origin and faces +z.</summary>
public static class Buildings
{
    /// <summary>
    /// Height of one floor, used both for walls and for the spacing of window rows.
    /// </summary>
    private const float Storey = 3;

    /// <summary>The colours that the town's lower buildings and its shops are painted in.</summary>
    public static IReadOnlyList<Color> Walls { get; } =
    [
        Palette.Cream,
        Palette.Sand,
        Palette.Ochre,
        Palette.Rose,
        Palette.Sage,
        Palette.Powder,
        Palette.Brick,
        Palette.White,
    ];
    /// <summary>
    /// For far buildings of seven storeys or more; White stands twice, which makes it likelier to
    /// be picked.
    /// </summary>
    private static readonly Color[] TowerWalls =
    [
        Palette.White,
        Palette.Powder,
        Palette.Cream,
        Palette.Powder * 0.85f,
        Palette.White,
    ];
    /// <summary>
    /// Terracotta is listed twice so that it comes up about twice as often as Slate.
    /// </summary>
    private static readonly Color[] Roofs = [Palette.Terracotta, Palette.Terracotta, Palette.Slate];
    private static readonly Color[] Trims = [Palette.DeepTeal, Palette.Rust, Palette.Pine, Palette.PoliceBlue];
    private static readonly string[] Shops = ["Bakery", "Chandler", "Cafe", "Fish Bar", "Books", "Grocer", "Laundry"];

    extension(MeshBuilder b)
    {
        /// <summary>One of a terrace, sometimes over a shop. Only those at its ends have windows in their sides.</summary>
        /// <param name="isFar">Leaves out all but walls, roof and panes.</param>
        public MeshBuilder Townhouse(float width, Rng rng, bool isAtEnd = false, bool isFar = false)
        {
            const float Depth = 11;
            // The upper bound is left out, so a house has 2 to 4 storeys.
            int storeys = rng.Range(2, 5);
            float height = storeys * Storey + 0.8f;
            var wall = rng.Pick(Walls);
            using (b.Group())
            {
                // The inner group keeps the darkened foot to the walls. They rise 0.3 past height,
                // through the white cornice, so that they still meet the roof when the far version
                // leaves the cornice out.
                using (b.Group())
                    b.DarkenFoot(height + 0.3f, 0.18f)
                        .With(wall)
                        .Block(new(0, 0, -Depth / 2), new(width, height + 0.3f, Depth));
                if (!isFar)
                    b.With(Palette.White).Block(new(0, height, -Depth / 2), new(width + 0.2f, 0.3f, Depth + 0.6f));
                // Every draw up to the isFar branch is made in both versions, so the same seed
                // gives the same walls and roof near and far. Keep draws for details after that
                // branch.
                b.With(rng.Pick(Roofs) * rng.Range(0.9f, 1.1f));
                b.Roof(
                    new(0, height + 0.3f, -Depth / 2),
                    width + 0.2f,
                    Depth + 0.8f,
                    rng.Range(2.6f, 3.6f),
                    hip: rng.Pick([0, 2.5f])
                );

                // Whole bays of at least 2.8 each. Width must be 2.8 or more, since BayX divides
                // by this count.
                int bays = (int)(width / 2.8f);
                if (isFar)
                {
                    // One panel stands for frame and pane together, so its colour is mixed from
                    // wall and glass.
                    b.With(Color.Lerp(wall, Palette.Glass, 0.7f));
                    for (int i = 0; i < bays * storeys; i++)
                        b.Panel(new(BayX(i % bays), i / bays * Storey + 2.1f, 0.2f), 1.2f, 1.7f);
                    return b;
                }

                b.With(Palette.Brick).Block(new(width * 0.22f, height + 1, -4), new(1.1f, 3.2f, 0.7f));
                bool hasShop = rng.Chance(0.4f);
                // Slots count along the ground floor, then up: i % bays is the bay and i / bays,
                // in whole numbers, the storey. A shop takes the whole ground floor, so windows
                // start at bays; otherwise only slot 0 is kept free, for the door.
                for (int i = hasShop ? bays : 1; i < bays * storeys; i++)
                    b.FlatWindow(new(BayX(i % bays), i / bays * Storey + 2.1f, 0), 1.1f, 1.6f);
                if (hasShop)
                    b.Shopfront(width - 1, rng.Pick(Shops), rng.Pick(Trims));
                else
                    b.Door(new(BayX(0), 0, 0), 1.1f, rng.Pick(Trims));

                // Mirrored repeats the windows on the opposite side, so an end house has them in
                // both sides.
                if (isAtEnd)
                    b.Mirrored(() => b.SideWindows(new(width / 2, 0, -Depth / 2), storeys));

                // Middle of a bay, measured from the middle of the front. A width of 8.4 has three
                // bays, at -2.8, 0 and 2.8.
                float BayX(int bay) => ((bay + 0.5f) / bays - 0.5f) * width;
            }
            return b;
        }

        // Extrudes a gabled front back from z 0. The door is 7 wide and stands further out than
        // the windows, which clear it only from a width of about 16.4.
        public MeshBuilder Warehouse(float width, string name, Color color)
        {
            const float Depth = 26;
            const float Eaves = 8;
            float half = width / 2;
            using (b.Group())
            {
                b.With(color, Materials.Ribbed)
                    .Extrude(Outline.Symmetric((half, 0), (half, Eaves), (0, Eaves + 4)), -Depth, 0);
                // A bent slab 0.4 thick that overhangs the walls by 0.5. At width 20 its underside
                // falls 4.2 over 10.5, exactly the slope of a gable that falls 4 over 10.
                var roof = Outline.Symmetric(
                    (0, Eaves + 4),
                    (half + 0.5f, Eaves - 0.2f),
                    (half + 0.5f, Eaves + 0.2f),
                    (0, Eaves + 4.4f)
                );
                b.With(Palette.Slate).Extrude(roof, -Depth - 0.5f, 0.6f);
                b.With(Palette.Concrete).Block(new(0, 0, -Depth / 2), new(width + 0.2f, 1.2f, Depth + 0.2f));
                b.With(Palette.Iron * 1.3f, Materials.Ribbed).Block(Vector3.Zero, new(7, 5.5f, 0.5f));
                b.Mirrored(() => b.FlatWindow(new(half * 0.65f, 4.4f, 0), 3.4f, 1.4f));
                return b.With(Palette.White).Text(name, new(0, 7.4f, 0.15f), 1.4f, maxWidth: width - 5);
            }
        }

        /// <summary>A house or, from five storeys up, a block, centred on a point and meant to be seen from afar.</summary>
        public MeshBuilder FarBuilding(Vector3 foot, float width, float depth, int storeys, Rng rng)
        {
            const float Footings = 9;
            float height = storeys * Storey;
            using (b.At(foot))
            {
                // The walls start 9 below the foot and are 9 taller to match, so the top stays at
                // height while sloping ground shows no gap beneath.
                b.With(rng.Pick(storeys < 7 ? Walls : TowerWalls), Materials.Windows)
                    .Block(Vector3.Down * Footings, new(width, height + Footings, depth));
                // The ridge is width + 1 less a hip of 3 at each end, so width must be over 5 to
                // leave one.
                if (storeys < 5)
                    return b.With(rng.Pick(Roofs)).Roof(new(0, height, 0), width + 1, depth + 1, 3.5f, hip: 3);
                b.With(Palette.White).Block(new(0, height, 0), new(width + 0.6f, 0.8f, depth + 0.6f));
                return b.With(Palette.Stone)
                    .Block(new(1, height + 0.8f, 0), new(width / 2, rng.Range(2f, 5), depth / 2));
            }
        }

        // Foot is the middle of the side wall. The turn points +z out of that wall, and each
        // storey gets a window 2.5 to either side of the middle.
        private void SideWindows(Vector3 foot, int storeys)
        {
            using (b.At(foot, yaw: 90))
            {
                for (int i = 0; i < 2 * storeys; i++)
                    b.FlatWindow(new(i % 2 * 5 - 2.5f, i / 2 * Storey + 2.1f, 0), 1.1f, 1.6f);
            }
        }

        // Door and glass share the front without overlap: at width 7.4 the door is centred at -2.7
        // and the glass runs from -1.7 to 3.3. The board's 3.9 is more than a storey, yet ends
        // below the upper window frames, which begin at about 4.12.
        private void Shopfront(float width, string name, Color color)
        {
            b.With(color).Block(Vector3.Zero, new(width, 3.9f, 0.3f));
            b.With(new Paint(Palette.Glass, Gloss: 0.7f)).Panel(new(0.8f, 1.6f, 0.19f), width - 2.4f, 1.9f);
            b.Door(new(1 - width / 2, 0, 0.15f), 1, color);
            b.Awning(new(0, 3.1f, 0.15f), width, color);
            // Sits above the awning's line at 3.1, and 0.05 in front of the board so that it
            // shows.
            b.With(Palette.White).Text(name, new(0, 3.5f, 0.2f), 0.45f);
        }
    }
}
