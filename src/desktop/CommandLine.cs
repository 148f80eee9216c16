/*
 * Turns the arguments into LaunchOptions and hands them to the caller's play function, whose
 * result becomes the exit code. Each custom parser either returns a usable value or adds an error,
 * so play runs only when everything given has been accepted. Mistakes go to standard error with
 * exit code 2, and help is printed without starting the game.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Bayside.Content.Scenes;

namespace Bayside.Desktop;

/// <summary>Reads the command line. A mistake in it gets one sentence.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Differs from the 0 and 1 that Launcher returns, so a script can tell a mistyped command from
    /// a failed run.
    /// </summary>
    private const int BadUsage = 2;
    private const int LongestSide = 16384;

    private static string SceneNames => string.Join(", ", GameScenes.All.Select(scene => scene.Name));

    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"Where to start: {SceneNames}.",
            CustomParser = ReadScene,
        };
        var touch = new Option<bool>("--touch") { Description = "Show sticks and buttons on the screen." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display; F11 switches." };
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window.",
            CustomParser = ReadSize,
        };
        var data = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress, settings.json and the log are kept.",
            CustomParser = ReadFolder,
        };
        // A plain Command brings no options of its own, unlike a RootCommand, so help has to be
        // added here.
        var command = new Command("BaysidePatrol", "Bayside Patrol: keep the peace in a harbour town.")
        {
            scene,
            touch,
            fullscreen,
            size,
            data,
            new HelpOption(),
        };

        // Without a replacer, an argument that begins with @ is taken as it stands and not as the
        // name of a file of further arguments.
        var given = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (given.Errors.Count > 0)
        {
            // Only the first problem is reported. An unknown word takes precedence over the
            // library's own messages.
            Console.Error.WriteLine(
                given.UnmatchedTokens is [var unknown, ..]
                    ? $"There is no option '{unknown}'; --help lists the ones there are."
                    : given.Errors[0].Message
            );
            return BadUsage;
        }
        if (given.Action is HelpAction)
            return given.Invoke();

        // Options left out come back as null or false: the scene falls back to the first in the
        // list, and a null size leaves the choice to the window.
        return play(
            new LaunchOptions(
                given.GetValue(scene) ?? GameScenes.All[0].Name,
                given.GetValue(touch) ? ControlLayout.Touch : ControlLayout.Desk,
                given.GetValue(fullscreen),
                given.GetValue(size),
                given.GetValue(data) ?? UsersDataFolder()
            )
        );
    }

    private static string? ReadScene(ArgumentResult given)
    {
        string name = given.Tokens[0].Value;
        var scene = GameScenes.All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (scene is null)
            given.AddError($"There is no scene named '{name}'; the scenes are {SceneNames}.");
        // Returns the list's spelling and not the player's, since case is ignored in the match.
        return scene?.Name;
    }

    private static (int, int)? ReadSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Exactly two valid sides must come out of the split: 1280x720 passes, while 1280, 1280x
        // and 1x2x3 fail.
        if (text.Split('x', 'X').Select(Side).ToArray() is [{ } width, { } height])
            return (width, height);
        given.AddError($"'{text}' is not a window size such as 1280x720.");
        return null;

        // Zero, negative numbers, anything above 16384 and numbers too big for an int all give
        // null, which fails the pattern above.
        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side is > 0 and <= LongestSide
                ? side
                : null;
    }

    private static string? ReadFolder(ArgumentResult given)
    {
        // A relative folder is fixed against the working directory now, so later changes of
        // directory cannot move the saves.
        if (!string.IsNullOrWhiteSpace(given.Tokens[0].Value))
            return Path.GetFullPath(given.Tokens[0].Value);
        given.AddError("--data-dir needs the name of a folder.");
        return null;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise the result would
    /// be empty, and the data would land in the working directory.
    /// </summary>
    private static string UsersDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "BaysidePatrol"
        );
}
