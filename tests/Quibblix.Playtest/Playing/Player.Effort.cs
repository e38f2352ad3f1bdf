using Quibblix.Desktop;

namespace Quibblix.Playtest;

// How much of each long gesture a player has made: a level must be fair at a desk, so each goal is a handful of actions away.
public sealed partial class Player
{
    readonly List<int> notches = [];
    readonly List<int> strokes = [];
    readonly List<int> shakes = [];

    /// <summary>The most wheel notches in one direction in a row, as in a pinch or a spread towards one goal.</summary>
    public int MostNotchesOneWay =>
        notches.Count == 0 ? 0 : notches.Select((sign, i) => (sign, i)).Aggregate((Run: 0, Most: 0, Last: 0), (seen, notch) =>
        {
            var run = notch.sign == seen.Last ? seen.Run + 1 : 1;
            return (run, Math.Max(seen.Most, run), notch.sign);
        }).Most;

    /// <summary>The most strokes of one rub, scrub or waggle.</summary>
    public int MostStrokes => strokes.DefaultIfEmpty(0).Max();

    /// <summary>The most shakes (S) in a row.</summary>
    public int MostShakes => shakes.DefaultIfEmpty(0).Max();

    // Every wheel notch, rub and shake passes through here.
    void Counts(DeskEvent happened)
    {
        if (happened is DeskEvent.Wheel wheel)
            notches.Add(Math.Sign(wheel.Notches));
    }

    void CountsStrokes(int count) => strokes.Add(count);

    void CountsShakes(int count) => shakes.Add(count);
}
