namespace Quibblix.Engine;

/// <summary>
/// Preferences held in memory. A host that wants them kept watches <see cref="Revision"/> and writes <see cref="Entries"/> out.
/// </summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, object> entries = [];

    /// <summary>Everything stored; each value is an int or a string.</summary>
    public IReadOnlyDictionary<string, object> Entries => entries;

    /// <summary>Goes up with every real change.</summary>
    public int Revision { get; private set; }

    public bool Has(string key) => entries.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) => entries.GetValueOrDefault(key) as int? ?? fallback;

    public string ReadText(string key, string fallback = "") => entries.GetValueOrDefault(key) as string ?? fallback;

    public void Write(string key, int value) => Store(key, value);

    public void Write(string key, string value) => Store(key, value);

    public void Remove(string key)
    {
        if (entries.Remove(key))
            Revision++;
    }

    void Store(string key, object value)
    {
        if (value.Equals(entries.GetValueOrDefault(key)))
            return;
        entries[key] = value;
        Revision++;
    }
}
