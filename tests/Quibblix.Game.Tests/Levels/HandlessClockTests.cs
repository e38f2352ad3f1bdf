using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L135;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HandlessClockTests
{
    const string Needle = "topArea/AllText/needle";

    static Level135Ctrl Level() => DataManager.gm.leveObject!.Get<Level135Ctrl>();

    // Each language's piece is the "!" of its own question, taken out where that question has it, and the other marked words
    // are the decoy: no language borrows another's sentence or piece.
    [Fact]
    public void EveryLanguageTakesItsOwnMarkOutOfItsOwnQuestion()
    {
        foreach (var language in Language.All)
        {
            using var player = Player.AtLevel(135, language.Number);
            var real = player.Find("txtQestion").Get<Label>();
            real.Text = language["Question135"];
            var marks = real.Layout.Marks.Select(mark => (Text: mark.Of(real.Layout.Text), Centre: real.Node.ToStage(real.AreaOf(mark).Centre)));
            var (bang, words) = (marks.Single(mark => mark.Text is "!" or "！"), marks.Single(mark => mark.Text is not ("!" or "！")));
            var needle = player.Find(Needle);

            Assert.Equal(bang.Text, needle.Get<Label>().Text);
            Assert.True(Vector2.Distance(bang.Centre, needle.StagePosition) < 0.5f, $"{language.Code}: the \"!\" lies off its mark");
            Assert.Equal(words.Text, player.Find("topArea/AllText/long hand").Get<Label>().Text);
        }
    }

    [Fact]
    public void TheMarkOnTheFaceBecomesTheHandAtOnceAndOnlyOnce()
    {
        using var player = Player.AtLevel(135);

        player.Waits(1.1).Drags("topArea/AllText/long hand", to: "face").SeesCross().Waits(0.5);
        Assert.False(DataManager.isCompleted);

        var needle = player.Find(Needle);
        player.Presses(needle).MovesTo("face").Waits(0.1);
        Assert.True(DataManager.isCompleted);
        Assert.False(needle.Get<Label>().Enabled);
        Assert.True(player.CanSee("MinuteHand"));

        // Let go at once, the answer gets no cross; a second hit starts nothing.
        player.Releases().Waits(0.4).SeesNoCross();
        Level().isNeedleHit = true;
        player.Wins(within: 6);
        Assert.Single(player.Phone.Heard, sound => sound == Sounds.Toll);
        Assert.Equal(1, player.Crosses);
    }
}
