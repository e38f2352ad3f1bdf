/*
 * Builds the popups that act out what each tutorial button does. Each story extends the shared
 * Opening with moves for its own cast and passes both to Story, which puts the cast on a card and
 * the motion into a state machine. The motions find the cast by node name, so names within one
 * popup must be distinct. The state's name must match the one that TutorialBrainClickEnable plays
 * for that page.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

// What the popup of each page plays. A tap closes it.
public static partial class TutorialLayout
{
    static Motion Opening => Motion.Lasting(3.2).Fade("dim", (0, 0), (0.2, 1)).PopIn("card", 0, 0.35);

    static Node LevelStory() =>
        Story("levelselectorpopup", "TutorialSelectorPopup",
            Opening.PopIn("tree", 0.3, 0.4).MoveX("brain", (0.4, -120), (1.6, 0, Ease.Linear))
                .Play("brain", Brain.Walk, 0.4, 1.6).Play("brain", Brain.Wave, from: 1.6),
            Tree().At(120, -62),
            Brain.Figure().Scaled(0.55f).At(-40, -62));

    static Node HintStory() =>
        Story("hintpopup", "TutorialHintPopup",
            Opening.PopIn("idea", 0.3, 0.4).Swing("tree", 6, 0.25, 1, 2).MoveY("apple3", (1.5, 0), (2.3, -148, Ease.OutBounce))
                .Play("brain", Brain.Think, to: 0.5).Play("brain", Brain.Cheer, 0.5, 3.2),
            Group("idea", Rays(190), Picture(Icon.Bulb, 84)).At(110, 96).Springing(),
            Brain.Figure().Scaled(0.45f).At(110, -66),
            // On the side where the little level below has its tree, so that the hint points at that tree.
            Tree().At(-100, -62));

    /// <summary>
    /// The apples start on the ground and return to their places in the tree, which are (0, 0), one
    /// every 0.2. The tree gives way at 1.6, just as the last one is home.
    /// </summary>
    static Node RestartStory() =>
        Story("hintpopup", "TutorialRestartPopup",
            Opening.Turn("sign", (0.6, 0), (1.8, -360))
                .Move("apple1", (0.7, -40, -160), (1.2, 0, 0, Ease.OutBack))
                .Move("apple2", (0.9, 50, -198), (1.4, 0, 0, Ease.OutBack))
                .Move("apple3", (1.1, 50, -150), (1.6, 0, 0, Ease.OutBack)).Squash("tree", 1.6, 0.06),
            Outlined(120, 120, Palette.Orange, 60).At(-110, 40).Holding(Picture(Icon.Restart, 72).Named("sign")),
            Tree().At(90, -62));

    /// <summary>
    /// Two tiles numbered 13 share one place. The locked one is renamed "padlock" so that it can
    /// pop out at 0.4 while "Tile13" means only the open one, which pops in at 0.6.
    /// </summary>
    static Node SkipStory() =>
        Story("skippopup", "TutorialSkipPopup",
            Opening.Squash("brain", 0.5).Leap("brain", 0.7, 1.3, 36, x: 220).Squash("brain", 1.3).PopOut("padlock", 0.4)
                .PopIn("Tile13", 0.6)
                .Play("brain", Brain.Wave, from: 1.4),
            Tile(12, newest: 13).Scaled(0.8f).At(-110, -30),
            Tile(13, newest: 12).Named("padlock").Scaled(0.8f).At(110, -30),
            Tile(13, newest: 13).Scaled(0.8f).At(110, -30),
            Brain.Figure().Scaled(0.48f).At(-110, 8));

    /// <summary>
    /// Coin i flies for 0.6 and starts 0.35 after the one before, and the pile gives way as it
    /// lands. The last one, coin 4, flies from 1.8 to 2.4, within the 3.2 of Opening.
    /// </summary>
    static Node CoinStory() =>
        Story("coinpopup", "TutorialCoinsPopup",
            Enumerable.Range(0, 5).Aggregate(Opening.Play("brain", Brain.Cheer, 0.4, 3.1), (motion, i) => motion
                .Show($"coin{i}", 0.4 + i * 0.35, 1 + i * 0.35).Leap($"coin{i}", 0.4 + i * 0.35, 1 + i * 0.35, 70, x: 200, y: -20)
                .Squash("coin-pile", 1 + i * 0.35, 0.08)),
            Brain.Figure().Scaled(0.55f).At(-120, -62),
            Prop("coin-pile").Scaled(0.75f).At(100, -54).Springing(),
            Group(Enumerable.Range(0, 5).Select(i => Picture(Icon.Coin, 52).Named($"coin{i}").At(-100, 60))));

    static Node BackStory() =>
        Story("backpopup", "TutorialBackPopup",
            Enumerable.Range(11, 4).Aggregate(Opening, (motion, number) => motion.PopIn($"Tile{number}", 0.3 + (number - 11) * 0.15)),
            Enumerable.Range(11, 4).Select(number => Tile(number, newest: 12).Scaled(0.86f).At(number % 2 == 1 ? -108 : 108,
                number < 13 ? 92 : -8)));

    static Node Tree() => Prop("tutorial-tree").Named("tree").Scaled(0.78f);

    static Node Story(string state, string captionKey, Motion motion, params IEnumerable<Node> cast)
    {
        var popup = Group("Story",
            Slab(560, 520, Palette.Dim, 34).Named("dim"),
            Outlined(490, 350, Palette.White, 36).Named("card").Springing()
                .Holding(Text(captionKey, 440, 76, 34).At(0, -122)).Holding(cast));
        // Closing only deactivates the popup, so another press on the page's button can play it
        // again.
        return popup.With(new StateMachine().State(state, motion), new Button(() => popup.Active = false) { PressedScale = 1 });
    }
}
