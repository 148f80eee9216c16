using System.Text.Json;

namespace Bayside.Engine.Input;

/// <summary>Reads the fields of an action description, all of which may be left out.</summary>
internal static class Description
{
    extension(JsonElement element)
    {
        public string Text(string field) => element.TryGetProperty(field, out var value) ? value.GetString() ?? "" : "";

        public bool Flag(string field) => element.TryGetProperty(field, out var value) && value.GetBoolean();

        public JsonElement[] List(string field) =>
            element.TryGetProperty(field, out var value) ? [.. value.EnumerateArray()] : [];
    }
}
