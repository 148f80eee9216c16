namespace Bayside.Content.Scenes;

/// <summary>Turns the showroom's turntable slowly, by game time.</summary>
internal sealed class Turntable : Component
{
    /// <summary>Degrees a second, clockwise from above.</summary>
    public float Speed { get; init; } = 16;

    protected override void OnFrame() => Transform.LocalRotation *= Quaternion.Yaw(Speed * Clock.Delta);
}

/// <summary>Shows only the child whose index a choice gives, or the first when it is outside them.</summary>
internal sealed class ShowsChosen(Func<int> chosen) : Component
{
    protected override void OnLateFrame()
    {
        var children = Entity.Children;
        int index = chosen();
        if (index < 0 || index >= children.Length)
            index = 0;
        for (int i = 0; i < children.Length; i++)
            children[i].Shown = i == index;
    }
}

/// <summary>Gives the row of the item on show its selected look, and every other row the plain one.</summary>
internal sealed class MarksChosen(Func<int> chosen, Entity[] selected, Entity[] unselected) : Component
{
    protected override void OnLateFrame()
    {
        int index = chosen();
        for (int i = 0; i < selected.Length; i++)
        {
            selected[i].Shown = i == index;
            unselected[i].Shown = i != index;
        }
    }
}

/// <summary>Shows, each time it is shown, only the child that a stored choice names, or the first when it names none.</summary>
internal sealed class ShowsStoredChoice(string key) : Component
{
    /// <summary>The child shown.</summary>
    public int Index { get; private set; }

    protected override void OnEnable()
    {
        var children = Entity.Children;
        Index = World.Preferences.GetIndex(key, children.Length);
        for (int i = 0; i < children.Length; i++)
            children[i].Shown = i == Index;
    }
}

/// <summary>
/// Eases the showroom's camera to the place that suits the first of its panels that is showing. A window narrower than
/// 16:9 takes it further back, so that what is on show keeps its width between the panels.
/// </summary>
internal sealed class ShowroomCamera : Component
{
    private const float EaseSeconds = 0.45f;
    private const float WideAspect = 16f / 9;

    public required (Entity Panel, Vector3 From, Vector3 At)[] Places { get; init; }

    private Vector3 lookingAt;
    private float aspect;

    protected override void OnLateFrame()
    {
        var place = Array.Find(Places, each => each.Panel.Shown);
        if (place.Panel is null)
            return;
        // A new window, or a window of a new shape, is framed at once.
        float shape = World.Stage.ScreenSize.X / MathF.Max(World.Stage.ScreenSize.Y, 1);
        float share = shape == aspect ? 1 - MathF.Exp(-Clock.RealDelta / EaseSeconds * 3) : 1;
        aspect = shape;
        var from = place.At + (place.From - place.At) * MathF.Max(1, WideAspect / aspect);
        var position = Vector3.Lerp(Transform.Position, from, share);
        lookingAt = Vector3.Lerp(lookingAt, place.At, share);
        Transform.SetPose(position, Quaternion.LookAlong(lookingAt - position));
    }
}
