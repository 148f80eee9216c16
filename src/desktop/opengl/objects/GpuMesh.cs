/*
 * Keeps one vertex array with a vertex and an index buffer for a mesh. The constructor records the
 * attribute layout once, while the buffers are still empty. Bind then selects the vertex array
 * before each draw and refills both buffers only when the mesh's version differs from the one last
 * uploaded.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bayside.Desktop.OpenGl;

/// <summary>The GPU's copy of a mesh, with the attributes that mesh.glsl names.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private static readonly (int Size, VertexAttribPointerType Type, nint Offset)[] Attributes =
    [
        (3, VertexAttribPointerType.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Position))),
        (3, VertexAttribPointerType.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Normal))),
        (2, VertexAttribPointerType.Float, Marshal.OffsetOf<Vertex>(nameof(Vertex.Uv))),
        (4, VertexAttribPointerType.UnsignedByte, Marshal.OffsetOf<Vertex>(nameof(Vertex.Color))),
        (2, VertexAttribPointerType.UnsignedByte, Marshal.OffsetOf<Vertex>(nameof(Vertex.Gloss))),
    ];

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private int? version;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        for (uint i = 0; i < Attributes.Length; i++)
        {
            var (size, type, offset) = Attributes[i];
            gl.EnableVertexAttribArray(i);
            // The pointer captures the buffer bound to ArrayBuffer at this moment, so the vertex
            // buffer must be bound first. Byte attributes are normalised, so 255 reaches the
            // shader as 1.0.
            gl.VertexAttribPointer(
                i,
                size,
                type,
                type != VertexAttribPointerType.Float,
                (uint)sizeof(Vertex),
                (void*)offset
            );
        }
    }

    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;
        // Must be read before the version is overwritten: null means a first upload, taken as
        // static, while any later upload shows that the mesh changes and asks for streaming.
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        // The vertex array remembers the index buffer but not the ArrayBuffer binding, so only
        // this one is bound again.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
