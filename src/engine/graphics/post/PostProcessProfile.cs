namespace Bayside.Engine.Graphics.Post;

/// <summary>The effects of a volume, one of each kind, with the parameters that it sets.</summary>
public sealed class PostProcessProfile
{
    private readonly List<EffectSettings> settings = [];

    public IReadOnlyList<EffectSettings> Settings => settings;

    public T Add<T>(T effect)
        where T : EffectSettings
    {
        if (settings.Exists(other => other.GetType() == typeof(T)))
            throw new ArgumentException($"The profile already has {typeof(T).Name}.", nameof(effect));
        settings.Add(effect);
        return effect;
    }

    public T? Get<T>()
        where T : EffectSettings => (T?)settings.Find(effect => effect is T);
}
