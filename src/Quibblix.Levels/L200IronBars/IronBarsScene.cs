/*
 * Builds the scene of the barred cell and wires its scripts together. Build makes the shudder and
 * its state machine first, then the bars and their open places, and last the controller, which
 * takes the sliders as Bar hangs them on their nodes. In play the sliders report holds, drags and
 * arrivals to the controller, while a mallet dropped on the cell reaches the shudder through the
 * slot. Solved draws the end state from the same clips, with no scripts.
 */
using static Quibblix.Levels.L200.IronBarsClips;

namespace Quibblix.Levels.L200;

/// <summary>The cell door has no lock: its bars only slide aside, once one of them has been held for a moment.</summary>
[Level(200)]
sealed class IronBarsScene : LevelScene
{
    const float CellSize = 1.2f;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The state machine's callback needs the script and the script needs the state machine, so
        // the variable starts as null and is filled below, before the callback can be played.
        Level200AnimCtrl? shudder = null;
        var shaking = new StateMachine().State("Still", Motion.Lasting(1))
            .State("Shake", Shaking(() => shudder!.SoundForAnim())).While("OnPrisonShake", "Shake", "Still");
        shudder = new Level200AnimCtrl { Animator = shaking, HammerSound = Sounds.Clang };

        // These groups are empty and only mark places. A slider moves to its marker's stage
        // position and counts as open within 0.5 of it, so bar and marker must share an index.
        var opens = Bars.Select((bar, i) => Group($"open place {i + 1}").At(bar.Open)).ToArray();
        var bars = Bars.Select((bar, i) => Group($"bar {i + 1}", Prop("iron-bar"), Zone("grip", 70, 330)).At(bar.Shut)).ToArray();
        var prison = Group("prison",
                Prop("cell-back").Named("cell").As(out var cell),
                Video(Trapped, out var question).At(0, 12),
                Video(Hopeful, out var between),
                Group("bars", bars).As(out var barGroup),
                Group(opens),
                Zone("left pillar", 115, 340).At(-207, 170).As(out var leftPillar),
                Zone("right pillar", 115, 340).At(207, 170).As(out var rightPillar),
                Prop("cell-front").Untouchable())
            .At(Cell).Scaled(CellSize).With(shaking).With(shudder).With(new Level200Slot { L200AC = shudder });

        // She steps out in front of the cell.
        var freed = WaitingVideo(Free, out var answer).At(Cell).Scaled(CellSize);

        // Vid and QueVid are the same player here, so the length of the question video paces the
        // sobbing.
        var level = new Level200Ctrl
        {
            L200S1 = Bar(bars[0], new Level200Slider1 { TargetPos = opens[0], DropSound = Sounds.Clang, ShowsHold = true }),
            L200S2 = Bar(bars[1], new Level200Slider2 { TargetPos = opens[1], DropSound = Sounds.Clang, ShowsHold = true }),
            L200S3 = Bar(bars[2], new Level200Slider3 { TargetPos = opens[2], DropSound = Sounds.Clang, ShowsHold = true }),
            QueVid = question,
            InBetweenVid = between,
            AnsVid = answer,
            Vid = question,
            BarGroup = barGroup,
            QuesAudio = Sounds.Child.Cry,
            AnsAudio = Sounds.Child.Cheer,
        };
        // A knock on the stone only rings; the girl sobs at a touch.
        foreach (var pillar in (Node[])[leftPillar, rightPillar, cell])
            pillar.OnPress(() => Knock(prison));
        foreach (var girl in (AlphaVideoPlayer[])[question, between])
            girl.Node.OnPress(() =>
            {
                girl.Figure("girl").Perform(Moves.ShakeHead);
                Audio.PlaySoundLevel3(Sounds.Child.Sigh, 0.5f);
            });

        return Root(Scenery.Cave(), prison, freed,
                Prop("toy-hammer").Named("Hammer").At(Hammer).Scaled(1.2f).With(new Level200Hammer { L200AC = shudder })
                    .Reacting(Reactions.Wobble, Sounds.Knock))
            .With(level);
    }

    public override Node Solved() => Root(Scenery.Cave(),
        Group(Prop("cell-back"), Group(Bars.Select(bar => Prop("iron-bar").At(bar.Open))), Prop("cell-front")).At(Cell).Scaled(CellSize),
        Free.Still(3.2).At(Cell).Scaled(CellSize),
        Prop("toy-hammer").At(Hammer).Scaled(1.2f));

    /// <summary>
    /// Returns the slider under its own type, so one expression can both attach it and fill the
    /// controller's typed field.
    /// </summary>
    static T Bar<T>(Node bar, T slider) where T : Level200Slider
    {
        bar.With(slider);
        return slider;
    }

    static void Knock(Node prison)
    {
        prison.Perform(Rattling);
        Audio.PlaySoundLevel3(Sounds.Knock, 0.5f);
    }
}
