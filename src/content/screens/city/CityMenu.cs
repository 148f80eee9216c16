using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>The town's Escape menu: the controls for what the officer is doing, the way out, and the display switches.</summary>
public sealed class CityMenu
{
    private CityMenu(Func<bool> isOnFoot, Func<bool> isDriving, Func<bool> isRiding)
    {
        var night = Toggle("Night", false, on => Night?.Invoke(on));
        var shadows = Toggle("Shadows", false, on => Shadows?.Invoke(on));
        var effects = Toggle("Post-processing", false, on => PostProcessing?.Invoke(on));
        var buildings = Toggle("Buildings", true, on => Buildings?.Invoke(on));
        (NightSwitch, ShadowsSwitch, PostProcessingSwitch, BuildingsSwitch) = (
            night.Get<Toggle>(),
            shadows.Get<Toggle>(),
            effects.Get<Toggle>(),
            buildings.Get<Toggle>()
        );

        Root = EscapeMenu.Build(
            [
                Adding(OnFootControls.List(canJump: false), isOnFoot, GetIn),
                FightingControls.List with
                {
                    Applies = isOnFoot,
                },
                Adding(DrivingControls.List, isDriving, GetOut),
                Adding(RidingControls.List, isRiding, GetOff),
            ],
            Button("Main menu", Icons.Home, () => MainMenu?.Invoke()),
            night,
            shadows,
            effects,
            buildings
        );
    }

    // The town's own: the vehicles stand about it to be taken, and the same key leaves them.
    private static readonly ControlRow GetIn = new("Get in, get on", Control.E, Control.PadNorth, Icons.Car);
    private static readonly ControlRow GetOut = new("Get out", Control.E, Control.PadNorth, Icons.Walk);
    private static readonly ControlRow GetOff = new("Get off", Control.E, Control.PadNorth, Icons.Walk);

    private static ControlList Adding(ControlList list, Func<bool> applies, ControlRow row) =>
        list with
        {
            Rows = [.. list.Rows, row],
            Applies = applies,
        };

    /// <summary>The menu's screen, with its button in the corner.</summary>
    public Entity Root { get; }

    public Action? MainMenu { get; set; }

    /// <summary>Each told the new state when the player turns its switch.</summary>
    public Action<bool>? Night { get; set; }

    /// <inheritdoc cref="Night"/>
    public Action<bool>? Shadows { get; set; }

    /// <inheritdoc cref="Night"/>
    public Action<bool>? PostProcessing { get; set; }

    /// <inheritdoc cref="Night"/>
    public Action<bool>? Buildings { get; set; }

    /// <summary>To be set to the state in force; the town starts by day, with shadows and effects off.</summary>
    public Toggle NightSwitch { get; }

    public Toggle ShadowsSwitch { get; }
    public Toggle PostProcessingSwitch { get; }
    public Toggle BuildingsSwitch { get; }

    /// <summary>Each list of controls is shown while its test holds: two fit side by side.</summary>
    public static CityMenu Build(Func<bool> isOnFoot, Func<bool> isDriving, Func<bool> isRiding) =>
        new(isOnFoot, isDriving, isRiding);
}
