/*
 * Hands one set of clips to three things the player can move: the feather, the man and the mat.
 * The feather's touch swaps the standing clip for the tickled one and back, while a long enough
 * pull of the mat swaps in the toppling clip and ends the level. The mat follows a finger only
 * after its long press, and only while the man's RestrictMove is false. Solved draws the end state
 * from the same clips, without these scripts.
 */
namespace Quibblix.Levels.L029;

/// <summary>Neither a shove nor a feather topples the strong man. Pulling the mat from under him does.</summary>
[Level(29)]
sealed class PulledMatScene : LevelScene
{
    static readonly Vector2 Feet = new(-23, -352), FeatherRest = new(255, -240);

    static readonly Clip Standing = new(Man, Moves.Breathing(Stance.Rest.Arms(38, -84).Head(-4).Wear(Face.Sly)));
    static readonly Clip Tickled = new(Man, Motion.Lasting(1.6).Play("", Moves.Laugh).Swing("figure", 4, 0.4, to: 1.6));

    /// <summary>
    /// The man is a child of the group here, so his paths begin with "man"; in Tickled he is the
    /// root, and "" means him.
    /// </summary>
    static readonly Clip Toppling = new(
        () => Group(Man().HoldingIn("head", Effects.Stars.Named("stars").At(0, 150)), Effects.Dust.Named("dust").Scaled(1.6f)),
        Motion.Lasting(2.8).Play("man", Moves.Fall).Leap("man/figure", 0.05, 0.62, height: 130)
            .Effect("dust", Effects.Dust, 0.55).Effect("stars", Effects.Stars, 0.7)
            .CueSound(0.6, Sounds.Thump));

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Feet.X is -23, midway between the limits of -151 and 105 in Follow, so the mat needs 128
        // units of pull either way.
        var mat = Prop("mat").At(Feet.X, Level29TimeDrag.LineY);
        var drifting = Prop("feather").Named("drifting").At(FeatherRest);
        var standingVideo = Video(Standing, out var standing).Untouchable();
        var tickledVideo = WaitingVideo(Tickled, out var tickled).Untouchable();
        // The toppling clip stands beside the man's zone, not inside it, because the mat's script
        // hides that zone once the clip takes over.
        var root = Root(Scenery.Stage(),
            mat,
            Zone("strongman", 230, 500).Pivoted(0.5f, 0).At(Feet).Trigger(170, 440)
                .With(new Level29DragMen { standing = standing }, out var man).Holding(standingVideo, tickledVideo),
            WaitingVideo(Toppling, out var toppling).At(Feet),
            Prop("feather").At(FeatherRest).Trigger(90, 50).Hidden().As(out var feather),
            // A touch sets it fluttering.
            drifting.With(new Level29AnimCtrl { DraggableFeather = feather }).Reacting(Reactions.Wobble, Sounds.Swish, volume: 0.4f))
            .With(new Level29Audio { QuestionVid = standing }, out var audio);

        // The feather and the mat get their scripts last, since audio exists only once the root is
        // built.
        feather.With(new Level29Drag { QuestionVideo = standing, ReactionVideo = tickled, audio = audio });
        mat.With(new Level29TimeDrag { L29DM = man, AnswerVideo = toppling, audio = audio }, out var pull)
            .OnHold(pull.LongPress, Level29TimeDrag.HoldSeconds);
        return root;
    }

    /// <summary>
    /// 104 is where Follow stops a mat pulled to the right, so the two numbers must agree.
    /// </summary>
    public override Node Solved() => Root(Scenery.Stage(), Prop("mat").At(104, Level29TimeDrag.LineY), Toppling.Still().At(Feet));

    static Node Man() =>
        (Cast.Athlete with { Physique = Physique.Strong, Whiskers = Whiskers.Moustache, Top = Tones.Blue }).Named("man").Scaled(1.2f);
}
