/*
 * Tests the city's dashboard, task clock, menu and fader, each placed in a small test world. Most
 * tests set a state, run frames so that layout and components catch up, then read screen bounds,
 * label text or opacity. The menu test instead clicks its way through and compares the calls that
 * come back.
 */
using Bayside.Content.Screens;
using Bayside.Content.Vehicles;
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Content.Screens.City;

public sealed class CityScreensTests
{
    // The game turns the needle by -(30 + 270 r) degrees for revs r; it must sweep from the lower left over the top.
    [Theory]
    [InlineData(0, -135)]
    [InlineData(0.5f, 0)]
    [InlineData(1, 135)]
    public void TheNeedleTurnsClockwiseFromTheLowerLeftToTheLowerRight(float revs, float clockwiseFromUp)
    {
        var dashboard = CityDashboard.Build(ControlLayout.Desk);
        using var test = new TestWorld(scene => scene.Add(Widgets.Screen("Driving", 0, dashboard.Root)));
        // At rotation 0 the needle points 165 degrees anticlockwise from up, and negative angles
        // turn it clockwise. So r = 0 gives 30 - 165 = -135, r = 0.5 gives 165 - 165 = 0, and r =
        // 1 gives 300 - 165 = 135.
        dashboard.Needle.Transform.LocalRotation = Quaternion.Euler(0, 0, -(30 + 270 * revs));
        test.Frames();

        var centre = test.Middle("Rev Counter");
        var tip = dashboard.Needle.Children[0].Children[0].Get<Rect>().ScreenBounds.Centre;
        var way = Vector2.Normalize(tip - centre);
        // The expected direction is (sin, cos) and not (cos, sin) because the angle is measured
        // clockwise from up.
        Near.Equal(new(Scalar.Sin(clockwiseFromUp), Scalar.Cos(clockwiseFromUp), 0), new Vector3(way, 0), 0.01f);
    }

    [Theory]
    [InlineData(ControlLayout.Desk)]
    [InlineData(ControlLayout.Touch)]
    public void TheTownMetersTakeTheCarsDialsPlaceAndLeaveItsNitroGaugeInSight(ControlLayout layout)
    {
        var dashboard = CityDashboard.Build(layout);
        Driving driving = null!;
        using var test = new TestWorld(new WorldOptions { Layout = layout, Scenes = [new("Driving", scene =>
                    {
                        driving = Driving.AddTo(scene);
                        scene.Add(Widgets.Screen("Meters", 10, dashboard.Root));
                    })] });
        driving.Controls.Shown = true;
        // Hides just the car's own dials; the nitro gauge has to stay active, or the lookup below
        // would have nothing to measure.
        driving.Controls.FindBelow<Dashboard>()!.Entity.Shown = false;
        test.Frames();

        var gauge = test.Named("Nitro Gauge").Get<Rect>().ScreenBounds;
        foreach (var name in (string[])["Rev Counter", "Speedometer"])
        {
            var meter = test.Named(name).Get<Rect>().ScreenBounds;
            // Two boxes are apart if a gap separates them along either axis. Touching edges count
            // as apart, so a meter ending at x = 100 may sit beside a gauge starting at 100.
            bool apart =
                meter.Max.X <= gauge.Min.X
                || gauge.Max.X <= meter.Min.X
                || meter.Max.Y <= gauge.Min.Y
                || gauge.Max.Y <= meter.Min.Y;
            Assert.True(apart, $"The {name} at {meter} lies over the nitro gauge at {gauge}.");
        }
    }

    /// <summary>
    /// Part seconds round up, so 60.2 shows 1:01 and 0.3 still shows 0:01. Time below zero stays at
    /// 0:00, and null hides the label, so the lookup by name finds nothing.
    /// </summary>
    [Theory]
    [InlineData(100f, "1:40")]
    [InlineData(60.2f, "1:01")]
    [InlineData(7.2f, "0:08")]
    [InlineData(0.3f, "0:01")]
    [InlineData(-2f, "0:00")]
    [InlineData(null, null)]
    public void TheTaskClockCountsWholeSecondsDownAndHidesWhenThereAreNone(float? left, string? shown)
    {
        using var test = new TestWorld(scene => scene.Add(CityOverlays.TaskTimer()));
        test.Named("Task Clock").Get<TaskClock>().SecondsLeft = left;
        test.Frames();

        Assert.Equal(shown, test.World.FindByName("Seconds")?.Get<Label>().Text);
    }

    [Fact]
    public void TheMenuSwitchesTellTheGameAndMainMenuLeaves()
    {
        var menu = CityMenu.Build(() => true, () => false, () => false);
        List<string> told = [];
        // The handlers are set after Build, so the menu has to look them up when a switch is used.
        menu.Night = on => told.Add($"night {on}");
        menu.Buildings = on => told.Add($"buildings {on}");
        menu.MainMenu = () => told.Add("main menu");
        using var test = new TestWorld(scene => scene.Add(menu.Root));

        test.Tap(Control.Escape);
        test.Click(test.Middle("Night"));
        test.Click(test.Middle("Buildings"));
        test.Click(test.Middle("Main menu"));

        Assert.Equal(["night True", "buildings False", "main menu"], told);
    }

    [Fact]
    public void TheFaderGoesToBlackAndBackInRealTime()
    {
        using var test = new TestWorld(scene => scene.Add(CityOverlays.Fader()));
        var fader = test.Named("Fader").Get<ScreenFade>();
        // With game time stopped, the fade can advance only by real time.
        test.World.Clock.Scale = 0;

        fader.FadeOut(0.5f);
        test.Seconds(0.25f);
        // Half of the 0.5 s has passed, so the veil should be about half opaque; the next 0.3 s
        // takes it past the end.
        Assert.InRange(test.Named("Fader").Get<Fade>().Opacity, 0.4f, 0.6f);
        test.Seconds(0.3f);
        Assert.True(fader.IsBlack);

        fader.FadeIn(0.2f);
        test.Seconds(0.25f);
        Assert.Equal(0, test.Named("Fader").Get<Fade>().Opacity);
    }

    // A cut must land even in a frame that takes no time, or the veil's opacity is left undefined.
    [Theory]
    [InlineData(0f)]
    [InlineData(1f / 60)]
    public void AFadeOfNoLengthIsACutWhateverTheFrameTakes(float frameTime)
    {
        // With a frame time of 0 and a length of 0, elapsed over length would be 0 / 0, which is
        // NaN for floats.
        using var test = new TestWorld(scene => scene.Add(CityOverlays.Fader())) { FrameTime = frameTime };
        var fader = test.Named("Fader").Get<ScreenFade>();

        fader.FadeOut(0);
        test.Frames();
        Assert.True(fader.IsBlack);

        fader.FadeIn(0);
        test.Frames();
        Assert.Equal(0, test.Named("Fader").Get<Fade>().Opacity);
    }
}
