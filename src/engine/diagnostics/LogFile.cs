using System.Text;

namespace Bayside.Engine.Diagnostics;

/// <summary>A log's lines on disk. A full file replaces the one before it, so there are never more than two.</summary>
public sealed class LogFile(string path, int mostBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public string Path { get; } = path;

    /// <summary>Adds a line and closes the file again, so that a crash loses nothing. False if it cannot be written.</summary>
    public bool TryWrite(LogLevel level, string message)
    {
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:u} {level}: {message}\n");
        try
        {
            lock (gate)
                Append(line.AsSpan(0, Math.Min(line.Length, mostBytes)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        var file = new FileInfo(Path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + line.Length > mostBytes)
            File.Move(Path, Path + ".old", overwrite: true);
        File.AppendAllBytes(Path, line);
    }
}
