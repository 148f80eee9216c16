/*
 * Checks where graphics and text end up by reading the vertices that the interface leaves behind
 * after a frame. Most tests build a world of one screen with a child named "Piece" through
 * Showing, then paint it and take the bounds of the overlay through Painted. The test of a panel
 * in the world builds its own scene, as such a panel paints into its own mesh and leaves the
 * overlay empty.
 */
namespace Bayside.Tests.Engine.Ui;

public class PaintingTests
{
    /// <summary>
    /// Sizes are written for a window of 1280 by 720 and scaled by the smaller of the two ratios.
    /// At 1024 by 768 that is 0.8, not 1.07, so the 100 by 50 piece becomes 80 by 40 and its 20
    /// unit gap 16 pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 20, 1260, 70)]
    [InlineData(1024, 768, 928, 16, 1008, 56)]
    [InlineData(2560, 1080, 2380, 30, 2530, 105)]
    public void ARectangleKeepsToItsAnchorAndGrowsWithTheWindow(
        int width,
        int height,
        int left,
        int bottom,
        int right,
        int top
    )
    {
        using var test = Showing(Rect.At(Anchor.BottomRight, -20, 20, 100, 50), new Image());
        test.World.Stage.ScreenSize = new(width, height);
        var rect = test.Named("Piece").Get<Rect>();

        Assert.Equal(new Bounds2(new(left, bottom), new(right, top)), Painted(test));
        // Local points are in unscaled units from the bottom right corner, so the top left one is
        // (-100, 50) in every window.
        Near.Equal(new(-100, 50, 0), new Vector3(rect.ToLocal(new(left, top)), 0));
    }

    [Fact]
    public void ANeedleTurnsAnticlockwiseAboutItsPivot()
    {
        using var test = Showing(new Rect { Pivot = Anchor.Bottom, Size = new(10, 100) }, new Image());
        test.Named("Piece").Transform.LocalRotation = Quaternion.Euler(0, 0, 90);

        // The needle stands on the middle of the window, (640, 360). Turned by 90 degrees it lies
        // to the left, which puts its centre half its length away, at x = 590.
        Near.Equal(new(590, 360, 0), new Vector3(Painted(test).Centre, 0));
    }

    /// <summary>
    /// A radial fill starts at the top and goes clockwise: a quarter covers the top right of the
    /// square, a half its right side. A fill of 7 shows no more than the whole.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Rightwards, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillMethod.Upwards, 0.5f, 0, 0, 100, 50)]
    [InlineData(FillMethod.Radial, 0.25f, 50, 50, 100, 100)]
    [InlineData(FillMethod.Radial, 0.5f, 50, 0, 100, 100)]
    [InlineData(FillMethod.Radial, 7, 0, 0, 100, 100)]
    public void AFillShowsItsShare(FillMethod method, float fill, int left, int bottom, int right, int top)
    {
        using var test = Showing(
            Rect.At(Anchor.BottomLeft, 0, 0, 100, 100),
            new Image { FillMethod = method, Fill = fill }
        );
        var painted = Painted(test);

        Near.Equal(new(left, bottom, 0), new Vector3(painted.Min, 0));
        Near.Equal(new(right, top, 0), new Vector3(painted.Max, 0));
    }

    [Theory]
    [InlineData("Far too many words for so small a box", false)]
    [InlineData("Far too many words for so small a box, even on several lines", true)]
    [InlineData("Unbreakableunbreakableunbreakable word", true)]
    [InlineData("A\nB\nC\nD\nE", false)]
    public void TextAlwaysFitsItsBox(string text, bool wraps)
    {
        using var test = Showing(Rect.At(Anchor.Centre, 0, 0, 120, 60), new Label(text) { Size = 30, Wraps = wraps });
        var painted = Painted(test).Size;

        // Each glyph's picture has a clear rim of a few pixels.
        Assert.True(painted.X <= 126 && painted.Y <= 66, $"The text covers {painted}.");
        // The lower limit matters as much as the upper: text shrunk to almost nothing would fit
        // too, so it must nearly fill the box one way or the other.
        Assert.True(painted.X > 100 || painted.Y > 50, $"The text shrank to {painted}.");
    }

    [Fact]
    public void NothingGoesMissingHoweverTheWindowIsResized()
    {
        using var test = Showing(Rect.Fill(), new Label("Bayside Patrol") { Size = 120 });
        // Heights go from 180 to 2160, then down to a single pixel and back to 720, so letters
        // must also come back after a size at which hardly anything can be drawn.
        foreach (int height in Enumerable.Range(1, 12).Select(step => step * 180).Append(1).Append(720))
        {
            test.World.Stage.ScreenSize = new(height * 2, height);
            test.Paint();
            // Four vertices make one letter. Corners 0 and 2 are opposite, so equal texture
            // coordinates there would mean that the letter has no picture.
            foreach (var corners in test.World.Stage.Overlay.Vertices.ToArray().Chunk(4))
                Assert.True(
                    corners[0].Uv != corners[2].Uv && corners[0].Position.IsValid,
                    $"A letter is lost at {height}."
                );
        }
    }

    [Fact]
    public void APanelInTheWorldIsPaintedInMetresAndFades()
    {
        var panel = new WorldPanel { Size = new(100, 20) };
        using var test = new TestWorld(scene =>
        {
            var bar = scene.Add("Bar").Add(panel).Entity;
            bar.Add(new Fade { Opacity = 0.2f });
            bar.AddChild("Health").Add(new Image { Fill = 0.5f });
        });
        test.Paint();

        // A hundred units make a metre, measured from the middle, so the panel spans -0.5 to 0.5
        // across. Half filled, the image ends at 0.
        Near.Equal(new(-0.5f, -0.1f, 0), panel.Mesh.Bounds.Min);
        Near.Equal(new(0, 0.1f, 0), panel.Mesh.Bounds.Max);
        // An opacity of 0.2 set on the parent reaches the child's vertices: 0.2 * 255 = 51.
        Assert.Equal(51, panel.Mesh.Vertices[0].Color.A);
        Assert.Equal(0, test.World.Stage.Overlay.TriangleCount);
    }

    private static TestWorld Showing(Rect rect, Graphic graphic) =>
        new(scene => scene.Add("Screen").Add(new Screen()).Entity.AddChild("Piece").Add(rect).Entity.Add(graphic));

    /// <summary>
    /// The frame must run first, since the overlay's vertices are made while painting.
    /// </summary>
    private static Bounds2 Painted(TestWorld test)
    {
        test.Paint();
        var bounds = test.World.Stage.Overlay.Bounds;
        return new(bounds.Min.AsVector2(), bounds.Max.AsVector2());
    }
}
