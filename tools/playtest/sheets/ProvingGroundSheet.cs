/*
 * Photographs the proving ground from a long list of fixed viewpoints, grouped into pages. Make
 * builds the scene once, lets it run for a second and hides the screens, then moves the one camera
 * from view to view. View takes a point underfoot and a direction; Chase works out such a point
 * behind a place on the track and hands it to View. Most points are offsets from the map's own
 * landmarks, so they follow when a landmark moves, while those given as plain coordinates do not.
 * Lens and clip settings persist from one picture to the next.
 */
using Bayside.Content.Kit;
using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Content.Scenes.ProvingGroundMap;

namespace Bayside.Playtest;

/// <summary>The proving ground from the start, from head height round the yard, from behind a car, and from above.</summary>
public sealed class ProvingGroundSheet : Sheet
{
    /// <summary>
    /// Added to the foot point in View, so the heights written in the calls are those of the
    /// ground, not of the lens.
    /// </summary>
    private const float EyeHeight = 2.1f;

    public override string Name => "proving-ground";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(ProvingGroundScene.Build);
        // View changes only the camera's pose, so this lens and the far clip below hold for all
        // the pages.
        studio.Camera.FieldOfView = 55;
        studio.Camera.FarClip = Daylight.ViewDistance;
        studio.Wait(1);
        // Hidden before the first picture, so that no screen covers the view. The list is copied
        // first, so hiding one cannot disturb the search.
        foreach (var screen in studio.World.FindAll<Screen>().ToArray())
            screen.Entity.Shown = false;

        // Four metres forward of the start and turned by 180°, the camera looks back over it.
        folder.Save("start", View("Start", Start + Vector3.Forward * 4, yaw: 180, width: 1280));
        folder.Save(
            "stations",
            columns: 2,
            [
                View("Surfaces", new(-2, 0, 22), yaw: 235, pitch: 12),
                View("Stairs and ramp", Stairs.From + new Vector3(3, 0, 6), yaw: 205),
                View("Beam", Beam.Middle.Flat + new Vector3(-7, 0, 1), yaw: 95),
                View("Wall and knoll", new(-8, 0, -6), yaw: 220),
                View("Tower", new(6, 0, -5), yaw: 150, pitch: -14),
                View("On the tower's stairs", TowerClimb[5], yaw: 90),
            ]
        );
        folder.Save(
            "surroundings",
            columns: 2,
            [
                View("Academy", new(15, 0, 16), yaw: 115, pitch: -5),
                View("Quay", new(6, 0, -44), yaw: 200, pitch: -4),
                View("Along the quay", new(-14, 0, -46), yaw: 110),
                View("Behind the start", new(4, 0, 18), yaw: -15),
                View("Towards the open area", new(-30, 0, 10), yaw: 275),
                View("Back from the open area", OpenArea.Center, yaw: 70),
            ]
        );
        // The first four pictures turn a quarter each from one spot on the ledge; the last two
        // stand in the air, with the lens at 34.1 m and 122.1 m.
        folder.Save(
            "above",
            columns: 2,
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => View("From the tower", TowerLedge.Point + Vector3.Right * 2, 90 * i, pitch: 14)),
                View("The foot course", new(-28, 32, 44), yaw: 150, pitch: 36),
                View("The whole yard", new(-70, 120, 130), yaw: 180, pitch: 42),
            ]
        );
        // Chase takes only a point and a heading, and puts no car there.
        folder.Save(
            "driving-school",
            columns: 2,
            [
                View("Walking to the motor pool", new(-30, 0, 24), yaw: 235, pitch: 2),
                View("The bays", new(-84, 0, 4), yaw: 118, pitch: 0),
                Chase("Leaving a bay", CarBays[1].Position, WestYaw),
                Chase("The taxiway", ToSkidPad[1], yaw: -20),
                Chase("The straight", Straight.From, WestYaw),
                Chase("The crash wall", Straight.To + Vector3.Right * 70, WestYaw),
                Chase("Back up the straight", Straight.To + Vector3.Right * 130, yaw: 80),
                Chase("The skid pad", ToSkidPad[2], yaw: 10),
            ]
        );
        folder.Save(
            "lanes",
            columns: 2,
            [
                Chase("The slalom", Slalom.From + Vector3.Right * 15, WestYaw),
                Chase("The kerb", KerbRunUp.To + Vector3.Right * 12, WestYaw),
                Chase("The jump", JumpRamp.From + new Vector3(12, 0, -3), WestYaw + 8),
                Chase("The slope", SlopeRunUp.From + new Vector3(-6, 0, -7), WestYaw + 10),
                Chase("From the top of the slope", Slope.To + new Vector3(-14, 1, 0), WestYaw),
                Chase("The dirt", Dirt.Center, yaw: 75),
            ]
        );
        // The range runs one whole lap, starting 10 m in, in steps of an eighth. Its end falls on
        // its beginning, so the last post is dropped to avoid showing the same place twice.
        folder.Save(
            "circuit",
            columns: 2,
            [
                .. Loop.Every(Loop.Length / 8, 10, 10 + Loop.Length)
                    .SkipLast(1)
                    .Select(post => Chase("The circuit", post.Point, post.Yaw)),
            ]
        );
        // The 0.8 in these offsets lifts the lens to 2.9 m above the landmark.
        folder.Save(
            "fight-yard",
            columns: 2,
            [
                View("Walking to the fight yard", new(-34, 0, 26), yaw: 292, pitch: 0),
                View("The practice floor", FightingMap.Floor + new Vector3(9, 0.8f, 0), WestYaw, pitch: 10),
                View("The mock houses", FightingMap.Floor + new Vector3(-3, 0.8f, 5), yaw: 175),
                View("The punch bags", FightingMap.Floor + new Vector3(-3, 0.8f, -3), yaw: 10),
                View("The practice rooms", new(-42, 0, 44), yaw: 300, pitch: 0),
                View("In a room", FightingMap.Rooms[1].Door + new Vector3(-2, 0.8f, 1), yaw: 12, pitch: 10),
                View("From the motor pool", new(-78, 0, -2), yaw: 25, pitch: 0),
                View("From above", new(-40, 34, 12), yaw: 320, pitch: 42),
            ]
        );
        // Must come after the pages shot near the ground, as anything within 5 m now vanishes.
        // These views look over hundreds of metres, where a farther near plane leaves more depth
        // precision for distant surfaces.
        studio.Camera.NearClip = 5;
        folder.Save(
            "driving-school-above",
            columns: 1,
            [
                View("From the east", new(10, 70, 20), yaw: -72, pitch: 22, width: 1280),
                View("From the harbour", new(-370, 290, -200), yaw: 0, pitch: 46, width: 1280),
            ]
        );

        // Seven metres behind the point along its heading. With the half metre here and the eye
        // height, the lens is 2.6 m above it.
        Texture Chase(string caption, Vector3 car, float yaw) =>
            View(caption, car + Quaternion.Yaw(yaw) * new Vector3(0, 0.5f, -7), yaw);

        // A positive pitch looks down. The height follows from the width at 16:9 in whole pixels:
        // 880 gives 495 and 1280 gives 720.
        Texture View(string caption, Vector3 foot, float yaw, float pitch = 5, int width = 880)
        {
            studio.Camera.Transform.SetPose(foot + Vector3.Up * EyeHeight, Quaternion.Euler(pitch, yaw, 0));
            return studio.Photograph(caption, width, width * 9 / 16);
        }
    }
}
