using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;

namespace Quibblix.Game.Tests;

public sealed class TouchReactionTests
{
    static Player AtFixture(Action<Node> fill)
    {
        var level = new FixtureLevel { Fill = root => root.Holding(Scenery.Meadow()).Also(fill) };
        return Player.Resuming(Saves.AtLevel(14), atStart: _ => level.PutAt(0)).Waits(1);
    }

    [Theory]
    [InlineData("tap", 1)]
    [InlineData("hold", 2)]
    [InlineData("pull", 2)]
    public void A_reacting_prop_answers_a_tap_a_hold_and_a_pull_each_in_its_own_way(string gesture, int sounds)
    {
        using var player = AtFixture(root => root.Add(Props.Rock().Named("rock").At(0, -200).Reacting(Reactions.Wobble, Sounds.Thump)));

        var made = gesture switch
        {
            "tap" => player.Taps("rock"),
            "hold" => player.Holds("rock", 1),
            _ => player.Presses("rock").MovesBy(0, 120).Releases(),
        };

        Assert.Equal(sounds, made.Phone.Heard.Count(sound => sound == Sounds.Thump));
        Assert.Equal(0, made.Crosses);
    }

    [Fact]
    public void A_prop_that_is_dragged_answers_the_drag_alone()
    {
        using var player = AtFixture(root =>
            root.Add(Props.Rock().Named("rock").At(0, -200).Reacting(Reactions.Wobble, Sounds.Thump).Draggable()));

        player.Presses("rock").MovesBy(0, 120).Releases();

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Thump));
    }
}
