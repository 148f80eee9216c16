/*
 * Floods a small log file with one oversized line and many short ones, then checks what is left on
 * disk.
 */
namespace Bayside.Tests.Engine.Diagnostics;

public sealed class LogFileTests
{
    [Fact]
    public void AFloodKeepsTheLatestLinesWithinBounds()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = new LogFile(Path.Combine(folder.FullName, "log.txt"), mostBytes: 1000);

        file.TryWrite(LogLevel.Error, new string('x', 5000));
        for (int i = 1; i <= 200; i++)
            file.TryWrite(LogLevel.Info, $"Line {i}");

        // The whole folder is summed, so lines moved out of the current file count towards the
        // bounds as well.
        Assert.InRange(folder.GetFiles().Sum(each => each.Length), 1000, 2000);
        Assert.EndsWith("Line 200\n", File.ReadAllText(file.Path));
        folder.Delete(recursive: true);
    }
}
