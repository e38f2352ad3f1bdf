using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quibblix.Game.Tests.Layering;

/// <summary>
/// A level keeps its state in its nodes and scripts, which every load makes afresh: a static that can change would carry one play
/// into the next, and would keep the game's tests from running side by side.
/// </summary>
public class StaticStateTests
{
    [Fact]
    public void TheLevelsKeepNoStateInStatics()
    {
        var levels = Assembly.Load("Quibblix.Levels");
        var found = levels.GetTypes().Where(type => !IsMadeByTheCompiler(type)).SelectMany(Changeable).ToList();
        Assert.True(found.Count == 0, $"{found.Count} static fields can change:\n    " + string.Join("\n    ", found));
    }

    [Fact]
    public void TheCheckFindsEveryKindOfChangeableStatic()
    {
        var found = typeof(Fixture).GetNestedTypes(BindingFlags.NonPublic).SelectMany(Changeable)
            .Select(line => line.Replace(typeof(StaticStateTests).FullName + "+", "")).ToList();
        Assert.Equal(["Fixture+Changeable.count", "Fixture+Changeable.Count (property)", "Fixture+Changeable.names (collection)"], found);
    }

    static IEnumerable<string> Changeable(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsLiteral)
            .Select(field => (field, property: BackedProperty(field)))
            .Where(pair => !pair.field.IsInitOnly || IsCollection(pair.field.FieldType))
            .Select(pair => $"{type.FullName}.{pair.property ?? pair.field.Name}" +
                (pair.property is not null ? " (property)" : pair.field.IsInitOnly ? " (collection)" : ""));

    // An auto-property's field is named <Name>k__BackingField.
    static string? BackedProperty(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf(">k__BackingField", StringComparison.Ordinal) is > 0 and var end ? rest[..end] : null;

    // The compiler's own classes cache lambdas in static fields that it fills once.
    static bool IsMadeByTheCompiler(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.DeclaringType is { } outer && IsMadeByTheCompiler(outer);

    static bool IsCollection(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var open &&
        (open == typeof(List<>) || open == typeof(Dictionary<,>) || open == typeof(HashSet<>) || open == typeof(Queue<>) ||
         open == typeof(Stack<>));

    static class Fixture
    {
#pragma warning disable CS0169, CS0414, IDE0051, IDE0052 // They are there only to be found.
        static class Changeable
        {
            static int count;
            static int Count { get; set; }
            static readonly List<string> names = [];
        }

        static class Fixed
        {
            const int Most = 3;
            static readonly int[] Steps = [1, 2];
            static int Twice { get; } = 2;
        }
#pragma warning restore CS0169, CS0414, IDE0051, IDE0052
    }
}
