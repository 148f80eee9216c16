namespace Bayside.Engine.Input;

public sealed partial class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    // Full travel a second: keys are all or nothing, and steering that way would be a jerk.
    private const float KeyEaseIn = 4;
    private const float KeyEaseOut = 6;

    private Vector2 easedKeys;

    private Vector2 KeyDirection =>
        new(
            Either(Control.D, Control.RightArrow) - Either(Control.A, Control.LeftArrow),
            Either(Control.W, Control.UpArrow) - Either(Control.S, Control.DownArrow)
        );

    /// <summary>-1 to 1, with keys eased in and out. <see cref="Horizontal"/> steers; <see cref="Vertical"/> is the pedals.</summary>
    public float Axis(string name) => ReadAxis(name, easedKeys);

    public float RawAxis(string name) => ReadAxis(name, KeyDirection);

    private static float Ease(float value, float goal, float seconds) =>
        value * goal < 0 || goal == 0
            ? Scalar.MoveTowards(value, 0, KeyEaseOut * (goal == 0 ? 1 : 2) * seconds)
            : Scalar.MoveTowards(value, goal, KeyEaseIn * seconds);

    private float Either(Control a, Control b) => this[a].Held || this[b].Held ? 1 : 0;

    private float ReadAxis(string name, Vector2 keys)
    {
        float sum = name switch
        {
            Horizontal => keys.X + this[Stick.Left].X,
            Vertical => keys.Y + Travel(Control.PadRightTrigger) - Travel(Control.PadLeftTrigger),
            _ => throw new ArgumentException($"There is no axis named '{name}'.", nameof(name)),
        };
        return Math.Clamp(sum, -1, 1);
    }

    private void EaseAxes()
    {
        var goal = KeyDirection;
        easedKeys = new(Ease(easedKeys.X, goal.X, Seconds), Ease(easedKeys.Y, goal.Y, Seconds));
    }
}
