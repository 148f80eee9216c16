/*
 * Checks the pointers that show a player where targets are, both inside the view and beyond its
 * edges. The constructor builds a world with a camera at the origin looking along +z, one target
 * straight ahead and a window of 1280 by 720, and runs it once so that a pointer exists. Tests
 * then move or add targets, run a frame and read the pointer's place in pixels, with y going up
 * from the bottom. The test of the clear bands builds a second world, because its margins differ.
 */
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Engine.Ui.Indicators;

public sealed class OffScreenIndicatorTests : IDisposable
{
    private const float Margin = 50;

    private readonly TestWorld test;
    private readonly Entity target;

    public OffScreenIndicatorTests()
    {
        test = new TestWorld(scene =>
        {
            var camera = scene.Add("Eye").Add(new Camera { FieldOfView = 60 });
            var screen = scene.Add("Pointers");
            screen.Add(new Screen());
            screen.Add(
                new OffScreenIndicator
                {
                    Camera = camera,
                    EdgeMargin = Margin,
                    Size = 40,
                }
            );
            scene.Add("Target", new Vector3(0, 0, 10)).Add(new IndicatorTarget { Height = 0 });
        });
        test.World.Stage.ScreenSize = new(1280, 720);
        target = test.Named("Target");
        test.Frames();
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// Looked up afresh at each read. It finds one pointer by name, so it says something definite
    /// only while a single one is showing.
    /// </summary>
    private Vector2 Place => test.Named("Pointer").Get<Rect>().ScreenBounds.Centre;

    /// <summary>
    /// With a 60 degree view, 360 pixels of half height are tan 30 of the depth, or 623.5 pixels
    /// for a slope of 1. The target at (-4, 2, 20) has slopes of -0.2 and 0.1, hence 640 - 124.7 =
    /// 515.3 and 360 + 62.4 = 422.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 640, 360, "10 m")]
    [InlineData(-4, 2, 20, 515.3f, 422.4f, "20 m")]
    public void ATargetInViewIsMarkedWhereItIs(float x, float y, float z, float pixelX, float pixelY, string metres)
    {
        target.Transform.Position = new(x, y, z);
        test.Frames();

        Near.Equal(new(pixelX, pixelY, 0), new Vector3(Place, 0), 2);
        // The arrow may be hidden or may not have been made at all; both pass.
        Assert.False(test.World.FindByName("Turn")?.IsActive ?? false);
        Assert.Equal(metres, test.Named("Distance").Get<Label>().Text);
    }

    // Behind, the projection turns things round; the pointer must not.
    [Theory]
    [InlineData(30, 0, 10, 1230, 360, -90)]
    [InlineData(10, 0, -10, 1230, 360, -90)]
    [InlineData(-10, 0, -30, 50, 360, 90)]
    [InlineData(0, 0, -10, 640, 50, 180)]
    [InlineData(0, 8, -10, 640, 670, 0)]
    [InlineData(-10, -10, -1, 330, 50, 135)]
    public void AnArrowAtTheEdgePointsTheWayToTurn(float x, float y, float z, float pixelX, float pixelY, float bearing)
    {
        target.Transform.Position = new(x, y, z);
        test.Frames();

        Near.Equal(new(pixelX, pixelY, 0), new Vector3(Place, 0), 2);
        var turn = test.Named("Turn").Transform.LocalRotation;
        var arrow = turn * Vector3.Up;
        // The bearing is in degrees anticlockwise from straight up, so -90 points right. For (-10,
        // -10, -1) the way is equally left and down; the bottom margin is met first, 310 pixels
        // below the middle, so the pointer sits 310 to the left, at (330, 50), with a bearing of
        // 135.
        Near.Equal(new(-Scalar.Sin(bearing), Scalar.Cos(bearing), 0), arrow, 0.01f);
    }

    [Fact]
    public void EachTargetHasAPointerWhileItIsThereAndAFrameAllocatesNothing()
    {
        var second = test.World.Spawn(new Entity("Second", new(0, 0, -5)));
        second.Add(new IndicatorTarget { Caption = "Suspect" });
        test.Frames();
        // Active pointers are counted, not entities of that name, so one that is merely hidden
        // does not count.
        Assert.Equal(2, test.World.Entities.Count(entity => entity.Name == "Pointer" && entity.IsActive));

        second.Shown = false;
        test.Frames();
        Assert.Single(test.World.Entities, entity => entity.Name == "Pointer" && entity.IsActive);

        // Bringing the second target back and painting once gets the making of pointers and text
        // over before allocations are counted.
        second.Shown = true;
        test.Frames();
        test.Paint();
        Garbage.AssertNoneFrom(() =>
        {
            for (int i = 0; i < 20; i++)
            {
                // The target goes from the left in front to the right behind. At i = 10 it is at
                // the camera's own position, where it has no direction at all, and even that frame
                // must allocate nothing.
                target.Transform.Position = new(i * 3 - 30, 0, 10 - i);
                test.Paint();
            }
        });
    }

    // The top and the bottom keep the game's meters and keys, which a pointer must not cover.
    [Theory]
    [InlineData(0, 0, -10, 640, 150)]
    [InlineData(0, 8, -10, 640, 600)]
    [InlineData(0, -30, 10, 640, 150)]
    [InlineData(30, 0, 10, 1230, 360)]
    public void APointerKeepsToTheBandsLeftClearAtTheTopAndBottom(float x, float y, float z, float pixelX, float pixelY)
    {
        // The bands replace the edge margin above and below: the pointer stops at 150 and at 720 -
        // 120 = 600, while the sides still stop 50 pixels in, at 1230.
        using var banded = new TestWorld(scene =>
        {
            var camera = scene.Add("Eye").Add(new Camera { FieldOfView = 60 });
            var screen = scene.Add("Pointers");
            screen.Add(new Screen());
            screen.Add(
                new OffScreenIndicator
                {
                    Camera = camera,
                    EdgeMargin = Margin,
                    TopMargin = 120,
                    BottomMargin = 150,
                }
            );
            scene.Add("Target", new Vector3(x, y, z)).Add(new IndicatorTarget { Height = 0 });
        });
        banded.World.Stage.ScreenSize = new(1280, 720);
        banded.Frames();

        var place = banded.Named("Pointer").Get<Rect>().ScreenBounds.Centre;
        Near.Equal(new(pixelX, pixelY, 0), new Vector3(place, 0), 2);
    }

    [Fact]
    public void WhileThePlayerIsBusyOnlyOffersGoUnpointed()
    {
        var indicator = test.World.Find<OffScreenIndicator>()!;
        // Placed behind and to the right, so its pointer is at an edge and cannot be mistaken for
        // the one in the middle of the window.
        test.World.Spawn(new Entity("Offer", new(5, 0, -5))).Add(new IndicatorTarget { IsOffer = true });
        int Shown() => test.World.Entities.Count(entity => entity.Name == "Pointer" && entity.IsActive);
        test.Frames();
        Assert.Equal(2, Shown());

        indicator.Busy = true;
        test.Frames();
        Assert.Equal(1, Shown());
        // The pointer that stays must be the one for the ordinary target straight ahead.
        Near.Equal(new(640, 360, 0), new Vector3(Place, 0), 2);

        indicator.Busy = false;
        test.Frames();
        Assert.Equal(2, Shown());
    }
}
