/*
 * Puts up the riding overlay: a dial, with a strip of hints at a desk or buttons on another
 * layout. Build picks by layout and hands the caller, through buttons, what the motorbike is to
 * obey. The dial calls Read, which is given riding.Bike afresh each time, so a changed or missing
 * bike needs no rebuild.
 */
using Bayside.Content.Vehicles;
using Brenlow;
using Rolvex;
using static Bayside.Content.Screens.VehicleControls;
using static Bayside.Content.Screens.Widgets;

namespace Bayside.Content.Screens;

/// <summary>What lies over the road while a motorbike is ridden: the dial, and hints or buttons.</summary>
public static class RidingControls
{
    private static readonly ControlRow Wheelie = new("Wheelie", Control.LeftShift, Control.PadWest, DriveIcons.Wheelie);
    /// <summary>
    /// Throttle and brake together, so the caps are joined from those two rows: W then S on the
    /// keyboard. A new key in either row shows up here too.
    /// </summary>
    private static readonly ControlRow Burnout = new(
        "Burnout",
        [.. Throttle.Keyboard, .. Brake.Keyboard],
        [.. Throttle.Gamepad, .. Brake.Gamepad],
        [.. Throttle.Touch, .. Brake.Touch]
    );

    /// <summary>
    /// Must stay below Wheelie and Burnout, as static initialisers run from top to bottom.
    /// </summary>
    public static ControlList List { get; } =
        new(
            "Riding",
            [
                Throttle,
                Brake with
                {
                    Action = "Brake, reverse",
                },
                Steer,
                Handbrake,
                Wheelie,
                Burnout,
                VehicleControls.Camera,
                Upright,
            ]
        );

    /// <param name="buttons">Those for a motorbike to obey; none at a desk.</param>
    public static Entity Build(ControlLayout layout, Riding riding, out BikeButtons buttons)
    {
        var screen = Screen("Riding Controls", Theme.ControlsOrder, Dashboard.Build(layout, () => Read(riding.Bike)));
        if (layout == ControlLayout.Desk)
        {
            buttons = new();
            return screen.Holding(Hints([Throttle, Brake, Steer, Handbrake, Wheelie, VehicleControls.Camera, Upright]));
        }

        buttons = new()
        {
            Accelerate = Add(GoButton(new())),
            Reverse = Add(BrakeButton(new())),
            HandBrake = Add(HandbrakeButton(new())),
            Left = Add(LeftButton(new())),
            Right = Add(RightButton(new())),
            Wheelie = Add(StuntButton("Wheelie", DriveIcons.Wheelie, new())),
        };
        // The camera's action is empty because that button gets a UiButton_Rvk instead.
        // Children[0] is the camera only as long as CornerButtons lists it first.
        var corner = CornerButtons(() => { }, riding.SetUpright);
        buttons = buttons with { SwitchCamera = corner.Children[0].Add(new UiButton_Rvk()) };
        return screen.Holding(corner);

        UiButton_Rvk Add(Entity button) => screen.AddChild(button).Add(new UiButton_Rvk());
    }

    private static Dashboard.Reading Read(RolvexBikeController? bike)
    {
        if (bike is not { IsRunning: true, bikeAudio: var audio })
            return new(0, 0, 1);
        // Revs are read from the engine's sound: with pitches from 1 to 3, a pitch of 2 gives 0.5.
        float revs = Scalar.InverseLerp(audio.minPitch, audio.maxPitch, audio.engineSound.Pitch);
        // Negative Z is backwards. At -0.4 the current gear still shows, and at -0.6 the dial gets
        // 0.
        var velocity = bike.localBikeVelocity;
        return new(
            velocity.Flat.Length() * CarController.MphPerMetreASecond,
            revs,
            velocity.Z < -0.5f ? 0 : bike.currentGear
        );
    }
}
