/*
 * Turns the game's phone requests into desktop effects: a trembling picture, launched addresses,
 * copied text and saved pictures. Address checks each configured link and remembers the ones it
 * refuses, and Open consults that list later. Share only opens the sheet; the way chosen there
 * comes back through Deliver, whose result says whether it worked.
 */
namespace Quibblix.Desktop;

/// <summary>The desktop's stand-ins for a phone's vibration, links, apps and share sheet.</summary>
sealed class DesktopServices : IPhoneServices
{
    static readonly TimeSpan RepeatSpan = TimeSpan.FromSeconds(1);

    readonly IShell shell;
    readonly Settings settings;
    readonly TimeProvider time;
    readonly HashSet<string> refused = [];
    /// <summary>
    /// Set only by a launch that succeeded, so a failed one can be tried again at once.
    /// </summary>
    long? lastLaunch;

    public DesktopServices(IShell shell, Settings settings, HostTexts texts, TimeProvider? time = null)
    {
        this.shell = shell;
        this.settings = settings;
        this.time = time ?? TimeProvider.System;
        Texts = texts;
        Notices = new(texts);
        Sheet = new(texts, Deliver);
    }

    public HostTexts Texts { get; }

    public Notices Notices { get; }

    public ShareSheet Sheet { get; }

    public Jiggle Jiggle { get; } = new();

    public string Clipboard { get => shell.Clipboard; set => shell.Copy(value); }

    public void Vibrate(int milliseconds) => Jiggle.Start(milliseconds);

    public string Address(string purpose)
    {
        var address = settings.Addresses.GetValueOrDefault(purpose)?.Trim() ?? "";
        // Kept as it is, so that opening it shows that it failed, as it would if the link were dead.
        if (address.Length > 0 && !Links.Fits(purpose, address))
            refused.Add(address);
        return address;
    }

    public bool IsInstalled(string package) => settings.InstalledApps.Contains(package);

    public void Share(ShareRequest request, Action<bool> finished) => Sheet.Open(request, finished);

    /// <summary>
    /// Within a second of a successful launch this returns true without launching, whatever the
    /// address.
    /// </summary>
    public bool Open(string address)
    {
        // Quick clicks on a link would otherwise start a browser each.
        if (lastLaunch is { } last && time.GetElapsedTime(last) < RepeatSpan)
            return true;
        // The tests run left to right, so a Uri is built only from an address that MayOpen has
        // accepted.
        if (!refused.Contains(address) && Links.MayOpen(address) && shell.Launch(new(address)))
        {
            lastLaunch = time.GetTimestamp();
            return true;
        }
        Notices.Show(string.IsNullOrWhiteSpace(address) ? "DeskNoAddress" : "DeskFailed");
        return false;
    }

    bool Deliver(ShareRequest request, ShareWay way)
    {
        // Escaping keeps an ampersand in the text from starting another field, as "a&b" becomes
        // "a%26b", and leaves only characters that the mail pattern in Links accepts.
        if (way == ShareWay.Mail)
            return Open($"mailto:?subject={Uri.EscapeDataString(request.Subject)}&body={Uri.EscapeDataString(request.Text)}");
        if (way == ShareWay.SavePicture)
            return SavePicture(request);

        var copied = shell.Copy(request.Text);
        Notices.Show(copied ? "DeskCopied" : "DeskFailed");
        return copied;
    }

    bool SavePicture(ShareRequest request)
    {
        try
        {
            // GetFileName drops any folders, so "a/b.png" is saved as "b.png"; a null or empty
            // name takes the default.
            var name = Path.GetFileName(request.PictureName) is { Length: > 0 } given ? given : "Quibblix.png";
            var path = Disk.FreePath(Path.Combine(Directory.CreateDirectory(shell.PicturesFolder).FullName, name));
            File.WriteAllBytes(path, request.Picture!);
            Notices.Show("DeskPictureSaved", path);
            return true;
        }
        catch (Exception refusal) when (Disk.Refused(refusal))
        {
            Notices.Show("DeskFailed", refusal.Message);
            return false;
        }
    }
}
