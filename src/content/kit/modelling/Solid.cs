namespace Bayside.Content.Kit;

/// <summary>A box in a model that things collide with.</summary>
public readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Size, bool IsSlender)
{
    /// <summary>A box that is square to the axes goes on the entity itself, where footsteps look for a material.</summary>
    internal void AddTo(Entity entity)
    {
        var span = Bounds.Around(Vector3.Zero, Size).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size;
        if (!IsSlender && span.X * span.Y * span.Z < 1.001f * Size.X * Size.Y * Size.Z)
        {
            entity.Add(new BoxCollider { Center = Center, Size = span });
            return;
        }
        var child = entity.AddChild("Solid", Center, Rotation);
        child.Layer = IsSlender ? Layers.Slender : Layers.Default;
        child.Add(new BoxCollider { Size = Size });
    }
}
