namespace Bayside.Content.Vehicles;

/// <summary>Fits a vehicle with the places that its sounds and particles come from.</summary>
internal static class Outlets
{
    /// <summary>Metres. A chase camera is within it, and hears its vehicle at full volume.</summary>
    private const float Near = 9;

    private const float Earshot = 110;
    private const float Sight = 120;

    extension(Entity vehicle)
    {
        public AudioSource AddSound(string name, AudioClip? clip = null) =>
            vehicle
                .AddChild($"{name} Sound")
                .Add(
                    new AudioSource
                    {
                        Clip = clip,
                        IsPositional = true,
                        NearDistance = Near,
                        FarDistance = Earshot,
                    }
                );

        /// <summary>Plays all the time, and starts turned down.</summary>
        public AudioSource AddLoop(AudioClip clip)
        {
            var source = vehicle.AddSound(clip.Name, clip);
            (source.Loops, source.PlaysOnWake, source.Volume) = (true, true, 0);
            return source;
        }

        /// <summary>Gives off nothing until it is told to emit, or, where the style is of a limited time, to play.</summary>
        public ParticleEmitter AddEmitter(ParticleStyle style, Vector3 position = default)
        {
            bool isSteady = float.IsInfinity(style.Duration);
            return vehicle
                .AddChild("Emitter", position)
                .Add(
                    new ParticleEmitter(style)
                    {
                        PlaysOnEnable = isSteady,
                        Emits = !isSteady,
                        CullDistance = Sight,
                    }
                );
        }
    }
}
