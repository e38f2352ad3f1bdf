using System.Text.RegularExpressions;

namespace Quibblix.Desktop;

/// <summary>What the desktop lets the game open: anything else could have it run a program, read a file or send one.</summary>
static partial class Links
{
    /// <summary>The setting that is a package name, not a link.</summary>
    const string PackagePurpose = "companionPackage";

    const string SupportMailPurpose = "supportMail";

    /// <summary>Whether a setting holds what its purpose allows: one plain mail address for the support, a web page for the rest.</summary>
    public static bool Fits(string purpose, string address) => purpose switch
    {
        PackagePurpose => true,
        SupportMailPurpose => PlainMail().IsMatch(address),
        _ => IsWebPage(address),
    };

    /// <summary>
    /// A web page, or a mail as the game writes one: to one plain address or to none, with a subject and a body and nothing else.
    /// The game escapes the subject and the body, so a question mark or an equals sign in them can only have come from a setting.
    /// </summary>
    public static bool MayOpen(string address) => IsWebPage(address) || GameMail().IsMatch(address);

    static bool IsWebPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    // No comma, semicolon, question mark, ampersand or percent sign: each could add a recipient or a field to the mail.
    const string Address = "[A-Za-z0-9._+-]+@[A-Za-z0-9]([A-Za-z0-9.-]*[A-Za-z0-9])?";

    // What escaping leaves of any text.
    const string Escaped = "[A-Za-z0-9_.~%-]*";

    [GeneratedRegex($"^{Address}$")]
    private static partial Regex PlainMail();

    [GeneratedRegex($"^mailto:({Address})?(\\?(subject|body)={Escaped}(&(subject|body)={Escaped})*)?$", RegexOptions.IgnoreCase)]
    private static partial Regex GameMail();
}
