using Bayside.Playtest;

namespace Bayside.Tests;

public class ScenarioTests
{
    public static IEnumerable<object[]> Runs =>
        Catalogue<Scenario>.All.SelectMany(scenario =>
            scenario.FrameRates.Select(fps => new object[] { scenario.Name, fps })
        );

    [Theory]
    [MemberData(nameof(Runs))]
    public void TheScenarioHolds(string name, int fps) =>
        Catalogue<Scenario>.Named(name).Run(new PlayOptions(Fps: fps));
}
