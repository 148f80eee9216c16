namespace Bayside.Content.People;

/// <summary>Who is being modelled, how finely, and into what.</summary>
internal sealed record Sitter(Look Look, Frame Frame, Detail Detail, SkinBuilder Skin);

internal enum Detail
{
    Far,
    Near,
    Close,
}

/// <summary>Models one part of a person. All measures are metres on somebody 1.8 m tall, at rest, on their right side.</summary>
internal abstract class BodyPart(Sitter sitter)
{
    protected Look Look { get; } = sitter.Look;
    protected Frame Frame { get; } = sitter.Frame;
    protected SkinBuilder Skin { get; } = sitter.Skin;
    protected bool IsFar { get; } = sitter.Detail == Detail.Far;
    protected bool IsClose { get; } = sitter.Detail == Detail.Close;
    protected bool IsFeminine => Look.Figure == Figure.Feminine;

    /// <summary>How far the top stands off the body.</summary>
    protected float TopEase =>
        Look.Top.Style switch
        {
            TopStyle.TShirt => 0.005f,
            TopStyle.Shirt or TopStyle.Jumper => 0.008f,
            _ => 0.014f,
        };

    /// <summary>The cut across an arm or a leg.</summary>
    protected Vector2[] LimbOutline { get; } = Section.Round(sitter.Detail == Detail.Far ? 6 : 8);
}
