using Bayside.Playtest;

namespace Bayside.Tests;

/// <summary>
/// Every scenario on each of its seeds and frame rates. The runs are dealt out among a few classes, which the test
/// runner plays side by side: one after another they would take most of the suite's time. Each run has a scenario
/// object and a world of its own.
/// </summary>
public static class ScenarioRuns
{
    public const int Shares = 4;

    public static IEnumerable<object[]> Share(int share) =>
        Catalogue<Scenario>
            .All.SelectMany(scenario =>
                scenario.FrameRates.SelectMany(
                    _ => scenario.Seeds,
                    (fps, seed) => new object[] { scenario.Name, fps, seed }
                )
            )
            .Where((_, i) => i % Shares == share);

    public static void Hold(string name, int fps, int seed) =>
        Catalogue<Scenario>.Named(name).Run(new PlayOptions(seed, fps));
}

public class ScenarioTestsA
{
    [Theory]
    [MemberData(nameof(ScenarioRuns.Share), 0, MemberType = typeof(ScenarioRuns))]
    public void TheScenarioHolds(string name, int fps, int seed) => ScenarioRuns.Hold(name, fps, seed);
}

public class ScenarioTestsB
{
    [Theory]
    [MemberData(nameof(ScenarioRuns.Share), 1, MemberType = typeof(ScenarioRuns))]
    public void TheScenarioHolds(string name, int fps, int seed) => ScenarioRuns.Hold(name, fps, seed);
}

public class ScenarioTestsC
{
    [Theory]
    [MemberData(nameof(ScenarioRuns.Share), 2, MemberType = typeof(ScenarioRuns))]
    public void TheScenarioHolds(string name, int fps, int seed) => ScenarioRuns.Hold(name, fps, seed);
}

public class ScenarioTestsD
{
    [Theory]
    [MemberData(nameof(ScenarioRuns.Share), 3, MemberType = typeof(ScenarioRuns))]
    public void TheScenarioHolds(string name, int fps, int seed) => ScenarioRuns.Hold(name, fps, seed);
}
