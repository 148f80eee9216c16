/*
 * Checks how preferences are saved, reloaded and kept through damaged files and failed writes.
 * Each test works in its own temporary folder, and Open builds a new Preferences on the same path,
 * so a value read back through a second one has come from the file. Messages from all of these
 * instances gather in one list.
 */
namespace Bayside.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> logged = [];

    private string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ChangesAreSavedSoonAndOnlyChanges()
    {
        using var test = new TestWorld(new WorldOptions { Scenes = [new("Empty", _ => { })], Preferences = Open() });
        // With the clock's scale at zero, the save has to come without any scaled time passing.
        test.World.Clock.Scale = 0;
        // A float near two thousand million moves in steps of 128, so this number would come back
        // changed if it passed through one.
        test.World.Preferences.SetInt("Score", 2_000_000_001);
        test.World.Preferences.SetFloat("Music", 0.7f);
        test.Seconds(1);
        var stored = Open();
        Assert.Equal(
            (2_000_000_001, 0.7f, 0),
            (stored.GetInt("Score"), stored.GetFloat("Music"), stored.GetInt("Absent"))
        );

        // With the file gone, a save that writes anything would bring it back. Setting Music to
        // the value it already has must not count as a change.
        File.Delete(FilePath);
        stored.SetFloat("Music", 0.7f);
        stored.Save();
        Assert.False(File.Exists(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Score\": 12, \"Ca")]
    [InlineData("[1, 2]")]
    [InlineData("\0\u00ff\u0001garbage")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string damaged)
    {
        // The second round damages the file again, so two copies with the same text must remain:
        // the second set aside must not replace the first.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllText(FilePath, damaged);
            var preferences = Open();
            Assert.Equal(0, preferences.GetInt("Score"));
            preferences.SetInt("Score", 1);
            preferences.Save();
        }
        Assert.Equal(2, Directory.GetFiles(folder).Count(file => File.ReadAllText(file) == damaged));
        Assert.Equal(1, Open().GetInt("Score"));
    }

    [Fact]
    public void OddValuesDoNoHarm()
    {
        File.WriteAllText(FilePath, """{"Text": "x", "Huge": 1e300, "Endless": 1e999, "Car": -1, "Bike": 2}""");
        var preferences = Open();
        // Text reads as 0, and 1e300 is held to the largest int. The literal 1e999 is beyond even
        // a double and reads as 0.
        Assert.Equal(
            (0, int.MaxValue, 0),
            (preferences.GetInt("Text"), preferences.GetInt("Huge"), preferences.GetInt("Endless"))
        );
        // An index must lie from 0 up to but not including the count: -1 gives 0, and 2 gives 0
        // with a count of 2 but stays 2 with a count of 3.
        Assert.Equal(
            (0, 0, 2),
            (preferences.GetIndex("Car", 3), preferences.GetIndex("Bike", 2), preferences.GetIndex("Bike", 3))
        );
    }

    [Fact]
    public void AKillInTheMiddleOfASaveLosesNothing()
    {
        File.WriteAllText(FilePath, """{"Score": 5}""");
        // The half-written file beside the real one must neither be read in its place nor stop the
        // next save.
        File.WriteAllText(FilePath + ".new", """{"Score": 6, "A very long name that was being writt""");
        var preferences = Open();
        Assert.Equal(5, preferences.GetInt("Score"));

        preferences.SetInt("Score", 7);
        preferences.Save();
        Assert.Equal(7, Open().GetInt("Score"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnce()
    {
        // A file stands where the path needs a folder, so each of the three saves fails, yet there
        // is one message and the latest score stays in memory.
        File.WriteAllText(FilePath, "a file where the folder should be");
        var preferences = Open(Path.Combine(FilePath, "preferences.json"));
        for (int score = 1; score <= 3; score++)
        {
            preferences.SetInt("Score", score);
            preferences.Save();
        }
        Assert.Single(logged);
        Assert.Equal(3, preferences.GetInt("Score"));
    }

    private Preferences Open(string? path = null)
    {
        var log = new Log();
        log.Written += (_, message) => logged.Add(message);
        return new Preferences(path ?? FilePath, log);
    }
}
