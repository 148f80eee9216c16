using Bayside.Content.Screens;
using Kv_ThirdPerson;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Scenes;

/// <summary>The proving ground's own button, and its Escape menu.</summary>
internal static class YardScreens
{
    private static readonly (string Name, int Pixels)[] Resolutions =
    [
        ("Full", 0),
        ("1080p", 1920 * 1080),
        ("720p", 1280 * 720),
        ("540p", 960 * 540),
    ];

    public static void AddTo(Scene scene, MotorPool pool)
    {
        // Off until asked for, as they share keys with the fighting controls.
        var developmentKeys = scene.Add("Development Keys").Add(new Slowmotion { Enabled = false });
        var dropper = scene.Add("Prop Drop", ProvingGroundMap.PropDrop).Add(new PropDropper());
        scene.Add(
            EscapeMenu.Build(
                OnFootControls.Rows(canJump: true),
                Button(PropDropper.Caption, Icons.Crate, dropper.Drop),
                Toggle("Shadows", true, on => dropper.World.Stage.Quality.Shadows = on),
                Dropdown("Resolution", [.. Resolutions.Select(choice => choice.Name)], 0, index =>
                    dropper.World.Stage.Quality.PixelBudget = Resolutions[index].Pixels
                ),
                Slider("Volume", 1, volume => dropper.World.Audio.Volume = volume),
                Toggle("Development keys", false, on => developmentKeys.Enabled = on)
            )
        );
        var prompts = scene.Add(
            Prompts(
                ContextButton(PropDropper.Caption, Icons.Crate, dropper.Drop, Control.G, Control.PadDown)
                    .Docked(Anchor.TopLeft)
            )
        );
        pool.Changed += () => prompts.Shown = pool.Boarded is null;
        scene.Add(Curtain.Build());
    }
}
