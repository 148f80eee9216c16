namespace Bayside.Content.People;

/// <summary>Models one part of a person. All measures are metres on somebody 1.8 m tall, at rest, on their right side.</summary>
internal abstract class BodyPart(Sitter sitter)
{
    protected Look Look { get; } = sitter.Look;
    protected Frame Frame { get; } = sitter.Frame;
    protected SkinBuilder Skin { get; } = sitter.Skin;
    protected Detail Detail { get; } = sitter.Detail;
    protected bool IsFar => Detail == Detail.Far;
    protected bool IsClose => Detail == Detail.Close;
    protected bool IsFeminine => Look.Figure == Figure.Feminine;

    /// <summary>How far the top stands off the body.</summary>
    protected float TopEase =>
        Look.Top.Style switch
        {
            TopStyle.TShirt => 0.005f,
            TopStyle.Shirt or TopStyle.Jumper => 0.008f,
            _ => 0.014f,
        };

    /// <summary>Makes a ring of cloth uneven, the same way every time, so that light finds folds in it.</summary>
    /// <param name="depth">Metres.</param>
    protected Knot[] Crumpled(Knot[] ring, Section cut, float depth)
    {
        for (int i = 0; i < ring.Length && !IsFar; i++)
        {
            float wave = Scalar.Sin(i * 137 + cut.Y * 4000);
            var outward = (ring[i].Position - new Vector3(cut.X, 0, cut.Z)).Flat.Normalized;
            ring[i] = ring[i].Moved((outward + Vector3.Up * 2.5f) * wave * depth).Shaded(1 + wave * depth * 12);
        }
        return ring;
    }

    /// <summary>The cut across an arm or a leg.</summary>
    protected Vector2[] LimbOutline { get; } = Section.Round(sitter.Detail == Detail.Far ? 6 : 8);
}
