using Bayside.Content.Scenes;
using Brenlow;
using static Bayside.Content.Scenes.CityMap;

namespace Bayside.Playtest;

/// <summary>What a chase is made of in the town, as the player meets it.</summary>
public sealed class ChaseCourse(World world, int chase)
{
    private readonly CarChaseScript zone = world.FindByName($"Chase {chase + 1} Zone")!.Get<CarChaseScript>();

    public Entity Zone => zone.Entity;
    public Entity StartPoint => zone.PlayerPlaceHolderpos;
    public Entity Parking => zone.EnemyCarpos;
    public Entity Getaway => zone.EnemyCar;
    public AICarStart Start => zone.ccs;

    /// <summary>The junctions by which the getaway car goes, round and round.</summary>
    public IReadOnlyList<Vector3> Junctions => CityMap.Chases[chase].Route;

    /// <summary>Within which the getaway car must be wrecked.</summary>
    public int Seconds => Start.leveltime;
    public bool Running => GameLevelScript.instance is { chasetaskaccept: true };

    /// <summary>Where the car waits: parked at its start, out of sight, with its engine off and as good as new.</summary>
    public bool IsParked =>
        !Getaway.Shown
        && Vector3.Distance(Getaway.Transform.Position, Parking.Transform.Position) < 0.01f
        && !Getaway.Get<CarController>().Enabled
        && Getaway.Get<EnemyCarHealth>().Health == EnemyCarHealth.FullHealth;
}

/// <summary>
/// The officer takes the police car to the first chase, accepts it, sets the getaway car off and rams it to a wreck
/// within the time; then he does it again once the radio offers it again.
/// </summary>
public sealed class ChaseScenario : Scenario
{
    /// <summary>Where he stops on Station Street's northbound lane, short of the first chase's zone.</summary>
    internal static readonly Vector3[] IntoTheZone = [new(-97.5f, 0, -88)];

    /// <summary>Miles an hour at which he comes up to the zone: slow enough to stop short of it.</summary>
    internal const float Approach = 20;

    /// <summary>
    /// From Harbour Road heading east, left into Station Street and on to the first chase's zone. He turns in late,
    /// wide of the traffic that waits at Station Street's lights.
    /// </summary>
    internal static readonly Vector3[] ToTheZone = [new(-99, 0, -112.5f), new(-97.5f, 0, -100), .. IntoTheZone];

    /// <summary>Where he waits between chases: on the West Ring's southbound side, short of the harbour.</summary>
    private static readonly Vector3 OnTheRing = new(-202.5f, 0, -80);

    /// <summary>On down the ring, and left into Harbour Road heading east.</summary>
    private static readonly Vector3[] OffTheRing = [new(-202.5f, 0, -102), new(-192, 0, -112.5f)];

    /// <summary>Towards which he creeps until the radio calls: on up his lane, into the zone.</summary>
    private static readonly Vector3 InTheZone = new(-97.5f, 0, -60);

    /// <summary>On up Station Street, right into Bank Street at the lights, and along the kerb to the start point.</summary>
    private static readonly Vector3[] ToTheStart =
    [
        new(-97.5f, 0, -36),
        new(-96.5f, 0, -19),
        new(-86, 0, -22.5f),
        new(-76, 0, -23),
    ];

    public override string Name => "chase";
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 5);
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var pursuer = new Pursuer(player);
        var course = new ChaseCourse(player.World, 0);
        player.Expect(course.Zone.IsActive && course.IsParked, "the chase was not waiting at the start");
        pursuer.TakeTheCar();
        pursuer.Drive(ToTheZone, Approach);
        pursuer.Motorist.Halt();

        for (int round = 1; round <= 2; round++)
        {
            Accept(player, pursuer, course);
            player.Shot($"accepted-{round}");
            Win(player, pursuer, course, round, began: Start(player, pursuer, course));
            if (round == 2)
                break;
            // The radio makes no offer for a while after one is taken: he waits on the ring, and comes back the way
            // that he came the first time, along Harbour Road.
            pursuer.DriveTo(OnTheRing, entering: new(-200, 0, Crossings[1]));
            player.Until(
                "the radio may offer tasks again",
                () => PopupManager.pm is { canShowTask: true },
                within: 180,
                meanwhile: () => pursuer.Motorist.Press(Control.Space)
            );
            pursuer.Drive([.. OffTheRing, .. ToTheZone], Approach);
            pursuer.Motorist.Halt();
        }
    }

    /// <summary>
    /// Creeps into the zone until the radio calls, and takes the chase at once: while the offer is up the car only
    /// rolls on, and were it to roll out of the zone the offer would go.
    /// </summary>
    internal static void Accept(Player player, Pursuer pursuer, ChaseCourse course)
    {
        player.Until(
            "the radio offers the chase",
            () => player.Sees("Task Offer"),
            within: 20,
            meanwhile: () =>
            {
                pursuer.Motorist.SteerFor(InTheZone);
                pursuer.Motorist.KeepTo(4);
            }
        );
        player.Shot("offer");
        player.Expect(player.Sees("Task Offer"), "the offer went before he could take it");
        player.Tap(Control.Enter);
        player.Until(
            "the start point and the getaway car show",
            () => course.StartPoint.IsActive && course.Getaway.IsActive,
            within: 1
        );
        player.Expect(!player.Sees("Task Offer"), "the offer stayed up after it was accepted");
        player.Expect(!course.Getaway.Get<CarController>().Enabled, "the getaway car set off before the start");
        pursuer.Motorist.Halt();
    }

    /// <returns>When the getaway car set off.</returns>
    internal static double Start(Player player, Pursuer pursuer, ChaseCourse course)
    {
        // Traffic queues for the lights there, for a red or two: he waits behind it for a moment, and then goes past.
        int next = 0;
        player.Until(
            "the getaway car sets off",
            () => course.Getaway.Get<CarController>().Enabled,
            within: 70,
            meanwhile: () =>
            {
                if (next + 1 < ToTheStart.Length && (ToTheStart[next] - pursuer.Position).Flat.Length() < 3)
                    next++;
                var point = ToTheStart[next];
                bool there = (point - pursuer.Position).Flat.Length() < 3;
                pursuer.HeadFor(there ? point + pursuer.Motorist.Facing * 20 : point, speed: 14, course.Getaway);
            }
        );
        player.Expect(!course.Zone.IsActive, "the chase zone stayed on once the chase had begun");
        player.Expect(!course.Start.InitialPointIndicator!.IsActive, "the start marker stayed up");
        return player.World.Clock.Now;
    }

    private static void Win(Player player, Pursuer pursuer, ChaseCourse course, int round, double began)
    {
        var getaway = course.Getaway;
        player.Wait(1.5f, () => pursuer.Motorist.KeepTo(0));
        player.Expect(
            Vector3.Distance(getaway.Transform.Position, course.Parking.Transform.Position) > 3,
            "the getaway car did not drive off"
        );
        player.Shot($"chasing-{round}");
        pursuer.RamUntilWrecked(
            getaway,
            course.Junctions,
            within: course.Seconds - 3 - (float)(player.World.Clock.Now - began)
        );
        player.ExpectBetween(
            "seconds that the chase took",
            (float)(player.World.Clock.Now - began),
            5,
            course.Seconds - 1
        );
        player.Expect(getaway.Get<EnemyCarHealth>().Health < 0, "the car was wrecked on fewer than eleven rams");
        pursuer.Motorist.Press();
        player.Until("the screen goes black", () => player.Sees("Black Screen"), within: 0.2f);

        var cutscene = getaway.Get<EnemyCarHealth>().Cutscene;
        var wreck = getaway.Transform.Position;
        player.Until(
            "the chase cutscene plays",
            () => cutscene.IsActive,
            within: 1,
            meanwhile: () => wreck = getaway.Transform.Position
        );
        player.Expect(
            Vector3.Distance(cutscene.Transform.Position, wreck) < 0.5f,
            "the cutscene played away from the wreck"
        );
        player.Expect(!getaway.IsActive, "the wrecked car stayed in view of the cutscene");
        double cut = player.World.Clock.Now;
        pursuer.Motorist.Halt();
        // Once the black screen has lifted off it.
        player.Wait(1.5f);
        player.Shot($"cutscene-{round}");

        player.Until("the task is completed", () => player.Sees("Task Completed"), within: 11);
        player.ExpectBetween("seconds of cutscene", (float)(player.World.Clock.Now - cut), 9.5f, 10.5f);
        player.Expect(!cutscene.IsActive, "the cutscene was still on over the completed panel");
        player.Expect(course.Zone.IsActive && course.IsParked, "the chase was not set up again");
        player.Expect(!player.Sees("Task Failed"), "the failed panel showed as well");
        // Once the panel has faded in.
        player.Wait(0.8f);
        player.Shot($"completed-{round}");
        player.Wait(2.2f);
        player.Expect(!player.Sees("Task Failed"), "the clock ran out on a chase already won");
        player.Tap(Control.Enter);
        player.Until("the panel closes", () => !player.Sees("Task Completed"), within: 1);
    }
}

/// <summary>The officer accepts the chase, sets the getaway car off and lets it go.</summary>
public sealed class ChaseTimeoutScenario : Scenario
{
    public override string Name => "chase-timeout";
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var pursuer = new Pursuer(player);
        var course = new ChaseCourse(player.World, 0);
        pursuer.TakeTheCar();
        pursuer.Drive(ChaseScenario.ToTheZone, ChaseScenario.Approach);
        pursuer.Motorist.Halt();
        ChaseScenario.Accept(player, pursuer, course);
        double began = ChaseScenario.Start(player, pursuer, course);
        pursuer.Motorist.Halt();

        player.Wait(course.Seconds - 5 - (float)(player.World.Clock.Now - began));
        player.Expect(course.Running && !player.Sees("Task Failed"), "the chase ended before its time");
        player.Expect(!course.Zone.IsActive, "the chase zone came back while the chase ran");
        player.Until("the chase fails", () => player.Sees("Task Failed"), within: 6);
        player.ExpectBetween(
            "seconds that the chase lasted",
            (float)(player.World.Clock.Now - began),
            course.Seconds - 1,
            course.Seconds + 1
        );
        player.Expect(!course.Running, "the chase still counted as running");
        player.Expect(course.Zone.IsActive, "the chase zone did not come back");
        player.Expect(course.IsParked, "the getaway car was not back at its start");
        player.Expect(!player.Sees("Task Completed"), "the completed panel showed as well");
        player.Wait(0.8f);
        player.Shot("failed-panel");
        player.Tap(Control.Enter);
        player.Until("the panel closes", () => !player.Sees("Task Failed"), within: 1);
    }
}
