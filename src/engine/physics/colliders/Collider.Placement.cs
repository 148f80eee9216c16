namespace Bayside.Engine.Physics;

// What the physics world knows of a collider. Changes are only noted; the work is done when somebody asks, but for
// the triangles of a surface, which are filed as soon as it is enabled.
public abstract partial class Collider
{
    private PhysicsWorld? physics;
    private Action? onMoved;
    private Action? onLayerChanged;
    private bool moved = true;
    private bool reshaped = true;
    private Vector3 scale;
    private Convex localShape;
    private Convex shape;
    private TriangleSet? triangles;
    private Bounds bounds;
    private Body? body;
    private CharacterCapsule? character;

    /// <summary>New each time it is enabled, and 0 while it is not.</summary>
    internal int Id { get; set; }

    internal ColliderIndex.Leaf? Leaf { get; set; }
    internal SolverLink? Link { get; set; }

    /// <summary>The colliders that it has been told to pass through.</summary>
    internal List<Collider>? Ignored { get; set; }

    /// <summary>The person that it is, or is part of.</summary>
    internal CharacterCapsule? Character => Placed().character;

    /// <summary>The body or the person that takes it along; scenery has none.</summary>
    internal Component? Carrier => Character ?? (Component?)body;

    /// <summary>In the world. For a surface of triangles, only the box around them.</summary>
    internal ref readonly Convex Shape => ref Placed().shape;

    /// <summary>Scaled, but neither turned nor moved.</summary>
    internal ref readonly Convex LocalShape => ref Placed().localShape;

    /// <summary>Scaled, but neither turned nor moved; null for a solid shape.</summary>
    internal TriangleSet? Triangles => Placed().IsSurface ? triangles ??= BuildTriangles(scale) : null;

    /// <summary>Whether it is made of triangles with nothing inside.</summary>
    internal virtual bool IsSurface => false;

    private protected bool HasBody => body is not null;
    private protected virtual bool StaysUpright => false;

    /// <summary>Notes that a body or a character capsule has come or gone at an entity.</summary>
    internal static void CarrierChanged(Entity entity)
    {
        foreach (var component in entity.Components)
            (component as Collider)?.NoteMove();
        foreach (var child in entity.Children)
            CarrierChanged(child);
    }

    protected override void OnEnable()
    {
        physics = Physics;
        Transform.Moved += onMoved ??= NoteMove;
        Entity.LayerChanged += onLayerChanged ??= () => physics?.NoteSwitch(this);
        moved = true;
        physics.Add(this);
        _ = Triangles;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Entity.LayerChanged -= onLayerChanged;
        physics?.Remove(this);
        physics = null;
    }

    protected override void OnDestroy()
    {
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
        Ignored = null;
    }

    private protected abstract Convex BuildShape(Vector3 scale);

    private protected virtual TriangleSet? BuildTriangles(Vector3 scale) => null;

    /// <summary>Sets one of the properties that the shape is built from.</summary>
    private protected void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        reshaped = true;
        NoteMove();
    }

    private void NoteMove()
    {
        moved = true;
        physics?.NoteMove(this);
    }

    private Collider Placed()
    {
        if (moved || physics is null)
            Place();
        return this;
    }

    private void Place()
    {
        moved = false;
        bool wasSurface = IsSurface;
        FindCarrier();
        var transform = Transform;
        if (reshaped || scale != transform.Scale || wasSurface != IsSurface)
        {
            reshaped = false;
            scale = transform.Scale;
            localShape = BuildShape(scale);
            triangles = null;
        }
        shape = StaysUpright
            ? localShape.Moved(transform.ToWorldDirection(localShape.Center) - localShape.Center + transform.Position)
            : localShape.Placed(transform.Position, transform.Rotation);
        bounds = shape.Bounds;
    }

    private void FindCarrier()
    {
        (body, character) = (null, this as CharacterCapsule);
        for (var entity = Entity; entity is not null && body is null && character is null; entity = entity.Parent)
        {
            foreach (var component in entity.Components)
            {
                if (component is Body { Enabled: true, IsDestroyed: false } foundBody)
                    body = foundBody;
                else if (component is CharacterCapsule { IsDestroyed: false } foundCharacter)
                    character = foundCharacter;
            }
        }
    }
}
