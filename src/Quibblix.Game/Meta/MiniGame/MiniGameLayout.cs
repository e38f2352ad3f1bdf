/*
 * Builds the mini-game's node tree and wires the components that run it. Build makes the nodes
 * first, then the PartCtrl that shows and hides them, then the controller, and links these two
 * last. A press on a picture button goes to PartCtrl, which plays the answer's clip. Success and
 * Loading make the two overlays, each with a component of its own that comes to life with its
 * node. Some node names are looked up elsewhere, so renaming a node can break the code that finds
 * it.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>The looks of the mini-game: a screen for the story, two picture buttons, a loading overlay and a success panel.</summary>
public static class MiniGameLayout
{
    public const string Name = "minigame";

    /// <summary>
    /// The empty name stands for the node that plays the motion, so one motion serves both the
    /// buttons and their marks.
    /// </summary>
    static readonly Motion Arrive = Motion.Lasting(0.4).PopIn("", 0, 0.4);
    static readonly Motion Beckon = Motion.Loop(1.4).Pulse("", 0.03, 1.4);

    // A short wait shows only the closed iris, not a flicker of the bar.
    static readonly Motion AppearLate = Motion.Lasting(0.5).Fade("", (0.2, 0), (0.5, 1));

    /// <summary>The mini-game, hidden. Showing it starts it.</summary>
    public static Node Build()
    {
        // The button handlers below capture these two variables, not their values. Both are still
        // null while the tree is built and are set before Build returns, so no handler may run
        // earlier.
        MiniGameController controller = null!;
        PartCtrl part = null!;

        // PartCtrl.Load ends a clip's address with the player's node name, so the names given to
        // Player choose the clips. The "02" player is the exception: Idle copies its clip from the
        // first idle player. btn1 stays the right answer and btn2 the wrong one even when
        // SetOutButtons swaps their positions.
        var root = FullScreen(Name,
            Zone("shield", Screen.Width, Screen.Height).Blocking(),
            Group("setting").As(out var setting),
            Group("part",
                Player(StoryLibrary.Walk).As(out var walk),
                Player(StoryLibrary.Idle).As(out var idle),
                Player(StoryLibrary.Idle + "02").As(out var idle02),
                Player(StoryLibrary.Right).As(out var right),
                Player(StoryLibrary.Wrong).As(out var wrong)).As(out var players),
            Outlined(560, 84, Palette.Paper, 42).At(14, 572).Holding(
                Text("StoryQuestion", 440, 68, 40).At(26, 0),
                StoryBadge(out var number).Scaled(0.8f).At(-258, 0)),
            Choice("btn1", Icon.Tick, () => part.rightclick(), out var option1).At(-140, -494).As(out var btn1),
            Choice("btn2", Icon.Cross, () => part.wrongclick(), out var option2).At(140, -494).As(out var btn2),
            new Node().At(0, -40).With(new Iris(), out var iris),
            Success(() => controller.enablemainlevel(), out var autoplay).Hidden().As(out var success),
            Loading().Hidden().As(out var loading));

        part = players.Attach(new PartCtrl
        {
            walk = walk,
            idelvid = idle,
            idelvid02 = idle02,
            right = right,
            wrong = wrong,
            setting = setting,
            iris = iris,
            library = new StoryLibrary(Story.All),
            btn1 = btn1,
            btn2 = btn2,
            option1 = option1,
            option2 = option2,
            lvlsucces = success,
        });
        controller = new MiniGameController { part = part, loading = loading, miniautoplay = autoplay.Node, lvlno = number };
        // These links close a circle: the controller needs both objects, and both need the
        // controller. PartCtrl reaches the loading overlay and enablemainlevel through it, so it
        // must be set before a part starts.
        part.minigamectrl = autoplay.LSuc = controller;
        return root.Hidden().With(new Layer(LayerOrder.MiniGame), controller);
    }

    // The story's number on a page of an open book, small and in ink: a round badge with a big number was taken for the level's.
    static Node StoryBadge(out Label number) =>
        Prop("story-book").Named("story-number").Holding(Caption("", 36, 40, 32, Palette.Ink).At(24, 2).Its(out number));

    /// <summary>
    /// The picture starts disabled because a player runs unseen until its first frame is there;
    /// ShowOnly then enables it.
    /// </summary>
    static Node Player(string name) => FullScreen(name).Hidden().With(new ClipPicture { Enabled = false }, new ClipPlayer());

    /// <summary>
    /// PartCtrl finds "mark" by name and shows it after the press. The button and its mark each
    /// play Arrive when they are shown, so the mark pops in by itself.
    /// </summary>
    static Node Choice(string name, Icon mark, Action clicked, out Node picture) =>
        Group(name,
            PushButton("button", 232, 224, Palette.Sun, clicked,
                Slab(200, 179, Palette.Paper, 24), new Node("picture").With(new Image()).As(out picture)),
            Group("mark", Picture(mark, 170)).At(0, 8).Hidden().Playing(Arrive))
        .Hidden().Playing(Arrive);

    static Node Success(Action goOn, out MiniGameAutoplay autoplay)
    {
        // A lambda cannot capture an out parameter, so the AutoPlay button uses this local. It is
        // filled after the panel exists, since the component needs the panel's pictures and text.
        MiniGameAutoplay countdown = null!;
        var panel = Modal("lvlsucces",
            Card(600, 800,
                Well(520, 440, Prop("rays").Sized(430, 430), Hero.Pip.Looping(Moves.Cheer).At(0, -196).Scaled(0.98f),
                    LoadingScreens.Sparkles((-190, 120, 54), (196, 60, 44), (-170, -90, 36), (170, -120, 30))).At(0, 112),
                TextButton("Continue", "LanguageContinue", Palette.Green, goOn, 420, 116, Icon.Play).Looping(Beckon).At(0, -196),
                Text("", 410, 64, 30).At(-50, -324).Its(out LocalizedText text),
                PushButton("AutoPlay", 80, 86, Palette.Blue, () => countdown.onButtonClick(),
                    Picture(Icon.Play, 42).As(out var play), Picture(Icon.Pause, 42).As(out var pause)).At(216, -324)).At(0, -40),
            Group(Prop("success-ribbon"), Text("", 440, 66, 50, Palette.White).At(0, 4).With(new RandomExcellent())).At(0, 366),
            Confetti.Burst().At(0, 330));
        autoplay = countdown = panel.Attach(new MiniGameAutoplay { play = play, pause = pause, DetailedText = text });
        return panel;
    }

    /// <summary>
    /// The slab is there at once in the iris's colour, and only the group on top of it fades in
    /// late. The bar follows a timer, not real progress: four steps of 0.25 fill it, and Reveal
    /// hides the overlay whenever a clip is ready.
    /// </summary>
    static Node Loading() =>
        FullScreen("loading",
            Slab(Screen.Width, Screen.Height, Iris.Colour).Blocking(),
            Group(
                Slab(520, 520, SKColors.White.WithAlpha(50), 260).At(0, 110),
                Hero.Pip.Looping(Moves.Run).At(0, -90).Scaled(1.15f),
                Progress(480, Palette.Sun, out var bar).At(0, -230),
                Text("Loading", 620, 70, 42, Palette.White).At(0, -312)).Playing(AppearLate))
        .With(new MiniLevelLoadingBar { loadingbar = bar });

    /// <summary>Plays a motion each time the node is shown.</summary>
    static Node Playing(this Node node, Motion motion) => node.With(new StateMachine().State("shown", motion));
}
