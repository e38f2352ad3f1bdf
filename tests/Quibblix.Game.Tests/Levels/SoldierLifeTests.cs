/*
 * Plays level 110, where the word of the question dropped on the soldier wins, and a bottle
 * brought to his mouth puts off the faint that restarts the level. He is checked at set moments,
 * so the waits in these tests are tuned to the level's clock, and changing its timing can break
 * them. State is read from the scene, from DataManager and from the level's controller, which
 * exists only once a player has entered the level.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L110;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SoldierLifeTests
{
    const string Word = "AllText/Life";

    [Fact]
    public void TheWordLetGoOnTheSoldierBeforeTheWinNeitherFliesBackNorShowsACross()
    {
        using var player = Player.AtLevel(110);
        var word = player.Find(Word);
        var home = word.StagePosition;

        player.Presses(word).MovesTo("soldier").Releases();
        // Letting go does not complete the level at once, so the half second that follows gives a
        // wrong flight home or a cross time to show.
        Assert.False(DataManager.isCompleted);

        player.Waits(0.5);
        Assert.Equal(0, player.Crosses);
        Assert.DoesNotContain(InterfaceSounds.Wrong, player.Phone.Heard);
        Assert.True(Vector2.Distance(home, word.StagePosition) > 200);
        // The node stays where it was dropped, over 200 units from home; only its label is
        // switched off.
        Assert.False(word.Get<Label>().Enabled);
        player.Wins();
    }

    [Fact]
    public void TheWordLetGoBesideTheSoldierFliesBackIntoTheQuestionWithACross()
    {
        using var player = Player.AtLevel(110);
        var word = player.Find(Word);
        var home = word.StagePosition;

        player.Drags(word, to: (200, 100)).SeesCross();

        Assert.True(Vector2.Distance(home, word.StagePosition) < 1);
        Assert.True(word.IsOnShow);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void WithoutADrinkHeFaintsAtTheFirstCheckAndWithOneAtTheSecond()
    {
        using var player = Player.AtLevel(110);
        player.SeesRestart(within: 13);

        // Ten seconds carries the play past the first check, at about 6.6 s, so the faint is now
        // left to the second one.
        player.Drags("Bottle", to: "mouth").Waits(10);
        Assert.False(DataManager.isCompleted);
        Assert.True(player.IsInLevel);
        player.SeesRestart(within: 12);
    }

    [Fact]
    public void WhileHeDrinksTheBottleStaysWithHimAndTheWordCannotReachHim()
    {
        using var player = Player.AtLevel(110);
        var bottle = player.Find("Bottle");
        var home = bottle.StagePosition;

        player.Presses(bottle).MovesTo("mouth").Waits(0.5);
        Assert.True(Vector2.Distance(home, bottle.StagePosition) > 200);
        // The same drop that wins at other times is refused with a cross while he is drinking.
        player.Releases().Drags(Word, to: "soldier").SeesCross();
        Assert.False(DataManager.isCompleted);

        // Back home, it cannot be taken again until the check he was saved at.
        player.WaitsUntil(() => Vector2.Distance(home, bottle.StagePosition) < 1, "the bottle to come back", atMost: 4).Waits(0.5);
        player.Drags(bottle, to: "mouth").Waits(0.5);
        Assert.True(Vector2.Distance(home, bottle.StagePosition) < 1);
    }

    // The tipped bottle is the level's own, kept by its controller: nothing of the game's state holds it.
    [Fact]
    public void ADrinkTipsTheBottleForThisPlayOnlyAndTheWinAfterItKeepsIt()
    {
        using var player = Player.AtLevel(110);
        var level = Level(player);
        Assert.False(level.bottleTipped);

        player.Drags("Bottle", to: "mouth");
        Assert.True(level.bottleTipped);
        // His video picture being enabled again marks the end of the drink; solving any earlier
        // would have the word refused.
        player.WaitsUntil(() => player.Find("soldier video").Get<ClipPicture>().Enabled, "him to finish drinking").Waits(1.2);
        PlayScript.For(110).Solve(player);
        player.Wins();
        Assert.True(level.bottleTipped);
    }

    [Fact]
    public void ARestartForgetsTheTippedBottle()
    {
        using var player = Player.AtLevel(110);

        player.Drags("Bottle", to: "mouth").Restarts();

        // The controller is looked up after the restart, so the flag comes from the level now in
        // play and not from a reference taken before.
        Assert.False(Level(player).bottleTipped);
    }

    [Fact]
    public void AWinJustBeforeACheckCompletesOnceAndIsNotUndoneByTheFaint()
    {
        using var player = Player.AtLevel(110);

        // The first check comes about 6.6 s after the level can be played.
        player.Waits(4.6).Presses(Word).MovesTo("soldier").Releases().Wins().Waits(3);

        // The word lands a little before the check at 6.6 s, and the 3 s after the win leave time
        // for a late faint, which the fail sound or a second clap would give away.
        Assert.True(player.SeesSuccessPanel);
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
        Assert.DoesNotContain(Sounds.Fail, player.Phone.Heard);
    }

    static LevelCtrl110 Level(Player player) => DataManager.gm.leveObject!.Get<LevelCtrl110>();
}
