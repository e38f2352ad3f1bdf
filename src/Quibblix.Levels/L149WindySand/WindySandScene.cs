/*
 * Builds the beach with separate looping videos for the boy and the girl, one waiting answer video
 * that holds them both, the letters as their own prop, and a hidden wind. Level149Ctrl counts
 * jolts: each early one fades the letters a little and raises a puff from the stirs group, and the
 * winning one shows the wind, then swaps both videos for the answer. SandWords handles rubbing by
 * finger, which raises the scuff puff and leaves the letters as they are.
 */
using static Quibblix.Levels.L149.WindySandClips;

namespace Quibblix.Levels.L149;

/// <summary>He wrote her name in the sand, and she is coming up the beach: a shake of the phone brings the wind that wipes it out.</summary>
[Level(149)]
sealed class WindySandScene : LevelScene
{
    static readonly Vector2 Castle = new(252, -262), Crab = new(-292, -450), Bucket = new(-292, -338);

    public override bool OneFinger => true;

    /// <summary>
    /// Each gust is transparent at 0 and at 1.1, which hides its jump from the left end back to the
    /// right when the loop restarts.
    /// </summary>
    static readonly Motion Gusting = Motion.Loop(1.1)
        .MoveX("gust", (0, 700), (1.1, -700, Ease.Linear)).Fade("gust", (0, 0), (0.2, 1), (0.9, 1), (1.1, 0))
        .MoveX("gust2", (0, 760), (1.1, -640, Ease.Linear)).Fade("gust2", (0, 0), (0.3, 0.8), (0.9, 0.8), (1.1, 0));

    static readonly Motion Snapping = Motion.Lasting(0.7)
        .Turn("clawLeft", (0, 0), (0.12, 24), (0.24, 0), (0.36, 24), (0.5, 0)).Turn("clawRight", (0, 0), (0.12, -24), (0.24, 0), (0.36, -24), (0.5, 0))
        .MoveX("", (0, 0), (0.35, 26, Ease.Out), (0.7, 0));

    public override Node Build()
    {
        // The answer gets no position because its clip already places the pair at Boy and Girl.
        // The six stir spots match the six early jolts, the first using spot 0 and the sixth spot
        // 5.
        var root = Root(Scenery.Beach(Look.Evening),
            Video(Gathering, out var girl).Named("girl").At(Girl),
            Prop("sandcastle").Named("sandcastle").At(Castle).Scaled(0.9f).Reacting(Reactions.Wobble, Sounds.Rustle),
            Prop("sand-words").Named("words").At(Letters).As(out var words),
            Group("stirs", [.. StirSpots.Select(spot => Effects.Dust.ToNode().At(Letters + spot).Scaled(1.3f).Hidden())]).As(out var stirs),
            Effects.Dust.ToNode().Named("scuff").Hidden().As(out var scuff),
            Prop("bucket-spade").Named("bucket").At(Bucket).Reacting(Reactions.Bounce, Sounds.Clink),
            Video(Fretting, out var boy).Named("boy").At(Boy),
            Prop("beach-crab").Named("crab").At(Crab).Reacting(Snapping, Sounds.Scuttle),
            WaitingVideo(Blown, out var answer),
            Group("wind", Prop("wind-gust").Named("gust").At(0, 60), Prop("wind-gust").Named("gust2").At(0, -250).Scaled(-1, 1))
                .Untouchable().Looping(Gusting).Hidden().As(out var wind));

        boy.Node.OnPress(() => React(boy.Figure("boy"), Moves.ShakeHead, Sounds.Child.UhOh));
        // The girl is the root of her clip and needs no name, while the boy shares a group with
        // his sweat and is found by his.
        girl.Node.OnPress(() => React(girl.Figure(), Moves.Wave, Sounds.Child.Hum));
        // The boy's figure is looked up when a rub ends, not while the scene is being built.
        words.With(new SandWords { puff = scuff, boy = () => boy.Figure("boy") });

        // The letters start fading 4 seconds after the winning jolt, about 3 into the answer,
        // while its sheet of sand is sweeping across them.
        return root.With(new Level149Ctrl
        {
            Wind = wind,
            EraseMe = words,
            stirs = stirs,
            Video = answer,
            boy = boy,
            girl = girl,
            WindSound = Sounds.Wind,
            AnsSound = Sounds.Gust,
        });
    }

    /// <summary>
    /// The letters are left out because the wind has wiped them; the boy and girl come with the
    /// answer's still.
    /// </summary>
    public override Node Solved() => Root(Scenery.Beach(Look.Evening), Prop("sandcastle").At(Castle).Scaled(0.9f), Prop("bucket-spade").At(Bucket),
        Prop("beach-crab").At(Crab), Blown.Still());

    /// <summary>Where the sand lifts off the letters at each jolt, from their middle.</summary>
    static readonly Vector2[] StirSpots = [new(-200, 10), new(-110, -10), new(20, 20), new(130, -5), new(220, 15), new(-40, -30)];

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
