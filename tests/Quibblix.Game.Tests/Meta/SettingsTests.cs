/*
 * Drives the settings window from the level selector and checks what reaches the phone: stored
 * switches, sounds, vibrations and opened links. OpenSettings is the common start. The tests read
 * the phone's records after each tap, and one of them restarts the game to prove that the switches
 * come back from storage.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public class SettingsTests : SelectorTest
{
    int Clicks => phone.Heard.Count(sound => sound == InterfaceSounds.Toggled);

    [Fact]
    public void A_switch_is_stored_at_once_and_its_own_click_already_obeys_it()
    {
        OpenSettings();
        Assert.Equal((0, 0), (Clicks, phone.Vibrations.Count));

        // The switch takes effect before its click is played, so muting is silent and leaves the
        // count at 0.
        player.Taps("sound/toggle");
        Assert.Equal((1, 0, 0.5f), (Stored.ReadInt("isMuteSound"), Clicks, player.Find("sound/Text").Alpha));
        player.Taps("vibration/toggle").Taps("sound/toggle");
        // The vibration tap fell while sound was still muted; only the tap that unmuted was heard,
        // hence one click.
        Assert.Equal((0, 1, 1), (Stored.ReadInt("isMuteSound"), Stored.ReadInt("isVibrationOff"), Clicks));
        // The single pulse belongs to the first sound tap. The vibration switch had already turned
        // itself off when its own tap would have buzzed.
        Assert.Equal([45], phone.Vibrations);

        player.Taps("bgMusic/toggle");
        Assert.True(SoundManager.instance.IsMusicPlaying());

        // A new game on the same phone has only the stored values to go by.
        player.Dispose();
        OpenSettings();
        player.Sees("vibration/off", within: 0).Sees("bgMusic/on", within: 0).Taps("bgMusic/toggle");
        Assert.False(SoundManager.instance.IsMusicPlaying());
    }

    [Fact]
    public void Every_page_can_be_opened_and_left_with_no_address_set()
    {
        OpenSettings();
        var sheet = player.Find("Settings(Clone)").Get<SpringOpen>().Sheet;

        foreach (var (button, page) in ((string, string)[])
            [("Language", "Languages"), ("HowToPlay", "Tutorial"), ("Bonus", "DailyBonus"), ("Share", "ShareWindow"), ("Help", "Support")])
        {
            player.Taps($"Settings(Clone)/{button}").Sees(page).Waits(0.5);
            // The sheet has to hide while a page is open and return once it closes, or the two
            // would overlap.
            Assert.False(sheet.Visible, $"The settings show behind {page}.");
            player.Taps($"{page}/Close").SeesNo(page, within: 0.1).Waits(0.1);
            Assert.True(sheet.Visible);
        }

        player.Taps("Help").Waits(0.5).Taps("Send").Taps("Support/Close").Taps("Privacy").Taps("Settings(Clone)/Close");

        player.SeesNo("Settings(Clone)", within: 0.1);
        Assert.Empty(phone.Opened);
    }

    [Fact]
    public void The_mail_names_the_last_issue_once_and_no_device_name_can_add_a_field()
    {
        phone.Addresses["supportMail"] = "help@example.org";
        // The model holds characters that separate the fields of a link, so it would add a bcc
        // field if it went in unescaped.
        phone.Device.Info = new(Model: "A&bcc=x@example.org#?", OperatingSystem: "OS 1");
        Stored.Write("LanguageValue", 6);
        OpenSettings();

        // The later choice replaces the earlier one, and the first Send uses it up: the second
        // mail has no issue in its subject.
        player.Taps("Help").Waits(0.5).Taps("Support/Coins").Taps("Support/Crash").Taps("Send", times: 2);

        const string Facts =
            "App name :Quibblix | \nHardware :A&bcc=x@example.org#? | \nSystem version :OS 1 | \nLanguage :German\n |  [RndS0] ";
        const string Body = "*Explain your Issue with Screenshots ; ";
        // Links are split at the raw separators before unescaping. A separator left bare in the
        // model would yield a fourth part and fail the comparison.
        Assert.Equal(
            [
                ["mailto:help@example.org", "subject=Crash | " + Facts, "body=" + Body],
                ["mailto:help@example.org", "subject=" + Facts, "body=" + Body],
            ],
            phone.Opened.Select(link => link.Split('?', '&', '#').Select(Uri.UnescapeDataString).ToArray()));
    }

    void OpenSettings()
    {
        GoToSelector();
        player.Taps("SettingsButton").Waits(0.5);
    }
}
