using System.Text.Json;

namespace Quibblix.Desktop;

/// <summary>The content of <c>settings.json</c>, beside the game: where its links lead, and which phone apps count as installed.</summary>
sealed record Settings
{
    static readonly JsonSerializerOptions Lenient = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static string UsualPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>Purpose to address.</summary>
    public Dictionary<string, string?> Addresses { get; init; } = [];

    /// <summary>Package names.</summary>
    public string[] InstalledApps { get; init; } = [];

    /// <summary>Reads the file; one that is absent or damaged sets nothing.</summary>
    public static Settings Read(string path, Action<string> log)
    {
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Lenient) ?? new();
        }
        catch (Exception failure) when (failure is JsonException || Disk.Refused(failure))
        {
            log($"settings: {path} is ignored: {failure.Message}");
            return new();
        }
    }
}
