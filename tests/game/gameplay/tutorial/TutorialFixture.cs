/*
 * Sets up the tutorial and the car stage's controller in a small scene and lets tests play them by
 * key, by button or by waiting. The constructor registers Build as the "Tutorial" scene beside an
 * empty next scene and runs the first frames; Build then fills the properties and, through
 * Counted, the table of showings. Tests go through exact presses with Press and leave the rest to
 * PlayOn, which presses whatever the current stage asks for. The counters then tell whether a step
 * was skipped or repeated.
 */
using Bayside.Tests.Engine.Ui;

namespace Bayside.Tests.Gameplay;

/// <summary>
/// The tutorial's rules on a bare stage: an officer who walks and runs by his clips, two thieves, a partner, the
/// panels as plain entities, and the car stage's pieces without a car. Counts how often each panel and the black
/// screen are shown, which is how often the step behind it ran.
/// </summary>
internal sealed class TutorialFixture : IDisposable
{
    /// <summary>
    /// Used both for the empty scene and for the controller's nextscenename; the two must agree for
    /// the hand-over to find its scene.
    /// </summary>
    public const string Next = "Next";

    /// <summary>
    /// Preferences and Counts have initializers, which run before this body, so both exist by the
    /// time the world or Build uses them.
    /// </summary>
    public TutorialFixture()
    {
        Test = new TestWorld(
            new WorldOptions { Scenes = [new("Tutorial", Build), new(Next, _ => { })], Preferences = Preferences }
        );
        Test.Frames();
    }

    public TestWorld Test { get; }
    public Preferences Preferences { get; } = new();
    public TargetMovement Tutorial { get; private set; } = null!;
    public GameController Controller { get; private set; } = null!;
    public Entity Officer { get; private set; } = null!;
    public Entity Car { get; private set; } = null!;
    public Dictionary<string, Shows> Counts { get; } = [];

    /// <summary>
    /// A name that was never passed through Counted throws instead of reading as zero, so a
    /// misspelt panel cannot pass for one that was not shown.
    /// </summary>
    public int Shown(string name) => Counts[name].Times;

    /// <summary>Presses what the tutorial offers now, by its button, until it has handed over to the car.</summary>
    public void PlayOn(float seconds = 60)
    {
        // Moves in steps of a tenth of a second. When the time runs out it returns without
        // complaint, so a caller has to check for itself that the car was shown.
        for (float t = 0; t < seconds && !Car.Shown; t += 0.1f)
        {
            switch (Tutorial.Stage)
            {
                // While equipping, a button is pressed only if it is on show. Between two buttons
                // no case matches and only time passes, as it also does while the officer walks or
                // runs.
                case TutorialStage.Equipping when Tutorial.BatonSelect.Shown:
                    Tutorial.EquipBatonPolice();
                    break;
                case TutorialStage.Equipping when Tutorial.gunselect.Shown:
                    Tutorial.EquipGunPolice();
                    break;
                case TutorialStage.Equipping when Tutorial.Handcuffselect.Shown:
                    Tutorial.EquipHandcuffpolice();
                    break;
                // The button is pressed again at every step for as long as the stage lasts, so the
                // tutorial has to bear repeated presses.
                case TutorialStage.BatonBlow:
                    Tutorial.BatonshotPolice();
                    break;
                case TutorialStage.Shot:
                    Tutorial.GunShotPolice();
                    break;
                case TutorialStage.Handcuffing:
                    Tutorial.HandCuffs_police();
                    break;
            }
            Test.Seconds(0.1f);
        }
    }

    public void Press(string what)
    {
        switch (what)
        {
            // Key names must match members of Control exactly, since Enum.Parse is case-sensitive
            // here.
            case "J" or "K" or "L" or "B" or "H" or "V":
                Test.Tap(Enum.Parse<Control>(what));
                return;
            case "baton":
                Tutorial.EquipBatonPolice();
                break;
            case "gun":
                Tutorial.EquipGunPolice();
                break;
            // Mind the one letter: "cuffs" takes the handcuffs as equipment, while "cuff" puts
            // them on the thief.
            case "cuffs":
                Tutorial.EquipHandcuffpolice();
                break;
            case "blow":
                Tutorial.BatonshotPolice();
                break;
            case "shot":
                Tutorial.GunShotPolice();
                break;
            case "cuff":
                Tutorial.HandCuffs_police();
                break;
            default:
                // Anything else is read as seconds, with a point as the decimal mark on every
                // machine. A misspelt word therefore throws a FormatException instead of being
                // ignored.
                Test.Seconds(float.Parse(what, System.Globalization.CultureInfo.InvariantCulture));
                return;
        }
        Test.Frames();
    }

    public void Dispose() => Test.Dispose();

    private void Build(Scene scene)
    {
        var walk = TestClips.Cycling("Walk", 1, Vector3.Forward * 2);
        var person = new AnimatorController(
            walk,
            TestClips.Holding(0, name: "Idle"),
            TestClips.Cycling("Run", 0.6f, Vector3.Forward * 4),
            TestClips.Holding(1, name: "Batonattack"),
            TestClips.Holding(2, name: "Gun"),
            TestClips.Holding(3, name: "Dying")
        );
        // The thieves and the partner stand, so Idle leads their list, whereas the officer's
        // begins with Walk.
        var idleFirst = new AnimatorController(
            TestClips.Holding(0, name: "Idle"),
            TestClips.Holding(3, name: "Dying"),
            TestClips.Holding(1, name: "Walk")
        );

        // The stage lies along Z: the officer starts at 0, his first point is at 6 with the
        // partner beside it, the thief waits at 16 and the aiming place is at 18.
        Officer = Place(scene, TestClips.NewPerson(person).Entity, Vector3.Zero);
        // His clips carry the forward motion, so without this he would step on the spot and never
        // reach the first point.
        Officer.Get<Animator>().AppliesRootMotion = true;
        var thief = Place(scene, TestClips.NewPerson(idleFirst).Entity, new(0, 0, 16));
        var thief2 = Place(scene, TestClips.NewPerson(idleFirst).Entity, new(4, 0, 20));
        var partner = Place(scene, TestClips.NewPerson(idleFirst).Entity, new(2, 0, 6));
        var point = scene.Add("First Point", new(0, 0, 6));
        var start = scene.Add("Start", Vector3.Zero);
        var aim = scene.Add("Aim", new(0, 0, 18));

        var ui = Counted(scene, "UI");
        var sounds = scene.Add("Sounds");
        // The inner Add runs first, so the audio source is already on the entity when the sound
        // manager joins it.
        sounds.Add(new soundManager { audiosource = sounds.Add(new AudioSource()) });
        Tutorial = scene
            .Add("Tutorial")
            .Add(
                new TargetMovement
                {
                    Targetpoint = point.Transform,
                    Targetpoint2 = thief.Transform,
                    playerposition = aim.Transform,
                    tutorialstartpos = start.Transform,
                    Player = Officer,
                    police = partner,
                    thief = thief,
                    thief2 = thief2,
                    UI = ui,
                    gunselect = Counted(ui, "gunselect"),
                    Handcuffselect = Counted(ui, "Handcuffselect"),
                    BatonSelect = Counted(ui, "BatonSelect"),
                    BatonClick = Pausing(Counted(scene, "BatonClick")),
                    HandGunClick = Counted(scene, "HandGunClick"),
                    HandCuffClick = Pausing(Counted(scene, "HandCuffClick")),
                    blackscreen = Counted(scene, "blackscreen"),
                    thiefHandcuffs = Counted(scene, "thiefHandcuffs", shown: false),
                }
            );
        // Hidden until the car stage; its showing is what ends PlayOn.
        Car = Counted(scene, "Car", shown: false);
        // Comes after the tutorial because it borrows its black screen. Both then show the same
        // entity, and one counter covers the blackouts of both stages.
        Controller = scene
            .Add("Controller")
            .Add(
                new GameController
                {
                    Player = Officer,
                    CarControlUI = scene.Add("Car Controls"),
                    Carcamera = scene.Add("Car Camera"),
                    loading = Counted(scene, "loading", shown: false),
                    carInputsystem = scene.Add("Car Input"),
                    nextscenename = Next,
                    RealTrainingCar = Car,
                    blackScreen = Tutorial.blackscreen,
                }
            );
    }

    /// <summary>
    /// Makes a panel stop the clock while it is shown. The baton and handcuff panels get it and the
    /// gun panel does not, which is why the shot is taken with time running.
    /// </summary>
    private static Entity Pausing(Entity panel)
    {
        panel.Add(new UIPausetraining());
        return panel;
    }

    private static Entity Place(Scene scene, Entity entity, Vector3 at)
    {
        entity.Transform.Position = at;
        return scene.Add(entity);
    }

    private Entity Counted(Scene scene, string name, bool shown = true) => Counted(scene.Add(name), shown);

    private Entity Counted(Entity parent, string name, bool shown = true) => Counted(parent.AddChild(name), shown);

    /// <summary>
    /// Entities are counted by name, so two of the same name would share one entry and the later
    /// would replace the earlier. Panels start shown unless told otherwise, which leaves it to the
    /// tutorial to hide them.
    /// </summary>
    private Entity Counted(Entity entity, bool shown)
    {
        Counts[entity.Name] = entity.Add(new Shows());
        entity.Shown = shown;
        return entity;
    }

    /// <summary>Counts the showings of its entity after the first frame.</summary>
    public sealed class Shows : Component
    {
        public int Times { get; private set; }

        protected override void OnEnable()
        {
            // Panels that start shown are enabled while the scene is being built, at frame 0.
            // Leaving that out makes 1 mean that the step behind the panel ran once.
            if (Clock.Frame > 0)
                Times++;
        }
    }
}
