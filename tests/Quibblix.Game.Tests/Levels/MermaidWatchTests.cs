using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MermaidWatchTests
{
    /// <summary>A spot of open sea, where a click touches nothing of the level.</summary>
    static readonly Vector2 Sea = new(-60, 150);

    // Each click spoils only the ten seconds it falls in, counted from the start: one just before the first check puts the shark off
    // by ten seconds, and one just after it, by ten more, if the first ten were spoilt too.
    [Theory]
    [InlineData(new double[0], 10)]
    [InlineData(new[] { 9.9 }, 20)]
    [InlineData(new[] { 5, 10.1 }, 30)]
    public void TheSharkComesAtTheEndOfTheFirstTenSecondsInWhichNothingTouchedTheScreen(double[] clicks, double sharkAt)
    {
        using var watch = Watch.Start();
        watch.Player.MovesTo(Sea);
        foreach (var click in clicks)
        {
            watch.Until(click);
            watch.Player.Taps(Sea);
        }

        watch.Until(sharkAt - 0.2);
        Assert.False(watch.Player.CanSee("shark"), $"The shark came before {sharkAt} s.");
        watch.Until(sharkAt + 0.2);
        Assert.True(watch.Player.CanSee("shark"), $"The shark did not come at {sharkAt} s.");
    }

    [Fact]
    public void LeftAloneTheTickShowsSevenSecondsAfterTheSharkAndTheEndASecondLater()
    {
        using var watch = Watch.Start();

        watch.Until(10 + 7.6);
        Assert.NotEqual("imageRight", DataManager.gm.obj?.Name);
        watch.Until(10 + 7.8);
        Assert.Equal("imageRight", DataManager.gm.obj?.Name);
        watch.Until(10 + 8.6);
        Assert.False(watch.Player.SeesSuccessPanel);
        watch.Until(10 + 8.8);
        Assert.True(watch.Player.SeesSuccessPanel);
    }

    // Letting the wand go is no reason to forget that it was moved: that window was touched, so the shark waits for the next.
    [Fact]
    public void TheWandFliesBackWithACrossAndItsDragSpoilsItsTenSeconds()
    {
        using var watch = Watch.Start();
        var wand = watch.Player.Find("magic wand");
        var home = wand.StagePosition;

        watch.Until(6);
        watch.Player.Drags("magic wand", to: "mermaid").SeesCross().Waits(0.8);
        Assert.Equal(home, wand.StagePosition);

        watch.Until(10.5);
        Assert.False(watch.Player.CanSee("shark"), "The wand's drag was forgotten when it was let go.");
        watch.Until(20.2);
        Assert.True(watch.Player.CanSee("shark"));
    }

    public static TheoryData<string, bool> Hands => new()
    {
        { "a pointer moving over the lagoon", false },
        { "a pinned finger", true },
        { "the hint panel left open", true },
    };

    // Each is there from the first ten seconds on. The click that opens the hint spoils those by itself; the open panel spoils the
    // next ten, in which nothing is clicked.
    [Theory, MemberData(nameof(Hands))]
    public void OnlyAFingerOnTheScreenOrAPanelOverItCountsAsATouch(string hand, bool spoils)
    {
        using var watch = Watch.Start();
        var player = watch.Player;

        _ = hand switch
        {
            "a pointer moving over the lagoon" => player.MovesTo("friend").MovesTo("mermaid").MovesTo(Sea).MovesTo("magic wand"),
            "a pinned finger" => player.Pins(Sea),
            _ => player.Taps("HintButton").Sees("PanelHint"),
        };

        watch.Until(20.2);
        Assert.Equal(!spoils, player.CanSee("shark"));
    }

    // The click on the restart button is the old play's, after its last check, and it spoils the new play's first ten seconds.
    [Fact]
    public void ATouchAfterTheLastCheckIsStillCountedInTheNextPlay()
    {
        using var watch = Watch.Start();

        watch.Player.Restarts();
        watch.Until(10.2);
        Assert.False(watch.Player.CanSee("shark"));
        watch.Until(20.2);
        Assert.True(watch.Player.CanSee("shark"));
    }

    /// <summary>A fresh play of the level, with the time since the start of its latest load.</summary>
    sealed class Watch : IDisposable
    {
        double startedAt;

        Watch()
        {
            // A new game: nothing of an earlier test's play carries over into this one.
            Player = Player.Resuming(Saves.AtLevel(118), player => player.Stage.Scenes.Loaded += scene =>
            {
                if (scene.Name == "level118")
                    startedAt = player.Stage.Clock.Now;
            });
        }

        public Player Player { get; }

        public static Watch Start() => new();

        /// <summary>Waits until so many seconds have passed since the level started.</summary>
        public void Until(double seconds) =>
            Player.WaitsUntil(() => Player.Stage.Clock.Now - startedAt >= seconds, $"{seconds} s into the level", atMost: 40);

        public void Dispose() => Player.Dispose();
    }
}
