namespace Bayside.Content.People;

/// <summary>A point of the skin, where it lies when the person is at rest.</summary>
/// <param name="Shade">The light that reaches it: 1 in the open, less in a crease.</param>
internal readonly record struct Knot(Vector3 Position, Binding Binding, float Shade = 1)
{
    public Vector3 Normal { get; init; }
    public Vector2 Uv { get; init; }

    /// <summary>Multiplies the paint, for a flush or a shadow of beard that fades across a facet.</summary>
    public Color Tint { get; init; } = Color.White;

    public Knot Mirrored =>
        this with
        {
            Position = Position with { X = -Position.X },
            Normal = Normal with { X = -Normal.X },
            Binding = Binding.Mirrored,
        };

    public static Knot Lerp(Knot from, Knot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Binding.Mix(from.Binding, to.Binding, t),
            float.Lerp(from.Shade, to.Shade, t)
        )
        {
            Normal = Vector3.Lerp(from.Normal, to.Normal, t),
            Tint = Color.Lerp(from.Tint, to.Tint, t),
        };

    public Knot Moved(Vector3 offset) => this with { Position = Position + offset };

    public Knot Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Knot Shaded(float gain) => this with { Shade = Shade * gain };
}
