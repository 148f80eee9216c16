/*
 * Assembles the yard's interface from the officer, the motor pool and the scene's control layout.
 * AddTo creates the prop dropper first, since the menu and the prompt both call it, and the menu's
 * settings reach the stage and the audio through its World. Two choices reload the whole scene: a
 * new steering type and another try after a knockout.
 */
using Bayside.Content.Combat;
using Bayside.Content.Officer;
using Bayside.Content.Screens;
using Brenlow;
using Kv_CombatSystem;
using Kv_ThirdPerson;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Scenes;

/// <summary>The proving ground's own buttons, and its Escape menu.</summary>
internal static class YardScreens
{
    /// <summary>Gives full lock at a tilt of 0.6 g.</summary>
    private const float TiltGain = 100;

    /// <summary>
    /// The dropdown passes back an index into this table, so the order here is the order on screen
    /// and the first entry is the default. Pixels is a budget for the whole picture, for example
    /// 1280 * 720 = 921600, and 0 goes with full resolution.
    /// </summary>
    private static readonly (string Name, int Pixels)[] Resolutions =
    [
        ("Full", 0),
        ("1080p", 1920 * 1080),
        ("720p", 1280 * 720),
        ("540p", 960 * 540),
    ];

    public static void AddTo(Scene scene, OnFoot officer, MotorPool pool)
    {
        var dropper = scene.Add("Prop Drop", ProvingGroundMap.PropDrop).Add(new PropDropper());
        // Help follows what he is doing: two lists on foot, one in a car and one on a motorbike.
        // The property patterns fail when Boarded is null, so neither vehicle list applies on
        // foot.
        scene.Add(
            EscapeMenu.Build(
                [
                    Where(IsOnFoot, OnFootControls.List(canJump: true)),
                    Where(IsOnFoot, FightingControls.List),
                    Where(() => pool.Boarded is { IsMotorbike: false }, DrivingControls.List),
                    Where(() => pool.Boarded is { IsMotorbike: true }, RidingControls.List),
                ],
                Button(PropDropper.Caption, Icons.Crate, dropper.Drop),
                Toggle("Shadows", true, on => dropper.World.Stage.Quality.Shadows = on),
                Dropdown("Resolution", [.. Resolutions.Select(choice => choice.Name)], 0, index =>
                    dropper.World.Stage.Quality.PixelBudget = Resolutions[index].Pixels
                ),
                Slider("Volume", 1, volume => dropper.World.Audio.Volume = volume),
                scene.Layout == ControlLayout.Touch ? SteeringChoice(pool) : DevelopmentKeys(scene, officer.Character)
            )
        );

        var drop = ContextButton(PropDropper.Caption, Icons.Crate, dropper.Drop, Control.G, Control.PadDown);
        scene.Add(Prompts(While(IsInFootYard, drop.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 58))));
        scene.Add(KnockedOut(officer.Character.Get<MeleeFighter>()));
        scene.Add(Curtain.Build());

        // Makes a copy with its own condition and leaves the shared list as it was.
        static ControlList Where(Func<bool> applies, ControlList list) => list with { Applies = applies };
        bool IsOnFoot() => pool.Boarded is null;
        // Only X is compared, so any place east of that edge counts, whatever its Z.
        bool IsInFootYard() => IsOnFoot() && officer.Character.Transform.Position.X > ProvingGroundMap.FootYard.West;
    }

    /// <summary>One set at a time, and none unless asked for: they share keys with each other and with the fighting.</summary>
    private static Entity DevelopmentKeys(Scene scene, Entity officer)
    {
        // Both tools are added switched off, which matches the dropdown's first entry.
        var time = scene.Add("Time Keys").Add(new Slowmotion { Enabled = false });
        var weapons = officer.Add(
            new WeaponController
            {
                weaponData = OfficerWeapons.Fists,
                weaponData1 = OfficerWeapons.Baton,
                Enabled = false,
            }
        );
        // Sets both switches at every choice: 1 gives time alone, 2 weapons alone and 0 neither.
        return Dropdown("Test keys", ["Off", "Time", "Weapons"], 0, set =>
            (time.Enabled, weapons.Enabled) = (set == 1, set == 2)
        );
    }

    /// <summary>A car's controls are laid out once in a scene, so choosing others starts the yard afresh.</summary>
    private static Entity SteeringChoice(MotorPool pool) =>
        Dropdown("Steering", ["Buttons", "Stick", "Tilt"], 0, _ =>
            {
                // Stored before the scene loads, so that the controls laid out afresh can read it.
                // The index is ignored here because StoredChoice holds the key for the choice
                // itself.
                pool.World.Preferences.SetFloat(InputSystem.TiltGainKey, TiltGain);
                pool.World.Scenes.Load(GameScenes.ProvingGround);
            })
            .With(new StoredChoice(InputSystem.ControlTypeKey));

    private static Entity KnockedOut(MeleeFighter officer)
    {
        var menu = Menu("Knocked Out");
        menu.Shown = false;
        // The panel is built with the scene and stays hidden until the fighter's death event shows
        // it.
        officer.OnDeathEvent += () => menu.Shown = true;
        // Where he was beaten, and not a long run away from it.
        var again = MainButton(
            "Try again",
            Icons.Play,
            () =>
            {
                // Must come before the load, because the next build reads this request while
                // placing the officer.
                YardPeople.StartNextAtTheFightYard();
                menu.World.Scenes.Load(GameScenes.ProvingGround);
            },
            Control.Enter,
            Control.PadSouth
        );
        return menu.Holding(
            Panel(
                420,
                Heading("Knocked out"),
                Text("Block, dodge or counter when you see a blow wound up.", lines: 2),
                again
            )
        );
    }
}
