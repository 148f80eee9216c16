using System.Runtime.InteropServices;

namespace Bayside.Engine.Scenes;

/// <summary>Builds a fresh entity, wired whole and not yet in any world.</summary>
public delegate Entity Template();

/// <summary>
/// A named thing with a place, components and children. A new entity belongs to no world, and nothing in it runs
/// until its scene opens, it is spawned, or it becomes the child of an entity that is in a world.
/// </summary>
public sealed partial class Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private readonly List<Entity> children = [];

    public Entity(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.SetLocalPose(position, rotation ?? Quaternion.Identity);
    }

    internal event Action? LayerChanged;

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    } = Layer.Default;

    public Transform Transform { get; }
    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;

    /// <summary>Copy it first if the loop may add or move children.</summary>
    public ReadOnlySpan<Entity> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (world is not null)
        {
            component.Enter(world);
            component.Wake();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Adds a new, empty child at a place relative to this entity.</summary>
    public Entity AddChild(string name, Vector3 position = default, Quaternion? rotation = null) =>
        AddChild(new Entity(name, position, rotation));

    /// <summary>Adopts an entity, whose local pose is from now on relative to this one.</summary>
    public Entity AddChild(Entity child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetPose(position, rotation);
            Transform.LocalScale = scale / (parent?.Transform.Scale ?? Vector3.One);
        }

        if (world is null && parent?.world is { } parentWorld)
            Enter(parentWorld);
        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Whether this is the given entity or lies somewhere below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private List<Entity>? Siblings => Parent?.children ?? world?.RootList;
}
