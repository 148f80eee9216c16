namespace Bayside.Content.Clips;

/// <summary>
/// Where somebody stands in a cutscene and which way he faces, in the scene's own metres and degrees. Everybody in a
/// scene is posed in the same space, so a hand that takes a wrist can be given the wrist's own point.
/// </summary>
public readonly record struct Mark(Vector3 At, float Yaw = 0)
{
    public Mark(float x, float z, float yaw = 0)
        : this(new Vector3(x, 0, z), yaw) { }

    /// <summary>A point of the scene as seen from here: x to the right, z ahead.</summary>
    public Vector3 Seen(Vector3 point) => Quaternion.Yaw(-Yaw) * (point - At);

    /// <summary>A point given from here, in the scene.</summary>
    public Vector3 Scene(Vector3 local) => At + Quaternion.Yaw(Yaw) * local;

    /// <summary>Part of the way to another mark.</summary>
    public Mark Toward(Mark other, float share) =>
        new(Vector3.Lerp(At, other.At, share), Scalar.Lerp(Yaw, other.Yaw, share));

    /// <summary>An arm that takes hold of a point of the scene.</summary>
    public Arm Reach(Arm arm, Vector3 wrist, Vector3 elbowToward) => arm.Reaching(Seen(wrist), elbowToward);

    /// <summary>A foot that stays where it was put when seen from another mark.</summary>
    public Foot Keep(Foot foot, Mark from) =>
        foot with
        {
            Ball = Seen(from.Scene(foot.Ball)),
            Yaw = foot.Yaw + from.Yaw - Yaw,
        };

    /// <summary>A flat foot with its ankle over a point of the scene, its toes turned so many degrees from here.</summary>
    public Foot Foot(Vector3 ankle, float yaw = 0)
    {
        var seen = Seen(ankle);
        return Clips.Foot.At(seen.X, seen.Z, yaw);
    }
}
