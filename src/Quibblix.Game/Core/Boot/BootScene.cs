namespace Quibblix.Game.Core;

/// <summary>The first thing a player sees: the name, and the brain waving hello.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<Node> Build() =>
    [
        LoadingScreens.Backdrop(Name, Brain.Wave, "BootMotto", out var bar)
            .Also(screen => screen["logo"].Perform(Logo.Arrive))
            .With(new MainMenu { loadingBar = bar }),
    ];
}
