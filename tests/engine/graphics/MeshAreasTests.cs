/*
 * Cuts a long row of squares into pieces and checks that they are small and compact and that
 * together they hold the same triangles as the whole, section by section.
 */
namespace Bayside.Tests.Engine.Graphics;

public class MeshAreasTests
{
    [Fact]
    public void PiecesHoldEveryTriangleOnceInItsOwnSection()
    {
        // A row of forty squares, 50 m apart, each of two triangles; the first half is one section, the rest another.
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int square = 0; square < 40; square++)
        {
            int first = vertices.Count;
            foreach (var (x, z) in new[] { (0, 0), (0, 1), (1, 1), (1, 0) })
                vertices.Add(new(new(square * 50 + x, 0, z), Vector3.Up, new(x, z), Color.White));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        var mesh = new Mesh("Row", [.. vertices], [.. indices], [40 * 3, 80 * 3]);

        var pieces = MeshAreas.Cut(mesh, mostTriangles: 10, narrowest: 120);

        // The row has 80 triangles, so at 10 a piece there can't be fewer than 8 pieces.
        Assert.InRange(pieces.Count, 8, 16);
        // A width of 251 spans six squares: five steps of 50 and the last square's own 1.
        Assert.All(pieces, piece => Assert.InRange(piece.Bounds.Size.X, 1, 251));
        // Pieces from one end of the row keep an empty section for the other half, so section
        // numbers still match the mesh's materials.
        Assert.All(pieces, piece => Assert.Equal(2, piece.SectionCount));
        for (int section = 0; section < 2; section++)
        {
            // Sorting makes the order of pieces irrelevant, while a lost or repeated triangle
            // still breaks the match.
            var cut = pieces.SelectMany(piece => Triangles(piece, section)).Order();
            Assert.Equal(Triangles(mesh, section).Order(), cut);
        }
    }

    private static IEnumerable<string> Triangles(Mesh mesh, int section)
    {
        var (start, count) = mesh.Section(section);
        var corners = mesh.Indices.Slice(start, count).ToArray().Select(index => mesh.Vertices[index]);
        return corners.Chunk(3).Select(triangle => string.Join(" ", triangle.Select(v => $"{v.Position}{v.Uv}")));
    }
}
