namespace Bayside.Content.Scenes;

/// <summary>
/// Rocks a tree's crown about its foot in the wind. Neighbours sway nearly together and far ones out of step, as gusts
/// cross the land.
/// </summary>
internal sealed class Swaying : Component
{
    /// <summary>Cycles a second.</summary>
    public float Speed { get; init; } = 0.38f;

    /// <summary>Cycles a metre across the land.</summary>
    public float WorldFrequency { get; init; } = 0.047f;

    /// <summary>Degrees of the largest lean.</summary>
    public float Bend { get; init; } = 1.6f;

    /// <summary>The way that the wind blows.</summary>
    public Vector3 Wind { get; init; } = Vector3.Right;

    private Quaternion upright;
    private Vector3 axis;
    private float phase;

    protected override void OnStart()
    {
        upright = Transform.Rotation;
        axis = Vector3.Cross(Vector3.Up, Wind).Normalized;
        var at = Transform.Position;
        phase = 360 * WorldFrequency * (at.X * 0.8f + at.Z * 0.6f);
    }

    protected override void OnFrame()
    {
        float turn = 360 * Speed * (float)Clock.Now + phase;

        // It leans with the wind more than against it, and shivers a little on top of the slow sway.
        float lean = Bend * (0.55f + 0.45f * Scalar.Sin(turn) + 0.12f * Scalar.Sin(turn * 3.7f + 40));
        Transform.Rotation = Quaternion.About(axis, lean) * upright;
    }
}
