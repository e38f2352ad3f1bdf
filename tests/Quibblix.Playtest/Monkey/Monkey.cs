/*
 * Plays one seeded round of random input and throws when a rule breaks. Round starts a player on a
 * level or a new phone, attaches a Watchdog that checks after each step, then alternates Act with
 * the watchdog's Look until the time is up. Act picks a gesture, and Something picks its target
 * from what Reachable finds. FindTheSelector ends the round by proving that the level selector can
 * still be reached.
 */
using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Testing;

namespace Quibblix.Playtest;

/// <summary>A minute of random input through the desk's controls. The seed decides where it starts and all that it does.</summary>
public sealed class Monkey
{
    const int Seconds = 60;
    static readonly string[] Words = ["7", "0", "-1", "99999999999999999999", " ", "<mark>", "{0}", "ماء", "🙂", "a\"b\\|"];
    /// <summary>
    /// Earlier words win: a button with "back" in its name is chosen before one with "close".
    /// </summary>
    static readonly string[] WaysOut = ["back", "close", "continue", "return", "ok", "home", "next"];

    readonly Dice dice;
    readonly Player player;
    bool sparesTheHud;

    Monkey(Dice dice, Player player) => (this.dice, this.player) = (dice, player);

    /// <summary>Plays one round, and throws if anything that must hold does not. Consecutive seeds go through all levels in turn.</summary>
    public static void Round(int seed)
    {
        var dice = new Dice(seed);
        // There is one index more than there are scripts: with 5 scripts, seed 5 finds none and
        // starts on a new phone, and seed 6 wraps round to the first script.
        var script = PlayScript.All.ElementAtOrDefault(seed % (PlayScript.All.Count + 1));
        var phone = script is null ? new TestPhone(seed) : Saves.AtLevel(script.Level, dice.Roll(0, Language.All.Count), seed);
        phone.Preferences.Write("hintPoints", dice.Pick([0, 499, 500, 3000, 45000]));

        using var player = script is null ? new Player(phone).Waits(2) : Player.Resuming(phone);
        var watchdog = new Watchdog(player);
        var monkey = new Monkey(dice, player);

        // Chance hardly ever solves a level, and endings and success panels need their share of abuse.
        if (dice.Roll(0, 3) == 0)
            script?.Solve(player);
        // The minute runs on the stage's clock and starts after any solving above.
        for (var end = player.Stage.Clock.RealNow + Seconds; player.Stage.Clock.RealNow < end; watchdog.Look())
        {
            // Left to itself it would press "back" within seconds, and see little of any level.
            monkey.sparesTheHud = player.Stage.Clock.RealNow < end - Seconds / 2;
            monkey.Act();
        }

        monkey.FindTheSelector();
    }

    Vector2 Anywhere => new(dice.Between(-360, 360), dice.Between(-640, 640));

    void Act() => _ = dice.Roll(0, 20) switch
    {
        < 5 => player.Taps(Something(), dice.Roll(1, 3)),
        < 9 => player.Drags(Something(), Something(), dice.Between(0.02f, 0.8f)),
        9 => player.Holds(Something(), dice.Between(0.5f, 2.2f)),
        10 => player.Pins(Something()),
        11 => player.Scrolls(Something(), dice.Roll(-10, 11)),
        12 => player.Holding(dice.Pick([DeskKey.Ctrl, DeskKey.Shift]), () => player.Drags(Something(), Anywhere)),
        13 => player.Hits(dice.Pick([DeskKey.S, DeskKey.Left, DeskKey.Right, DeskKey.Up, DeskKey.Down])),
        14 => player.Types(dice.Pick(Words)).Hits(dice.Pick(Enum.GetValues<EditKey>())),
        15 => player.Presses(Something()).MovesTo(Something(), 0.2).LooksAway().Releases(),
        16 => player.Presses(Something()).Rubs(200, 40, dice.Roll(1, 8)).Releases(),
        17 => Stall(),
        _ => player.Waits(dice.Between(0.1f, 3)),
    };

    // After a stall of the machine, several clicks arrive at once.
    Player Stall()
    {
        for (var clicks = dice.Roll(2, 6); clicks > 0; clicks--)
        {
            var spot = Screen.FromStage(Something());
            // Does sends without stepping the game, so all the clicks are in before the wait below
            // moves it on.
            player.Does(new DeskEvent.MouseDown(spot)).Does(new DeskEvent.MouseUp(spot));
        }
        return player.Waits(0.4);
    }

    /// <summary>
    /// A roll of 0, or nothing in reach, gives a random point instead of a thing's centre.
    /// </summary>
    Vector2 Something()
    {
        var things = Reachable<IFingerHandler>();
        if (sparesTheHud)
            things.RemoveAll(thing => thing.Parent == DataManager.gm.hud.Node);
        return things.Count > 0 && dice.Roll(0, 5) > 0 ? dice.Pick(things).StageBounds.Centre : Anywhere;
    }

    /// <summary>
    /// A node counts only if a hit at its centre lands within it, so covered and off-screen ones
    /// drop out. Distinct keeps a node with two matching components from being listed twice.
    /// </summary>
    List<Node> Reachable<T>() where T : class =>
    [
        .. player.Stage.FindAll<Component>().Where(component => component is T).Select(component => component.Node).Distinct()
            .Where(node => Screen.FromStage(node.StageBounds.Centre) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height } spot
                && player.Stage.NodeAt(spot)?.IsWithin(node) == true),
    ];

    void FindTheSelector()
    {
        player.LooksAway();
        var selector = DataManager.gm.levelSelector;
        // With the selector active, hitting nothing in the middle also ends the loop, because null
        // does not equal false.
        for (var tries = 0; !selector.Active || player.Stage.NodeAt(Screen.Size / 2)?.IsWithin(selector) == false; tries++)
        {
            player.Expects(tries < 120, "a way back to the selector");
            var buttons = Reachable<Button>();
            var exit = WaysOut.Select(word => buttons.Find(button => button.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
                .FirstOrDefault(button => button is not null);
            // Tries 3, 7, 11 and so on press a random reachable button, so that a named exit
            // leading nowhere does not take every try.
            if (buttons.Count > 0)
                player.Taps(exit is not null && tries % 4 < 3 ? exit : dice.Pick(buttons));
            player.Waits(1);
        }
    }
}
