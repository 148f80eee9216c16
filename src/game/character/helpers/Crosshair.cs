namespace Kv_ThirdPerson;

/// <summary>A mark that faces the camera and keeps the size on screen that it has at 5 m.</summary>
public sealed class Crosshair : Component
{
    private const float TrueSizeDistance = 5;

    /// <summary>Metres tall, at 5 m.</summary>
    public float size = 1;

    private Camera? mainCamera;
    private MeshRenderer? meshRenderer;

    protected override void OnStart()
    {
        mainCamera = World.Stage.MainCamera;
        meshRenderer = Entity.Find<MeshRenderer>();
    }

    protected override void OnFrame()
    {
        if (!mainCamera.Exists())
            return;

        // The unscaled height: measuring the scaled mark would undo last frame's scale.
        float height = meshRenderer?.Mesh.Bounds.Size.Y ?? 0;
        float distance = Vector3.Distance(mainCamera.Transform.Position, Transform.Position);
        Transform.Rotation = Quaternion.LookAlong(mainCamera.Transform.Forward);
        Transform.LocalScale = new(distance / TrueSizeDistance * size / (height > 0 ? height : 1));
    }
}
