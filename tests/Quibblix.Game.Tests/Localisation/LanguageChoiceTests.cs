/*
 * Plays the choice of a language through the running game on a simulated phone, and then turns the
 * text audit on labels with known faults. The inherited `phone` holds what is stored and logged,
 * while `player` drives one run of the game on it. `Launch` swaps the player and keeps the phone,
 * so a second launch sees what the first one saved. Tests of the settings list start in a level
 * with `Play` and add the list to the popup canvas themselves.
 */
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LanguageChoiceTests : FlowTest
{
    static readonly Language German = Language.Named("de")!, Japanese = Language.Named("ja")!;

    /// <summary>
    /// Keeps only the logged events whose name belongs to a language, so other events in the same
    /// run cannot upset a comparison. The log is read afresh at each use.
    /// </summary>
    IEnumerable<string> Events => phone.Log.Where(line => line.StartsWith("event: ", StringComparison.Ordinal))
        .Select(line => line["event: ".Length..])
        .Where(name => Language.All.Any(language => language.EventName == name));

    [Fact]
    public void The_first_run_waits_for_a_language_and_the_next_one_does_not()
    {
        Launch().Sees("Languages 1").Waits(1.5);
        Assert.Equal([Language.English], Highlighted());

        // Two choices in a row leave only the last one highlighted, and the five seconds show that
        // the panel does not go on by itself.
        player.Taps("Japanese").Taps("German").Waits(5);
        Assert.Equal([German], Highlighted());
        Assert.Equal(German["LanguageContinue"], TextOf("Continue/text"));
        // The fallback of -1 tells a stored 0 from a missing value: the tap on German has not been
        // stored yet.
        Assert.Equal(0, Stored.ReadInt("LanguageValue", -1));
        Assert.Empty(LevelScenes);

        player.Taps("Continue");
        Loaded();
        // Continue is what stores German's number, 6, and reports it. The passing tap on Japanese
        // leaves no event.
        Assert.Equal((6, "Done"), (Stored.ReadInt("LanguageValue"), Stored.ReadText("OnceContinued")));
        Assert.Equal(["GERMAN"], Events);
        Assert.Null(player.Look("Languages 1"));

        Launch().Sees("GameManager");
        Assert.Null(player.Look("Languages 1"));
        Loaded();
    }

    [Fact]
    public void The_settings_list_changes_labels_at_once_and_reports_a_change_when_it_closes()
    {
        Play();
        // The label is made before the language changes, so it has to be updated in place and
        // cannot get its text right merely by being created late.
        var label = Gm.canvas.Add(Words.Localised("LanguageHello", 300, 60, 30)).Get<Label>();
        var list = player.Find("PopupCanvas").Add(LanguagePanel.Settings());
        list.Active = true;
        player.Waits(0.6).Taps("German").Taps("Japanese");
        Assert.Equal((Japanese["LanguageHello"], "ja"), (label.Text, label.Style.Language));
        Assert.Empty(Events);

        // The list is closed twice but only the first time after a change, so one event is
        // expected. German, chosen on the way, is not reported either.
        player.Taps("Languages/Close");
        list.Active = true;
        player.Waits(0.6).Taps("Languages/Close");
        Assert.Equal(["JAPANESE"], Events);
    }

    [Fact]
    public void Arabic_mirrors_the_interface_at_once_but_never_the_level()
    {
        Play();
        var back = player.Find("BackButton");
        var list = player.Find("PopupCanvas").Add(LanguagePanel.Settings());
        list.Active = true;
        player.Waits(0.6).Taps("Arabic").Waits(0.1);
        // X counts from the middle of the stage, so a change of sign means a change of side. Going
        // back to English below must undo it.
        Assert.True(back.StagePosition.X > 0, "the back button moves to the right");
        Assert.True(player.Find("Arabic").StagePosition.X < player.Find("English").StagePosition.X, "the list reads from the right");
        Assert.False(Gm.canvas.IsLaidOutFromRight);

        player.Taps("English").Waits(0.1);
        Assert.True(back.StagePosition.X < 0);
        player.Taps("Languages/Close");
    }

    [Fact]
    public void A_language_without_a_font_says_what_to_install_on_each_run_and_shows_english()
    {
        Launch(lacksFontFor: Japanese).Sees("Languages 1").Waits(1.5);
        Assert.Equal("Japanese", TextOf("Japanese/text"));
        player.Taps("Japanese").Waits(0.6);
        // The advice depends on the system the test runs on: a package name on Linux, a font name
        // elsewhere.
        Assert.Contains(OperatingSystem.IsLinux() ? "fonts-noto-cjk" : "Noto Sans", TextOf("LanguageNeedsFont"));
        TextAudit.Check(player.Stage);

        player.Taps("FontNotice/Ok").Taps("Continue");
        // Japanese stays stored although the texts fall back to English. That is why the next
        // launch, still without the font, shows the notice again.
        Assert.Equal(Japanese, LocalisationManager.instance.Stored);
        Assert.Equal("Hello!", LocalisationManager.instance.GetLocalizedValue("LanguageHello"));

        Launch(lacksFontFor: Japanese).Sees("FontNotice");
    }

    /// <summary>
    /// The numbers run from 0 to 17. The cases take one step outside either end, which reads the
    /// English file, and the last number inside.
    /// </summary>
    [Theory]
    [InlineData(-1, "Lan_Eng")]
    [InlineData(17, "Lan_Viatnamise")]
    [InlineData(18, "Lan_Eng")]
    public void A_number_without_a_language_reads_english(int number, string file) =>
        Assert.Equal(file, LocalisationManager.instance.GetFileName(number));

    [Fact]
    public void The_audit_finds_each_kind_of_fault_in_the_labels_on_show()
    {
        Play();
        // The level alone must be free of faults, so whatever is found below comes from the labels
        // added there.
        Assert.Empty(TextAudit.FaultsInEveryLanguage(player.Stage));

        // Three visible labels each carry one kind of fault: an unknown key, a placeholder left
        // unfilled, and U+0378, a code point with no character assigned. The fourth has an unknown
        // key and a tiny box but is invisible, so it must not be reported.
        Gm.canvas.Holding(
            Words.Localised("NoSuchKey", 600, 60, 30),
            Words.Localised("LanguageNeedsFont", 600, 200, 30),
            Words.Plain("\u0378", 600, 60, 30),
            Words.Localised("NoSuchKey", 10, 10, 30).Invisible());
        // `Assert.Collection` wants exactly these three faults, in the order in which the labels
        // were added.
        Assert.Collection(TextAudit.Faults(player.Stage),
            fault => Assert.EndsWith("\"Local TextNotFound\" has no text", fault),
            fault => Assert.Contains("placeholder", fault),
            fault => Assert.Contains("no glyph", fault));

        Gm.canvas.DiscardChildren();
        Gm.canvas.Add(Words.Localised("LanguageHello", 60, 20, 30));
        Assert.Empty(TextAudit.Faults(player.Stage));
        // The box of 60 by 20 holds the English text but not the Japanese, so only the audit that
        // goes through the languages finds it. Afterwards the stored language must be what it was
        // before.
        Assert.Contains(TextAudit.FaultsInEveryLanguage(player.Stage), fault => fault.StartsWith("ja:") && fault.Contains("does not fit"));
        Assert.Equal(Language.English, LocalisationManager.instance.Stored);
    }

    /// <summary>
    /// Starts a new run on the same phone, with a manager that finds no font for the given
    /// language. With null every language has its font, as none equals null.
    /// </summary>
    Player Launch(Language? lacksFontFor = null)
    {
        player?.Dispose();
        player = new Player(phone).WithoutStories();
        LocalisationManager.instance = new(findsFont: language => language != lacksFontFor);
        new FixtureLevel().PutAt(0);
        return player;
    }

    string TextOf(string path) => player.Find(path).Get<Label>().Text;

    /// <summary>
    /// Yields every highlighted button's language, so comparing with a list of one also fails when
    /// two buttons are highlighted.
    /// </summary>
    IEnumerable<Language> Highlighted() =>
        player.Stage.FindAll<LanguageType>().Where(button => button.IsHighlighted).Select(button => button.Language);
}
