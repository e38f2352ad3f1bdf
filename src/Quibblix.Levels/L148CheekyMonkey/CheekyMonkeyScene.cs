/*
 * Sets the monkey and the girl as two looping videos, each with its answer video waiting at the
 * same spot, and a separate tail to pull. Level148Drag moves the tail and, once it is pulled far
 * enough, raises the blocker, swaps both videos and shows the falling leaves as the tail vanishes.
 * The monkey's video also times the question's sounds, until the answer's laugh silences them.
 */
using static Quibblix.Levels.L148.CheekyMonkeyClips;

namespace Quibblix.Levels.L148;

/// <summary>The monkey that drops nuts on her head has a tail hanging within reach: hold it, and pull.</summary>
[Level(148)]
sealed class CheekyMonkeyScene : LevelScene
{
    static readonly Vector2 Seat = new(90, 62), Her = new(-40, -400), Tail = new(165, 74);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var girlNode = Video(Bothered, out var girl).At(Her).OnPress(() => Nudge(girl.Figure("girl"), Stamping, Sounds.Child.No));
        var relievedNode = WaitingVideo(Relieved, out var relieved).At(Her);
        var monkeyNode = Video(Teasing, out var monkey).At(Seat).OnPress(() => Nudge(monkey.Figure("monkey"), Raspberry, Sounds.Monkey));
        var yankedNode = WaitingVideo(Yanked, out var yanked).At(Seat);
        var leaves = Prop("falling-leaves").Named("leaves").At(Seat.X - 60, Seat.Y - 30).Untouchable().Hidden().Looping(Falling);
        var blocker = Zone("Blocker", 720, 1280).Blocking().Hidden();
        var sounds = new Level148Sounds { QueAudio1 = Sounds.Monkey, QueAudio2 = Sounds.Child.Angry, AnsAudio = Sounds.Child.Laugh };
        var tail = new Level148Drag
        {
            Monkey = monkey,
            MonkeyAns = yanked,
            GirlQues = girl,
            GirlAns = relieved,
            TailNEW = leaves,
            Blocker = blocker,
            L148S = sounds,
            isVibrate = true,
            ShowsHold = true,
            onLongPress = () => Audio.PlaySoundLevel3(Sounds.Monkey, 0.5f),
        };
        // The pull is measured from where the tail is when the drag begins: from its resting
        // height of 74 it wins at -26, PullDepth lower.
        var tailNode = Prop("monkey-tail").Named("tail").At(Tail).With(tail);
        // Set only now, since the handler needs the node and the node is built with the script.
        tail.onPointerDown = () => tailNode.Perform(Twitching);
        monkey.videoLoaded += () => Chatter(sounds);
        // Loading gives the first call and looping the later ones. Of the calls that count, the
        // monkey sounds on 1, 4 and 7, the girl on 1, 5 and 9.
        monkey.videoLoopReached += () => Chatter(sounds);
        // The branch is drawn over the top of the tail; a zone behind the tail answers for the branch, so that the tail keeps its grip.
        var branch = Branch();
        var bough = Zone("bough", 480, 110).At(-120, 30).Reacting(Reactions.Shudder(2), Sounds.Rustle, () => branch);
        // Later children lie over earlier ones, so the blocker stays last to cover everything once
        // the tail is pulled.
        return Root(Backdrop(), girlNode, relievedNode, bough, tailNode, branch, monkeyNode, yankedNode, leaves, blocker).With(sounds);
    }

    /// <summary>Leaves shaken off the branch as the monkey goes.</summary>
    static readonly Motion Falling = Motion.Lasting(2).MoveY("fall1", (0, 0), (2, -300)).MoveY("fall2", (0, 0), (2, -340))
        .MoveY("fall3", (0, 0), (2, -260)).Sway("", 30, 1).Fade("", (1.4, 1), (2, 0));

    /// <summary>
    /// The stills come from different moments: she is cheering at 2.6, but by then the monkey would
    /// be running off, so it is caught at 1.6, in its heap under the stars.
    /// </summary>
    public override Node Solved() => Root(Backdrop(), Relieved.Still(2.6).At(Her), Branch(), Yanked.Still(1.6).At(Seat));

    static Node Backdrop() => Scenery.Jungle();

    static Node Branch() => Prop("jungle-branch").Named("branch").At(Seat.X - 40, Seat.Y - 40).Untouchable();

    static void Chatter(Level148Sounds sounds)
    {
        sounds.QusSound1();
        sounds.QusSound2();
    }

    static void Nudge(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
