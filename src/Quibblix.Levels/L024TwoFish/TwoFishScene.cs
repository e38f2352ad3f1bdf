/*
 * Lays out two draggable fish facing outward, each over its own half of the sea. A half is told to
 * accept the fish that starts opposite, and watches whether that fish lies over it. A drop there
 * goes through FishDrop to GameCtrl, which needs both arrivals before it lets the fish meet. The
 * fish are therefore made before the halves that refer to them.
 */
namespace Quibblix.Levels.L024;

/// <summary>Two fish back to back see each other when both change places at once.</summary>
[Level(24)]
sealed class TwoFishScene : LevelScene
{
    // They lie opposite each other about the screen's centre, so that two mirrored fingers take one each.
    const float Apart = 175;

    public override Node Build()
    {
        var left = Westward().At(-Apart, 0).Trigger(200, 140).With(new FishDrag(), out var leftFish);
        var right = Eastward().At(Apart, 0).Trigger(200, 140).With(new FishDrag(), out var rightFish);
        return Root(Sea(), Side("DropLeft", -1, right), Side("DropRight", 1, left), left, right, Hearts().Hidden().As(out var hearts))
            .With(new GameCtrl
            {
                leftFish = leftFish,
                rightFish = rightFish,
                HeartsVfx = hearts,
                waveSound = Sounds.Bubbles,
                BerryAud = Sounds.Swish,
                kissingSound = Sounds.Kiss,
            });
    }

    /// <summary>
    /// The fish stand in each other's places, frozen at 1 second of the kiss, when their eyes are
    /// shut (0.48 to 1.3) and both have darted forward.
    /// </summary>
    public override Node Solved() => Root(Sea(), Hearts(),
        TwoFishMoves.Kissing.Freeze(Westward(), 1).At(Apart, 0), TwoFishMoves.Kissing.Freeze(Eastward(), 1).At(-Apart, 0));

    static Node Sea() => Group(Scenery.Underwater(),
        // The signpost creaks and the clam claps: neither turns a fish round.
        Prop("signpost").At(-70, -420).Reacting(Reactions.Wobble, Sounds.Creak, volume: 0.5f),
        Prop("clam").At(170, -400).Looping(Motion.Loop(3).Swing("shell", 6, 3)).Reacting(Snapping, Sounds.Snap, volume: 0.5f));

    /// <summary>
    /// Each half is 350 wide about x = 185 or -185, so it runs from 10 to 360 on its side and
    /// leaves a gap of 20 at the centre.
    /// </summary>
    static Node Side(string name, int side, Node accepted) =>
        Zone(name, 350, 760).At(side * 185, 0).Trigger(350, 760).Watching(() => accepted, out var over)
            .With(new FishDrop { accepted = accepted, over = over }, new WaterTap());

    static readonly Motion Snapping = Motion.Lasting(0.45).Turn("shell", (0, 0), (0.15, 20, Ease.Out), (0.3, -5, Ease.In), (0.45, 0));

    static Node Westward() => Fish("FishL", Cast.Fish.ToNode(), startAt: 0).Mirrored();

    static Node Eastward() => Fish("FishR",
        new Animal(Art.Recoloured("cast-fish",
            [("#FF9F43", "#FF9DB5"), ("#F2743B", "#E8659A"), ("#FFD9A0", "#FFE0E8"), ("#FFC48A", "#FFC2D6")]))
            .ToNode().HoldingIn("body", Prop("fish-bow").At(30, 42)), startAt: 0.3);

    /// <summary>
    /// Dragging moves the outer zone while the motions move the inner group by its name "fish", so
    /// the two do not disturb each other.
    /// </summary>
    static Node Fish(string name, Node figure, double startAt) =>
        Zone(name, 330, 260).Holding(Group("fish", figure.Scaled(1.6f).Looping(AnimalMoves.Swim, startAt)));

    static Node Hearts() => Group(Effects.Hearts.Playing().Scaled(1.6f)).At(0, 95);
}
