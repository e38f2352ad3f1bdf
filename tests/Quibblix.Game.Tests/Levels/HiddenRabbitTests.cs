/*
 * Plays level 12 and checks which touches find the rabbit once the carrot has been moved.
 */
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class HiddenRabbitTests
{
    [Fact]
    public void ACarrotDroppedOnAnAnimalDoesNotShieldItAndADragDoesNotCount()
    {
        using var player = Player.AtLevel(12);

        player.Drags("carrot", to: (-268, -370)).Waits(1).Taps((270, -310)).Taps("Cow").Taps("Hen").Taps("Normal Rabbit");
        // This drag starts on the winning spot, so being a drag is what keeps it from winning.
        player.Drags((-268, -370), to: (0, 100)).Waits(2);
        Assert.False(player.SeesSuccessPanel);

        player.Taps((-268, -370)).Wins();
    }
}
