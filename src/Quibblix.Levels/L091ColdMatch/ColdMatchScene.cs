/*
 * Builds the stage for the hidden-match puzzle and wires its scripts. The two wood halves report
 * presses and holds to Level91Ctrl, which tells the match to fly out once both are held. The match
 * then lands at its place, counts strokes within the rough areas and, once struck, shows the
 * spark, the flames and the answer video. Solved draws the ending from the same positions, without
 * the puzzle scripts.
 */
using static Quibblix.Levels.L091.ColdMatchClips;

namespace Quibblix.Levels.L091;

/// <summary>Freezing by a pile of wood with nothing to light it: the match is hidden between the two halves of the pile.</summary>
[Level(91)]
sealed class ColdMatchScene : LevelScene
{
    /// <summary>
    /// Shared by the wood, its flames and the solved picture. Hidden is scaled with the pile: (-66,
    /// 70) times 1.3, added to Pile, puts the match at about (14, -227) on the stage.
    /// </summary>
    const float PileSize = 1.3f;

    /// <summary>
    /// Rough is computed from these, and static fields are initialised in textual order, so they
    /// must stay above it. The big stone's area, for one, runs from (110, -468) to (360, -298).
    /// </summary>
    static readonly Vector2 Pile = new(100, -318), BigStone = new(250, -448), SmallStone = new(-36, -452);
    static readonly Vector2 Lantern = new(-64, -178), Fir = new(226, -176);

    /// <summary>Where the match lies behind the pile, in the pile's units, and where it lands in front of it.</summary>
    static readonly Vector2 Hidden = new(-66, 70), Out = new(-46, -326);

    // Where rubbing the match's head strikes it: on or just over either stone, or along the wood.
    static readonly Area[] Rough =
    [
        new(BigStone + new Vector2(-140, -20), BigStone + new Vector2(110, 150)),
        new(SmallStone + new Vector2(-56, -16), SmallStone + new Vector2(56, 76)),
        new(Pile + new Vector2(-230, -10), Pile + new Vector2(230, 210)),
    ];

    public override Node Build()
    {
        var match = Prop("matchstick").Named("match").At(Hidden);
        var left = Half("left wood", new Level91L());
        var right = Half("right wood", new Level91D()).Mirrored();
        var spark = Prop("match-spark").Untouchable().Hidden().Also(flash => flash.Perform(Flashing, holds: true));
        var fire = new Level91Fire { fireSound = Sounds.Ignite, crackling = Sounds.Fire };
        var flames = Group("fire", Prop("campfire-flames").Looping(Flickering(fire.CallFireSound)))
            .At(Pile + new Vector2(0, 180)).Scaled(PileSize).Untouchable().Hidden().With(fire)
            .Also(node => node.Perform(Catching, holds: true));

        var shivering = Video(Shivering, out var shiver).Named("man").At(Man);
        var level = new Level91Ctrl { MatchStick = match, Vid = shiver, QueAudio = Sounds.Man.Shiver, AnsAudio = Sounds.Man.Sigh };
        // The wait between shivers is four times the video's duration, so the sound starts from
        // the video's loaded event.
        shiver.videoLoaded += level.StartQuestionSound;
        shivering.Reacting(Reactions.Shudder(6), Sounds.Man.Shiver, () => shiver.Figure());

        var fir = Prop("snowy-fir").Named("fir").At(Fir);
        // The match is the first child of the wood group, behind both halves, until BringOutMatch
        // gives it the last sibling index.
        var root = Root(Scenery.Snow(),
            fir.Reacting(FirShaking, Sounds.Rustle),
            Prop("lantern").Named("lamp").At(Lantern).Draggable().Its(out GameItem lamp),
            Group("wood", match, left, right).At(Pile).Scaled(PileSize),
            flames,
            shivering,
            WaitingVideo(Warmed, out var warmed).At(Man),
            Prop("snowball").Named("snowball").At(-140, -428).Scaled(1.05f).With(new Level91Drag()),
            Props.Rock().Named("big stone").At(BigStone).Scaled(1.05f).Draggable().Its(out GameItem bstone),
            Props.Rock().Named("small stone").At(SmallStone).Scaled(0.62f).Draggable().Its(out GameItem sstone),
            Spot("match's place", Out.X, Out.Y).As(out var place),
            spark,

            // At the match's place, so that its lines are laid out about the match without sweeping across it.
            Group("strokes").At(Out).As(out var strokes));
        // Attached only now because it needs nodes and items that the tree above hands out.
        match.With(new Level91MatchStick
        {
            MatchStickPos = place,
            Spark = spark,
            Fire = flames,
            AnswerVid = warmed,
            MyQuesVid = shiver,
            lamp = lamp,
            bstone = bstone,
            sstone = sstone,
            MovementSound = Sounds.Whoosh,
            Rough = Rough,
            Strokes = strokes,
        });
        return root.With(level);
    }

    /// <summary>
    /// The scales 1.05 and 0.62 and the flames' lift of 180 are repeated from Build, so change them
    /// in both.
    /// </summary>
    public override Node Solved() => Root(Scenery.Snow(), Prop("snowy-fir").At(Fir), Prop("lantern").At(Lantern),
        Group(Prop("firewood-half"), Prop("firewood-half").Mirrored()).At(Pile).Scaled(PileSize),
        Prop("campfire-flames").At(Pile + new Vector2(0, 180)).Scaled(PileSize), Warmed.Still(3).At(Man),
        Props.Rock().At(BigStone).Scaled(1.05f), Props.Rock().At(SmallStone).Scaled(0.62f));

    static Node Half(string name, Level91Half half)
    {
        var wood = Prop("firewood-half").Named(name).With(half);
        // Raised on the press itself, so one half alone still knocks, though it moves only while
        // both are held.
        half.OnPointerDown += () =>
        {
            wood.Perform(Knocked);
            Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
        };
        return wood;
    }
}
