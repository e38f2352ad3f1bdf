using System.Diagnostics;
using Quibblix.Game.Core;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary>
/// Takes one tour of the screens with every frame drawn, as the window would, and times the frames in which no level is on its own
/// on the screen: the selector, the store, the profile, the settings, the popups and panels, the stories.
/// </summary>
sealed class ScreenMeter
{
    long startedAt;
    bool isLoading;

    public ScreenMeter(Tour tour, SKCanvas canvas)
    {
        Name = tour.Name;
        tour.Take(Language.English, (_, _) => { }, player => Watch(player, canvas));
    }

    public string Name { get; }

    /// <summary>The milliseconds of each frame that built no scene: the step and the drawing.</summary>
    public List<double> Frames { get; } = new(8192);

    /// <summary>The milliseconds of the slowest frame that built a scene, which the player sees behind a loading panel or a fade.</summary>
    public double LoadMs { get; private set; }

    void Watch(Player player, SKCanvas canvas)
    {
        player.Stage.Scenes.Loaded += _ => isLoading = true;
        player.Stepping += () => (startedAt, isLoading) = (Stopwatch.GetTimestamp(), false);
        player.Stepped += () =>
        {
            player.Stage.Draw(canvas);
            var spent = Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds;
            if (isLoading)
                LoadMs = Math.Max(LoadMs, spent);
            else if (!player.IsInLevel)
                Frames.Add(spent);
        };
    }
}
