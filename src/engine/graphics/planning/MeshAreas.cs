using System.Runtime.InteropServices;

namespace Bayside.Engine.Graphics;

/// <summary>
/// Cuts a mesh that is spread over a wide area into pieces by area, each with all of the mesh's sections, so that what
/// is behind the camera is culled. A triangle goes whole to the piece that its middle lies in.
/// </summary>
public static class MeshAreas
{
    /// <param name="mostTriangles">A piece with more than this is halved across its longer side...</param>
    /// <param name="narrowest">...unless it is already no wider than so many metres.</param>
    public static List<Mesh> Cut(Mesh mesh, int mostTriangles, float narrowest)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var middles = new Vector3[mesh.TriangleCount];
        for (int t = 0; t < middles.Length; t++)
        {
            middles[t] =
                (
                    vertices[indices[3 * t]].Position
                    + vertices[indices[3 * t + 1]].Position
                    + vertices[indices[3 * t + 2]].Position
                ) / 3;
        }

        var pieces = new List<Mesh>();
        var copies = new int[vertices.Length];
        Split([.. Enumerable.Range(0, middles.Length)]);
        return pieces;

        void Split(List<int> triangles)
        {
            var spread = Bounds.Empty;
            foreach (int t in triangles)
                spread = spread.Including(middles[t]);
            int axis = spread.Size.X > spread.Size.Z ? 0 : 2;
            if (triangles.Count > mostTriangles && spread.Size[axis] > narrowest)
            {
                float middle = spread.Center[axis];
                Split(triangles.FindAll(t => middles[t][axis] < middle));
                Split(triangles.FindAll(t => middles[t][axis] >= middle));
            }
            else if (triangles.Count > 0)
            {
                pieces.Add(Piece(mesh, triangles, copies));
            }
        }
    }

    /// <param name="triangles">In the order of the mesh, and so section by section.</param>
    /// <param name="copies">For each vertex, its place in the piece plus one; all 0 before and after.</param>
    private static Mesh Piece(Mesh mesh, List<int> triangles, int[] copies)
    {
        var source = mesh.Indices;
        var used = new List<Vertex>();
        var indices = new List<int>(triangles.Count * 3);
        var sectionEnds = new int[mesh.SectionCount];
        int section = 0;
        foreach (int t in triangles)
        {
            while (3 * t >= mesh.Section(section).Start + mesh.Section(section).Count)
                sectionEnds[section++] = indices.Count;
            for (int corner = 0; corner < 3; corner++)
                indices.Add(Copy(source[3 * t + corner]));
        }
        for (; section < sectionEnds.Length; section++)
            sectionEnds[section] = indices.Count;
        foreach (int t in triangles)
            copies[source[3 * t]] = copies[source[3 * t + 1]] = copies[source[3 * t + 2]] = 0;
        return new Mesh(mesh.Name, CollectionsMarshal.AsSpan(used), CollectionsMarshal.AsSpan(indices), sectionEnds);

        int Copy(int index)
        {
            if (copies[index] == 0)
            {
                used.Add(mesh.Vertices[index]);
                copies[index] = used.Count;
            }
            return copies[index] - 1;
        }
    }
}
