namespace Brenlow;

/// <summary>Keeps a marker's front towards the main camera.</summary>
public sealed class Billboard : Component
{
    private Transform? mainCamera;

    protected override void OnStart() => mainCamera = World.Stage.MainCamera?.Transform;

    protected override void OnFrame()
    {
        if (mainCamera.Exists())
            Transform.LookAt(mainCamera.Position);
    }
}
