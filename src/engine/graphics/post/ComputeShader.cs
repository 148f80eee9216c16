namespace Bayside.Engine.Graphics.Post;

/// <summary>A compute shader by its name, with the names of its kernels in order, and the values that it is given.</summary>
public sealed class ComputeShader(string name, params string[] kernels)
{
    public string Name { get; } = name;
    public IReadOnlyList<string> Kernels { get; } = kernels;

    /// <summary>The kernel's index, or -1 when the shader has none of that name.</summary>
    public int FindKernel(string kernel) => Array.IndexOf((string[])Kernels, kernel);
}
