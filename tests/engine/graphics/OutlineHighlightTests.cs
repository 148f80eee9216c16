/*
 * Tests the outline drawn round a highlighted prop in two ways. The first examines the geometry of
 * the shell made from a cube; the second follows the `Outline` child as the component and its prop
 * are switched on and off.
 */
namespace Bayside.Tests.Engine.Graphics;

public class OutlineHighlightTests
{
    [Fact]
    public void TheShellStandsOutEvenlyWithNoCracksAtTheEdgesAndShowsItsInside()
    {
        // Each face has four vertices of its own with a flat normal, 24 in all. Moving each along
        // its own normal would pull the faces apart at the edges.
        var cube = Cube();
        var shell = OutlineHighlight.Shell(cube, 0.1f);

        // Corners that the faces share stay together, moved out along the corner's own diagonal.
        var corners = shell.Vertices.ToArray().Select(v => v.Position).Distinct().ToArray();
        // Positions are compared exactly, so copies of a corner that differ even by rounding would
        // count as more than 8.
        Assert.Equal(8, corners.Length);
        // A corner of the unit cube is √3 / 2 = 0.866 from the middle, so the shell's corners are
        // at 0.966.
        Assert.All(corners, corner => Assert.Equal(0.5f * MathF.Sqrt(3) + 0.1f, corner.Length(), 4));

        // Every triangle faces the middle, so that only its part beyond the mesh's outline is drawn.
        var positions = shell.Vertices.ToArray().Select(v => v.Position).ToArray();
        var indices = shell.Indices.ToArray();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3) < 0, $"triangle {i / 3} faces out");
        }
    }

    [Fact]
    public void TheRimShowsWhileItIsSwitchedOnAndWithItsPropOnly()
    {
        Entity prop = null!;
        using var test = new TestWorld(scene =>
        {
            prop = scene.Add("Prop");
            prop.Add(new MeshRenderer(Cube(), new Material("Steel")));
            prop.Add(new OutlineHighlight());
            // The prop begins hidden and passes a frame that way, so the rim has to appear when
            // its prop is first shown.
            prop.Shown = false;
        });
        test.Frames();
        prop.Shown = true;
        var rim = prop.FindChild("Outline")!;
        Assert.True(rim.IsActive);

        prop.Get<OutlineHighlight>().Enabled = false;
        Assert.False(rim.IsActive);
        // The component is switched on again first, so that hiding the prop is the one reason left
        // for the rim to vanish.
        prop.Get<OutlineHighlight>().Enabled = true;
        prop.Shown = false;
        Assert.False(rim.IsActive);
    }

    private static Mesh Cube()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (
            var normal in new[]
            {
                Vector3.UnitX,
                -Vector3.UnitX,
                Vector3.UnitY,
                -Vector3.UnitY,
                Vector3.UnitZ,
                -Vector3.UnitZ,
            }
        )
        {
            // Rotating the normal's components gives two axes across the face. On opposite faces
            // both axes change sign, so their cross product doesn't: it is -X for both X faces,
            // which is why the winding has to be chosen face by face.
            var (u, v) = (new Vector3(normal.Y, normal.Z, normal.X), new Vector3(normal.Z, normal.X, normal.Y));
            int first = vertices.Count;
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                vertices.Add(new((normal + u * x + v * y) / 2, normal, default, new Color32(255, 255, 255, 255)));
            // Wound so that each face's front is outward.
            bool outward = Vector3.Dot(Vector3.Cross(u, v), normal) > 0;
            indices.AddRange(
                outward
                    ? [first, first + 1, first + 2, first, first + 2, first + 3]
                    : [first, first + 2, first + 1, first, first + 3, first + 2]
            );
        }
        return new Mesh("Cube", [.. vertices], [.. indices]);
    }
}
