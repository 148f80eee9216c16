namespace Rolvex;

/// <summary>The one spring that both wheels share. Compression runs from 0 to 1.</summary>
public sealed class BikeSuspension
{
    /// <summary>Metres a second squared at full compression.</summary>
    public float SpringForce = 100;

    public float DamperForce = 10;

    /// <summary>The share of the spring that is taken away.</summary>
    public float groundStickFactor = 0.2f;

    /// <summary>Beyond this the bike is lifted at once, and turned quickly to lie along the ground.</summary>
    public float MaxCompression = 0.5f;
}
