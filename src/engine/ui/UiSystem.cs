namespace Bayside.Engine.Ui;

/// <summary>A world's screens: gives them their input and paints them.</summary>
public sealed class UiSystem
{
    internal UiSystem(World world) { }

    internal void HandleInput() { }

    internal void Paint() { }
}
