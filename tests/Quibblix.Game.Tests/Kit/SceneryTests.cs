/*
 * Checks each scenery in each of its looks: that it fills the screen, moves, keeps its joints and
 * has things to touch. Places finds the sceneries by reflection and asks Scenery for their looks,
 * so a new place joins the theories by itself. Drawn builds the picture for a place and look, and
 * the tests then examine its nodes or photograph it on a bare stage.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Game.Tests;

public class SceneryTests
{
    /// <summary>
    /// Only public static methods that take nothing and return a Node count as places. Each also
    /// needs an overload taking a Look, because Drawn calls that one.
    /// </summary>
    static IEnumerable<string> PlaceNames =>
        typeof(Scenery).GetMethods().Where(method => method.IsStatic && method.GetParameters() is [] && method.ReturnType == typeof(Node))
            .Select(method => method.Name);

    public static TheoryData<string, Look> Places
    {
        get
        {
            var places = new TheoryData<string, Look>();
            foreach (var place in PlaceNames)
                foreach (var look in Scenery.Looks(place))
                    places.Add(place, look);
            return places;
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void A_scenery_covers_the_screen_and_moves(string place, Look look)
    {
        // Magenta stands behind the scenery, so a gap in it shows up as a pixel of exactly that
        // colour.
        using var stage = new Stage(new TestPhone().Device) { Backdrop = SKColors.Magenta };
        stage.Scenes.Lasting.Root.Add(Drawn(place, look));

        // Both pictures come from the same stage, so the second is taken after 71 steps in all.
        var (first, later) = (PixelsAfter(1), PixelsAfter(70));

        Assert.DoesNotContain(SKColors.Magenta, first);
        Assert.False(first.SequenceEqual(later), "Nothing moved.");

        SKColor[] PixelsAfter(int steps)
        {
            for (var i = 0; i < steps; i++)
                stage.Step();
            using var picture = stage.Photograph(0.25f);
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.Pixels;
        }
    }

    // A level may reach into a scenery's joints (level 35 stills the meadow's clouds), so a look may add joints but keeps the usual ones.
    [Theory]
    [MemberData(nameof(Places))]
    public void A_look_keeps_the_joints_of_the_usual_picture_and_says_what_it_is(string place, Look look)
    {
        var (usual, drawn) = (Drawn(place, Look.Usual), Drawn(place, look));

        Assert.Empty(usual.Children.Select(joint => joint.Name).Except(drawn.Children.Select(joint => joint.Name)));
        // The backdrop attached to the drawing must describe itself with the same place and look
        // that were asked for.
        Assert.Equal(new Backdrop(place, look, shared: true).ToString(), drawn.Get<Backdrop>().ToString());
    }

    // A thing whose name holds no word of the table would answer every touch alike, whatever it is.
    [Theory]
    [MemberData(nameof(Places))]
    public void A_scenery_has_things_to_touch_and_each_is_known_by_a_word_of_its_name(string place, Look look)
    {
        var things = Drawn(place, look).Children.Where(SceneryThing.IsThing).Select(thing => thing.Name).ToList();

        Assert.NotEmpty(things);
        Assert.All(things, name => Assert.True(SceneryThing.KindOf(name) is not null, $"Nothing is known of \"{name}\"."));
    }

    [Fact]
    public void A_moving_part_of_a_thing_to_touch_keeps_moving()
    {
        using var stage = new Stage(new TestPhone().Device);
        var classroom = Scenery.Classroom();
        stage.Scenes.Lasting.Root.Add(classroom);
        var hand = classroom["touch-clock/spin1"];
        // The angle is read before the first step, and one differing angle among the thirty that
        // follow is enough.
        var (start, turns) = (hand.StageAngle, new List<float>());

        for (var i = 0; i < 30; i++)
        {
            stage.Step();
            turns.Add(hand.StageAngle);
        }

        Assert.Contains(turns, angle => angle != start);
    }

    [Fact]
    public void Every_picture_of_a_scenery_is_one_of_its_looks()
    {
        var pictures = Art.Under("Kit/Scenery/Art").Count(path => path.Contains("/scenery-", StringComparison.Ordinal));

        // Places has one row for each place and look, so a picture without a look, or a look
        // without a picture, upsets the count.
        Assert.Equal(pictures, Places.Count);
        // The pattern wants the usual look first and at least one more after it.
        Assert.All(PlaceNames, place => Assert.True(Scenery.Looks(place) is [Look.Usual, _, ..], $"{place} has no look but the usual one."));
    }

    [Fact]
    public void A_look_that_is_not_drawn_is_refused_with_the_looks_there_are()
    {
        var refusal = Assert.Throws<ArgumentException>(() => Scenery.Cave(Look.Autumn));

        Assert.Equal("Scenery.Cave has no Look.Autumn; it has Look.Usual, Look.Snow, Look.Green.", refusal.Message);
    }

    /// <summary>
    /// The type array picks the overload that takes a Look. An exception thrown through Invoke
    /// arrives wrapped in a TargetInvocationException, which the refusal test would not accept, so
    /// that test calls Scenery.Cave directly.
    /// </summary>
    static Node Drawn(string place, Look look) => (Node)typeof(Scenery).GetMethod(place, [typeof(Look)])!.Invoke(null, [look])!;
}
