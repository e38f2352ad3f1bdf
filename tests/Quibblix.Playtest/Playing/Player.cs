using Quibblix.Desktop;
using Quibblix.Game;
using Quibblix.Testing;

namespace Quibblix.Playtest;

/// <summary>Someone at a desk in front of a freshly started game, with nothing but a mouse, a keyboard and eyes.</summary>
public sealed partial class Player : IDisposable
{
    readonly DeskControls desk;
    Exception? fault;

    /// <summary>Starts the game on a phone; a new one with nothing stored unless one is given.</summary>
    public Player(TestPhone? phone = null)
    {
        Phone = phone ?? new TestPhone();
        Stage = App.Start(Phone.Device);
        Stage.Faulted += (exception, _) => fault ??= exception;

        var game = new StagedGame(Stage);
        desk = new DeskControls(game, Phone.Device);
        game.LevelChanged += desk.LevelChanged;
    }

    public TestPhone Phone { get; }
    public Stage Stage { get; }

    /// <summary>For tests of the game's own recovery: otherwise an exception in a script fails the test.</summary>
    public bool ToleratesFaults { get; set; }

    /// <summary>Raised before and after every step.</summary>
    public event Action? Stepping, Stepped;

    public void Step()
    {
        Stepping?.Invoke();
        desk.Step();
        Stage.Step();
        if (fault is not null && !ToleratesFaults)
            throw new PlayFailure($"A script threw: {fault}");
        WatchMarks();
        Stepped?.Invoke();
    }

    public Player Waits(double seconds)
    {
        for (var steps = Math.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            Step();
        return this;
    }

    /// <summary>Waits for something to come true, and fails with its description if it does not.</summary>
    public Player WaitsUntil(Func<bool> condition, string what, double atMost = 15)
    {
        for (var steps = atMost * Clock.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                throw new PlayFailure($"Waited {atMost} s in vain for {what}.");
            Step();
        }
        return this;
    }

    /// <summary>The live node at a path such as "PanelHint/close", if there is one; of several, one that can be seen.</summary>
    public Node? Look(string path)
    {
        var found = Stage.Scenes.All.Select(scene => scene.Root);
        foreach (var name in path.Split('/'))
            found = found.SelectMany(node => node.Subtree().Skip(1)).Where(node => node.IsLive && node.Name == name);
        return found.OrderByDescending(CanBeHit).ThenByDescending(node => node.IsOnShow).FirstOrDefault();
    }

    /// <summary>The live node at a path, which must be there.</summary>
    public Node Find(string path) => Look(path) ?? throw new PlayFailure($"There is no \"{path}\" on the screen.");

    public bool CanSee(string path) => Look(path) is { IsOnShow: true };

    public Player Sees(string path, double within = 15) => WaitsUntil(() => CanSee(path), $"\"{path}\" to show", within);

    public Player SeesNo(string path, double within = 15) => WaitsUntil(() => !CanSee(path), $"\"{path}\" to go", within);

    public Player Expects(bool condition, string what) => condition ? this : throw new PlayFailure($"Expected {what}.");

    public void Dispose() => Stage.Dispose();

    static bool CanBeHit(Node? node) => node is null || (node.TakesHits && CanBeHit(node.Parent));
}

/// <summary>The game did not do what the player expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
