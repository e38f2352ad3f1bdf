using static Quibblix.Levels.L017.FlowerHusbandClips;

namespace Quibblix.Levels.L017;

/// <summary>The flower alone will not cheer her up: her husband has to come with it.</summary>
[Level(17)]
sealed class FlowerHusbandScene : LevelScene
{
    static readonly Vector2 Her = new(-190, -380), Him = new(215, -380);

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Scenery.Park(),
            Video(Sulking, out var wife).At(Her),
            // A tap alone changes nothing: she only sighs, her cloud grumbles, he nods, and his rose nods with him.
            // She takes him at her side as well as in front of her, so that he can be seen offering the rose.
            Zone("wife", 320, 500).At(Her.X + 30, -140).With(new Wife { smileSound = Sounds.Woman.Giggle })
                .Reacting(Moves.ShakeHead, Sounds.Woman.Sigh, () => wife.Figure("wife")),
            Zone("cloud", 200, 150).At(Her.X, Her.Y + CloudHeight).Reacting(Rumbling, Sounds.Thunder, () => wife.Figure("cloud"), 0.3f),
            WaitingVideo(EmptyHanded, out var emptyHanded).At(Him).Untouchable(),
            Video(Hesitating, out var husband).Named("husbandNormalWithFlowerVideo").At(Him).With(new GameItemLevel17())
                .Reacting(Moves.Nod, Sounds.Man.Hum, () => husband.Figure()),
            Prop("rose").Named("flower").At(Him + RoseInHand).Faded(0).With(new GameItemLevel17()).As(out var flower)
                .Reacting(Reactions.Wobble, Sounds.Rustle, () => husband.Figure("rose")),
            WaitingVideo(Together, out var couple).At(Her),
            TutorialHand.Dragging(Him + new Vector2(20, 200), Her + new Vector2(20, 200)))
        .With(new Level17Ctrl
        {
            husbandNormalWithFlowerAnim = husband,
            husbandNormalAnim = emptyHanded,
            FlowerAnim = flower,
            wifeNormalAnim = wife,
            husbandAndWifeAnim = couple,
        });

    public override Node Solved() => Root(Scenery.Park(), Together.Still().At(Her));

    static Motion Rumbling { get; } = Reactions.Shudder(5, period: 0.09, seconds: 0.45);
}
