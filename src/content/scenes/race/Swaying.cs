namespace Bayside.Content.Scenes;

/// <summary>
/// Rocks a tree's crown about its foot in the scene's wind. Neighbours sway nearly together and far ones out of step,
/// as gusts cross the land; without wind it stands still.
/// </summary>
internal sealed class Swaying : Component
{
    // Cycles a second for each unit of the wind's speed, and degrees of lean for each unit of its bend.
    private const float CyclesPerSpeed = 0.158f;
    private const float DegreesPerBend = 34;

    /// <summary>Metres beyond which a sway of a degree or two goes unseen, and the tree is left as it leans.</summary>
    private const float SeenWithin = 150;

    /// <summary>How far this tree gives to the wind, as a share of the wind's bend.</summary>
    public float Give { get; init; } = 1;

    /// <summary>The way that the wind blows.</summary>
    public Vector3 Wind { get; init; } = Vector3.Right;

    private Quaternion upright;
    private Vector3 axis;

    protected override void OnStart()
    {
        upright = Transform.Rotation;
        axis = Vector3.Cross(Vector3.Up, Wind).Normalized;
    }

    protected override void OnFrame()
    {
        var at = Transform.Position;
        if (
            World.Stage.ActiveCamera is not { } camera
            || Vector3.DistanceSquared(camera.Transform.Position, at) > SeenWithin * SeenWithin
        )
            return;
        var wind = World.Scenes.Current.Atmosphere.Wind;
        float phase = 360 * wind.WorldFrequency * (at.X * 0.8f + at.Z * 0.6f);
        float turn = 360 * wind.Speed * CyclesPerSpeed * (float)Clock.Now + phase;

        // It leans with the wind more than against it, and shivers a little on top of the slow sway.
        float bend = wind.BendAmount * DegreesPerBend * Give;
        float lean = bend * (0.55f + 0.45f * Scalar.Sin(turn) + 0.12f * Scalar.Sin(turn * 3.7f + 40));
        Transform.Rotation = Quaternion.About(axis, lean) * upright;
    }
}
