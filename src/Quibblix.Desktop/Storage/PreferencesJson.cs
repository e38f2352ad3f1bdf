using System.Text.Json;

namespace Quibblix.Desktop;

/// <summary>The form of the save file: one JSON object whose values are integers and strings.</summary>
static class PreferencesJson
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    public static byte[] Write(IDictionary<string, object> entries) =>
        JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, object>(entries, StringComparer.Ordinal), Readable);

    /// <summary>The file's preferences, or null if any part of it is damaged.</summary>
    public static MemoryPreferences? Read(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(content));
            var preferences = new MemoryPreferences();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    preferences.Write(entry.Name, entry.Value.GetString()!);
                else
                    preferences.Write(entry.Name, entry.Value.GetInt32());
            }
            return preferences;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
