using static Quibblix.Levels.L107.HideAndSeekClips;

namespace Quibblix.Levels.L107;

/// <summary>Hide and seek in the park, with nowhere to hide: the boy hides behind the player's finger.</summary>
[Level(107)]
sealed class HideAndSeekScene : LevelScene
{
    static readonly Vector2 Tree = new(-212, -300), Bush = new(70, -262), Finger = Boy + new Vector2(-6, 60);

    // The hand comes in from the top right, as a right hand holding the phone would.
    const float FingerTurn = -8;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var finger = Prop("covering-finger").Named("finger").At(Finger).Turned(FingerTurn).Untouchable().Hidden();
        var tree = Props.Tree().At(Tree).Scaled(1.1f).Reacting(Rustling, Sounds.Rustle);

        // The picture shudders inside the bush that is dragged, so that a drag from a shudder still comes home.
        var leaves = Props.Bush().Scaled(1.15f);
        var bush = Group("bush", leaves).At(Bush);
        var boy = Zone("boy", 190, 370).At(Boy.X, Boy.Y + 185).With(new DragBoy { Enabled = false }, out var dragBoy)
            .With(new CoverBoy { finger = finger });
        bush.With(new BushItem { DB = dragBoy }).OnPress(() => leaves.Perform(Reactions.Shudder(6)));

        var girl1 = Video(CountingGirl, out var counting).Named("girl").At(Girl);
        var girl2 = WaitingVideo(Finding, out var finding).Named("finding girl").At(Girl);
        var girl3 = WaitingVideo(Searching, out var searching).Named("searching girl").At(Girl);
        var boy1 = Video(Waiting, out var waiting).Named("waiting boy").At(Boy);
        var boy2 = WaitingVideo(Caught, out var caught).Named("caught boy").At(Boy);
        var boy3 = WaitingVideo(Hidden, out var hidden).Named("hidden boy").At(Boy);
        var numbers = WaitingVideo(CountingBubble, out var bubble).Named("numbers").At(Bubble);
        var level = new Level107Ctrl
        {
            Girl1 = counting,
            Girl2 = finding,
            Girl3 = searching,
            Counting = bubble,
            Boy1 = waiting,
            Boy2 = caught,
            Boy3 = hidden,
            DBoy = dragBoy,
            Qus2 = Sounds.Child.Aha,
            Ans1 = Sounds.Child.Question,
            CountingSound = HideAndSeekSounds.Counting,
        };

        // Tapped, she only shakes her head at being disturbed, and counts on.
        girl1.Reacting(Moves.ShakeHead, Sounds.Child.No, () => counting.Figure());
        // Her numbers only wobble when tapped: the count goes on.
        numbers.Reacting(Reactions.Wobble, Sounds.Boing, () => bubble.Figure());
        return Root(Scenery.Park(Look.Autumn), tree, bush, girl1, girl2, girl3, boy1, boy2, boy3, numbers, boy, finger)
            .With(level, new ParkShake { tree = tree, bush = leaves, L107 = level });
    }

    public override Node Solved() => Root(Scenery.Park(Look.Autumn), Props.Tree().At(Tree).Scaled(1.1f), Props.Bush().At(Bush).Scaled(1.15f),
        Searching.Still(3.6).At(Girl), Hidden.Still(1).At(Boy), Prop("covering-finger").At(Finger).Turned(FingerTurn));
}
