/*
 * Seats Humpty on the wall as three interchangeable videos, puzzled, looking left and looking
 * right, with the cracking answer waiting at the same seat. Build makes the eggs, the nests, three
 * squirrels and the effects, and hands them to Level100Ctrl, which goes on the root last. Taps on
 * Humpty or a squirrel are answered here through React.
 */
using static Quibblix.Levels.L100.HumptyShakeClips;

namespace Quibblix.Levels.L100;

/// <summary>Humpty sits on a wall among eggs and cannot think which to crack; a shake of the phone cracks him.</summary>
[Level(100)]
sealed class HumptyShakeScene : LevelScene
{
    /// <summary>
    /// Egg places are offsets from Seat, while nests are absolute, so moving one means moving the
    /// other: the third egg lands at (236, -160), over RightNest at (236, -158).
    /// </summary>
    static readonly Vector2 Seat = new(0, -156), LeftNest = new(-232, -158), RightNest = new(236, -158), Lane = new(-440, -424);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.Of("wall-lane"),
            Video(Puzzled, out var normal).Named("eggManNormal").At(Seat),
            Video(LookingLeft, out var left).Named("eggManLeft").At(Seat),
            Video(LookingRight, out var right).Named("eggManRight").At(Seat),
            WaitingVideo(Cracking, out var happy).At(Seat),
            Zone("Humpty", 340, 580).At(Seat + new Vector2(0, 183)).As(out var humpty),
            Effects.Question.Playing().Named("wondering").At(Seat + new Vector2(170, 380)).As(out var question),
            Group(Eggs.Select((egg, i) => HumptyShakeClips.Egg().Named($"egg {i + 1}").At(Seat + egg.Place))).As(out var eggs),
            Nests(),
            Spot("sqirrelInitPos", Lane.X, Lane.Y).As(out var start),
            Squirrel("squirrel", SquirrelWalk).At(Lane).Hidden().As(out var walking),
            Squirrel("squirrel pausing", SquirrelPause).Hidden().As(out var pausing),
            Squirrel("squirrel running", SquirrelRun).Hidden().As(out var running),
            Group(Effects.Confetti.Playing().Scaled(2.4f), Effects.Stars.Playing().At(0, 120).Scaled(1.6f)).Named("vfx")
                .At(Seat + new Vector2(0, 200)).Hidden().As(out var vfx));

        // Created before it is attached, because each egg's script below needs a reference to it.
        var level = new Level100Ctrl
        {
            eggManNormal = normal,
            eggManLeft = left,
            eggManRight = right,
            eggManHappy = happy,
            vfx = vfx,
            questionMark = question,
            squirrel = [walking, pausing, running],
            squirrelInitPos = start,
            eggManHappySound = Sounds.Man.Laugh,
        };
        // The children were made from Eggs in order, so one index serves both; only the third egg
        // is on his left, which is the right of the picture.
        for (var i = 0; i < Eggs.Length; i++)
            eggs.Children[i].With(new Level100Egg { lvlCtrl = level, isLeft = Eggs[i].OnHisLeft });
        // All three videos share the seat, so only the puzzled one may show at first.
        left.Shown = right.Shown = false;
        normal.videoLoopReached += () => level.QuestionSound(Sounds.Man.Question);
        // One zone serves all three videos, so the figure to rock is chosen at each press from the
        // one then shown.
        humpty.OnPress(() => React(normal.Shown ? normal.Figure() : left.Shown ? left.Figure() : right.Figure(), Rocking, Sounds.Man.Hum));
        foreach (var squirrel in level.squirrel)
            squirrel.OnPress(() => React(squirrel, Motion.Lasting(0.7).Play("", AnimalMoves.Startle), Sounds.Squirrel));
        return root.With(level);
    }

    /// <summary>
    /// At 3.2 seconds the cap has finished its flight, which ends at 2.8, and he is laughing; the
    /// eggs come from the clip itself.
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("wall-lane"), Cracking.Still(3.2).At(Seat), Nests());

    // In front of the eggs, which sit in them.
    static Node Nests() => Group(Prop("nest").At(LeftNest), Prop("nest").At(RightNest));

    static Node Squirrel(string name, Motion motion) => new Animal(Art.Rig("squirrel")).Named(name).Scaled(0.9f).Looping(motion);

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
