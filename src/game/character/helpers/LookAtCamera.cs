namespace Kv_ThirdPerson;

/// <summary>Keeps a flat thing square to the main camera.</summary>
public sealed class LookAtCamera : Component
{
    private Transform? cam;

    protected override void OnStart() => cam = World.Stage.MainCamera?.Transform;

    protected override void OnFrame()
    {
        if (cam.Exists())
            Transform.Rotation = Quaternion.LookAlong(cam.Forward);
    }
}
