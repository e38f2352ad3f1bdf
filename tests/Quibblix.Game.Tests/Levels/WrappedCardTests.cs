using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.L190;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WrappedCardTests
{
    const string Card = "wrappedCard";

    static Level190Ctrl Level() => DataManager.gm.leveObject!.Get<Level190Ctrl>();

    static DragAtmCard Sleeve(Player player) => player.Find(Card).Get<DragAtmCard>();

    /// <summary>Holds the wrapped card up in the open, to the left of every strip: on its way there it passes two.</summary>
    static Player Holding() => Player.AtLevel(190).Waits(1).Presses(Card).MovesBy(0, 240).MovesTo((-300, 150));

    // Each sweep jumps from one side of the stage to the other in a single step, landing in no strip: only a swept test sees the
    // four strips on its way.
    [Fact]
    public void AQuickMouseCountsEveryStripItJumpsOver()
    {
        using var player = Holding().MovesBy(0, -20, seconds: 1.0 / 60).Waits(0.1);
        var sleeve = player.Find(Card);
        Assert.Equal(2, Level().Count);
        player.MovesBy(600, 0, seconds: 1.0 / 60).Waits(0.1);
        Assert.True(sleeve.Get<DragAtmCard>().Freed);
        Assert.Equal(6, Level().Count);

        // The card flies into his hand, and the empty sleeve goes in the bin without a cross.
        player.Releases().Waits(1).SeesNoCross();
        Assert.False(sleeve.Active);
        Assert.Equal(player.Find("CardPos").StagePosition, player.Find("atmCard").StagePosition);
    }

    [Fact]
    public void TheCountStartsAgainAtEachReleaseSoFivePassesTwiceLeaveTheCardWrapped()
    {
        using var player = Holding();
        player.MovesBy(300, 0).MovesBy(-150, 0).Waits(0.1);
        Assert.Equal(5, Level().Count);
        player.Releases().SeesCross().Waits(0.5);
        Assert.Equal(0, Level().Count);

        player.Presses(Card).MovesBy(0, 240).MovesTo((-300, 150)).MovesBy(300, 0).MovesBy(-150, 0).Releases().Waits(0.5);
        Assert.False(Sleeve(player).Freed);
    }

    [Fact]
    public void ThePhonesShakeShakesTheCardLooseToo()
    {
        using var player = Player.AtLevel(190).Waits(1);
        var sleeve = Sleeve(player);
        player.Hits(DeskKey.S);
        Assert.False(sleeve.Freed);
        Assert.InRange(Level().Count, 1, DragAtmCard.Frees - 1);
        player.Hits(DeskKey.S).Waits(0.6);
        Assert.True(sleeve.Freed);
    }

    [Fact]
    public void TheMachineSpitsTheWrappedCardBackWithACrossAfterThreeSeconds()
    {
        using var player = Holding();
        player.MovesBy(300, 0).MovesTo("Collider").Waits(0.1);
        Assert.True(Sleeve(player).Collided);
        Assert.Equal(0, Level().Count);
        player.Releases().Waits(2.5).SeesNoCross();
        player.SeesCross(within: 1.5).Waits(0.3);
        Assert.False(Sleeve(player).Collided);
        Assert.Equal(player.Find("CardPos").StagePosition, player.Find(Card).StagePosition);
    }

    [Fact]
    public void TheWinStartsOnce()
    {
        using var player = Holding();
        player.MovesBy(600, 0, seconds: 1.0 / 60).Releases().Waits(1)
            .Presses("atmCard").MovesTo("Collider").Releases().Waits(3.2);
        Assert.True(Level().Won);

        Level().Complete();
        player.Wins();
        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Man.Cheer));
    }

    [Fact]
    public void TheHintsNameNoCardBrand()
    {
        string[] brands = ["visa", "виза", "वीज़ा", "ビザ", "비자", "维萨", "維薩", "فيزا", "วีซ่า"];
        foreach (var language in Language.All)
            foreach (var key in new[] { "Hint00189A", "Hint00189B" })
                Assert.DoesNotContain(brands, brand => language[key].Contains(brand, StringComparison.OrdinalIgnoreCase));
        Assert.Contains("bank card", Language.English["Hint00189A"]);
    }
}
