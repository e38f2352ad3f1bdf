/*
 * Drives the desk, its services and its panel with no real window. The test class is itself the
 * shell, so copied text and launched addresses are recorded here instead of leaving the process.
 * The constructor builds the services, then the probe that stands for the game, then the desk, and
 * runs one step. Tests hand events to the desk, let Run or RunUntil step it, and look at the
 * probe, the notices and the recorded launches. Some replace the desk with one that has a save
 * file, keeping the same probe and services.
 */
using Quibblix.Game.Core;
using SkiaSharp;

namespace Quibblix.Desktop.Tests;

/// <summary>The inside of the window, with no window around it.</summary>
public sealed class DeskTests : IShell, IDisposable
{
    static readonly SKSizeI Size = new(900, 700);

    readonly Scratch scratch = new();
    readonly TestPhone phone = new();
    readonly List<string> launched = [];
    /// <summary>
    /// The services' clock stands still until a test calls Pass, so limits on time can be checked
    /// exactly.
    /// </summary>
    readonly ManualTime time = new();
    readonly DesktopServices services;
    readonly Probe probe;
    Desk desk;

    public DeskTests()
    {
        services = new(this, new(), new(phone.Preferences), time);
        probe = new(phone.Device);
        // The factory hands out the probe made above, so the tests hold the very game that the
        // desk plays.
        desk = new(phone.Device, services, _ => probe);
        Run(1);
    }

    public string Clipboard { get; private set; } = "";

    public string PicturesFolder => scratch["Pictures"];

    /// <summary>
    /// A null means refused: nothing is launched and a notice appears. The expected text is the
    /// normalised address, so a space becomes %20 and HTTP becomes lower case. A mail link passes
    /// with a subject and a body, but not with cc, attach or a second recipient.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=d", "https://example.org/a%20b?c=d")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("mailto:help@example.org?subject=Hi%20there", "mailto:help@example.org?subject=Hi%20there")]
    [InlineData("mailto:?subject=Hi&body=There", "mailto:?subject=Hi&body=There")]
    [InlineData("mailto:help@example.org?attach=/etc/passwd", null)]
    [InlineData("mailto:help@example.org?subject=Hi&cc=other@example.org", null)]
    [InlineData("mailto:help@example.org,other@example.org?subject=Hi", null)]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help https://example.org", null)]
    public void Only_web_and_mail_addresses_are_opened_and_the_rest_get_a_notice(string address, string? opened)
    {
        Assert.Equal(opened is not null, services.Open(address));
        // SingleOrDefault throws on two entries, so this also proves that one call launches at
        // most once.
        Assert.Equal(opened, launched.SingleOrDefault());
        Assert.Equal(opened is null, services.Notices.Current is not null);
    }

    /// <summary>
    /// A null for one address, a null for a whole section and text that is not JSON must all end as
    /// an empty address and no installed app, without an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"addresses": {"community": "https://example.org"}, "installedApps": ["chat"]}""", "https://example.org", true)]
    [InlineData("""{"addresses": {"community": null}}""", "", false)]
    [InlineData("""{"addresses": null, "installedApps": null}""", "", false)]
    [InlineData("{ broken", "", false)]
    public void Addresses_and_apps_come_from_the_settings_file(string content, string address, bool installed)
    {
        File.WriteAllText(scratch["settings.json"], content);
        var set = new DesktopServices(this, Settings.Read(scratch["settings.json"], phone.Log.Add), services.Texts);
        Assert.Equal((address, installed), (set.Address("community"), set.IsInstalled("chat")));
    }

    [Theory]
    [InlineData("supportMail", "help@example.org", true)]
    [InlineData("supportMail", "help@example.org?attach=/etc/passwd", false)]
    [InlineData("supportMail", "help@example.org,other@example.org", false)]
    [InlineData("supportMail", "help@example.org&cc=other@example.org", false)]
    [InlineData("supportMail", "mailto:help@example.org", false)]
    [InlineData("supportMail", "help@example.org?subject=Free", false)]
    [InlineData("supportMail", "help@example.org?body=", false)]
    [InlineData("storePage", "https://example.org/store", true)]
    [InlineData("storePage", "mailto:help@example.org", false)]
    [InlineData("storePage", "mailto:help@example.org?subject=Hi&body=There", false)]
    [InlineData("storePage", "help@example.org", false)]
    public void The_support_mail_is_one_plain_address_and_every_other_link_a_web_page(string purpose, string setting, bool opens)
    {
        var set = new DesktopServices(this, new() { Addresses = new() { [purpose] = setting } }, services.Texts);
        // The support's mail is written by the game around the address; every other link is opened as it is set.
        var address = set.Address(purpose);
        var link = purpose == "supportMail" ? $"mailto:{address}?subject=Help&body=Please" : address;

        Assert.Equal(opens, set.Open(link));
        Assert.Equal(opens ? [new Uri(link).AbsoluteUri] : [], launched);
        Assert.Equal(opens ? null : Language.English["DeskFailed"], set.Notices.Current);
    }

    [Fact]
    public void Quick_clicks_on_a_link_open_it_once_a_second()
    {
        // The clicks fall at 0, 0.03 and so on up to 0.87 seconds, all within a second of the
        // first, so just the first one opens the link.
        for (var click = 0; click < 30; click++)
        {
            services.Open("https://example.org");
            time.Pass(TimeSpan.FromSeconds(0.03));
        }
        Assert.Single(launched);

        // The clock now stands at 0.9 + 0.2 = 1.1 seconds. The last refused click was only 0.23
        // seconds ago, so the second must be counted from the last opening and not from the last
        // click.
        time.Pass(TimeSpan.FromSeconds(0.2));
        services.Open("https://example.org");
        Assert.Equal(2, launched.Count);
    }

    [Fact]
    public void The_share_sheet_keeps_clicks_from_the_game_and_reports_what_came_of_it()
    {
        var request = new ShareRequest("Look & see", "I won!", [1, 2, 3], "../won.png");
        var reports = new List<bool>();
        // The picture is saved twice on purpose, to see that the second file does not replace the
        // first.
        foreach (var way in (ShareWay[])[ShareWay.CopyText, ShareWay.SavePicture, ShareWay.SavePicture, ShareWay.Mail, ShareWay.Cancel])
        {
            services.Share(request, reports.Add);
            Run(20);
            // The sheet gives its buttons in screen coordinates while mouse events come in window
            // pixels, so the centre has to be mapped first.
            var pixel = desk.Layout.ScreenToWindow.MapPoint(services.Sheet.ButtonOf(way).Centre());
            desk.Handle(new DeskEvent.MouseDown(new(pixel.X, pixel.Y)));
            desk.Handle(new DeskEvent.MouseUp(new(pixel.X, pixel.Y)));
        }
        Run(2);

        Assert.Equal([true, true, true, true, false], reports);
        // The clicks landed on the sheet, so the game under it must have been fed nothing.
        Assert.Empty(probe.Fed);
        Assert.Equal("I won!", Clipboard);
        // The "../" of the suggested name must not lead out of the pictures folder. In ordinal
        // order "won-2.png" comes first, because the hyphen sorts before the dot.
        Assert.Equal(["won-2.png", "won.png"], Directory.GetFiles(PicturesFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The ampersand in the title has to be escaped as %26, or it would start a new field of
        // the mail link.
        Assert.Equal(["mailto:?subject=Look%20%26%20see&body=I%20won%21"], launched);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_notice_and_the_game_plays_on()
    {
        // A plain file stands where the save folder should be, so the folder cannot be made and no
        // save can succeed.
        File.WriteAllText(scratch["taken"], "");
        using var file = new PreferencesFile(scratch["taken"], phone.Log.Add);
        desk = new(phone.Device, services, _ => probe, file);
        // Each step changes a value, so there is something new to save throughout the run, and the
        // failure could be announced again and again.
        probe.Stepped += () => file.Preferences.Write("steps", file.Preferences.ReadInt("steps") + 1);

        Run(1);
        Assert.Equal(Language.English["DeskCannotSave"], services.Notices.Current);
        Run(600);
        Assert.Null(services.Notices.Current);
        // That is 1 + 600 steps. The constructor's own step is not among them, because the handler
        // was added after it.
        Assert.Equal(601, file.Preferences.ReadInt("steps"));
    }

    [Fact]
    public void The_notice_that_progress_is_lost_is_taken_back_once_a_save_succeeds()
    {
        using var file = new PreferencesFile(scratch["save"], phone.Log.Add);
        desk = new(phone.Device, services, _ => probe, file);
        // A folder with the save's own name blocks the writing, and deleting it later clears the
        // way. Its parent, the save folder, is made along with it.
        var inTheWay = Directory.CreateDirectory(scratch["save/preferences.json"]);
        file.Preferences.Write("level", 1);

        // Well within the notice's own lifetime, so that only taking it back can make it go.
        Assert.True(RunUntil(() => services.Notices.Current is not null), "no notice came");
        Assert.Equal(Language.English["DeskCannotSave"], services.Notices.Current);
        inTheWay.Delete();
        Assert.True(RunUntil(() => services.Notices.Current is null), "the notice stayed");
        Assert.Equal(SaveTrouble.None, file.Trouble);
    }

    [Fact]
    public void A_level_that_loads_lifts_the_pins_and_the_volume_outlasts_the_run()
    {
        desk.Handle(new DeskEvent.KeyDown(DeskKey.Minus));
        // A right press pins a finger, which stays down although no release is sent.
        desk.Handle(new DeskEvent.MouseDown(new(400, 300), MouseButton.Right));
        Run(2);
        Assert.Single(probe.Touches);
        probe.LoadLevel();
        Assert.Empty(probe.Touches);

        // The second phone gets nothing from the first but its preferences, so the volume of 9
        // must have been stored there.
        var next = new TestPhone(preferences: phone.Preferences).Device;
        _ = new Desk(next, services, device => new Probe(device));
        Assert.Equal(9, next.Volume.Level);
    }

    // Menus and some levels hear one finger at a time, so a click beside a pin goes unanswered there: the desk says why.
    [Theory]
    [InlineData(true, "DeskOneFinger")]
    [InlineData(false, null)]
    public void A_click_that_the_game_turns_away_for_a_pin_says_why(bool takesOneFinger, string? notice)
    {
        probe.TakesOneFinger = takesOneFinger;
        Click(new(300, 300));
        // With no pin the click goes unremarked, even where one finger is the limit; the notice
        // below is therefore due to the pin.
        Assert.Null(services.Notices.Current);

        desk.Handle(new DeskEvent.MouseDown(new(400, 300), MouseButton.Right));
        Run(2);
        Click(new(300, 300));
        Assert.Equal(notice is null ? null : Language.English[notice], services.Notices.Current);
    }

    [Fact]
    public void After_a_stall_the_clock_catches_up_a_few_steps_and_drops_the_rest()
    {
        var clock = new StepClock(TimeSpan.Zero);
        // The last frame comes at 7 × 1428 = 9996 ms, so 600 steps make 60 a second although the
        // frames do not fall on step boundaries.
        Assert.Equal(600, Enumerable.Range(0, 1429).Sum(frame => clock.TakeDue(TimeSpan.FromMilliseconds(7 * frame))));

        var later = TimeSpan.FromMinutes(1);
        // Some 50 seconds have gone by, yet one call gives no more than the cap. The second call
        // at the same moment gives 0, which shows that the rest is dropped and not owed.
        Assert.Equal(StepClock.MostAtOnce, clock.TakeDue(later));
        Assert.Equal(0, clock.TakeDue(later));
        // Waiting exactly as long as UntilNext says makes one step due, so a caller can sleep for
        // that time.
        Assert.Equal(1, clock.TakeDue(later + clock.UntilNext(later)));
    }

    [Fact]
    public void The_readme_lists_the_controls_as_they_are_bound()
    {
        // The readme is embedded in the test assembly. When the bindings change, the failure
        // message prints the table to paste into it.
        using var readme = new StreamReader(typeof(DeskTests).Assembly.GetManifestResourceStream("README.md")!);
        Assert.True(readme.ReadToEnd().Contains(Bindings.ToMarkdown()), $"README.md should hold this table:\n{Bindings.ToMarkdown()}");
    }

    // The panel's words are small already, so none may shrink far, or wrap beyond their lines, to fit; the pinned state has words
    // of its own.
    [Fact]
    public void The_panel_words_fit_in_every_language()
    {
        // Faults are gathered over all the languages, so one run lists every text that needs
        // shortening.
        var faults = new List<string>();
        foreach (var language in Language.All.Where(LocalisationManager.instance.HasFont))
        {
            // Preferences, phone and controls are new for each language, so neither the language
            // nor the pin carries over to the next.
            var preferences = new MemoryPreferences();
            preferences.Write(LocalisationManager.LanguageKey, language.Number);
            var device = new TestPhone(preferences: preferences).Device;
            var controls = new DeskControls(new Probe(device), device);
            var panel = new PhonePanel(controls, device.Volume, new HostTexts(preferences));
            using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
            panel.Draw(surface.Canvas, new(Size));
            // The pin takes effect with the step that follows, and the second drawing then lays
            // out the words of the pinned state.
            controls.Send(new DeskEvent.MouseDown(new(100, 100), MouseButton.Right));
            controls.Step();
            panel.Draw(surface.Canvas, new(Size));

            // A text fails if it overflows, takes more lines than it was given or shrinks below
            // three quarters: words of size 20 may go down to 15.
            faults.AddRange(
                from words in panel.Words
                let layout = words.Layout
                where layout.Overflows || layout.Lines.Count() > words.Lines || layout.FontSize < 0.75f * words.Size
                select $"{language.Code}: \"{layout.Text}\" at {layout.FontSize:0.#} of {words.Size} in {layout.Lines.Count()} lines");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    public void Dispose() => scratch.Dispose();

    bool IShell.Copy(string text)
    {
        Clipboard = text;
        return true;
    }

    /// <summary>
    /// Records the normalised form of the address, which is what the tests compare with, and
    /// reports success without starting a browser.
    /// </summary>
    bool IShell.Launch(Uri address)
    {
        launched.Add(address.AbsoluteUri);
        return true;
    }

    sealed class ManualTime : TimeProvider
    {
        long now;

        /// <summary>
        /// One unit of the timestamp is one tick, so Pass can add the ticks of a span as they are.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => now;

        public void Pass(TimeSpan span) => now += span.Ticks;
    }

    /// <summary>
    /// Tries up to 200 times with 10 ms of real sleep after each step, about two seconds in all.
    /// The condition is checked before the step, so one that already holds costs no step.
    /// </summary>
    bool RunUntil(Func<bool> holds)
    {
        for (var step = 0; step < 200; step++, Thread.Sleep(10))
        {
            if (holds())
                return true;
            desk.Step();
        }
        return false;
    }

    /// <summary>
    /// Press and release both arrive before the next step, as with a quick real click; the three
    /// steps after them let the game and the notices react.
    /// </summary>
    void Click(Vector2 pixel)
    {
        desk.Handle(new DeskEvent.MouseDown(pixel));
        desk.Handle(new DeskEvent.MouseUp(pixel));
        Run(3);
    }

    /// <summary>
    /// Makes the steps without waiting for real time and draws once at the end, into a bitmap of
    /// the window's size.
    /// </summary>
    void Run(int steps)
    {
        for (var i = 0; i < steps; i++)
            desk.Step();
        using var surface = SKSurface.Create(new SKImageInfo(Size.Width, Size.Height));
        desk.Draw(surface.Canvas, Size);
    }
}
