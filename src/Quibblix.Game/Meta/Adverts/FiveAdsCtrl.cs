/*
 * Shows either the adverts left or a countdown to a stored end time. Switching on reads that time
 * and starts ReduceOneSec, which books itself again each second while the allowance is 0, until
 * the time has passed and the allowance is refilled. Switching off cancels the booked tick.
 */
using System.Globalization;

namespace Quibblix.Game.Meta;

/// <summary>The allowance of rewarded adverts: how many are left or, with none left, how long it is until there are more.</summary>
public sealed class FiveAdsCtrl : Component
{
    const string WindowKey = "UpdTargetTimeAd";

    public required Label txtHr, txtMin, txtSec, noadsleft;
    public required Node TimerContent, AvailabiltyContent, shade;

    DateTime UpdTargetTimeAd;
    int? shownCount;

    /// <summary>The watch button.</summary>
    public void ShowAds()
    {
        if (Admanager.instance.adsloaded)
            Admanager.instance.UserChoseToWatchAd();
    }

    /// <summary>One tick of the countdown.</summary>
    public void ReduceOneSec()
    {
        // Taken from the clock at every tick, so late ticks or time spent switched off do not add
        // up to an error. Hours are shown as a total: 26 h 5 min reads 26, 05, 00.
        var left = UpdTargetTimeAd - Device.Now();
        if (left <= TimeSpan.Zero)
        {
            App.Prefs.Remove(WindowKey);
            DataManager.noadsshown = DataManager.AdvertAllowance;
            (AvailabiltyContent.Active, TimerContent.Active) = (true, false);
            SetValueNull();
        }
        else if (DataManager.noadsshown == 0)
        {
            (AvailabiltyContent.Active, TimerContent.Active) = (false, true);
            (txtHr.Text, txtMin.Text, txtSec.Text) = (TwoDigits((int)left.TotalHours), TwoDigits(left.Minutes), TwoDigits(left.Seconds));
            After(1, ReduceOneSec);
        }
    }

    public void SetValueNull() => txtHr.Text = txtMin.Text = txtSec.Text = "";

    protected override void SwitchedOn()
    {
        if (StoredDate.Read(WindowKey) is not { } end)
            return;
        UpdTargetTimeAd = end;
        ReduceOneSec();
    }

    protected override void SwitchedOff() => Cancel(ReduceOneSec);

    protected override void Step()
    {
        // Null at first, so the first step always writes the label; later ones write only on a
        // change.
        if (shownCount != DataManager.noadsshown)
            noadsleft.Text = DataManager.noadsshown.ToString(CultureInfo.InvariantCulture);
        shownCount = DataManager.noadsshown;
        if (shownCount > 0)
            shade.Active = !Admanager.instance.adsloaded;
    }

    static string TwoDigits(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
