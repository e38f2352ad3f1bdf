/*
 * Builds one sheet with samples of the interface widgets, reports it as a single screen and takes
 * it down again. It sits on the stage's lasting root, so no game screen has to be opened for it.
 */
using Quibblix.Game.Core;
using static Quibblix.Game.Core.Stagecraft;
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Playtest;

/// <summary>The interface kit itself, laid out as a sample sheet.</summary>
sealed class WidgetTour : Tour
{
    protected override void Walk(Player player)
    {
        // Eight moods fill a grid of four columns and two rows: number 5 goes to column 1, row 1,
        // at x -88 and y 180.
        Motion[] moods = [Brain.Idle, Brain.Wave, Brain.Cheer, Brain.Think, Brain.Sad, Brain.Surprised, Brain.Sleep, Brain.Walk];
        var sheet = player.Stage.Scenes.Lasting.Root.Add(FullScreen("Samples",
            MenuBackdrop(),
            IconButton("back", Icon.Back, Palette.Blue, null, 84).At(-292, 570),
            Pill(210, 66, Caption("12", 180, 52)).At(0, 570),
            CoinCounter(out _).At(240, 570),
            Group(moods.Select((mood, i) => Brain.Figure().Scaled(0.58f).At(-264 + i % 4 * 176, 350 - i / 4 * 170).Looping(mood))),
            Panel("NoCoinsTitle", 620, 500, () => { },
                Well(540, 110, Text("NoCoinsText", 500, 100)).At(0, 115),
                Progress(360, Palette.Green, out var bar).At(-90, 0),
                Switch("switch", true, null, out _).At(200, 0),
                TextButton("text", "BackToLevels", Palette.Green, null, icon: Icon.Levels).At(-110, -140),
                PriceButton("price", 500, Palette.Sun, null, 200).At(180, -140)).At(0, -160),
            IconButton("restart", Icon.Restart, Palette.Orange, null).At(-206, -535),
            PushButton("hint", 160, 136, Palette.Sun, null, Brain.Head().Scaled(0.5f).Looping(Brain.Idle)).At(0, -535),
            IconButton("skip", Icon.Skip, Palette.Green, null).At(206, -535),
            TappingHand().At(230, -530)).With(new Layer(1000)));
        // The bar is only handed out while the sheet is being built, so its value is set
        // afterwards.
        bar.Value = 0.6f;
        player.Waits(0.7).Notices("widgets");
        // Discarded only once Notices has returned, since its listeners look at the stage.
        sheet.Discard();
    }
}
