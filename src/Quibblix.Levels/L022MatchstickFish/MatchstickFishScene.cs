namespace Quibblix.Levels.L022;

/// <summary>Three matchsticks turn a fish round.</summary>
[Level(22)]
sealed class MatchstickFishScene : LevelScene
{
    const float BoardY = -66;

    /// <summary>The middle of the fish's body: as it starts, and in the two answers.</summary>
    static readonly Vector2 Start = new(60, 40), Lower = new(-60, -80), Higher = new(-60, 160);

    static readonly Motion Blinking = Motion.Loop(3.4).ScaleY("", (3, 1), (3.1, 0.1), (3.25, 1));
    static readonly Motion Rising = Motion.Loop(2.4)
        .MoveY("", (0, 0), (2.4, 70, Ease.Linear)).Fade("", (0, 0), (0.4, 1), (1.8, 1), (2.4, 0));

    public static Motion ComingAlive { get; } = Motion.Lasting(0.5).PopIn("skin", 0, 0.5);

    /// <summary>It gathers itself and darts off its new way.</summary>
    public static Motion Swimming { get; } = Motion.Lasting(3.6)
        .MoveX("", (0.5, 0), (1.2, 110), (3.5, -80)).Swing("", 5, 0.6, from: 0.5, to: 3.6);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Underwater(),
            Prop("glass-grid").At(0, BoardY + 40),
            Group(
                TurnedFish(Lower).Hidden().As(out var lower),
                TurnedFish(Higher).Hidden().As(out var higher),
                Eye(Start).As(out var eye),
                Bubbles(Start).As(out var bubble),
                Group("sticks").As(out var sticks)).Named("board").At(0, BoardY).As(out var board))
        .With(new Level22Ctrl
        {
            board = board,
            sticks = sticks,
            eye = eye,
            bubble = bubble,
            fishes = [lower, higher],
            bubbleSound = Sounds.Bubbles,
            stickDragSound = Sounds.PutDown,
            reshuffleSound = Sounds.Rattle,
        });

    public override Node Solved() =>
        Root(Scenery.Underwater(), Group(TurnedFish(Lower), FishGrid.Sticks(FishGrid.answer)).At(50, 60).Scaled(1.2f));

    public override Node HintPicture() => Group(
        Group(FishGrid.Sticks(FishGrid.question).Faded(0.3f), FishGrid.Sticks(FishGrid.answer), Prop("three-moves"),
            Eye(Vector2.Zero).At(Lower + new Vector2(-48, 12))).At(0, 18).Scaled(0.82f));

    static Node Eye(Vector2 body) => Prop("fish-eye").At(body + new Vector2(48, 12)).Looping(Blinking);

    static Node Bubbles(Vector2 body) => Prop("fish-bubbles").At(body + new Vector2(165, 40)).Looping(Rising);

    static Node TurnedFish(Vector2 body) =>
        Group(Prop("fish-skin").Named("skin"), Eye(Vector2.Zero), Bubbles(Vector2.Zero)).At(body).Mirrored();
}
