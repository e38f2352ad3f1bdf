/*
 * Attaches the panel of the advert allowance to a running level and checks its countdown, its
 * number of adverts and what is stored. `Open` prepares the state and the panel, and the tests
 * then move the phone's clock, which starts at noon on 17 May 2030.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Game.Tests;

public sealed class AdvertAllowanceTests : FlowTest
{
    const string Key = "UpdTargetTimeAd";

    FiveAdsCtrl Open(string windowEnd, int left)
    {
        Play();
        // The end of the wait and the number left are set before the panel is attached, so it
        // starts out from them.
        Stored.Write(Key, windowEnd);
        DataManager.noadsshown = left;
        static Label Text() => new("", new TextStyle(20));
        var panel = Gm.Node.Attach(new FiveAdsCtrl
        {
            txtHr = Text(),
            txtMin = Text(),
            txtSec = Text(),
            noadsleft = Text(),
            TimerContent = new Node().Hidden(),
            AvailabiltyContent = new(),
            shade = new Node().Hidden(),
        });
        player.Waits(0.1);
        return panel;
    }

    [Fact]
    public void With_no_adverts_left_it_counts_down_to_a_new_allowance()
    {
        var panel = Open("17-05-2030 13:02:03", left: 0);
        // From 12:00:00 to 13:02:03 is 01, 02 and 03.
        Assert.Equal(("01", "02", "03", true), (panel.txtHr.Text, panel.txtMin.Text, panel.txtSec.Text, panel.TimerContent.Active));

        // 14:00 is past the end, so four adverts come back and the stored end is removed.
        phone.Now = phone.Now.AddHours(2);
        player.Waits(1.1);

        Assert.Equal(("4", "", false, true), (panel.noadsleft.Text, panel.txtSec.Text, panel.TimerContent.Active, panel.shade.Active));
        Assert.False(Stored.Has(Key));
    }

    /// <summary>
    /// The first case has a good date but two adverts left, the second none left but a date in
    /// another format.
    /// </summary>
    [Theory]
    [InlineData("17-05-2030 13:02:03", 2)]
    [InlineData("5/17/2030 1:02 PM", 0)]
    public void There_is_no_timer_while_adverts_are_left_or_the_stored_date_is_no_date(string windowEnd, int left)
    {
        var panel = Open(windowEnd, left);

        Assert.Equal(($"{left}", false), (panel.noadsleft.Text, panel.TimerContent.Active));
    }
}
