namespace Bayside.Engine.Graphics.Post;

/// <summary>Draws one effect for one camera, by recording into the context's command buffer.</summary>
public abstract class EffectRenderer
{
    internal abstract void Bind(EffectSettings settings);

    public virtual void Init() { }

    public abstract void Render(PostRenderContext context);

    /// <summary>Frees what the renderer holds on to between frames.</summary>
    public virtual void Release() { }
}

public abstract class EffectRenderer<T> : EffectRenderer
    where T : EffectSettings
{
    /// <summary>The camera's blend of every volume's settings for this frame.</summary>
    public T settings { get; private set; } = null!;

    internal override void Bind(EffectSettings blended) => settings = (T)blended;
}
