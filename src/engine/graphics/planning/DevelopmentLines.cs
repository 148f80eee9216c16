/*
 * Collects lines during a frame and turns them into one mesh of camera-facing quads when a draw
 * list asks. Both Add and AddTo first drop lines left from an earlier frame, so a line must be
 * asked for again in each frame that should show it.
 */
using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>The lines asked for in the current frame, drawn as ribbons that face the camera.</summary>
internal sealed class DevelopmentLines(Clock clock)
{
    /// <summary>Half a ribbon's width for each metre from the camera: about a pixel.</summary>
    private const float HalfWidth = 0.001f;

    private readonly List<(Vector3 From, Vector3 To, Color32 Color)> lines = [];
    private readonly Material material = new("Lines") { IsLit = false, IsTwoSided = true };
    private readonly Mesh mesh = new("Lines");
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private long frame;

    public void Add(Vector3 from, Vector3 to, Color color)
    {
        ForgetOldLines();
        lines.Add((from, to, color));
    }

    public void AddTo(DrawList list, Vector3 eye)
    {
        ForgetOldLines();
        if (lines.Count == 0)
            return;

        vertices.Clear();
        indices.Clear();
        foreach (var (from, to, color) in lines)
        {
            int first = vertices.Count;
            // Square to both the line and the sight of its start, which turns the ribbon's flat
            // side to the eye.
            var side = Vector3.Cross(to - from, from - eye).Normalized * HalfWidth;
            foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
            {
                // Widening each end by its own distance evens out the width on screen: 10 m away,
                // the ribbon is 0.02 m wide.
                var offset = side * Vector3.Distance(end, eye);
                vertices.Add(new Vertex(end - offset, Vector3.Up, default, color));
                vertices.Add(new Vertex(end + offset, Vector3.Up, default, color));
            }
            indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        }
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        list.Add(new Surface(mesh, 0, material, false, false), Matrix4x4.Identity, mesh.Bounds, 0);
    }

    private void ForgetOldLines()
    {
        // Lines are cleared by frame rather than after drawing, so several lists can take them in
        // the same frame.
        if (frame != clock.Frame)
            lines.Clear();
        frame = clock.Frame;
    }
}
