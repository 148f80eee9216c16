using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>Parts of buildings. Those that hang on a wall take it to face +z.</summary>
public static class Facades
{
    private static readonly Paint Pane = new(Palette.Glass, Gloss: 0.7f);

    extension(MeshBuilder b)
    {
        /// <summary>Four triangles, for across the street.</summary>
        public MeshBuilder FlatWindow(Vector3 center, float width, float height)
        {
            using (b.At(center))
            {
                b.With(Palette.White).Panel(new(0, -0.03f, 0.04f), width + 0.24f, height + 0.3f);
                b.Variation = 0.18f;
                return b.With(Pane).Panel(new(0, 0, 0.08f), width, height);
            }
        }

        /// <summary>With a sill, a lintel and glazing bars.</summary>
        public MeshBuilder Window(Vector3 center, float width, float height)
        {
            using (b.At(center))
            {
                b.With(Palette.White).Panel(new(0, 0, 0.02f), width + 0.16f, height + 0.16f);
                b.Panel(new(0, 0, 0.06f), 0.06f, height).Panel(new(0, height * 0.2f, 0.065f), width, 0.06f);
                b.Box(new(0, -height / 2 - 0.1f, 0.07f), new(width + 0.36f, 0.1f, 0.2f));
                b.With(Pane.Color * 0.6f).Panel(new(0, height / 2 - 0.07f, 0.05f), width, 0.14f);
                b.Variation = 0.14f;
                return b.With(Pane).Panel(new(0, 0, 0.04f), width, height);
            }
        }

        public MeshBuilder Door(Vector3 foot, float width, Color color)
        {
            using (b.At(foot))
            {
                b.With(Palette.White).Block(Vector3.Zero, new(width + 0.3f, 2.45f, 0.1f));
                b.With(color).Panel(new(0, 1.15f, 0.065f), width, 2.3f);
                b.With(Pane).Panel(new(0, 1.6f, 0.08f), width - 0.34f, 0.95f);
                return b.With(Palette.Gold).Panel(new(0.14f - width / 2, 1, 0.08f), 0.06f, 0.2f);
            }
        }

        /// <summary>A striped canopy that hangs from a line on the wall.</summary>
        public MeshBuilder Awning(Vector3 top, float width, Color color)
        {
            int stripes = (int)(width / 0.9f) | 1;
            var profile = Outline.Of((0, 0), (1.3f, -0.6f), (1.3f, -0.85f));
            var sections = new Vector3[stripes + 1][];
            for (int i = 0; i <= stripes; i++)
                sections[i] = profile.AtX(width * ((float)i / stripes - 0.5f));
            using (b.At(top))
                return b.With(color).Loft(sections, (stripe, _) => stripe % 2 == 1 ? new Paint(Palette.White) : null);
        }

        /// <summary>In the current paint, with its ridge along x. A hip draws each end of the ridge in.</summary>
        public MeshBuilder Roof(Vector3 eaves, float width, float depth, float rise, float hip = 0)
        {
            using (b.At(eaves))
                return b.Loft([
                    Outline.Rectangle(width, depth).AtY(0),
                    Outline.Rectangle(width - 2 * hip, 0).AtY(rise),
                ]);
        }
    }
}
