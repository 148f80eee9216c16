namespace Bayside.Engine.Animation;

/// <summary>
/// Something other than a skeleton that a clip moves, over its seconds. Paths such as "Body/Door" start at the
/// animator's entity, which is itself the empty path. Tracks with the same path and setter blend with each other.
/// </summary>
public sealed class Track
{
    private static readonly Action<Entity, Vector4> SetPosition = (e, v) => e.Transform.LocalPosition = v.AsVector3();
    private static readonly Action<Entity, Vector4> SetScale = (e, v) => e.Transform.LocalScale = v.AsVector3();
    private static readonly Action<Entity, Vector4> SetRotation = (e, v) =>
        e.Transform.LocalRotation = Quaternion.Normalize(v.AsQuaternion());

    private Track(string path, Func<float, Vector4> valueAt, Action<Entity, Vector4> write, Delegate? setter = null) =>
        (Target, ValueAt, Write) = ((path, setter ?? write), valueAt, write);

    internal (string Path, Delegate Setter) Target { get; }
    internal Func<float, Vector4> ValueAt { get; }
    internal Action<Entity, Vector4> Write { get; }
    internal bool IsRotation => ReferenceEquals(Write, SetRotation);

    public static Track Position(string path, Func<float, Vector3> localPositionAt) =>
        new(path, seconds => new(localPositionAt(seconds), 0), SetPosition);

    public static Track Rotation(string path, Func<float, Quaternion> localRotationAt) =>
        new(path, seconds => localRotationAt(seconds).AsVector4(), SetRotation);

    public static Track Scale(string path, Func<float, Vector3> localScaleAt) =>
        new(path, seconds => new(localScaleAt(seconds), 0), SetScale);

    /// <summary>Any number on the component of a type at the path.</summary>
    public static Track Property<T>(string path, Action<T, float> set, Func<float, float> valueAt)
        where T : class =>
        new(path, seconds => new(valueAt(seconds)), (entity, value) => set(entity.Get<T>(), value.X), set);
}
