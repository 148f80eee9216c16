/*
 * Switches a burn on or off as a whole, so that the car's mass share, flames and roar change
 * together. When to burn is decided elsewhere, by the player's gauge or an opponent's toss.
 */
namespace Brenlow;

/// <summary>What every car's nitro has: its strength, its roar and its flames.</summary>
public abstract class NitroTank : Component
{
    public NitroBoostPower nitroBoost = NitroBoostPower.X2;
    public AudioSource? nitroSource;
    public ParticleEmitter[] nitroParticles = [];

    /// <summary>It may be used.</summary>
    public bool raceIsStarted;

    internal void Burn(bool burning)
    {
        Entity.Get<CarController>().NitroMassShare = !burning
            ? 1
            : nitroBoost switch
            {
                NitroBoostPower.X1 => 0.5f,
                NitroBoostPower.X2 => 1f / 3,
                _ => 0.25f,
            };
        foreach (var flame in nitroParticles)
            flame.Emits = burning;
        // A second call with true leaves a playing roar alone.
        if (!burning)
            nitroSource?.Stop();
        else if (nitroSource is { IsPlaying: false })
            nitroSource.Play();
    }
}
