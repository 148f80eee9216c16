/*
 * Reads the stored numbers once and writes them back whole. A file that does not parse is renamed
 * out of the way, which leaves the path free for later writes. One that cannot be read or renamed
 * blocks every later Write, so its contents are not overwritten.
 */
using System.Text.Json;

namespace Bayside.Engine.Storage;

/// <summary>The JSON file behind <see cref="Preferences"/>. Whatever goes wrong, what it already holds is never lost.</summary>
internal sealed class PreferencesFile(string path, Log log)
{
    private bool mustBeLeftAlone;
    private bool hasReportedWriteFailure;

    public void ReadInto(IDictionary<string, double> values)
    {
        if (!File.Exists(path))
            return;
        try
        {
            // SetAside runs inside this try, so a failed rename also bars writing.
            if (!TryParse(File.ReadAllBytes(path), values))
                SetAside();
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            mustBeLeftAlone = true;
            log.Warning($"Stored progress cannot be read, and will not be changed: {exception.Message}");
        }
    }

    public void Write(IReadOnlyDictionary<string, double> values)
    {
        if (mustBeLeftAlone)
            return;
        try
        {
            // Renaming is all or nothing, so being killed at any point leaves one whole file or the other.
            string draft = path + ".new";
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            WriteToDisk(draft, values);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            if (!hasReportedWriteFailure)
                log.Warning($"Progress cannot be saved: {exception.Message}");
            hasReportedWriteFailure = true;
        }
    }

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool TryParse(byte[] json, IDictionary<string, double> values)
    {
        try
        {
            // Parsing from a stream skips a UTF-8 byte order mark, which parsing the bytes
            // directly would reject.
            using var document = JsonDocument.Parse(new MemoryStream(json));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Entries that are not finite numbers are skipped, and a repeated name keeps its
                // last number. A root that is not an object throws InvalidOperationException,
                // which counts as damage.
                if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = entry.Value.GetDouble();
            }
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            values.Clear();
            return false;
        }
    }

    private static void WriteToDisk(string target, IReadOnlyDictionary<string, double> values)
    {
        using var stream = File.Create(target);
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values)
            writer.WriteNumber(key, value);
        writer.WriteEndObject();
        writer.Flush();
        // The draft must be on the disk before Write renames it over the old file, or a power cut
        // could leave the new name on incomplete contents.
        stream.Flush(flushToDisk: true);
    }

    private void SetAside()
    {
        // Takes the first free number, so earlier damaged copies are kept: with 1 and 2 present,
        // this one becomes 3.
        int number = 1;
        while (Path.Exists(AsideName(number)))
            number++;
        File.Move(path, AsideName(number));
        log.Warning($"Stored progress is damaged; it has been kept as {AsideName(number)}.");
    }

    private string AsideName(int number) => $"{path}.damaged-{number}";
}
