/*
 * Writes the starting files of a new level: a scene, its controller and a play script, then asks
 * TextsVerb to add placeholders for its texts. The three templates refer to each other by level
 * number, class name and node name, so a change to one usually needs the same change in the
 * others. Paths are relative, so the command has to run in the solution's folder.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Quibblix.Game.Core;

namespace Quibblix.Dev;

sealed partial class NewVerb : IVerb
{
    public Command Describe()
    {
        var level = new Argument<int>("level");
        var name = new Argument<string>("name") { Description = "What it is about, such as JumpingDog." };
        var command = new Command("new", "Scaffold a level: its scene, its controller, its play script and placeholders for its texts.") { level, name };
        command.SetAction(parsed => Scaffold(parsed.GetValue(level), parsed.GetRequiredValue(name)));
        return command;
    }

    static int Scaffold(int level, string name)
    {
        // Write replaces whatever is at its path, so this check is what keeps an existing level
        // from being overwritten. The name becomes part of folder, file and class names, hence the
        // pattern.
        if (level is < 1 or > DataManager.LevelCount || LevelCatalog.Has(level) || !ClassName().IsMatch(name))
        {
            Console.Error.WriteLine("Give the number of a level that does not exist yet, and a name such as JumpingDog.");
            return 1;
        }

        // Three digits with leading zeros: level 7 named JumpingDog goes to
        // L007JumpingDog/JumpingDogScene.cs.
        var id = $"L{level:000}";
        // With two dollar signs only double braces are filled in, and single ones stay as C#
        // braces. The class name must end in Scene, because CheckVerb swaps that ending for Tests
        // to find the level's own tests.
        Write($"src/Quibblix.Levels/{id}{name}/{name}Scene.cs", $$"""
            namespace Quibblix.Levels.{{id}};

            /// <summary>The trick, in one sentence.</summary>
            [Level({{level}})]
            sealed class {{name}}Scene : LevelScene
            {
                public override Node Build() =>
                    Root(Scenery.Meadow(),
                        Props.Tree().Named("tree").At(-180, -250).Decoy(),
                        Cast.Girl.Named("girl").Looping(Moves.Idle).At(100, -350).As(out var girl))
                    .With(new Level{{level}}Ctrl { girl = girl });

                public override Node Solved() => Root(Scenery.Meadow(), Moves.Cheer.Freeze(Cast.Girl.At(0, -350), 0.3));
            }
            """);
        // The controller's required girl field is set by the scene's Build, and pressing her wins,
        // which is what the play script's Solve does.
        Write($"src/Quibblix.Levels/{id}{name}/Level{level}Ctrl.cs", $$"""
            namespace Quibblix.Levels.{{id}};

            /// <summary>The level's rules.</summary>
            sealed class Level{{level}}Ctrl : LevelScript
            {
                public required Node girl;

                protected override void Wake() => girl.OnPress(Win);

                void Win()
                {
                    IsCompleted = true;
                    girl.Perform(Moves.Cheer);
                    Finish(tickAfter: 1, completeAfter: 1.5);
                }
            }
            """);
        // The script finds nodes by the names the scene gives them: "tree" is the decoy whose tap
        // must show a cross, and "girl" is the winning tap.
        Write($"tests/Quibblix.Playtest/Levels/{id}Play.cs", $$"""
            namespace Quibblix.Playtest.Levels;

            sealed class {{id}}Play() : PlayScript({{level}})
            {
                public override void TryWrong(Player player) => player.Taps("tree").SeesCross();

                public override void Solve(Player player) => player.Taps("girl");
            }
            """);
        TextsVerb.AddPlaceholders(TextKeys(level));
        return 0;
    }

    /// <summary>The question, the success message and the hints that the level table gives the level; a picture hint has no text.</summary>
    static IEnumerable<string> TextKeys(int level) => [$"Question{level}", $"txtMsg{level}Msg", .. DataManager.WordHintKeys(level - 1)];

    static void Write(string path, string text)
    {
        // The folder is made first because WriteAllText does not create it.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text + "\n");
        Console.WriteLine(path);
    }

    /// <summary>
    /// A capital, then only ASCII letters and digits: JumpingDog passes, jumpingDog and Jumping-Dog
    /// do not.
    /// </summary>
    [GeneratedRegex("^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex ClassName();
}
