/*
 * Plays level 78, where a bottle has to be held and shaken until it pops. One test wins with each
 * way of shaking; the others make shakes that must not win: short ones split over two drags, one
 * with the bottle left on the table, and one with the cupcake in hand instead. The bottle's state
 * shows in isCompleted, in the sounds the phone has heard and in the crosses.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class PartyBottleTests
{
    const int Level = 78;
    const string Bottle = "PartyBottle";
    static readonly Aim Forward = (40, -60);

    public static TheoryData<string> Shakes => ["the mouse to and fro", "the S key", "the panel's shake button"];

    [Theory, MemberData(nameof(Shakes))]
    public void TheBottleHeldAndShakenPops(string shake)
    {
        using var player = Player.AtLevel(Level).Waits(1);
        player.Presses(Bottle).MovesTo(Forward);

        // The arms act on the player, and their result is thrown away. The last arm takes any
        // other string, so a new entry in Shakes without an arm of its own would press the panel's
        // button.
        _ = shake switch
        {
            "the mouse to and fro" => player.Rubs(140, 0, strokes: 6),
            "the S key" => player.Hits(DeskKey.S),
            _ => player.Does(new DeskEvent.PanelPress(DeskAction.Shake)).Waits(1),
        };

        Assert.True(DataManager.isCompleted, $"Shaking with {shake} did not pop the bottle.");
        Assert.Contains(Sounds.Cork, player.Phone.Heard);
        player.Releases().Wins();
    }

    [Fact]
    public void TheCountStartsAgainWithEachDrag()
    {
        using var player = Player.AtLevel(Level).Waits(1);

        // Two short shakes, each let go before the pop, would be enough together.
        for (var drag = 0; drag < 2; drag++)
        {
            player.Presses(Bottle).MovesTo(Forward).Rubs(140, 0, strokes: 3).Releases();
            Assert.False(DataManager.isCompleted);
            player.SeesCross();
        }

        // Six strokes in one drag win, where three and three in two drags did not.
        player.Presses(Bottle).MovesTo(Forward).Rubs(140, 0, strokes: 6).Releases().Wins();
    }

    [Fact]
    public void AShakeWithTheBottleOnTheTableOnlyRattlesIt()
    {
        using var player = Player.AtLevel(Level).Waits(1);

        player.Hits(DeskKey.S);

        Assert.Contains(Sounds.Clink, player.Phone.Heard);
        Assert.False(DataManager.isCompleted);
        Assert.Equal(0, player.Crosses);
    }

    [Fact]
    public void TheOtherThingsCountNothingAndNothingIsDraggedWhileOneFliesHome()
    {
        using var player = Player.AtLevel(Level).Waits(1);
        var (cupcake, bottle) = (player.Find("cupcake"), player.Find(Bottle));
        var (home, cupcakeHome) = (bottle.StagePosition, cupcake.StagePosition);

        player.Presses("cupcake").MovesTo(Forward).Rubs(140, 0, strokes: 8).Hits(DeskKey.S);
        // Checked while the cupcake is still held, as the fizz would belong to the shaking.
        Assert.False(player.CanSee("fizz"), "The cupcake showed the bottle's fizz.");
        player.Releases();
        Assert.False(DataManager.isCompleted);

        // The cross comes when it is home, and until then the bottle cannot be taken: a finger on it at once drags nothing.
        Assert.Equal(0, player.Crosses);
        // No wait may come between the release and this press: once the cupcake is home, the
        // bottle can be taken again and the test would prove nothing. The event takes a point of
        // the screen, hence the conversion from the stage.
        player.Does(new DeskEvent.MouseDown(Screen.FromStage(bottle.StageBounds.Centre))).MovesBy(0, 150).Releases();
        Assert.Equal(home, bottle.StagePosition);
        player.SeesCross();
        Assert.Equal(cupcakeHome, cupcake.StagePosition);
    }
}
