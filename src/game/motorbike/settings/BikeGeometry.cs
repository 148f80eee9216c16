namespace Rolvex;

/// <summary>The wheels' sizes in metres, and the degrees by which their mounts are tilted.</summary>
public sealed class BikeGeometry
{
    public float FrontWheelRadius = 0.5f;
    public float RearWheelRadius = 0.5f;
    public float RearWheelWidth = 0.5f;
    public float FrontWheelAngle = 15;
    public float RearWheelAngle;
}
