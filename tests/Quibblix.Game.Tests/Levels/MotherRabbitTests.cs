/*
 * Plays level 50, where a long press on the rabbit's ears lets her be lifted to show the baby,
 * which wins. The tests cover drags without a valid hold, letting go in different places, and her
 * call before and after the lift.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class MotherRabbitTests
{
    const string Ears = "Ear Touch";

    [Fact]
    public void HerEarsMoveOnlyWhileALongPressHoldsThem()
    {
        using var player = Player.AtLevel(50);
        var ears = player.Find(Ears);
        var home = ears.StagePosition;

        // Dragged at once, and dragged after a long press that was let go without moving.
        player.Presses(Ears).MovesBy(-150, 150).Releases();
        player.Presses(Ears).Waits(1.2).Releases().Presses(Ears).MovesBy(-150, 150).Releases().Waits(1);

        // The second's wait before this lets any movement back finish, since the places must match
        // exactly.
        Assert.Equal(home, ears.StagePosition);
        Assert.False(player.SeesSuccessPanel);
        Assert.False(player.CanSee("baby"));
    }

    [Theory]
    [InlineData(-250, 200)]
    [InlineData(200, -100)]
    public void LiftedByHerEarsSheShowsTheBabyAndIsSetDownAtHerPlaceWhereverLetGo(float x, float y)
    {
        using var player = Player.AtLevel(50);

        player.Presses(Ears).Waits(1.2).MovesTo((x, y)).Sees("baby").Releases();

        Assert.Equal(player.Find("DropArea").StagePosition, player.Find(Ears).StagePosition);
        player.Wins();
    }

    [Fact]
    public void HerCallIsHeardOnEverySecondLoopOfHerSearchAndNeverOnceSheIsLifted()
    {
        using var player = Player.AtLevel(50);
        int Calls() => player.Phone.Heard.Count(sound => sound == Sounds.Woman.Call);
        // Calls already heard while the level started are counted here, so that only later ones
        // are judged.
        var first = Calls();

        // Her search takes 3.2 s: in four loops she calls twice.
        player.Waits(4 * 3.2);
        Assert.Equal(first + 2, Calls());

        // She is held up and not let go for four more loops, so the silence comes from the lift
        // and not from the win.
        player.Presses(Ears).Waits(1.2).MovesBy(-100, 200).Waits(4 * 3.2);
        Assert.Equal(first + 2, Calls());
    }
}
