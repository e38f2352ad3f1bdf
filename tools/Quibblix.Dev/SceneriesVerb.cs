/*
 * Draws sceneries into one filmstrip each, a frame for every look. Names come from the command
 * line or, if none are given, from the methods of Scenery, and Draw calls the method of that name
 * by reflection on a new stage for each frame.
 */
using System.CommandLine;
using Quibblix.Game.Kit;
using Quibblix.Playtest;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary><c>./dev sceneries</c>: every look of each scenery side by side, as the game draws them, with a girl and a dog for scale.</summary>
sealed class SceneriesVerb : IVerb
{
    const string Folder = "out/sceneries";

    public Command Describe()
    {
        var places = new Argument<string[]>("places") { Arity = ArgumentArity.ZeroOrMore, Description = "Meadow, LivingRoom, …; all if none." };
        var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 0.5f, Description = "1 is the full 720 x 1280." };
        var bare = new Option<bool>("--bare") { Description = "Without the girl and the dog." };
        var command = new Command("sceneries", $"Draw each scenery in all its looks into {Folder}.") { places, scale, bare };
        command.SetAction(given =>
        {
            var chosen = given.GetValue(places) is { Length: > 0 } named ? named : [.. Places];
            foreach (var place in chosen)
            {
                // The query is lazy: the frames are drawn when the filmstrip below spreads them
                // into its list.
                var frames = Scenery.Looks(place).Select(look => (look.ToString(), Draw(place, look, given.GetValue(scale), given.GetValue(bare))));
                var path = $"{Folder}/{place}.png";
                using (var strip = Pictures.Filmstrip([.. frames], columns: 6))
                    strip.SaveAs(path);
                Console.WriteLine(path);
            }
        });
        return command;
    }

    /// <summary>
    /// A scenery is found by its public static method that takes nothing and returns a Node, so a
    /// new one joins the list without a change here.
    /// </summary>
    static IEnumerable<string> Places => typeof(Scenery).GetMethods()
        .Where(method => method.IsStatic && method.ReturnType == typeof(Node) && method.GetParameters() is [])
        .Select(method => method.Name);

    static SKImage Draw(string place, Look look, float scale, bool bare)
    {
        using var stage = new Stage(new TestPhone().Device);
        // This is the overload that takes a Look, so a scenery needs both forms to be listed and
        // drawn. A name without this overload makes the lookup return null, and the command fails
        // here.
        var scenery = (Node)typeof(Scenery).GetMethod(place, [typeof(Look)])!.Invoke(null, [look])!;
        stage.Scenes.Lasting.Root.Add(scenery);
        if (!bare)
            stage.Scenes.Lasting.Root.Holding(Cast.Girl.At(-120, -340), Cast.Dog.At(150, -380).Mirrored());
        // The picture shows the scenery after 120 steps, with whatever moves in it already under
        // way.
        for (var step = 0; step < 120; step++)
            stage.Step();
        return stage.Photograph(scale);
    }
}
