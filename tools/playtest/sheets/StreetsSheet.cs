/*
 * Photographs one built city in a single studio and saves the pictures as six pages. The local
 * functions View and Chase pose the shared camera and take each picture at once, so a page shows
 * the world as it stands when its Save call is reached. That makes the order of the steps matter:
 * the fallen lamp, the lit signals, the night and the near clip are each set up just before the
 * page that needs them. The lamp and the night are undone afterwards, so that later pages do not
 * show them.
 */
using Bayside.Content.Kit;
using Bayside.Content.Props;
using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>The town's streets, harbour and police station, from the pavement, from a car and from above.</summary>
public sealed class StreetsSheet : Sheet
{
    private const float EyeHeight = 1.7f;

    public override string Name => "city-streets";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(CityScene.Build);
        studio.Camera.FieldOfView = 55;
        studio.Camera.FarClip = Daylight.ViewDistance;
        studio.Wait(1);

        folder.Save(
            "streets",
            columns: 2,
            [
                View("A four-way junction", new(-14, 0, -32), yaw: 40),
                View("Down Bank Street", new(-60, 0, -22.5f), yaw: 90),
                View("Station Street corner", new(-92, 0.15f, -12), yaw: 200, pitch: 8),
                Chase("Along Harbour Road", new(-60, 0, -112.5f), yaw: 90),
                Chase("Up Central Avenue", new(2.5f, 0, -80), yaw: 0),
                Chase("Round the ring", new(197.5f, 0, 40), yaw: 180),
            ]
        );
        folder.Save(
            "harbour-and-station",
            columns: 2,
            [
                View("The station from its gate", OfficerStart + new Vector3(0, 0, -12), yaw: 0, pitch: 2),
                View("The officer's start", OfficerStart, OfficerStartYaw, pitch: 4),
                View("The container yard", GangZones[0] + new Vector3(-6, 0, 12), yaw: 160),
                View("Along the quay", new(-40, 0, -186), yaw: 90),
                View("Out to sea", new(60, 0, -184), yaw: 190, pitch: 2),
                View("The harbour from the road", new(100, 0.15f, -117), yaw: 170, pitch: 4),
                View("The quay's east end", new(190, 0, -160), yaw: 100, pitch: 2),
                View("The fish market", new(-60, 0, -170), yaw: 0, pitch: 2),
            ]
        );
        // The lamp is spawned after the first two pages and destroyed after this one, so it
        // appears on no other page.
        var wreck = studio.World.Spawn(StreetLamps.Broken, new(-93, KerbHeight, -42), Quaternion.Yaw(10));
        studio.Wait(2);
        folder.Save(
            "close",
            columns: 2,
            [
                View("The station's doors", new(-152, 0, -74), yaw: 0, pitch: -4),
                View("Signals at a junction", new(-88, 0, -35), yaw: 300, pitch: -6),
                View("A knocked-down lamp", new(-97, 0, -50), yaw: 20, pitch: 14),
                View("A bus stop", new(-197, 0, 1), yaw: 40, pitch: 4),
                Chase("A T-junction by the park", new(-102.5f, 0, 40), yaw: 0),
                Chase("Round the ring's corner", new(-197.5f, 0, -80), yaw: 180),
            ]
        );
        wreck.Destroy();

        // No signal drives them here, so they are lit by hand to see how they look.
        foreach (var light in studio.World.FindAll<TrafficLight>())
            (light.Travel.X != 0 ? light.Red : light.Green).Shown = true;
        // Lights whose Travel has an X part now show red and the others green, so the car that
        // faces along X in the second picture is met by a red.
        folder.Save(
            "signals",
            columns: 2,
            [
                View("Signals lit by hand", new(-88, 0, -35), yaw: 300, pitch: -6),
                Chase("Waiting at a red", new(-80, 0, -22.5f), yaw: -90),
                View("A bend of the ring from above", new(-185, 25, -95), yaw: 225, pitch: 50),
                View("A junction from above", new(-90, 30, -10), yaw: 225, pitch: 60),
            ]
        );

        // The day is kept so that it can be put back. The atmosphere needs only a reference,
        // because the with expression below makes a changed copy, but the sun is altered in place
        // and so its intensity is saved as a number. Find must return the sun here, since
        // whichever Light it gives is the one dimmed.
        var day = studio.World.Scenes.Current.Atmosphere;
        var sun = studio.World.Find<Light>()!;
        float daylight = sun.Intensity;
        studio.World.Scenes.Current.Atmosphere = day with
        {
            Zenith = Color.Hex(0x0B1430),
            Horizon = Color.Hex(0x27324F),
            SkyLight = new(0.12f, 0.14f, 0.22f),
            GroundLight = new(0.08f, 0.08f, 0.1f),
            Stars = 1,
        };
        sun.Intensity = 0.08f;
        // The array fixes the set of glows, so the ones switched off after the night page are
        // exactly the ones switched on here. Switching off assumes that they were unlit by day.
        var glows = studio.World.FindAll<NightGlow>().ToArray();
        foreach (var glow in glows)
            glow.IsLit = true;
        studio.Wait(0.1f);
        folder.Save(
            "night",
            columns: 2,
            [
                View("Bank Street at night", new(-60, 0, -22.5f), yaw: 90),
                View("The station at night", OfficerStart + new Vector3(0, 0, -12), yaw: 0, pitch: 2),
            ]
        );
        // The pages from above are daylight views, so the night has to be undone before they are
        // taken.
        studio.World.Scenes.Current.Atmosphere = day;
        sun.Intensity = daylight;
        foreach (var glow in glows)
            glow.IsLit = false;

        // From 60 and 120 m up nothing of interest is within 2 m of the camera, and a farther near
        // plane leaves more depth precision for distant surfaces. It is not put back, as this is
        // the last page.
        studio.Camera.NearClip = 2;
        folder.Save(
            "above",
            columns: 1,
            [
                View("Over downtown", new(-60, 60, -90), yaw: 40, pitch: 35, width: 1280),
                View("Over the harbour", new(0, 120, 60), yaw: 180, pitch: 38, width: 1280),
            ]
        );

        // Puts the viewpoint 7 behind the car and 1 above it, turned with its heading, and View
        // then adds the eye height. For a car at (2.5, 0, -80) with yaw 0 the foot is (2.5, 1,
        // -87) and the eye is 2.7 up.
        Texture Chase(string caption, Vector3 car, float yaw) =>
            View(caption, car + Quaternion.Yaw(yaw) * new Vector3(0, 1, -7), yaw);

        // Takes the point where the viewer stands, not the eye: a foot at height 0.15 gives an eye
        // at 1.85. The height follows from the width at 16 to 9, so 880 gives 495 and 1280 gives
        // 720.
        Texture View(string caption, Vector3 foot, float yaw, float pitch = 5, int width = 880)
        {
            studio.Camera.Transform.SetPose(foot + Vector3.Up * EyeHeight, Quaternion.Euler(pitch, yaw, 0));
            var picture = studio.Photograph(caption, width, width * 9 / 16);
            // The statistics are shared, not part of the picture, so they are read straight after
            // the photograph and before another can be taken.
            var stats = Darkroom.View.Stats;
            picture.Name = $"{caption}: {stats.Triangles / 1000}k triangles, {stats.DrawCalls} calls";
            return picture;
        }
    }
}
