using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

/// <summary>Motions for any <see cref="Person"/>. Each is a loop, or a single action that ends at rest, unless it says otherwise.</summary>
public static partial class Moves
{
    /// <summary>Breathes and blinks.</summary>
    public static Motion Idle => field ??= Breathing(Rest);

    /// <summary>One blink of the eyes, to lay over another motion.</summary>
    public static Motion Blink => field ??= Act.Once((0, Rest), (0.07f, Rest.Scale("eyes", 1, 0.15f)), (0.16f, Rest));

    /// <summary>Two steps on the spot; move the figure by about 150 units a second.</summary>
    public static Motion Walk => field ??= Stepping(0.8f, Rest.LeftArm(14, -14).RightArm(12, 24), Rest.LeftArm(-22, -26).RightArm(-22, 12));

    /// <summary>Walks with both hands out in front.</summary>
    public static Motion Carry => field ??= Stepping(0.9f, Offering, Offering);

    /// <summary>Two strides on the spot; move the figure by about 400 units a second.</summary>
    public static Motion Run => field ??= Act.Loop(0.5f,
        Running.LeftLeg(52, 34).RightLeg(-40, 56, -20).LeftArm(42, -84).RightArm(34, 88).Lift(16),
        Running.LeftLeg(16, 38, 22).RightLeg(16, 112).LeftArm(-6, -84).RightArm(-16, 84).Sink(5).Head(-2, 3),
        Running.RightLeg(52, 34).LeftLeg(-40, 56, -20).LeftArm(-50, -88).RightArm(-62, 80).Lift(16),
        Running.RightLeg(16, 38, 22).LeftLeg(16, 112).LeftArm(-6, -84).RightArm(-16, 84).Sink(5).Head(-2, 3));

    /// <summary>Tiptoes on the spot.</summary>
    public static Motion Sneak => field ??= Act.Loop(1.3f,
        Sneaking.LeftLeg(38, 26, -10).RightLeg(-6, 44, 30).Sink(11).Lean(16),
        Sneaking.LeftLeg(10, 20, 10).RightLeg(66, 104, -10).Sink(1).Lean(2),
        Sneaking.RightLeg(38, 26, -10).LeftLeg(-6, 44, 30).Sink(11).Lean(16),
        Sneaking.RightLeg(10, 20, 10).LeftLeg(66, 104, -10).Sink(1).Lean(2));

    /// <summary>Hand over hand on the spot.</summary>
    public static Motion Climb => field ??= Act.Loop(0.9f,
        Climbing.RightArm(122, 22).LeftArm(58, 92).LeftLeg(62, 104, 42).Lean(-4),
        Climbing.LeftArm(122, 22).RightArm(58, 92).RightLeg(62, 104, 42).Lean(4));

    /// <summary>Leaves the ground at 0.25 s, is 130 up at 0.5 s and lands at 0.75 s.</summary>
    public static Motion Jump => field ??= Act.Once(
        (0, Rest),
        (0.2f, Rest.Crouch(42).Lean(12).Arms(-8).Stretch(0.94f)),
        (0.32f, Rest.Legs(0, 0, -30).Arms(90, 20).Stretch(1.1f).Lift(60)),
        (0.5f, Rest.Legs(38, 76).Arms(112, 24).Head(-6).Lift(130)),
        (0.74f, Rest.Arms(70, 30).Stretch(1.04f)),
        (0.84f, Rest.Crouch(38).Lean(9).Arms(20).Head(4, 4).Stretch(0.92f)),
        (1.0f, Rest.Stretch(1.02f)),
        (1.1f, Rest));

    /// <summary>Slips, lands on the seat at 0.62 s and stays there, dizzy.</summary>
    public static Motion Fall => field ??= Act.Once(
        (0, Rest.Wear(Face.Surprised)),
        (0.14f, Rest.Arms(80, 30).Lean(10).RightLeg(24)),
        (0.38f, Rest.Wear(Face.Afraid).Arms(116, 20).Turn("hips", 48).RightLeg(64, 10).LeftLeg(34, 30).Lift(46)),
        (0.62f, OnGround.Wear(Face.Straining).Legs(108).Arms(70, 20).Lean(-16).Stretch(0.86f)),
        (0.76f, OnGround.Legs(98, 14).Arms(40).Lean(6).Head(8).Lift(36)),
        (0.9f, OnGround.Wear(Face.Dizzy).Head(-7).Stretch(0.96f)),
        (1.1f, OnGround.Head(5)));

    /// <summary>Sits on a seat about half as high as the hips, swinging the feet.</summary>
    public static Motion Sit => field ??= Act.Loop(1.6f,
        OnSeat.LeftLeg(80, 68).RightLeg(84, 94), OnSeat.LeftLeg(80, 90).RightLeg(84, 70).Head(2));

    public static Motion SitOnGround => field ??= Breathing(OnGround);

    /// <summary>Lies on the back with the head to the left and the hips 60 to the right of the origin.</summary>
    public static Motion Lie => field ??= Breathing(Lying);

    /// <summary>As <see cref="Lie"/>, fast asleep.</summary>
    public static Motion Sleep => field ??= Act.Loop(3, Lying.Wear(Face.Asleep), Lying.Scale("body", 1.06f, 1.01f).Head(11));

    /// <summary>Sleeps standing up.</summary>
    public static Motion Doze => field ??= Act.Loop(3, Rest.Wear(Face.Asleep).Arms(-6).Head(6, 2), Rest.Arms(-9).Lean(4).Head(15, 6));

    static Stance Running => Rest.SideOn().Turn("hips", -7).Lean(7).Head(-6).Look(4);
    static Stance Sneaking =>
        Rest.SideOn().Wear(Face.Sly).LeftArm(-30, -110).RightArm(24, 100).Turn("handLeft", -70).Turn("handRight", -70);
    static Stance Climbing => Rest.Look(2, 5).Fade("shadow", 0);
    static Stance OnSeat => Rest.Sink(41).LeftArm(-14, -40).RightArm(-4, 24);
    static Stance OnGround => Rest.Sink(100).Lift(22).Scale("shadow", 1.3f, 1).LeftLeg(84, 4).RightLeg(98, 16).LeftArm(14).RightArm(6, 26);

    static Stance Lying =>
        Rest.Sink(100).Scale("shadow", 2.3f, 1).Move("figure", 60, 46).Turn("hips", 86).Head(14).Legs(-8).Arms(-14, -50);

    /// <summary>Holds a stance and keeps it alive with breath and a blink.</summary>
    public static Motion Breathing(Stance stance)
    {
        // Parts that only slide are drawn from cached pixels; turning or scaling them would cost several times as much.
        Stance Breath(float depth) =>
            stance.Move("body", 0, -2.5f * depth).Move("head", 0, stance.ValueOf(("head", Trait.Y)) - 2 * depth);
        return Act.Loop(
            3.6f, (0, stance), (0.9f, Breath(1)), (1.8f, stance), (2.62f, Breath(0.96f)), (2.7f, Breath(1).Scale("eyes", 1, 0.15f)),
            (2.8f, Breath(0.95f)));
    }

    /// <summary>Brings the hips closer together, or every other stride would look cross-legged.</summary>
    static Stance SideOn(this Stance stance) => stance.Move("thighLeft", 9, 0).Move("thighRight", -9, 0);

    /// <summary>The legs of a walk under any two positions of the arms.</summary>
    static Motion Stepping(float seconds, Stance leftAhead, Stance rightAhead)
    {
        (leftAhead, rightAhead) = (leftAhead.SideOn(), rightAhead.SideOn());
        var between = leftAhead.Towards(rightAhead, 0.5f).Lean(2).Look(3);
        return Act.Loop(seconds,
            leftAhead.Lean(3).Look(3).LeftLeg(28, 4, -6).RightLeg(-20, 12, 12).Sink(7).Head(1, 2),
            between.LeftLeg(2, 2).RightLeg(18, 58, 14).Head(-1),
            rightAhead.Lean(3).Look(3).RightLeg(26, 4, -6).LeftLeg(-18, 12, 12).Sink(7).Head(1, 2),
            between.RightLeg(2, 2).LeftLeg(18, 58, 14).Head(-1));
    }
}
