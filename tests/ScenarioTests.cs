using Bayside.Playtest;

namespace Bayside.Tests;

public class ScenarioTests
{
    public static IEnumerable<object[]> Runs =>
        Catalogue<Scenario>.All.SelectMany(scenario =>
            scenario.FrameRates.SelectMany(
                _ => scenario.Seeds,
                (fps, seed) => new object[] { scenario.Name, fps, seed }
            )
        );

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheScenarioHolds(string name, int fps, int seed) =>
        Catalogue<Scenario>.Named(name).Run(new PlayOptions(seed, fps));
}
