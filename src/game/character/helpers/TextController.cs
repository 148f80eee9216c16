namespace Wd_ParkourSystem;

/// <summary>Swings a text in the world round to be read from the main camera.</summary>
public sealed class TextController : Component
{
    private const float DegreesPerSecond = 500;

    private Entity? cam;

    protected override void OnStart() => cam = World.Stage.MainCamera?.Entity;

    protected override void OnFrame()
    {
        if (!cam.Exists())
            return;
        var readable = Quaternion.LookAlong(cam.Transform.Forward);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, readable, DegreesPerSecond * Clock.Delta);
    }
}
