using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>A player on a race track: he starts the race with its key and drives the racing line, braking for the bends.</summary>
public sealed class Racer(Player player, TrackLayout layout)
{
    // Points of the racing line that he looks ahead, and the mph he allows over a bend's limit.
    private const int LookAhead = 2;
    private const float OverTheLimit = 8;

    private readonly Motorist motorist = new(player);

    // Mph at each point of the racing line that he takes it at, at most.
    private readonly float[] limits =
    [
        .. layout.RacingLine.Select(point => layout.SpeedLimitAt(point) is { } mph ? mph + OverTheLimit : 200),
    ];

    // How long he stands against a wall, at mph below what, before he backs away from it, and for how many seconds.
    private const float StandingSpeed = 3;
    private const float LongestStand = 1;
    private const float BackingFor = 1.5f;

    private int nearest;
    private float standing;
    private double backingUntil;

    public Race_Manager Race { get; } = player.World.Find<Race_Manager>()!;
    public Motorist Motorist => motorist;

    /// <summary>Waits for the start panel, and presses the start key.</summary>
    public void Start()
    {
        player.Until("the start panel shows", () => Race.CanStart, within: 10);
        player.Tap(Race.startKey);
    }

    /// <summary>Waits out the countdown with the engine revving.</summary>
    public void WaitForTheLights()
    {
        player.Until("the cars are let go", () => !motorist.Car.Controller.Clutch, within: 10);
    }

    /// <summary>One frame's worth of driving.</summary>
    public void Drive()
    {
        if (BacksAway())
            return;
        SteerAlongTheLine();
        float limit = float.MaxValue;
        for (int ahead = 0; ahead < 6; ahead++)
            limit = MathF.Min(limit, limits[(nearest + ahead) % limits.Length]);
        motorist.KeepTo(limit);
    }

    /// <summary>
    /// One frame's worth of driving the racing line as he would, but with his foot to the floor throughout, but for
    /// backing away from a wall that he has run into nose first and stands against.
    /// </summary>
    public void DriveFlatOut()
    {
        if (!BacksAway())
        {
            SteerAlongTheLine();
            motorist.KeepTo(float.MaxValue);
        }
    }

    // Backs away from a wall that he has run into nose first and stands against, or sets the car upright if it has
    // rolled; says whether he is doing either.
    private bool BacksAway()
    {
        double now = player.World.Clock.Now;
        player.Release(Control.R);
        if (motorist.Tilt > 60 && motorist.Speed < StandingSpeed)
        {
            standing += player.FrameTime;
            if (standing > LongestStand)
            {
                player.Hold(Control.R);
                standing = 0;
            }
            return true;
        }
        if (now < backingUntil)
        {
            // Backing, the car turns its nose the other way from the wheels.
            var ahead = layout.RacingLine[(nearest + LookAhead) % layout.RacingLine.Count];
            bool toTheRight = Vector3.SignedAngle(motorist.Facing, (ahead - motorist.Position).Flat, Vector3.Up) > 0;
            motorist.Press(Control.S, toTheRight ? Control.A : Control.D);
            return true;
        }
        standing = motorist.Speed < StandingSpeed ? standing + player.FrameTime : 0;
        if (standing > LongestStand)
            (backingUntil, standing) = (now + BackingFor, 0);
        return false;
    }

    /// <summary>The point of the racing line a few metres back the way that the race came, from where he is.</summary>
    public Vector3 BackAlongTheLine()
    {
        FindNearest();
        var line = layout.RacingLine;
        return line[(nearest - LookAhead - 1 + line.Count) % line.Count];
    }

    /// <summary>Lets go of every pedal.</summary>
    public void Coast() => motorist.Press();

    private void SteerAlongTheLine()
    {
        var line = layout.RacingLine;
        FindNearest();
        motorist.SteerFor(line[(nearest + LookAhead + (int)(motorist.Speed / 30)) % line.Count]);
    }

    private void FindNearest()
    {
        var line = layout.RacingLine;
        var at = motorist.Position;
        for (int step = -6; step <= 6; step++)
        {
            int i = (nearest + step + line.Count) % line.Count;
            if (Vector3.Distance(line[i], at) < Vector3.Distance(line[nearest], at))
                nearest = i;
        }
    }
}
