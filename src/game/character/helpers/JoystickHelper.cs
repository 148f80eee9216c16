namespace Kv_ThirdPerson;

/// <summary>Lets an axis be used as a button.</summary>
public sealed class JoystickHelper : Component
{
    private const float HeldBeyond = 0.1f;

    private readonly Dictionary<string, bool> axisStates = [];

    /// <summary>The last to wake in this thread's world.</summary>
    [field: ThreadStatic]
    public static JoystickHelper? i { get; private set; }

    /// <summary>Whether the axis is held now and was not when last asked.</summary>
    public bool GetAxisDown(string axisName)
    {
        bool wasHeld = axisStates.GetValueOrDefault(axisName);
        bool held = axisStates[axisName] = MathF.Abs(World.Input.RawAxis(axisName)) > HeldBeyond;
        return held && !wasHeld;
    }

    protected override void OnWake() => i = this;
}
