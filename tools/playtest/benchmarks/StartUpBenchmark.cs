/*
 * Measures how long the real game takes to show its first frame, by running it as a separate
 * process. Measure first runs play.sh once so that the build is done, then has TimeToTitle start
 * the game several times and reports the median, fastest and slowest. Each start gets its own data
 * folder, whose log is polled until the game writes its own timing there. When no display is set,
 * one VirtualDisplay serves all the starts.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Bayside.Content.Scenes;

namespace Bayside.Playtest;

/// <summary>
/// The player's wait for the title: the real game, started by play.sh on a fresh data folder as a player starts it,
/// from its process's start to its first frame, as the game itself logs it. Several starts; the build comes first and
/// is not timed. It needs a display, and starts a virtual one of its own when there is none.
/// </summary>
public sealed partial class StartUpBenchmark : Benchmark
{
    /// <summary>
    /// Odd, so that the sorted list has a true middle: index 5 / 2 = 2 is the third of five.
    /// </summary>
    private const int Starts = 5;
    /// <summary>
    /// The limit for each start, not for all of them together.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public override string Name => "start-up";
    protected override SceneDefinition Scene => new(GameScenes.Startup, StartupScene.Build);

    public override IReadOnlyDictionary<string, double> Measure()
    {
        string play = Path.Combine(CheckoutRoot(), "play.sh");
        // Asking only for help lets play.sh build without opening the game, so the first timed
        // start doesn't include the build.
        Finish(Start(play, "--help"), "building the game");

        // An empty DISPLAY counts as none. Using accepts the null and then disposes nothing.
        using var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? null
            : new VirtualDisplay();
        var waits = new List<double>();
        for (int i = 0; i < Starts; i++)
            waits.Add(TimeToTitle(play, display?.Name));
        waits.Sort();
        return new Dictionary<string, double>
        {
            ["load_s"] = Math.Round(waits[Starts / 2], 3),
            ["load_s_min"] = Math.Round(waits[0], 3),
            ["load_s_max"] = Math.Round(waits[^1], 3),
            ["starts"] = Starts,
        };
    }

    private static double TimeToTitle(string play, string? display)
    {
        // A new folder for each start means that log.txt can only hold this start's lines, and
        // that nothing saved earlier speeds it up.
        var folder = Directory.CreateTempSubdirectory("bayside-start-up-");
        using var game = Start(play, "--data-dir", folder.FullName, "--size", "1280x720");
        // Start has only prepared the process, so its environment can still be changed; after
        // game.Start() this would have no effect. The variables ask for Mesa's software drawing,
        // which needs no graphics card behind the display.
        if (display is not null)
        {
            game.StartInfo.Environment["DISPLAY"] = display;
            game.StartInfo.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            game.StartInfo.Environment["__GLX_VENDOR_LIBRARY_NAME"] = "mesa";
        }
        try
        {
            game.Start();
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string log = Path.Combine(folder.FullName, "log.txt");
            var waited = Stopwatch.StartNew();
            // Ends early if the process exits, so a crash at start isn't waited out for the full
            // minute.
            while (waited.Elapsed < Patience && !game.HasExited)
            {
                // The result is the game's own figure, so the 20 ms between looks adds nothing to
                // it.
                if (File.Exists(log) && FirstFrame().Match(ReadShared(log)) is { Success: true } line)
                    return double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
                Thread.Sleep(20);
            }
            string said = File.Exists(log) ? ReadShared(log) : "nothing";
            throw new PlaytestFailure(
                $"the game showed no first frame within {Patience.TotalSeconds} s; it logged {said}"
            );
        }
        finally
        {
            // play.sh may have the game running as a child, so the whole tree is killed, and
            // waited for before its folder is deleted.
            if (!game.HasExited)
                game.Kill(entireProcessTree: true);
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns the process prepared but not started; the caller starts it.
    /// </summary>
    private static Process Start(string play, params string[] arguments)
    {
        var start = new ProcessStartInfo(play)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetDirectoryName(play)!,
        };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        var process = new Process { StartInfo = start };
        // Unread output would fill its pipe and hold the game up.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        return process;
    }

    private static void Finish(Process process, string what)
    {
        using (process)
        {
            process.Start();
            // Read to its end before the wait, so that the failure can quote what was said.
            string said = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new PlaytestFailure($"{what} failed: {said}");
        }
    }

    private static string ReadShared(string path)
    {
        // The game still has the log open for writing, so the sharing flags must allow for a
        // writer.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private static string CheckoutRoot()
    {
        // Climbs from the tool's own folder to the nearest one with play.sh. Parent is null above
        // the root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "play.sh")))
                return folder.FullName;
        }
        throw new PlaytestFailure($"no play.sh above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// The closing " s." must be there too, so a line caught half-written isn't read as a shorter
    /// number.
    /// </summary>
    [GeneratedRegex(@"First frame of Startup after ([0-9.]+) s\.")]
    private static partial Regex FirstFrame();

    /// <summary>An X server in memory, for as long as the benchmark runs.</summary>
    private sealed class VirtualDisplay : IDisposable
    {
        private readonly Process server;

        public VirtualDisplay()
        {
            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
            // With -displayfd 1 the server picks a free display itself and writes its number to
            // standard output. The screen is the size of the game's window.
            foreach (
                string argument in (string[])["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]
            )
                start.ArgumentList.Add(argument);
            server = Process.Start(start) ?? throw new PlaytestFailure("Xvfb would not start");
            // Blocks until the server reports its number, which it does once it is ready. Null
            // means that it closed its output without one. A reply of 99 becomes the name ":99".
            string? number = server.StandardOutput.ReadLine();
            if (string.IsNullOrWhiteSpace(number))
                throw new PlaytestFailure($"Xvfb gave no display: {server.StandardError.ReadToEnd()}");
            Name = $":{number.Trim()}";
        }

        public string Name { get; }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
