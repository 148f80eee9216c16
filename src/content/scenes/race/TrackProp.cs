namespace Bayside.Content.Scenes;

public enum TrackPropKind
{
    Cone,
    Crate,
    Barrel,

    /// <summary>A plastic block of the kind that lines a run-off.</summary>
    WaterBarrier,
}

/// <summary>Something on the track that a car can knock over or smash.</summary>
/// <param name="Yaw">Degrees.</param>
public readonly record struct TrackProp(TrackPropKind Kind, Vector3 Position, float Yaw);
