using Bayside.Content.Clips;
using Bayside.Content.People;

namespace Bayside.Content.Cutscenes;

/// <summary>
/// The end of a gang fight: the officer cuffs the thief, who kneels with his hands on his head, stands him up and
/// leads him off. Put its root where the thief was, facing his way; it plays for <see cref="Arrest.Length"/> seconds.
/// </summary>
public static class ArrestCutscene
{
    private static readonly Lazy<(AnimationClip Officer, AnimationClip Thief)> Clips = new(() =>
        (Arrest.Officer(), Arrest.Thief())
    );

    /// <summary>Wide from the thief's front left, close on the hands from behind, and ahead as they walk.</summary>
    private static readonly Shot[] Shots =
    [
        new(0, new(-2.3f, 1.35f, 2.7f), new(-1.9f, 1.3f, 2.2f), new(0, 1.05f, -0.6f), new(0, 1f, -0.3f)),
        new(3.5f, new(-2.8f, 1.45f, 0.5f), new(-2.5f, 1.35f, 0.2f), new(0, 0.95f, -0.4f), new(0, 0.9f, -0.35f)),
        new(6.3f, new(1.3f, 1.45f, 3), new(1.5f, 1.5f, 3.5f), new(0, 1.2f, 0.1f), new(0, 1.3f, 0.8f)),
    ];

    /// <summary>Hidden; show it to play it. The thieves are in the order of <see cref="Gang.All"/>.</summary>
    public static Cutscene Build() => Build(Gang.All);

    /// <summary>As the other, with a thief of each of these looks, in their order.</summary>
    public static Cutscene Build(IReadOnlyList<Look> suspects)
    {
        var root = new Entity("Arrest Cutscene");
        var (officerClip, thiefClip) = Clips.Value;
        var thieves = Filming.Actors(root, suspects, thiefClip, Arrest.ThiefMark);
        var officers = Filming.Actors(root, People.Officers.All, officerClip, Arrest.OfficerMark);
        var camera = Filming.Camera(root);
        Filming.Letterbox(root);
        var reel = root.Add(
            new Reel
            {
                Length = Arrest.Length,
                Shots = Shots,
                Camera = camera.Transform,
                Actors = [.. thieves, .. officers],
                Cues = [.. thieves.SelectMany(Handcuffs.On).Select(cuff => (Arrest.CuffedAt, cuff))],
            }
        );
        root.Shown = false;
        return new()
        {
            Root = root,
            Officers = officers,
            Suspects = thieves,
            Camera = camera,
            Reel = reel,
        };
    }
}
