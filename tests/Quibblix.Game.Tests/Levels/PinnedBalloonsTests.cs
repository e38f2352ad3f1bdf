/*
 * Plays level 122, where the exclamation mark of the question is a pin that can be dragged out to
 * burst a balloon. One test compares the level's copy of the question with the game's own label in
 * every language. Another tries the pin on the teddy and then on a balloon, and the last follows a
 * brush that paints a stroke but does not solve the level.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PinnedBalloonsTests
{
    const string Pin = "AllText/word";

    [Fact]
    public void TheLevelsQuestionAndItsPinLieExactlyWhereTheGamesOwnQuestionWouldShowThemInEveryLanguage()
    {
        foreach (var language in Language.All)
        {
            using var player = Player.AtLevel(122, language.Number);
            var (copy, real) = (player.Find("topArea/AllText"), player.Find("txtQestion").Get<Label>());
            // The game's label is given the same text, so that its layout tells where the mark
            // would lie. Assert.Single also requires each language's text to have exactly one
            // mark.
            real.Text = language["Question122"];
            var mark = real.Node.ToStage(real.AreaOf(Assert.Single(real.Layout.Marks)).Centre);

            Assert.Equal(real.Node.StagePosition, copy.StagePosition);
            Assert.Equal(real.Node.Size, copy.Size);
            Assert.True(Vector2.Distance(mark, player.Find(Pin).StagePosition) < 0.5f, $"{language.Code}: the pin lies off its mark");
            // Some languages write the wide form of the mark, so both forms pass.
            Assert.Contains(player.Find(Pin).Get<Label>().Text, (string[])["!", "！"]);
        }
    }

    [Fact]
    public void ThePinBurstsOnlyABalloonAndThenStaysWhereItTouchedIt()
    {
        using var player = Player.AtLevel(122);
        var pin = player.Find(Pin);
        var home = pin.StagePosition;

        // The teddy's trigger lies among the balloons' but is none of them: the pin flies back into the sentence with a cross.
        player.Presses(pin).MovesTo((-300, 300)).MovesTo((-300, -30)).MovesTo("teddy");
        // Out of the sentence the word shows its pin and hides its letter; back home it is the
        // other way round.
        Assert.True(player.CanSee($"{Pin}/pin") && !pin.Get<Label>().Enabled);
        player.Releases().SeesCross().Waits(0.3);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(home, pin.StagePosition);
        Assert.True(!player.CanSee($"{Pin}/pin") && pin.Get<Label>().Enabled);

        player.Presses(pin).MovesTo((160, 330)).MovesTo("balloon 2");
        Assert.True(DataManager.isCompleted);
        var touched = pin.StagePosition;
        // The finger goes on by 200 left and down and then lifts, but the pin no longer follows
        // and no cross comes.
        player.MovesBy(-200, -200).Releases().Waits(0.5).SeesNoCross();
        Assert.Equal(touched, pin.StagePosition);
        Assert.True(player.CanSee($"{Pin}/pin"));
        player.Wins();
    }

    [Fact]
    public void TheDippedBrushPaintsAStrokeThatSoundsOncePerDipAndIsGoneWhenTheBrushFliesBack()
    {
        using var player = Player.AtLevel(122);
        // Counts from the start of the run, so the second dip must bring the total to two.
        int Strokes() => player.Phone.Heard.Count(sound => sound == Sounds.Rub);

        // Dry, it paints nothing on the stall's sign.
        player.Waits(1).Presses("brush").MovesTo((70, -212)).MovesBy(0, -200);
        Assert.False(player.CanSee("PaintStroke"));

        // The brush crosses the sign twice on one dip, which must still sound once.
        player.MovesTo("Bucket").MovesTo("Paint Collider").MovesBy(0, -200).MovesTo("Paint Collider").Notices("painted");
        Assert.True(player.CanSee("PaintStroke") && player.CanSee("brush/wet"));
        Assert.Equal(1, Strokes());

        player.Releases().SeesCross(within: 1);
        Assert.False(player.CanSee("PaintStroke") || player.CanSee("brush/wet") || player.CanSee("Paint Collider"));

        player.Presses("brush").MovesTo("Bucket").MovesTo("Paint Collider").Releases();
        Assert.Equal(2, Strokes());
        Assert.False(DataManager.isCompleted);
    }
}
