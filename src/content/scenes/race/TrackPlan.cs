using Bayside.Content.Kit;

namespace Bayside.Content.Scenes;

/// <summary>What makes one track: its road, where the race starts on it, and what is set out beside it.</summary>
/// <param name="Start">Metres along the road to the start line, which should lie on a straight.</param>
public sealed record TrackPlan(string Scene, string Title, Roadway Road, float Start)
{
    /// <summary>Metres between the asphalt and each barrier.</summary>
    public float Verge { get; init; } = 5;

    /// <summary>Sideways g that the corners' speed zones are set for.</summary>
    public float CornerGrip { get; init; } = 1.5f;

    /// <summary>Things to knock over: metres along the road from the start line, and metres right of its middle.</summary>
    public IReadOnlyList<(TrackPropKind Kind, float Distance, float Offset)> Props { get; init; } = [];

    /// <summary>From the middle line to each barrier.</summary>
    public float Reach => Road.Width / 2 + Verge;

    /// <summary>A place on the road, so many metres on from the start line.</summary>
    public Milepost At(float fromStart) => Road.At(Start + fromStart);
}
