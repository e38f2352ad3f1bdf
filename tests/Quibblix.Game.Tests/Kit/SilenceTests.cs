using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class SilenceTests
{
    // Further in a second than it is wide, so that a tap aimed at where it was would miss it.
    static readonly Motion Rolling = Motion.Loop(5).MoveX("", (0, 0), (5, 500, Ease.Linear));

    [Fact]
    public void Names_what_answers_neither_a_tap_nor_a_drag_and_passes_the_rest()
    {
        var level = new FixtureLevel
        {
            Fill = root => root.Holding(
                Scenery.Meadow(),
                Props.Rock().Named("backdrop rock").At(0, 150).Untouchable(),
                Props.Rock().Named("quiet rock").At(-220, -300),
                Props.Rock().Named("decoy rock").At(220, -300).Decoy(),
                Props.Rock().Named("dragged rock").At(0, -100).Draggable(),
                // A video that waits for its turn shows nothing yet.
                WaitingVideo(new Clip(() => Props.Rock().Named("unseen rock"), Motion.Lasting(1)), out _).At(220, 100),
                // A video whose cast wraps its one figure in a group is tried as that figure.
                Video(new Clip(() => Group(Props.Rock().Named("wrapped rock")), Motion.Loop(1)), out _).At(220, 300),
                Props.Tree().Named("tree").At(-200, 60).Also(tree => tree.OnPress(() => tree.Perform(Reactions.Wobble))),
                Props.Rock().Named("rolling rock").At(-250, -440).Looping(Rolling)
                    .Also(rock => rock.OnPress(() => rock.Perform(Reactions.Bounce)))),
        };

        var silent = Silence.SilentThings(() => Player.Resuming(Saves.AtLevel(14), atStart: _ => level.PutAt(0)));

        Assert.Equal(["\"quiet rock\"", "\"wrapped rock\""], silent.Select(thing => thing.Split(" at ")[0]));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(26)]
    [InlineData(39)]
    public void A_level_left_alone_repeats_itself_exactly(int level) => Assert.True(Silence.RepeatsItself(level));
}
