/*
 * Builds the whole city once in a studio and photographs it from fixed lists of viewpoints, saving
 * pages of pictures and a table of rendering figures. Make shows one of two lighting entities at a
 * time, saves the street and aerial pages under each, then goes back to daylight for the edges.
 * The local Take turns a tuple of caption, eye, yaw and pitch into a picture and adds a row to the
 * shared figures list, which is written out after the last page.
 */
using Bayside.Content.Kit;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// Every district of the town from the street and from above, by day and by night, and the town's edges from the ring
/// road, the harbour and the sky. Each caption gives the triangles and draw calls of its view.
/// </summary>
public sealed class CitySheet : Sheet
{
    private const float EyeHeight = 1.8f;

    public override string Name => "city";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio(CityScene.Build);
        studio.Camera.FieldOfView = 60;
        studio.Camera.FarClip = Daylight.ViewDistance;
        studio.World.Stage.Quality.Shadows = false;
        studio.Wait(1);
        var day = studio.World.FindByName("Day lighting")!;
        var night = studio.World.Entities.First(entity => entity.Name == "Night lighting");
        List<string> figures = [];

        foreach (var (time, isNight) in ((string, bool)[])[("day", false), ("night", true)])
        {
            day.Shown = !isNight;
            night.Shown = isNight;
            // The world steps on after the switch, so the pictures are taken with the new lighting
            // already in place.
            studio.Wait(0.1f);
            folder.Save($"{time}-streets", columns: 2, Streets().Select(view => Take(view)));
            folder.Save($"{time}-above", columns: 2, Above().Select(view => Take(view)));
        }
        // The loop ends at night, so daylight has to be put back by hand: Take reads night.Shown
        // to label the rows of the edges too.
        day.Shown = true;
        night.Shown = false;
        studio.Wait(0.1f);
        folder.Save("edges", columns: 2, Edges().Select(view => Take(view)));
        // Select is lazy, so Take adds its rows only as the views are gone through, and the list
        // must be written last. A full run gives 2 × (10 + 8) + 10 = 46 rows.
        File.WriteAllLines(folder.PathOf("figures", "txt"), figures);

        Texture Take((string Caption, Vector3 Eye, float Yaw, float Pitch) view)
        {
            // Yaw 0 faces north along +z and 90 faces east along +x; a positive pitch looks down,
            // so the aerial views have 28 to 35 and most street views zero or less.
            studio.Camera.Transform.SetPose(view.Eye, Quaternion.Euler(view.Pitch, view.Yaw, 0));
            var picture = studio.Photograph(view.Caption, 880, 495);
            // These figures sit on the shared Darkroom.View, so they are read straight after this
            // picture and before the next is taken.
            var stats = Darkroom.View.Stats;
            picture.Name = $"{view.Caption}: {stats.Triangles / 1000}k triangles, {stats.DrawCalls} draws";
            figures.Add($"{(night.Shown ? "night" : "day")}\t{stats.Triangles}\t{stats.DrawCalls}\t{view.Caption}");
            return picture;
        }
    }

    private static (string, Vector3, float, float)[] Streets() =>
        [
            ("Downtown, up Central Avenue", Eye(-4, -60), 10, -8),
            ("The clock tower plaza", Eye(4, -14), 40, -4),
            ("Market Street", Eye(104, -100), 5, -2),
            ("The market square", Eye(104, 25), 150, 0),
            ("Brick Lane terraces", Eye(104, 160), 90, 0),
            ("A back court", Eye(140, 110), 60, 0),
            ("The park gate from Park Road", Eye(-56, 70), 20, -4),
            ("In the park", new(-125, 4.5f, 150), 60, 4),
            ("The police station from its gate", Eye(-150, -106), 0, -2),
            ("The container yard", Eye(100, -130), 120, -2),
        ];

    private static (string, Vector3, float, float)[] Above() =>
        [
            ("Downtown", new(-60, 90, -90), 45, 30),
            ("The market", new(100, 55, -150), 15, 28),
            ("The terraces", new(60, 70, 60), 40, 35),
            ("The park", new(-150, 60, 30), 25, 30),
            ("The station and its yard", new(-190, 45, -130), 40, 32),
            ("The harbour", new(40, 70, -60), 180, 35),
            ("The whole town from the south", new(0, 260, -420), 0, 32),
            ("The whole town from the north-east", new(380, 240, 420), 225, 30),
        ];

    private static (string, Vector3, float, float)[] Edges() =>
        [
            ("From the East Ring, outwards", Eye(196, 100), 90, -2),
            ("From the West Ring, outwards", Eye(-196, 40), 270, -2),
            ("From the North Ring, outwards", Eye(50, 236), 0, -2),
            ("Down Bank Street, out of town", Eye(190, -16), 90, -1),
            ("Up Central Avenue, out of town", Eye(4, 230), 0, -1),
            ("The north-east corner", Eye(196, 236), 45, -2),
            ("From the harbour, towards town", Eye(0, -185), 0, -6),
            ("From the harbour, along the quay", Eye(-230, -180), 60, 0),
            ("From above the towers", new(60, 130, 40), 300, 14),
            ("High above", new(0, 420, -100), 0, 70),
        ];

    /// <summary>
    /// Takes only x and z and fixes the height at 1.8, which suits level ground; the view in the
    /// park gives its own height of 4.5 instead.
    /// </summary>
    private static Vector3 Eye(float x, float z) => new(x, EyeHeight, z);
}
