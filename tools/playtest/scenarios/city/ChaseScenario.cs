using Bayside.Content.Scenes;
using Brenlow;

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
    /// <summary>Where he stops on Station Street's northbound lane, at the edge of the first chase's zone.</summary>
    internal static readonly Vector3[] IntoTheZone = [new(-97.5f, 0, -84)];

    /// <summary>
    /// From Harbour Road heading east, left into Station Street and on to the first chase's zone. He turns in late,
    /// wide of the traffic that waits at Station Street's lights.
    /// </summary>
    internal static readonly Vector3[] ToTheZone = [new(-99, 0, -112.5f), new(-97.5f, 0, -100), .. IntoTheZone];

    /// <summary>Towards which he creeps until the radio calls: into the zone, by the middle of the street.</summary>
    private static readonly Vector3 InTheZone = new(-101, 0, -62);

    /// <summary>Just off the kerb by the first chase's start point, a little further up the street.</summary>
    private static readonly Vector3 ByTheStart = new(-96.3f, 0, -48);

    public override string Name => "chase";
    public override IEnumerable<int> Seeds => Enumerable.Range(1, 5);
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        var pursuer = new Pursuer(player);
        var course = new ChaseCourse(player.World, 0);
        player.Expect(course.Zone.IsActive && course.IsParked, "the chase was not waiting at the start");
        pursuer.TakeTheCar();
        pursuer.Drive(ToTheZone);
        pursuer.Motorist.Halt();

        for (int round = 1; round <= 2; round++)
        {
            Accept(player, pursuer, course);
            player.Shot($"accepted-{round}");
            Win(player, pursuer, course, round, began: Start(player, pursuer, course));
            if (round == 2)
                break;
            // The radio makes no offer for a while after one is taken: he waits down the street, and comes back.
            pursuer.DriveTo(new(-97.5f, 0, -96), entering: new(-100, 0, -110));
            player.Until(
                "the radio may offer tasks again",
                () => PopupManager.pm is { canShowTask: true },
                within: 180,
                meanwhile: () => pursuer.Motorist.Press(Control.Space)
            );
            pursuer.Drive(IntoTheZone);
            pursuer.Motorist.Halt();
        }
    }

    /// <summary>
    /// Creeps into the zone until the radio calls and on until the car is all inside it, stops there, and takes the
    /// chase. Were he to roll on through, the offer would go as he left.
    /// </summary>
    internal static void Accept(Player player, Pursuer pursuer, ChaseCourse course)
    {
        var zone = course.Zone;
        float inside = zone.Get<SphereCollider>().Radius - 0.8f;
        // At a walking pace: at a crawl the footbrake takes metres to stop the car, where the handbrake does not.
        void Creep()
        {
            pursuer.Motorist.SteerFor(InTheZone);
            pursuer.Motorist.KeepTo(4);
        }
        player.Until("the radio offers the chase", () => player.Sees("Task Offer"), within: 20, Creep);
        player.Until(
            "he is well inside the zone",
            () => (zone.Transform.Position - pursuer.Position).Flat.Length() < inside,
            within: 15,
            Creep
        );
        pursuer.Motorist.Halt();
        player.Expect(player.Sees("Task Offer"), "the offer went before he could take it");
        player.Shot("offer");
        player.Tap(Control.Enter);
        player.Until(
            "the start point and the getaway car show",
            () => course.StartPoint.IsActive && course.Getaway.IsActive,
            within: 1
        );
        player.Expect(!player.Sees("Task Offer"), "the offer stayed up after it was accepted");
        player.Expect(!course.Getaway.Get<CarController>().Enabled, "the getaway car set off before the start");
    }

    /// <returns>When the getaway car set off.</returns>
    internal static double Start(Player player, Pursuer pursuer, ChaseCourse course)
    {
        // Traffic queues for the lights along the kerb there, for a red or two: he edges up behind it and waits his turn.
        player.Until(
            "the getaway car sets off",
            () => course.Getaway.Get<CarController>().Enabled,
            within: 70,
            meanwhile: () =>
            {
                float left = (ByTheStart - pursuer.Position).Flat.Length();
                pursuer.Motorist.SteerFor(left > 3 ? ByTheStart : ByTheStart + pursuer.Motorist.Facing * 20);
                pursuer.Motorist.KeepTo(
                    pursuer.IsHeldUp ? 0
                    : left > 12 ? 14
                    : 5
                );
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
        player.ExpectBetween("seconds that the chase took", (float)(player.World.Clock.Now - began), 5, 99);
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
        pursuer.Drive(ChaseScenario.ToTheZone);
        pursuer.Motorist.Halt();
        ChaseScenario.Accept(player, pursuer, course);
        double began = ChaseScenario.Start(player, pursuer, course);
        pursuer.Motorist.Halt();

        player.Wait(course.Seconds - 5 - (float)(player.World.Clock.Now - began));
        player.Expect(course.Running && !player.Sees("Task Failed"), "the chase ended before its time");
        player.Expect(!course.Zone.IsActive, "the chase zone came back while the chase ran");
        player.Until("the chase fails", () => player.Sees("Task Failed"), within: 6);
        player.ExpectBetween("seconds that the chase lasted", (float)(player.World.Clock.Now - began), 99, 101);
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
