using System.Globalization;
using System.Text;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// The town played twice over in one process by the same hands: the officer takes the police car up through the
/// traffic to the first chase's zone, takes the chase and rams the getaway car for a while. Every body in the town
/// must end where it ended the first time, as fast, and the next random number must be the same.
/// </summary>
public sealed class SameTownTwiceScenario : Scenario
{
    public override string Name => "same-town-twice";
    protected override string Scene => GameScenes.City;

    protected override void Play(Player player)
    {
        string first = PlayAndRecord(player);
        StartOver(player);
        string second = PlayAndRecord(player);
        var (a, b) = (first.Split('\n'), second.Split('\n'));
        int differs = Enumerable.Range(0, Math.Min(a.Length, b.Length)).FirstOrDefault(i => a[i] != b[i], -1);
        player.Expect(
            differs < 0 && a.Length == b.Length,
            differs < 0
                ? $"the second run ended with {b.Length} lines of state, the first with {a.Length}"
                : $"the second run ended otherwise: \"{a[differs]}\" the first time, \"{b[differs]}\" the second"
        );
        player.Remark($"bodies that ended alike: {a.Length - 1}");
    }

    private static string PlayAndRecord(Player player)
    {
        var pursuer = new Pursuer(player);
        var course = new ChaseCourse(player.World, 0);
        pursuer.TakeTheCar();
        pursuer.Drive(ChaseScenario.ToTheZone, ChaseScenario.Approach);
        pursuer.Motorist.Halt();
        ChaseScenario.Accept(player, pursuer, course);
        ChaseScenario.Start(player, pursuer, course);
        player.Wait(12, () => pursuer.HeadFor(course.Getaway.Transform.Position, speed: 30, course.Getaway));
        return State(player.World);
    }

    private static string State(World world)
    {
        var state = new StringBuilder();
        foreach (var body in world.FindAll<Body>())
        {
            var (p, v) = (body.Entity.Transform.Position, body.Velocity);
            state.Append(
                CultureInfo.InvariantCulture,
                $"{body.Entity} {p.X:R} {p.Y:R} {p.Z:R} {v.X:R} {v.Y:R} {v.Z:R}\n"
            );
        }
        state.Append(CultureInfo.InvariantCulture, $"next random number {world.Random.Next():R}");
        return state.ToString();
    }
}
