namespace Bayside.Engine.Graphics;

/// <summary>
/// Bends meshes on the processor, once a frame for all passes, so that no shader needs to know of bones or blend
/// shapes.
/// </summary>
internal static class Skinning
{
    /// <param name="vertices">A copy of the mesh's own, moved in place.</param>
    public static void Bend(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, float[] blendWeights, Span<Vertex> vertices)
    {
        for (int shape = 0; shape < Math.Min(blendWeights.Length, mesh.BlendShapes.Count); shape++)
        {
            if (blendWeights[shape] != 0)
                Blend(mesh.BlendShapes[shape].Offsets, blendWeights[shape], vertices);
        }

        var skin = mesh.Skin ?? throw new InvalidOperationException($"The mesh '{mesh.Name}' has no skin.");
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var carried = ref skin[i];
            var weights = carried.Weights;
            var matrix = bones[carried.Bone0];
            if (weights.X < 1)
            {
                matrix = matrix * weights.X + bones[carried.Bone1] * weights.Y;
                if (weights.Z + weights.W > 0)
                    matrix += bones[carried.Bone2] * weights.Z + bones[carried.Bone3] * weights.W;
            }
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
        }
    }

    private static void Blend(Vector3[] offsets, float weight, Span<Vertex> vertices)
    {
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Position += offsets[i] * weight;
    }
}
