/*
 * Gathers sounds by reflection over the types of the level catalogue's assemblies. Static
 * properties are read first, and a speaker found there is searched through its instance properties
 * in turn.
 */
using System.Reflection;
using Quibblix.Game;
using Quibblix.Game.Core;
using Quibblix.Game.Kit;

namespace Quibblix.Playtest;

/// <summary>Finds every sound that the game keeps in a static property, a level's own recipes included.</summary>
public static class SoundCatalogue
{
    public static IEnumerable<Sound> All() =>
        LevelCatalog.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => SoundsOf(type, owner: null))
            .Distinct();

    /// <summary>
    /// A null owner selects static properties, any other its instance ones. A property that holds
    /// null matches neither pattern and adds nothing.
    /// </summary>
    static IEnumerable<Sound> SoundsOf(Type type, Speaker? owner) =>
        type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            .Where(property => property.PropertyType == typeof(Sound) || property.PropertyType == typeof(Speaker))
            .SelectMany(property => property.GetValue(owner) switch
            {
                Sound sound => [sound],
                Speaker speaker => SoundsOf(typeof(Speaker), speaker),
                _ => [],
            });
}
