/*
 * Builds one brick terraced house in two passes, a HouseMass of walls, roof and windows and a
 * HouseFront of door, bay, dwarf wall and chimney. Terraces picks a House per lot, then runs the
 * two passes separately, each in the lot's frame and with a fresh Rng from the same seed. The
 * passes share nothing but the House and the width, so both work out the height and the door's
 * place by the same formulas, which must stay in step. Lamps and lit panes take their materials
 * from the NightGlow passed in.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;

namespace Bayside.Content.Scenes;

/// <summary>A brick terraced house behind a little front yard, its plot's front at the origin facing +z.</summary>
internal sealed record House(Color Brick, Color Door, int Storeys, bool HasBay, bool DoorOnLeft);

internal static class Houses
{
    /// <summary>From the front of the plot to the back wall.</summary>
    public const float Depth = 9;

    /// <summary>The front wall stands this far back from the pavement, behind a dwarf wall.</summary>
    public const float FrontYard = 1.4f;

    /// <summary>
    /// From one floor to the next; windows are centred 1.5 above their floor, so at 1.5, 4.4 and
    /// 7.3.
    /// </summary>
    private const float Storey = 2.9f;

    private static readonly Color[] Bricks =
    [
        Palette.Brick,
        Palette.Brick * 0.92f,
        Palette.Terracotta,
        Palette.Brick * 1.06f,
        Palette.Rose * 0.9f,
        Palette.Cream,
    ];

    private static readonly Color[] Doors =
    [
        Palette.Navy,
        Palette.Red * 0.8f,
        Palette.Pine,
        Palette.DeepTeal,
        Palette.Gold * 0.85f,
        Palette.White,
        Palette.Iron,
    ];

    /// <summary>
    /// Terraces draws lot widths, houses and seeds from one shared Rng, so one draw more or fewer
    /// here changes the houses and lots after it.
    /// </summary>
    public static House Pick(Rng rng) =>
        new(rng.Pick(Bricks), rng.Pick(Doors), rng.Chance(0.25f) ? 3 : 2, rng.Chance(0.7f), rng.Chance(0.5f));

    extension(MeshBuilder b)
    {
        /// <summary>Walls, roof, chimney stack and windows.</summary>
        /// <param name="openSides">Its sides that no neighbour hides, as its own -x (-1) and +x (1).</param>
        public MeshBuilder HouseMass(House house, float width, int[] openSides, NightGlow glow, Rng rng)
        {
            // Inset a metre from both ends of the wall, the run is 5.6 long, which SideWindows
            // turns into a single column with a window per storey.
            foreach (int side in openSides)
                b.SideWindows(side, width / 2, -FrontYard - 1, -Depth + 1, 1.5f, house.Storeys, Storey, glow, rng);
            float height = house.Storeys * Storey + 0.3f;
            float body = Depth - FrontYard;
            // The door's middle is 0.95 in from the edge of the lot: at 2.05 or -2.05 for a width
            // of 6.
            float doorX = (house.DoorOnLeft ? -1 : 1) * (width / 2 - 0.95f);
            using (b.Group())
            {
                // This inner group keeps the darkened foot to the walls, off the roof and windows
                // that follow.
                using (b.Group())
                    b.DarkenFoot(1.6f, 0.2f)
                        .With(house.Brick, Materials.Brick)
                        .SolidBlock(new(0, 0, -FrontYard - body / 2), new(width, height, body));
                b.With(rng.Pick([Palette.Slate, Palette.Slate * 0.9f, Palette.Slate * 1.1f]))
                    .Roof(new(0, height, -FrontYard - body / 2), width, body + 0.5f, 2.6f);

                // Starts above the ground floor, whose front holds the door and either the bay or
                // the flat window below.
                for (int level = 1; level < house.Storeys; level++)
                {
                    float y = level * Storey + 1.5f;
                    b.FramedWindow(new(-width / 4, y, -FrontYard), 1.05f, 1.5f, Palette.White, glow, rng);
                    b.FramedWindow(new(width / 4, y, -FrontYard), 1.05f, 1.5f, Palette.White, glow, rng);
                }
                // Takes the spot across from the door where HouseFront would put the bay, so just
                // one of the two is built.
                if (!house.HasBay)
                    b.FramedWindow(new(-doorX * 0.55f, 1.5f, -FrontYard), 1.4f, 1.6f, Palette.White, glow, rng);
            }
            return b;
        }

        /// <summary>Door, bay window, dwarf wall and chimney pots.</summary>
        public MeshBuilder HouseFront(House house, float width, NightGlow glow, Rng rng)
        {
            float height = house.Storeys * Storey + 0.3f;
            float body = Depth - FrontYard;
            float doorX = (house.DoorOnLeft ? -1 : 1) * (width / 2 - 0.95f);
            using (b.Group())
            {
                b.With(Palette.Cream).Panel(new(0, height - 0.2f, -FrontYard + 0.02f), width, 0.3f);
                // The stack starts inside the roof and ends at height + 3.5, 0.9 over the 2.6 rise
                // of the ridge; the pots stand on that level.
                b.With(house.Brick * 0.9f, Materials.Brick)
                    .Block(new(width / 2 - 0.4f, height + 1.4f, -FrontYard - body / 2), new(0.7f, 2.1f, 1.4f));
                b.With(Palette.Stone * 1.15f)
                    .Block(new(doorX, 0, -FrontYard + 0.3f), new(1.4f, Groundworks.StepRise, 0.6f));
                b.Door(new(doorX, Groundworks.StepRise, -FrontYard), 0.95f, house.Door);
                // The lamp hangs on the side of the door nearer the middle of the house.
                using (b.At(new(doorX + (house.DoorOnLeft ? 0.8f : -0.8f), 2.3f, -FrontYard + 0.05f)))
                {
                    b.With(Palette.Iron).Panel(Vector3.Zero, 0.24f, 0.34f);
                    b.With(new Paint(Palette.Lamplight, Glow: 0.8f), glow.Paint).Panel(new(0, 0, 0.01f), 0.16f, 0.24f);
                }
                if (house.HasBay)
                    Bay(b, new(-doorX * 0.55f, 0, -FrontYard), glow, rng);

                // The dwarf wall, open at the path to the door.
                float gapFrom = doorX - 0.6f;
                // For a width of 6 with the door on the right, the gap runs from 1.45 to 2.65,
                // leaving wall pieces of 4.45 and 0.35. The short piece is 0.35 at any width, as
                // the door keeps its distance from the edge.
                float gapTo = doorX + 0.6f;
                var (left, right) = (-width / 2, width / 2);
                b.With(house.Brick * 0.95f, Materials.Brick);
                b.SolidBlock(new((left + gapFrom) / 2, 0, -0.15f), new(gapFrom - left, 0.6f, 0.3f));
                b.SolidBlock(new((gapTo + right) / 2, 0, -0.15f), new(right - gapTo, 0.6f, 0.3f));
                // Fills the strip between the dwarf wall and the house, raised 0.02 so that it
                // does not lie level with the pavement.
                b.With(Palette.Grass * 0.8f)
                    .Floor(new(0, CityMap.KerbHeight + 0.02f, -FrontYard / 2 - 0.1f), width - 0.1f, FrontYard - 0.45f);
                b.With(Palette.Terracotta * 0.9f);
                for (int pot = 0; pot < 2; pot++)
                {
                    var at = new Vector3(
                        width / 2 - 0.4f,
                        height + 3.5f,
                        -FrontYard - (Depth - FrontYard) / 2 + pot * 0.6f - 0.3f
                    );
                    b.Cylinder(at, at + Vector3.Up * 0.45f, 0.14f, sides: 3);
                }
            }
            return b;
        }
    }

    /// <summary>
    /// The foot is on the house's front wall, at ground level. The bay comes out 0.8 of the 1.4
    /// front yard, and its roof ends at 3.2, just under the frames of the first-floor windows.
    /// </summary>
    private static void Bay(MeshBuilder b, Vector3 foot, NightGlow glow, Rng rng)
    {
        const float Width = 2.3f;
        const float Out = 0.8f;
        const float Height = 2.7f;
        using (b.At(foot))
        {
            // Twice as deep as it shows: the back half is sunk in the house, so no gap opens at
            // the wall.
            b.With(Palette.White).SolidBlock(Vector3.Zero, new(Width, Height, 2 * Out));
            b.With(Palette.Cream).Panel(new(0, 0.35f, Out + 0.01f), Width, 0.7f);
            // A lean-to roof: the outline shrinks from 0.9 deep at the eaves to a thin strip
            // against the wall, 0.5 higher.
            b.With(Palette.Slate)
                .Loft([
                    Outline.Rectangle(Width + 0.1f, Out + 0.1f).AtY(Height, Out / 2),
                    Outline.Rectangle(Width + 0.1f, 0.05f).AtY(Height + 0.5f, 0.03f),
                ]);
            b.Pane(new(0, 1.7f, Out + 0.02f), Width - 0.3f, 1.7f, glow, rng);
            b.Mirrored(() =>
            {
                using (b.At(new(Width / 2 + 0.02f, 1.7f, Out / 2), yaw: 90))
                    b.Pane(Vector3.Zero, Out - 0.2f, 1.7f, glow, rng);
            });
        }
    }
}
