/*
 * Rides one bike round a fixed route, where each station starts from the place and speed that the
 * one before it left. RideThrough joins the stations and fails if he has crashed on the way.
 * Wheelies, RunsThroughTheGears and Brakes follow one another down the same straight, so the speed
 * gained in one is what the next begins with. Many waits are given a steering action that runs on
 * each frame, and the ranges have to hold at all three frame rates.
 */
using Bayside.Content.Scenes;
using static Bayside.Content.Scenes.DrivingMap;
using static Bayside.Engine.Input.Control;

namespace Bayside.Playtest;

/// <summary>Takes a motorbike round the driving school: tricks on the apron, the runway, the jump and the kerb.</summary>
public sealed class BikeScenario : Scenario
{
    public override string Name => "bike";
    public override IEnumerable<int> FrameRates => [30, 60, 144];
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var biker = new Biker(player, BikeBays[0]);
        StandsStill(player, biker);
        biker.RideThrough([PoolExit]);
        biker.Stop();
        BurnsOutAndPivots(player, biker);

        biker.RideThrough(ToJump.Skip(1));
        LandsTheJump(player, biker);
        biker.RideThrough([KerbPavement.To + new Vector3(-70, 0, 12), KerbPavement.To + Vector3.Left * 50]);
        RidesTheKerb(player, biker);

        biker.RideThrough([
            KerbRunUp.From,
            KerbRunUp.From with
            {
                X = -122,
                Z = 20,
            },
            PoolExit + new Vector3(-20, 0, 0),
        ]);
        biker.RideThrough(ToStraight.Skip(2));
        Wheelies(player, biker);
        RunsThroughTheGears(player, biker);
        Brakes(player, biker);
        TurnsAndDrifts(player, biker);
        GetsOff(player, biker);
    }

    private static void StandsStill(Player player, Biker biker)
    {
        player.Wait(1.5f);
        player.Shot("mounted");
        // Taken after 1.5 s, so that any settling from getting on does not count as creep; over
        // the next 3 s the bike may move 2 mm.
        var place = biker.Position;
        player.Wait(3);
        player.ExpectBetween("creep at rest", Vector3.Distance(place, biker.Position), 0, 0.002f);
        player.ExpectBetween("ride height", biker.Position.Y, -0.02f, 0.02f);
    }

    private static void BurnsOutAndPivots(Player player, Biker biker)
    {
        var (front, heading) = (biker.Parts.FrontWheel.Position, biker.Heading);
        biker.Hold(UpArrow, DownArrow);
        player.Wait(1);
        player.Expect(biker.Bike.Entity.FindBelow<ParticleEmitter>()!.Count > 0, "the burnout raised no smoke");
        player.Shot("burnout");

        // Hold lets go of whatever it is not given, so both arrows are named again to keep the
        // burnout going while it turns.
        biker.Hold(UpArrow, DownArrow, RightArrow);
        player.Wait(1.5f);
        player.Shot("pivot");
        player.ExpectBetween("pivot", Vector3.SignedAngle(heading, biker.Heading, Vector3.Up), 55, 90);
        player.ExpectBetween("front wheel's wander", Vector3.Distance(front, biker.Parts.FrontWheel.Position), 0, 0.4f);
        biker.Hold();
    }

    private static void LandsTheJump(Player player, Biker biker)
    {
        player.Until("the bike leaves the lip", () => biker.Position.X < JumpRamp.To.X - 1, 20, Ride);
        double tookOff = player.World.Clock.Now;
        // The bike is only a metre past the lip here and may still count as grounded. Without this
        // wait the landing could be reported at once.
        player.Wait(0.25f, Ride);
        player.Shot("jump");
        player.Until("it lands", () => biker.Bike.bikeIsGrounded, 3, Ride);
        player.ExpectBetween("seconds in the air", (float)(player.World.Clock.Now - tookOff), 0.6f, 1.4f);
        player.Wait(0.05f, Ride);
        player.Shot("landing");

        float highest = 0;
        player.Wait(1, () =>
        {
            Ride();
            highest = MathF.Max(highest, biker.Position.Y);
        });
        player.ExpectBetween("rebound", highest, 0, 0.15f);
        player.ExpectBetween("speed after landing", biker.Speed, 26, 32);
        biker.ExpectInTheSaddle("on landing");

        void Ride() => biker.Follow(JumpRunUp, 30);
    }

    // From the far end, where the kerb is the same.
    private static void RidesTheKerb(Player player, Biker biker)
    {
        // The pavement turned end for end, so the ride goes towards higher X. That is why both
        // waits below look for X above a limit, where the jump looks for X below one.
        var lane = new Stretch(KerbPavement.To, KerbPavement.From);
        player.Until("the bike is on the pavement", () => biker.Position.X > lane.From.X + 20, 20, Ride);
        player.ExpectBetween("height on the pavement", biker.Position.Y - lane.From.Y, -0.03f, 0.03f);
        player.ExpectBetween("speed over the kerb", biker.Speed, 16, 20);
        player.Until("it drops off the other end", () => biker.Position.X > lane.To.X + 10, 20, Ride);
        biker.ExpectInTheSaddle("at the kerb");

        void Ride() => biker.Follow(lane, 18);
    }

    private static void Wheelies(Player player, Biker biker)
    {
        player.Wait(2, () => biker.Follow(Straight, 8));
        // Once is enough: Follow sets only A, D, W and S, so Shift stays down through the wait
        // that follows.
        biker.Hold(LeftShift);
        player.Wait(1.2f, () => biker.Follow(Straight, 10));
        player.Shot("wheelie");
        player.ExpectBetween("front wheel's height in a wheelie", biker.Parts.FrontWheel.Position.Y, 0.7f, 1.3f);
        biker.Hold();
        player.Until("the front comes down", () => biker.Bike.frontWheelIsGrounded, 1, () => biker.Follow(Straight, 8));
    }

    private static void RunsThroughTheGears(Player player, Biker biker)
    {
        var gears = new SortedSet<int>();
        player.Until(
            "it reaches top speed",
            () => biker.Speed > biker.TopSpeed - 0.1f,
            within: 10,
            meanwhile: () =>
            {
                biker.Follow(Straight, 99);
                // A set keeps each gear once, so gears seen as 1, 1, 2, 2, 3 would count as three.
                gears.Add(biker.Bike.currentGear);
            }
        );
        player.Expect(gears.Count == 5, $"the gears used were {string.Join(", ", gears)}");
        player.Shot("top-speed");

        // W alone, with no steering: the corrections that Follow makes would move the bike across
        // the screen and be counted as judder.
        biker.Hold(W);
        player.Wait(0.5f);
        player.ExpectBetween("judder at top speed", Judder(player, biker, seconds: 1), 0, 1.5f);
        foreach (string view in new[] { "far-view", "riders-view", "chase-view" })
        {
            player.Tap(C);
            player.Wait(0.55f, () => biker.Follow(Straight, 99));
            player.Shot(view);
        }
    }

    private static void Brakes(Player player, Biker biker)
    {
        var from = biker.Position;
        // The trigger stays held through both waits below: it brakes the bike to a stop and then
        // backs it up.
        biker.Hold(PadLeftTrigger);
        player.Wait(1.6f);
        player.Shot("braking");
        player.Until("it stops", () => biker.Speed <= 0, within: 2);
        player.ExpectBetween("braking distance", Vector3.Distance(from, biker.Position), 35, 55);
        player.Until("it backs up", () => biker.Speed < -2, within: 2);
        player.Shot("reversing");
    }

    private static void TurnsAndDrifts(Player player, Biker biker)
    {
        var back = new Stretch(Straight.To, Straight.From);
        biker.Hold();
        // He creeps round at 5, and speeds up to 18 only once the heading is within about 26
        // degrees of +X, the cosine of which is 0.9.
        player.Wait(7, () => biker.Follow(back, biker.Heading.X > 0.9f ? 18 : 5));

        biker.Hold(PadRightTrigger);
        player.Push(Stick.Left, -Vector2.UnitX);
        player.Wait(0.4f);
        player.ExpectBetween("judder in a turn", Judder(player, biker, seconds: 0.3f), 0, 1.5f);
        player.ExpectBetween("lean in a left turn", biker.Lean, -40, -22);
        player.Shot("leaning");
        // Hold works the buttons only, so the stick has to be centred by itself or it would go on
        // steering left in the drift.
        player.Push(Stick.Left, Vector2.Zero);

        biker.Hold(Space, D);
        player.Wait(1.1f);
        player.Shot("drift");
        var velocity = biker.Parts.BikeRb.Velocity;
        // The angle runs from the way it travels to the way it points, so a positive one means the
        // nose is to the right, as D should bring it.
        player.ExpectBetween("drift angle", Vector3.SignedAngle(velocity, biker.Heading, Vector3.Up), 18, 45);
        biker.Hold();
        player.Wait(0.7f);
        player.ExpectBetween("slide after the drift", biker.Bike.localBikeVelocity.X, -0.5f, 0.5f);
        biker.ExpectInTheSaddle("in the drift");
    }

    private static void GetsOff(Player player, Biker biker)
    {
        biker.Stop();
        var (place, heading) = (biker.Position, biker.Heading);
        player.Tap(E);
        player.Until("he is offered the bike again", () => player.Sees("Get on"), within: 2);
        player.Shot("parked");

        biker.GetOn();
        player.ExpectBetween("shift from parking", Vector3.Distance(place, biker.Position), 0, 0.1f);
        player.ExpectBetween("turn from parking", Vector3.Angle(heading, biker.Heading), 0, 1);
    }

    /// <summary>The most that the bike's step across the screen changes from one frame to the next, in pixels.</summary>
    private static float Judder(Player player, Biker biker, float seconds)
    {
        var seen = new List<Vector2>();
        player.Wait(seconds, () => seen.Add(biker.Camera.ToScreen(biker.Position + Vector3.Up).AsVector2()));
        // Steady movement gives 0: places 10, 14, 18 make 18 - 28 + 10 = 0, while 10, 14, 20 make
        // 2. It takes at least three frames, as Max throws on an empty range.
        return Enumerable.Range(2, seen.Count - 2).Max(i => (seen[i] - 2 * seen[i - 1] + seen[i - 2]).Length());
    }
}
