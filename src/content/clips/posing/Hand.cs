namespace Bayside.Content.Clips;

/// <summary>The shape of a hand: how far the fingers and the thumb are closed, 0 to 1.</summary>
public readonly record struct Hand(float Fingers, float Thumb)
{
    /// <summary>Degrees by which a stick in the fist leans from the thumb's side toward the knuckles.</summary>
    public const float GripSlant = 28;

    public static Hand Grip => new(0.86f, 0.9f);
    public static Hand Open => new(0.05f, 0);
    public static Hand Relaxed => new(0.3f, 0.25f);
    public static Hand LooseFist => new(0.78f, 0.7f);
    public static Hand Fist => new(1, 1);
}
