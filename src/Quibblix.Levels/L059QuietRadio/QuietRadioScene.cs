/*
 * Lays out the living room and hands its nodes to Level59Ctrl, which watches the phone's volume
 * and decides the win. Build makes both looks of the lady and both sets of notes at once, with the
 * winning ones hidden until the controller shows them. Solved draws only the end state, with no
 * controller.
 */
using static Quibblix.Levels.L059.QuietRadioClips;

namespace Quibblix.Levels.L059;

/// <summary>The radio plays, but too softly for the lady to hear: turn the phone's volume up three steps.</summary>
[Level(59)]
sealed class QuietRadioScene : LevelScene
{
    static readonly Vector2 Lady = new(-120, -330), Radio = new(150, -330);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.LivingRoom(Look.Evening),
            Prop("boombox").Named("radio").At(Radio).Reacting(Reactions.Bounce, Sounds.Switch, volume: 0.6f).As(out var radio),
            Effects.Question.Playing().Named("puzzled").At(Lady + new Vector2(60, 420)).As(out var puzzled),
            Prop("quiet-notes").Named("faint notes").At(Radio + new Vector2(0, 175)).Untouchable().As(out var faint),
            Effects.Notes.Playing().Named("notes").At(Radio + new Vector2(-10, 200)).Scaled(1.6f).Hidden().As(out var notes),
            Effects.Notes.Playing().Named("dancing notes").At(Lady + new Vector2(80, 430)).Scaled(1.3f).Hidden().As(out var dancing),
            Video(Straining, out var straining).Named("lady").At(Lady)
                .Reacting(Moves.Shrug, Sounds.Woman.Question, () => straining.Figure("lady"), 0.6f),
            WaitingVideo(Dancing, out var happy).Named("lady dancing").At(Lady));
        // The controller sets the speaker's scale at each step until the win, from 1 up to 1 +
        // 0.06 * 3 = 1.18, so a scale given to the radio above would be lost.
        return root.With(new Level59Ctrl
        {
            questions = [puzzled, faint],
            music = [notes, dancing],
            ladyNormal = straining,
            ladyHappy = happy,
            ladyHappySound = Sounds.Disco,
            speaker = radio,
        });
    }

    /// <summary>
    /// At 2.6 seconds she is past the jump and into the dance, which starts at 1.2.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(Look.Evening), Prop("boombox").At(Radio),
        Effects.Notes.Playing().At(Radio + new Vector2(-10, 200)).Scaled(1.6f), Dancing.Still(2.6).At(Lady));
}
