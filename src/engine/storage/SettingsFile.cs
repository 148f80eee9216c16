using System.Globalization;
using System.Text.Json;

namespace Bayside.Engine.Storage;

/// <summary>
/// The host's settings: one JSON object of names and values, which the game only reads. A list is kept as its items
/// separated by commas, and a number or a truth value as its text.
/// </summary>
public static class SettingsFile
{
    /// <summary>Nothing when there is no file; a file that cannot be read is reported, and nothing is taken from it.</summary>
    public static IReadOnlyDictionary<string, string> Read(string path, Log log)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return settings;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Text(entry.Value) is { } text)
                    settings[entry.Name] = text;
            }
            return settings;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.Warning($"The settings in {path} cannot be read, so none are used: {exception.Message}");
            return new Dictionary<string, string>();
        }
    }

    private static string? Text(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number => value.GetDouble().ToString(CultureInfo.InvariantCulture),
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean() ? "true" : "false",
            JsonValueKind.Array => string.Join(',', value.EnumerateArray().Select(Text).OfType<string>()),
            _ => null,
        };
}
