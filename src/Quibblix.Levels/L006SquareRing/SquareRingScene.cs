/*
 * Lays out the hall for play and for the solved picture. Build gathers the scenery, the four shelf
 * rings and the boxing ring in one panel and hands that to Level06Ctrl as the part to zoom; the
 * ring and boxer reach it through the out variables filled on the way.
 */
namespace Quibblix.Levels.L006;

/// <summary>The rings on the shelves are all round. The square one stands on the floor below them.</summary>
[Level(6)]
sealed class SquareRingScene : LevelScene
{
    public override Node Build()
    {
        var panel = Group("Panel_zoom", Scenery.Of("sports-hall"),
            Ring("diamond-ring", -165, -25, beatAfter: 0.5f), Ring("swim-ring", 165, -25, beatAfter: 1.3f),
            Ring("doughnut-ring", -165, -385, beatAfter: 2.1f), Ring("key-ring", 165, -385, beatAfter: 2.9f),
            Prop("boxing-ring").At(0, -1120).HoldingIn("canvas", Boxer().Looping(Moves.Idle).As(out var boxer)).As(out var boxingRing));
        return Root(panel).With(new Level06Ctrl
        {
            Panel_zoom = panel,
            SlidesBy = new(0, 224),
            answerObject = boxingRing,
            boxer = boxer,
            AudAnswer = Sounds.Toll,
        });
    }

    /// <summary>
    /// The shrunken hall brings the low ring into the picture: 620 - 0.76 × 1260 is about -338.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("sports-hall").At(0, 620).Scaled(0.76f).Holding(
        Prop("boxing-ring").At(0, -1260).HoldingIn("canvas", Moves.Cheer.Freeze(Boxer(), 0.2).Scaled(1.6f))));

    static Node Boxer() => (Cast.Athlete with { Face = Face.Happy }).Named("boxer").Scaled(0.7f).At(190, 0)
        .HoldingIn("handLeft", Prop("boxing-glove")).HoldingIn("handRight", Prop("boxing-glove").Mirrored());

    /// <summary>
    /// The callers space beatAfter by 0.8 (0.5, 1.3, 2.1, 2.9), so the four rings do not start
    /// pulsing together.
    /// </summary>
    static Node Ring(string name, float x, float y, float beatAfter) => Prop(name).At(x, y).With(new GameItemForRing())
        .Also(ring => ring["figure"].With(new BlinkAnimation { startDelay = beatAfter, waitTime = 3, scaleRate = 1.06f, speed = 3 }));
}
