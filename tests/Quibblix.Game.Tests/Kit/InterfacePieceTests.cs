using Quibblix.Game.Core;
using Quibblix.Game.Kit;
using Quibblix.Levels.Kit;
using Quibblix.Playtest;
using SkiaSharp;
using static Quibblix.Game.Core.Stagecraft;

namespace Quibblix.Game.Tests;

public sealed class InterfacePieceTests
{
    static GameManager Gm => DataManager.gm;

    static Node Back => Gm.hud.backButton;

    static Node Coin => Gm.hud.txtHintPoints.Node.Parent!["coin"];

    static Node Brain => Gm.hud.hintButton["face/brain"];

    static Node Skip => Gm.hud.skipButton;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_copies_lie_exactly_over_the_real_pieces_and_in_front_of_them_in_either_reading_direction(int language)
    {
        using var without = ScreenOf(new FixtureLevel { Fill = root => root.Add(Scenery.Meadow()) }, language, _ => { });
        using var with = ScreenOf(new FixtureLevel
        {
            Fill = root => root.Holding(Scenery.Meadow(), InterfacePiece.BackButton(out _), InterfacePiece.Coin(), InterfacePiece.Brain(),
                InterfacePiece.SkipButton(out _)),
        }, language, player =>
        {
            Assert.Equal(["backButton", "coin", "brain", "skipButton"],
                (string[])[HitAt(player, Back), HitAt(player, Coin), HitAt(player, Brain), HitAt(player, Skip)]);
            Assert.True(Close(Brain.StageBounds, player.Find("OverlayCanvas/brain").StageBounds));
        });

        // The brain breathes in its own time, so only the still pieces are compared pixel by pixel.
        Assert.Equal(0, Differing(without, with, Back.StageBounds));
        Assert.Equal(0, Differing(without, with, Coin.StageBounds));
        Assert.Equal(0, Differing(without, with, WithTag(Skip)));
    }

    [Fact]
    public void A_press_on_a_copy_never_reaches_the_real_button_which_works_again_once_the_level_is_left()
    {
        var (loads, clicks) = (0, 0);
        var level = new FixtureLevel
        {
            Fill = root =>
            {
                if (loads++ == 0)
                    root.Holding(InterfacePiece.BackButton(out var back), InterfacePiece.Brain(), InterfacePiece.SkipButton(out var skip))
                        .Also(_ =>
                        {
                            back.Clicked += () => clicks++;
                            skip.Clicked += () => clicks++;
                        });
            },
        };
        using var player = Playing(level);
        var (coins, brain) = (DataManager.coinsInHand, Brain);

        player.Taps(Back.StageBounds.Centre).Taps(brain.StageBounds.Centre).Taps(Skip.StageBounds.Centre).Waits(1);

        Assert.Equal(2, clicks);
        Assert.False(Gm.levelSelector.Active || Gm.PanelHint.Active || Gm.PanelSkip.Active || brain.Visible);
        Assert.Equal((coins, 0), (DataManager.coinsInHand, DataManager.levelNumber));

        player.Restarts();
        Assert.True(brain.Visible);
        player.Taps(Skip.StageBounds.Centre).Waits(2);
        Assert.Equal(1, DataManager.levelNumber);
        player.Taps(brain.StageBounds.Centre);
        Assert.True(Gm.PanelHint.Active);
    }

    static Player Playing(FixtureLevel level, int language = 0) =>
        Player.Resuming(Saves.AtLevel(14, language), atStart: _ => level.PutAt(0));

    // The screen a while into a level, after a look at it.
    static SKBitmap ScreenOf(FixtureLevel level, int language, Action<Player> look)
    {
        using var player = Playing(level, language);
        look(player);
        player.Waits(0.5);
        using var image = player.Photograph();
        return SKBitmap.FromImage(image);
    }

    // What of the overlay a finger on the middle of a real piece lands on.
    static string HitAt(Player player, Node real)
    {
        for (var node = player.Stage.NodeAt(Screen.FromStage(real.StageBounds.Centre)); node is not null; node = node.Parent)
            if (node.Parent == Gm.overlayCanvas)
                return node.Name;
        return "not the overlay";
    }

    // The skip button and the price tag that hangs below it.
    static Area WithTag(Node skip)
    {
        var (button, tag) = (skip.StageBounds, skip["skip1000"].StageBounds);
        return new(Vector2.Min(button.Min, tag.Min), Vector2.Max(button.Max, tag.Max));
    }

    static bool Close(Area one, Area other) =>
        Vector2.Distance(one.Min, other.Min) < 0.5f && Vector2.Distance(one.Max, other.Max) < 0.5f;

    // Pixels of the photographs within a part of the stage that tell them apart. An outline drawn twice over itself is a shade darker
    // along its smoothed rim, which is not told apart; a piece a pixel out of place, or drawn the other way round, is. The stage
    // counts upwards, a picture's rows down.
    static int Differing(SKBitmap one, SKBitmap other, Area area)
    {
        var (left, top) = (area.Min.X + Screen.Width / 2f, Screen.Height / 2f - area.Max.Y);
        var differing = 0;
        for (var y = (int)top; y < top + area.Size.Y; y++)
            for (var x = (int)left; x < left + area.Size.X; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 64)
                    differing++;
            }
        return differing;
    }
}
