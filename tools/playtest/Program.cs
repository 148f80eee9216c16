/*
 * Defines the playtest tool's command line and runs the verb it is given. Options and arguments
 * are declared first, with the checks that refuse bad input before any verb starts, and are then
 * shared out among the verbs under the root command. Each verb hands its parsed values to Verbs,
 * whose bool becomes the process's exit code through Verb.
 */
using System.CommandLine;
using System.Globalization;
using Bayside.Content.Scenes;
using Bayside.Playtest;

var seed = new Option<int>("--seed") { Description = "The world's random seed.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames in a second of play.", DefaultValueFactory = _ => 60 };
// Only a single whole number below 10 is refused here: 9 fails and 10 passes. Text that is no
// number is left to the option's own parsing to report.
fps.Validators.Add(given =>
{
    if (given.Tokens is [var token] && int.TryParse(token.Value, out int rate) && rate < 10)
        given.AddError("--fps must be at least 10.");
});
var shots = new Option<string>("--shots") { Description = "A folder for pictures of the key moments." };
var output = new Option<string>("--out") { Description = "A folder for the pictures and sounds.", Required = true };
var minutes = new Option<float>("--minutes")
{
    Description = "Minutes of play.",
    DefaultValueFactory = _ => 1,
    // A point, in every locale: 0.5 is half a minute wherever the tool runs.
    CustomParser = given =>
    {
        string text = given.Tokens[0].Value;
        // Zero, negative numbers and NaN fail the comparison, and "0,5" fails to parse because
        // this style allows no group separators.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float read) && read > 0)
            return read;
        given.AddError($"'{text}' is not a number of minutes such as 0.5.");
        // The 0 is never played: the error added above keeps the verb from running.
        return 0;
    },
};
var touch = new Option<bool>("--touch") { Description = "Use the touch layout." };
var stored = new Option<FileInfo>("--progress") { Description = "A progress file for the game to find, as it is." };
stored.AcceptExistingOnly();
var scene = new Option<string>("--scene") { Description = "Where to start.", Required = true };
scene.AcceptOnlyFromAmong([.. GameScenes.All.Select(definition => definition.Name)]);

// Each kind has its own NAME argument, because each accepts only the names in its own catalogue.
var scenarios = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore };
scenarios.AcceptOnlyFromAmong(Catalogue<Scenario>.Names);
var sheets = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore };
sheets.AcceptOnlyFromAmong(Catalogue<Sheet>.Names);
var benchmark = new Argument<string>("NAME");
benchmark.AcceptOnlyFromAmong(Catalogue<Benchmark>.Names);

// A verb accepts only the options listed in its braces, so one read in its lambda must be listed
// there too. Monkey passes on the seed alone and leaves the other play options at their defaults.
var root = new RootCommand("Plays, pictures and measures Bayside Patrol without a window.")
{
    Verb(new("list", "Name the scenarios, sheets and benchmarks."), _ => Verbs.List()),
    Verb(new("run", "Play scenarios; succeed only if all hold.") { scenarios, seed, fps, shots }, given =>
        Verbs.Run(
            given.GetRequiredValue(scenarios),
            new(given.GetValue(seed), given.GetValue(fps), given.GetValue(shots))
        )
    ),
    Verb(new("sheet", "Make contact sheets.") { sheets, output }, given =>
        Verbs.MakeSheets(given.GetRequiredValue(sheets), given.GetRequiredValue(output))
    ),
    Verb(new("bench", "Measure; the last line is one JSON object.") { benchmark }, given =>
        Verbs.Bench(given.GetRequiredValue(benchmark))
    ),
    Verb(new("monkey", "Mash every control at full speed.") { scene, minutes, seed, touch, stored }, given =>
        Verbs.Play(
            new Monkey(
                given.GetRequiredValue(scene),
                given.GetValue(minutes),
                given.GetValue(touch) ? ControlLayout.Touch : ControlLayout.Desk,
                given.GetValue(stored) is { } file ? File.ReadAllText(file.FullName) : null
            ),
            new(given.GetValue(seed))
        )
    ),
};

try
{
    return root.Parse(args).Invoke();
}
finally
{
    // Runs whether the verb succeeds, fails or throws.
    Darkroom.Close();
}

static Command Verb(Command command, Func<ParseResult, bool> succeeds)
{
    // Success gives exit code 0 and failure 1, so scripts can rely on the code without reading the
    // output.
    command.SetAction(given => succeeds(given) ? 0 : 1);
    return command;
}
