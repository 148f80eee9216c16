namespace Bayside.Engine.Graphics;

/// <summary>How the particles of an effect are born, move and fade. Pairs are the least and the most, drawn at random.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>The most that are alive at once; no more are born until some have died.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>Born all together each time the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which it goes on giving birth once played.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    /// <summary>Half the size of the region in which they are born, in the emitter's frame.</summary>
    public Vector3 Region { get; init; }

    /// <summary>In the world's frame, unless <see cref="AimsWithEmitter"/>.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    public bool AimsWithEmitter { get; init; }

    /// <summary>Degrees by which they may stray from the direction.</summary>
    public float Spread { get; init; } = 25;

    public (float Least, float Most) Speed { get; init; } = (1, 1);

    /// <summary>The share of its velocity that they get from the body which the emitter is on.</summary>
    public float Inherits { get; init; }

    /// <summary>They go wherever the emitter does, as a flame stays on its pipe.</summary>
    public bool IsCarried { get; init; }

    public Vector3 Acceleration { get; init; }
    public float Drag { get; init; }

    /// <summary>Metres across at birth.</summary>
    public (float Least, float Most) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>Size at death as a multiple of size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Seconds of travel drawn as a streak, for sparks and rain; 0 gives a puff turned at random.</summary>
    public float Streak { get; init; }

    /// <summary>Metres by which they are drawn nearer the camera than they are, so that what they mark does not hide them.</summary>
    public float Clearance { get; init; }

    public Color Young { get; init; } = Color.White;
    public Color Old { get; init; } = Color.White.WithAlpha(0);
}
