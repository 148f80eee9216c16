namespace Bayside.Desktop.OpenGl;

/// <summary>What the last frame sent to the GPU, in all of its passes.</summary>
public readonly record struct RenderStats(int Triangles, int DrawCalls);
