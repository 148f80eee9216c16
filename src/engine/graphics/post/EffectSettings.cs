namespace Bayside.Engine.Graphics.Post;

/// <summary>
/// An effect's settings in a profile, and whether it runs for a camera. Its parameters are found by
/// <see cref="Parameters"/>, in declaration order, so that volumes can be blended without reflection.
/// </summary>
public abstract class EffectSettings
{
    public readonly BoolParameter enabled = new(false);

    private readonly List<ParameterOverride> parameters = [];

    protected EffectSettings() => parameters.Add(enabled);

    public IReadOnlyList<ParameterOverride> Parameters => parameters;

    public abstract InjectionPoint Injection { get; }

    /// <summary>Whether a scene-view camera may show it too.</summary>
    public virtual bool AllowInSceneView => false;

    public virtual bool IsEnabledAndSupported(PostRenderContext context) => enabled;

    /// <summary>A renderer of this effect for one camera.</summary>
    public abstract EffectRenderer CreateRenderer();

    /// <summary>A copy with the defaults, to blend volumes into.</summary>
    public abstract EffectSettings CreateBlank();

    /// <summary>Each parameter in declaration order; constructors of derived classes list theirs with this.</summary>
    protected T Parameter<T>(T parameter)
        where T : ParameterOverride
    {
        parameters.Add(parameter);
        return parameter;
    }

    internal void Reset(EffectSettings defaults)
    {
        for (int i = 0; i < parameters.Count; i++)
            parameters[i].CopyFrom(defaults.parameters[i]);
    }

    internal void OverrideWith(EffectSettings other)
    {
        for (int i = 0; i < parameters.Count; i++)
        {
            if (other.parameters[i].overrideState)
                parameters[i].CopyFrom(other.parameters[i]);
        }
    }
}
