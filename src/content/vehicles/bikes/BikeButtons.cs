using Rolvex;

namespace Bayside.Content.Vehicles;

/// <summary>The on-screen buttons that a ridden motorbike obeys. They belong to the scene, and outlast the bike.</summary>
public sealed record BikeButtons
{
    public UiButton_Rvk? Accelerate { get; init; }
    public UiButton_Rvk? Reverse { get; init; }
    public UiButton_Rvk? HandBrake { get; init; }
    public UiButton_Rvk? Left { get; init; }
    public UiButton_Rvk? Right { get; init; }
    public UiButton_Rvk? Wheelie { get; init; }
    public UiButton_Rvk? SwitchCamera { get; init; }
}
