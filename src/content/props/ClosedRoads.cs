using Bayside.Content.Kit;

namespace Bayside.Content.Props;

/// <summary>What closes a street. Each piece faces +z, towards whoever it warns, before it is turned by its yaw.</summary>
public static class ClosedRoads
{
    extension(MeshBuilder b)
    {
        /// <summary>Striped boards on trestles across a width, with a sign in the middle and a lamp on each end.</summary>
        public MeshBuilder RoadClosed(Vector3 foot, float yaw, float width)
        {
            const float Board = 2.4f;
            int boards = Math.Max(1, (int)MathF.Round(width / (Board + 0.4f)));
            float step = width / boards;
            using (b.At(foot, yaw))
            {
                for (int i = 0; i < boards; i++)
                {
                    float x = (i + 0.5f) * step - width / 2;
                    b.With(Palette.Iron);
                    b.Mirrored(() => b.Block(new(x + Board / 2 - 0.1f, 0, 0), new(0.08f, 1.05f, 0.6f)));
                    using (b.At(new(x, 0.85f, 0)))
                    {
                        int stripes = 6;
                        for (int stripe = 0; stripe < stripes; stripe++)
                        {
                            b.With(stripe % 2 == 0 ? Palette.Red : Palette.White);
                            b.Box(
                                new((stripe + 0.5f) * Board / stripes - Board / 2, 0, 0),
                                new(Board / stripes, 0.28f, 0.04f)
                            );
                        }
                    }
                    b.With(new Paint(Palette.Amber, Glow: 0.9f)).Cylinder(new(x, 1.05f, 0), new(x, 1.25f, 0), 0.08f, 5);
                }
                b.With(Palette.Iron).Block(new(0, 0, -0.1f), new(0.08f, 2.3f, 0.08f));
                b.With(Palette.White).Box(new(0, 2, -0.05f), new(1.5f, 0.5f, 0.03f));
                return b.With(Palette.Red).Text("Road Closed", new(0, 2, -0.03f), 0.22f, 1.35f);
            }
        }
    }
}
