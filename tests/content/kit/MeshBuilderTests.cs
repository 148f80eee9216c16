/*
 * Builds meshes with MeshBuilder and checks their geometry by calculation. Solids are tested for
 * volume, outward normals and closed surfaces, under mirroring and with two smoothing settings.
 * Other tests cover nested placement, paint, material sections and text. TrianglesOf turns the
 * indexed mesh into vertex triples, and FrontOf and the edge check work on those.
 */
using Bayside.Content.Kit;

namespace Bayside.Tests.Content.Kit;

public class MeshBuilderTests
{
    /// <summary>
    /// A 3 by 2 rectangle with a 1 by 1 notch in its top: area 5, so 10 when extruded by 2.
    /// </summary>
    private static readonly Vector2[] Notched = Outline.Of(
        (0, 0),
        (3, 0),
        (3, 2),
        (2, 2),
        (2, 1),
        (1, 1),
        (1, 2),
        (0, 2)
    );

    /// <summary>
    /// Volumes are those of the faceted shapes. Four sides at radius 1 make a square of area 2, so
    /// the cylinder of height 2 holds 4 and the cone of height 3 holds 2. The lathe adds 2 for its
    /// upper metre and 8 for its lower one.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Block(Vector3.Zero, new(1, 2, 3), bevel: 0.1f), 5.885f),
        ["box with a dark foot"] = (b => b.DarkenFoot(0.5f).Block(Vector3.Zero, new(1, 2, 3)), 6),
        ["upright beam"] = (b => b.Beam(Vector3.Zero, new(0, 2, 0), 1, 0.5f), 1),
        ["cylinder"] = (b => b.Cylinder(Vector3.Zero, new(0, -2, 0), 1, sides: 4), 4),
        ["cone"] = (b => b.Cone(Vector3.Zero, new(3, 0, 0), 1, sides: 4), 2),
        ["sphere"] = (b => b.Sphere(Vector3.One, 1, sides: 48), 4.17f),
        ["lathe from the top down"] = (b => b.Lathe(Vector3.Zero, [(1, 2), (1, 1), (2, 1), (2, 0)], sides: 4), 10),
        ["concave extrusion"] = (b => b.Extrude(Notched, 0, 2), 10),
        ["extrusion drawn the other way"] = (b => b.Extrude([.. Notched.Reverse()], 0, 2), 10),
        ["tube with bends"] = (b => b.Tube([new(0, 0, 0), new(0, 2, 0), new(2, 2, 0), new(2, 2, 2)], 0.5f, 4), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardHoweverTheyArePlacedAndShaded(string name)
    {
        var (build, volume) = Solids[name];
        // A mirror of -1 reverses the winding of triangles, so the builder has to turn them back
        // for the solid to face outward.
        foreach (var (smoothing, mirror) in new[] { (0, 1), (0, -1), (50, 1), (50, -1) })
        {
            var builder = new MeshBuilder(name) { Smoothing = smoothing };
            using (builder.At(new(1, 2, 3), Quaternion.Yaw(30), new(mirror, 1, 2)))
                build(builder);
            var triangles = TrianglesOf(builder.ToModel().Mesh);

            // Each dot product is six times the signed volume of a tetrahedron from the origin,
            // and an inward face would subtract. The z scale of 2 doubles the expected volume: the
            // box of 6 must give 12.
            Assert.Equal(2 * volume, triangles.Sum(t => Vector3.Dot(t[0].Position, FrontOf(t))) / 6, 0.03f);
            Assert.All(triangles, t => Assert.All(t, v => Assert.True(Vector3.Angle(v.Normal, FrontOf(t)) < 50)));
            Assert.All(triangles, t => Assert.All(t, v => Assert.Equal(1, v.Normal.Length(), 0.001f)));
            AssertEveryEdgeHasATwin(triangles);
        }
    }

    [Fact]
    public void AGroupGivesBackPlacementAndPaintAndEachMaterialGetsOneSection()
    {
        var builder = new MeshBuilder("Nested").With(Palette.Red, Materials.Wood);
        // The yaw turns the inner 5 m along z onto x, so the box's far side lies at 10 + 5 + 0.5 =
        // 15.5.
        using (builder.At(new(10, 0, 0), yaw: 90))
        using (builder.At(new(0, 0, 5)))
            builder.With(Palette.Blue).Box(Vector3.Zero, Vector3.One);
        var (mesh, materials) = builder.Floor(Vector3.Zero, 4, 2).With(Palette.Blue).Panel(default, 1, 1).ToModel();

        Assert.Equal([Materials.Plain, Materials.Wood], materials);
        Assert.Equal(15.5f, mesh.Bounds.Max.X, 0.001f);
        // The box's 36 indices and the panel's 6 share the plain section though the floor was
        // added between them, so wood starts at 42 with the floor's 6.
        Assert.Equal((42, 6), mesh.Section(1));
        var floor = TrianglesOf(mesh)[^1];
        Assert.All(floor, v => Assert.Equal(((Color32)Palette.Red, Vector3.Up), (v.Color, v.Normal)));
        // Equal distances mean that one metre of floor covers one unit of texture.
        Assert.Equal(
            Vector3.Distance(floor[0].Position, floor[1].Position),
            Vector2.Distance(floor[0].Uv, floor[1].Uv)
        );
    }

    [Fact]
    public void TextShrinksToFitAndReadsFromTheFront()
    {
        var mesh = new MeshBuilder("Sign").Text("Harbour Police", Vector3.Zero, 1, maxWidth: 3).ToModel().Mesh;

        Assert.InRange(mesh.Bounds.Size.X, 2.8f, 3.2f);
        Assert.All(TrianglesOf(mesh), t => Near.Equal(Vector3.Forward, FrontOf(t).Normalized));
        Assert.True(mesh.Vertices[0].Position.X > 1, "Seen from +z, the first letter belongs at +x.");
    }

    private static Vertex[][] TrianglesOf(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3)];

    /// <summary>
    /// Left unnormalised, because the volume sum needs its length, which is twice the triangle's
    /// area.
    /// </summary>
    private static Vector3 FrontOf(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);

    private static void AssertEveryEdgeHasATwin(Vertex[][] triangles)
    {
        // Rounding to a grid of about a millimetre lets corners meet despite float error.
        static Vector3 Snap(Vertex vertex) => Vector3.Round(vertex.Position * 997);
        var edges = triangles.SelectMany(t => t.Select((v, i) => (From: Snap(v), To: Snap(t[(i + 1) % 3])))).ToList();
        var known = edges.ToHashSet();
        // A directed edge may occur once only, and its neighbour must run it the other way. A hole
        // leaves an edge without that twin, and a flipped triangle repeats one.
        Assert.Equal(edges.Count, known.Count);
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), known));
    }
}
