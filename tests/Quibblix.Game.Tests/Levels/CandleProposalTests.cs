/*
 * Plays level 115: the wine is refused with a cross until both lamps are tapped out, and the pizza
 * is refused even then.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class CandleProposalTests
{
    /// <summary>
    /// A fixed point on the stage where the things are let go for her.
    /// </summary>
    static readonly (double X, double Y) Her = (180, -150);

    [Fact]
    public void SheTakesOnlyTheWineAndOnlyOnceBothLampsAreOut()
    {
        using var player = Player.AtLevel(115);
        var glass = player.Find("wineGlass");
        var home = glass.StagePosition;

        player.Drags("wineGlass", to: Her).SeesCross().Waits(0.3);
        Assert.Equal(home, glass.StagePosition);

        player.Taps("left lamp").Waits(0.5);
        Assert.False(player.CanSee("dark"));
        Assert.False(player.CanSee("left lamp"));

        player.Taps("right lamp").Sees("dark").Sees("perfect");
        player.Drags("pizza", to: Her).SeesCross();
        Assert.False(player.SeesSuccessPanel);

        // "perfect" has to be gone before the glass is offered again.
        player.Waits(3).SeesNo("perfect").Drags("wineGlass", to: Her).SeesNoCross().Wins();
    }
}
