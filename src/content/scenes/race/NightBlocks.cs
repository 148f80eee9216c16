using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>Town blocks by night: dark walls, windows lit here and there, and a roof line against the sky.</summary>
internal static class NightBlocks
{
    private const float Storey = 3.2f;

    private static readonly Color[] Walls =
    [
        Palette.Slate * 0.5f,
        Palette.Navy * 0.6f,
        Palette.Brick * 0.4f,
        Palette.Stone * 0.45f,
    ];
    private static readonly Color[] Lit = [Palette.Lamplight, Palette.Amber * 0.9f, new(0.75f, 0.85f, 1)];

    extension(MeshBuilder b)
    {
        /// <summary>A block centred on its foot, whose front faces +z; far ones have fewer, larger windows.</summary>
        public MeshBuilder NightBlock(float width, float depth, int storeys, Rng rng, bool isFar)
        {
            float height = storeys * Storey;
            b.With(rng.Pick(Walls)).Block(Vector3.Down * 4, new(width, height + 4, depth));
            b.With(Palette.Iron).Block(new(0, height, 0), new(width + 0.4f, 0.6f, depth + 0.4f));
            int columns = isFar ? 2 : (int)(width / 3);
            for (int face = 0; face < 4; face++)
            {
                float across = face % 2 == 0 ? width : depth;
                float outward = (face % 2 == 0 ? depth : width) / 2 + 0.03f;
                using (b.At(Vector3.Zero, face * 90))
                {
                    for (int storey = 1; storey < storeys; storey++)
                    {
                        for (int column = 0; column < columns; column++)
                        {
                            if (!rng.Chance(isFar ? 0.35f : 0.45f))
                                continue;
                            float x = (column + 0.5f) / columns * across - across / 2;
                            float wide = isFar ? across / columns * 0.7f : 1.5f;
                            b.With(new Paint(rng.Pick(Lit) * rng.Range(0.6f, 1), Glow: 0.9f))
                                .Panel(new(x, storey * Storey + 1.5f, outward), wide, 1.6f);
                        }
                    }
                }
            }
            return b;
        }
    }
}
