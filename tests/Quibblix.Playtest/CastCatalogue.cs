using System.Reflection;

namespace Quibblix.Playtest;

/// <summary>Lists the cast and its motions, so that a new member is drawn and tested without being added to a list.</summary>
public static class CastCatalogue
{
    /// <summary>The public static properties of one type that a class offers.</summary>
    public static IReadOnlyList<(string Name, T Value)> Of<T>(Type holder) =>
    [
        .. holder.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(T))
            .Select(property => (property.Name, (T)property.GetValue(null)!)),
    ];
}
