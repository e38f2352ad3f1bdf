namespace Quibblix.Engine;

/// <summary>
/// A key-value store of integers and strings. A key holds one or the other. Asking for the wrong kind gives the fallback,
/// except that a text that is a whole number reads as that number.
/// </summary>
public interface IPreferences
{
    /// <summary>Whether anything is stored under the key.</summary>
    bool Has(string key);

    /// <summary>The integer under the key.</summary>
    int ReadInt(string key, int fallback = 0);

    /// <summary>The string under the key.</summary>
    string ReadText(string key, string fallback = "");

    /// <summary>Stores an integer.</summary>
    void Write(string key, int value);

    /// <summary>Stores a string.</summary>
    void Write(string key, string value);

    /// <summary>Forgets the key.</summary>
    void Remove(string key);
}
