namespace Bayside.Engine.Graphics.Post;

/// <summary>A material shader with the values that an effect gives it; one for each shader and camera.</summary>
public sealed class PropertySheet(MaterialShader shader)
{
    public MaterialShader Shader { get; } = shader;
    public ShaderValues properties { get; } = new();
}
