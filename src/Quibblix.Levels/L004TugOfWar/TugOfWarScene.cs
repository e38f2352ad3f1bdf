/*
 * Builds the tug of war and connects its touch zones, clips and scripts. Level4Drag2 moves the
 * players' group once the hold has taken, and Level04Slot watches that group's X. Past the winning
 * line, Level04Slot swaps the struggling clip for the victory, switches the rival off and has
 * Level4LineDraw end the level.
 */
using static Quibblix.Levels.L004.TugOfWarClips;

namespace Quibblix.Levels.L004;

/// <summary>The girl on the left needs a hand: hold her, then pull with her.</summary>
[Level(4)]
sealed class TugOfWarScene : LevelScene
{
    static readonly Vector2 Field = new(40, -370), Mud = new(45, -380);

    public override Node Build()
    {
        // The clips ignore touches, which the two zones take instead. The left zone sits inside
        // the players' group and moves with it; the rival's zone is a child of the field and stays
        // put. Start and WinningLine are both measured within the field, so winning takes a pull
        // of just over 157 units, from -143 to beyond -300.
        var root = Root(Ground(),
            Prop("bunting").At(0, 340).Reacting(Fluttering, Sounds.Rustle, volume: 0.6f),
            Referee().Looping(Moves.Idle).Reacting(Pointing, Sounds.Whistle, volume: 0.6f),
            Group("field",
                Group("players",
                    Video(Deadlock, out var tugging).Untouchable(),
                    WaitingVideo(Victory, out var victory).Untouchable(),
                    Zone("left girl", 400, 400).At(-20, 180),
                    Effects.Sparkles.Playing().At(0, 180).Scaled(1.8f).Hidden().As(out var grip))
                .At(Level4Drag2.Start).As(out var players),
                Zone("right girl", 240, 400).At(Level4Drag2.Start + new Vector2(Gap + 20, 180)).With(new Level04Wrong()).As(out var rival))
            .At(Field));
        // Inside the lambda, Poked is this scene's static method, not the action being set. It
        // runs when the finger lifts before the hold has taken.
        players.With(new Level4Drag2 { grip = grip, Poked = () => Poked(tugging.Figure("left"), Reactions.Shudder(4), Sounds.Child.Effort) });
        rival.OnPress(() => tugging.Figure("right").Perform(Moves.ShakeHead));
        // The sequencer is attached first because Level04Slot needs it to end the level.
        return root.With(new Level4LineDraw { QueVid = tugging }, out var sequencer)
            .With(new Level04Slot
            {
                HandObj = players,
                playersVideo = tugging,
                playersVideo2 = victory,
                Wrong1 = rival,
                L04LD = sequencer,
            });
    }

    /// <summary>The referee points to the line her ribbon has to cross.</summary>
    static readonly Motion Pointing = Motion.Lasting(1.2).Play("", Moves.Point, to: 1.2);

    static readonly Motion Fluttering = Motion.Lasting(0.8).Bob("", 6, 0.2, to: 0.8);

    static void Poked(Node thing, Motion reaction, Sound sound)
    {
        thing.Perform(reaction);
        Audio.PlaySoundLevel2(sound, 0.6f);
    }

    /// <summary>
    /// The with binds tighter than the plus, so it replaces the X of Start alone: (40, -370) +
    /// (-300, -9) puts the clip at (-260, -379), where the winning slide ends.
    /// </summary>
    public override Node Solved() => Root(Ground(), Prop("bunting").At(0, 340), Referee().Wearing(Face.Laughing),
        Victory.Still(1.4).At(Field + Level4Drag2.Start with { X = Level04Slot.WinningLine }));

    static Node Ground() => Group(Scenery.Park(), Prop("pitch").At(Mud).Reacting(Reactions.Shudder(2), Sounds.Splat, volume: 0.4f));

    static Node Referee() => (Cast.Athlete with { Hat = Hat.Cap }).Named("referee").At(50, -190).Scaled(0.85f).Mirrored();
}
