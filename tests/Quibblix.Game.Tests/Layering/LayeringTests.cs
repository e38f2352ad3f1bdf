/*
 * Checks that the game's built assemblies name types only in the directions the layers allow, and
 * checks the checker as well. The main path loads the assemblies beside the tests, turns each type
 * into references with TypeReferences.Of, and puts each reference to Layers.Broken and then, if
 * that finds nothing, to Layers.PastTheDoor. What is left is grouped into one failure message by
 * Report. The theories call the two rule methods directly with names as strings, so they need no
 * such types to exist. The last fact runs TypeReferences.Of over Fixture, because a kind of
 * reference it overlooked would let a breach pass unseen.
 */
using System.Reflection;
using System.Text;

namespace Quibblix.Game.Tests.Layering;

public class LayeringTests
{
    // Code that only tests use may name any layer.
    static bool IsTestCode(string assembly) =>
        assembly.EndsWith(".Tests", StringComparison.Ordinal) || assembly is "Quibblix.Testing" or "Quibblix.Playtest";

    [Fact]
    public void NoReferenceRunsAgainstTheLayers()
    {
        // Quibblix.dll is the desktop's executable; the rest are its layers, the levels' project among them once it is built.
        var assemblies = Directory.GetFiles(AppContext.BaseDirectory, "Quibblix*.dll")
            .Where(path => !IsTestCode(Path.GetFileNameWithoutExtension(path)))
            .Select(Assembly.LoadFrom)
            .ToList();
        // A reference is reported under one rule at most, since PastTheDoor is asked only when
        // Broken returns null. A level naming GameManager, for example, passes Broken, as levels
        // may name the game, and is then caught by PastTheDoor. A type without a namespace counts
        // as "", which lies in no layer and so breaks nothing.
        var wrong = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(TypeReferences.Of)
            .Select(reference => (reference, rule: Layers.Broken(reference.From.Namespace ?? "", reference.To.Namespace ?? "")
                ?? Layers.PastTheDoor(reference.From.Namespace ?? "", reference.To.FullName ?? "")))
            .Where(found => found.rule is not null)
            .ToList();

        var names = assemblies.Select(assembly => assembly.GetName().Name).ToHashSet();
        // The first argument is the superset: these four must be among the assemblies loaded. An
        // assembly missing from the folder would add no references, and without this line its
        // layer would pass unchecked.
        Assert.Subset(names, new HashSet<string?> { "Quibblix", "Quibblix.Engine", "Quibblix.Game", "Quibblix.Levels" });
        Assert.True(wrong.Count == 0, Report(wrong));
    }

    /// <summary>
    /// Each row gives the referring namespace, the one referred to, and whether Broken must return
    /// null. The near-misses guard the matching of names: CoreAside is not inside Core, because a
    /// match needs equality or a dot after the outer name, and L0012 is another level than L001,
    /// because the pattern takes all the digits up to a dot or the end.
    /// </summary>
    [Theory]
    [InlineData("Quibblix.Engine", "Quibblix.Engine", true)]
    [InlineData("Quibblix.Engine", "System.Collections.Generic", true)]
    [InlineData("Quibblix.Engine", "Quibblix.Game", false)]
    [InlineData("Quibblix.Engine", "Quibblix.Game.Core", false)]
    [InlineData("Quibblix.Engine", "Quibblix.Levels.L001", false)]
    [InlineData("Quibblix.Engine", "Quibblix.Desktop", false)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Engine", true)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Game", true)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Game.Kit", false)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Game.Meta", false)]
    [InlineData("Quibblix.Game.Core.Inner", "Quibblix.Game.Meta.Inner", false)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Game.CoreAside", true)]
    [InlineData("Quibblix.Game.Core", "Quibblix.Levels", false)]
    [InlineData("Quibblix.Game.Kit", "Quibblix.Game.Core", true)]
    [InlineData("Quibblix.Game.Kit", "Quibblix.Levels.L003", false)]
    [InlineData("Quibblix.Game.Kit", "Quibblix.Levels.Kit", false)]
    [InlineData("Quibblix.Game.Meta", "Quibblix.Game.Core", true)]
    [InlineData("Quibblix.Game.Meta", "Quibblix.Game.Kit", true)]
    [InlineData("Quibblix.Game.Meta", "Quibblix.Levels.L020", false)]
    [InlineData("Quibblix.Game", "Quibblix.Game.Meta", true)]
    [InlineData("Quibblix.Game", "Quibblix.Levels.L001", true)]
    [InlineData("Quibblix.Game", "Quibblix.Levels.Kit", false)]
    [InlineData("Quibblix.Game", "Quibblix.Desktop", false)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Desktop", false)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Levels.Kit", true)]
    [InlineData("Quibblix.Levels.Kit", "Quibblix.Levels.Kit.Sounds", true)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Game.Kit", true)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Levels.L001.Parts", true)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Levels.L002", false)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Levels.L0012", false)]
    [InlineData("Quibblix.Levels.L001", "Quibblix.Levels.L001", true)]
    [InlineData("Quibblix.Desktop", "Quibblix.Levels.L001", true)]
    [InlineData("Quibblix.Desktop", "Quibblix.Game.Meta", true)]
    [InlineData("Quibblix.Desktop", "Quibblix.Levels.Kit", false)]
    public void TheRulesAllowOnlyDownwardReferences(string from, string to, bool allowed) =>
        Assert.Equal(allowed, Layers.Broken(from, to) is null);

    /// <summary>
    /// Looks for a piece of the advice in the message, so the rest of its wording may change
    /// freely. SoundLoopCtrl and Store have no entry in Instead and get the general message. The
    /// name is cut at '+' before the lookup, so DataManager+ShiftArea is judged as DataManager,
    /// although a ShiftArea directly in the core is allowed.
    /// </summary>
    [Theory]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Core.GameManager", "Finish")]
    [InlineData("Quibblix.Levels.Kit", "Quibblix.Game.App", "LevelScript.Device")]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Core.DataManager", "IsPanelShown")]
    [InlineData("Quibblix.Levels.L022", "Quibblix.Game.Core.SoundManager", "Audio")]
    [InlineData("Quibblix.Levels.L034", "Quibblix.Game.Core.LocalisationManager", "LanguageCode")]
    [InlineData("Quibblix.Levels.L070", "Quibblix.Game.Core.LevelHint", "IsHintBought")]
    [InlineData("Quibblix.Levels.L070", "Quibblix.Game.Core.LevelSelector", "never opens the selector")]
    [InlineData("Quibblix.Levels.L151", "Quibblix.Game.Core.LevelSuccess", "IsSuccessShown")]
    [InlineData("Quibblix.Levels.L089", "Quibblix.Game.Core.SoundLoopCtrl", "what a scene is built from")]
    [InlineData("Quibblix.Levels.L089", "Quibblix.Game.Meta.Store", "what a scene is built from")]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Core.DataManager+ShiftArea", "IsPanelShown")]
    public void LevelsNamingTheGamesInsidesAreToldTheVerbToUse(string from, string to, string verb) =>
        Assert.Contains(verb, Layers.PastTheDoor(from, to));

    /// <summary>
    /// Covers each way to a null: the target is in the kit, is one of SceneParts, or lies outside
    /// the game, as Engine.Node does, or the referring side is no level, as in the last two rows.
    /// </summary>
    [Theory]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Kit.LevelScript")]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Kit.LevelAudio")]
    [InlineData("Quibblix.Levels.Kit", "Quibblix.Game.Core.LevelScene")]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Game.Core.AlphaVideoPlayer")]
    [InlineData("Quibblix.Levels.L014", "Quibblix.Engine.Node")]
    [InlineData("Quibblix.Game.Kit", "Quibblix.Game.Core.GameManager")]
    [InlineData("Quibblix.Game.Meta", "Quibblix.Game.Core.DataManager")]
    public void TheDoorLetsThroughTheKitAndWhatASceneIsBuiltFrom(string from, string to) =>
        Assert.Null(Layers.PastTheDoor(from, to));

    [Fact]
    public void EveryPlaceATypeNamesAnotherIsFound()
    {
        // The name prefix also lets in the types nested in Fixture, including those the compiler
        // makes for lambdas, iterators and async methods. TypeReferences.Of reports these under
        // Fixture itself, which is why InCapture is expected as "Fixture -> InCapture (Lambda)".
        var found = typeof(Fixture).Assembly.GetTypes()
            .Where(type => type.FullName!.StartsWith(typeof(Fixture).FullName!, StringComparison.Ordinal))
            .SelectMany(TypeReferences.Of)
            .Select(reference => $"{reference.From.Name} -> {reference.To.Name} ({reference.Where})")
            .ToHashSet();
        // The brackets hold the member's name, or the kind of declaration where no member is
        // involved. A generic base type gives two lines, one for its definition and one for its
        // argument, and Type.Name keeps the arity mark, as in InBase`1.
        string[] expected =
        [
            "Fixture -> InBase`1 (base type)",
            "Fixture -> InGenericArgument (base type)",
            "Fixture -> IAsInterface (interface)",
            "Fixture -> MarkedAttribute (attribute)",
            "Fixture -> InAttributeArgument (attribute)",
            "Fixture -> InField (field)",
            "Fixture -> InProperty (Property)",
            "Fixture -> InEvent (Happened)",
            "Fixture -> InParameter (Method)",
            "Fixture -> InReturn (Method)",
            "Fixture -> InMethodConstraint (Generic)",
            "Fixture -> InCast (Cast)",
            "Fixture -> InCall (Call)",
            "Fixture -> InTypeOf (TypeOf)",
            "Fixture -> InGenericCall (GenericCall)",
            "Fixture -> InCatch (Catch)",
            "Fixture -> InCapture (Lambda)",
            "Fixture -> InLambda (Lambda)",
            "Fixture -> InIterator (Iterator)",
            "Fixture -> InAsync (Async)",
            "Nested`1 -> InNested (base type)",
            "Nested`1 -> InConstraint (constraint)",
        ];

        // Only missing lines fail: further references, such as those to system types, are allowed.
        Assert.Empty(expected.Except(found));
        // A '<' would mean that a compiler-made name had reached the report without being traced
        // back to the source.
        Assert.DoesNotContain(found, line => line.Contains('<'));
    }

    /// <summary>
    /// Expects references whose rule is not null, as the caller has filtered them. Rules and lines
    /// are both sorted ordinally, so the same breaches give the same text whatever order reflection
    /// returns the types in.
    /// </summary>
    static string Report(List<(TypeReference Reference, string? Rule)> wrong)
    {
        var text = new StringBuilder($"{wrong.Count} references run against the layers.");
        foreach (var rule in wrong.GroupBy(found => found.Rule).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            text.Append($"\n\n{rule.Key}:");
            foreach (var line in rule.Select(found => found.Reference.ToString()).Order(StringComparer.Ordinal))
                text.Append($"\n    {line}");
        }
        return text.ToString();
    }
}
