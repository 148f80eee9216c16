using Bayside.Content.Kit;

namespace Bayside.Content.Markers;

/// <summary>
/// The meshes of the markers. Each has one material that ignores the light, so it is as bright at night as by day:
/// solid for the arrows, and see-through for the rings and columns, which keep their colour against a bright sky.
/// </summary>
internal static class MarkerShapes
{
    public static Material Solid { get; } = new("Marker") { IsLit = false };

    public static Material Glow { get; } =
        new("Marker Glow")
        {
            IsLit = false,
            Blending = Blending.Transparent,
            IsTwoSided = true,
        };

    /// <summary>
    /// Two chevrons, one over the other, pointing down; the left half in one colour and the right in another. A second
    /// pair crosses the first, so that it is never seen edge on.
    /// </summary>
    public static MeshBuilder Chevrons(this MeshBuilder b, Color left, Color right, float width)
    {
        float h = width / 2;
        Vector2[] half = [new(-h, 0.42f * h), new(-h, 0), new(0, -0.72f * h), new(0, -0.3f * h)];
        var mirrored = Array.ConvertAll(half, p => p with { X = -p.X });
        for (int turn = 0; turn < 2; turn++)
        {
            for (int row = 0; row < 2; row++)
            {
                using (b.At(new(0, row * 0.62f * h, 0), yaw: 90 * turn))
                {
                    b.With(left).Extrude(half, -0.08f * h, 0.08f * h);
                    b.With(right).Extrude(mirrored, -0.08f * h, 0.08f * h);
                }
            }
        }
        return b;
    }

    /// <summary>A fat arrow pointing down, its tip at the origin, lighter down its right side.</summary>
    public static MeshBuilder Arrow(this MeshBuilder b, Color color, float height)
    {
        float s = height;
        var outline = Outline.Of(
            (0, 0),
            (0.36f * s, 0.42f * s),
            (0.15f * s, 0.42f * s),
            (0.15f * s, s),
            (-0.15f * s, s),
            (-0.15f * s, 0.42f * s),
            (-0.36f * s, 0.42f * s)
        );
        for (int turn = 0; turn < 2; turn++)
        {
            using (b.At(Vector3.Zero, yaw: 90 * turn))
                b.With(turn == 0 ? color : color * 0.8f).Extrude(outline, -0.07f * s, 0.07f * s);
        }
        return b;
    }

    /// <summary>A band on the ground, brightest along its middle and fading to nothing at both edges.</summary>
    public static MeshBuilder GlowingRing(this MeshBuilder b, float radius, float width, Color color, int sides = 32) =>
        b.Grid(sides + 1, 3, (around, across) =>
        {
            float r = radius + (across - 1) * width / 2;
            float angle = 360f * around / sides;
            return (new(r * Scalar.Sin(angle), 0, r * Scalar.Cos(angle)), across == 1 ? color : Color.Clear);
        });

    /// <summary>An open tube of light standing on the ground, fading as it rises. The paint's alpha scales it.</summary>
    public static MeshBuilder LightColumn(this MeshBuilder b, float radius, float height, Color color, int sides = 10)
    {
        float[] heights = [0, 0.08f * height, height];
        float[] strength = [0.25f, 0.55f, 0];
        return b.Grid(sides + 1, heights.Length, (around, up) =>
        {
            float angle = 360f * around / sides;
            var point = new Vector3(radius * Scalar.Sin(angle), heights[up], radius * Scalar.Cos(angle));
            return (point, color.WithAlpha(strength[up]));
        });
    }

    /// <summary>A ring of squares, light and dark in turn, two rows deep, like a chequered flag laid in a circle.</summary>
    public static MeshBuilder ChequeredRing(
        this MeshBuilder b,
        float radius,
        float width,
        Color light,
        Color dark,
        int squares = 24
    )
    {
        for (int row = 0; row < 2; row++)
        {
            float inner = radius - width / 2 + row * width / 2;
            float outer = inner + width / 2;
            for (int i = 0; i < squares; i++)
            {
                var color = (i + row) % 2 == 0 ? light : dark;
                var (from, to) = (360f * i / squares, 360f * (i + 1) / squares);
                b.With(color)
                    .FaceTowards(
                        Vector3.Up,
                        Along(inner, from),
                        Along(outer, from),
                        Along(outer, to),
                        Along(inner, to)
                    );
            }
        }
        return b;

        static Vector3 Along(float r, float degrees) => new(r * Scalar.Sin(degrees), 0, r * Scalar.Cos(degrees));
    }
}
