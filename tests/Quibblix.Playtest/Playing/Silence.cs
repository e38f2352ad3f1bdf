using Quibblix.Game.Core;
using Quibblix.Desktop;
using SkiaSharp;

namespace Quibblix.Playtest;

/// <summary>
/// Finds what a player would try in a level and gets no answer from. Each thing is tapped, and if that shows nothing dragged,
/// in a fresh copy of the level; the copy must then look or sound different from one left alone, or show a mark. The game
/// repeats itself exactly for the same seed and input, so any difference is the thing's doing.
/// </summary>
public static class Silence
{
    const double Settle = 2.5;
    const float PictureScale = 0.5f;
    const int ChangedPixels = 24;
    const float SmallestThing = 60;
    static readonly double[] LooksAfter = [0.1, 0.25, 0.45, 0.7, 1.0, 1.6];

    // Where a level's things stand: above the buttons and below the question.
    static readonly (float Bottom, float Top) Stage = (-450, 370);

    /// <summary>The names of the things in a level that answer neither a tap nor a drag, with where they were tried.</summary>
    public static IReadOnlyList<string> SilentThings(int level) => SilentThings(() => Player.AtLevel(level));

    /// <summary>The same, for the level that each call of a function starts a fresh game at.</summary>
    public static IReadOnlyList<string> SilentThings(Func<Player> copy)
    {
        using var still = copy();
        var start = Watch(still);

        // Aimed at where things are when the finger lands, which for a moving one is not where it began.
        WaitUntil(still, start, Settle);
        var things = Things(DataManager.gm.leveObject!).Select(thing => (Name: NameOf(thing), Spot: SpotOn(thing, still))).ToList();
        var quiet = Record(still, start, []);

        var silent = new List<string>();
        foreach (var (name, spot) in things.Where(thing => thing.Spot is not null))
        {
            var screen = Screen.FromStage(spot!.Value);
            if (Answers(copy, quiet, Tap(screen)) || Answers(copy, quiet, Drag(screen)))
                continue;
            silent.Add($"{Describe(name)} at ({spot.Value.X:0}, {spot.Value.Y:0})");
        }
        return silent;
    }

    /// <summary>Whether two copies of a level, left alone, stay the same: else the check above could not tell anything.</summary>
    public static bool RepeatsItself(int level)
    {
        using var first = Player.AtLevel(level);
        using var second = Player.AtLevel(level);
        return Record(first, Watch(first), []).SameAs(Record(second, Watch(second), []));
    }

    static bool Answers(Func<Player> copy, Recording quiet, IReadOnlyList<(double At, DeskEvent Event)> gesture)
    {
        using var player = copy();
        return !Record(player, Watch(player), gesture).SameAs(quiet);
    }

    // A click, and a short drag downwards, each at the same moments in every copy of the level.
    static (double, DeskEvent)[] Tap(Vector2 screen) => [(0, new DeskEvent.MouseDown(screen)), (0.08, new DeskEvent.MouseUp(screen))];

    static (double, DeskEvent)[] Drag(Vector2 screen) =>
    [
        (0, new DeskEvent.MouseDown(screen)),
        .. Enumerable.Range(1, 6).Select(step => (0.08 + step / 60.0, (DeskEvent)new DeskEvent.MouseMove(screen - new Vector2(0, 15 * step)))),
        (0.3, new DeskEvent.MouseUp(screen - new Vector2(0, 90))),
    ];

    static Func<int> Watch(Player player)
    {
        var steps = 0;
        player.Stepped += () => steps++;
        return () => steps;
    }

    // Lets the level settle, gestures, and takes pictures: all at the same steps in every copy, so that only the gesture differs.
    static Recording Record(Player player, Func<int> steps, IReadOnlyList<(double At, DeskEvent Event)> gesture)
    {
        WaitUntil(player, steps, Settle);
        var (crosses, heard) = (player.Crosses, player.Phone.Heard.Count);
        var pictures = new List<SKBitmap>();
        var moments = gesture.Select(move => (move.At, Act: (Action)(() => player.Does(move.Event))))
            .Concat(LooksAfter.Select(at => (At: at, Act: (Action)(() => pictures.Add(Picture(player))))))
            .OrderBy(moment => moment.At);
        foreach (var (at, act) in moments)
        {
            WaitUntil(player, steps, Settle + at);
            act();
        }
        return new(pictures, player.Crosses - crosses, player.Phone.Heard.Skip(heard).Select(sound => sound.ToString()).ToList(),
            player.SeesSuccessPanel);
    }

    static SKBitmap Picture(Player player)
    {
        using var image = player.Photograph(PictureScale);
        return SKBitmap.FromImage(image);
    }

    static void WaitUntil(Player player, Func<int> steps, double seconds)
    {
        while (steps() < Math.Round(seconds * Clock.StepsPerSecond))
            player.Step();
    }

    /// <summary>
    /// What a player would try: each drawn thing of the level that is on show, not scenery and not marked untouchable, from its
    /// outermost node with a size; a video as its cast while its picture is shown, or as the figures of its cast where it has
    /// several; nothing that fills most of the screen, nor anything tiny.
    /// </summary>
    static IEnumerable<Node> Things(Node node)
    {
        foreach (var child in node.Children)
        {
            if (!child.IsOnShow || !child.TakesHits || child.Name == "scenery")
                continue;
            if (child.Find<ClipPlayer>() is { Cast: { } cast })
            {
                // A video that waits for its turn shows nothing yet.
                if (!cast.IsOnShow)
                    continue;
                // A cast of several figures is tried figure by figure; one of a single figure, wrapped or not, as that figure.
                var figures = cast.Children.Where(figure => figure.Visible && IsThing(figure)).ToList();
                var lone = cast.Children.Count(figure => figure.Visible) == 1 ? figures : [];
                foreach (var figure in figures.Count > 1 ? figures : lone.Count == 1 ? lone : IsThing(cast) ? [cast] : [])
                    yield return figure;
            }
            else if (IsThing(child))
                yield return child;
            else
                foreach (var inner in Things(child))
                    yield return inner;
        }
    }
    static bool IsThing(Node node)
    {
        var size = node.StageBounds.Size;
        var fillsScreen = size.X * size.Y > 0.5f * Screen.Size.X * Screen.Size.Y;
        return !fillsScreen && Math.Max(size.X, size.Y) >= SmallestThing && node.Subtree().Any(part => part.Find<Graphic>() is not null);
    }

    // A spot that shows this thing and not one drawn over it, inside the stage where the action is, or none. A spot where a finger
    // finds the thing itself (or the video that plays it) comes first: a figure's box also holds the empty air round its arms, and
    // parts of it that are hidden.
    static Vector2? SpotOn(Node thing, Player player)
    {
        var area = thing.StageBounds;
        float[] shares = [0, -0.2f, 0.2f, -0.35f, 0.35f];
        // Only what is drawn covers it: an unseen zone laid over it takes the finger for it, and is tried where it lies.
        var later = Things(DataManager.gm.leveObject!).SkipWhile(other => other != thing).Skip(1).Where(IsDrawn)
            .Select(other => other.StageBounds).ToList();
        var spots = shares.SelectMany(y => shares.Select(x => area.Centre + area.Size * new Vector2(x, y)))
            .Where(spot => Math.Abs(spot.X) < Screen.Size.X / 2 - 20 && spot.Y > Stage.Bottom && spot.Y < Stage.Top)
            .Where(spot => !later.Any(other => other.Contains(spot)))
            .Select(spot => (Spot: spot, Hit: player.Stage.NodeAt(Screen.FromStage(spot))))
            .Where(spot => spot.Hit is null || spot.Hit.IsWithin(DataManager.gm.leveObject!))
            .ToList();
        var onIt = spots.Where(spot => spot.Hit is { } hit && (hit.IsWithin(thing) || (thing.IsWithin(hit) && hit.Find<ClipPlayer>() is not null)));
        // Else an unseen zone that a level lays over a figure for its presses, where the figure's box holds more than it shows.
        var overIt = spots.Where(spot => spot.Hit is { } hit && !IsDrawn(hit) && hit.Find<ClipPlayer>() is null);
        return onIt.Concat(overIt).Concat(spots).Select(spot => (Vector2?)spot.Spot).FirstOrDefault();
    }

    static bool IsDrawn(Node node) => node.Subtree().Any(part => part.Find<Graphic>() is { } graphic and not HitArea);

    // A video's cast is named after the video; a thing without a name, after the nearest named node above it.
    static string NameOf(Node thing) =>
        thing.Name != "" && thing.Name != "cast" ? thing.Name : thing.Parent is { } parent ? NameOf(parent) : "";

    static string Describe(string name) => name == "" ? "an unnamed thing" : $"\"{name}\"";

    sealed record Recording(List<SKBitmap> Pictures, int Crosses, List<string> Heard, bool Won)
    {
        public bool SameAs(Recording other) =>
            Crosses == other.Crosses && Won == other.Won && Heard.SequenceEqual(other.Heard)
            && Pictures.Zip(other.Pictures).All(pair => Changed(pair.First, pair.Second) < ChangedPixels);

        static int Changed(SKBitmap one, SKBitmap other)
        {
            var (a, b) = (one.Pixels, other.Pixels);
            var changed = 0;
            for (var i = 0; i < a.Length; i++)
                if (Math.Max(Math.Max(Math.Abs(a[i].Red - b[i].Red), Math.Abs(a[i].Green - b[i].Green)), Math.Abs(a[i].Blue - b[i].Blue)) > 24)
                    changed++;
            return changed;
        }
    }
}
