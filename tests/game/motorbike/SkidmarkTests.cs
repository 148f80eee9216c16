/*
 * Lays chains of skid marks in a small world and measures the mesh they produce. Lay feeds each
 * returned index into the next AddSkidMark, which links the marks, then runs a frame before the
 * mesh is read. The controller stands at (5, 5, 5), yet the marks are expected where they were
 * laid.
 */
using Bayside.Tests.Engine;
using Rolvex;

namespace Bayside.Tests.Game;

public sealed class SkidmarkTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly SkidmarkController marks;

    public SkidmarkTests() =>
        marks = test.Put(new SkidmarkController { SkidmarkMaterial = new("Marks") }, new(5, 5, 5));

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0.5f, 1.5f, 4)]
    [InlineData(0.1f, 1, 0.6f)]
    [InlineData(0.8f, 1, 0)]
    [InlineData(0.5f, 0.001f, 0)]
    public void OnlyVisibleMarksAFairStepApartAreJoinedUp(float step, float opacity, float length)
    {
        // Ten marks 0.5 apart have nine gaps, and the first row expects eight of them, 4 units, to
        // be covered.
        var mesh = Lay(10, step, opacity);

        float upwardArea = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            // The area is signed: a triangle facing down would subtract, so winding is tested too.
            upwardArea += Vector3.Cross(b - a, c - a).Y / 2;
        }
        Assert.Equal(length * marks.SkidmarkWidth, upwardArea, 0.001f);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    [Fact]
    public void TheNewestMarkReplacesTheOldest()
    {
        Lay(SkidmarkController.MaxSkidMarks + 100, step: 0.5f, opacity: 1);

        var bounds = marks.Entity.Get<MeshRenderer>().Bounds;
        // Marks 0 to 99 are overwritten. Mark 100 is the oldest left, and its strip reaches back
        // to where mark 99 lay, at 49.5.
        Near.Equal(new(-0.25f, 0.02f, 99 * 0.5f), bounds.Min);
        Assert.Equal(SkidmarkController.MaxSkidMarks * 0.5f, bounds.Size.Z, 0.01f);
    }

    private Mesh Lay(int count, float step, float opacity)
    {
        int last = SkidmarkController.NoMark;
        for (int i = 0; i < count; i++)
            last = marks.AddSkidMark(Vector3.Forward * (i * step), Vector3.Up, opacity, last);
        test.Frames();
        return marks.Entity.Get<MeshRenderer>().Mesh;
    }
}
