/*
 * Builds a street shop with flats above from a small description of it. Pick draws the name,
 * colours, number of upper floors and roof from a random source; ShopMass then raises the walls,
 * roof and upper windows, and ShopFront adds the glazing, door, awning and sign at street level.
 * Both work in the shop's own space, with the front wall at z = 0 and the body running back to
 * -Depth, so they need the same shop, width and placing to meet. ShopMass draws from the caller's
 * random source, ShopFront from one of its own.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>A shop with flats over it, its front at the origin facing +z. The mass collides; the rest is detail.</summary>
internal sealed record Shop(string Name, Color Trim, Color Wall, int Storeys, bool IsPitched);

internal static class Shops
{
    public const float Depth = 13;
    public const float GroundFloor = 4.3f;
    public const float Storey = 3.2f;

    /// <summary>
    /// The name is lettered on the fascia and also seeds the rooms behind the glass, so renaming a
    /// shop changes what its windows show.
    /// </summary>
    public static readonly string[] Names =
    [
        "Bakery",
        "Cafe",
        "Books",
        "Hardware",
        "Florist",
        "Butcher",
        "Grocer",
        "Chemist",
        "Barber",
        "Tailor",
        "Toys",
        "News",
        "Fish Bar",
        "Pizza",
        "Records",
        "Shoes",
        "Deli",
        "Wine",
        "Cycles",
        "Laundry",
        "Tea Room",
        "Sweets",
        "Opticians",
        "Antiques",
    ];

    private static readonly Color[] Trims =
    [
        Palette.DeepTeal,
        Palette.Rust,
        Palette.Pine,
        Palette.Navy,
        Palette.Red * 0.85f,
        Palette.Slate,
        Palette.Ochre * 0.8f,
        Palette.Teal,
    ];

    private static readonly Paint ShopGlass = new(Palette.Glass * 1.15f, Gloss: 0.8f);

    /// <summary>
    /// The draws run in argument order from a shared source, so adding or reordering one changes
    /// the shops picked after it from the same seed.
    /// </summary>
    public static Shop Pick(Rng rng) =>
        new(rng.Pick(Names), rng.Pick(Trims), rng.Pick(Buildings.Walls), rng.Range(2, 5), rng.Chance(0.45f));

    /// <summary>
    /// Storeys counts only the floors above the shop: two give 4.3 + 2 * 3.2 = 10.7. Cornice and
    /// roof come on top of this.
    /// </summary>
    public static float Height(this Shop shop) => GroundFloor + shop.Storeys * Storey;

    extension(MeshBuilder b)
    {
        /// <summary>Walls, roof, cornice and upper windows.</summary>
        /// <param name="openSides">Its sides that no neighbour hides, as its own -x (-1) and +x (1).</param>
        /// <param name="isFar">Leaves out all but walls, roof and panes.</param>
        public MeshBuilder ShopMass(
            Shop shop,
            float width,
            int[] openSides,
            NightGlow glow,
            Rng rng,
            bool isFar = false
        )
        {
            float height = shop.Height();
            using (b.Group())
            {
                using (b.Group())
                    b.DarkenFoot(3, 0.2f).With(shop.Wall).SolidBlock(new(0, 0, -Depth / 2), new(width, height, Depth));
                if (!isFar)
                {
                    b.With(Palette.White).Block(new(0, height, -Depth / 2), new(width + 0.2f, 0.35f, Depth + 0.4f));
                    b.With(shop.Trim).Block(new(0, GroundFloor - 0.05f, 0), new(width, 0.3f, 0.3f));
                }
                // The roof starts above the 0.35 cornice, or straight on the walls when far, where
                // there is none. The flat kind is a low block from z = -3 to -12, set back
                // furthest from the street.
                if (shop.IsPitched)
                    b.With(rng.Pick([Palette.Terracotta, Palette.Slate, Palette.Terracotta * 0.9f]))
                        .Roof(new(0, height + (isFar ? 0 : 0.35f), -Depth / 2), width, Depth + 0.6f, 3.2f);
                else
                    b.With(Palette.Stone)
                        .Block(new(0, height + (isFar ? 0 : 0.35f), -Depth / 2 - 1), new(width - 1, 0.8f, Depth - 4));

                // One window for each full 2.7 of width, and at least one. A width of 8 gives two
                // bays, centred at x = -2 and 2.
                int bays = Math.Max(1, (int)(width / 2.7f));
                for (int level = 0; level < shop.Storeys; level++)
                {
                    for (int i = 0; i < bays; i++)
                    {
                        var at = new Vector3(
                            ((i + 0.5f) / bays - 0.5f) * width,
                            GroundFloor + (level + 0.55f) * Storey,
                            0
                        );
                        // The plain pane is moved 0.06 out from the wall, since in the same plane
                        // the two would flicker through each other.
                        if (isFar)
                            b.Pane(at + new Vector3(0, 0, 0.06f), 1.1f, 1.6f, glow, rng);
                        else
                            b.FramedWindow(at, 1.1f, 1.6f, Palette.White, glow, rng);
                    }
                }
            }
            foreach (int side in isFar ? [] : openSides)
                b.SideWindows(side, width / 2, -1, -Depth + 1, GroundFloor + 1.6f, shop.Storeys, Storey, glow, rng);
            return b;
        }

        /// <summary>Shop window, door, awning and lettered fascia.</summary>
        public MeshBuilder ShopFront(Shop shop, float width, int[] openSides, NightGlow glow)
        {
            // What is seen through the windows at night follows from the shop, so that it is the same every time.
            var look = new Rng(shop.Name.Aggregate(BitConverter.SingleToInt32Bits(width), (hash, c) => hash * 31 + c));
            // Each open side draws two numbers from look before the front pane draws its own, so
            // the same shop with other open sides shows another room in front.
            using (b.Group())
            {
                foreach (int side in openSides)
                {
                    // Moves to the middle of the side wall and turns so that +z points outwards
                    // and x runs along the depth; the offsets below then work as on the front.
                    using (b.At(new(side * width / 2, 0, -Depth / 2), yaw: 90 * side))
                    {
                        b.With(shop.Trim).Block(new(0, 0, 0.05f), new(Depth - 4, 0.6f, 0.15f));
                        for (int half = -1; half <= 1; half += 2)
                        {
                            // Depth - 4 is 9, so the panes centre on -2.25 and 2.25, each 4.4
                            // wide. The 0.1 gap left between them is covered by the 0.2 post that
                            // follows.
                            var at = new Vector3(half * (Depth - 4) / 4, 2, 0.08f);
                            b.LitPane(at, (Depth - 4) / 2 - 0.1f, 2.7f, ShopGlass, Room.Shop, look.Next(), glow);
                        }
                        b.With(shop.Trim).Box(new(0, 2, 0.1f), new(0.2f, 2.7f, 0.06f));
                        b.With(shop.Trim).Block(new(0, 3.4f, 0.05f), new(Depth - 3.6f, 0.5f, 0.2f));
                    }
                }
                b.With(shop.Trim).Block(new(0, 0, 0.05f), new(width - 0.3f, 0.6f, 0.15f));
                // The corner posts take the trim set on the line before, and their outer edges end
                // level with the sill.
                b.Mirrored(() => b.Block(new(width / 2 - 0.35f, 0, 0.05f), new(0.4f, GroundFloor - 0.2f, 0.16f)));
                // Shifted right to leave the door its place on the left: at width 8 the glass is
                // 5.1 wide, from x = -1.95 to 3.15. The width must stay above 2.9.
                b.LitPane(new(0.6f, 2, 0.08f), width - 2.9f, 2.7f, ShopGlass, Room.Shop, look.Next(), glow);
                b.With(shop.Trim).Box(new(0.6f, 2, 0.1f), new(0.08f, 2.7f, 0.05f));
                b.Door(new(1.2f - width / 2, 0, 0.05f), 1, shop.Trim);
                b.Awning(new(0.3f, 3.55f, 0.12f), width - 1.2f, shop.Trim);
                return b.Fascia(new(0, 3.85f, 0.15f), width - 0.9f, shop.Name, shop.Trim, Palette.White, glow);
            }
        }
    }
}
