namespace Bayside.Content.Kit;

/// <summary>A box in a model that things collide with.</summary>
public readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Size)
{
    /// <summary>A box that is square to the axes goes on the entity itself, where footsteps look for a material.</summary>
    internal void AddTo(Entity entity)
    {
        var span = Bounds.Around(Vector3.Zero, Size).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size;
        if (span.X * span.Y * span.Z < 1.001f * Size.X * Size.Y * Size.Z)
            entity.Add(new BoxCollider { Center = Center, Size = span });
        else
            entity.AddChild("Solid", Center, Rotation).Add(new BoxCollider { Size = Size });
    }
}
