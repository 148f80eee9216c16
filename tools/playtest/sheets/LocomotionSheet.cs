/*
 * Photographs the officer's foot movement as strips of pictures, one animator state to a strip.
 * Gait, Strafe and Action turn speeds, headings and state names into FilmStrip values; Make groups
 * these into pages, and its local Page shoots them. One Studio serves the whole run, while each
 * strip gets a freshly built officer driven by OfficerAnimation.Controller. Strips are copied by
 * "with", so one strip can appear on several pages at different yaws.
 */
using Bayside.Content.Clips;
using Bayside.Content.People;

namespace Bayside.Playtest;

/// <summary>Everything that the officer does on foot.</summary>
public sealed class LocomotionSheet : Sheet
{
    private const string Moving = "Locomotion";

    public override string Name => "locomotion";

    public override void Make(SheetFolder folder)
    {
        using var studio = new Studio();
        FilmStrip[] gaits = [Gait("Walk", 2), Gait("Jog", 2.9f), Gait("Run", 4.5f), Gait("Sprint", 6.5f)];
        var (idle, stroll) = (Gait("Idle", 0), Gait("Stroll", 1.4f));
        var turning = Gait("Run, turning right", 4.5f, ("rotation", 0.5f));
        var alongBeam = Gait("Along a beam", 0, ("idleType", 1));
        var onBeam = Gait("On a beam", 2.7f, ("idleType", 1));

        Page("gaits", gaits);
        Page("behind", From(180, gaits[0], gaits[2], gaits[3], turning));
        Page("slow", [idle with { Yaw = 25 }, Gait("Amble", 0.6f), stroll, stroll with { Yaw = 20 }]);
        Page(
            "balance",
            [
                alongBeam with
                {
                    Yaw = 150,
                },
                Gait("Across a beam", 0, ("idleType", 1), ("crouchType", 1)) with
                {
                    Yaw = 60,
                },
                Gait("Creeping", 1.2f, ("idleType", 1)),
                onBeam,
                onBeam with
                {
                    Yaw = 180,
                },
            ]
        );
        // Only the first four strips are turned to yaw 180 by From; the backward one stands
        // outside that call and keeps its own yaw.
        Page(
            "strafing",
            [.. From(180, Strafe(90, 1.6f), Strafe(90, 3.6f), Strafe(45, 3.6f), Strafe(135, 3.6f)), Strafe(180, 3.6f)]
        );
        Page(
            "air",
            [
                Action("Vertical Jump", ("IsGrounded", 0)),
                Action("Jump Down", ("IsGrounded", 0)) with
                {
                    Altitude = 0.5f,
                },
                new("Falling", "Falling", ("IsGrounded", 0)) { Yaw = 140 },
                Action("LandAndStepForward"),
            ]
        );
        var landing = Action("Landing", ("fallAmount", 1));
        var turn = Action("Running Turn 180", ("moveAmount", 1));
        Page("actions", [landing, landing with { Yaw = 20 }, Action("Run To Stop", ("RunToStopAmount", 1))]);
        Page("turns", [turn, turn with { Yaw = 180 }, Action("Running Turn 180") with { Yaw = 180 }]);

        // The column count is FilmStrip.Frames, so a strip that yields that many pictures fills
        // exactly one row.
        void Page(string title, FilmStrip[] strips) =>
            folder.Save(
                title,
                FilmStrip.Frames,
                strips.SelectMany(strip =>
                    strip.Shoot(studio, Person.Build(Officers.All[0]), OfficerAnimation.Controller)
                )
            );
    }

    private static FilmStrip[] From(float yaw, params FilmStrip[] strips) =>
        [.. strips.Select(strip => strip with { Yaw = yaw })];

    /// <summary>
    /// The blend value is speed over 4.5, so Run gives 1, Walk at 2 m/s gives 0.44 and Sprint at
    /// 6.5 gives 1.44. Velocity is set from the same speed, which keeps the ground covered in step
    /// with the legs.
    /// </summary>
    private static FilmStrip Gait(string title, float speed, params (string, float)[] more) =>
        new(title, Moving, [("moveAmount", speed / 4.5f), .. more]) { Velocity = Vector3.Forward * speed };

    /// <summary>
    /// Splits one velocity into forward and sideways shares of 3.6 m/s. At 3.6 m/s a heading of 45°
    /// gives both a size of about 0.71, and 180° gives a moveAmount of -1 with almost no strafe.
    /// </summary>
    private static FilmStrip Strafe(int heading, float speed)
    {
        var velocity = Quaternion.Yaw(heading) * Vector3.Forward * speed;
        (string, float)[] parameters =
        [
            ("locomotionType", 1),
            ("moveAmount", velocity.Z / 3.6f),
            ("strafeAmount", velocity.X / 3.6f),
        ];
        // The invariant format keeps a decimal point in the caption under any system culture.
        return new(FormattableString.Invariant($"Strafe {heading}°, {speed} m/s"), Moving, parameters)
        {
            Velocity = velocity,
        };
    }

    /// <summary>
    /// The state name doubles as the title. PlaysOnce is set here, so "Falling", which is built
    /// directly, goes without it.
    /// </summary>
    private static FilmStrip Action(string state, params (string, float)[] parameters) =>
        new(state, state, parameters) { PlaysOnce = true };
}
