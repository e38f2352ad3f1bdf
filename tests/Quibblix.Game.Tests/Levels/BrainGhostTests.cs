/*
 * Plays level 109, where a brain in the overlay stands over the hint button. One test opens the
 * level on several screen sizes and reads how its container is scaled and shifted. The others
 * press the brain and the button around it, and check that no hint panel opens and the coin
 * balance keeps its value. The winning run comes last in its test, because the button's own brain
 * is checked as hidden until then.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BrainGhostTests
{
    const string Copy = "OverlayCanvas/brain";

    /// <summary>
    /// The brain inside the hint button's face, a different node from the one at Copy: hidden
    /// during play and visible again after the win.
    /// </summary>
    static Node RealBrain => DataManager.gm.hud.hintButton["face/brain"];

    /// <summary>
    /// Shape alone does not decide the fit: 1080x1920 and 720x1280 are both 9:16, yet they expect
    /// scales of 0.9 and 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.9, 0)]
    [InlineData(1536, 2048, 0.57, -12)]
    [InlineData(1080, 2340, 1.1, -40)]
    [InlineData(720, 1280, 1, 0)]
    public void ItsOwnTableOfScreensShrinksGrowsOrMovesTheGraveyard(int width, int height, float scale, float y)
    {
        // The screen size has to be set before the player resumes, since the level is fitted as it
        // opens.
        var phone = Saves.AtLevel(109);
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);
        var graveyard = player.Find("container");

        Assert.Equal(scale, graveyard.Scale.X, 4);
        Assert.Equal(y, graveyard.Y);
    }

    [Fact]
    public void APressOnTheBrainBuysNoHintAndOnlyTheGraveyardTakesItWhileTheFingerStillHoldsIt()
    {
        using var player = Player.AtLevel(109);
        var coins = DataManager.coinsInHand;
        var brain = player.Find(Copy);
        var home = brain.StagePosition;

        player.Taps(brain).Waits(1);
        Assert.False(DataManager.gm.PanelHint.Active);
        Assert.Equal(coins, DataManager.coinsInHand);
        Assert.Contains(Sounds.Tiny.Giggle, player.Phone.Heard);

        // Let go over the buttons, it flies back into its own with a cross.
        player.Drags(brain, to: (150, -540)).SeesCross().Waits(0.5);
        Assert.Equal(home, brain.StagePosition);

        // Carried up onto the question it stays behind below it, and let go there it is no longer under the finger: back it goes.
        player.Presses(brain).MovesTo((0, 460));
        Assert.True(brain.StageBounds.Max.Y < HudLayout.QuestionBottom, "The brain stops short of the question.");
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(home, brain.StagePosition);
        Assert.False(DataManager.isCompleted);
        Assert.False(RealBrain.Visible);

        PlayScript.For(109).Solve(player);
        player.Wins();
        Assert.True(RealBrain.Visible);
    }

    [Fact]
    public void NoPressAnywhereOnTheHintButtonSellsAHint()
    {
        using var player = Player.AtLevel(109);
        var button = DataManager.gm.hud.hintButton.StageBounds;
        var coins = DataManager.coinsInHand;

        // Its corners and the yellow below the brain, just inside the edge.
        foreach (var (x, y) in new[] { (0.06f, 0.06f), (0.94f, 0.06f), (0.5f, 0.05f), (0.06f, 0.94f), (0.94f, 0.94f) })
        {
            // Fractions of the button's own size, with y growing upwards: (0.5, 0.05) is the
            // middle of its lower edge.
            player.Taps(button.Min + button.Size * new Vector2(x, y)).Waits(1);
            Assert.False(DataManager.gm.PanelHint.Active, $"A press at ({x}, {y}) of the button sold a hint.");
        }
        Assert.Equal(coins, DataManager.coinsInHand);
    }
}
