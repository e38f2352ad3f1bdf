/*
 * Plays level 77, a garden that scrolls once three torches are lit and is won by tapping torch 3
 * after scrolling past GameController.Mark. Some tests scroll with a real drag; the one for the
 * mark sets the content's Y directly to hit exact values. The rest check the garden's layout, taps
 * on the jar and the rabbit's waking.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L077;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LongestBeamTests
{
    /// <summary>
    /// A spot from which Drag can pull the garden upwards.
    /// </summary>
    static readonly Vector2 Sky = new(-150, 300);

    [Fact]
    public void TheGardenScrollsOnlyOnceAllThreeTorchesAreOnAndEachSwitchesOnOnce()
    {
        using var player = Player.AtLevel(77);
        var content = player.Find("content");

        player.Taps("torch 1").Taps("torch 1").Taps("torch 2");
        // Three taps but two torches, so the repeated tap on torch 1 made no sound.
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Switch));
        Drag(player);
        Assert.Equal(0, content.Y);

        player.Taps("torch 3").Waits(1.5);
        Drag(player);
        Assert.True(content.Y > 300, $"The garden was scrolled to {content.Y}.");
        Assert.Equal(3, player.Phone.Heard.Count(sound => sound == Sounds.Switch));
    }

    // The garden reaches far enough below the screen to pass the mark, starts short of it, and shows nothing outside the view.
    [Fact]
    public void TheGardenStartsShortOfTheMarkInsideAViewThatClipsIt()
    {
        using var player = Player.AtLevel(77);
        var (view, content) = (player.Find("garden view"), player.Find("content"));

        Assert.True(view.ClipsChildren);
        Assert.Equal(0, content.Y);
        // The part hidden below the view must be longer than the mark, or no drag could scroll
        // past it.
        Assert.True(content.StageBounds.Min.Y < view.StageBounds.Min.Y - GameController.Mark,
            "The garden must reach far enough down for the mark to be passed.");
        Assert.Equal(view.StageBounds.Max.Y, content.StageBounds.Max.Y, 1);
    }

    [Fact]
    public void TheGreenTorchWinsOnlyAfterTheGardenHasBeenScrolledPastTheMarkEvenIfScrolledBack()
    {
        using var player = Player.AtLevel(77).Taps("torch 1").Taps("torch 2").Taps("torch 3").Waits(1.5);
        var content = player.Find("content");

        // Exactly on the mark is not enough; one unit more, below, is.
        content.Y = GameController.Mark;
        player.Waits(0.2).Taps("torch 3").SeesCross();
        Assert.False(DataManager.isCompleted);

        content.Y = GameController.Mark + 1;
        // Gives the level time to notice the mark was passed before the garden goes back to 0. The
        // win then rests on that memory, not on where the garden stands at the tap.
        player.Waits(0.2);
        content.Y = 0;
        player.Waits(0.5).Taps("torch 3").Wins();
    }

    [Fact]
    public void ALampOrTheJarCrossesOnATapButNotWhenADragOnItScrollsTheGarden()
    {
        using var player = Player.AtLevel(77).Taps("torch 1").Taps("torch 2").Taps("torch 3").Waits(2);
        // Counted after the setup, so that only a cross from the drag itself would show.
        var crosses = player.Crosses;

        player.Presses("firefly jar").MovesBy(0, 300, seconds: 0.6).Releases().Waits(1);
        Assert.Equal(crosses, player.Crosses);

        player.Taps("firefly jar").SeesCross();
    }

    [Fact]
    public void TheLightOfTheDroppedTorchWakesTheRabbitWhoPutsOnSunglasses()
    {
        using var player = Player.AtLevel(77);
        Assert.False(player.CanSee("sunglasses"));
        Assert.True(player.CanSee("rabbit/zzz"));

        // Torch 3 alone is enough to wake the rabbit; the other two stay off.
        player.Taps("torch 3").Waits(1);

        Assert.True(player.CanSee("sunglasses"));
        Assert.False(player.CanSee("rabbit/zzz"));
    }

    static void Drag(Player player) => player.Presses(Sky).MovesBy(0, 400, seconds: 0.6).Releases().Waits(0.5);
}
