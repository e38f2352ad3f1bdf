/*
 * Builds the pictures and motions of the race: a person waiting at the line, the same person
 * running on the spot, and the arrest that removes the thief and cop. Running moves only the
 * limbs, while Race shifts the whole node along the track, so a lane needs both together. Both
 * runner figures use the same Size, so swapping one for the other keeps their height.
 */
namespace Quibblix.Levels.L097;

static class CopRaceClips
{
    public const float Size = 0.74f, RaceLength = 290;

    static readonly Stance Ready = Stance.Rest.Crouch(14).Lean(8).LeftArm(34, -80).RightArm(20, 80);

    public static Person Runner => Cast.Athlete;

    public static Node Standing(Person who) => who.Named("runner").Scaled(Size).Looping(Moves.Breathing(Ready));

    /// <summary>
    /// The loop is shortened by the same pace that speeds up the steps, so it holds one whole run
    /// cycle and repeats without a jump: at pace 1.4 it lasts about 0.71 of the normal length.
    /// </summary>
    public static Clip Running(Person who, double pace) => new(
        () => who.Named("runner").Scaled(Size), Motion.Loop(Moves.Run.Length / pace).Play("", Moves.Run, speed: pace));

    /// <summary>A race lasts 3 s, of which the first tenth is skipped; the runner has covered the distance at the given time.</summary>
    public static Motion Race(double arrival, float distance) => Motion.Lasting(3).MoveX("", (0.3, 0), (arrival, distance, Ease.Linear));

    public static Node Winner() => Group(Runner.Named("winner").Scaled(Size).Looping(Moves.Cheer), Effects.Confetti.Playing().At(0, 300));

    /// <summary>The thief, at the origin, is cuffed and marched off to the left by the cop beside him.</summary>
    public static Clip Arrest { get; } = new(
        () => Group(Group("pair",
            Cast.Cop.Named("cop").Scaled(Size).Mirrored().At(135, 0),
            Cast.Thief.Named("thief").Scaled(Size).HoldingIn("body", Effects.Sweat.Named("sweat").At(-60, 400)),
            Prop("handcuffs").At(10, 128).Scaled(0.75f),
            Effects.Exclamation.Named("alarm").At(0, 340))),
        Motion.Lasting(3.4)
            .Play("cop", Moves.Point, 0, 1.3).Play("cop", Moves.Walk, 1.3).Face("cop", Face.Angry, 0).Face("cop", Face.Happy, 0.9)
            .Play("thief", Moves.Startle, 0, 0.7).Play("thief", Moves.Breathing(Stance.Rest.Arms(-4, -44).Head(8).Wear(Face.Sad)), 0.7)
            .Effect("alarm", Effects.Exclamation, 0).PopOut("alarm", 0.7).Effect("sweat", Effects.Sweat, 0.7).PopIn("handcuffs", 0.75)
            .ScaleX("thief", (1.1, 1), (1.25, -1)).Swing("thief/thighLeft", 24, 0.4, 1.3).Swing("thief/thighRight", -24, 0.4, 1.3)
            .MoveX("pair", (1.3, 0), (3.3, -660, Ease.Linear)).Hide("pair", 3.3)
            .CueSound(0.8, Sounds.Lock, 0.8f, channel: 3));
}
