namespace Bayside.Content.Kit;

/// <summary>Flat closed shapes, to be extruded or lofted. Those made here run anticlockwise, x right and y up.</summary>
public static class Outline
{
    /// <summary>From pairs of numbers.</summary>
    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points)
    {
        var outline = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            outline[i] = new(points[i].X, points[i].Y);
        return outline;
    }

    /// <summary>Has a level side at the bottom.</summary>
    public static Vector2[] Ellipse(float width, float height, int sides)
    {
        var outline = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = (i + 0.5f) * 360 / sides;
            outline[i] = new(Scalar.Sin(angle) * width / 2, -Scalar.Cos(angle) * height / 2);
        }
        return outline;
    }

    public static Vector2[] Circle(float radius, int sides) => Ellipse(2 * radius, 2 * radius, sides);

    /// <summary>Centred on the origin, with its corners cut off by <paramref name="bevel"/>.</summary>
    public static Vector2[] Rectangle(float width, float height, float bevel = 0)
    {
        float x = width / 2;
        float y = height / 2;
        return bevel > 0
            ? Symmetric((x - bevel, -y), (x, bevel - y), (x, y - bevel), (x - bevel, y))
            : Symmetric((x, -y), (x, y));
    }

    /// <summary>From its right half, bottom to top. Points on the middle line are not doubled.</summary>
    public static Vector2[] Symmetric(params ReadOnlySpan<(float X, float Y)> rightHalf)
    {
        List<Vector2> outline = [.. Of(rightHalf)];
        for (int i = rightHalf.Length - 1; i >= 0; i--)
        {
            if (rightHalf[i].X != 0)
                outline.Add(new(-rightHalf[i].X, rightHalf[i].Y));
        }
        return [.. outline];
    }

    /// <summary>Stands an outline across the z axis, as a cross-section of something that lies along it.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z, float y = 0) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, point.Y + y, z));

    /// <summary>Stands an outline across the x axis, as a side view: its own x runs along z.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X));

    /// <summary>Lays an outline level, as a plan: its own y runs along z.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y, float z = 0) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y + z));
}
