using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>Town blocks by night: dark walls with windows lit here and there, and a roof line against the sky.</summary>
internal static class NightBlocks
{
    /// <summary>Metres: a storey's height, and a window's bay.</summary>
    private const float Storey = 3;

    private const int Cells = 16;
    private const int CellPixels = 8;

    private static readonly Color[] Tints = [Color.White, Palette.Powder, Palette.Sand, Palette.Rose * 1.1f];

    /// <summary>
    /// Walls that glow only where a window is lit, so one texture does for every block. A repeat is 16 bays across and
    /// 16 storeys high.
    /// </summary>
    private static readonly Lazy<Material> Windows = new(() =>
        new Material("Night windows") { Texture = LitWindows(), TextureScale = new(1 / (Cells * Storey)) }
    );

    extension(MeshBuilder b)
    {
        /// <summary>A block centred on its foot, whose front faces +z.</summary>
        public MeshBuilder NightBlock(float width, float depth, int storeys, Rng rng)
        {
            float height = storeys * Storey;
            b.With(new Paint(rng.Pick(Tints), Glow: 1), Windows.Value)
                .Block(Vector3.Down * 4, new(width, height + 4, depth));
            b.With(Palette.Iron * 0.6f).Block(new(0, height - 0.1f, 0), new(width + 0.4f, 0.7f, depth + 0.4f));
            if (rng.Chance(0.4f))
                b.Block(new(rng.Range(-2f, 2), height + 0.6f, rng.Range(-2f, 2)), new(width / 3, 2.4f, depth / 3));
            return b;
        }
    }

    private static Texture LitWindows()
    {
        const int Size = Cells * CellPixels;
        var rng = new Rng(12);
        var wall = new Color(0.035f, 0.04f, 0.06f);
        var pane = new Color(0.07f, 0.085f, 0.12f);
        Color[] lit = [Palette.Lamplight, Palette.Amber * 0.9f, new(0.65f, 0.78f, 1), Palette.Lamplight * 0.7f];
        var texture = new Texture("Night windows", Size, Size);
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            var (column, row) = (cell % Cells, cell / Cells);
            var glass = rng.Chance(0.5f) ? rng.Pick(lit) : pane;
            for (int y = 0; y < CellPixels; y++)
            {
                for (int x = 0; x < CellPixels; x++)
                {
                    bool isPane = x is >= 2 and <= 5 && y is >= 2 and <= 6;
                    texture[column * CellPixels + x, row * CellPixels + y] = isPane ? glass : wall;
                }
            }
        }
        return texture;
    }
}
