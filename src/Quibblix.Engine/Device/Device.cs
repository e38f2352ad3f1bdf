namespace Quibblix.Engine;

/// <summary>The phone, as far as the game can tell: the one seam between the game and the world outside it.</summary>
public sealed class Device
{
    /// <summary>The player's stored state.</summary>
    public required IPreferences Preferences { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> Now { get; init; }

    /// <summary>The only source of randomness.</summary>
    public required Dice Dice { get; init; }

    /// <summary>Vibration, links, sharing and the other things only a host can do.</summary>
    public required IPhoneServices Services { get; init; }

    /// <summary>Takes one line for the debug log.</summary>
    public required Action<string> Log { get; init; }

    /// <summary>What the device says about itself.</summary>
    public DeviceInfo Info { get; set; } = new();

    /// <summary>Whether the network can be reached.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The motion sensors, written by the host and read by levels.</summary>
    public Sensors Sensors { get; } = new();

    /// <summary>The media volume.</summary>
    public MediaVolume Volume { get; } = new();

    /// <summary>The sound output.</summary>
    public Mixer Mixer => field ??= new(Volume, Log);

    /// <summary>The service that delivers content packs.</summary>
    public PackDelivery Packs { get; } = new();

    /// <summary>Records an analytics event. Nothing leaves the machine: it goes to the log.</summary>
    public void Track(string name, params ReadOnlySpan<(string Key, object Value)> details)
    {
        var line = "analytics: " + name;
        foreach (var (key, value) in details)
            line += FormattableString.Invariant($" {key}={value}");
        Log(line);
    }

    /// <summary>Lets the device's own activities move on by one step of real time.</summary>
    internal void Advance(float seconds)
    {
        Mixer.Advance(seconds);
        Packs.Advance(seconds, IsOnline);
    }
}
