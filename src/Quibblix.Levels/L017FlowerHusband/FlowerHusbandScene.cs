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
            Zone("wife", 260, 500).At(Her.X, -140).With(new Wife { smileSound = Sounds.Woman.Giggle }),
            WaitingVideo(EmptyHanded, out var emptyHanded).At(Him).Untouchable(),
            Video(Hesitating, out var husband).Named(Wife.Welcome).At(Him).With(new GameItemLevel17()),
            Prop("rose").Named(GameItemLevel17.Flower).At(Him + RoseInHand).Faded(0).With(new GameItemLevel17()).As(out var flower),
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
}
