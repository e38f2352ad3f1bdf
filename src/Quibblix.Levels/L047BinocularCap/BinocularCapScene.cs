/*
 * Assembles the park and hands its nodes to the scripts that run it. Build places the scenery, the
 * boy's looping clip, the cap and the pieces of the binocular view, catching with As those that
 * are needed again. Humpty then goes on the group holding the cap, and Level47Ctrl on the root
 * with the clips, nodes and sounds. Solved draws its own picture from the same helpers and shares
 * no nodes with Build.
 */
using static Quibblix.Levels.L047.BinocularCapClips;

namespace Quibblix.Levels.L047;

/// <summary>He looks everywhere for the butterfly; what he needs is on his head, for his cap is a pair of binoculars.</summary>
[Level(47)]
sealed class BinocularCapScene : LevelScene
{
    const float CapSize = 1.05f, SquirrelSize = 0.7f;

    static readonly Vector2 Feet = new(-30, -395), Perch = new(150, 18), ZoomTo = new(0, 80);
    /// <summary>
    /// Crown is measured from his feet, so adding Feet gives a place on the stage. Static fields
    /// are set from top to bottom: Feet must stay above this one, and this one above the sway
    /// places, or they would be worked out from zero.
    /// </summary>
    static readonly Vector2 CapRest = Feet + Crown + new Vector2(6, -38);

    // The cap slips back and forth on his head, tipping over one eye.
    static readonly (Vector2 Place, float Angle) SwayStart = (CapRest + new Vector2(-10, -2), 10), SwayEnd = (CapRest + new Vector2(14, -12), -16);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Kept in an array because it is used three times: in the scene, by the controller, and by
        // the boy's reaction, which moves questions[0]. The thought bubble must therefore stay
        // first.
        var questions = new[]
        {
            Effects.Thought.Playing().Scaled(1.1f).HoldingIn("content", Prop("thought-butterfly").Scaled(0.9f)).At(Feet + Crown + new Vector2(118, 40))
                .ReactingMark(Reactions.Wobble, Sounds.Pop),
            Effects.Question.Playing().At(Feet + Crown + new Vector2(80, 70)).ReactingMark(Reactions.Bounce, Sounds.Pop),
        };
        // A hidden twin of the cap on his head, with the same place and size, so that either can
        // be shown for the other without a jump. Only the visible one carries HatClickArea.
        var cap = Prop("cap").Named("flying cap").At(CapRest).Scaled(CapSize).Hidden();
        var onHead = Prop("cap").Named("cap").At(CapRest).Scaled(CapSize).With(new HatClickArea());
        var squirrel = new[] { Squirrel(AnimalMoves.Run), Squirrel(BinocularCapMoves.Pausing), Squirrel(AnimalMoves.Run) };
        // Order matters here: the park comes first, to lie behind everything, the cap follows the
        // boy whose head it sits on, and the rim comes last, over the view, the mask and the
        // butterfly.
        var root = Root(Scenery.Park(),
            Cloud(-200, 300, 0.7f, 0), Cloud(-40, 190, 0.55f, 4),
            Group(squirrel), Spot("squirrel's start", -440, -190).As(out var squirrelStart),
            Props.Flower().Named("pink flower").At(-290, -345).Decoy(), Props.Flower().Named("red flower").At(-215, -375).Scaled(0.85f).Decoy(),
            Prop("butterfly-net").Named("net").At(232, -322).Turned(-6).With(new DragHumpty
            {
                leftBorder = Spot("left", -300, 0),
                rightBorder = Spot("right", 330, 0),
                topBorder = Spot("top", 0, 300),
                bottomBorder = Spot("bottom", 0, -420),
            }),
            // He has not found it yet: a poke makes him wonder aloud.
            Video(Looking, out var boy).At(Feet).Reacting(BinocularCapMoves.Puffing, Sounds.Child.Question, () => questions[0], 0.8f),
            Group(questions),
            Group("sway", onHead, cap, Spot("start", SwayStart.Place.X, SwayStart.Place.Y).As(out var start),
                Spot("end", SwayEnd.Place.X, SwayEnd.Place.Y).As(out var end)).As(out var sway),
            Spot("capZoomToPos", ZoomTo.X, ZoomTo.Y).As(out var zoomTo),
            Group("binoculars", Prop("binoculars"), Effects.Dust.Playing().Scaled(4)).At(ZoomTo).Scaled(0.1f).Hidden().As(out var zooming),
            Prop("binocular-view").Hidden().As(out var view),
            Prop("binocular-mask").Blocking().Hidden().As(out var mask),
            Butterfly().At(Perch).As(out var butterfly),
            Effects.Sparkles.Playing().At(Perch + new Vector2(0, 20)).Scaled(1.6f).Hidden().As(out var sparkles),
            Prop("binocular-rim").Hidden().As(out var rim));
        // Attached only now, since start and end get their values while the root's arguments are
        // evaluated.
        sway.With(new Humpty
        {
            cap = cap,
            capClickArea = onHead,
            startPos = start,
            endPos = end,
            startRotation = SwayStart.Angle,
            endRotation = SwayEnd.Angle,
        });
        // The boy's player is passed as humpty, but Capless and Spotting as bare clips with no
        // player of their own. Note that butterfly2 receives the sparkles, not a second butterfly.
        return root.With(new Level47Ctrl
        {
            humpty = boy,
            videoWithoutCap = Capless,
            videoWithBinocular = Spotting,
            binocularZoomView = view,
            binocularToZoom = zooming,
            cap = cap,
            butterfly = butterfly,
            butterfly2 = sparkles,
            darkBg = mask,
            darkBorder = rim,
            capZoomToPos = zoomTo,
            questions = questions,
            squirrel = squirrel,
            squirrelInitPos = squirrelStart,
            questionSound = Sounds.Child.Think,
            answerSound = Sounds.Child.Wow,
            butterflySound = Sounds.Sparkle,
        });
    }

    /// <summary>
    /// The flowers and the net repeat the coordinates written in Build, so move them in both
    /// places. The butterfly ends at (10, 110), 505 above his feet.
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(), Props.Flower().At(-290, -345), Props.Flower().At(-215, -375).Scaled(0.85f),
        Prop("butterfly-net").At(232, -322).Turned(-6), Delighted().At(Feet), Butterfly().At(Feet + new Vector2(40, 505)).Scaled(0.7f));

    static Node Butterfly() => Prop("butterfly").Named("butterfly").Looping(BinocularCapMoves.Flapping);

    // The butterfly is not up there.
    static Node Cloud(float x, float y, float size, double startAt) => Props.Cloud().Named("cloud").At(x, y).Scaled(size)
        .Looping(Motion.Loop(9).Sway("", 12, 9), startAt).Decoy(BinocularCapMoves.Puffing);

    // It is only passing: poked, it chatters and hops.
    static Node Squirrel(Motion motion) => new Animal(Art.Rig("squirrel")).Named("squirrel").Looping(motion).Scaled(SquirrelSize).Hidden()
        .Reacting(BinocularCapMoves.Chattering, Sounds.Squirrel);
}
