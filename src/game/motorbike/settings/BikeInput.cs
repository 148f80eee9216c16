namespace Rolvex;

/// <summary>What the rider is asking for. Anything above 0 counts as pressed.</summary>
public sealed class BikeInput
{
    /// <summary>Also scales the drive.</summary>
    public float Accelerate;

    /// <summary>Brakes while rolling forward.</summary>
    public float Reverse;

    public float HandBrake;
    public float SteeringLeft;
    public float SteeringRight;
    public float Wheelie;
}
