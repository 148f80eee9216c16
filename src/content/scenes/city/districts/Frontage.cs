using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>
/// One side of a block, along the back of its pavement. What is built along it faces out over the pavement: in its
/// own frame the middle of a front is at the origin, facing +z, and the building runs back along -z.
/// </summary>
internal readonly record struct Frontage(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    /// <summary>Outward, towards the street.</summary>
    public Quaternion Facing => Quaternion.LookAlong(To - From) * Quaternion.Yaw(90);

    public Vector3 Outward => Facing * Vector3.Forward;

    public Vector3 At(float along) => Vector3.Lerp(From, To, along / Length);

    /// <summary>
    /// The four sides of a plot, south, east, north and west. The south and north sides run the whole width; the east
    /// and west ones stop short of them by a depth, so that corner buildings are not built twice.
    /// </summary>
    public static Frontage[] Around(Plot plot, float cornerDepth) =>
        [
            new(new(plot.West, 0, plot.South), new(plot.East, 0, plot.South)),
            new(new(plot.East, 0, plot.South + cornerDepth), new(plot.East, 0, plot.North - cornerDepth)),
            new(new(plot.East, 0, plot.North), new(plot.West, 0, plot.North)),
            new(new(plot.West, 0, plot.North - cornerDepth), new(plot.West, 0, plot.South + cornerDepth)),
        ];

    /// <summary>The frontage cut into lots of about a width, which add up to its length.</summary>
    public IEnumerable<(Vector3 Middle, float Width)> Lots(float least, float most, Rng rng)
    {
        List<float> widths = [];
        float left = Length;
        while (left > most)
        {
            float width = rng.Range(least, most);
            if (left - width < least)
                width = left / 2;
            widths.Add(width);
            left -= width;
        }
        widths.Add(left);
        float along = 0;
        foreach (float width in widths)
        {
            yield return (At(along + width / 2), width);
            along += width;
        }
    }
}
