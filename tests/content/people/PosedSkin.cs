/*
 * Does linear blend skinning on the CPU, so that tests can measure a body's surface in world
 * space.
 */
namespace Bayside.Tests.Content.People;

/// <summary>Where the points of a skin are, as its bones now stand.</summary>
internal static class PosedSkin
{
    public static Vector3[] Skinned(SkinnedRenderer renderer, Mesh mesh)
    {
        // Vectors multiply from the left, so a vertex goes into the bone's space first and then
        // out to the world.
        Matrix4x4[] bones = [.. renderer.Bones.Select((bone, i) => renderer.InverseBindPoses[i] * bone.LocalToWorld)];
        var points = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (a, b, c, d, shares) = mesh.Skin![i];
            // The blend shape is added in the bind pose, before the bones act.
            var point = mesh.Vertices[i].Position + mesh.BlendShapes[0].Offsets[i] * renderer.BlendWeights[0];
            points[i] = Vector3.Transform(
                point,
                bones[a] * shares.X + bones[b] * shares.Y + bones[c] * shares.Z + bones[d] * shares.W
            );
        }
        return points;
    }
}
