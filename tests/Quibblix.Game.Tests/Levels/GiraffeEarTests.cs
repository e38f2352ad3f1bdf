/*
 * Checks level 92, where the giraffe's tongue is dragged from its mouth to its ear while flies
 * buzz in time with its video. The mouth node is the handle, and its position shows the tongue
 * going back.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class GiraffeEarTests
{
    [Fact]
    public void ATongueLetGoShortOfTheEarZipsBackWithoutACrossAndOneThatReachesItWinsThoughItSnapsBackToo()
    {
        using var player = Player.AtLevel(92);
        var handle = player.Find("mouth");
        var home = handle.Position;

        // Far enough right but too low, and high enough but not far enough right: the ear begins 110 right of the mouth and 75 up.
        foreach (var (right, up) in ((float, float)[])[(150, 50), (90, 110)])
        {
            player.Presses(handle).MovesBy(right, up).Releases().Waits(1);
            Assert.Equal(home, handle.Position);
        }
        Assert.Equal(0, player.Crosses);
        Assert.False(DataManager.isCompleted);

        player.Presses(handle).MovesBy(150, 110).Releases();
        // The handle goes home after a hit as after a miss, so its position cannot tell them
        // apart; the win does.
        Assert.Equal(home, handle.Position);
        player.Wins();
    }

    [Fact]
    public void TheFliesBuzzEveryFourLoopsOfTheGiraffesVideoUntilItsTongueIsOut()
    {
        using var player = Player.AtLevel(92);
        int Buzzes() => player.Phone.Heard.Count(sound => sound == Sounds.Mosquito);

        // Its video lasts 2.4 s.
        player.WaitsUntil(() => Buzzes() == 2, "a second buzz", 12).Waits(9.4);
        Assert.Equal(2, Buzzes());
        player.Waits(0.4);
        Assert.Equal(3, Buzzes());

        PlayScript.For(92).Solve(player);
        player.Waits(2.5);
        Assert.Equal(3, Buzzes());
        player.Wins();
    }
}
