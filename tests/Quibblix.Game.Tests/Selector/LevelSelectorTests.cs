/*
 * Checks the scrolling list of level buttons: the mark on each, where the list stands on arrival,
 * how it answers dragging and the wheel, and how a locked button leads to the store. Most tests
 * enter through GoToSelector and read the content's Y, which grows from 0 at the first position to
 * End at the last. The final test opens the store over a level instead and watches the level's
 * sound.
 */
using Quibblix.Game.Core;

namespace Quibblix.Game.Tests;

public class LevelSelectorTests : SelectorTest
{
    const float End = 40_097;

    static float Scroll => Selector.content.Y;

    /// <summary>
    /// A count of 211 is one more than there are positions; the refresh brings it back to 210,
    /// making index 209 the newest.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(12, 11)]
    [InlineData(211, 209)]
    public void ButtonsShowTicksThenTheQuestionMarkThenPadlocks(int open, int newest)
    {
        GoToSelector();
        DataManager.noOfLevelsOpened = open;
        Selector.RefreshLevelButtons();

        Assert.All(Selector.buttons, (button, i) =>
            Assert.Equal((i < newest, i == newest, i > newest),
                (button.imageTick.Active, button.imageQuestion.Active, button.imageLock.Active)));
        Assert.Equal(("01", "210"), (Selector.buttons[0].txtLevelNumber.Text, Selector.buttons[^1].txtLevelNumber.Text));
        Assert.Equal(newest + 1, DataManager.noOfLevelsOpened);
    }

    /// <summary>
    /// Position 57 gives 56 × 200 = 11,200 and position 199 gives 198 × 200 = 39,600. Near the top
    /// the list stays at 0, and at the bottom it stops at End.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(57, 11_200)]
    [InlineData(199, 39_600)]
    [InlineData(209, End)]
    public void ThePositionJustLeftIsInViewAndCanBePlayedAgain(int position, float scroll)
    {
        GoToSelector(position);
        Assert.Equal(scroll, Scroll, 1.0);

        player.Taps($"Position{position + 1}/card").SeesNo("LevelSelector");
        Loaded();
        Assert.Equal(position, DataManager.levelNumber);
    }

    [Fact]
    public void ADragFollowsTheFingerOpensNothingAndCoastsOnWhenFlicked()
    {
        GoToSelector(open: 30);
        // Holding still for 0.4 seconds before letting go takes the speed out of the drag, so the
        // list stays where the finger left it.
        player.Presses((-170, -200)).MovesBy(0, 300).Waits(0.4).Releases().Waits(1);
        // The finger moves in stage units, so the content's own units are scaled before the
        // comparison.
        Assert.Equal(300, Scroll * Selector.content.StageScale.Y, 2.0);
        Assert.True(Gm.levelSelector.Active);

        // This time the finger lets go while moving, and the list must run on well beyond the
        // distance dragged.
        player.Presses((-170, -200)).MovesBy(0, 300, seconds: 0.1).Releases().Waits(3);
        Assert.True(Scroll > 1800, $"It stopped at {Scroll}.");
    }

    /// <summary>
    /// The sign in outwards points past the end being tested, so one body serves both top and
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(209, -1, End)]
    public void TheWheelScrollsAndTheEndsSpringBack(int position, int outwards, float end)
    {
        GoToSelector(position);
        // Three notches inwards move the list by 900, or 300 a notch.
        player.Scrolls((0, 0), -3 * outwards).Waits(1);
        Assert.Equal(end + 900 * outwards, Scroll, 5.0);

        // Eight notches outwards are more than the three to be undone, and the drag pulls further
        // still; both must settle back at the end.
        player.Scrolls((0, 0), 8 * outwards).Waits(1).Presses((0, 0)).MovesBy(0, -300 * outwards).Releases().Waits(1);
        Assert.Equal(end, Scroll, 1.0);
    }

    [Fact]
    public void ALockedButtonOpensTheStoreOnceAndOnlyOnline()
    {
        GoToSelector();
        phone.Device.IsOnline = false;
        player.Taps("Position2/card").Waits(0.2);
        Assert.Equal((true, false), (Gm.noInternetPopup.Active, player.CanSee("Store")));

        (phone.Device.IsOnline, Gm.noInternetPopup.Active) = (true, false);
        // Two clicks in a row, before the store has appeared, must count as one opening.
        Selector.buttons[1].ButtonClick();
        Selector.buttons[1].ButtonClick();
        player.Sees("pnl_level").Waits(0.5);
        Assert.Equal((1, false, false), (DataManager.store_opencount, Gm.loadingIAP.Active, player.CanSee("CoinsContent")));

        // Closing has to remove the scene and also clear the manager's reference to the store.
        player.Taps("pnl_level/Close").Waits(0.1);
        Assert.Null(player.Stage.Scenes.Find("Store"));
        Assert.Null(Gm.Sm);
    }

    [Fact]
    public void TheStoreSilencesALevelUntilItCloses()
    {
        Play();
        Gm.SpwanMoneyChestOrStore();
        player.Sees("CoinsContent").Waits(0.5);
        // The level stays loaded behind the store, so its audio source is disabled for the time
        // being and enabled again on closing.
        Assert.False(SoundManager.instance.audioSourceLevel.IsEnabled);

        player.Taps("pnl_coins/Close").SeesNo("Store");
        Assert.True(SoundManager.instance.audioSourceLevel.IsEnabled);
    }
}
