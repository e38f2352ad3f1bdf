using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class WaterFightTests
{
    static Node Muzzle(Player player) => player.Find("Level/boy")["muzzle"];

    [Fact]
    public void PushedOnlyPartWayUpHisGunSwingsBackAtHerAndNothingHappens()
    {
        using var player = Player.AtLevel(101);
        var rest = Muzzle(player).StageAngle;

        player.Presses("gun").MovesBy(10, 50);
        Assert.True(Muzzle(player).StageAngle > rest + 10, "The gun turns up with the finger.");
        player.Releases().Waits(0.6);

        // Back at her, give or take his laughing.
        Assert.InRange(Muzzle(player).StageAngle, rest - 4, rest + 4);
        Assert.False(DataManager.isCompleted);
        Assert.True(player.CanSee("Level/boy"));
    }

    [Fact]
    public void PushedUpHisWaterGoesOverHerHeadAndTheEndingKeepsItsTimeWhileTheWaterSoundsOn()
    {
        using var player = Player.AtLevel(101);
        player.Waits(6);
        int Heard(Sound sound) => player.Phone.Heard.Count(heard => heard == sound);
        Assert.True(Heard(Sounds.Child.Shiver) >= 1, "She shivers while he squirts her.");

        // Counted from the step that sees the gun's nozzle above it: the tick after four and a half seconds, the panel a second later.
        var (since, tickAt, panelAt) = (0, 0.0, 0.0);
        player.Stepped += () =>
        {
            since += DataManager.isCompleted ? 1 : 0;
            tickAt = tickAt == 0 && DataManager.gm.obj is { Name: "imageRight" } ? since / (double)Clock.StepsPerSecond : tickAt;
            panelAt = panelAt == 0 && player.SeesSuccessPanel ? since / (double)Clock.StepsPerSecond : panelAt;
        };
        player.Presses("gun").MovesBy(-30, 90).MovesBy(-80, 90).Releases();
        var (shivers, squirts) = (Heard(Sounds.Child.Shiver), Heard(Sounds.Pour));
        player.Wins(within: 7);

        Assert.InRange(tickAt, 4.45, 4.6);
        Assert.InRange(panelAt, 5.45, 5.6);

        Assert.Equal(shivers, Heard(Sounds.Child.Shiver));
        Assert.True(Heard(Sounds.Pour) >= squirts + 2, "His water goes on sounding through the ending.");
    }

    // A press on his gun takes hold of it: he strains against it and does not laugh, as he does when he alone is tapped.
    [Fact]
    public void APressOnHisGunIsAGripAndOnlyATapOnHimMakesHimLaugh()
    {
        using var player = Player.AtLevel(101).Waits(1);
        int Laughs() => player.Phone.Heard.Count(heard => heard == Sounds.Child.Laugh);

        player.Presses("gun").Waits(0.3).Releases().Waits(0.5);
        Assert.Equal(0, Laughs());

        player.Taps("Level/boy").Waits(0.5);
        Assert.Equal(1, Laughs());
    }
}
