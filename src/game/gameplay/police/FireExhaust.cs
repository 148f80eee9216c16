/// <summary>Switches for the exhaust's nitro flame and backfire.</summary>
public sealed class FireExhaust : Component
{
    public ParticleEmitter[] BackFireparticles = [];
    public ParticleEmitter[] NosPartiles = [];

    /// <summary>
    /// Nitro and backfire have separate lists, so switching one leaves emitters listed only in the
    /// other alone.
    /// </summary>
    public void PlayNosParticles() => Play(NosPartiles);

    public void StopNOSParticles() => Stop(NosPartiles);

    public void PlayBackFireParticles() => Play(BackFireparticles);

    public void StopBackFireParticles() => Stop(BackFireparticles);

    /// <summary>
    /// With an empty array, the default, the loop does nothing, so a car without emitters needs no
    /// check.
    /// </summary>
    private static void Play(ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.Play();
    }

    private static void Stop(ParticleEmitter[] emitters)
    {
        foreach (var emitter in emitters)
            emitter.Stop();
    }
}
