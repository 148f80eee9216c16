/*
 * Draws small scenes with OpenGL, captures the picture and compares pixels with an effect on and
 * off, or against a reference. Stage builds the world and fixes the picture at 160 by 90, which
 * the pixel positions in the tests depend on. Draw renders one frame through the shared screen and
 * returns what it shows. Tests keep hold of the volume, car or camera so as to change it between
 * draws of the same scene.
 */
using Bayside.Content.Scenes;
using Bayside.Desktop.OpenGl;
using Bayside.Engine.Graphics.Post;
using Bayside.Tests.Engine.Graphics;

namespace Bayside.Tests.Desktop.OpenGl;

/// <summary>Post-processing on real pixels.</summary>
[Collection(nameof(SdlTests))]
public class EffectTests(PictureTests.Screen screen) : IClassFixture<PictureTests.Screen>
{
    [Fact]
    public void TheTownsModestProfileGlowsRoundBrightThingsAndDarkensTheCorners()
    {
        Entity volume = null!;
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(new(0.3f, 0.35f, 0.4f)), new(0, 0, 9), 30);
            scene.AddCard(Props.Unlit(Color.White), new(0, 0, 5), 0.6f);
            volume = CityPostProcessing.AddTo(scene);
        });
        // The same scene is drawn without and then with the volume, so a difference between the
        // pictures comes from the effects and not from the cards.
        volume.Shown = false;
        var plain = Draw(test);
        volume.Shown = true;
        var treated = Draw(test);

        // Beside the card against further off, and in a corner against the middle; the card itself stays white.
        int Glow(Texture picture) => picture[92, 45].R - picture[120, 45].R;
        // The contrast must grow by more than 6 of 255 levels, so a rounding difference does not
        // pass for a glow.
        Assert.True(Glow(treated) > Glow(plain) + 6, $"No glow: {Glow(plain)} became {Glow(treated)}.");
        int Shade(Texture picture) => picture[120, 45].R - picture[2, 2].R;
        Assert.True(Shade(treated) > Shade(plain) + 6, $"No vignette: {Shade(plain)} became {Shade(treated)}.");
        Assert.InRange(treated[80, 45].R, 245, 255);
    }

    [Fact]
    public void SwitchingEffectsAndSizesOverAndOverLeaksNothing()
    {
        Entity volume = null!;
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(Color.White), new(0, 0, 5), 0.6f);
            volume = CityPostProcessing.AddTo(scene);
        });
        Draw(test);
        // Counted after a draw with the effects on, so that what they need is already included.
        int live = screen.View.LiveObjects;
        for (int i = 0; i < 100; i++)
        {
            volume.Shown = i % 2 == 1;
            // Widths repeat after 7 steps, heights after 5 and the switch after 2, so 70 steps go
            // through all their combinations and 100 come back to some of them.
            test.World.Stage.ScreenSize = new(40 + i % 7 * 30, 30 + i % 5 * 20);
            Draw(test);
        }
        // Returns to the size and effects in use when live was counted, so that the two counts can
        // be compared.
        test.World.Stage.ScreenSize = new(160, 90);
        volume.Shown = true;
        for (int i = 0; i < 8; i++)
            Draw(test);

        Assert.InRange(screen.View.LiveObjects, 0, live);
    }

    [Theory]
    [InlineData(AntiAliasingMode.FastApproximate, 0.55f)]
    [InlineData(AntiAliasingMode.SubpixelMorphological, 0.55f)]
    [InlineData(AntiAliasingMode.Temporal, 0.45f)]
    public void EachAntiAliasingModeComesCloserThanNoneToASupersampledPicture(AntiAliasingMode mode, float most)
    {
        using var test = Stage(scene =>
        {
            scene.AddCamera();
            scene.AddCard(Props.Unlit(Color.Black), new(0, 0, 9), 30);
            // The cards are turned by 9 and 40 degrees because edges in line with the pixels would
            // show no steps to smooth.
            scene.AddCard(Props.Unlit(Color.White), new(0, 0, 5), 4, Quaternion.Euler(0, 0, 9));
            scene.AddCard(Props.Unlit(Color.White), new(-2.5f, 0, 5), 1.5f, Quaternion.Euler(0, 0, 40));
        });
        var camera = test.World.Stage.ActiveCamera!;
        Texture Take(AntiAliasingMode smoothing, int scale, int frames = 1)
        {
            test.World.Stage.ScreenSize = new Vector2(160, 90) * scale;
            camera.AntiAliasing = smoothing;
            // The earlier frames are drawn but not captured; they build up the history that
            // temporal smoothing draws on.
            for (int i = 0; i < frames - 1; i++)
                screen.View.Draw(test.World);
            return Draw(test);
        }
        var truth = new float[160 * 90];
        var large = Take(AntiAliasingMode.None, 8);
        // Averages each 8 by 8 block of the 1280 by 720 picture into one pixel, every sample
        // adding a 64th. Sample 11537 is at row 9, column 17, so it goes to row 1, column 2, which
        // is index 162.
        for (int i = 0; i < large.Pixels.Length; i++)
            truth[i / large.Width / 8 * 160 + i % large.Width / 8] += large.Pixels[i].R / 64f;
        float Error(Texture picture) => picture.Pixels.Zip(truth, (pixel, right) => MathF.Abs(pixel.R - right)).Sum();

        float none = Error(Take(AntiAliasingMode.None, 1));
        float smoothed = Error(Take(mode, 1, frames: mode == AntiAliasingMode.Temporal ? 24 : 1));

        // Errors are summed over the picture and taken relative to no smoothing: 0.55 means that
        // at most 55% of the error is left.
        Assert.InRange(smoothed / none, 0, most);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.21f)]
    public void TemporalSmoothingKeepsWhatTheCameraPassesOrFollowsAsSharpAsWhenBothStandStill(float carSpeed)
    {
        // Fine bars, two pixels wide: reprojected wrongly, their history would come from the gaps and smear them
        // grey. A car that the camera follows moves with it, and only its own motion tells that it stays put.
        Entity car = null!;
        using var test = Stage(scene =>
        {
            scene.AddCamera().RenderingPath = RenderingPath.Deferred;
            scene.AddCard(Props.Unlit(Color.Black), new(0, 0, 30), 80, isStill: true);
            car = scene.Add("Car", new(0, 0, 5));
            var white = Props.Unlit(Color.White);
            for (int i = -8; i <= 8; i++)
            {
                var bar = car.AddChild("Bar", new(i * 0.26f, 0, 0));
                bar.Transform.LocalScale = new(0.13f, 1.5f, 1);
                bar.Add(new MeshRenderer(Props.Card, white));
            }
        });
        var camera = test.World.Stage.ActiveCamera!;
        camera.AntiAliasing = AntiAliasingMode.Temporal;

        // Speeds are distances per frame. Sixteen frames fill the history, then the differences
        // between neighbours are added up along row 45; smeared bars give a lower sum.
        float Contrast(float cameraSpeed, float carSpeed)
        {
            for (int i = 0; i < 16; i++)
            {
                camera.Transform.Position = new(cameraSpeed * i, 0, 0);
                car.Transform.Position = new(carSpeed * i, 0, 5);
                screen.View.Draw(test.World);
            }
            var picture = screen.View.Capture();
            // The window of 40 pixels is centred on where the car appears, as the camera may have
            // left it behind. It stays within the bars, which span about 66 pixels.
            var middle = (int)camera.ToScreen(car.Transform.Position).X;
            float sum = 0;
            for (int x = middle - 20; x < middle + 20; x++)
                sum += MathF.Abs(picture[x, 45].R - picture[x + 1, 45].R);
            return sum;
        }

        float still = Contrast(0, 0);
        // With a car speed of 0 the camera passes the car; with 0.21 both move alike and the car
        // stays in place on the screen.
        float moving = Contrast(0.21f, carSpeed);
        Assert.True(moving > still * 0.75f, $"The bars' edges add up to {still} standing and {moving} on the move.");
    }

    [Fact]
    public void SunShaftsLightTheAirRoundWhatStandsAgainstTheSunAndNothingFarFromIt()
    {
        using var test = Stage(scene =>
        {
            scene.Atmosphere = new() { Clouds = 0 };
            // The camera looks up by 10 degrees and the sun shines down by 10 the opposite way, so
            // the camera faces straight into it.
            scene.AddCamera(default, Quaternion.Euler(-10, 0, 0));
            scene.AddSun(Quaternion.Euler(10, 180, 0));
            scene.AddCard(Props.Unlit(new(0.2f, 0.2f, 0.25f)), new(0.4f, 1.3f, 8), 1.2f, Quaternion.Euler(-10, 0, 0));
            scene.AddCard(Props.Unlit(new(0.2f, 0.2f, 0.25f)), new(0, -3, 8), 3);
        });
        var camera = test.World.Stage.ActiveCamera!;
        var plain = Draw(test);
        camera.HasSunShafts = true;
        var shafts = Draw(test);

        // On the blocker just below the sun, and on the ground far off to the side.
        Assert.True(shafts[80, 22].R > plain[80, 22].R + 10, $"No shafts: {plain[80, 22]} became {shafts[80, 22]}.");
        // A small change is allowed, but far less than the rise of more than 10 asked for near the
        // sun.
        Assert.InRange(shafts[2, 88].R - plain[2, 88].R, -2, 4);
    }

    private static TestWorld Stage(Action<Scene> build)
    {
        var test = new TestWorld(build);
        test.World.Stage.ScreenSize = new(160, 90);
        // Turns off the smoothing set by the quality level, so that edges are smoothed only by
        // what a test asks of its camera.
        test.World.Stage.Quality.AntiAliasing = 0;
        return test;
    }

    private Texture Draw(TestWorld test)
    {
        screen.View.Draw(test.World);
        return screen.View.Capture();
    }
}
