/*
 * Drives a car into one gang member and rides a motorbike into another, checking each time that
 * the vehicle keeps its speed and that the man gets up unhurt after about two and a half seconds.
 * Play brings each vehicle to the yard and hands RunOver its speed, stop and steering as
 * delegates, so both go through the same checks. The car is halted and left before the walk to the
 * motorbike begins.
 */
using Bayside.Content.Scenes;
using Kv_CombatSystem;

namespace Bayside.Playtest;

/// <summary>A car and then a motorbike knock a gang member down and carry on. He gets up unhurt.</summary>
public sealed class FightRunOverScenario : Scenario
{
    // Metres a second.
    private const float Pace = 10;

    public override string Name => "fight-run-over";
    protected override string Scene => GameScenes.ProvingGround;

    protected override void Play(Player player)
    {
        var gang = new Brawler(player).Gang;
        var driver = new Motorist(player);
        driver.Board(DrivingMap.CarBays[0]);
        driver.GoThrough(YardGang.DriveThere);
        RunOver(
            player,
            "car",
            gang[1].Fighter,
            () => driver.Car.Body.Velocity.Length(),
            driver.Halt,
            point =>
            {
                driver.SteerFor(point);
                // KeepTo is given miles an hour, so a Pace of 10 goes in as about 22.4.
                driver.KeepTo(Pace * Brenlow.CarController.MphPerMetreASecond);
            }
        );
        driver.GoThrough(YardGang.DriveBack);
        driver.Halt();
        player.Tap(Control.E);
        driver.Press();

        var rider = new Biker(player, DrivingMap.WalkTo(DrivingMap.BikeBays[0]).TakeLast(3));
        rider.RideThrough(YardGang.DriveThere, speed: 8);
        RunOver(player, "motorbike", gang[2].Fighter, () => rider.Speed, rider.Stop, point => rider.Steer(point, Pace));
        rider.ExpectInTheSaddle("into a man");
    }

    private static void RunOver(
        Player player,
        string vehicle,
        MeleeFighter victim,
        Func<float> speed,
        Action stop,
        Action<Vector3> steerFor
    )
    {
        // Refreshed throughout the wait, so it ends as the speed going into the knock; a reading
        // taken afterwards would hide what the knock cost.
        float before = 0;
        player.Until(
            $"the {vehicle} knocks him down",
            () => victim.IsKnockedDown,
            meanwhile: () =>
            {
                before = speed();
                steerFor(victim.Transform.Position);
            }
        );
        double fell = player.World.Clock.Now;
        player.Wait(0.15f);
        player.Shot(vehicle);
        // Measured before stop is called, so braking does not count: 10 before and 9.5 after give
        // 0.95, which passes.
        player.ExpectBetween($"share of its speed that the {vehicle} kept", speed() / before, 0.9f, 1.3f);

        double? rose = null;
        // Subscribed while he is still down; the ??= keeps the first time should the event come
        // again.
        victim.OnGettingUp += () => rose ??= player.World.Clock.Now;
        stop();
        player.Until("he is on his feet", () => !victim.IsBusy);
        // If the event never came, rose is null, the difference falls back to 0 and the check
        // fails.
        player.ExpectBetween("seconds that he lay", (float)(rose - fell ?? 0), 2.4f, 2.6f);
        player.ExpectBetween("health that it cost him", victim.MaxHealth - victim.CurrentHealth, 0, 0);
    }
}
