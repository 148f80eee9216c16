namespace Brenlow;

/// <summary>On a car: sets the scene's follow cameras to suit its size.</summary>
public sealed class CustomCameraView : Component
{
    public float distance;
    public float height;

    /// <summary>Metres of lift for the plainer camera's aim, and degrees of pitch for the chase camera.</summary>
    public float heightOffset;

    protected override void OnStart()
    {
        if (World.Find<SmoothFollow>() is { } plain)
            (plain.distance, plain.height, plain.offset) = (distance, height, Vector3.Up * heightOffset);
        if (World.Find<SmoothFollow2>() is { } chase)
            (chase.distance, chase.height, chase.Angle) = (distance, height, heightOffset);
    }
}
