/*
 * Checks how props and the things in a scenery answer fingers, judged mainly by the sounds the
 * phone heard. Each test builds a small level, puts it at place 0, lets it run for a second and
 * then plays gestures on it. Some aim at a prop by name, others at stage coordinates that depend
 * on where the scenery draws its things.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class TouchReactionTests
{
    /// <summary>
    /// The meadow goes in before the props, so they lie in front of it and meet the finger first.
    /// </summary>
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

        // A tap sounds once, while a hold and a pull each sound twice; a reaction is no wrong
        // answer, so there are no crosses either.
        Assert.Equal(sounds, made.Phone.Heard.Count(sound => sound == Sounds.Thump));
        Assert.Equal(0, made.Crosses);
    }

    [Fact]
    public void A_prop_that_is_dragged_answers_the_drag_alone()
    {
        using var player = AtFixture(root =>
            root.Add(Props.Rock().Named("rock").At(0, -200).Reacting(Reactions.Wobble, Sounds.Thump).Draggable()));

        // The same pull sounds twice on a prop that only reacts; being draggable leaves it one
        // sound.
        player.Presses("rock").MovesBy(0, 120).Releases();

        Assert.Equal(1, player.Phone.Heard.Count(sound => sound == Sounds.Thump));
    }

    [Fact]
    public void A_scenerys_things_answer_a_touch_and_the_rest_of_it_lets_the_finger_through()
    {
        var pressed = 0;
        var level = new FixtureLevel
        {
            // Whatever lies behind the scenery meets the fingers that no thing of it takes.
            Fill = root => root.Holding(Zone("behind", 720, 1280).OnPress(() => pressed++), Scenery.LivingRoom()),
        };
        using var player = Player.Resuming(Saves.AtLevel(14), atStart: _ => level.PutAt(0)).Waits(1);

        // Each tap lands on a thing of the living room, the first answering with a thump and the
        // second with a rustle. Both points also lie within the zone behind, which must not notice
        // them.
        player.Taps((-190, -60)).Taps((300, -150)).Waits(0.6);
        Assert.Equal([Sounds.Thump, Sounds.Rustle], player.Phone.Heard.Where(sound => sound == Sounds.Thump || sound == Sounds.Rustle));
        Assert.Equal(0, pressed);

        // No thing lies at this point, so the press goes through to the zone behind.
        player.Taps((0, 200));
        Assert.Equal(1, pressed);
    }

    // The word in a thing's name picks its answer, wherever the scenery is.
    public static TheoryData<string, float, float, string> Things => new()
    {
        { "Beach", -80, 40, nameof(Sounds.Splash) },
        { "SportsField", 0, -10, nameof(Sounds.Applause) },
        { "Classroom", 298, 190, nameof(Sounds.Clock) },
    };

    [Theory, MemberData(nameof(Things))]
    public void A_scenerys_thing_answers_with_the_sound_of_its_kind(string place, float x, float y, string sound)
    {
        // The empty type array asks for the overload without parameters; by name alone the lookup
        // would be ambiguous, since there is also one that takes a Look.
        var scenery = (Node)typeof(Scenery).GetMethod(place, [])!.Invoke(null, null)!;
        var level = new FixtureLevel { Fill = root => root.Holding(scenery) };
        using var player = Player.Resuming(Saves.AtLevel(14), atStart: _ => level.PutAt(0)).Waits(1);

        player.Taps((x, y)).Waits(0.3);

        // The table carries the sound as a property name, which is turned into the sound itself
        // here.
        Assert.Contains(typeof(Sounds).GetProperty(sound)!.GetValue(null), player.Phone.Heard);
    }
}
