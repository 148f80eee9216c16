using Bayside.Content.Sounds;
using Brenlow;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The race stood still: go on, start it again, or leave for the garage.</summary>
public sealed class PausePanel
{
    private PausePanel()
    {
        var loading = new Label
        {
            Font = Font.Medium,
            Size = 16,
            Color = Theme.Muted,
            Alignment = Anchor.Right,
        };

        // The note that the race is loading again sits beside the heading, not on a row of its own that stands empty.
        var heading = Heading("Paused");
        heading.AddChild(Box("Loading", Rect.Fill(0, 20, 0, 0)).With(loading));
        var panel = Menu("Race Paused")
            .Holding(
                Panel(
                    380,
                    heading,
                    MainButton("Resume", Icons.Play, () => Menu!.Resume(), Control.Escape, Control.PadStart),
                    Button("Restart race", DriveIcons.Upright, () => Menu!.Restart()),
                    Button("Garage", Icons.Home, () => Menu!.Exit())
                )
            );
        panel.Shown = false;
        Root = new Entity("Pause");
        Menu = Root.Add(new Pause_Menu { pauseMenu = panel, Loading = loading });
        panel.Get<Menu>().Dismissed = () =>
        {
            panel.World.Ui.Play(UiSounds.Back);
            Menu.Resume();
        };
        Root.Holding(panel);
    }

    public Entity Root { get; }
    public Pause_Menu Menu { get; }

    public static PausePanel Build() => new();
}
