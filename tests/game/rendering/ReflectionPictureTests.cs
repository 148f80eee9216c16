/*
 * Draws a small scene with reflections off and on, and judges the effect by how the captured
 * pictures differ. Set builds the scene and keeps its effect volume in a field, Draw switches that
 * volume and captures the last of the frames it draws, and Gain compares one pixel. The reflection
 * settles over successive frames, so tests draw several before measuring. The screen and its
 * device are shared by the whole class, so a test must put back what it changes there.
 */
using Bayside.Desktop.OpenGl;
using Bayside.Engine.Graphics.Post;
using Bayside.Tests.Desktop;
using Bayside.Tests.Desktop.OpenGl;
using Bayside.Tests.Engine.Graphics;
using Sorvi.Rendering;

namespace Bayside.Tests.Game.Rendering;

/// <summary>Screen-space reflections on real pixels: a bright card hangs over a floor that mirrors it.</summary>
[Collection(nameof(SdlTests))]
public class ReflectionPictureTests(PictureTests.Screen screen) : IClassFixture<PictureTests.Screen>
{
    /// <summary>
    /// The card is one unit high, so it spans heights 1 to 2 and its mirror image -1 to -2.
    /// </summary>
    private static readonly Vector3 CardMiddle = new(0, 1.5f, 7);

    [Fact]
    public void AMirrorFloorShowsTheCardWhereGeometryPutsIt()
    {
        using var test = Set(floorSmoothness: 1);
        var camera = test.World.Stage.ActiveCamera!;
        var rows = ReflectedRows(test);

        // The card's bottom and top edges, mirrored in the floor, seen from above in picture rows.
        float nearer = 179 - camera.ToScreen(CardMiddle with { Y = -1 }).Y;
        // ToScreen counts rows from the bottom and the picture from the top of its 180 rows, so
        // 179 - y converts. The reflection is upside down: the card's lower edge gives the upper
        // row, rows[0].
        float further = 179 - camera.ToScreen(CardMiddle with { Y = -2 }).Y;
        Assert.True(rows.Length > 0, "Nothing is reflected.");
        Assert.InRange(rows[0], nearer - 2, nearer + 2);
        Assert.InRange(rows[^1], further - 2, further + 2);
    }

    [Fact]
    public void AMirrorGivesBackASmallLightNearlyAsBrightlyAsALargeOne()
    {
        // Round a small light's reflection many neighbouring rays pass it by. They leave less of each pixel covered,
        // but must not outweigh the rays that met it. Unblurred, as the median would take so small a light for noise.
        float Brightest(float size)
        {
            using var test = Set(floorSmoothness: 1);
            var card = test.World.Entities.First(entity =>
                entity.Name == "Card" && entity.Transform.Position == CardMiddle
            );
            card.Transform.LocalScale = new(size);
            volume.Get<PostProcessVolume>().profile.Get<StochasticReflections>()!.blurring.Override(false);
            var (off, on) = (Draw(test, effect: false), Draw(test, effect: true, frames: 12));
            // Searches rows 92 to 179 of the middle column, from just below the centre to the
            // bottom edge.
            return Enumerable.Range(92, 88).Max(y => Gain(off, on, 160, y));
        }

        float large = Brightest(1);
        // Side 0.3 leaves 9 percent of the large card's area, yet over half of the peak brightness
        // has to survive.
        float small = Brightest(0.3f);
        Assert.True(
            small > large * 0.5f,
            $"The large card's reflection brightens the floor by {large}, the small one's by {small}."
        );
    }

    [Fact]
    public void ARoughFloorBlursTheReflectionAndAMattOneShowsNone()
    {
        float Sharpness(float smoothness)
        {
            using var test = Set(smoothness);
            var (off, on) = (Draw(test, effect: false), Draw(test, effect: true, frames: 12));
            float sharpest = 0;
            // Takes the largest jump between neighbouring rows: a crisp edge gives a steep one, a
            // blurred edge spreads it over many rows.
            for (int y = 100; y < 170; y++)
                sharpest = MathF.Max(sharpest, MathF.Abs(Gain(off, on, 160, y) - Gain(off, on, 160, y + 1)));
            return sharpest;
        }

        float mirror = Sharpness(1);
        Assert.InRange(Sharpness(0.55f), 0, mirror * 0.6f);

        using var matt = Set(floorSmoothness: 0);
        var (plain, treated) = (Draw(matt, effect: false), Draw(matt, effect: true, frames: 4));
        Assert.All(Enumerable.Range(0, plain.Pixels.Length), i =>
            Assert.InRange(Math.Abs(plain.Pixels[i].R - treated.Pixels[i].R), 0, 2)
        );
    }

    [Fact]
    public void AStillViewsNoiseFallsOverSixtyFourFrames()
    {
        using var test = Set(floorSmoothness: 0.45f);
        var frames = new List<Texture>();
        for (int i = 0; i < 64; i++)
            frames.Add(Draw(test, effect: true));

        // How far a frame strays from where the last few settle, over the reflection's patch.
        float Noise(Texture frame)
        {
            float sum = 0;
            for (int y = 100; y < 160; y++)
            {
                for (int x = 120; x < 200; x++)
                {
                    // The mean of frames 58 to 63 stands for the settled picture. Frame 56, judged
                    // below, lies outside it and so is not compared with itself.
                    float settled = frames.TakeLast(6).Average(late => late[x, y].R + late[x, y].G + 0f);
                    sum += MathF.Abs(frame[x, y].R + frame[x, y].G - settled);
                }
            }
            return sum;
        }

        float early = Noise(frames[1]);
        float late = Noise(frames[56]);
        Assert.True(late < early * 0.5f, $"The reflection strayed by {early} at first and by {late} later.");
    }

    [Fact]
    public void ABoxDrivingPastLeavesNoLastingGhost()
    {
        using var test = Set(floorSmoothness: 0.9f);
        var box = test.World.Entities.First(entity => entity.Name == "Card" && entity.Transform.Position == CardMiddle);
        var camera = test.World.Stage.ActiveCamera!;
        Draw(test, effect: true, frames: 8);
        for (int i = 0; i <= 30; i++)
        {
            // X runs from -2 at i = 0 through 0 at i = 15 to 2 at i = 30.
            box.Transform.Position = CardMiddle with { X = -2 + 4 * i / 30f };
            Draw(test, effect: true);
        }
        var settled = Draw(test, effect: true, frames: 20);
        box.Shown = false;
        var floorOnly = Draw(test, effect: false);

        // Where the box's reflection was when it stood at the start.
        var was = camera.ToScreen(CardMiddle with { X = -2, Y = -1.5f });
        // The box now stands at X 2, so at its old spot the settled picture must match the bare
        // floor within 4 levels.
        var (x, y) = ((int)was.X, 179 - (int)was.Y);
        Assert.InRange(Gain(floorOnly, settled, x, y), -4, 4);
    }

    [Fact]
    public void SwitchingItAndResizingAHundredTimesLeaksNothing()
    {
        using var test = Set(floorSmoothness: 1);
        Draw(test, effect: true);
        Draw(test, effect: false);
        // Counted after both modes have drawn once, so objects made on first use are in the
        // baseline.
        int live = screen.View.LiveObjects;
        for (int i = 0; i < 100; i++)
        {
            // Every tenth frame shrinks to a single pixel. The others cycle through widths 40 to
            // 280 and heights 30 to 150, so i = 10 gives 160 by 30.
            test.World.Stage.ScreenSize = i % 10 == 3 ? new(1, 1) : new(40 + i % 7 * 40, 30 + i % 5 * 30);
            Draw(test, effect: i % 2 == 0);
        }
        test.World.Stage.ScreenSize = new(320, 180);
        // Back at the first size with the effect off, these frames give any objects still held for
        // recent frames time to go before the count.
        for (int i = 0; i < 8; i++)
            Draw(test, effect: false);

        Assert.InRange(screen.View.LiveObjects, 0, live);
    }

    [Fact]
    public void WithoutComputeShadersTheEffectStaysOffAndTheViewIsStillDrawn()
    {
        using var test = Set(floorSmoothness: 1);
        var plain = Draw(test, effect: false);
        // Left false, this would switch the reflections off for the other tests on the shared
        // device, hence the finally block.
        screen.View.Renderer.Device.HasCompute = false;
        try
        {
            var treated = Draw(test, effect: true, frames: 2);
            Assert.False(test.World.Stage.Gpu.SupportsComputeShaders);
            Assert.Equal(plain.Pixels, treated.Pixels);
        }
        finally
        {
            screen.View.Renderer.Device.HasCompute = true;
        }
    }

    /// <summary>The rows in the middle column that the reflections brighten.</summary>
    private int[] ReflectedRows(TestWorld test)
    {
        var (off, on) = (Draw(test, effect: false), Draw(test, effect: true, frames: 12));
        // Rows come in ascending order, so the first and last are the reflection's edges; the
        // array is empty when no gain passes 12.
        return [.. Enumerable.Range(92, 88).Where(y => Gain(off, on, 160, y) > 12)];
    }

    /// <summary>
    /// Red alone is enough, as the card's colour is strongest there. A positive result means the
    /// effect brightened the pixel.
    /// </summary>
    private static float Gain(Texture off, Texture on, int x, int y) => on[x, y].R - off[x, y].R;

    /// <summary>
    /// Holds the volume of the latest Set only, and Draw switches this one whatever world it is
    /// given, so finish with one scene before building the next.
    /// </summary>
    private Entity volume = null!;

    private TestWorld Set(float floorSmoothness)
    {
        var test = new TestWorld(scene =>
        {
            scene.Atmosphere = new() { Clouds = 0 };
            scene.AddCamera(new(0, 1.2f, 0), Quaternion.Euler(8, 0, 0)).RenderingPath = RenderingPath.Deferred;
            scene.AddSun(Quaternion.Euler(50, 30, 0));
            var floor = new Material("Floor") { Color = new(0.12f, 0.13f, 0.16f), Smoothness = floorSmoothness };
            scene.AddCard(floor, default, 60, Props.Down, isStill: true);
            scene.AddCard(Props.Unlit(new(1, 0.85f, 0.3f)), CardMiddle, 1);
            var profile = new PostProcessProfile();
            var reflections = profile.Add(new StochasticReflections());
            reflections.enabled.Override(true);
            reflections.intensity.Override(1);
            volume = scene.Add("Reflections");
            volume.Add(new PostProcessVolume { profile = profile });
        });
        // The tests' pixel numbers rest on this size: column 160 is the middle and row 179 the
        // last.
        test.World.Stage.ScreenSize = new(320, 180);
        test.World.Stage.Quality.AntiAliasing = 0;
        return test;
    }

    private Texture Draw(TestWorld test, bool effect, int frames = 1)
    {
        volume.Shown = effect;
        for (int i = 0; i < frames; i++)
            screen.View.Draw(test.World);
        return screen.View.Capture();
    }
}
