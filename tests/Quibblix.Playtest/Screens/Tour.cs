using Quibblix.Game.Core;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Playtest;

/// <summary>
/// A walk through some of the game's screens, which calls <see cref="Player.Notices"/> with a name at each. Every class derived from this
/// is found by itself: <c>./dev screens</c> photographs its screens, and a test checks their texts in every language.
/// </summary>
public abstract class Tour
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        .. typeof(Tour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
            .OrderBy(type => type.Name).Select(type => (Tour)Activator.CreateInstance(type)!),
    ];

    public string Name => GetType().Name;

    /// <summary>Whether stories come before their levels, as they do for a player. Most tours have no time for them.</summary>
    protected virtual bool HasStories => false;

    /// <summary>Starts a game in a language and walks it, calling back at each screen, and first with the new player if asked.</summary>
    public void Take(Language language, Action<Player, string> atScreen, Action<Player>? starting = null)
    {
        var phone = new TestPhone();
        phone.Device.Preferences.Write(LocalisationManager.LanguageKey, language.Number);
        Saves.PastTheGreetings(phone);
        Prepare(phone.Device.Preferences);
        using var player = new Player(phone);
        if (!HasStories)
            player.WithoutStories();
        player.Noticed += screen => atScreen(player, screen);
        starting?.Invoke(player);
        Walk(player);
    }

    /// <summary>Named sheets of whatever a single picture cannot show.</summary>
    public virtual IEnumerable<(string Name, SKImage Picture)> Filmstrips() => [];

    /// <summary>Stores what the game should find when it starts.</summary>
    protected virtual void Prepare(IPreferences stored) { }

    /// <summary>Goes from the boot scene to each screen in turn.</summary>
    protected abstract void Walk(Player player);
}
