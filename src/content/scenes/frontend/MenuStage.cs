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
/// 16:9 takes it further back, so that what is on show keeps its width; and so does a window whose panels leave too
/// little room between them for what is on show, seen side-on.
/// </summary>
internal sealed class ShowroomCamera : Component
{
    private const float EaseSeconds = 0.45f;
    private const float WideAspect = 16f / 9;

    /// <summary>The share of the room between the panels that what is on show may take, so that it stands clear of them.</summary>
    private const float RoomTaken = 0.9f;

    public required ShowroomPlace[] Places { get; init; }

    private Vector3 lookingAt;
    private float aspect;

    protected override void OnLateFrame()
    {
        var place = Array.Find(Places, each => each.Panel.Shown);
        if (place is null)
            return;
        // A new window, or a window of a new shape, is framed at once.
        var window = World.Stage.ScreenSize;
        float shape = window.X / MathF.Max(window.Y, 1);
        float share = shape == aspect ? 1 - MathF.Exp(-Clock.RealDelta / EaseSeconds * 3) : 1;
        aspect = shape;
        float back = MathF.Max(MathF.Max(1, WideAspect / aspect), RoomFor(place, window.X));
        var from = place.At + (place.From - place.At) * back;
        var position = Vector3.Lerp(Transform.Position, from, share);
        lookingAt = Vector3.Lerp(lookingAt, place.At, share);
        Transform.SetPose(position, Quaternion.LookAlong(lookingAt - position));
    }

    /// <summary>How many times further back than its place the camera must stand to fit the item between the panels.</summary>
    private float RoomFor(ShowroomPlace place, float windowWidth)
    {
        if (place.Between is not var (left, right) || place.Width <= 0 || windowWidth <= 0)
            return 1;
        float room = right.ScreenBounds.Min.X - left.ScreenBounds.Max.X;
        if (room <= 0)
            return 1;
        float halfHeight = MathF.Tan(Entity.Get<Camera>().FieldOfView * MathF.PI / 360);
        float distance = (place.From - place.At).Length();
        float seen = place.Width / (2 * distance * halfHeight * aspect) * windowWidth;
        return MathF.Max(1, seen / (room * RoomTaken));
    }
}

/// <summary>Where the showroom's camera stands while a panel shows, and what it looks at.</summary>
/// <param name="Panel">The panel that calls for this place.</param>
/// <param name="From">The camera's place in a 16:9 window.</param>
/// <param name="At">The point looked at.</param>
internal sealed record ShowroomPlace(Entity Panel, Vector3 From, Vector3 At)
{
    /// <summary>Metres of what is on show, at its longest, that must fit between two parts of the panel.</summary>
    public float Width { get; init; }

    /// <summary>The parts of the panel on either side of the item on show.</summary>
    public (Rect Left, Rect Right)? Between { get; init; }
}
