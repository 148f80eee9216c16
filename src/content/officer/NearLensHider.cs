namespace Bayside.Content.Officer;

/// <summary>
/// Hides a figure while the camera on its entity is pressed up against it, as a wall behind the camera pulls it in,
/// so that the player looks past the figure and not into a shirt that fills the screen. It goes on the camera.
/// </summary>
public sealed class NearLensHider : Component
{
    private readonly List<MeshRenderer> hidden = [];

    /// <summary>Whose renderers are hidden.</summary>
    public required Entity Figure { get; init; }

    /// <summary>Metres from the figure's upright middle line within which the lens is too near.</summary>
    public float Nearest { get; init; } = 1;

    /// <summary>Of the figure's middle line, in metres from its feet.</summary>
    public float Height { get; init; } = 1.8f;

    /// <summary>Whether the figure is hidden now.</summary>
    public bool IsHiding => hidden.Count > 0;

    protected override void OnLateFrame()
    {
        var feet = Figure.Transform.Position;
        var lens = Transform.Position;
        var nearest = feet + Vector3.Up * Math.Clamp(lens.Y - feet.Y, 0, Height);
        bool tooNear = Figure.IsActive && Vector3.DistanceSquared(lens, nearest) < Nearest * Nearest;
        if (tooNear && !IsHiding)
            Hide();
        else if (!tooNear && IsHiding)
            ShowAgain();
    }

    // The lens is read where the camera's controller left it, in this frame or the last.
    protected override void OnDisable() => ShowAgain();

    private void Hide()
    {
        foreach (var renderer in Figure.FindAllBelow<MeshRenderer>())
        {
            if (renderer.Enabled && renderer is not ParticleEmitter)
            {
                renderer.Enabled = false;
                hidden.Add(renderer);
            }
        }
    }

    private void ShowAgain()
    {
        foreach (var renderer in hidden)
        {
            if (!renderer.IsDestroyed)
                renderer.Enabled = true;
        }
        hidden.Clear();
    }
}
