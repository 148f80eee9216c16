/*
 * Lines each market block with shops, leaves out those that would stand on the square, and then
 * lays out the square with its stalls and sign. AddTo first settles every shop of a block as a
 * lot, a kind and a seed, and only then hands over two builders, one for the masses and one for
 * the shopfronts. Both go through the same list by way of Each, so front and building agree.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>The shopping street, with its shopfronts, awnings and signs, and the market square at Bank Street.</summary>
internal static class MarketQuarter
{
    /// <summary>At the corner of Market Street and Bank Street.</summary>
    public static readonly Plot Square = new(109, -11, 139, 21);

    private static readonly Color[] Canopies = [Palette.Red, Palette.Green, Palette.Blue, Palette.Orange, Palette.Teal];

    public static void AddTo(Scene scene)
    {
        var glow = NightGlow.AddTo(scene, "Market");
        var rng = new Rng(57);
        foreach (var block in CityMap.Blocks.Where(block => block.District == District.Market))
        {
            // Declared inside the loop, so that the builders of each block hold on to that block's
            // own list.
            List<(Lot Lot, Shop Shop, int Seed)> shops = [];
            foreach (var side in Frontage.Around(block.Plot, Shops.Depth))
            {
                foreach (var (middle, width) in side.Lots(7, 11, rng))
                {
                    var footprint = Footprint(middle, side.Facing, width);
                    // Taking the square away leaves a footprint whole only if the two do not
                    // overlap, so finding it unchanged among the pieces means that the shop is
                    // clear. Shops turned away draw no kind or seed.
                    if (footprint.Without(Square).Contains(footprint))
                        shops.Add(
                            (new(middle, side.Facing, width, Shops.Depth), Shops.Pick(rng), rng.Range(0, 100_000))
                        );
                }
            }
            // Taken once the list is full, because a shop's open sides are judged against all the
            // lots of the block.
            var lots = shops.Select(shop => shop.Lot).ToArray();
            scene.AddScenery("Shops", b =>
                Each(b, (lot, shop, own) => b.ShopMass(shop, lot.Width, lot.OpenSides(lots), glow, own))
            );
            scene.AddDetail("Shopfronts", b =>
                Each(b, (lot, shop, _) => b.ShopFront(shop, lot.Width, lot.OpenSides(lots), glow))
            );

            void Each(MeshBuilder b, Action<Lot, Shop, Rng> build)
            {
                foreach (var (lot, shop, seed) in shops)
                {
                    // A fresh generator from the stored seed, so a shop does not depend on how
                    // many draws the ones before it made.
                    using (b.At(lot.Middle, lot.Facing))
                        build(lot, shop, new Rng(seed));
                }
            }
        }
        scene.AddScenery("Market square", SquareGround);
        scene.AddDetail("Market stalls", b => Stalls(b, glow));
    }

    private static Plot Footprint(Vector3 middle, Quaternion facing, float width)
    {
        var back = middle - facing * Vector3.Forward * Shops.Depth;
        var across = facing * Vector3.Right * (width / 2);
        // Two opposite corners are enough, as long as the facing is a quarter turn. Which is the
        // lower depends on the facing, hence Min and Max. The 0.05 taken off each side keeps shops
        // that only touch the square from counting as on it.
        var (a, c) = (middle - across, back + across);
        return new(
            MathF.Min(a.X, c.X) + 0.05f,
            MathF.Min(a.Z, c.Z) + 0.05f,
            MathF.Max(a.X, c.X) - 0.05f,
            MathF.Max(a.Z, c.Z) - 0.05f
        );
    }

    private static void SquareGround(MeshBuilder b)
    {
        float kerb = CityMap.KerbHeight;
        b.With(Palette.Paving * 0.97f, Materials.Paving).SolidBlock(Square.Center, Square.Size(kerb));
        // A band of darker setts round the stalls, open to the north where the sign stands.
        using (b.At(Vector3.Up * kerb))
            b.With(Palette.Brick * 0.95f, Materials.Paving)
                .PaintedBorder(Square.Grown(-2.5f) with { North = Square.North }, 0.5f);
    }

    private static void Stalls(MeshBuilder b, NightGlow glow)
    {
        var ground = Vector3.Up * CityMap.KerbHeight;
        for (int i = 0; i < 6; i++)
        {
            // Two columns of three: x is 116 or 128, and z is -5, 3.5 or 12, as i / 2 is
            // whole-number division. The columns are turned to face each other.
            var foot = new Vector3(Square.West + 7 + i % 2 * 12, 0, Square.South + 6 + i / 2 * 8.5f) + ground;
            b.Stall(foot, i % 2 == 0 ? 90 : 270, Canopies[i % Canopies.Length], i);
        }
        // Turned to the south, so that the sign reads from inside the square.
        using (b.At(new Vector3(Square.Center.X, 0, Square.North - 1.5f) + ground, yaw: 180))
        {
            b.With(Palette.Navy).Mirrored(() => b.SolidBlock(new(5, 0, 0), new(0.3f, 4.6f, 0.3f)));
            b.Block(new(0, 4.2f, 0), new(10.4f, 0.9f, 0.25f));
            b.With(new Paint(Palette.Gold, Glow: 0.9f), glow.Letters)
                .Text("Market Square", new(0, 4.65f, 0.15f), 0.55f, 9);
        }
        b.PlazaLamp(new Vector3(Square.West + 13, 0, Square.South + 2) + ground, glow);
        b.PlazaLamp(new Vector3(Square.West + 13, 0, Square.North - 4) + ground, glow);
        b.Bench(new Vector3(Square.East - 2.5f, 0, Square.Center.Z) + ground, 270);
    }
}
