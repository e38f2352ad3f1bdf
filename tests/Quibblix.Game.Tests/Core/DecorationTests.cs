/*
 * Tries small parts of the interface inside a running game: a popup, coins in flight, a star on a
 * border and components that fit nodes to the room they have. Each test hangs its nodes over the
 * game with Show, lets the player move time on and then measures where things ended up.
 */
using Quibblix.Game.Core;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public class DecorationTests : FlowTest
{
    public DecorationTests() => Play();

    /// <summary>
    /// The full-screen parent carries a layer of 1000, and its first child is the node passed in,
    /// so the caller gets its own node back to measure.
    /// </summary>
    Node Show(Node node) => player.Stage.Scenes.Lasting.Root.Add(FullScreen("Test", node).With(new Layer(1000))).Children[0];

    [Fact]
    public void APopupStopsFingersAndItsSwitchFlips()
    {
        var flips = new List<bool>();
        Show(Widgets.Modal("Popup", Widgets.Switch("switch", true, flips.Add, out _)));
        // The first tap lands where the back button lies under the popup; had it gone through, the
        // selector would be open. The switch starts at true, so two taps report false, then true.
        player.Waits(0.5).Taps(Gm.hud.backButton.StagePosition).Taps("switch", times: 2);

        Assert.False(Gm.levelSelector.Active);
        Assert.Equal([false, true], flips);
    }

    [Fact]
    public void CoinsOfBothKindsReachTheirTargetAndAreGone()
    {
        var (target, holder, arrivals) = (Show(Spot("target", 200, 500)), Show(Group()), 0);
        var stream =
            holder.Attach(new CoinAnimation { coinPrefab = new(() => Group().With(new Coin())), target = target, canvas = holder });
        stream.ShowCoinAnimation(4, speed: 10, new(-1, -1));
        Widgets.FlyCoins(holder, Vector2.Zero, target, 6, () => arrivals++);
        // The list is copied before the wait because the coins leave the holder on arrival. It
        // holds 4 + 6 = 10, while the callback comes once for the whole flight of six.
        var coins = holder.Children.ToList();
        player.Waits(1.5);

        Assert.Equal((10, 0, 1), (coins.Count, holder.Children.Count, arrivals));
        Assert.All(coins, coin => Assert.True(Vector2.Distance(coin.Position, target.Position) < 0.1f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheBorderStarRunsToItsLastPointAndHidesForTwoSeconds(int points)
    {
        var path = Enumerable.Range(1, points).Select(i => Spot("point", 100 * i, 50)).ToArray();
        var star = Group("star").Hidden();
        Show(Group([.. path, star]).With(new RotateAroundBorder { star = star, movePoints = path, speed = 0.02f }));
        player.Sees("star", within: 0.6).SeesNo("star", within: 1);

        Assert.Equal(path[^1].X, star.X, 13.0);
        player.Waits(1.9).Expects(!star.Active, "a rest").Sees("star", within: 0.2);
    }

    [Fact]
    public void FittersActOnlyWhereThereIsTooLittleRoom()
    {
        phone.Device.Info = new(ScreenWidth: 1080, ScreenHeight: 1920, SafeArea: new(Vector2.Zero, new(1080, 1800)));
        var safe = Show(Group().With(new SafeArea()));
        var tabs =
            ((float[])[400, 900]).Select(height => Show(Group().Sized(10, 800).With(new ScaleDownTab { bg = Group().Sized(10, height) })))
                .ToList();
        var (below, rows) = (Group(), new[] { Group().Sized(10, 200).Hidden(), Group().Sized(10, 300) });
        var content = Show(Group(below).Sized(10, 1000));
        content.Attach(new AdjustContentSize { orginalpos = rows, changeobject = [below] }).resetpos();
        player.Step();

        // The stage is 720 units wide, so 1080 pixels make 1.5 to a unit. The safe height of 1800
        // becomes 1200, which puts the top at -640 + 1200 = 560.
        Assert.Equal(new Area(new(-360, -640), new(360, 560)), safe.StageBounds);
        // A background of 400 in a tab of 800 gives 400 / 800 = 0.5, while one of 900 has room
        // enough and stays at 1.
        Assert.Equal([0.5f, 1], tabs.Select(tab => tab.Scale.Y));
        Assert.Equal((890, 110), (content.Size.Y, below.Y));
    }
}
