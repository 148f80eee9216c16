using System.Text;

namespace Bayside.Content.Shaders;

/// <summary>The GLSL files of this folder, which are built into the assembly.</summary>
public static class ShaderLibrary
{
    private const string Include = "#include ";

    /// <summary>
    /// A file's text by its name without the extension, with each <c>#include name</c> line filled in.
    /// </summary>
    public static string Source(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"shaders/{name}")
            ?? throw new ArgumentException($"There is no shader named '{name}'.", nameof(name));
        using var reader = new StreamReader(stream);
        var text = new StringBuilder();
        while (reader.ReadLine() is { } line)
            text.AppendLine(line.StartsWith(Include, StringComparison.Ordinal) ? Source(line[Include.Length..]) : line);
        return text.ToString();
    }
}
