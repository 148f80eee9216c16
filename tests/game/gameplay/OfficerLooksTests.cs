/*
 * Checks what is seen of the officer: which model is chosen in the street, the car and the
 * cutscene, how the driver's door moves, when the pedestrian hit volume is on, and when hands and
 * gaze reach for their targets. Most tests use a City, and some pass it a callback that adds
 * entities and components while the scene is being set up. The last test needs only a bare world
 * with one animated model.
 */
using Kv_CombatSystem;

namespace Bayside.Tests.Gameplay;

public sealed class OfficerLooksTests
{
    /// <summary>
    /// With two models, nothing stored gives the first, 1 gives the second, and 5, which is out of
    /// range, falls back to the first.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 0)]
    public void TheChosenOfficerIsShownInTheStreetTheCarAndTheCutscene(int? stored, int shown)
    {
        var preferences = new Preferences();
        if (stored is { } index)
            preferences.SetInt(SelectedCharacter.Key, index);
        // Declared ahead of the city because the callback fills them; they hold their entities
        // only once the constructor has returned.
        Entity[] models = [];
        Entity[] drivers = [];
        Entity[] cutscene = [];
        Entity chase = null!;
        using var city = new City(
            (scene, city) =>
            {
                var root = city.Officer.Character.Root;
                models = [.. Enumerable.Range(0, 2).Select(i => root.AddChild($"Model {i}"))];
                root.Add(new SelectedCharacter { characters = models });
                // The drivers start hidden, so one that is visible later was shown by getting in.
                drivers =
                [
                    .. Enumerable
                        .Range(0, 2)
                        .Select(i => city.Car.Entity.AddChild(new Entity($"Driver {i}") { Shown = false })),
                ];
                city.Door.Get<DoorScript>().Drivers = drivers;
                chase = scene.Add(new Entity("Chase Cutscene") { Shown = false });
                cutscene = [.. Enumerable.Range(0, 2).Select(i => chase.AddChild($"Officer {i}"))];
                chase.Add(new CarChasecutscene { Playercharacters = cutscene });
            },
            preferences
        );
        // For shown = 1 this expects [false, true]: exactly the chosen model is visible.
        Assert.Equal([shown == 0, shown == 1], models.Select(model => model.Shown));
        // No frame runs between showing the cutscene and the check, so the choice must be in place
        // as soon as it appears.
        chase.Shown = true;
        Assert.Equal([shown == 0, shown == 1], cutscene.Select(model => model.Shown));
        city.GetIn();
        Assert.Equal([shown == 0, shown == 1], drivers.Select(driver => driver.Shown));
        city.GetOut();
        Assert.All(drivers, driver => Assert.False(driver.Shown));
    }

    [Fact]
    public void TheDriversDoorIsHeldShutUntilHeFirstGetsIn()
    {
        using var city = new City();
        var door = city.Door;
        // The door is turned 40 degrees by hand, and a single frame must bring it back. After the
        // first entry the same door has to be free to swing.
        door.Transform.LocalRotation = Quaternion.Yaw(40);
        city.Test.Frames();
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
        city.GetIn();
        city.Test.Seconds(0.3f);
        Assert.True(Quaternion.Angle(Quaternion.Identity, door.Transform.LocalRotation) > 10, "The door never opened.");
    }

    [Fact]
    public void ThePedestrianHitVolumeIsOnOnlyWhileALightBlowIsAskedFor()
    {
        Entity volume = null!;
        using var city = new City(
            (scene, city) =>
            {
                var character = city.Officer.Character;
                volume = character.AddChild(new Entity("Hit Volume") { Tag = PedestrianMovement.HitVolumeTag });
                character.Root.Add(
                    new SelectedCharacter
                    {
                        Attackpedestraintscollider = volume,
                        cim = character.Get<CombatInputManager>(),
                    }
                );
            }
        );
        city.Test.Seconds(0.5f);
        Assert.False(volume.Shown);
        // The button stays down until the last check is done. The volume goes off 0.4 s later all
        // the same, so it follows the request for a blow and not the held button.
        city.Test.Devices.SetButton(Control.MouseLeft, true);
        city.Test.Frames(2);
        Assert.True(volume.Shown);
        city.Test.Seconds(0.4f);
        Assert.False(volume.Shown);
        city.Test.Devices.SetButton(Control.MouseLeft, false);
    }

    [Fact]
    public void HandsAndGazeReachTheirTargetsOneAfterAnother()
    {
        using var test = new TestWorld();
        var model = new Entity("Model");
        var animator = model.Add(new Animator(new AnimatorController(new AnimationClip("Still", 1))));
        var ik = model.Add(new IKcontrolScript { ikActive = true });
        var target = test.World.Spawn(new Entity("Target", new(1, 1, 1))).Transform;
        (ik.rightHandObj, ik.leftHandObj, ik.lookObj) = (target, target, target);
        test.World.Spawn(model);
        List<(bool, bool, bool)> seen = [];
        // The waits add up to 0.9, 1.1, 1.6 and 2.1 s. The right hand therefore comes on between
        // the first two readings, the left before the third and the gaze before the fourth.
        foreach (float moment in new[] { 0.9f, 0.2f, 0.5f, 0.5f })
        {
            test.Seconds(moment);
            seen.Add((ik.righthandenable, ik.lefthandenable, ik.Objectlookenable));
        }
        Assert.Equal([(false, false, false), (true, false, false), (true, true, false), (true, true, true)], seen);
        ik.OnIk();
        var hand = animator.Goal(Limb.RightHand);
        Assert.Equal(
            (1f, 1f, target.Position, 1f),
            (hand.PositionWeight, hand.RotationWeight, hand.Position!.Value, animator.Gaze.Weight)
        );
        // Switching off takes effect at the next OnIk. The hand goal fetched earlier is read
        // again, so this relies on Goal handing out the live object.
        ik.ikActive = false;
        ik.OnIk();
        Assert.Equal((0f, 0f), (hand.PositionWeight, animator.Gaze.Weight));
    }
}
