/*
 * Draws small staged scenes through OpenGL and checks the pixels that come back. A test builds a
 * world with Stage, renders and captures it with Draw, then usually hands Shows a world position,
 * which the active camera turns into the pixel to compare. Tests that use Draw share the offscreen
 * view held by Screen, while the edge-smoothing and shader tests make a view or context of their
 * own. Draw does not advance the world, so a test that destroys an entity runs a frame before the
 * next picture.
 */
using Bayside.Desktop.OpenGl;
using Bayside.Tests.Engine.Graphics;

namespace Bayside.Tests.Desktop.OpenGl;

/// <summary>Real pixels. These share a collection with every other test that starts SDL.</summary>
[Collection(nameof(SdlTests))]
public class PictureTests(PictureTests.Screen screen) : IClassFixture<PictureTests.Screen>
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void ThingsAppearWhereTheCameraSaysAndOnlyFromTheFront()
    {
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(Blue), new(0, 0, 9), 30);
            scene.AddCard(Props.Unlit(Red), new(2, 1, 5));
            scene.AddCard(Props.Unlit(Red), new(-2, 1, 5), rotation: Quaternion.Yaw(180));
            // A negative scale reverses the winding of the triangles, but the card still faces the
            // camera, so it must not be culled like the one turned by 180 degrees.
            scene.AddCard(Props.Unlit(Red), new(-2, -1, 5)).Transform.LocalScale = new(-1, 1, 1);
        });

        var picture = Draw(test);

        Shows(Red, picture, test, new(2, 1, 5));
        Shows(Blue, picture, test, new(-2, 1, 5));
        Shows(Red, picture, test, new(-2, -1, 5));
        Shows(Blue, picture, test, new(2, -1, 5));
    }

    [Fact]
    public void EveryOneOfManyCopiesIsDrawnAndFineStripesBlurToTheirMean()
    {
        // The even width makes alternation by index come out as upright stripes. Fifteen cards in
        // a row share 160 pixels, so a card is about ten pixels wide and many of its 128 columns
        // fall on each pixel.
        var stripes = new Texture("Stripes", 128, 2);
        for (int i = 0; i < stripes.Pixels.Length; i++)
            stripes.Pixels[i] = i % 2 == 0 ? Red : Blue;
        var material = Props.Unlit(Color.White, texture: stripes);
        Vector3[] places = [.. Enumerable.Range(0, 120).Select(i => new Vector3(i % 15 - 7, i / 15 - 4, 10))];
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            foreach (var place in places)
                scene.AddCard(material, place);
        });

        var picture = Draw(test);

        Assert.All(places, place => Shows(new(0.5f, 0, 0.5f), picture, test, place));
    }

    /// <summary>
    /// The veil's alpha counts differently in each mode. Opaque ignores it; Cutout drops the pixel
    /// at 0.4 and keeps it whole at 0.6; Transparent gives 0.4 of red and 1 - 0.4 = 0.6 of the blue
    /// behind; Additive adds 0.4 of red and leaves blue at 1.
    /// </summary>
    [Theory]
    [InlineData(Blending.Opaque, 0.4f, 1, 0)]
    [InlineData(Blending.Cutout, 0.4f, 0, 1)]
    [InlineData(Blending.Cutout, 0.6f, 1, 0)]
    [InlineData(Blending.Transparent, 0.4f, 0.4f, 0.6f)]
    [InlineData(Blending.Additive, 0.4f, 0.4f, 1)]
    public void RedBlendsOverBlue(Blending blending, float alpha, float red, float blue)
    {
        var texture = new Texture("Veil", 1, 1) { [0, 0] = Red.WithAlpha(alpha) };
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(Color.White, blending, texture), new(0, 0, 3));
            scene.AddCard(Props.Unlit(Blue), new(0, 0, 9), 30);
        });

        Shows(new(red, 0, blue), Draw(test), test, new(0, 0, 3));
    }

    /// <summary>
    /// The sun slopes down at 40 degrees towards positive x, so a caster at height 3 throws its
    /// shadow 3 / tan 40, about 3.6, along x and not at all along z. Sunlit ground shows its own
    /// 0.5, shaded ground only the sky's share, 0.5 * 0.6 = 0.3.
    /// </summary>
    [Fact]
    public void SunlitGroundKeepsItsColourWithoutAcneAndShadowsLeaveTheSkyLight()
    {
        var ground = new Material("Ground") { Color = Grey };
        Entity awning = null!,
            mover = null!;
        using var test = Stage(scene =>
        {
            scene.Atmosphere = new() { SkyLight = new(0.6f, 0.6f, 0.6f) };
            scene.AddCamera(new(0, 10, 0), Props.Down);
            scene.AddSun(Quaternion.Euler(40, 90, 0));
            scene.AddCard(ground, default, 100, Props.Down, isStill: true);
            mover = scene.AddCard(ground, new(-4, 3, 3), 2, Props.Down);
            awning = scene.AddCard(ground, new(1, 3, 3), 2, Props.Down, isStill: true);
        });
        // The mover's shadow is centred near x = -4 + 3.6 = -0.4 and the awning's near 1 + 3.6 =
        // 4.6, each 2 wide. At both points the camera sees the ground past the cards themselves.
        var (inShadow, underAwning) = (new Vector3(-0.8f, 0, 3), new Vector3(4.6f, 0, 3));

        var picture = Draw(test);

        Shows(Grey * 0.6f, picture, test, inShadow);
        // The shadows stay between z = 2 and z = 4, so this row is in full sun. Its 77 close
        // samples catch bands of false self-shadowing that a few points could miss.
        for (float x = -5; x < 5; x += 0.13f)
            Shows(Grey, picture, test, new(x, 0, -2));

        // A moving caster's shadow goes with it, and leaves nothing behind where it fell.
        var step = new Vector3(-3, 0, 0);
        mover.Transform.Position += step;
        // The second picture, with nothing changed in between, catches a shadow that is right only
        // just after the move.
        for (int i = 0; i < 2; i++)
        {
            var moved = Draw(test);
            Shows(Grey, moved, test, inShadow);
            Shows(Grey * 0.6f, moved, test, inShadow + step);
        }
        mover.Transform.Position -= step;
        Shows(Grey * 0.6f, Draw(test), test, inShadow);

        // Still shadows are kept between frames, and must follow both the camera and the scene.
        Shows(Grey * 0.6f, Draw(test), test, underAwning);
        test.World.Stage.ActiveCamera!.Transform.Position += new Vector3(6, 0, 6);
        Shows(Grey * 0.6f, Draw(test), test, underAwning);
        awning.Destroy();
        test.Frames();
        Shows(Grey, Draw(test), test, underAwning);

        test.World.Stage.Quality.Shadows = false;
        Shows(Grey, Draw(test), test, inShadow);
    }

    /// <summary>
    /// With sky and ground light black, only the three fixtures can light a point. The dark points
    /// test their limits: (-3, 0, 0) is 2 to the side of the spot, outside its cone, and (2.5, 0,
    /// 0) is more than 2 from the bulb, beyond its range.
    /// </summary>
    [Fact]
    public void LampsAndProjectorsFallOnTheirOwnPatchOfANightStreet()
    {
        using var test = Stage(scene =>
        {
            scene.Atmosphere = new() { SkyLight = Color.Black, GroundLight = Color.Black };
            scene.AddCamera(new(0, 10, 0), Props.Down);
            scene.AddCard(new Material("Ground"), default, 100, Props.Down, isStill: true);
            scene.Add("Spot", new(-5, 3, 0), Props.Down).Add(new Light(LightKind.Spot) { Color = Red, Intensity = 9 });
            scene
                .Add("Bulb", new(5, 0.5f, 0))
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = Blue,
                        Intensity = 9,
                        Range = 2,
                    }
                );
            scene
                .Add("Neon", new(0, 0.3f, 3))
                .Add(new Projector(Projector.Spot(Grey, Blending.Additive)) { Size = new(3, 3) });
        });

        var picture = Draw(test);

        Shows(Red, picture, test, new(-5, 0, 0));
        Shows(Color.Black, picture, test, new(-3, 0, 0));
        Shows(Blue, picture, test, new(5, 0, 0));
        Shows(Color.Black, picture, test, new(2.5f, 0, 0));
        Shows(Grey, picture, test, new(0, 0, 3));
    }

    /// <summary>
    /// The first picture supplies the expected colour: at a distance of 700 the red hill must
    /// already match the sky that shows once it is gone, with or without stars.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void FarThingsMeltIntoTheSky(float stars)
    {
        Entity hill = null!;
        using var test = Stage(scene =>
        {
            scene.Atmosphere = new() { Clouds = 0, Stars = stars };
            scene.AddCamera();
            scene.AddSun(Quaternion.Euler(30, 140, 0));
            hill = scene.AddCard(Props.Unlit(Red), new(0, 0, 700), 300);
        });
        var place = new Vector3(0, 20, 700);

        var hazed = ColorAt(Draw(test), test, place);
        hill.Destroy();
        test.Frames();

        Shows(hazed, Draw(test), test, place);
    }

    [Fact]
    public void TheDeferredPathDrawsWhatTheForwardOneDoes()
    {
        var checks = new Texture("Checks", 4, 4);
        // Adding the row number i / 4 shifts alternate rows by one, which makes a checkerboard:
        // texel 0 gives 0 and texel 4 gives 5. Texels with an even sum have alpha 0.2 and become
        // holes.
        for (int i = 0; i < checks.Pixels.Length; i++)
            checks.Pixels[i] = (i + i / 4) % 2 == 0 ? Color.White.WithAlpha(0.2f) : new Color(0.9f, 0.7f, 0.3f);
        using var test = Stage(scene =>
        {
            scene.Atmosphere = new()
            {
                SkyLight = new(0.5f, 0.55f, 0.6f),
                HazeStart = 10,
                HazeEnd = 60,
            };
            scene.AddCamera(new(0, 4, -6), Quaternion.Euler(25, 0, 0));
            scene.AddSun(Quaternion.Euler(40, 60, 0));
            scene.AddCard(new Material("Ground") { Color = Grey, Smoothness = 0.6f }, default, 100, Props.Down, true);
            scene.AddCard(new Material("Paint") { Color = Red, Smoothness = 0.9f }, new(-1.5f, 1, 2), 2);
            scene.AddCard(
                new Material("Back") { Color = Blue, IsTwoSided = true },
                new(1.5f, 1, 3),
                2,
                Quaternion.Yaw(160)
            );
            scene.AddCard(new Material("Grille") { Texture = checks, Blending = Blending.Cutout }, new(0, 2, 5), 2);
            scene.AddCard(Props.Unlit(new(0.2f, 0.9f, 0.4f)), new(3, 0.5f, 1), 0.6f);
            scene.AddCard(
                Props.Unlit(Red, Blending.Transparent, new("Veil", 1, 1) { [0, 0] = Red.WithAlpha(0.5f) }),
                new(0, 1, 0),
                1
            );
            scene
                .Add("Bulb", new(-3, 0.6f, 0))
                .Add(
                    new Light(LightKind.Point)
                    {
                        Color = Blue,
                        Intensity = 4,
                        Range = 3,
                    }
                );
            scene.Add("Spot", new(3, 3, 3), Props.Down).Add(new Light(LightKind.Spot) { Color = Red, Intensity = 5 });
        });
        test.World.Stage.Quality.AntiAliasing = 0;
        var camera = test.World.Stage.ActiveCamera!;

        var forward = Draw(test);
        camera.RenderingPath = RenderingPath.Deferred;
        var deferred = Draw(test);

        int unlike = forward.Pixels.Zip(deferred.Pixels).Count(pair => Differ(pair.First, pair.Second) > 3);
        // Of 160 * 90 = 14400 pixels, at most 36 may differ by more than 3 levels in a channel,
        // and the next check lets none exceed 24.
        Assert.True(unlike <= forward.Pixels.Length / 400, $"{unlike} pixels of {forward.Pixels.Length} differ.");
        Assert.InRange(forward.Pixels.Zip(deferred.Pixels).Max(pair => Differ(pair.First, pair.Second)), 0, 24);

        static int Differ(Color32 a, Color32 b) =>
            Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
    }

    /// <summary>
    /// The 9 degree roll makes the square's edges cut through pixels. Four samples must at least
    /// halve the summed error against a reference averaged from a larger picture.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SmoothedEdgesComeCloserToTheTrueLine(bool spareNoCost)
    {
        using var view = new OffscreenView(spareNoCost);
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(Color.Black), new(0, 0, 9), 30);
            scene.AddCard(Props.Unlit(Color.White), new(0, 0, 5), 4, Quaternion.Euler(0, 0, 9));
        });
        Texture Take(int samples, int scale)
        {
            test.World.Stage.ScreenSize = new Vector2(160, 90) * scale;
            test.World.Stage.Quality.AntiAliasing = samples;
            view.Draw(test.World);
            return view.Capture();
        }
        var truth = new float[160 * 90];
        var large = Take(0, 8);
        // Averages each 8 by 8 block of the 1280 by 720 picture into one pixel, as 64 shares of
        // 1/64. Row 9, column 17 goes to row 9 / 8 = 1, column 17 / 8 = 2, which is index 162.
        for (int i = 0; i < large.Pixels.Length; i++)
            truth[i / large.Width / 8 * 160 + i % large.Width / 8] += large.Pixels[i].R / 64f;
        float Error(Texture picture) => picture.Pixels.Zip(truth, (pixel, right) => MathF.Abs(pixel.R - right)).Sum();

        Assert.InRange(Error(Take(4, 1)) / Error(Take(0, 1)), 0, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOverlayIsSharpAndHasNoDarkFringeHoweverCoarseTheView(bool hasCamera)
    {
        using var test = Stage(scene => scene.AddCamera().Enabled = hasCamera);
        var stage = test.World.Stage;
        stage.Quality.PixelBudget = 100;
        var background = Draw(test);
        var fading = new Texture("Fading", 1, 2)
        {
            Repeats = false,
            [0, 0] = Color.White,
            [0, 1] = Color.Clear,
        };
        var corners = Props.Corners();
        // Spreads the unit card over 40 pixels around (31, 70), so it covers x from 11 to 51 and y
        // from 50 to 90. Overlay y runs upwards, which puts it in picture rows 0 to 39.
        foreach (ref var corner in corners.AsSpan())
            corner.Position = corner.Position * 40 + new Vector3(31, 70, 0);
        stage.Overlay.Fill(corners, Props.Card.Indices);
        stage.OverlayTextures.Add(fading);

        var picture = Draw(test);

        // Column 10 is the last outside the card and column 11 the first inside, so an edge
        // blurred by the coarse view would alter one of them.
        Assert.Equal(background[10, 2], picture[10, 2]);
        Assert.Equal(Color.White, picture[11, 2].ToColor());
        // Row 20 is halfway down the fade, where half-strength white gives the mean of the
        // background and 255. Colour bleeding in from the clear texel could darken it.
        Assert.InRange(picture[30, 20].R - (background[30, 20].R + 255) / 2, -8, 8);
    }

    /// <summary>
    /// The first draw sets the expected number of live objects, and each reopened scene and new
    /// size must come back to it. The loop has already drawn the last size once, so the measured
    /// draw repeats a settled frame.
    /// </summary>
    [Fact]
    public void NoSizeOrChangeOfSceneLeaksAndASteadyFrameAllocatesNothing()
    {
        using var test = Stage(scene =>
        {
            scene.AddCamera(new(0, 10, 0), Props.Down);
            scene.AddSun(Props.Down);
            var paving = new Material("Paving") { Texture = new("Paving", 2, 2) };
            scene.AddCard(paving, default, 100, Props.Down, isStill: true);
            scene.AddCard(paving, Vector3.Up, 1, Props.Down).Add(new Projector(Projector.Spot(Color.Black)));
            scene.Add("Bulb", Vector3.Up).Add(new Light(LightKind.Point));
        });
        screen.View.Draw(test.World);
        int live = screen.View.LiveObjects;

        foreach (var size in new Vector2[] { new(1, 1), new(333, 2), new(1, 200), new(160, 90) })
        {
            test.World.Scenes.Open("Test");
            test.World.Stage.ScreenSize = size;
            Assert.Equal(size.X * size.Y, Draw(test).Pixels.Length);
            Assert.Equal(live, screen.View.LiveObjects);
        }

        Garbage.AssertNoneFrom(() => screen.View.Draw(test.World));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceByName()
    {
        var (log, errors) = (new Log(), new List<string>());
        log.Written += (_, message) => errors.Add(message);
        // These locals are disposed in reverse order, so the renderer goes first, while its
        // context is still in use.
        using var context = new HiddenContext();
        using var turn = context.Use();
        using var renderer = new GlRenderer(HiddenContext.GetProcAddress, log);

        // This file is only ever included, and does not compile alone.
        Assert.Null(renderer.Device.Use("atmosphere"));
        Assert.Null(renderer.Device.Use("atmosphere"));

        // The (?s) lets the dot cross line ends, as the name and the compiler's complaint may
        // stand on different lines.
        Assert.Matches("(?s)'atmosphere'.*zenith", Assert.Single(errors));
    }

    [Fact]
    public void ABrokenEffectShaderIsReportedByNameWithItsLog()
    {
        var (log, errors) = (new Log(), new List<string>());
        log.Written += (_, message) => errors.Add(message);
        using var context = new HiddenContext();
        using var turn = context.Use();
        using var renderer = new GlRenderer(HiddenContext.GetProcAddress, log);

        Assert.Null(PostProgram.Pass(renderer.Device, "atmosphere", "COMBINE", log));
        Assert.Null(PostProgram.Kernel(renderer.Device, "atmosphere", "KMain", log));

        // Exactly two messages are accepted, in the order of the calls, each naming the shader
        // with its variant or kernel.
        Assert.Collection(
            errors,
            error => Assert.Matches("(?s)'atmosphere \\(COMBINE\\)'.*zenith", error),
            error => Assert.Matches("(?s)'atmosphere \\(KMain\\)'.*(zenith|main)", error)
        );
    }

    /// <summary>
    /// Sets the screen to 160 by 90, a size that the overlay's coordinates, the reference array and
    /// the allowed pixel counts depend on. The caller disposes the result.
    /// </summary>
    private static TestWorld Stage(Action<Scene> build)
    {
        var test = new TestWorld(build);
        test.World.Stage.ScreenSize = new(160, 90);
        return test;
    }

    /// <summary>
    /// ToScreen counts y from the bottom, while row 0 of a picture is its top: at a height of 90, y
    /// = 0.5 lands in row 89. The place must lie within the camera's view.
    /// </summary>
    private static Color ColorAt(Texture picture, TestWorld test, Vector3 place)
    {
        var point = test.World.Stage.ActiveCamera!.ToScreen(place);
        return picture[(int)point.X, picture.Height - 1 - (int)point.Y].ToColor();
    }

    /// <summary>
    /// Takes one distance over all four components. The limit of 0.02 is about 5 of 255 levels if a
    /// single channel is off.
    /// </summary>
    private static void Shows(Color expected, Texture picture, TestWorld test, Vector3 place)
    {
        var seen = ColorAt(picture, test, place);
        Assert.True(
            Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f,
            $"At {place}: expected {expected}, saw {seen}."
        );
    }

    private Texture Draw(TestWorld test)
    {
        screen.View.Draw(test.World);
        return screen.View.Capture();
    }

    /// <summary>
    /// xUnit makes a new PictureTests for each test but one Screen for the class, so the view is
    /// started once and disposed after the last test.
    /// </summary>
    public sealed class Screen : IDisposable
    {
        public OffscreenView View { get; } = new();

        public void Dispose() => View.Dispose();
    }
}
