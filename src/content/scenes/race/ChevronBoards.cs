/*
 * Makes one mesh and one drifting material for the right-hand bends and another for the left-hand
 * ones, since the arrows of each run their own way. AddTo sorts the sharp curves by side, Board
 * stands a board at each, and Arrows paints the repeating picture that DriftingTexture slides
 * along.
 */
using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// Lit boards on the outside of each sharp bend, across which amber arrows run the way that the road turns.
/// </summary>
internal static class ChevronBoards
{
    // Metres.
    private const float Width = 7;
    private const float Height = 1.2f;
    private const float Raised = 1.3f;

    /// <summary>Arrows a second.</summary>
    private const float Pace = 1.6f;

    private const float SharpDegrees = 45;

    public static void AddTo(Scene scene, TrackPlan plan)
    {
        foreach (int side in (int[])[1, -1])
        {
            var material = new Material(side > 0 ? "Arrows right" : "Arrows left")
            {
                Texture = Arrows(side),
                TextureScale = new(1 / Height),
                IsLit = false,
            };
            var boards = plan.Road.Curves.Where(curve => curve.Side == side && curve.Degrees > SharpDegrees).ToArray();
            // A track without sharp bends to this side gets no entity and no drifting texture.
            if (boards.Length == 0)
                continue;
            var entity = scene.AddDetail(material.Name, b =>
            {
                foreach (var curve in boards)
                    Board(b, plan, curve, material);
            });

            // The picture moves the opposite way to its offset.
            entity.Add(new DriftingTexture { Material = material, Speed = new(-side * Pace, 0) });
        }
    }

    private static void Board(MeshBuilder b, TrackPlan plan, Roadway.Curve curve, Material arrows)
    {
        // Six metres into the bend, on the side away from the turn.
        var post = plan.Road.At(curve.From + 6);
        int outside = -curve.Side;
        // The half turn faces the board back at oncoming cars, and the 20 degrees, signed by the
        // side it stands on, swing it off square.
        using (b.At(post.Beside(outside * (plan.Reach + 2.5f)), post.Yaw + 180 + 20 * outside))
        {
            b.Collide(new(0, Raised, 0), new(Width, 2 * Raised + Height, 0.3f));
            b.With(Palette.Steel);
            foreach (float x in (float[])[-Width / 3, Width / 3])
                b.Box(new(x, Raised / 2, -0.1f), new(0.14f, Raised, 0.14f));
            b.With(Palette.Iron).Box(new(0, Raised + Height / 2, -0.1f), new(Width + 0.3f, Height + 0.3f, 0.2f));
            // One centimetre in front of the backing, whose face is at z = 0, so that the two do
            // not flicker through each other.
            b.With(Color.White, arrows).Panel(new(0, Raised + Height / 2, 0.01f), Width, Height);
        }
    }

    /// <summary>One arrow to a repeat, pointing right for 1 and left for -1, over a dark board.</summary>
    private static Texture Arrows(int side)
    {
        const int Size = 64;
        var texture = new Texture(side > 0 ? "Arrows right" : "Arrows left", Size, Size);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            float u = (i % Size + 0.5f) / Size;
            float v = (i / Size + 0.5f) / Size;
            if (side < 0)
                u = 1 - u;
            // The middle of the stroke. It is at u = 0.7 halfway up and falls back to 0.25 at top
            // and bottom, which bends the band into a chevron.
            float tip = 0.25f + 0.45f * (1 - MathF.Abs(2 * v - 1));
            // Fully lit within 0.1 of the middle and dark from 0.14, so halfway up the solid amber
            // runs from u = 0.6 to 0.8.
            float lit = Scalar.SmoothStep(0.14f, 0.1f, MathF.Abs(u - tip));
            texture.Pixels[i] = Color.Lerp(new Color(0.04f, 0.04f, 0.06f), Palette.Amber * 1.2f, lit);
        }
        return texture;
    }
}
