/*
 * Plays level 57, where a dog wants the bone from a basket and a rabbit can be dragged about as a
 * distraction. The bone is won by passing over the dog, not by where it is let go. The other tests
 * follow the rabbit's scale and the times of the dog's growls.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class BoneForDogTests
{
    [Fact]
    public void TheBoneCarriedOverTheDogIsHisWhereverItIsLetGo()
    {
        using var player = Player.AtLevel(57);

        // The path crosses "Collider" and goes on before the release, so the pass itself has to
        // count.
        player.Presses("bone").MovesTo("Collider").MovesTo((-250, 150)).Releases();

        player.Wins();
    }

    [Fact]
    public void ABoneLetGoAwayFromTheDogGoesBackIntoTheBasketWithoutACross()
    {
        using var player = Player.AtLevel(57);
        var bone = player.Find("bone");
        var place = bone.StagePosition;

        // Down and away from the dog, never near him.
        player.Presses("bone").MovesTo((-320, -430)).Releases().Waits(1);

        Assert.Equal(place, bone.StagePosition);
        Assert.Equal(0, player.Crosses);
        Assert.False(player.SeesSuccessPanel);
    }

    [Fact]
    public void TheRabbitPuffsHerselfUpOnlyWhileDraggedLeftOfTheHouseAndShrinksBackWithACross()
    {
        using var player = Player.AtLevel(57);
        var rabbit = player.Find("Bunny Drag/Bunny");

        // Right of the house she stays as she is.
        player.Presses("Bunny Drag").MovesTo((150, -300), seconds: 0.1);
        // Her size is read while she is held right of the house, and a whole second of dragging
        // there must not change it.
        var size = rabbit.Scale.X;
        player.MovesBy(0, 100, seconds: 1);
        Assert.Equal(size, rabbit.Scale.X);

        player.MovesTo((-150, -300), seconds: 2);
        Assert.Equal(1.25f, rabbit.Scale.X, 0.02f);

        player.Releases().SeesCross();
        Assert.Equal(Vector2.One, rabbit.Scale);
    }

    [Fact]
    public void TheDogGrowlsEveryEightOfHisLoopsUntilHeIsFed()
    {
        using var player = Player.AtLevel(57);
        int Growls() => player.Phone.Heard.Count(sound => sound == Sounds.Growl);

        // Once the level shows, he growls, and again after eight loops of 2.4 s.
        player.WaitsUntil(() => Growls() == 1, "a growl", 5).Waits(8 * 2.4 - 0.2);
        Assert.Equal(1, Growls());
        player.Waits(0.4);
        Assert.Equal(2, Growls());

        // He is fed just after the second growl, and the wait is long enough for a third to fall
        // due.
        player.Drags("bone", to: "Collider").Waits(8 * 2.4);
        Assert.Equal(2, Growls());
    }
}
