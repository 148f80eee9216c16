using Bayside.Content.Scenes;
using Brenlow;

namespace Bayside.Playtest;

/// <summary>A player on a race track: he starts the race with its key and drives the racing line, braking for the bends.</summary>
public sealed class Racer(Player player, TrackLayout layout)
{
    // Points of the racing line that he looks ahead.
    private const int LookAhead = 2;

    // Of his car's grip, the share that he asks of it in a bend, and metres a second squared that he brakes at.
    private const float GripUsed = 0.95f;
    private const float Braking = 7;

    // Points on either side of one that give the radius of the bend there, and how far ahead he brakes for a bend.
    private const int Span = 2;
    private const int BrakingPoints = 16;

    private const float Gravity = 9.81f;

    private readonly Motorist motorist = new(player);

    // Metres a second at each point of the racing line that his car can hold round the bend there.
    private float[]? holds;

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

    /// <summary>One frame's worth of driving: as fast as his car can hold the bends ahead, when he brakes in time for each.</summary>
    public void Drive()
    {
        if (BacksAway())
            return;
        SteerAlongTheLine();
        holds ??= Holds();
        var line = layout.RacingLine;
        float limit = float.MaxValue;
        float metres = Vector3.Distance(motorist.Position, line[(nearest + 1) % line.Count]);
        for (int ahead = 1; ahead <= BrakingPoints; ahead++)
        {
            int i = (nearest + ahead) % line.Count;
            limit = MathF.Min(limit, MathF.Sqrt(holds[i] * holds[i] + 2 * Braking * metres));
            metres += Vector3.Distance(line[i], line[(i + 1) % line.Count]);
        }
        motorist.KeepTo(limit * CarController.MphPerMetreASecond);
    }

    // By the radius of the circle through the points on either side, and the sideways grip of the car's front tyres.
    private float[] Holds()
    {
        var line = layout.RacingLine;
        float grip = motorist.Car.Controller.Wheel_Colliders[0].SidewaysFriction.Stiffness * GripUsed;
        return
        [
            .. Enumerable
                .Range(0, line.Count)
                .Select(i =>
                    MathF.Sqrt(
                        grip
                            * Gravity
                            * Radius(
                                line[(i - Span + line.Count) % line.Count].Flat,
                                line[i].Flat,
                                line[(i + Span) % line.Count].Flat
                            )
                    )
                ),
        ];
    }

    // Metres; a long way for points in a line.
    private static float Radius(Vector3 a, Vector3 b, Vector3 c)
    {
        float area = Vector3.Cross(b - a, c - a).Length() / 2;
        return area < 0.01f
            ? 10000
            : Vector3.Distance(a, b) * Vector3.Distance(b, c) * Vector3.Distance(c, a) / (4 * area);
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
