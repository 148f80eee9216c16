using Bayside.Content.Clips;
using Bayside.Content.People;

namespace Bayside.Content.Cutscenes;

/// <summary>
/// The end of a car chase: at the smoking wreck of the getaway car, the officer hauls the driver out and cuffs him over
/// the bonnet. Put its root on the wrecked car's pose; it plays for <see cref="Pullout.Length"/> seconds.
/// </summary>
public static class ChaseCutscene
{
    /// <summary>The getaway driver's one look.</summary>
    public static Look Driver => Gang.Dice;

    private static readonly Lazy<(AnimationClip Officer, AnimationClip Driver)> Clips = new(() =>
        (Pullout.Officer(), Pullout.Driver())
    );

    /// <summary>At the door, past the officer; panning as he is walked round it; at the bonnet; from the side as he is stood up.</summary>
    private static readonly Shot[] Shots =
    [
        new(0, new(4.6f, 1.6f, -1.6f), new(4.3f, 1.55f, -1.4f), new(1.4f, 0.9f, -0.3f), new(1.9f, 1, -0.3f)),
        new(2, new(5.6f, 1.7f, 0.2f), new(4.6f, 1.6f, 3.9f), new(2, 1, -0.1f), new(1.8f, 1.05f, 1.4f)),
        new(4.6f, new(0.3f, 1.45f, 3.6f), new(0.1f, 1.6f, 4.3f), new(1.3f, 1, 1.5f), new(1.45f, 1.25f, 1.5f)),
        new(8.3f, new(4.3f, 1.6f, 2.2f), new(4.8f, 1.8f, 2), new(1.5f, 1.05f, 1.5f), new(1.5f, 1.1f, 1.5f)),
    ];

    /// <summary>Hidden; show it to play it.</summary>
    public static Cutscene Build()
    {
        var root = new Entity("Chase Cutscene");
        root.AddChild(Wreck.Build());
        var (officerClip, driverClip) = Clips.Value;
        var drivers = Filming.Actors(root, [Driver], driverClip, Pullout.DriverMark);
        var officers = Filming.Actors(root, People.Officers.All, officerClip, Pullout.OfficerMark);
        var camera = Filming.Camera(root);
        Filming.Letterbox(root);
        var reel = root.Add(
            new Reel
            {
                Length = Pullout.Length,
                Shots = Shots,
                Camera = camera.Transform,
                Actors = [.. drivers, .. officers],
                Cues = [.. drivers.SelectMany(Handcuffs.On).Select(cuff => (Pullout.CuffedAt, cuff))],
            }
        );
        root.Shown = false;
        return new()
        {
            Root = root,
            Officers = officers,
            Suspects = drivers,
            Camera = camera,
            Reel = reel,
        };
    }
}
