using Bayside.Content.Cutscenes;

namespace Bayside.Playtest;

/// <summary>The cutscenes as strips of eight frames through their own cameras, and their cast from a fixed eye.</summary>
public sealed class CutscenesSheet : Sheet
{
    private const int Width = 320;
    private const int Height = 180;

    public override string Name => "cutscenes";

    public override void Make(SheetFolder folder)
    {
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
    }

    /// <summary>Through the cutscene's own camera, evenly from its start to its end.</summary>
    private static Texture[] Film(Func<Cutscene> build, int officer, int suspect)
    {
        using var studio = new Studio();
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
        float interval = (cutscene.Reel.Length - 0.4f) / (FilmStrip.Frames - 1);
        studio.Wait(0.2f);
        for (int i = 0; i < pictures.Length; i++)
        {
            string caption = i == 0 ? title : FormattableString.Invariant($"{cutscene.Reel.Time:F1} s");
            pictures[i] = studio.Photograph(caption, width, height);
            studio.Wait(interval);
        }
        return pictures;
    }
}
