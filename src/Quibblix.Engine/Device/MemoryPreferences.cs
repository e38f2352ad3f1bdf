using System.Globalization;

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

    /// <summary>
    /// Raised with a key under which a text is stored where a number is asked for, and is not a whole number. The key is
    /// forgotten first, so that it starts afresh and the next save no longer holds what could not be read.
    /// </summary>
    public event Action<string>? Unreadable;

    /// <summary>The integer under the key. A text that is a whole number, as a person may write one by hand, counts as that number.</summary>
    public int ReadInt(string key, int fallback = 0)
    {
        switch (entries.GetValueOrDefault(key))
        {
            case int number:
                return number;
            case string text when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number):
                return number;
            case string:
                Remove(key);
                Unreadable?.Invoke(key);
                return fallback;
            default:
                return fallback;
        }
    }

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
