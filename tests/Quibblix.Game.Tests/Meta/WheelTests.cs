/*
 * Covers the fortune wheel: the timer for the next free spin, the scaling of the wheel and its
 * window, and the panel that offers another spin. The timer test runs in the selector and moves
 * the phone's clock by hand. The other two boot the game and add the components under test to the
 * game manager's node, with bare nodes in place of their usual parts.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Meta;

namespace Quibblix.Game.Tests;

public class WheelTests : SelectorTest
{
    /// <summary>
    /// Joins the texts of the active labels only, so a timer with its labels hidden reads as an
    /// empty string.
    /// </summary>
    string Countdown =>
        string.Concat(player.Find("SpinTimer").FindBelow<Label>().Where(part => part.Node.Active).Select(part => part.Text));

    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void With_no_spin_and_no_readable_due_time_the_timer_runs_twelve_hours_and_grants_one(string due)
    {
        GoToSelector();
        Assert.Equal(("", false), (Countdown, Stored.Has("nextspintime")));
        Stored.Write("freespin", 0);
        Stored.Write("nextspintime", due);
        // This short wait lets the timer notice that the due time can't be read and start a new
        // period from the present clock.
        player.Waits(0.1);

        phone.Now = phone.Now.AddSeconds(30);
        player.Waits(0.1);
        // Twelve hours less the 30 seconds just added.
        Assert.Equal("11:59:30", Countdown);

        phone.Now = phone.Now.AddDays(3);
        player.Waits(0.1);
        // Three days span six periods of twelve hours, yet one free spin is granted, and the due
        // time is cleared so that the timer stops.
        Assert.Equal((1, 2, "", ""), (Stored.ReadInt("freespin"), DataManager.spinsInHand, Stored.ReadText("nextspintime"), Countdown));
    }

    /// <summary>
    /// The width-to-height ratios are 0.75, 0.625, about 0.46 and 0.5. Only the narrowest screen
    /// also moves the wheel down the Y axis, to -80.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 0.55f, 0, 0.75f)]
    [InlineData(1600, 2560, 0.9f, 0, 0.89f)]
    [InlineData(1080, 2340, 1, -80, 1)]
    [InlineData(1080, 2160, 1.05f, 0, 1)]
    public void The_wheel_and_its_window_fit_the_screen(int width, int height, float wheelScale, float wheelY, float windowScale)
    {
        Boot();
        // The size is in place before the components join the stage, so they meet it from their
        // first step.
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        Node wheel = new(), window = new(), sign = new(), plain = new(), stretched = new Node().Sized(360, 320).Holding(sign);

        var luck = new ScaleTryYourLuck
        {
            container = stretched,
            containerToScaleBackNormal = plain,
            otherScaleObjects = [sign],
            WindowTryYourLuck = window,
        };
        Gm.Node.Add(new Node().Holding(wheel, window, stretched, plain).With(new ScaleFortuneWheel { container = wheel }, luck));
        player.Waits(0.1);

        // The last two values are the same in each row: the stretched container and the sign
        // inside it don't depend on the screen.
        Assert.Equal([wheelScale, wheelY, windowScale, 4, 2], [wheel.Scale.X, wheel.Y, window.Scale.X, stretched.Scale.Y, sign.Scale.Y],
            (float a, float b) => Math.Abs(a - b) < 0.001f);
    }

    /// <summary>
    /// The first two times, written day first, lie on either side of the phone's clock. A text that
    /// is no time counts as already due.
    /// </summary>
    [Theory]
    [InlineData("18-05-2030 00:00:00", true)]
    [InlineData("17-05-2030 00:00:00", false)]
    [InlineData("never", false)]
    public void The_spin_again_panel_waits_for_its_time_and_then_for_an_advert(string watchTime, bool tooEarly)
    {
        Boot();
        Stored.Write("SpinAdWatchTime", watchTime);
        var panel = new CoinFinishingFx
        {
            ads = new(),
            noAdsTime = new(),
            noAdsWait = new(),
            popUp = new(),
            noAdPopup = new(),
            noNetPopup = new(),
        };
        Gm.Node.Add(new Node().With(panel));

        panel.RefreshAdsButton();

        // Even when the time has come the advert button stays hidden, and the panel shows its
        // waiting notice instead.
        Assert.Equal((false, tooEarly, !tooEarly), (panel.ads.Active, panel.noAdsTime.Active, panel.noAdsWait.Active));
    }
}
