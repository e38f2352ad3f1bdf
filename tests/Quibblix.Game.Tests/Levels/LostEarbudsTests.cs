/*
 * Plays level 155, where a phone has to be put on its stand before the earbuds under it can be
 * brought to the girl. The tests move the phone there and back, try the earbuds too early, and
 * finish the level twice over. Stand finds the slot in the running level, and OnItsStand starts a
 * level with the phone already moved. The last test looks at how the scene is built instead of
 * playing it.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L155;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class LostEarbudsTests
{
    /// <summary>
    /// Single throws unless the level holds exactly one slot.
    /// </summary>
    static Level155Slot Stand() => DataManager.gm.leveObject!.FindBelow<Level155Slot>().Single();

    /// <summary>
    /// The closing wait lets the phone come to rest; until then the girl takes nothing.
    /// </summary>
    static Player OnItsStand() => Player.AtLevel(155).Waits(1).Presses("phone").MovesBy(-40, 20).Releases().Waits(1);

    [Fact]
    public void ADragThatGoesOnAfterThePhoneHasSettledLeavesItOnItsStand()
    {
        using var player = Player.AtLevel(155).Waits(1);
        var phone = player.Find("phone");
        var lying = phone.StagePosition;

        // One long drag, far past the moment the phone comes to rest on its stand.
        player.Presses("phone").MovesBy(-40, 20).Waits(1).MovesBy(120, -60, seconds: 1).MovesBy(-80, 40, seconds: 1).Releases().Waits(1);
        Assert.True(Stand().IsFree);
        // The long drag passes back over the place where the phone lay, yet only a new drag may
        // return it there.
        Assert.True(Vector2.Distance(phone.StagePosition, lying) > 60, "The phone went back in the same drag.");

        // A new drag takes it back to where it lay.
        player.Presses("phone").MovesBy(40, -20).Releases().Waits(1);
        Assert.False(Stand().IsPhoneSloted);
        Assert.True(Vector2.Distance(phone.StagePosition, lying) < 1);
    }

    [Fact]
    public void UnderThePhoneTheEarbudsOnlyTugAndSlipBackWithACross()
    {
        using var player = Player.AtLevel(155).Waits(1);
        var buds = player.Find("earbuds");
        var home = buds.StagePosition;

        player.Presses("earbuds").MovesTo("girl").Waits(0.1);
        // The finger goes all the way to the girl, but the earbuds follow no further than Tug,
        // with half a unit to spare for rounding.
        Assert.InRange(Vector2.Distance(buds.StagePosition, home), 1, Level155EarPhone.Tug + 0.5f);
        player.Releases().SeesCross().Waits(0.6);
        Assert.Equal(home, buds.StagePosition);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void WhileThePhoneIsOnItsWayHerEarsTakeNothing()
    {
        using var player = Player.AtLevel(155).Waits(1);

        // The phone sets off, and the earbuds reach her before it has come to rest.
        player.Presses("phone").MovesBy(-40, 20).Releases().Presses("earbuds").MovesTo("girl", seconds: 0.3).Releases();

        // The phone was let go only 0.3 seconds before the earbuds arrived, so it is still moving
        // and the drag earns a cross.
        Assert.False(DataManager.isCompleted);
        player.SeesCross();
    }

    [Fact]
    public void TheEarbudsInHerEarsEndTheLevelOnce()
    {
        using var player = OnItsStand().Drags("earbuds", to: "girl");
        Assert.True(DataManager.isCompleted);

        // Ends the level a second time by hand; the lullaby and the clap must still be heard once
        // each.
        DataManager.gm.leveObject!.Get<Level155Ctrl>().Dothings();
        player.Waits(6);

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Lullaby));
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == InterfaceSounds.Clap));
    }

    [Fact]
    public void TheSceneIsMadeOfItsThingsNotOfLayersThatFillTheScreen()
    {
        using var player = Player.AtLevel(155).Waits(1);
        var level = DataManager.gm.leveObject!;

        // Leaves out the level's root and the scenery, which may fill the screen, then lists by
        // name whatever draws a graphic or a video over more than half of the screen's area.
        var screenFilling = level.Subtree().Where(node => node != level && node.Name != "scenery" && !node.IsWithin(level["scenery"]))
            .Where(node => node.Find<Graphic>() is not null || node.Find<AlphaVideoPlayer>() is not null)
            .Where(node => node.StageBounds.Size.X * node.StageBounds.Size.Y > 0.5f * Screen.Size.X * Screen.Size.Y)
            .Select(node => node.Name).ToList();

        Assert.Empty(screenFilling);
    }
}
