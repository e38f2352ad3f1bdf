/*
 * Plays level 103, where two blocks are worn down by rubbing across their paired halves and
 * flowerpots can be carried about. Wear is read from a block's alpha, which goes from 1 to about
 * 0.66 and then 0.33, and the pots are checked for returning to their size and place.
 */
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class SwingPrankTests
{
    // A rub is the finger on both halves of one block within two seconds.
    [Theory]
    [InlineData("Colli", "Colli2", 1.0, 0.66f, 1)]
    [InlineData("Colli22", "Colli1", 1.0, 1, 0.66f)]
    [InlineData("Colli", "Colli2", 2.5, 1, 1)]
    [InlineData("Colli", "Colli22", 0.3, 1, 1)]
    public void OnlyBothHalvesOfOneBlockSoonAfterEachOtherWearItDown(string first, string second, double between, float a, float b)
    {
        using var player = Player.AtLevel(103).Waits(1);

        // A wait of 2.5 seconds is too long even for the right pair, and 0.3 seconds does not help
        // when the halves belong to different blocks.
        player.Taps(first).Waits(between).Taps(second).Waits(1);

        Assert.Equal(a, player.Find("block A").Alpha, 0.01);
        Assert.Equal(b, player.Find("block B").Alpha, 0.01);
    }

    [Fact]
    public void TwoRubsWearABlockOutAndMoreChangeNothing()
    {
        using var player = Player.AtLevel(103).Waits(1);

        player.Presses("Colli").Rubs(120, 0, strokes: 8).Releases().Waits(1);

        // Eight strokes would be enough for more than two rubs, but the alpha stops at its second
        // stage, only two cracks sound and both halves are gone.
        Assert.Equal(0.33f, player.Find("block A").Alpha, 0.01);
        Assert.Equal(2, player.Phone.Heard.Count(sound => sound == Sounds.Crack));
        Assert.False(player.CanSee("Colli") || player.CanSee("Colli2"));
    }

    [Theory]
    [InlineData("Flowercase")]
    [InlineData("Flowercase2")]
    public void AFlowerpotLooksBiggerWhileItIsCarriedAndComesBackAsItWas(string pot)
    {
        using var player = Player.AtLevel(103).Waits(1);
        var (node, home) = (player.Find(pot), player.Find(pot).StagePosition);
        var size = node.Scale;

        player.Presses(pot).MovesBy(0, 150).Waits(0.3);
        Assert.Equal(size * 1.5f, node.Scale);

        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal((size, home), (node.Scale, node.StagePosition));
    }
}
