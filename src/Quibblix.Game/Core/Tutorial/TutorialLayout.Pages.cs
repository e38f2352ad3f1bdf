/*
 * Builds the tutorial pages on which the player presses a button and is shown what it does. Page
 * joins four things: a scene, the name of a button in it, a handler of TutorialBrainClickEnable
 * and a popup made by one of the stories. It looks up the button and "brain" by name, so the scene
 * must hold both. A press plays the sparks and, a second later, the popup's state, whose name in
 * the story must be the one the handler asks for.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

// Six pages each show a small copy of the game in which one button can be tried.
public static partial class TutorialLayout
{
    /// <summary>
    /// The ring of stars has faded out by 0.7, before the popup opens one second after the press.
    /// </summary>
    static readonly Motion Burst = Motion.Lasting(0.7).Scale("", (0, 0.4), (0.7, 1.5, Ease.Snap)).Fade("", (0.3, 1), (0.7, 0)).Spin("", 50);
    static readonly Motion Inviting = Motion.Loop(1.2).Pulse("", 0.04, 1.2);
    static readonly Motion Breeze = Motion.Loop(4).Swing("crown", 1.2, 4);
    /// <summary>
    /// This is a pose more than a motion: RestartPage freezes it at time 0, which leaves the apples
    /// on the ground so that there is something to restart.
    /// </summary>
    static readonly Motion Mess = Motion.Lasting(1).Move("apple1", (0, -50, -160)).Move("apple2", (0, 50, -192))
        .Move("apple3", (0, 56, -150));

    static Node SelectorPage() => Page("TutorialSelector", SmallSelector(), "Tile4", page => page.clickvfxenable(), LevelStory());

    static Node HintPage() => Page("TutorialHint", SmallLevel("Hint"), "Hint", page => page.hintclickvfxenable(), HintStory());

    static Node SkipPage() => Page("TutorialSkip", SmallLevel("Skip"), "Skip", page => page.skipclickvfxenable(), SkipStory());

    static Node RestartPage() =>
        Page("TutorialRestart", Mess.Freeze(SmallLevel("Restart"), 0), "Restart", page => page.restartclickvfxenable(), RestartStory());

    /// <summary>
    /// No key is called "Coins", so all of them stay grey and the coin counter alone keeps its
    /// colour.
    /// </summary>
    static Node CoinPage() => Page("TutorialCoins", SmallLevel("Coins"), "Coins", page => page.coinclickvfxenable(), CoinStory());

    static Node BackPage() => Page("TutorialBack", SmallLevel("Back"), "Back", page => page.backclickvfxenable(), BackStory());

    static Node Page(string textKey, Node scene, string buttonName, Action<TutorialBrainClickEnable> pressed, Node popup)
    {
        var button = scene[buttonName];
        // Each star sits 70 above the centre of its own group, so turning the groups by 45 degrees
        // each spreads them in a circle. The ring lies over the button and must let presses
        // through.
        var sparks = Group(Enumerable.Range(0, 8).Select(i => Group(Picture(Icon.Star, 30).At(0, 70)).Turned(i * 45))).Untouchable();
        var page = new TutorialBrainClickEnable
        {
            vfx = sparks.Attach(new StateMachine().State("rest", Motion.Lasting(1).Fade("", (0, 0))).State("BtnFx", Burst)),
            brain = scene["brain"].Attach(new StateMachine().State("tutorialbrain", Brain.Think)),
            popupanimi = popup.Get<StateMachine>(),
            ButtonBlink = InterfaceSounds.Star1,
        };
        button.Looping(Inviting).OnClick(() => pressed(page));
        // The hand comes in from the middle of the scene, so that the page's edge never cuts it off.
        var hand = TappingHand().Scaled(button.X > 0 ? -0.8f : 0.8f, button.Y < -100 ? -0.8f : 0.8f);
        // The offset is multiplied by the scale so that it is mirrored along with the hand. For
        // Skip at (160, -194) both scales are -0.8, which puts the hand at (139.2, -176.4), nearer
        // the middle.
        hand.At(button.Position + hand.Scale * new Vector2(26, -22));
        return Group(
            scene.Holding(sparks.At(button.Position), hand, popup.Hidden()).At(0, 112),
            Text(textKey, 560, 200, 38).At(0, -280)).With(page);
    }

    static Node SmallLevel(string lit)
    {
        return Group(
            Prop("tutorial-meadow"),
            Prop("tutorial-tree").Scaled(0.92f).At(-116, -112).Looping(Breeze),
            Brain.Figure().Scaled(0.7f).At(120, -112),
            Key("Back", 68, 74, Palette.Blue, Picture(Icon.Back, 38)).At(-226, 204),
            Pill(130, 52, Caption("12", 100, 44, 30)).At(-30, 206),
            CoinCounter(out var coins, 180).Named("Coins").Scaled(0.82f).At(184, 206).Also(_ => coins.Text = "750"),
            Key("Restart", 84, 92, Palette.Orange, Picture(Icon.Restart, 48)).At(-160, -194),
            Key("Hint", 124, 106, Palette.Sun, Brain.Head().Named("head").Scaled(0.38f).Looping(Brain.Idle)).At(0, -192),
            Key("Skip", 84, 92, Palette.Green, Picture(Icon.Skip, 48)).At(160, -194));

        Node Key(string name, float width, float height, Tone tone, Node sign) =>
            Block(width, height, name == lit ? tone : Palette.Grey, sign).Named(name);
    }

    /// <summary>
    /// Odd numbers go left and even ones right, and the whole-number division gives each pair a
    /// row: tile 4 lands at (128, -82). It is the newest, and so the one SelectorPage names as its
    /// button.
    /// </summary>
    static Node SmallSelector() =>
        Group(
            Outlined(560, 520, Palette.Sky, 34),
            Brain.Figure().Scaled(0.6f).At(-160, 98),
            Ribbon("SelectorTitle", 320).Scaled(0.74f).At(94, 176))
        .Holding(Enumerable.Range(1, 6).Select(number => Tile(number, newest: 4).At(number % 2 == 1 ? -128 : 128,
            30 - (number - 1) / 2 * 112)));

    static Node Tile(int number, int newest)
    {
        var (tone, icon) =
            number < newest ? (Palette.Green, Icon.Tick) : number == newest ? (Palette.Sun, Icon.Question) : (Palette.Grey, Icon.Lock);
        return Block(232, 98, tone,
            Caption($"{number:00}", 110, 70, 50, Palette.White).At(-48, 0),
            Slab(68, 68, number == newest ? Palette.Red : Palette.White.Face.WithAlpha(150), 34).At(64, 0)
                .Holding(Picture(icon, 48))).Named($"Tile{number}");
    }
}
