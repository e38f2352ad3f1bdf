using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

// The first page shows what a phone can do, in the words of the phone panel beside the screen.
public static partial class TutorialLayout
{
    static Node Welcome() =>
        Group(
            Brain.Figure().Scaled(0.72f).At(-196, 208).Looping(Brain.Wave),
            Outlined(370, 160, Palette.White, 30).At(106, 300).Holding(
                Prop("bubble-tail").Turned(-90).At(-185, -10),
                Text("TutorialWelcome", 334, 140, 32)),
            Gesture(0, "hold", "DeskHold", WordKey("DeskHoldHint"),
                Motion.Loop(2).Pulse("ripple", 0.15, 1).MoveY("finger", (0, 0), (1, -34), (2, 0))),
            Gesture(1, "pinch", "DeskZoom", WordKey("DeskZoomHint"),
                Motion.Loop(2).Move("first", (0, 0, 0), (1, -18, -12), (2, 0, 0)).Move("second", (0, 0, 0), (1, 18, 12), (2, 0, 0))),
            Gesture(2, "twist", "DeskTwist", WordKey("DeskTwistHint"), Motion.Loop(2.4).Swing("pair", 60, 2.4)),
            Gesture(3, "shake", "DeskShake", KeyCap(Caption("S", 44, 46, 34)), Motion.Loop(1.8).Swing("phone", 14, 0.22, 0.1, 1.2)),
            Gesture(4, "tilt", "DeskTurn", Arrows(Icon.Back, Icon.Next),
                Motion.Loop(3).Turn("phone", (0.4, 0), (1.1, -90), (2.1, -90), (2.8, 0))),
            Gesture(5, "volume", "DeskVolume", Arrows(Icon.Down, Icon.Up), Motion.Loop(2.4).PopIn("wave2", 0.2).PopIn("wave3", 0.5)));

    static Node Gesture(int cell, string picture, string nameKey, Node how, Motion motion) =>
        Well(188, 272,
            Prop("gesture-" + picture).Scaled(1.2f).At(0, 60).Looping(motion),
            Text(nameKey, 172, 48, 29).At(0, -34),
            how.At(0, -94)).At((cell % 3 - 1) * 200, 46 - cell / 3 * 286);

    static Node WordKey(string key) => Block(168, 66, Palette.White, Text(key, 150, 52, 22));

    static Node KeyCap(Node sign) => Block(64, 66, Palette.White, sign);

    static Node Arrows(Icon first, Icon second) => Group(ArrowKey(first).At(-38, 0), ArrowKey(second).At(38, 0));

    // The keys of a keyboard stay where they are, whichever way the player reads.
    static Node ArrowKey(Icon arrow) => KeyCap(Picture(arrow, 30).Also(sign => (sign.Get<Image>().Tint, sign.FlipsWithLayout) = (Palette.Ink, false)));
}
