using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

// The first page shows what a phone can do, in the words of the phone panel beside the screen.
public static partial class TutorialLayout
{
    static Node Welcome() =>
        Group(
            Brain.Figure().Scaled(0.6f).At(-206, 262).Looping(Brain.Wave),
            Outlined(380, 124, Palette.White, 30).At(104, 316).Holding(
                Prop("bubble-tail").Turned(-90).At(-190, -8),
                Text("TutorialWelcome", 344, 108, 30)),
            Gesture(0, "longpress", "DeskLongPress", WordKey("DeskLongPressHint"),
                Motion.Loop(2).Scale("glow", (0, 0.4), (1.4, 1.15), (2, 0.4)).Turn("hand", (0, 0), (1.4, -300), (2, -360))),
            Gesture(1, "doubletap", "DeskDoubleTap", WordKey("DeskDoubleTapHint"),
                Motion.Loop(1.6).Squash("finger", 0, 0.12, 0.2).Squash("finger", 0.26, 0.12, 0.2).PopIn("ring1", 0.05, 0.2).PopIn("ring2", 0.3, 0.25)
                    .Fade("ring1", (0.9, 1), (1.2, 0)).Fade("ring2", (0.9, 1), (1.2, 0))),
            Gesture(2, "hold", "DeskHold", WordKey("DeskHoldHint"),
                Motion.Loop(2).Pulse("ripple", 0.15, 1).MoveY("finger", (0, 0), (1, -34), (2, 0))),
            Gesture(3, "pinch", "DeskZoom", WordKey("DeskZoomHint"),
                Motion.Loop(2).Move("first", (0, 0, 0), (1, -18, -12), (2, 0, 0)).Move("second", (0, 0, 0), (1, 18, 12), (2, 0, 0))),
            Gesture(4, "twist", "DeskTwist", WordKey("DeskTwistHint"), Motion.Loop(2.4).Swing("pair", 60, 2.4)),
            Gesture(5, "together", "DeskTogether", WordKey("DeskTogetherHint"),
                Motion.Loop(2).MoveX("pair", (0, 0), (1, 40), (2, 0))),
            Gesture(6, "shake", "DeskShake", KeyCap(Caption("S", 40, 36, 28)), Motion.Loop(1.8).Swing("phone", 14, 0.22, 0.1, 1.2)),
            Gesture(7, "tilt", "DeskTurn", Arrows(Icon.Back, Icon.Next),
                Motion.Loop(3).Turn("phone", (0.4, 0), (1.1, -90), (2.1, -90), (2.8, 0))),
            Gesture(8, "volume", "DeskVolume", Arrows(Icon.Down, Icon.Up), Motion.Loop(2.4).PopIn("wave2", 0.2).PopIn("wave3", 0.5)));

    // Three rows of three: a picture, the gesture's name as the phone panel gives it, and what does it at a desk.
    static Node Gesture(int cell, string picture, string nameKey, Node how, Motion motion) =>
        Well(190, 204,
            Prop("gesture-" + picture).Scaled(0.85f).At(0, 58).Looping(motion),
            Text(nameKey, 178, 46, 25).At(0, -8),
            how.At(0, -69)).At((cell % 3 - 1) * 202, 134 - cell / 3 * 208);

    // A key's name may take two lines: on one, the longest (a long press) shrinks past reading in most languages.
    static Node WordKey(string key) => Block(176, 66, Palette.White, Text(key, 154, 48, 19));

    static Node KeyCap(Node sign) => Block(58, 52, Palette.White, sign);

    static Node Arrows(Icon first, Icon second) => Group(ArrowKey(first).At(-35, 0), ArrowKey(second).At(35, 0));

    // The keys of a keyboard stay where they are, whichever way the player reads.
    static Node ArrowKey(Icon arrow) => KeyCap(Picture(arrow, 30).Also(sign => (sign.Get<Image>().Tint, sign.FlipsWithLayout) = (Palette.Ink, false)));
}
