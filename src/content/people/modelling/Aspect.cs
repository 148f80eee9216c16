namespace Bayside.Content.People;

/// <summary>A side of the person to draw on, and the two axes that a drawing's x and y stand for there.</summary>
internal sealed record Aspect(Vector3 Outward, Vector3 X, Vector3 Y)
{
    public static readonly Aspect Front = new(Vector3.Forward, Vector3.Right, Vector3.Up);
    public static readonly Aspect Back = new(Vector3.Back, Vector3.Right, Vector3.Up);
    public static readonly Aspect Side = new(Vector3.Right, Vector3.Forward, Vector3.Up);
    public static readonly Aspect Above = new(Vector3.Up, Vector3.Right, Vector3.Forward);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, X), Vector3.Dot(point, Y));
}
