/*
 * Acts out moods and gestures for a person, as loops or as single actions that finish on Rest.
 * Each property builds its motion on first read and keeps it, chaining joint helpers onto Rest or
 * Cowering and giving the stances to Act. A face is usually chosen in the first stance alone, and
 * Startle relies on that choice lasting after later stances that name none. Talk instead chooses a
 * face in each stance, because its expression has to alternate.
 */
using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

public static partial class Moves
{
    /// <summary>
    /// The shoulder moves by just 4 degrees while the elbow goes from 58 to 26 and the hand from 12
    /// to -14, so the wave comes from the forearm and hand.
    /// </summary>
    public static Motion Wave => field ??= Act.Loop(0.6f,
        Rest.Wear(Face.Happy).RightArm(84, 58).Turn("handRight", 12).Lean(-3).Head(-5),
        Rest.RightArm(80, 26).Turn("handRight", -14).Lean(-2).Head(-3));

    /// <summary>Hops for joy with both arms up.</summary>
    public static Motion Cheer => field ??= Act.Loop(0.7f,
        (0, Rest.Wear(Face.Laughing).Crouch(30).Arms(46, 86).Head(3, 3).Stretch(0.95f)),
        (0.14f, Rest.Legs(0, 0, -24).Arms(98, 24).Stretch(1.07f).Lift(26)),
        (0.32f, Rest.LeftLeg(-14, 50).RightLeg(24, 56).Arms(110, 12).Head(-6).Lift(62)),
        (0.56f, Rest.Arms(88, 44).Stretch(1.02f)));

    public static Motion Laugh => field ??= Act.Loop(0.32f,
        Rest.Wear(Face.Laughing).Arms(14, -96).Lean(-7).Head(-9).Stretch(1.015f),
        Rest.Arms(20, -102).Lean(-3).Head(-4, 4).Stretch(0.975f));

    /// <summary>
    /// The arms repeat every two stances but the head goes -5, 0, 5, 0, so all four are needed for
    /// it to rock to both sides.
    /// </summary>
    public static Motion Cry => field ??= Act.Loop(0.9f,
        Rest.Wear(Face.Crying).Arms(96, 112).Head(-5).Stretch(1.02f),
        Rest.Arms(88, 122).Head(0, 5).Stretch(0.97f),
        Rest.Arms(96, 112).Head(5).Stretch(1.02f),
        Rest.Arms(88, 122).Head(0, 5).Stretch(0.97f));

    /// <summary>Hangs the head and sighs.</summary>
    public static Motion Sulk => field ??= Act.Loop(2.4f,
        Rest.Wear(Face.Sad).Arms(-10).Lean(4).Head(9, 6).Look(0, -4).Stretch(0.98f), Rest.Arms(-6).Lean(2).Head(5, 2).Look(0, -2));

    /// <summary>Stamps a foot with the hands on the hips.</summary>
    public static Motion Fume => field ??= Act.Loop(0.5f,
        (0, Rest.Wear(Face.Angry).Arms(32, -92).Head(3, 3).Stretch(0.96f)),
        (0.14f, Rest.Arms(30, -90).Head(1)),
        (0.38f, Rest.Arms(36, -94).RightLeg(48, 76, 28).Lean(-3).Head(-3).Stretch(1.02f)));

    /// <summary>
    /// Shakes the figure joint, not the hips, so the crouch set by Cowering stays as it is.
    /// </summary>
    public static Motion Tremble => field ??= Act.Loop(0.14f,
        Cowering.Move("figure", -2, 0).Head(-1.5f, 5), Cowering.Move("figure", 2, 0).Head(1.5f, 5));

    /// <summary>Starts back in surprise, and keeps that face.</summary>
    public static Motion Startle => field ??= Act.Once(
        (0, Rest.Wear(Face.Surprised)),
        (0.06f, Rest.Stretch(0.92f)),
        (0.2f, Rest.Arms(70, 50).Lean(-8).LeftLeg(-12, 20).RightLeg(26, 30).Move("hat", 0, 34).Stretch(1.08f).Lift(40)),
        (0.4f, Rest.Arms(50, 60).Lean(-5).Move("hat", 0, 14).Stretch(0.95f)),
        (0.75f, Rest));

    /// <summary>
    /// Arms mirror their angles by themselves but legs do not, so a leg swung out is positive on
    /// the right (22) and negative on the left (-16). The two crouches between are identical.
    /// </summary>
    public static Motion Dance => field ??= Act.Loop(1,
        Rest.Wear(Face.Laughing).RightArm(104, 20).LeftArm(30, -90).Turn("hips", 6).Head(-7).RightLeg(22, 20).LeftLeg(-6).Lift(8),
        Rest.Crouch(26).Arms(50, 10).Head(0, 3),
        Rest.LeftArm(104, 20).RightArm(30, -90).Turn("hips", -6).Head(7).LeftLeg(-16, 30).RightLeg(6).Lift(8),
        Rest.Crouch(26).Arms(50, 10).Head(0, 3));

    public static Motion Clap => field ??= Act.Loop(0.34f,
        Rest.Wear(Face.Happy).Arms(22, -176).Head(-2), Rest.Arms(2, -138).Head(1, 2).Stretch(0.99f));

    public static Motion ShakeHead => field ??= Act.Once(
        (0, Rest), (0.12f, Rest.Look(-14).Head(-4)), (0.3f, Rest.Look(7).Head(4)), (0.48f, Rest.Look(-14).Head(-4)),
        (0.66f, Rest.Look(6).Head(3)), (0.85f, Rest));

    public static Motion Nod => field ??= Act.Once(
        (0, Rest), (0.12f, Rest.Look(0, 4).Head(-3)), (0.28f, Rest.Look(0, -7).Head(6, 7)), (0.44f, Rest.Look(0, 3).Head(-2)),
        (0.6f, Rest.Look(0, -7).Head(6, 7)), (0.8f, Rest));

    /// <summary>
    /// The stances at 0.48 and 0.9 differ by a degree or two, which holds the shrug for about 0.4 s
    /// before it drops back to rest.
    /// </summary>
    public static Motion Shrug => field ??= Act.Once(
        (0, Rest), (0.12f, Rest.Arms(-6).Stretch(0.98f)), (0.34f, Rest.Arms(22, 92).Head(-10, 8).Stretch(1.03f)),
        (0.48f, Rest.Arms(18, 80).Head(-8, 7)), (0.9f, Rest.Arms(18, 82).Head(-9, 7)), (1.2f, Rest));

    public static Motion Think => field ??= Act.Loop(2.2f,
        Rest.Wear(Face.Thinking).RightArm(-50, -138).LeftArm(28, -88).Head(-7).Look(2, 2),
        Rest.RightArm(-52, -146).LeftArm(30, -90).Head(-3).Look(4, 3));

    /// <summary>Chatters, with a hand that helps.</summary>
    public static Motion Talk => field ??= Act.Loop(0.9f,
        Rest.Wear(Face.Happy).RightArm(12, 76).Head(-3), Rest.Wear(Face.Calm).RightArm(16, 60).Head(1, 1),
        Rest.Wear(Face.Happy).RightArm(22, 70).Head(3), Rest.Wear(Face.Calm).RightArm(14, 56).Head(0, 1));

    /// <summary>
    /// Crouch(18) turns thigh, shin and foot by 18, -36 and 18, which sum to 0 and keep the feet
    /// level, and sinks the hips by about 4.1.
    /// </summary>
    static Stance Cowering => Rest.Wear(Face.Afraid).Crouch(18).Arms(-12, -150);
}
