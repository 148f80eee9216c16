/*
 * Checks how a JSON settings file becomes a flat dictionary of text, and what reading gives when
 * the file is absent or malformed. Each test writes the file into its own temporary folder, and
 * the constructor collects log messages in warnings, so a test can tell a silent result from a
 * reported one.
 */
namespace Bayside.Tests.Engine;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> warnings = [];
    private readonly Log log = new();

    public SettingsFileTests() => log.Written += (_, message) => warnings.Add(message);

    private string FilePath => Path.Combine(folder, "settings.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesAreReadAsTextAndListsJoinedByCommas()
    {
        File.WriteAllText(
            FilePath,
            """{ "unit": "abc/123", "devices": ["one", "two"], "volume": 0.5, "on": true, "nested": { "x": 1 } }"""
        );
        // The nested object is left out without a warning, and a list becomes one string,
        // "one,two".
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["unit"] = "abc/123",
                ["devices"] = "one,two",
                ["volume"] = "0.5",
                ["on"] = "true",
            },
            SettingsFile.Read(FilePath, log)
        );
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"unit\": ")]
    [InlineData("[1, 2]")]
    public void AMissingOrDamagedFileGivesNoSettingsAndLeavesTheFileAlone(string? damaged)
    {
        // Null stands for no file at all, which is normal and gives no warning; the other cases
        // give one each.
        if (damaged is not null)
            File.WriteAllText(FilePath, damaged);
        Assert.Empty(SettingsFile.Read(FilePath, log));
        Assert.Equal(damaged is null ? 0 : 1, warnings.Count);
        // For the null case this also proves that reading did not create a file.
        Assert.Equal(damaged, File.Exists(FilePath) ? File.ReadAllText(FilePath) : null);
    }
}
