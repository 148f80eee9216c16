/*
 * Keeps a pose relative to the parent and works out the world pose only when it is read. Local
 * changes end in Invalidate, which marks this transform and those below it stale; the next read
 * through InWorld rebuilds the cached pose from the parent's, refreshing stale ancestors on the
 * way. World setters convert their value and store it as a local one. A fresh transform therefore
 * has fresh ancestors, which is what lets Invalidate stop at one already stale.
 */
namespace Bayside.Engine.Scenes;

/// <summary>Where an entity is, relative to its parent and in the world. Scale multiplies by axis and never shears.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Placement world;
    /// <summary>
    /// Starts true, so the first read computes the pose and changes made before it raise no event.
    /// </summary>
    private bool stale = true;

    internal Transform(Entity entity) => Entity = entity;

    /// <summary>
    /// Raised when this or an ancestor moves, then not again until the world pose has been read. Listeners should only
    /// take note: the pose is not settled yet.
    /// </summary>
    public event Action? Moved;

    public Entity Entity { get; }
    public Transform? Parent => Entity.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => InWorld.Position;
        // Under an unrotated parent at x = 10 with scale 2, setting x to 14 stores (14 - 10) / 2 =
        // 2.
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => InWorld.Rotation;
        // Normalised so that rounding does not build up when a rotation is read, turned and
        // written back many times.
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverted * value : value);
    }

    public Vector3 Scale => InWorld.Scale;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Matrix4x4 LocalToWorld => Matrix4x4.Placement(Position, Rotation, Scale);

    private ref readonly Placement InWorld
    {
        get
        {
            if (stale)
            {
                // The parent's rotation stands on the left because the local one applies first.
                // Scales multiply by axis: 2 above 3 gives 6.
                world = Parent is { } parent
                    ? new(
                        parent.ToWorldPoint(localPosition),
                        parent.Rotation * localRotation,
                        parent.Scale * localScale
                    )
                    : new(localPosition, localRotation, localScale);
                stale = false;
            }
            return ref world;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        // Both fields are written before the one Invalidate, so listeners hear of a single move.
        localPosition = position;
        localRotation = rotation;
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookAlong(point - Position);

    public Vector3 ToWorldPoint(Vector3 local)
    {
        ref readonly var placement = ref InWorld;
        return placement.Position + placement.Rotation * (local * placement.Scale);
    }

    /// <summary>
    /// Undoes ToWorldPoint in reverse order: subtract the position, turn back, then divide by the
    /// scale.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 point) => Rotation.Inverted * (point - Position) / Scale;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 direction) => Rotation.Inverted * direction;

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;
        // Marked before Moved is raised, so a listener that changes this transform again returns
        // at the check above instead of raising the event anew.
        stale = true;
        Moved?.Invoke();
        foreach (var child in Entity.Children)
            child.Transform.Invalidate();
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
