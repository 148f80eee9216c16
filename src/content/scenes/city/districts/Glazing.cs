using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>Windows of the town, of which some are lit at night. Each hangs on a wall that faces +z.</summary>
internal static class Glazing
{
    /// <summary>How many windows have somebody home at night.</summary>
    private const float LitShare = 0.45f;

    private static readonly Paint Glass = new(Palette.Glass, Gloss: 0.7f);

    extension(MeshBuilder b)
    {
        /// <summary>
        /// A bare pane, lit or dark at night by chance: a home's room behind it, or an office floor behind a wide one.
        /// </summary>
        public MeshBuilder Pane(Vector3 center, float width, float height, NightGlow glow, Rng rng)
        {
            using (b.Group())
            {
                b.Variation = 0.12f;
                float roll = rng.Next();
                if (roll >= LitShare)
                    return b.With(Glass * 0.85f).Panel(center, width, height);
                var room = width > 1.6f * height ? Room.Office : Room.Home;
                return b.LitPane(center, width, height, Glass, room, roll / LitShare, glow);
            }
        }

        /// <summary>A pane that shows a room at night, chosen by <paramref name="pick"/> from 0 to 1.</summary>
        public MeshBuilder LitPane(
            Vector3 center,
            float width,
            float height,
            Paint glass,
            Room room,
            float pick,
            NightGlow glow
        )
        {
            var (from, to) = RoomLights.For(room, width, pick);
            return b.With(glass with { Glow = 1 }, glow.Panes).Panel(center, width, height, from, to);
        }

        /// <summary>In a painted frame, with a sill.</summary>
        public MeshBuilder FramedWindow(Vector3 center, float width, float height, Color frame, NightGlow glow, Rng rng)
        {
            using (b.At(center))
            {
                b.With(frame).Panel(new(0, -0.04f, 0.03f), width + 0.24f, height + 0.32f);
                return b.Pane(new(0, 0, 0.06f), width, height, glow, rng);
            }
        }

        /// <summary>
        /// Rows of windows in a side wall of a building that faces +z: its own -x side (-1) or +x side (1), which runs
        /// back from <paramref name="front"/> to <paramref name="back"/>.
        /// </summary>
        public MeshBuilder SideWindows(
            int side,
            float halfWidth,
            float front,
            float back,
            float firstRow,
            int rows,
            float rowHeight,
            NightGlow glow,
            Rng rng
        )
        {
            float length = front - back;
            int columns = Math.Max(1, (int)(length / 3.4f));
            using (b.At(new(side * halfWidth, 0, (front + back) / 2), yaw: 90 * side))
            {
                for (int row = 0; row < rows; row++)
                {
                    for (int column = 0; column < columns; column++)
                    {
                        float x = ((column + 0.5f) / columns - 0.5f) * length;
                        b.FramedWindow(new(x, firstRow + row * rowHeight, 0), 1, 1.5f, Palette.White, glow, rng);
                    }
                }
            }
            return b;
        }

        /// <summary>A shop's lettering on a board over its window, which glows at night.</summary>
        public MeshBuilder Fascia(Vector3 center, float width, string name, Color board, Color ink, NightGlow glow)
        {
            using (b.At(center))
            {
                b.With(board).Box(Vector3.Zero, new(width, 0.7f, 0.16f));
                return b.With(new Paint(ink, Glow: 0.9f), glow.Letters)
                    .Text(name, new(0, 0, 0.1f), 0.42f, width - 0.6f);
            }
        }
    }
}
