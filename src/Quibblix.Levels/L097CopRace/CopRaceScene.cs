/*
 * Lays out three lanes, each with a draggable figure and a hidden running video, and wires them to
 * the level's controller. The button starts the race, and cues inside the race motions end it.
 * With all three running, the man's cue at 2.8 s does nothing and the thief's at 2.9 s ends the
 * race as lost. Dropping the thief on the cop, or the cop on the thief, plays the arrest; the next
 * race has the man alone, and his cue wins it.
 */
using static Quibblix.Levels.L097.CopRaceClips;

namespace Quibblix.Levels.L097;

/// <summary>The man cannot outrun a cop or a thief, but those two have business with each other.</summary>
[Level(97)]
sealed class CopRaceScene : LevelScene
{
    // A staggered start, along the white line: the far lane stands furthest ahead, and each lane is drawn a little smaller than
    // the one in front of it. The man finishes just past the chequered line.
    static readonly Vector2 Far = new(110, -190), Middle = new(-50, -300), Near = new(-210, -410), Run = new(RaceLength, 0);
    const float FarDepth = 0.88f, NearDepth = 1.1f;

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The race cues and the button capture this variable before it is set, because the
        // controller needs the racers built below. It must be assigned before any of them fires.
        Level97Ctrl level = null!;
        var root = Root(Scenery.SportsField(), Track(),
            Lane(Cast.Cop, "Police 1", Far, FarDepth, 1.3, Race(2.2, 520), out var police),
            WaitingVideo(Arrest, out var arrestAtCop).At(Far).Scaled(FarDepth),
            Lane(Runner, "Man 1", Middle, 1, 0.9, Race(2.8, RaceLength).Cue(2.8, () => level.Complete()), out var man),
            Winner().At(Middle + Run).Hidden().As(out var winner),
            Lane(Cast.Thief, "Thief 1", Near, NearDepth, 1.4, Race(2.9, 780).Cue(2.9, () => level.StopRun()), out var thief),
            WaitingVideo(Arrest, out var arrestAtThief).At(Near + new Vector2(20, 0)).Scaled(NearDepth),
            Slot("beside the cop", Far, FarDepth, thief, arrestAtCop),
            Slot("beside the thief", Near, NearDepth, police, arrestAtThief),
            Widgets.TextButton("start", "RaceStart", Palette.Green, () => level.StartRun(), 260).At(210, 295).Its(out Button start));
        level = new Level97Ctrl { Police = police, Man = man, Thief = thief, StartBtn = start, Winner = winner };
        return root.With(level);
    }

    /// <summary>
    /// At 1.05 s the cuffs are on, but the thief has not yet turned and the pair has not walked
    /// off.
    /// </summary>
    public override Node Solved() => Root(Scenery.SportsField(), Track(),
        Arrest.Still(1.05).At(-150, -190).Scaled(FarDepth), Moves.Cheer.Freeze(Runner.Named("winner").At(Middle + Run), 0.2));

    static Node Track() => Prop("race-track").Untouchable();

    static Node Lane(Person who, string name, Vector2 place, float depth, double pace, Motion race, out Racer racer)
    {
        // Figure and video share place and depth, so the swap at the start is not seen. The course
        // stays disabled until the racer starts.
        var lane = Group(
            Group(name, Standing(who).Untouchable().As(out var runner), Zone("grip", 130, 330).At(0, 160)).At(place).Scaled(depth)
                .With(new DragMan { runner = runner }, out var figure),
            WaitingVideo(Running(who, pace), out var running).At(place).Scaled(depth)
                .With(new StateMachine { Enabled = false }.State(Racer.State, race), out var course));
        racer = new Racer(figure, running, course);
        return lane;
    }

    static Node Slot(string name, Vector2 place, float depth, Racer wanted, AlphaVideoPlayer arrest) =>
        Zone(name, 230, 360).At(place + new Vector2(0, 160 * depth)).Scaled(depth).Untouchable().With(new ManDrop { wanted = wanted.Figure, Answer = arrest });
}
