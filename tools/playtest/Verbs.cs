/*
 * Carries out the command line's verbs by looking names up in the catalogues and running what is
 * found. A PlaytestFailure is an expected outcome, printed as a FAILED line and turned into false;
 * other exceptions pass through to the caller.
 */
using System.Text.Json;

namespace Bayside.Playtest;

/// <summary>What each verb of the command line does. Each says whether it succeeded.</summary>
internal static class Verbs
{
    public static bool List()
    {
        Console.WriteLine($"scenarios:  {string.Join(' ', Catalogue<Scenario>.Names)}");
        Console.WriteLine($"sheets:     {string.Join(' ', Catalogue<Sheet>.Names)}");
        Console.WriteLine($"benchmarks: {string.Join(' ', Catalogue<Benchmark>.Names)}");
        return true;
    }

    /// <summary>
    /// Counting, unlike All, goes on after a failure, so every scenario is played and reported:
    /// with one failure in three, 2 is not 3 and the run fails.
    /// </summary>
    public static bool Run(string[] names, PlayOptions options) =>
        names.Count(name => Play(Catalogue<Scenario>.Named(name), options)) == names.Length;

    public static bool Play(Scenario scenario, PlayOptions options) =>
        Attempt(scenario.Name, () => scenario.Run(options with { Remark = text => Console.WriteLine($"  {text}") }));

    public static bool MakeSheets(string[] names, string folder) =>
        names.Count(name => Attempt(name, () => Catalogue<Sheet>.Named(name).Make(new SheetFolder(folder, name))))
        == names.Length;

    /// <summary>
    /// Doesn't go through Attempt, whose "ok" line would follow the JSON and stop it being the last
    /// line.
    /// </summary>
    public static bool Bench(string name)
    {
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Catalogue<Benchmark>.Named(name).Measure()));
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAILED  {name}: {failure.Message}");
            return false;
        }
    }

    private static bool Attempt(string name, Action work)
    {
        try
        {
            work();
            Console.WriteLine($"ok      {name}");
            return true;
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"FAILED  {name}: {failure.Message}");
            return false;
        }
    }
}
