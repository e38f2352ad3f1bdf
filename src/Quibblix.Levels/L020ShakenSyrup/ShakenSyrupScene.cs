/*
 * Builds the bedroom of level 20 and its solved picture. The lines of the RubbingGrid are what the
 * bottle strikes as it is dragged: Level20SyrupDrop counts the contacts and throws the cap off at
 * the eleventh. If the open bottle is then dropped on the girl's zone, Level20SyrupSlot swaps the
 * ailing picture for the recovering one and finishes.
 */
using static Quibblix.Levels.L020.ShakenSyrupClips;

namespace Quibblix.Levels.L020;

/// <summary>The syrup cures her, but only after it has been shaken open.</summary>
[Level(20)]
sealed class ShakenSyrupScene : LevelScene
{
    /// <summary>
    /// The bottle and the sundae are placed from Stand, so they move with it: the bottle starts at
    /// (178, -46).
    /// </summary>
    static readonly Vector2 Bed = new(-125, -170), Her = new(-125, -275), Stand = new(232, -300);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The room's zone comes first, beneath the rest, and her pictures are untouchable, so that
        // a finger on her meets the zone "girl" instead.
        var root = Root(Scenery.Bedroom(),
            Zone("room", 720, 820).At(0, -40).With(new Level20Wrong()),
            Prop("nightstand").At(Stand),
            Prop("headboard").At(Bed),
            Video(Ailing, out var sick).At(Her).Untouchable(),
            WaitingVideo(Recovering, out var happy).At(Her).Untouchable(),
            Prop("quilt").At(Bed),
            Zone("girl", 360, 460).At(Her.X, -30).As(out var girl),
            Prop("sundae").At(Stand + new Vector2(58, 254)).Draggable().Its(out GameItem sundae),
            Props.Ball().At(270, -385).Scaled(1.15f).Draggable().Its(out GameItem ball),
            Spot("cap's landing", 150, -350).As(out var landing),
            Prop("syrup").At(Stand + new Vector2(-54, 254)).Holding(Prop("cap").At(0, 74).As(out var cap)).As(out var bottle),
            Group().With(new RubbingGrid(bottle, linesEachWay: 2)).As(out var grid));
        foreach (var line in grid.Children)
            line.With(new Level20Collider());
        // Made before the girl's slot, which reads Shaken from this same script.
        bottle.With(new Level20SyrupDrop { QueVid = sick, Cap = cap, CapTargetPos = landing }, out var syrup);
        girl.With(new Level20SyrupSlot { SickKid = sick, HappyLadyVid = happy, L20SD = syrup })
            .Reacting(Coughing, Sounds.Child.Cough, () => sick.Figure());
        foreach (var item in new[] { sundae, ball, syrup })
            item.OnMissed += () => sick.Figure().Perform(Moves.ShakeHead);
        return root;
    }

    public override Node Solved() => Root(Scenery.Bedroom(), Prop("nightstand").At(Stand), Prop("syrup").At(Stand + new Vector2(0, 254)),
        Prop("headboard").At(Bed), Recovering.Still(2.1).At(Her), Prop("quilt").At(Bed));
}
