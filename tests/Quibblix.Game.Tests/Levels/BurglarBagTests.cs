/*
 * Plays level 106, where money carried into the coin counter wins and money put in the burglar's
 * bag starts the room again. The tests cover the fit to many screens, the drop onto the counter,
 * the theft and its restart, drops elsewhere, and the place of the drop area under a notch. Most
 * of them read positions and sounds, but whether the money is drawn above the interface is judged
 * from a pixel of a photograph. The player's coin balance is compared before and after, as the
 * money must not add to it.
 */
using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Game.Tests;

public sealed class BurglarBagTests
{
    const string Money = "coinContainer/coin", DropArea = "slotAreaFroDrop";

    /// <summary>
    /// The parent of the number's label, so that its bounds take in the whole counter and not just
    /// the text.
    /// </summary>
    static Node Counter => DataManager.gm.hud.txtHintPoints.Node.Parent!;

    /// <summary>
    /// Neither shape nor nearness can be relied on: 768x1024 and 1536x2048 are both 3:4, yet expect
    /// 0.7 with 30 and 0.55 with -20. A change to the table should be checked against each row.
    /// </summary>
    [Theory]
    [InlineData(320, 480, 0.85, 30)]
    [InlineData(486, 720, 0.85, 30)]
    [InlineData(640, 960, 0.85, 30)]
    [InlineData(480, 640, 0.7, 30)]
    [InlineData(600, 800, 0.7, 30)]
    [InlineData(768, 1024, 0.7, 30)]
    [InlineData(480, 800, 0.9, 0)]
    [InlineData(1536, 2048, 0.55, -20)]
    [InlineData(1620, 2160, 0.55, -20)]
    [InlineData(750, 1334, 0.9, 0)]
    [InlineData(750, 1331, 0.9, 0)]
    [InlineData(1600, 2560, 0.75, 0)]
    [InlineData(1668, 2224, 0.52, 0)]
    [InlineData(1668, 2388, 0.55, 0)]
    [InlineData(2048, 2732, 0.47, 0)]
    [InlineData(1440, 2560, 1, 0)]
    [InlineData(720, 1280, 1, 0)]
    [InlineData(1080, 2280, 1, -80)]
    [InlineData(1080, 1920, 0.9, 0)]
    [InlineData(1080, 2340, 1.1, -40)]
    [InlineData(1125, 2436, 1, -40)]
    [InlineData(1440, 2960, 1, -40)]
    [InlineData(1440, 3040, 1, -40)]
    [InlineData(1200, 1920, 0.85, 0)]
    [InlineData(1080, 2400, 1, 0)]
    [InlineData(2340, 1080, 1, 0)]
    public void ItsOwnTableOfScreensFitsTheRoomAndTheMoneyAlike(int width, int height, float scale, float y)
    {
        var phone = Saves.AtLevel(106);
        phone.Device.Info = new(ScreenWidth: width, ScreenHeight: height);
        using var player = Player.Resuming(phone);

        // Room and money are separate groups, so both must get the same scale and height or the
        // money would no longer fit its place in the room.
        foreach (var group in new[] { player.Find("container"), player.Find("coinContainer") })
        {
            Assert.Equal(scale, group.Scale.X, 4);
            Assert.Equal(scale, group.Scale.Y, 4);
            Assert.Equal(y, group.Y, 3);
        }
    }

    [Fact]
    public void TheMoneyGoesIntoTheCoinCounterAboveTheInterfaceAndTheBalanceStaysAsItWas()
    {
        using var player = Player.AtLevel(106);
        var (coins, label) = (DataManager.coinsInHand, DataManager.gm.hud.txtHintPoints.Text);
        var money = player.Find(Money);
        var counter = Counter.StageBounds.Centre;

        // Over the counter's number, where the money's gold stands out against the white.
        var number = counter + new Vector2(40, 0);
        // A point on the money, given in its own units and scaled to the stage, as it will lie
        // once the money is centred on the number.
        var rim = number + new Vector2(-28, -10) * money.StageScale;
        // Not gold beforehand, so gold found there later can only come from the money.
        Assert.False(IsGold(player, rim));
        player.Presses(money).MovesBy(40, 120).MovesTo((number.X, number.Y));
        var area = player.Find(DropArea);
        Assert.True(area.IsOnShow && area.StageBounds.Contains(counter), "The drop area lies over the coin counter.");
        // Asks the stage what a touch at the counter would hit: it must be the drop area itself,
        // not the interface below it.
        Assert.Same(area, player.Stage.NodeAt(Screen.FromStage(counter)));
        Assert.True(IsGold(player, money.ToStage(new(-28, -10))), "The money is drawn in front of the counter.");

        // It stays where it was let go, unseen at once, and the counter keeps its number.
        var dropped = money.StagePosition;
        player.Releases();
        Assert.Equal(0, money.Alpha);
        // Long enough for a late flight home or a late payment to show up in the checks that
        // follow.
        player.Waits(2.5);
        Assert.Equal(dropped, money.StagePosition);
        Assert.Equal((coins, label), (DataManager.coinsInHand, DataManager.gm.hud.txtHintPoints.Text));
        player.Wins();
    }

    [Fact]
    public void ATheftStartsTheRoomAgainInPlaceWithTheQuestionSoundQuietMeanwhile()
    {
        using var player = Player.AtLevel(106);
        var money = player.Find(Money);
        var home = money.StagePosition;
        player.Waits(10);
        // A range, as only the cackle's presence before the theft matters here, and not its exact
        // rhythm.
        Assert.InRange(Cackles(player), 1, 3);

        player.Drags(money, to: "bag").Sees("wrong", within: 6);
        // Both are taken while "wrong" is showing: the count must stay the same until the room is
        // back, and the money must not move from this spot.
        var (during, taken) = (Cackles(player), money.StagePosition);

        // Until the room is back, the money cannot be taken again.
        player.Presses(home).MovesBy(0, 150).Releases();
        Assert.Equal(taken, money.StagePosition);
        player.SeesNo("wrong", within: 4).Waits(0.5);
        Assert.Equal(during, Cackles(player));
        Assert.Equal(home, money.StagePosition);
        Assert.False(DataManager.isCompleted);
        Assert.True(player.CanSee("bag") && player.CanSee("girlWithGold"));

        // The usual solution is played in the same session, which shows that the restarted room
        // can still be won.
        PlayScript.For(106).Solve(player);
        player.Wins();
    }

    [Fact]
    public void LetGoElsewhereTheMoneyFliesBackSilentlyAndTheOtherThingsWithTheWrongSound()
    {
        using var player = Player.AtLevel(106);
        var (money, jug) = (player.Find(Money), player.Find("jug"));
        var (home, jugHome) = (money.StagePosition, jug.StagePosition);

        player.Drags(money, to: (0, 0)).Sees("coinWrong", within: 0.2).SeesNo("coinWrong", within: 0.4).Waits(0.3);
        Assert.Equal(home, money.StagePosition);
        // Back home the money is unseen, just as it is after a drop on the counter.
        Assert.Equal(0, money.Alpha);
        Assert.DoesNotContain(InterfaceSounds.Wrong, player.Phone.Heard);

        player.Drags(jug, to: "bag").Sees("jugWrong", within: 0.2).Waits(0.5);
        Assert.Equal(jugHome, jug.StagePosition);
        Assert.False(player.CanSee("jugWrong"));
        Assert.Contains(InterfaceSounds.Wrong, player.Phone.Heard);
        Assert.False(DataManager.isCompleted);
    }

    [Fact]
    public void OnAPhoneWithANotchTheDropAreaComesDownByHalfOfIt()
    {
        // Opens the level anew for each safe area and closes it again, so the heights compared
        // come from separate runs on the same screen.
        float AreaY(Area? safe)
        {
            var phone = Saves.AtLevel(106);
            phone.Device.Info = new(ScreenWidth: 1080, ScreenHeight: 2400, SafeArea: safe);
            using var player = Player.Resuming(phone);
            return DataManager.gm.overlayCanvas.Children.Single(node => node.Name == DropArea).StagePosition.Y;
        }

        // The safe area is 80 short of the 2400 screen, so the drop area comes down by 40.
        Assert.Equal(AreaY(null) - 40, AreaY(new(Vector2.Zero, new(1080, 2320))), 3);
        // Only 8 short, where half would be 4, yet nothing moves: so small a gap is not treated as
        // a notch.
        Assert.Equal(AreaY(null), AreaY(new(Vector2.Zero, new(1080, 2392))), 3);
    }

    static int Cackles(Player player) => player.Phone.Heard.Count(sound => sound == Sounds.Cackle);

    static bool IsGold(Player player, Vector2 stagePoint)
    {
        using var image = player.Photograph();
        using var bitmap = SKBitmap.FromImage(image);
        // The stage has its origin in the middle with y upwards, the bitmap at its top left with y
        // downwards: stage (0, 0) becomes half the width and half the height.
        var (x, y) = ((int)(stagePoint.X + Screen.Width / 2f), (int)(Screen.Height / 2f - stagePoint.Y));
        var colour = bitmap.GetPixel(x, y);
        // White passes the red and green limits too, and it is the limit on blue that tells gold
        // from the white counter.
        return colour is { Red: > 200, Green: > 120, Blue: < 110 };
    }
}
