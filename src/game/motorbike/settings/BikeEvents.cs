namespace Rolvex;

/// <summary>What a motorbike tells its effects.</summary>
public sealed class BikeEvents
{
    public Action? OnTakeOff;
    public Action? OnGrounded;
    public Action? OnGearChange;
}
