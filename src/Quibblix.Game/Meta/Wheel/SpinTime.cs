using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>Grants a free spin some hours after they have run out, and shows the time left until then.</summary>
public sealed class SpinTime : Component
{
    const string SpinsKey = "freespin", DueKey = "nextspintime";

    public required Label hour, min, sec;

    /// <summary>The hours between free spins.</summary>
    public int gap = 12;

    long? shownSeconds;

    protected override void SwitchedOn() => Display(false);

    protected override void Step()
    {
        if (App.Prefs.ReadInt(SpinsKey) != 0)
        {
            Display(false);
            return;
        }

        var time = Device.Now();
        if (StoredDate.Read(DueKey) is not { } nextspin)
            StoredDate.Write(DueKey, nextspin = time.AddHours(gap));

        Display(time < nextspin);
        if (time < nextspin)
            ShowTime(nextspin - time);
        else
            Grant();
    }

    static void Grant()
    {
        App.Prefs.Write(SpinsKey, 1);
        DataManager.spinsInHand++;
        App.Prefs.Write("DailyGainedSpin", 1);
        App.Prefs.Write(DueKey, "");
    }

    void ShowTime(TimeSpan timeleft)
    {
        if (shownSeconds == (long)timeleft.TotalSeconds)
            return;
        shownSeconds = (long)timeleft.TotalSeconds;
        var timestring = timeleft.ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);
        (hour.Text, min.Text, sec.Text) = (timestring[..3], timestring[3..6], timestring[6..]);
    }

    // The node itself stays active, or the timer would stop.
    void Display(bool shown)
    {
        Node.Get<Plate>().Enabled = shown;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = shown;
    }
}
