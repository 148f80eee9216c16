/*
 * Walks up by thumb, gets on and rides with one finger kept on Go, while the lean, wheelie and
 * drift buttons are each touched until the bike's controller shows the effect. The throttle finger
 * is lifted before the brake is tried. The last checks are on the camera button and on getting
 * off, which has to bring the walking controls back and remove the bike's controller.
 */
using Bayside.Content.Scenes;
using Rolvex;

namespace Bayside.Playtest;

/// <summary>Rides with fingers alone: one on the throttle, and another on each of the other buttons in turn.</summary>
public sealed class BikeTouchScenario : Scenario
{
    private const int Thumb = 2;

    public override string Name => "bike-touch";
    protected override string Scene => GameScenes.ProvingGround;
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Play(Player player)
    {
        new Walker(player).GoByThumb(DrivingMap.WalkTo(DrivingMap.BikeBays[2]).Skip(1));
        player.TouchBriefly("Get on");
        var bike = player.World.Find<RolvexBikeController>()!;

        player.Touch(Thumb, player.ScreenPointOf("Go"));
        player.Until("the bike is under way", () => bike.localBikeVelocity.Z > 8);
        // This angle is positive to the left, the other way round from Biker.Lean.
        player.TouchUntil("Left", "it leans left", () => bike.currentLeanAngle > 5);
        player.TouchUntil("Right", "it leans right", () => bike.currentLeanAngle < -5);
        player.TouchUntil("Wheelie", "the front wheel is up", () => bike.isDoingWheelie && !bike.frontWheelIsGrounded);
        player.Shot("riding");
        player.TouchUntil("Drift", "the handbrake is on", () => bike.bikeInput.HandBrake > 0);
        player.Lift(Thumb);
        player.TouchUntil("Brake", "it has stopped and is backing", () => bike.localBikeVelocity.Z < -1);

        var view = player.World.Find<VirtualCamera>();
        player.TouchBriefly("Camera");
        player.Expect(player.World.Find<VirtualCamera>() != view, "the camera button did nothing");
        player.TouchBriefly("Get off");
        player.Expect(player.Sees("Move Stick") && !bike.Exists(), "he did not get off");
    }
}
