/*
 * Photographs the arrest and chase cutscenes as strips of frames, and the wreck, the world markers
 * and their icons as still pictures. Film and Watch each build a cutscene afresh in a studio of
 * its own, so that a strip starts at the beginning, and leave just one camera enabled before
 * handing over to Frames, which steps time and takes the pictures. Markers spawns one subject
 * after another in a shared studio and has Around photograph each from three sides, removing it
 * before the next appears.
 */
using Bayside.Content.Cutscenes;
using Bayside.Content.Markers;
using Bayside.Content.People;
using Bayside.Content.Vehicles;

namespace Bayside.Playtest;

/// <summary>
/// The cutscenes as strips of eight frames through their own cameras and from a fixed eye, and the markers from three
/// sides, by day and by night.
/// </summary>
public sealed class CutscenesSheet : Sheet
{
    private const int Width = 320;
    private const int Height = 180;

    public override string Name => "cutscenes";

    public override void Make(SheetFolder folder)
    {
        // The column count equals the length of a strip, so each Film or Watch call fills exactly
        // one row; the numbers passed are indices into the cutscene's officers and suspects.
        folder.Save(
            "arrest",
            FilmStrip.Frames,
            [
                .. Film(ArrestCutscene.Build, 0, 0),
                .. Film(ArrestCutscene.Build, 2, 2),
                .. Watch(ArrestCutscene.Build, 1, 4, new(3.4f, 1.5f, 0.3f), new(0, 0.75f, -0.1f)),
            ]
        );
        folder.Save(
            "chase",
            FilmStrip.Frames,
            [
                .. Film(ChaseCutscene.Build, 0, 0),
                .. Film(ChaseCutscene.Build, 2, 0),
                .. Watch(ChaseCutscene.Build, 1, 0, new(6.4f, 2.2f, 0.7f), new(1.4f, 0.75f, 0.7f)),
            ]
        );
        using (var studio = new Studio())
            folder.Save("wreck", 3, studio.ThreeSides(Wreck.Build(), 420));
        // Five markers with three pictures each make 15 by day and 15 by night. Six columns put
        // two markers in a row, so the third row holds the day's chase start beside the night's
        // thief.
        folder.Save("markers", 6, [.. Markers(night: false), .. Markers(night: true)]);
        folder.Save("icons", 1, [Icons()]);
    }

    private static IEnumerable<Texture> Markers(bool night)
    {
        string time = night ? "night" : "day";
        using var studio = new Studio(night ? Night : null);
        studio.Camera.FieldOfView = 40;
        // Runs before any figure or marker is spawned, so it dims only the lights the studio came
        // with; a light belonging to a marker would keep its colour.
        foreach (var light in studio.World.Entities.SelectMany(entity => entity.Components.ToArray()).OfType<Light>())
            light.Color = night ? new(0.12f, 0.13f, 0.2f) : light.Color;
        var member = studio.World.Spawn(Person.Build(Gang.Roxy));
        var thief = Bayside.Content.Markers.Markers.Thief();
        // The marker hangs from the figure as its child, so it is placed relative to the figure
        // rather than to the world.
        member.AddChild(thief.Entity);
        foreach (var picture in Around(studio, $"Thief ({time})", new(0, 1.6f, 0), 5.5f, 6))
            yield return picture;
        // The iterator resumes here only after the caller has taken all three pictures. The
        // subject must go now, since the next one stands at the same spot.
        member.Destroy();

        var car = CarDesigns.Getaway.Build().Root;
        studio.World.Spawn(car).AddChild(Bayside.Content.Markers.Markers.Getaway().Entity);
        foreach (var picture in Around(studio, $"Getaway ({time})", new(0, 1.8f, 0), 11, 10))
            yield return picture;
        car.Destroy();

        foreach (
            var zone in (Marker[])
                [Bayside.Content.Markers.Markers.GangFightZone(), Bayside.Content.Markers.Markers.CarChaseZone()]
        )
        {
            studio.World.Spawn(zone.Entity);
            foreach (var picture in Around(studio, $"{zone.Entity.Name} ({time})", new(0, 5, 0), 34, 12))
                yield return picture;
            zone.Entity.Destroy();
        }

        var start = Bayside.Content.Markers.Markers.ChaseStart().Entity;
        studio.World.Spawn(start);
        foreach (var picture in Around(studio, $"Chase start ({time})", new(0, 0, 0), 9, 30))
            yield return picture;
        start.Destroy();
    }

    /// <summary>The markers' icons for the edge of the screen, at the size they are drawn there and larger.</summary>
    private static Texture Icons()
    {
        using var studio = new Studio();
        Sprite[] icons =
        [
            MarkerIcons.Thief,
            MarkerIcons.GangFight,
            MarkerIcons.CarChase,
            MarkerIcons.StartPoint,
            MarkerIcons.Getaway,
        ];
        studio.World.Spawn(
            Bayside.Content.Screens.Widgets.Screen(
                "Icons",
                50,
                Bayside.Content.Screens.Widgets.Row(
                    24,
                    [
                        .. icons.Select(icon => Bayside.Content.Screens.Widgets.Icon(icon, 32)),
                        .. icons.Select(icon => Bayside.Content.Screens.Widgets.Icon(icon, 96)),
                    ]
                )
            )
        );
        // Lets the newly spawned screen run for a moment before its picture is taken.
        studio.Wait(0.1f);
        return studio.Photograph("Thief, gang fight, car chase, chase start, getaway", 1280, 720);
    }

    /// <summary>
    /// Places the eye on a sphere around the subject, looking inwards. The pitch is negated so that
    /// a positive value lifts the eye: with distance 9 and pitch 30 it stands 4.5 above the subject
    /// and about 7.8 away along the ground.
    /// </summary>
    private static IEnumerable<Texture> Around(
        Studio studio,
        string title,
        Vector3 subject,
        float distance,
        float pitch
    )
    {
        float[] yaws = [30, 90, 200];
        for (int i = 0; i < yaws.Length; i++)
        {
            // Time passes before each picture, so the three sides also show three moments, about
            // 0.35, 0.7 and 1.05 s after the call, and a marker that moves will differ between
            // them.
            studio.Wait(0.35f);
            studio.Look(subject + Quaternion.Euler(-pitch, yaws[i], 0) * Vector3.Forward * distance, subject);
            yield return studio.Photograph(
                i == 0 ? title
                    : i == 1 ? "side"
                    : "behind",
                240,
                240
            );
        }
    }

    /// <summary>The studio floor under a moonlit sky.</summary>
    private static void Night(Scene scene)
    {
        // This method is itself the scene builder handed to the studio for the night pictures, so
        // it lays the floor before setting the sky.
        Studio.BuildFloor(scene);
        scene.Atmosphere = new()
        {
            Zenith = new(0.02f, 0.03f, 0.07f),
            Horizon = new(0.06f, 0.07f, 0.12f),
            SkyLight = new(0.06f, 0.07f, 0.12f),
            GroundLight = new(0.03f, 0.03f, 0.04f),
            Clouds = 0,
            Stars = 1,
        };
    }

    /// <summary>Through the cutscene's own camera, evenly from its start to its end.</summary>
    private static Texture[] Film(Func<Cutscene> build, int officer, int suspect)
    {
        using var studio = new Studio();
        // With the studio's camera off, the picture comes from the cutscene's own camera; Watch
        // does the reverse.
        studio.Camera.Enabled = false;
        var cutscene = build();
        studio.World.Spawn(cutscene.Root);
        cutscene.Cast(officer, suspect);
        cutscene.Root.Shown = true;
        return Frames(studio, cutscene, $"{cutscene.Officers[officer].Name}, {cutscene.Suspects[suspect].Name}");
    }

    /// <summary>From the side, where the cutscene's camera never stands, to show what its shots may hide.</summary>
    private static Texture[] Watch(Func<Cutscene> build, int officer, int suspect, Vector3 eye, Vector3 subject)
    {
        using var studio = new Studio();
        studio.Camera.FieldOfView = 40;
        var cutscene = build();
        studio.World.Spawn(cutscene.Root);
        cutscene.Cast(officer, suspect);
        cutscene.Root.Shown = true;
        // Switched off after the cutscene is shown, leaving the studio's camera, placed by the
        // next line, as the one that sees the scene.
        cutscene.Camera.Enabled = false;
        studio.Look(eye, subject);
        return Frames(studio, cutscene, "From the right", 320, 260);
    }

    private static Texture[] Frames(
        Studio studio,
        Cutscene cutscene,
        string title,
        int width = Width,
        int height = Height
    )
    {
        var pictures = new Texture[FilmStrip.Frames];
        // Leaves 0.2 s clear at both ends of the reel. A reel of 7.4 s in eight frames gives (7.4
        // - 0.4) / 7 = 1 s, so the pictures fall at 0.2, 1.2 and so on up to 7.2 s.
        float interval = (cutscene.Reel.Length - 0.4f) / (FilmStrip.Frames - 1);
        studio.Wait(0.2f);
        for (int i = 0; i < pictures.Length; i++)
        {
            // The first frame carries the strip's title in place of its time; the invariant format
            // keeps a decimal point whatever the machine's language.
            string caption = i == 0 ? title : FormattableString.Invariant($"{cutscene.Reel.Time:F1} s");
            pictures[i] = studio.Photograph(caption, width, height);
            studio.Wait(interval);
        }
        return pictures;
    }
}
