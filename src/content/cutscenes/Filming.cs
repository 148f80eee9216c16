using Bayside.Content.Clips;
using Bayside.Content.Kit;
using Bayside.Content.People;
using Bayside.Content.Screens;

namespace Bayside.Content.Cutscenes;

/// <summary>What every cutscene is made of: its actors, its camera and the bars above and below the picture.</summary>
internal static class Filming
{
    /// <summary>Of the picture's height, at top and at bottom.</summary>
    private const float Bar = 0.11f;

    /// <summary>Between the prompts and the menus, so that the panel that follows a cutscene is seen over it.</summary>
    private const int BarsOrder = 15;

    /// <summary>An actor for each look, all on the same mark and playing the same clip, and all but the first hidden.</summary>
    public static Entity[] Actors(Entity root, IReadOnlyList<Look> looks, AnimationClip clip, Mark mark)
    {
        var controller = new AnimatorController(clip);
        var actors = new Entity[looks.Count];
        for (int i = 0; i < actors.Length; i++)
        {
            var actor = root.AddChild(looks[i].Name, mark.At, Quaternion.Yaw(mark.Yaw));
            actor.AddChild(Person.Build(looks[i]));
            actor.Add(Person.Shadow());
            actor.Add(new Animator(controller) { AppliesRootMotion = true });
            actor.Shown = i == 0;
            actors[i] = actor;
        }
        return actors;
    }

    public static Camera Camera(Entity root)
    {
        var lens = root.AddChild("Cutscene Camera");
        return lens.Add(
            new Camera
            {
                Priority = Cutscene.CameraPriority,
                FieldOfView = 38,
                NearClip = 0.1f,
                FarClip = Daylight.ViewDistance,
            }
        );
    }

    public static void Letterbox(Entity root) =>
        root.AddChild(
            new Entity("Letterbox")
                .With(new Screen { Order = BarsOrder, HidesLowerScreens = true })
                .Holding(Band(new(0, 1 - Bar), Anchor.TopRight), Band(Anchor.BottomLeft, new(1, Bar)))
        );

    private static Entity Band(Vector2 from, Vector2 to) =>
        Widgets.Box("Bar", new Rect { AnchorMin = from, AnchorMax = to }).With(new Image { Color = Color.Black });
}
