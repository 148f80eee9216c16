/*
 * Plays one touch session in which the stages build on each other. The stick finger stays down
 * from the first touch until both fingers are lifted, so the camera drag and the gait button are
 * tried while he is walking. A Walker reads his speed, facing and view, and these are compared
 * with the lane's direction before the drag and with the saved view after it.
 */
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>One finger moves the officer while another turns the camera and a third presses buttons.</summary>
public sealed class OnFootTouchScenario : Scenario
{
    private const int Thumb = 1;
    private const int Finger = 2;

    public override string Name => "on-foot-touch";
    protected override string Scene => GameScenes.ProvingGround;
    protected override ControlLayout Layout => ControlLayout.Touch;

    protected override void Play(Player player)
    {
        var officer = new Walker(player);
        player.Wait(1);

        var stick = player.ScreenPointOf("Move Stick");
        player.Touch(Thumb, stick);
        player.Frame();
        player.Touch(Thumb, stick + new Vector2(0, 150));
        player.Wait(0.6f);
        player.ExpectBetween("speed with the stick right out", officer.MeasureSpeed(0.5f), 4.3f, 4.7f);
        player.ExpectBetween(
            "degrees that the stick turned the view",
            Vector3.Angle(officer.View, ProvingGroundMap.Lane.Direction),
            0,
            0.5f
        );

        var drag = player.World.Stage.ScreenSize * new Vector2(0.6f, 0.65f);
        player.Touch(Finger, drag);
        // Each frame moves the finger on from its last place by a step scaled to the frame time,
        // so the drag covers about 120 × 0.5 = 60 at any frame rate.
        player.Wait(0.5f, () => player.Touch(Finger, drag += new Vector2(120 * player.FrameTime, 0)));
        player.Shot("move-and-look");
        player.Wait(0.3f);
        var view = officer.View;
        player.ExpectBetween(
            "degrees turned right by the drag",
            Vector3.SignedAngle(ProvingGroundMap.Lane.Direction, view, Vector3.Up),
            12,
            18
        );
        player.ExpectBetween("degrees between his heading and the view", Vector3.Angle(officer.Facing, view), 0, 2);

        player.TouchBriefly("Gait");
        player.Wait(0.4f);
        player.ExpectBetween("speed after the gait button", officer.MeasureSpeed(0.4f), 1.9f, 2.1f);
        // This finger is still down but has not moved since the drag, so the view has to be the
        // one saved then.
        player.ExpectBetween(
            "degrees that a resting finger turned the view",
            Vector3.Angle(officer.View, view),
            0,
            0.5f
        );

        player.Lift(Finger);
        player.Lift(Thumb);
        player.Wait(0.6f);
        player.ExpectBetween("speed with no finger down", officer.MeasureSpeed(0.2f), 0, 0.01f);

        player.TouchBriefly("Jump");
        player.Until("he is in the air", () => officer.Position.Y > 1, within: 1);
        player.Shot("jump");
    }
}
