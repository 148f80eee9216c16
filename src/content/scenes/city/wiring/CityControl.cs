/*
 * Builds the town's prompts, meters, radio and street sounds, then hands them to one
 * GameLevelScript that is given the officer, the vehicles and both sets of driving controls as
 * well. AddTo runs once through in order: screens and sound entities come first, because the
 * controller takes them as it is created. Button presses travel the other way, from a prompt
 * through Level to the running controller. Get on differs from the rest in that its press is held
 * for a moment and then released.
 */
using Bayside.Content.Officer;
using Bayside.Content.Props;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Scenes;

/// <summary>The town's controller, and the screens and sounds that it and the tasks switch.</summary>
internal static class CityControl
{
    /// <summary>Seconds that a touch on "Get on" keeps asking, long enough for the next physics step to hear it.</summary>
    private const float BikeRequestLife = 0.25f;

    public static GameLevelScript AddTo(
        Scene scene,
        OnFoot officer,
        StationVehicles vehicles,
        Driving driving,
        Riding riding
    )
    {
        var screens = scene.Add("Town Screens");

        var getIn = screens.AddChild(
            Prompts(
                    ContextButton("Get in", Icons.Car, () => Level?.CarEntrybtnDown(), Control.E, Control.PadNorth)
                        .At(Anchor.Bottom, 0, 150)
                )
                .Named("Get In")
        );
        var getOn = screens.AddChild(
            Prompts(
                    ContextButton("Get on", Icons.Motorbike, AskToGetOn, Control.E, Control.PadNorth)
                        .At(Anchor.Bottom, 0, 150)
                )
                .Named("Get On")
        );
        var getOut = screens.AddChild(InCarButtons.GetOut(() => Level?.CarExit()));
        // Hangs under the riding controls, which the controller receives as BikeUI, so unlike the
        // other three prompts it needs no field or starting state of its own.
        riding.Controls.AddChild(
            Prompts(
                ContextButton("Get off", Icons.Walk, () => Level?.bikeExit(), Control.E, Control.PadNorth)
                    .Docked(Anchor.TopLeft)
            )
        );

        var meters = CityDashboard.Build(scene.Layout);
        var metersScreen = screens.AddChild(Screen("Meters", 10, meters.Root));
        CityDashboard.TakeThePlaceOf(driving);
        metersScreen.Add(
            new MeterDisplay
            {
                rpmSlider = meters.RevsArc,
                rpmText = meters.Revs,
                speed = meters.Speed,
                speedSlider = meters.SpeedBar,
                targetObject = meters.Needle.Get<Rect>(),
            }
        );

        var radio = scene.Add("Police Radio");
        var radioVoice = radio.Add(new AudioSource { Volume = 0.6f });
        radio.Add(
            new DispatchsoundManager
            {
                dispatchaudiosource = radioVoice,
                dispatchsounds = [.. RadioSounds.Chatter],
                waittime = 7,
            }
        );
        // The controller is given this whole entity as RadiosoundManager, so the chatter starts
        // switched off along with its voice.
        radio.Shown = false;

        var street = scene.Add("Street Sounds");
        street.Add(
            new FightSoundManager
            {
                audioSource = street.Add(new AudioSource()),
                femaleSounds = [.. StreetSounds.FemaleScreams],
                malesounds = [.. StreetSounds.MaleScreams],
                carhornsounds = [.. StreetSounds.Horns],
            }
        );

        // All three prompts start hidden, before the controller that takes them exists.
        getIn.Shown = getOn.Shown = getOut.Shown = false;
        var controller = scene.Add("Town Controller");
        // PlayerCars and UnlockedCars are both drawn from vehicles.Cars in the same order, so one
        // index means the same car in each; keep them in step.
        var level = controller.Add(
            new GameLevelScript
            {
                Player = officer.Character.Root,
                PlayerCamera = officer.Camera,
                CarControlUI = driving.Controls,
                Carcamera = driving.Chase.Entity,
                carInput = driving.Controls,
                BikeUI = riding.Controls,
                BikeCamera = riding.Camera,
                MetersUI = metersScreen,
                RadiosoundManager = radio,
                carentrybtn = getIn,
                bikeentrybtn = getOn,
                carentrybtnincar = getOut,
                PlayerCars = [.. vehicles.Cars.Select(car => car.Controller)],
                UnlockedCars = [.. vehicles.Cars.Select(car => car.Entity)],
                UnlockedBikes = vehicles.Bikes,
                Lampostprefab = StreetLamps.Broken,
            }
        );

        // The officer's own screens, and the riding rig that stands ready in the town, follow the rules' switches.
        riding.Entity.Shown = true;
        // Asks about the same entity that the controller holds as Player, so the two agree on
        // whether he is on foot.
        officer.Controls.Add(new ShownWhile(() => officer.Character.Root.IsActive));

        // The rules leave the entry prompts up once he has gone from the zone by getting in or on, so they offer
        // themselves only while he is on foot.
        getIn.Add(new ShownWhile(() => officer.Character.Root.IsActive));
        // Get out is given no such condition, since it is meant for when he is in a car.
        getOn.Add(new ShownWhile(() => officer.Character.Root.IsActive));
        return level;
    }

    /// <summary>
    /// Looked up at each press, not when the buttons are built, since they are made before the
    /// controller. While there is no instance it is null and a press does nothing.
    /// </summary>
    private static GameLevelScript? Level => GameLevelScript.instance;

    private static void AskToGetOn()
    {
        if (Level is not { } level)
            return;
        level.BikeEntrybtnDown();
        // The release goes to the controller that took the press, 0.25 seconds later, even if
        // Level has changed by then.
        level.CallAfter(BikeRequestLife, level.BikeentrybtnUp);
    }
}
