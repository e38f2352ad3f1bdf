/*
 * Checks when the welcome, tutorial, rating, community and sharing prompts appear and what closes
 * them, by tapping named nodes in a running game. The welcome test boots twice and drops each game
 * before playing on. The others go through Win, which plays a position, completes it without
 * solving it and waits for the success panel.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public class PromptTests : FlowTest
{
    [Fact]
    public void The_welcome_returns_until_it_is_closed_and_the_tutorial_follows_it_once()
    {
        // With this key gone the welcome is due. The first boot ends without closing it, so the
        // second has to show it again.
        Stored.Remove("FbPopUpCtrl");
        Boot();
        player.Sees("Welcome").Waits(20).Expects(Gm.leveObject is null, "the first level to wait").Dispose();

        Boot();
        player.Sees("Welcome").Waits(1.3).Taps("Welcome/Play");
        Loaded();
        player.Waits(0.5).Taps("Tutorial/Close").SeesNo("Tutorial").SeesNo("WelcomeConfetti").Dispose();

        Play();
        player.SeesNo("Welcome", within: 0).SeesNo("Tutorial", within: 0);
    }

    [Fact]
    public void The_rate_prompt_has_no_close_button_but_its_own_closes_it_even_with_no_address()
    {
        Win(21);

        player.Sees("RateUs", within: 0).SeesNo("RateUs/Close", within: 0).Taps("Rate").SeesNo("RateUs", within: 0.1);
        Assert.Equal(1, Logged("event: RATE_US"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org")]
    public void The_community_prompt_comes_only_if_it_leads_somewhere(string address)
    {
        phone.Addresses["community"] = address;
        Win(26);

        if (address.Length > 0)
            player.Taps("Join");

        player.SeesNo("Community", within: 0.1);
        // With no link opened the default applies, so one assertion covers both rows; two opened
        // links would throw.
        Assert.Equal(address, phone.Opened.SingleOrDefault(""));
    }

    [Fact]
    public void Sharing_from_the_success_panel_holds_its_countdown_and_pays()
    {
        Win(7, autoPlay: true);

        // Six seconds outlast the five-second countdown, so a panel still in view shows that
        // sharing held it.
        player.Taps("btnShareLvl").Waits(6).Sees("LevelSuccess", within: 0);

        Assert.Equal("750", Gm.txtLevelSuccessCoins!.Text);
    }

    void Win(int position, bool autoPlay = false)
    {
        Play(position);
        DataManager.AutoPlayNextLevel = autoPlay;
        Gm.LevelCompleted();
        player.Sees("LevelSuccess").Waits(2.2);
    }
}
