namespace Bayside.Content.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>Metres that paint and shade are held off a surface, so that they never flicker against it.</summary>
    public const float Lift = 0.012f;

    /// <summary>A line painted on level ground, whole or in dashes of a length.</summary>
    public MeshBuilder Stripe(Vector3 from, Vector3 to, float width, float dash = 0)
    {
        float length = Vector3.Distance(from, to);
        int dashes = dash > 0 ? Math.Max(1, (int)MathF.Round((length / dash + 1) / 2)) : 1;
        float each = length / (2 * dashes - 1);
        using (At(from, Quaternion.LookAlong(to - from)))
        {
            for (int i = 0; i < dashes; i++)
                Floor(new(0, Lift, (2 * i + 0.5f) * each), width, each);
        }
        return this;
    }

    /// <summary>
    /// A line of road paint along a path on the ground. It fades with distance, where a <see cref="Stripe"/> would
    /// break up and sparkle, but shows only in still scenery.
    /// </summary>
    public MeshBuilder Marking(ReadOnlySpan<Vector3> path, float width)
    {
        using var scope = Group();
        now.Material = Materials.Marking;
        for (int i = 0; i < path.Length; i++)
        {
            var along = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var across = Vector3.Cross(Vector3.Up, along).Normalized * width * PatternTextures.LineSpread;
            int left = vertices.Count;
            for (int side = 0; side < 2; side++)
            {
                var point = path[i] + across * (now.IsMirrored ? 0.5f - side : side - 0.5f) + Vector3.Up * Lift;
                vertices.Add(MakeVertex(Place(point), Vector3.Up, new(side, 0), now.Paint.Color));
            }
            if (i == 0)
                continue;
            AddTriangle(left - 2, left, left + 1);
            AddTriangle(left - 2, left + 1, left - 1);
        }
        return this;
    }

    /// <summary>A circle painted on level ground.</summary>
    public MeshBuilder Ring(Vector3 center, float radius, float width, int sides = 24)
    {
        var inside = Outline.Circle(radius - width / 2, sides).AtY(Lift);
        var outside = Outline.Circle(radius + width / 2, sides).AtY(Lift);
        using (At(center))
        {
            for (int i = 0, last = sides - 1; i < sides; last = i++)
                FaceTowards(Vector3.Up, inside[last], inside[i], outside[i], outside[last]);
        }
        return this;
    }

    /// <summary>
    /// Capitals centred on a point, in the paint's colour, to be read from +z. They shrink to fit a width. They go on
    /// the current material if that is lettered, and on <see cref="Materials.Letters"/> if not.
    /// </summary>
    public MeshBuilder Text(string text, Vector3 center, float height, float maxWidth = float.MaxValue)
    {
        float width = Lettering.WidthOf(text);
        using (At(center, yaw: 180, MathF.Min(height, maxWidth / width)))
        {
            if (now.Material.Texture != Lettering.Atlas)
                now.Material = Materials.Letters;
            float pen = -width / 2;
            foreach (char letter in text)
            {
                var glyph = Lettering.GlyphOf(letter);
                if (letter != ' ')
                    AddGlyph(glyph, pen);
                pen += glyph.Advance;
            }
        }
        return this;
    }

    /// <summary><see cref="Text"/> painted on level ground, for a reader who faces along a yaw, and stretched as road lettering is.</summary>
    public MeshBuilder GroundText(string text, Vector3 center, float yaw, float height)
    {
        using (At(center, Quaternion.Euler(-90, yaw + 180, 0), new(1, 1.8f, 1)))
            return Text(text, new(0, 0, 2 * Lift), height);
    }

    /// <summary>Darkens the ground round the foot of something rectangular, fading out over <paramref name="reach"/>.</summary>
    public MeshBuilder GroundShade(Vector3 center, float width, float depth, float reach = 0.6f, float strength = 0.3f)
    {
        var dark = (Palette.Navy * 0.4f).WithAlpha(strength);
        var inside = Outline.Rectangle(width, depth, bevel: 0.01f).AtY(0);
        var outside = Outline.Rectangle(width + 2 * reach, depth + 2 * reach, bevel: reach).AtY(0);
        using (At(center + new Vector3(0, 1.5f * Lift, 0)))
        {
            With(dark, Materials.Shade);
            return Grid(9, 2, (i, row) => row == 0 ? (outside[i % 8], dark.WithAlpha(0)) : (inside[i % 8], dark));
        }
    }

    private void AddGlyph(Lettering.Glyph glyph, float pen)
    {
        var normal = Vector3.TransformNormal(Vector3.Back, now.Placement).Normalized;
        int first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var point = Vector2.Lerp(glyph.TopLeft, glyph.BottomRight, corner);
            var uv = Vector2.Lerp(glyph.UvTopLeft, glyph.UvBottomRight, corner);
            vertices.Add(MakeVertex(Place(new(pen + point.X, point.Y, 0)), normal, uv, now.Paint.Color));
        }
        int turn = now.IsMirrored ? 2 : 0;
        AddTriangle(first + turn, first + 1, first + 2 - turn);
        AddTriangle(first + turn, first + 2 - turn, first + 3);
    }
}
