using Bayside.Content.Kit;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>
/// What the tutorial puts over the picture: a card at the top that says what to do now, the buttons that do it (each
/// with its key and gamepad button, and a finger's tap), the aiming cross, the lines spoken, and the bars of its
/// short films. Every screen is hidden until the tutorial shows it.
/// </summary>
public sealed class TrainingPanels
{
    /// <summary>Above the bars of a cutscene, which hide whatever lies below them.</summary>
    public const int InstructionOrder = 17;

    private const int ActionOrder = InstructionOrder + 1;

    /// <summary>Of the card at the top.</summary>
    private const float CardWidth = 620;

    /// <summary>Pixels from the bottom to the middle of the buttons, clear of the subtitles under them.</summary>
    private const float ButtonHeight = 150;

    private const float EquipSpacing = 250;

    /// <param name="layout">
    /// Whether the cards speak of taps alone, or of keys and clicks, of a gamepad's controls, or of taps, by the device
    /// used last.
    /// </param>
    public TrainingPanels(TrainingActions act, ControlLayout layout)
    {
        Hint Say(string atDesk, string onPad, string byTouch) =>
            layout == ControlLayout.Touch ? new(byTouch, byTouch, byTouch) : new(atDesk, onPad, byTouch);

        EquipText = Card(
            "Equip",
            "Step 1 of 5",
            "Take your equipment",
            Say(
                "Press J, K and L, or click each item as it is offered.",
                "Press right, up and down on the pad as each item is offered.",
                "Tap each item as it is offered."
            )
        );
        BatonSelect = Offer("Baton", FightIcons.Baton, act.Baton, -EquipSpacing, Control.J, Control.PadRight);
        GunSelect = Offer("Gun", TrainingIcons.Pistol, act.Gun, 0, Control.K, Control.PadUp);
        HandcuffSelect = Offer(
            "Handcuffs",
            TrainingIcons.Handcuffs,
            act.Handcuffs,
            EquipSpacing,
            Control.L,
            Control.PadDown
        );
        Equipment = Hidden(Clickable("Equipment", BatonSelect, GunSelect, HandcuffSelect));

        BeatDownText = Card(
            "Strike",
            "Step 2 of 5",
            "Take him down",
            Say(
                "He turns on you. Press B, or click Strike, to use your baton.",
                "He turns on you. Press the button shown on Strike to use your baton.",
                "He turns on you. Tap Strike to use your baton."
            )
        );
        BatonClick = Action("Strike", FightIcons.Baton, act.Strike, Control.B, Control.PadWest);
        SendHimText = Card(
            "Shoot",
            "Step 3 of 5",
            "Stop the runner",
            Say(
                "The second thief is making off. Press F, or click Shoot.",
                "The second thief is making off. Pull the right trigger to shoot.",
                "The second thief is making off. Tap Shoot."
            )
        );
        HandGunClick = Action("Shoot", TrainingIcons.Aim, act.Shoot, Control.F, Control.PadRightTrigger);
        PlaceHimText = Card(
            "Cuff",
            "Step 4 of 5",
            "Make the arrest",
            Say(
                "He is down. Press H, or click Handcuff, to cuff him.",
                "He is down. Press the button shown on Handcuff to cuff him.",
                "He is down. Tap Handcuff to cuff him."
            )
        );
        HandCuffClick = Action("Handcuff", TrainingIcons.Handcuffs, act.Cuff, Control.H, Control.PadNorth);

        GasHint = Card(
            "Drive",
            "Step 5 of 5",
            "Drive to the arrow",
            Say(
                "Hold W or the up arrow, or the right trigger, and steer out of the gate to the arrow.",
                "Hold the right trigger and steer with the left stick out of the gate to the arrow.",
                "Hold the pedal and steer out of the gate to the arrow."
            )
        );
        BrakeHint = Card(
            "Brake",
            "Step 5 of 5",
            "Brake",
            Say(
                "Press S or the down arrow to slow down.",
                "Pull the left trigger to slow down.",
                "Hold the brake to slow down."
            )
        );
        Crosshair = Bayside.Content.Screens.Crosshair.Build();
        Subtitles = Hidden(SubtitleScreen(out var speaker, out var words));
        (Speaker, Words) = (speaker, words);
    }

    public Entity EquipText { get; }
    public Entity Equipment { get; }
    public Entity BatonSelect { get; }
    public Entity GunSelect { get; }
    public Entity HandcuffSelect { get; }
    public Entity BeatDownText { get; }
    public Entity BatonClick { get; }
    public Entity SendHimText { get; }
    public Entity HandGunClick { get; }
    public Entity PlaceHimText { get; }
    public Entity HandCuffClick { get; }
    public Entity GasHint { get; }
    public Entity BrakeHint { get; }
    public Entity Crosshair { get; }

    /// <summary>Shown while a line is spoken.</summary>
    public Entity Subtitles { get; }

    public Label Speaker { get; }
    public Label Words { get; }

    /// <summary>Each screen is to be added to the scene.</summary>
    public IEnumerable<Entity> Screens =>
        [
            EquipText,
            Equipment,
            BeatDownText,
            BatonClick,
            SendHimText,
            HandGunClick,
            PlaceHimText,
            HandCuffClick,
            GasHint,
            BrakeHint,
            Crosshair,
            Subtitles,
        ];

    /// <summary>A card at the top: which step this is, what to do, and how.</summary>
    private static Entity Card(string name, string step, string heading, Hint hint)
    {
        var (keys, pad, touch) = (HintText(hint.Keys), HintText(hint.Pad), HintText(hint.Touch));
        pad.Shown = touch.Shown = false;
        var card = Box($"{name} Card", Rect.At(Anchor.Top, 0, -Theme.Margin, CardWidth, 0))
            .With(
                new Flow
                {
                    IsColumn = true,
                    Padding = 20,
                    Gap = 4,
                }
            )
            .Holding(
                Picture(Rect.Fill(), new(Plates.Panel) { Color = Theme.Glass, Shade = 0.75f }),
                Picture(Rect.Fill(), new(Plates.PanelEdge) { Color = Theme.Hairline }),
                Box("Step", Rect.Across(20))
                    .With(
                        new Label($"Police training  ·  {step}".ToUpperInvariant())
                        {
                            Size = Theme.SmallSize,
                            Tracking = 0.12f,
                            Color = Theme.Accent,
                            Alignment = Anchor.Left,
                        }
                    ),
                Box("Heading", Rect.Across(Theme.HeadingSize - 4))
                    .With(new Label(heading) { Size = Theme.HeadingSize - 8, Alignment = Anchor.Left }),
                keys,
                pad,
                touch
            )
            .With(
                new DeviceSwitch
                {
                    Keyboard = keys,
                    Gamepad = pad,
                    Touch = touch,
                }
            );
        return Hidden(Screen($"{name} Instruction", InstructionOrder, card));

        static Entity HintText(string text) => Text(text, lines: text.Length > 64 ? 2 : 1);
    }

    /// <summary>An item offered to take, low on the screen.</summary>
    private static Entity Offer(string caption, Sprite icon, Action clicked, float x, params Control[] keys) =>
        Hidden(
            ContextButton(caption, icon, clicked, keys).At(Anchor.Bottom, x, ButtonHeight).Named($"{caption} Select")
        );

    /// <summary>The one thing to do now, in its own screen.</summary>
    private static Entity Action(string caption, Sprite icon, Action clicked, params Control[] keys) =>
        Hidden(
            Clickable(
                $"{caption} Action",
                ContextButton(caption, icon, clicked, keys).At(Anchor.Bottom, 0, ButtonHeight).Named(caption)
            )
        );

    /// <summary>A screen of buttons, over the films' bars, that frees the pointer while it shows.</summary>
    private static Entity Clickable(string name, params Entity[] buttons) =>
        new Entity(name).With(new Screen { Order = ActionOrder, FreesPointer = true }).Holding(buttons);

    private static Entity SubtitleScreen(out Label speaker, out Label words)
    {
        speaker = new Label
        {
            Size = Theme.SmallSize,
            Tracking = 0.12f,
            Color = Theme.Accent,
        };
        words = new Label { Font = Font.Medium, Size = 22 };
        return Screen(
            "Subtitles",
            InstructionOrder,
            Box("Line", Rect.At(Anchor.Bottom, 0, 56, 900, 64))
                .With(new Image(Plates.Row) { Color = Theme.Ink.WithAlpha(0.55f) })
                .Holding(
                    Box("Speaker", Rect.At(Anchor.Top, 0, -6, 880, 18)).With(speaker),
                    Box("Words", Rect.Fill(10, 4, 10, 22)).With(words)
                )
        );
    }

    private static Entity Hidden(Entity entity)
    {
        entity.Shown = false;
        return entity;
    }
}

/// <summary>What the tutorial's buttons do.</summary>
public sealed record TrainingActions(
    Action Baton,
    Action Gun,
    Action Handcuffs,
    Action Strike,
    Action Shoot,
    Action Cuff
);

/// <summary>How a card says to do its step: with keys and clicks, with a gamepad, and with taps.</summary>
internal readonly record struct Hint(string Keys, string Pad, string Touch);
