using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>What is seen through a lit window: a home, an office floor or a shop.</summary>
internal enum Room
{
    Home,
    Office,
    Shop,
}

/// <summary>
/// The rooms behind the town's lit windows, painted once into one picture that every lit pane shows a part of: homes
/// lit from a ceiling lamp, with curtains, blinds or a plant on the sill; office floors with strip lights, desks and
/// unlit bays; shops with spotlights, shelves and a transom. Each lit pane picks its room by a number from 0 to 1.
/// </summary>
internal static class RoomLights
{
    /// <summary>Home windows are cells of the picture, so many across and rows down.</summary>
    private const int HomesAcross = 8;
    private const int HomeRows = 2;
    private const int HomeWidth = 64;
    private const int HomeHeight = 128;

    /// <summary>Offices and shops are strips as wide as the picture, which stands for this many metres.</summary>
    private const float StripMetres = 16;
    private const int Strips = 4;
    private const int OfficeHeight = 64;
    private const int ShopHeight = 128;

    private const int Width = HomesAcross * HomeWidth;
    private const int OfficesTop = HomeRows * HomeHeight;
    private const int ShopsTop = OfficesTop + Strips * OfficeHeight;
    private const int Height = ShopsTop + Strips * ShopHeight;

    private static readonly Color Tungsten = new(1, 0.72f, 0.4f);
    private static readonly Color WarmWhite = new(1, 0.86f, 0.64f);
    private static readonly Color CoolWhite = new(0.78f, 0.88f, 1);
    private static readonly Color Screen = new(0.45f, 0.62f, 1);

    private static readonly Lazy<Texture> Picture = new(Paint);

    public static Texture Texture => Picture.Value;

    /// <summary>The part of the picture that a lit pane of this size shows, as its top left and bottom right.</summary>
    /// <param name="pick">From 0 to 1: which room, and for a strip, where along it.</param>
    public static (Vector2 From, Vector2 To) For(Room room, float width, float pick)
    {
        pick = Math.Clamp(pick, 0, 0.9999f);
        if (room == Room.Home)
        {
            int cell = (int)(pick * HomesAcross * HomeRows);
            var corner = new Vector2(cell % HomesAcross * HomeWidth, cell / HomesAcross * HomeHeight);
            return Inset(corner, corner + new Vector2(HomeWidth, HomeHeight));
        }
        float which = pick * Strips;
        int strip = (int)which;
        float span = Math.Min(1, width / StripMetres) * Width;
        float left = (which - strip) * (Width - span);
        float top = room == Room.Office ? OfficesTop + strip * OfficeHeight : ShopsTop + strip * ShopHeight;
        float bottom = top + (room == Room.Office ? OfficeHeight : ShopHeight);
        return Inset(new(left, top), new(left + span, bottom));
    }

    /// <summary>Held half a pixel inside, so that no neighbour bleeds in.</summary>
    private static (Vector2, Vector2) Inset(Vector2 from, Vector2 to)
    {
        var size = new Vector2(Width, Height);
        return ((from + new Vector2(0.5f)) / size, (to - new Vector2(0.5f)) / size);
    }

    private static Texture Paint()
    {
        var texture = new Texture("Lit rooms", Width, Height);
        var rng = new Rng(23);
        for (int cell = 0; cell < HomesAcross * HomeRows; cell++)
        {
            var home = Home.Pick(cell, rng);
            Fill(
                texture,
                cell % HomesAcross * HomeWidth,
                cell / HomesAcross * HomeHeight,
                HomeWidth,
                HomeHeight,
                home.At
            );
        }
        for (int strip = 0; strip < Strips; strip++)
        {
            var office = new Office(strip, rng);
            Fill(texture, 0, OfficesTop + strip * OfficeHeight, Width, OfficeHeight, office.At);
            var shop = new Shop(strip, rng);
            Fill(texture, 0, ShopsTop + strip * ShopHeight, Width, ShopHeight, shop.At);
        }
        return texture;
    }

    /// <summary>Paints a block of pixels from a shade of its own across (0 to 1) and down (0 to 1).</summary>
    private static void Fill(Texture texture, int left, int top, int width, int height, Func<float, float, Color> shade)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[left + x, top + y] = shade((x + 0.5f) / width, (y + 0.5f) / height);
        }
    }

    /// <summary>1 inside a band from <paramref name="from"/> to <paramref name="to"/>, with edges this soft.</summary>
    private static float Band(float value, float from, float to, float soft = 0.01f) =>
        Scalar.SmoothStep(from - soft, from + soft, value) * (1 - Scalar.SmoothStep(to - soft, to + soft, value));

    /// <summary>Darker towards the edges of the glass, where the reveal shades it.</summary>
    private static float Reveal(float x, float y, float across, float down) =>
        (0.7f + 0.3f * Scalar.SmoothStep(0, across, MathF.Min(x, 1 - x)))
        * (0.75f + 0.25f * Scalar.SmoothStep(0, down, MathF.Min(y, 1 - y)));

    private enum Dressing
    {
        Bare,
        Curtains,
        Blind,
        Plant,
        Shelves,
        Figure,
    }

    /// <summary>A room of a home: where its light hangs, of what colour, and what stands or hangs in the window.</summary>
    private sealed record Home(
        Color Light,
        float Brightness,
        Vector2 Lamp,
        bool IsScreen,
        Dressing Dressing,
        Color Cloth
    )
    {
        private static readonly Color[] Cloths =
        [
            Palette.Red * 0.9f,
            Palette.Ochre,
            Palette.Pine * 1.3f,
            Palette.Cream,
            Palette.Rose,
            Palette.Teal,
        ];

        // Half the homes are warm under a ceiling lamp; the rest are whiter, dim with a low lamp, or blue by a screen.
        public static Home Pick(int cell, Rng rng)
        {
            var dressing = (Dressing)(cell % 6);
            var cloth = rng.Pick(Cloths);
            return ((cell / 6 + cell) % 5) switch
            {
                0 or 1 => new(
                    Tungsten,
                    rng.Range(0.85f, 1),
                    new(rng.Range(0.35f, 0.65f), -0.05f),
                    false,
                    dressing,
                    cloth
                ),
                2 => new(WarmWhite, rng.Range(0.8f, 0.95f), new(rng.Range(0.3f, 0.7f), -0.05f), false, dressing, cloth),
                3 => new(
                    Tungsten,
                    rng.Range(0.5f, 0.6f),
                    new(rng.Chance(0.5f) ? 0.15f : 0.85f, 0.55f),
                    false,
                    dressing,
                    cloth
                ),
                _ => new(Screen, 0.5f, new(0.5f, 1.2f), true, dressing, cloth),
            };
        }

        public Color At(float x, float y)
        {
            // Metres, roughly: a window is half again as high as wide.
            float dx = x - Lamp.X;
            float dy = (y - Lamp.Y) * 1.5f;
            float lamp = 1 / (1 + 3.5f * (dx * dx + dy * dy));
            float sill = IsScreen ? 1 : 1 - 0.45f * Scalar.SmoothStep(0.2f, 1, y);
            float ceiling = y < 0.1f ? 0.8f : 1;
            float light = Brightness * (0.3f + 0.7f * lamp) * sill * ceiling;
            var room = Light * light;
            if (IsScreen)
                room = Color.Lerp(room, Tungsten * 0.25f, 0.35f);
            room = Dress(room, x, y, light);
            return room * Reveal(x, y, 0.12f, 0.06f);
        }

        private Color Dress(Color room, float x, float y, float light)
        {
            switch (Dressing)
            {
                case Dressing.Curtains:
                {
                    // Drawn back to either side, in folds, and lit through.
                    float reach = 0.2f + 0.04f * MathF.Sin(y * 5);
                    float edge = MathF.Min(x, 1 - x);
                    float folds = 0.75f + 0.25f * MathF.Sin(x * 60);
                    float curtain = 1 - Scalar.SmoothStep(reach - 0.03f, reach + 0.03f, edge);
                    return Color.Lerp(room, Cloth * Light * (light * 0.8f * folds), curtain);
                }
                case Dressing.Blind:
                {
                    // Pulled a third of the way down, in slats.
                    float slats = 0.8f + 0.2f * MathF.Sin(y * 150);
                    float blind = 1 - Scalar.SmoothStep(0.36f, 0.38f, y);
                    var cloth = Palette.Cream * Light * (Brightness * 0.75f * slats);
                    float hem = Band(y, 0.36f, 0.4f, 0.005f);
                    return Color.Lerp(Color.Lerp(room, cloth, blind), room * 0.3f, hem * 0.8f);
                }
                case Dressing.Plant:
                {
                    // A pot on the sill, with leaves against the light.
                    float pot = Band(x, 0.22f, 0.42f) * Band(y, 0.86f, 1.1f);
                    float leaves = 0;
                    foreach (var (cx, cy, r) in Leaves)
                    {
                        float ddx = (x - cx) * 1.2f;
                        float ddy = (y - cy) * 1.8f;
                        leaves = MathF.Max(
                            leaves,
                            1 - Scalar.SmoothStep(r - 0.02f, r + 0.02f, MathF.Sqrt(ddx * ddx + ddy * ddy))
                        );
                    }
                    return room * (1 - 0.85f * MathF.Max(pot, leaves));
                }
                case Dressing.Shelves:
                {
                    // A bookcase against the far wall, to one side.
                    float side = Band(x, 0.55f, 0.92f);
                    float boards = Band(y, 0.42f, 0.445f, 0.004f) + Band(y, 0.62f, 0.645f, 0.004f);
                    float books =
                        (Band(y, 0.33f, 0.42f, 0.004f) + Band(y, 0.53f, 0.62f, 0.004f))
                        * (0.5f + 0.5f * MathF.Sin(x * 90));
                    var spines = Color.Lerp(room, Cloth * light, 0.5f * books * side);
                    return spines * (1 - 0.7f * Math.Clamp(boards, 0, 1) * side);
                }
                case Dressing.Figure:
                {
                    // Somebody at home, head and shoulders against the light.
                    float dx = (x - 0.62f) * 1.1f;
                    float head =
                        1 - Scalar.SmoothStep(0.09f, 0.11f, MathF.Sqrt(dx * dx + (y - 0.62f) * (y - 0.62f) * 2.2f));
                    float shoulders =
                        Band(y, 0.74f, 1.2f)
                        * (1 - Scalar.SmoothStep(0.2f, 0.23f, MathF.Abs(x - 0.62f) - (y - 0.74f) * 0.4f));
                    return room * (1 - 0.8f * MathF.Max(head, shoulders));
                }
                default:
                    return room;
            }
        }

        private static readonly (float X, float Y, float Radius)[] Leaves =
        [
            (0.32f, 0.76f, 0.1f),
            (0.24f, 0.7f, 0.07f),
            (0.4f, 0.68f, 0.075f),
            (0.31f, 0.62f, 0.06f),
        ];
    }

    /// <summary>
    /// An office floor sixteen metres long: strip lights in the ceiling, desks and screens, columns, glazing bars, and
    /// stretches left unlit or dimmed.
    /// </summary>
    private sealed class Office
    {
        private readonly Color light;
        private readonly float[] stretches = new float[8];
        private readonly float[] desks = new float[16];

        public Office(int strip, Rng rng)
        {
            light = strip switch
            {
                0 => CoolWhite,
                1 => Color.Lerp(CoolWhite, WarmWhite, 0.5f),
                2 => WarmWhite,
                _ => CoolWhite * 0.9f,
            };
            for (int i = 0; i < stretches.Length; i++)
                stretches[i] =
                    rng.Chance(0.2f) ? 0.1f
                    : rng.Chance(0.25f) ? 0.4f
                    : rng.Range(0.8f, 1);
            for (int i = 0; i < desks.Length; i++)
                desks[i] = rng.Chance(0.7f) ? rng.Range(0.2f, 0.8f) : -1;
        }

        public Color At(float x, float y)
        {
            float metres = x * StripMetres;

            // Each two-metre stretch is lit, dimmed or out, and fades into the next.
            float along = metres / 2 - 0.5f;
            int i = Math.Clamp((int)MathF.Floor(along), 0, stretches.Length - 1);
            int next = Math.Min(i + 1, stretches.Length - 1);
            float level = Scalar.Lerp(
                stretches[i],
                stretches[next],
                Scalar.SmoothStep(0.6f, 1, along - MathF.Floor(along))
            );

            float ceiling = y < 0.14f ? 0.55f : 1;
            float tubes = Band(y, 0.04f, 0.1f, 0.02f) * Band(metres % 2, 0.3f, 1.5f, 0.1f);
            float fall = 1 - 0.5f * Scalar.SmoothStep(0.1f, 1, y);
            var room = light * (level * (0.85f * fall * ceiling + 0.6f * tubes));

            // Desks: a dark top and the screens on them, lit by the floor's light.
            int desk = Math.Min((int)metres, desks.Length - 1);
            float at = desks[desk];
            if (at >= 0)
            {
                float onDesk = Band(metres - desk, at - 0.35f, at + 0.35f, 0.04f);
                float top = onDesk * Band(y, 0.74f, 1.1f, 0.02f);
                float screen = Band(metres - desk, at - 0.15f, at + 0.15f, 0.03f) * Band(y, 0.6f, 0.72f, 0.02f);
                room = Color.Lerp(room, room * 0.25f, top);
                room = Color.Lerp(room, Screen * (0.35f + 0.3f * level), screen);
            }

            // Columns every eight metres, and glazing bars every metre and a half.
            float column = Band(metres % 8, 3.7f, 4.3f, 0.05f);
            float bar = Band(metres % 1.5f, 0.7f, 0.8f, 0.02f);
            room *= (1 - 0.75f * column) * (1 - 0.6f * bar);
            return room * Reveal(x, y, 0.004f, 0.08f);
        }
    }

    /// <summary>
    /// A shop sixteen metres long: spotlights under the ceiling, shelves of goods on the back wall, a display in the
    /// window, a transom with glazing bars; one is shut for the night, lit only at the back.
    /// </summary>
    private sealed class Shop
    {
        private static readonly Color[] Goods =
        [
            Palette.Red,
            Palette.Ochre,
            Palette.Teal,
            Palette.Cream,
            Palette.Pine * 1.4f,
            Palette.Rose,
            Palette.Powder,
            Palette.Amber,
        ];

        private readonly Color light;
        private readonly float brightness;
        private readonly bool isShut;
        private readonly bool hasBlinds;
        private readonly Color[] shelf = new Color[64];
        private readonly float[] stacked = new float[64];

        public Shop(int strip, Rng rng)
        {
            (light, brightness, isShut, hasBlinds) = strip switch
            {
                0 => (WarmWhite, 1f, false, false),
                1 => (CoolWhite, 0.95f, false, false),
                2 => (Tungsten, 0.9f, false, true),
                _ => (Tungsten, 0.55f, true, false),
            };
            for (int i = 0; i < shelf.Length; i++)
            {
                shelf[i] = rng.Chance(0.8f) ? rng.Pick(Goods) : Color.Black;
                stacked[i] = rng.Range(0.4f, 1);
            }
        }

        public Color At(float x, float y)
        {
            float metres = x * StripMetres;

            // Spotlights in a row under the ceiling, and the light they throw down the back wall.
            float spot = metres % 1.6f - 0.8f;
            float pool = 1 / (1 + 6 * spot * spot + 10 * (y - 0.2f) * (y - 0.2f));
            float fall = 1 - 0.45f * Scalar.SmoothStep(0.25f, 1, y);
            float level = isShut ? 0.25f + 0.75f * Band(metres % 8, 2, 4, 0.8f) : 1;
            var room = light * (brightness * level * (0.45f + 0.45f * pool) * fall);
            room = Color.Lerp(
                room,
                light * brightness * level,
                Band(y, 0.18f, 0.22f, 0.02f) * Band(spot, -0.12f, 0.12f, 0.05f)
            );

            // Shelves on the back wall, each length stocked in its own colour and to its own height.
            int bay = Math.Min((int)(metres * 4), shelf.Length - 1);
            float high = 0.1f * stacked[bay];
            float goods = Band(y, 0.43f - high, 0.43f, 0.005f) + Band(y, 0.58f - high * 0.8f, 0.58f, 0.005f);
            goods *= Band(metres * 4 % 1, 0.1f, 0.9f, 0.05f);
            room = Color.Lerp(room, shelf[bay] * light * (brightness * level * 0.8f), Math.Clamp(goods, 0, 1) * 0.8f);
            float boards = Band(y, 0.43f, 0.45f, 0.004f) + Band(y, 0.58f, 0.6f, 0.004f);
            room *= 1 - 0.6f * Math.Clamp(boards, 0, 1);

            // A low display in the window, dark against the shop, with goods on it.
            float plinth = Band(y, 0.86f, 1.1f, 0.01f);
            float onShow = Band(y, 0.74f, 0.86f, 0.01f) * Band(metres % 2.5f, 0.5f, 1.3f, 0.05f);
            room = Color.Lerp(room, room * 0.2f, plinth);
            room = Color.Lerp(room, shelf[(bay + 7) % shelf.Length] * light * (brightness * level), onShow * 0.9f);

            // A blind pulled part way down in some bays.
            if (hasBlinds && metres % 6 < 3)
            {
                float blind = 1 - Scalar.SmoothStep(0.42f, 0.44f, y);
                float stripes = 0.85f + 0.15f * MathF.Sign(MathF.Sin(metres * 9));
                room = Color.Lerp(room, Palette.Cream * light * (0.7f * stripes), blind);
            }

            // The transom over the door height, and glazing bars every two metres.
            float transom = Band(y, 0.15f, 0.18f, 0.006f);
            float bar = Band(metres % 2, 0.95f, 1.05f, 0.02f);
            room *= (1 - 0.8f * transom) * (1 - 0.7f * bar);
            return room * Reveal(x, y, 0.004f, 0.06f);
        }
    }
}
