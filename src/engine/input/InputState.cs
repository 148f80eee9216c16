namespace Bayside.Engine.Input;

/// <summary>
/// Input as the game's rules see it: the real <see cref="Devices"/>, less what the interface has taken for itself, plus
/// the controls that on-screen buttons and sticks are pressing.
/// </summary>
public sealed partial class InputState
{
    private readonly ButtonState[] onScreen = new ButtonState[Controls.Count];
    private readonly int[] onScreenHolders = new int[Controls.Count];
    private readonly Vector2[] onScreenSticks = new Vector2[2];
    private readonly bool[] swallowed = new bool[Controls.Count];
    private readonly ControlLayout preferredLayout;
    private bool mouseIsFinger;

    internal InputState(ControlLayout layout, Log log)
    {
        (preferredLayout, Log) = (layout, log);

        // Or the first finger would take the key caps away, and move the button that it is pressing.
        if (layout == ControlLayout.Touch)
            Devices.LastUsed = DeviceKind.Touch;
    }

    public Devices Devices { get; } = new();

    /// <summary>The layout for the next scene to be built.</summary>
    public ControlLayout Layout => Devices.HasBeenTouched ? ControlLayout.Touch : preferredLayout;

    /// <summary>Set by the interface while the mouse turns the view instead of pointing; the host then hides and holds it.</summary>
    public bool PointerCaptured { get; set; }

    /// <summary>Counts moved since the last frame, y up; nothing while the pointer is free.</summary>
    public Vector2 MouseDelta => PointerCaptured ? Devices.MouseDelta : Vector2.Zero;

    /// <summary>In a scene built for touch, the mouse is one of them.</summary>
    public ReadOnlySpan<Touch> Touches => Devices.Touches;

    /// <summary>The real seconds that this frame's input covers.</summary>
    public float Seconds { get; private set; }

    /// <summary>Set by the interface while a menu is up: of the real devices the game then hears only Escape.</summary>
    internal bool IsInMenu { get; set; }

    internal Log Log { get; }
    internal List<ActionMap> EnabledMaps { get; } = [];

    public ButtonState this[Control control] =>
        IsWithheld(control) ? onScreen[(int)control] : Devices[control] | onScreen[(int)control];

    public Vector2 this[Stick stick] =>
        onScreenSticks[(int)stick].IsNearZero && !IsInMenu ? Devices[stick] : onScreenSticks[(int)stick];

    /// <summary>The <see cref="Control"/> of that name; one that does not exist is never pressed.</summary>
    public ButtonState Named(string? name) => Enum.TryParse(name, out Control control) ? this[control] : default;

    /// <inheritdoc cref="Devices.Travel"/>
    public float Travel(Control control) =>
        onScreen[(int)control].Held ? 1
        : IsWithheld(control) ? 0
        : Devices.Travel(control);

    /// <summary>Keeps the present press of a real control, and its release, from the game.</summary>
    public void Swallow(Control control) => swallowed[(int)control] = true;

    /// <summary>Presses or lets go of a control for an on-screen button. Every press needs its release.</summary>
    public void HoldOnScreen(Control control, bool held)
    {
        ref int holders = ref onScreenHolders[(int)control];
        holders = Math.Max(holders + (held ? 1 : -1), 0);
        onScreen[(int)control].Set(holders > 0);
    }

    public void SetOnScreenStick(Stick stick, Vector2 value) => onScreenSticks[(int)stick] = value.Limited(1);

    internal void BeginFrame(float realSeconds)
    {
        Seconds = realSeconds;
        for (int i = 0; i < Controls.Count; i++)
        {
            onScreen[i].ForgetChanges();
            swallowed[i] &= Devices[(Control)i].Held;
        }
        Devices.BeginFrame(mouseIsFinger);
        if (mouseIsFinger)
            Swallow(Control.MouseLeft);
    }

    /// <summary>Brings axes and actions up to date, once the interface has had its turn.</summary>
    internal void Settle()
    {
        EaseAxes();
        for (int i = 0; i < EnabledMaps.Count; i++)
            EnabledMaps[i].Update();
    }

    internal void BeginScene(ControlLayout sceneLayout) => mouseIsFinger = sceneLayout == ControlLayout.Touch;

    private bool IsWithheld(Control control) => swallowed[(int)control] || (IsInMenu && control != Control.Escape);
}
