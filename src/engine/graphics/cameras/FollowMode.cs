namespace Bayside.Engine.Graphics;

/// <summary>How a <see cref="VirtualCamera"/> goes along with its target.</summary>
public enum FollowMode
{
    /// <summary>At an offset that swings round with the target's heading, and never pitches or rolls.</summary>
    Chase,

    /// <summary>At an offset that stays on the bearing it has, however the target tumbles.</summary>
    KeepBearing,

    /// <summary>In the target's very pose.</summary>
    Mounted,
}
