/*
 * Wires the tutorial together once its cast, car and staging exist. AddTo builds the screens,
 * voices, veil and marks, then hands them to two controllers: TargetMovement, which answers the
 * training panels' actions, and GameController, which holds the training car, the driving rig and
 * the finish. Both are given the same officer, black screen and arrest staging. Much of the
 * switching is done by showing or hiding an entity, with small components at the end of the code
 * that pass the change on to another entity.
 */
using Bayside.Content.Cutscenes;
using Bayside.Content.Screens;
using Bayside.Content.Sounds;
using Bayside.Content.Vehicles;
using static Bayside.Content.Scenes.TutorialMap;

namespace Bayside.Content.Scenes;

/// <summary>The tutorial's two controllers, and the screens, voices and marks that they switch.</summary>
internal static class TutorialControl
{
    /// <summary>
    /// The cast, car, staging and driving rig must already be in the scene, as their entities are
    /// passed straight into the controllers' fields.
    /// </summary>
    public static void AddTo(Scene scene, TutorialCast cast, TrainingCar car, TutorialStaging staging, Driving driving)
    {
        // The panels need the controller's methods and the controller needs the panels, so the
        // lambdas capture this variable and read it only when an action is taken. It must be
        // assigned below before any of them runs, or the call fails on null.
        TargetMovement tm = null!;
        var panels = new TrainingPanels(
            new TrainingActions(
                Baton: () => tm.EquipBatonPolice(),
                Gun: () => tm.EquipGunPolice(),
                Handcuffs: () => tm.EquipHandcuffpolice(),
                Strike: () => tm.BatonshotPolice(),
                Shoot: () => tm.GunShotPolice(),
                Cuff: () => tm.HandCuffs_police()
            ),
            scene.Layout
        );
        foreach (var screen in panels.Screens)
            scene.Add(screen);
        panels.BatonClick.Add(new UIPausetraining());
        panels.HandCuffClick.Add(new UIPausetraining());

        var voice = AddVoices(scene, panels);
        var clips = TrainingVoices.Clips;
        // The indices follow the order of TrainingLines: 3 and 6 are the partner's lines and 4 the
        // thief's, while the thief's line at 5 brings up no shot. Reordering the clips means
        // changing these too. The component sits on an entity of its own because it hides the
        // staging, and must go on running to show it again.
        scene.Add("Speakers").Add(new FramesWhileSaying(voice, [clips[3], clips[4], clips[6]], staging.BikesShot));
        var veil = scene.Add(Veil());
        // A switch, not the picture: showing it darkens the veil and hiding it starts the fade
        // back. The veil is a separate entity that stays shown, since that fade has to play after
        // the switch is already hidden.
        var black = scene.Add("Black Screen");
        black.Add(new VeilSwitch(veil.Get<ScreenFade>()));
        black.Shown = false;
        var vignette = scene.Add("Vignette");
        Filming.Letterbox(vignette);
        vignette.Shown = false;
        // The car's entity is hidden until the car stage, so the bars go at the moment it appears.
        car.Car.Entity.Add(new HidesWhileShown(vignette));

        // Bare entities that lend the controller their transforms. The aiming point stands at the
        // car's doorstep but takes its rotation from the staging.
        var marks = scene.Add("Marks");
        var kitPoint = marks.AddChild("Kit Point", KitPoint);
        var strike = marks.AddChild("Strike Mark", StrikeMark);
        var start = marks.AddChild("Start", OfficerStart, Quaternion.Yaw(OfficerStartYaw));
        var aim = marks.AddChild("Aiming Point", car.Doorstep, staging.Aim);

        // Assigning the result gives the panels' actions above their target. The arrest's first
        // officer and root passed here also go to the game controller below.
        tm = scene
            .Add("Tutorial")
            .Add(
                new TargetMovement
                {
                    Targetpoint = kitPoint.Transform,
                    Targetpoint2 = strike.Transform,
                    playerposition = aim.Transform,
                    tutorialstartpos = start.Transform,
                    Player = cast.Officer,
                    policemove = cast.Partner,
                    police = cast.PartnerModel,
                    thief = cast.Thief,
                    thief2 = cast.Runner,
                    UI = panels.Equipment,
                    gun = cast.Gun,
                    baton = cast.Baton,
                    handcuffs = cast.Handcuffs,
                    currentcam = staging.Follow.Entity,
                    Secondcamtarget = cast.SecondTarget,
                    blackscreen = black,
                    Crosshair = panels.Crosshair,
                    gunselect = panels.GunSelect,
                    Handcuffselect = panels.HandcuffSelect,
                    BatonSelect = panels.BatonSelect,
                    BatonClick = panels.BatonClick,
                    HandGunClick = panels.HandGunClick,
                    HandCuffClick = panels.HandCuffClick,
                    vignette = vignette,
                    euippolicetext = panels.EquipText,
                    beatdowntext = panels.BeatDownText,
                    sendhimtext = panels.SendHimText,
                    placehimtext = panels.PlaceHimText,
                    Disableplayermesh = [cast.OfficerModel],
                    tutorialPoliceCars = car.ParkedCars,
                    batonhighlight = cast.BatonHighlight,
                    gunhighlight1 = cast.GunHighlight,
                    gunhighlight2 = cast.GunGlow,
                    handcuffhighlight = cast.HandcuffHighlight,
                    baton_shot = staging.BatonShot,
                    gun_shot = staging.GunShot,
                    HandCuffsPolice = staging.Arrest.Officers[0],
                    thiefHandcuffs = staging.Arrest.Root,
                }
            );

        // Built ahead and kept hidden, so that the controller has only to show it.
        var loading = scene.Add(TitleCards.Loading("Training complete", "Opening the station yard..."));
        loading.Shown = false;
        // Both come back hidden, and the game controller receives them as entities to switch.
        var (meters, radio) = (AddMeters(scene, car, driving), AddRadio(scene));
        scene
            .Add("Training Controller")
            .Add(
                new GameController
                {
                    Player = cast.Officer,
                    CarControlUI = driving.Controls,
                    Carcamera = driving.Chase.Entity,
                    carInputsystem = driving.Controls,
                    loading = loading,
                    Gas = panels.GasHint,
                    Break = panels.BrakeHint,
                    handcuffthief = staging.Arrest.Root,
                    handcuffpolice = staging.Arrest.Officers[0],
                    trainingcam = staging.TrainingView,
                    StartingCam = staging.StartingView,
                    MetersUI = meters,
                    RadiosoundManager = radio,
                    nextscenename = GameScenes.MainMenu,
                    AccelTrigger = car.Finish,
                    TrainingCars = [car.StandIn],
                    blackScreen = black,
                    RealTrainingCar = car.Car.Entity,
                    placehimtext = panels.PlaceHimText,
                }
            );
        // The arrow is a separate entity from the finish zone, so it would not appear with it
        // otherwise. Both start hidden.
        car.Finish.Add(new ShowsWith(car.Arrow));
        scene.Add(Menu(voice));
    }

    /// <summary>
    /// Puts one audio source in the hands of the sound manager and the subtitle feed, and returns
    /// it so that the speakers' shot can follow it too. The feed finds the playing clip's index and
    /// reads the line at that index, so clips and lines must keep the same order, with a line for
    /// every clip.
    /// </summary>
    private static AudioSource AddVoices(Scene scene, TrainingPanels panels)
    {
        var sounds = scene.Add("Training Voices");
        var voice = sounds.Add(new AudioSource { Volume = 0.85f });
        sounds.Add(new soundManager { audiosource = voice, cutsceneaudios = [.. TrainingVoices.Clips] });
        var subtitles = scene.Add("Subtitle Feed");
        // The feed shows and hides the children of its own entity, so the subtitle panel has to
        // hang under it; the feed itself stays shown and keeps watching the voice.
        subtitles.AddChild(panels.Subtitles);
        subtitles.Add(new SubtitleFeed(voice, TrainingVoices.Clips, TrainingLines.Lines, panels.Speaker, panels.Words));
        return voice;
    }

    /// <summary>
    /// Binds the dashboard's dials to the training car's controller and returns the screen hidden,
    /// as there is nothing to read before the drive.
    /// </summary>
    private static Entity AddMeters(Scene scene, TrainingCar car, Driving driving)
    {
        var meters = CityDashboard.Build(scene.Layout);
        var screen = scene.Add(Widgets.Screen("Meters", 10, meters.Root));
        CityDashboard.TakeThePlaceOf(driving);
        screen.Add(
            new MenuMeters
            {
                carController = car.Car.Controller,
                rpmSlider = meters.RevsArc,
                rpmText = meters.Revs,
                speed = meters.Speed,
                speedSlider = meters.SpeedBar,
                targetObject = meters.Needle.Get<Rect>(),
            }
        );
        screen.Shown = false;
        return screen;
    }

    private static Entity AddRadio(Scene scene)
    {
        var radio = scene.Add("Police Radio");
        // The inner Add runs first, so the audio source is already on the entity when the manager
        // that uses it is added.
        radio.Add(
            new DispatchsoundManager
            {
                dispatchaudiosource = radio.Add(new AudioSource { Volume = 0.6f }),
                dispatchsounds = [.. RadioSounds.Chatter],
                waittime = 7,
            }
        );
        radio.Shown = false;
        return radio;
    }

    // A black veil above the films' bars and below the instructions, which the black screen switches.
    private static Entity Veil() =>
        Widgets
            .Screen(
                "Veil",
                TrainingPanels.InstructionOrder - 1,
                Widgets.Picture(Rect.Fill(-4), new() { Color = Color.Black })
            )
            .With(new Fade { Opacity = 0 })
            .With(new ScreenFade());

    /// <summary>
    /// Builds the escape menu with two lists of controls whose conditions are opposites, so just
    /// one applies at a time. They are functions, asked anew when needed, because the officer gets
    /// into the car after the menu is built. With no controller instance yet, the test for the car
    /// fails and the training list applies. The driving list is a copy made by "with", which leaves
    /// the shared one as it was.
    /// </summary>
    private static Entity Menu(AudioSource voice) =>
        EscapeMenu.Build([
            new ControlList(
                "Training",
                [
                    new("Take the baton", Control.J, Control.PadRight, FightIcons.Baton),
                    new("Take the gun", Control.K, Control.PadUp, TrainingIcons.Pistol),
                    new("Take the handcuffs", Control.L, Control.PadDown, TrainingIcons.Handcuffs),
                    new("Strike", Control.B, Control.PadWest, FightIcons.Baton),
                    new("Shoot", Control.F, Control.PadRightTrigger, TrainingIcons.Aim),
                    new("Handcuff", Control.H, Control.PadNorth, TrainingIcons.Handcuffs),
                ],
                Applies: () => GameController.instance is not { IsInCar: true }
            ),
            DrivingControls.List with
            {
                Applies = () => GameController.instance is { IsInCar: true },
            },
        ]);
}

/// <summary>
/// Shows a staging while the voice speaks one of its clips: the lines of the partner and the thief at the bikes, heard
/// while the officer waits between his offers of kit, show who speaks them.
/// </summary>
internal sealed class FramesWhileSaying(AudioSource voice, AudioClip[] clips, Entity staging) : Component
{
    /// <summary>
    /// Sets the staging's visibility afresh each time, so it goes when the voice stops, has no clip
    /// or moves to a clip outside the list, where IndexOf gives -1. Anything else that shows or
    /// hides this staging is overruled.
    /// </summary>
    protected override void OnLateFrame() =>
        staging.Shown = voice.IsPlaying && voice.Clip is { } clip && Array.IndexOf(clips, clip) >= 0;
}

/// <summary>Hides another entity when its own is shown: the films' bars give way to the drive.</summary>
internal sealed class HidesWhileShown(Entity other) : Component
{
    /// <summary>
    /// Acts only on being shown: hiding this entity again does not bring the other back.
    /// </summary>
    protected override void OnEnable() => other.Shown = false;
}

/// <summary>Shows another entity whenever its own is shown, and hides it when its own is hidden.</summary>
internal sealed class ShowsWith(Entity other) : Component
{
    /// <summary>
    /// Together with OnDisable this keeps the two in step, but only from this side; switching the
    /// other entity directly leaves this one unchanged.
    /// </summary>
    protected override void OnEnable() => other.Shown = true;

    protected override void OnDisable() => other.Shown = false;
}
