namespace Quibblix.Desktop;

/// <summary>The desktop's stand-ins for a phone's vibration, links, apps and share sheet.</summary>
sealed class DesktopServices : IPhoneServices
{
    readonly IShell shell;
    readonly Settings settings;

    public DesktopServices(IShell shell, Settings settings, HostTexts texts)
    {
        this.shell = shell;
        this.settings = settings;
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

    public string Address(string purpose) => settings.Addresses.GetValueOrDefault(purpose)?.Trim() ?? "";

    public bool IsInstalled(string package) => settings.InstalledApps.Contains(package);

    public void Share(ShareRequest request, Action<bool> finished) => Sheet.Open(request, finished);

    public bool Open(string address)
    {
        // Any other scheme could have the desktop run a program or open a file.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" && shell.Launch(uri))
            return true;
        Notices.Show(string.IsNullOrWhiteSpace(address) ? "DeskNoAddress" : "DeskFailed");
        return false;
    }

    bool Deliver(ShareRequest request, ShareWay way)
    {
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
