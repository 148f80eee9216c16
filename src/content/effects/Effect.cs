namespace Bayside.Content.Effects;

/// <summary>What effects are made with.</summary>
internal static class Effect
{
    public static readonly Vector3 Gravity = Vector3.Down * 9.81f;

    /// <summary>Plays the styles together as soon as it is spawned.</summary>
    public static Template Burst(string name, params ParticleStyle[] styles) =>
        () =>
        {
            var effect = new Entity(name);
            foreach (var style in styles)
                effect.Add(new ParticleEmitter(style));
            return effect;
        };
}
