namespace Quibblix.Desktop;

/// <summary>The desktop outside the game's window.</summary>
interface IShell
{
    /// <summary>The text on the clipboard.</summary>
    string Clipboard { get; }

    /// <summary>Where shared pictures are saved.</summary>
    string PicturesFolder { get; }

    /// <summary>Puts text on the clipboard; false if that failed.</summary>
    bool Copy(string text);

    /// <summary>Opens an address in the user's browser or mail program; false if that failed.</summary>
    bool Launch(Uri address);
}
