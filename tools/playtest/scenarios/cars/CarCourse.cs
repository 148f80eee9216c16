/*
 * Takes one car through a chain of stations that Drive runs in a set order, since each starts from
 * where the last left the car: Accelerate ends at speed, HitTheWall spends that speed, and Reverse
 * backs away from the wall. The Motorist boards, steers and presses the controls, while the
 * stations here set the waits and compare the car with their limits. Most and MeasureJitter sample
 * the car on each frame of a wait, and TurnBackTo brings it back along a lane after the kerb and
 * the jump.
 */
using Bayside.Content.Scenes;
using Bayside.Content.Vehicles;
using Brenlow;
using static Bayside.Content.Scenes.DrivingMap;

namespace Bayside.Playtest;

/// <summary>Every station of the driving school in turn, with the keys alone and then with the gamepad.</summary>
internal sealed class CarCourse(Player player, Motorist driver)
{
    private CarController Controller => driver.Car.Controller;
    /// <summary>
    /// Looked up at each use, because the active camera changes when he switches view or gets out.
    /// </summary>
    private Camera View => player.World.Stage.ActiveCamera!;

    public void Drive(Bay bay)
    {
        driver.Board(bay);
        player.Wait(0.25f);
        player.Shot("boarding");
        player.Wait(1);
        LookAround();
        Accelerate();
        HitTheWall();
        Reverse();
        Swerve();
        ClimbTheKerb();
        Jump();
        StandOnTheSlope();
        SlideOnTheHandbrake();
        DriveWithTheGamepad();
        GetOut();
    }

    private void LookAround()
    {
        // 3000 counts a second for 0.2 s make 600 at any frame rate.
        player.Wait(0.2f, () => player.MoveMouseBy(new(3000 * player.FrameTime, 0)));
        player.Wait(0.6f);
        player.ExpectBetween("degrees looked round by 600 counts", ViewAngle(), 80, 100);
        player.Shot("looking-round");
        player.Wait(1.5f);
        player.ExpectBetween("degrees once the camera is back", ViewAngle(), 0, 2);

        float ViewAngle() => Vector3.Angle(View.Transform.Forward.Flat, driver.Facing);
    }

    private void Accelerate()
    {
        driver.GoThrough(ToStraight);
        player.Wait(3, () => driver.Follow(Straight, 10));
        driver.Halt();
        double start = player.World.Clock.Now;
        driver.Press(Control.W);
        player.Until("it does 60 mph", () => driver.Speed >= 60, meanwhile: () => driver.Follow(Straight, 200));
        player.ExpectBetween("seconds to 60 mph", (float)(player.World.Clock.Now - start), 4, 7);
        player.Until(
            "top speed",
            () => driver.Speed >= Controller.maxSpeed,
            meanwhile: () => driver.Follow(Straight, 200)
        );

        // From here nothing steers. The car gets 0.8 s to settle, and its heading is then compared
        // across the 1.5 s in which the jitter is measured.
        driver.Press(Control.W);
        player.Wait(0.8f);
        var heading = driver.Facing;
        float jitter = MeasureJitter(seconds: 1.5f);
        player.ExpectBetween("degrees strayed hands-off", Vector3.Angle(heading, driver.Facing), 0, 0.3f);
        player.ExpectBetween("pixels of jitter at top speed", jitter, 0, 0.5f);
        player.ExpectBetween("mph over its top speed", driver.Speed - Controller.maxSpeed, -1, 1);
        // Gears count from 0, so with five of them the top one is 4.
        player.Expect(Controller.currentGear == Controller.numberOfGears - 1, "it was not in top gear");
        player.Shot("top-speed");

        // Read before the nitro and compared exactly, so the mass has to be put back to the same
        // value soon after Shift is let go.
        float mass = driver.Car.Body.Mass;
        driver.Press(Control.W, Control.LeftShift);
        player.Wait(1.8f, () => player.Expect(driver.WheelsDown == 4, "the nitro lifted a wheel"));
        player.ExpectBetween("mph gained by nitro", driver.Speed - Controller.maxSpeed, 10, 40);
        player.Shot("nitro");
        driver.Press(Control.W);
        player.Wait(0.1f);
        player.Expect(driver.Car.Body.Mass == mass, "the nitro left the car light");
    }

    private void HitTheWall()
    {
        player.Until("the wall is upon it", () => Gap() < 7, meanwhile: () => driver.Follow(Straight, 200));
        // The nitro was let go only a moment ago, so the car may still be up to 40 over its top
        // speed, the same limit as above.
        player.ExpectBetween("mph over its top speed at the wall", driver.Speed - Controller.maxSpeed, -1, 40);
        player.Until("the wall stops it", () => driver.Speed < 20, within: 0.3f);
        player.Shot("wall");
        driver.Press();
        player.ExpectBetween("degrees of tilt after the crash", Most(() => driver.Tilt, seconds: 2), 0, 25);
        player.ExpectBetween("metres from the wall", Gap(), 2, 10);

        // Distance along the wall's outward direction, so movement along the wall does not change
        // it.
        float Gap() => Vector3.Dot(driver.Position - CrashWall.Point, CrashWall.Outward);
    }

    private void Reverse()
    {
        driver.Press(Control.S);
        player.Wait(4);
        player.Expect(Controller is { reversing: true, currentGear: 0 }, "it was not backing in first gear");
        player.Expect(driver.Car.Model.ReverseLight.Intensity == 1, "the reversing lamps were out");
        // Speed is positive here although the car is backing, so the direction has to be told from
        // reversing.
        player.ExpectBetween("mph backwards after 4 s", driver.Speed, 15, 30);
        player.Shot("reversing");
        driver.Halt();
    }

    private void Swerve()
    {
        var back = new Stretch(Straight.To, Straight.From);
        driver.GoThrough(Straight.To + Vector3.Right * 70);
        player.Until(
            "top speed",
            () => driver.Speed >= Controller.maxSpeed,
            within: 15,
            () => driver.Follow(back, 200)
        );
        float slide = 0;
        // Left, then right for twice as long to swing past the middle, then left again. W is named
        // each time to keep the power on, and the largest slide of all three counts.
        foreach (
            var (key, seconds) in (IEnumerable<(Control, float)>)
                [(Control.A, 0.4f), (Control.D, 0.8f), (Control.A, 0.5f)]
        )
        {
            driver.Press(Control.W, key);
            slide = MathF.Max(slide, Most(() => driver.Slide, seconds));
        }
        player.ExpectBetween("degrees of slide in a swerve at top speed", slide, 0, 10);
        driver.GoThrough(Straight.From + Vector3.Left * 60, Straight.From + Vector3.Left * 20);
    }

    private void ClimbTheKerb()
    {
        driver.GoThrough(ToKerb.Skip(1));
        player.Until(
            "the kerb",
            () => driver.Position.X < KerbRunUp.To.X + 4,
            within: 15,
            () => driver.Follow(KerbRunUp, 40)
        );
        player.ExpectBetween("mph at the kerb", driver.Speed, 39, 45);
        // Most keeps the largest value, so it is given the wheels that are up: three down gives 4
        // - 3 = 1. The range of 0 to 0 then fails if any wheel leaves the ground on any frame.
        float lifted = Most(() => 4 - driver.WheelsDown, seconds: 1.5f, () => driver.Follow(KerbRunUp, 40));
        player.ExpectBetween("wheels lifted by the kerb", lifted, 0, 0);
        player.ExpectBetween("mph after it", driver.Speed, 39, 45);
        player.ExpectBetween(
            "metres climbed",
            driver.Position.Y,
            KerbPavement.From.Y - 0.02f,
            KerbPavement.From.Y + 0.02f
        );
        TurnBackTo(KerbRunUp);
    }

    private void Jump()
    {
        driver.GoThrough(ToJump.TakeLast(2));
        player.Until("it flies", () => driver.WheelsDown == 0, within: 15, () => driver.Follow(JumpRunUp, 60));
        driver.Press();
        // The place on the first frame with no wheel down, from which the flight is measured.
        var lip = driver.Position;
        player.Wait(0.4f);
        player.Shot("jump");
        player.Until("it lands", () => driver.WheelsDown > 0);
        player.ExpectBetween("metres flown", Vector3.Distance(lip, driver.Position), 15, 45);
        player.ExpectBetween("degrees of tilt on landing", Most(() => driver.Tilt, seconds: 1), 0, 20);
        player.ExpectBetween("mph after landing", driver.Speed, 45, 65);
        TurnBackTo(JumpRunUp);
    }

    private void StandOnTheSlope()
    {
        driver.GoThrough(ToSlope.TakeLast(2));
        player.Until(
            "half-way up",
            () => driver.Position.X < Slope.Middle.X + 2,
            meanwhile: () => driver.Follow(SlopeRunUp, 12)
        );
        // The handbrake alone has to hold the car. It gets 2 s to settle, and may then creep no
        // more than 5 mm in 5 s.
        driver.Press(Control.Space);
        player.Wait(2);
        var parked = driver.Position;
        player.Wait(5);
        player.ExpectBetween("degrees of slope", driver.Tilt, SlopeDegrees - 1, SlopeDegrees + 2);
        player.ExpectBetween("metres crept in 5 s", Vector3.Distance(parked, driver.Position), 0, 0.005f);
        player.Shot("slope");
        driver.Press();
        player.Until("it has rolled back down", () => driver.Position.X > SlopeRunUp.To.X + 8);
        driver.Halt();
    }

    private void SlideOnTheHandbrake()
    {
        driver.GoThrough([SlopeRunUp.From, new(ToSkidPad[^2].X, 0, SlopeRunUp.From.Z + 8), ToSkidPad[^2]]);
        player.Until(
            "the skid pad",
            () => driver.Position.Z > SkidPad.Z - 40,
            meanwhile: () =>
            {
                // Aims to the left of the pad's middle, which leaves more of the pad for the slide
                // to the right.
                driver.SteerFor(SkidPad + Vector3.Left * 20);
                driver.KeepTo(50);
            }
        );
        driver.Press(Control.W);
        player.Wait(0.4f);
        var heading = driver.Facing;
        driver.Press(Control.W, Control.D, Control.Space);
        player.Until("it is round the corner", () => Vector3.Angle(heading, driver.Facing) > 60, within: 1.1f);
        player.ExpectBetween("degrees of handbrake slide", driver.Slide, 20, 60);
        player.Shot("handbrake");
        driver.Press(Control.W);
        player.Wait(0.3f);
        // Both are needed: a car that swings over from one side to the other has no slide for a
        // moment, but is still turning fast.
        player.Until("it has straightened", () => driver.Slide < 3 && MathF.Abs(driver.TurnRate) < 10, within: 1.5f);
        player.ExpectBetween("degrees turned by it", Vector3.Angle(heading, driver.Facing), 50, 120);
        player.ExpectBetween("mph out of it", driver.Speed, 25, 55);
        player.Expect(
            player.World.Find<Skidmarks_Manager>()!.Entity.Get<MeshRenderer>().Mesh.TriangleCount > 0,
            "no skid marks"
        );
        driver.Halt();
    }

    private void DriveWithTheGamepad()
    {
        driver.GoThrough(SkidPad);
        driver.Press();
        player.Tap(Control.PadRightShoulder);
        player.Devices.SetTravel(Control.PadRightTrigger, 0.6f);
        player.Push(Stick.Left, new(-0.9f, 0));
        player.Wait(2);
        // TurnRate is positive to the right, so it is negated to give the rate to the left.
        player.ExpectBetween("degrees a second to the left on the stick", -driver.TurnRate, 30, 70);
        player.Expect(View.Entity.IsWithin(driver.Car.Entity), "the view was not from the bonnet");
        player.Shot("bonnet");
        // The trigger and the stick keep their settings until this call, and would go on driving
        // the car in the turn below, which uses A alone.
        player.Devices.ReleaseGamepad();
        player.Tap(Control.C);
        player.ExpectBetween("pixels of jitter in a turn", TurningJitter(), 0, 0.5f);

        float TurningJitter()
        {
            driver.Press(Control.A);
            player.Wait(1.5f);
            return MeasureJitter(seconds: 1);
        }
    }

    private void GetOut()
    {
        var car = driver.Car;
        // He gets out while the car is under power, so it also has to come to rest by itself
        // before it can sleep.
        driver.Press(Control.W);
        player.Wait(1);
        player.Tap(Control.E);
        driver.Press();
        player.Until("the car sleeps where it was left", () => car.Body.IsAsleep, within: 3);
        player.Expect(
            View.Entity.Find<Kv_ThirdPerson.CameraController>() is not null,
            "he did not get his own camera back"
        );
        player.Shot("parked");
    }

    /// <summary>Turns round to the left, and drives back along the edge of a lane to the taxiway.</summary>
    private void TurnBackTo(Stretch lane)
    {
        driver.Halt();
        // The way back runs 6.5 m beside the lane, and joins it only at its start.
        var side = Vector3.Back * 6.5f;
        driver.GoThrough(
            driver.Position with { Z = lane.From.Z } + side + Vector3.Right * 25,
            lane.To + side + Vector3.Right * 10,
            lane.From
        );
        driver.GoThrough(lane.From + new Vector3(24, 0, 8));
    }

    private float Most(Func<float> measure, float seconds, Action? meanwhile = null)
    {
        // Starts at 0, so a measure that stays negative gives 0. The steering in meanwhile runs
        // before the measure on each frame.
        float most = 0;
        player.Wait(seconds, () =>
        {
            meanwhile?.Invoke();
            most = MathF.Max(most, measure());
        });
        return most;
    }

    /// <summary>How far a rear wheel ever lands on the screen from where its last two places pointed.</summary>
    private float MeasureJitter(float seconds)
    {
        List<Vector2> places = [];
        player.Wait(seconds, () =>
            places.Add(View.ToScreen(driver.Car.Model.Wheels[2].Transform.Position).AsVector2())
        );
        // Each place is set against the one that its last two foretell: 100 and 103 point to 106,
        // so landing on 107 gives 1. Fewer than three frames would make this throw.
        return Enumerable.Range(2, places.Count - 2).Max(i => (places[i] - 2 * places[i - 1] + places[i - 2]).Length());
    }
}
