using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using Bayside.Engine.Graphics.Post;
using Brenlow;
using Sorvi.Rendering;

namespace Bayside.Playtest;

/// <summary>
/// The wet pad with the reflections off and on, every debug view of the effect, each way of smoothing edges, and
/// shafts of sunlight; then the wet night track from the chase camera's height and its grid from in front, without and with them.
/// </summary>
public sealed class ReflectionsSheet : Sheet
{
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>Frames drawn before a picture is kept, so that the temporal filters have settled.</summary>
    private const int Settling = 24;

    public override string Name => "reflections";

    /// <summary>Places round the night track, in metres along the lap, where the lamps and the signs crowd the road.</summary>
    private static readonly float[] TrackPlaces = [0, 150, 330, 640, 870, 1100];

    public override void Make(SheetFolder folder)
    {
        MakePad(folder);
        MakeTrack(folder);
    }

    private static void MakeTrack(SheetFolder folder)
    {
        using var studio = new Studio(NightCity.Build);
        // As the player chooses them on the settings screen: the race starts with them on, at full size.
        studio.World.Preferences.SetInt(RaceKeys.Reflection, 1);
        var camera = studio.Camera;
        camera.FieldOfView = 55;
        camera.FarClip = Daylight.ViewDistance;
        studio.Wait(1.5f);
        var volume = studio.World.FindByName("Reflections")!;
        var plan = NightCity.Plan;
        List<Texture> pictures = [];
        void OffAndOn(string place)
        {
            camera.RenderingPath = RenderingPath.Forward;
            volume.Shown = false;
            pictures.Add(Settled(studio, $"{place}, reflections off"));
            camera.RenderingPath = RenderingPath.Deferred;
            volume.Shown = true;
            pictures.Add(Settled(studio, $"{place}, reflections on"));
        }
        foreach (float at in TrackPlaces)
        {
            var (here, ahead) = (plan.At(at), plan.At(at + 30));
            // Where the chase camera rides, above and behind the car.
            var eye = here.Point + Vector3.Up * 2.6f;
            camera.Transform.SetPose(eye, Quaternion.LookAlong(ahead.Point - eye));
            OffAndOn($"{at:F0} m");
        }

        // The grid from in front, its cars mirrored in the wet road.
        var car = studio.World.FindByTag(Tags.Player)!.Transform;
        var front = car.Position + car.Forward * 14 + Vector3.Up * 1.6f;
        camera.Transform.SetPose(front, Quaternion.LookAlong(car.Position - car.Forward * 10 - front));
        OffAndOn("The grid");
        folder.Save("night-track", columns: 2, pictures);
    }

    private static void MakePad(SheetFolder folder)
    {
        using var studio = new Studio(WetPad.Build);
        var camera = studio.Camera;
        camera.RenderingPath = RenderingPath.Deferred;
        camera.FieldOfView = 55;
        camera.FarClip = 2400;
        studio.Camera.Transform.SetPose(WetPad.CameraPlace, Quaternion.Euler(8, 0, 0));
        studio.Wait(0.5f);
        var volume = studio.World.FindByName("Reflections")!;
        var effect = volume.Get<PostProcessVolume>().profile.Get<StochasticReflections>()!;

        volume.Shown = false;
        var off = Settled(studio, "Reflections off");
        volume.Shown = true;
        folder.Save("off-and-on", columns: 2, [off, Settled(studio, "Reflections on")]);

        folder.Save(
            "debug-views",
            columns: 2,
            [
                .. Enum.GetValues<SSRDebugPass>()
                    .Select(view =>
                    {
                        effect.debugPass.Override(view);
                        return Settled(studio, view.ToString());
                    }),
            ]
        );
        effect.debugPass.Override(SSRDebugPass.Combine);

        studio.Camera.Transform.SetPose(new(-2, 1.3f, 2), Quaternion.Euler(10, 30, 0));
        folder.Save(
            "anti-aliasing",
            columns: 2,
            [
                .. Enum.GetValues<AntiAliasingMode>()
                    .Select(mode =>
                    {
                        camera.AntiAliasing = mode;
                        return Enlarged(Settled(studio, mode.ToString()), 3);
                    }),
            ]
        );
        camera.AntiAliasing = AntiAliasingMode.None;

        // With the floodlight's head across the sun.
        var towardsSun = Quaternion.Yaw(20) * Vector3.Forward;
        studio.Camera.Transform.SetPose(WetPad.Mast - towardsSun * 7.6f + Vector3.Up, Quaternion.Euler(-34, 20, 0));
        var without = Settled(studio, "Without sun shafts");
        camera.HasSunShafts = true;
        folder.Save("sun-shafts", columns: 2, [without, Settled(studio, "With sun shafts")]);
    }

    private static Texture Settled(Studio studio, string caption)
    {
        for (int i = 0; i < Settling; i++)
            studio.Photograph(caption, Width, Height);
        return studio.Photograph(caption, Width, Height);
    }

    /// <summary>The middle of a picture, each pixel made a block, so that edges can be judged.</summary>
    private static Texture Enlarged(Texture picture, int scale)
    {
        var (width, height) = (picture.Width, picture.Height);
        var enlarged = new Texture(picture.Name, width, height);
        var (left, top) = (width / 2 - width / scale / 2, height / 2 - height / scale / 2);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                enlarged[x, y] = picture[left + x / scale, top + y / scale];
        }
        return enlarged;
    }
}
