namespace Quibblix.Engine;

/// <summary>The things the game asks of its host.</summary>
public interface IPhoneServices
{
    /// <summary>The text on the clipboard.</summary>
    string Clipboard { get; set; }

    /// <summary>Vibrates for so many milliseconds; 0 stops a vibration.</summary>
    void Vibrate(int milliseconds);

    /// <summary>The address set for a purpose such as "privacyPolicy", or an empty string.</summary>
    string Address(string purpose);

    /// <summary>Opens a web or mail address. An empty or unsafe one opens nothing, tells the player so and gives false.</summary>
    bool Open(string address);

    /// <summary>Whether the phone has the app with this package name.</summary>
    bool IsInstalled(string package);

    /// <summary>Shows the share sheet and later reports whether anything was shared.</summary>
    void Share(ShareRequest request, Action<bool> finished);
}

/// <summary>Something to share: a message and, if there is one, an encoded picture with its file name.</summary>
public sealed record ShareRequest(string Subject, string Text, byte[]? Picture = null, string PictureName = "");
