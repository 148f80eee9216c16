namespace Bayside.Engine.Graphics.Post;

/// <summary>A shader of full-screen passes, by its name, with the names of its passes in order.</summary>
public sealed class MaterialShader(string name, params string[] passes)
{
    public string Name { get; } = name;
    public IReadOnlyList<string> Passes { get; } = passes;

    /// <summary>The pass's index, or -1 when the shader has none of that name.</summary>
    public int FindPass(string pass) => Array.IndexOf((string[])Passes, pass);
}
