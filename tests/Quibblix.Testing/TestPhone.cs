/*
 * Stands in for a phone in tests. The constructor wires a device to this object, so that calls
 * from the game end in lists a test can read, while settable properties decide the answers.
 */
namespace Quibblix.Testing;

/// <summary>The device's test form: it keeps everything in memory and records what the game asked of it.</summary>
public sealed class TestPhone : IPhoneServices
{
    public TestPhone(int seed = 1, MemoryPreferences? preferences = null)
    {
        Preferences = preferences ?? new();
        // Now is read anew at each call, so a test moves the device's clock by setting the
        // property. Preferences must be assigned before this line, which hands them on.
        Device = new Device { Preferences = Preferences, Now = () => Now, Dice = new Dice(seed), Services = this, Log = Log.Add };
        Device.Mixer.Played += Heard.Add;
    }

    public Device Device { get; }
    public MemoryPreferences Preferences { get; }
    public DateTime Now { get; set; } = new(2030, 5, 17, 12, 0, 0);
    public List<string> Log { get; } = [];
    public List<int> Vibrations { get; } = [];
    public List<Sound> Heard { get; } = new(256);
    public Dictionary<string, string> Addresses { get; } = [];
    public List<string> Opened { get; } = [];
    public HashSet<string> Installed { get; } = [];
    public List<ShareRequest> Shares { get; } = [];
    public string Clipboard { get; set; } = "";

    /// <summary>What the player does with the share sheet.</summary>
    public bool CompletesShares { get; set; } = true;

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    /// <summary>
    /// An unknown purpose gives an empty address, which Open then refuses without recording it.
    /// </summary>
    public string Address(string purpose) => Addresses.GetValueOrDefault(purpose, "");

    public bool Open(string address)
    {
        if (address.Length > 0)
            Opened.Add(address);
        return address.Length > 0;
    }

    public bool IsInstalled(string package) => Installed.Contains(package);

    public void Share(ShareRequest request, Action<bool> finished)
    {
        Shares.Add(request);
        // Called before Share returns, so a test sees the outcome at once.
        finished(CompletesShares);
    }
}
