namespace Quibblix.Levels.L022;

/// <summary>Three matchsticks turn a fish round: away from the hook, towards its friend.</summary>
[Level(22)]
sealed class MatchstickFishScene : LevelScene
{
    const float BoardY = -66;

    /// <summary>The middle of the fish's body: as it starts, and in the two answers.</summary>
    static readonly Vector2 Start = new(60, 40), Lower = new(-60, -80), Higher = new(-60, 160);

    /// <summary>Where the friend waits, and where the baited hook hangs in front of the fish's nose.</summary>
    public static readonly Vector2 Friend = new(-250, -40), Bait = new(268, -20);

    static readonly Motion Blinking = Motion.Loop(3.4).ScaleY("", (3, 1), (3.1, 0.1), (3.25, 1));
    static readonly Motion Rising = Motion.Loop(2.4)
        .MoveY("", (0, 0), (2.4, 70, Ease.Linear)).Fade("", (0, 0), (0.4, 1), (1.8, 1), (2.4, 0));
    static readonly Motion Dangling = Motion.Loop(3).Bob("", 8, 3).Swing("worm", 7, 1.5);

    public static Motion ComingAlive { get; } = Motion.Lasting(0.5).PopIn("skin", 0, 0.5);

    /// <summary>It gathers itself and darts over to its friend with a wiggle.</summary>
    public static Motion Swimming { get; } = Motion.Lasting(2.4)
        .MoveX("", (0.5, 0), (0.8, 26), (1.3, -34, Ease.OutBack), (2.4, -30)).Swing("", 4, 0.5, from: 0.5, to: 2.4);

    /// <summary>The line is reeled in with nothing on it.</summary>
    public static Motion ReeledIn { get; } = Motion.Lasting(1.6)
        .Swing("", 10, 0.3, to: 0.6).MoveY("", (0.6, 0), (1.6, 380, Ease.In)).Fade("", (1.1, 1), (1.5, 0));

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Underwater(),
            // Neither of them is any help with the sticks.
            FriendFish().At(Friend).Reacting(AnimalMoves.Startle, Sounds.Bubble, volume: 0.5f).As(out var friend),
            Prop("hook").At(Bait).Looping(Dangling).Reacting(Reactions.Shudder(6), Sounds.Twang, volume: 0.5f).As(out var hook),
            Group(
                TurnedFish(Lower).Hidden().As(out var lower),
                TurnedFish(Higher).Hidden().As(out var higher),
                Eye(Start).As(out var eye),
                Bubbles(Start).As(out var bubble),
                Group("sticks").As(out var sticks)).Named("board").At(0, BoardY).As(out var board),
            Effects.Hearts.Playing().Scaled(1.3f).Hidden().As(out var hearts))
        .With(new Level22Ctrl
        {
            board = board,
            sticks = sticks,
            eye = eye,
            bubble = bubble,
            fishes = [lower, higher],
            friend = friend,
            hook = hook,
            hearts = hearts,
            bubbleSound = Sounds.Bubbles,
            stickDragSound = Sounds.PutDown,
            reshuffleSound = Sounds.Rattle,
        });

    public override Node Solved() => Root(Scenery.Underwater(),
        FriendFish().At(Friend.X + 30, Lower.Y + BoardY + 10),
        Group(TurnedFish(Lower), FishGrid.Sticks(FishGrid.answer)).At(40, BoardY),
        Effects.Hearts.Playing().At(-170, 20).Scaled(1.3f));

    public override Node HintPicture() => Group(
        Group(FishGrid.Sticks(FishGrid.question).Faded(0.3f), FishGrid.Sticks(FishGrid.answer), Prop("three-moves"),
            Eye(Vector2.Zero).At(Lower + new Vector2(-48, 12))).At(0, 18).Scaled(0.82f));

    /// <summary>Where the friend swims to meet the turned fish, in the level's units.</summary>
    public static Vector2 Meeting(int answer) => new(Friend.X + 22, (answer == 0 ? Lower.Y : Higher.Y) + BoardY + 10);

    static Node Eye(Vector2 body) => Prop("fish-eye").At(body + new Vector2(48, 12)).Looping(Blinking).Untouchable();

    static Node Bubbles(Vector2 body) => Prop("fish-bubbles").At(body + new Vector2(165, 40)).Looping(Rising).Untouchable();

    static Node TurnedFish(Vector2 body) =>
        Group(Prop("fish-skin").Named("skin"), Eye(Vector2.Zero), Bubbles(Vector2.Zero)).At(body).Mirrored();

    // A fish of another colour, waiting for this one to come its way.
    static Node FriendFish() => new Animal(Art.Recoloured("cast-fish",
            [("#FF9F43", "#A98BF0"), ("#F2743B", "#8E6BE8"), ("#FFD9A0", "#E6DDFF"), ("#FFC48A", "#CDBBF7")]))
        .Named("friend").Scaled(1.1f).Looping(AnimalMoves.Swim);
}
