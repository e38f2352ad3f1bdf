using System.Text;
using System.Text.Json;

namespace Quibblix.Desktop;

/// <summary>The form of the save file: one JSON object whose values are integers and strings.</summary>
static class PreferencesJson
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    public static byte[] Write(IDictionary<string, object> entries) =>
        JsonSerializer.SerializeToUtf8Bytes(new SortedDictionary<string, object>(entries, StringComparer.Ordinal), Readable);

    /// <summary>
    /// The file's preferences and the keys of the values that could not be read, or null if the file as a whole is damaged.
    /// </summary>
    public static (MemoryPreferences Preferences, List<string> Dropped)? Read(byte[] content)
    {
        try
        {
            var reader = new Utf8JsonReader(content);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;
            var preferences = new MemoryPreferences();
            var dropped = new List<string>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (name, rawName) = (Text(ref reader), Encoding.UTF8.GetString(reader.ValueSpan));
                reader.Read();
                var value = Value(ref reader);
                if (name is null || value is null)
                    dropped.Add(name ?? rawName);
                else if (value is int number)
                    preferences.Write(name, number);
                else
                    preferences.Write(name, (string)value);
            }
            // The reader refuses anything after the object.
            reader.Read();
            return (preferences, dropped);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A value that the store cannot hold is skipped whole, so that the keys after it are still read.
    static object? Value(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return Text(ref reader);
            case JsonTokenType.Number when reader.TryGetInt32(out var number):
                return number;
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }

    // A lone surrogate or a byte that is not UTF-8 makes a text that cannot be read.
    static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
