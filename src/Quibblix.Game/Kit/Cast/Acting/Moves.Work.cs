/*
 * Acts out physical work and handling things, with each motion built on first read and kept. Poses
 * to be held go through Breathing, repeated effort through Act.Loop, and Kick and Throw through
 * Act.Once, ending on Rest. The moments documented for Kick and Throw fall between two listed
 * stances, so retiming either neighbour shifts the contact or the release.
 */
using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

public static partial class Moves
{
    /// <summary>Keeps pointing ahead.</summary>
    public static Motion Point => field ??= Act.Loop(0.8f, Pointing.RightArm(80, 2).Lean(4), Pointing.RightArm(68, 22).Lean(2));

    /// <summary>Keeps holding both hands out in front.</summary>
    public static Motion HoldOut => field ??= Breathing(Offering);

    /// <summary>Keeps holding the right hand high.</summary>
    public static Motion HoldUp => field ??= Breathing(Rest.RightArm(98, 24).Lean(-3).Head(-6).Look(3, 3));

    /// <summary>Heaves at something to the right.</summary>
    public static Motion Pull => field ??= Act.Loop(0.9f,
        (0, Straining.Turn("hips", 10).LeftLeg(6, 40, 24).RightLeg(18, 6, -14).Sink(8).LeftArm(-84, -6).RightArm(36, 24)),
        (0.3f, Straining.Turn("hips", 24).Move("figure", -16, 0).LeftLeg(4, 52, 24).RightLeg(14, 0, -16).Sink(14).LeftArm(-62, -20)
            .RightArm(16, 34).Head(-6)));

    /// <summary>Shoves something on the right, feet slipping.</summary>
    public static Motion Push => field ??= Act.Loop(0.9f,
        Pushing.LeftLeg(-12, 4, 20).RightLeg(52, 56, 26).Sink(12), Pushing.Legs(22, 44, 36).Sink(9).Lean(3),
        Pushing.RightLeg(-12, 4, 20).LeftLeg(52, 56, 26).Sink(12), Pushing.Legs(22, 44, 36).Sink(9).Lean(3));

    /// <summary>The foot meets the ball at 0.4 s.</summary>
    public static Motion Kick => field ??= Act.Once(
        (0, Rest),
        (0.3f, Rest.RightLeg(-42, 70, -20).Lean(12).LeftArm(-30, -40).RightArm(30, 20).Look(3, -3)),
        (0.46f, Rest.RightLeg(92, 0, -16).Lean(-16).LeftArm(62, 20).RightArm(70, 30).Lift(8)),
        (0.62f, Rest.RightLeg(72, 14).Lean(-11).LeftArm(50, 10).RightArm(50, 30)),
        (0.95f, Rest));

    /// <summary>The right hand lets go at 0.48 s.</summary>
    public static Motion Throw => field ??= Act.Once(
        (0, Rest),
        (0.36f, Rest.RightArm(100, 38).LeftArm(30, -30).Lean(-16).Head(-6).RightLeg(30, 40)),
        (0.52f, Rest.RightArm(92, -4).LeftArm(44, 10).Lean(18).RightLeg(20, 14).LeftLeg(-18, 16).Sink(4)),
        (0.68f, Rest.RightArm(36).LeftArm(30).Lean(13).RightLeg(18, 14).LeftLeg(-14, 14).Sink(3)),
        (1, Rest));

    /// <summary>
    /// Shared by HoldOut and by Carry, which passes it to Stepping for both arm positions. It sets
    /// no leg joints, since Stepping supplies those.
    /// </summary>
    static Stance Offering => Rest.LeftArm(-58, -44).RightArm(12, 58);
    /// <summary>
    /// The finger is hidden at rest, so it is shown here in the base to stay visible through both
    /// stances of Point.
    /// </summary>
    static Stance Pointing => Rest.Show("fingerRight").Look(4).LeftArm(28, -88);
    static Stance Straining => Rest.Wear(Face.Straining);
    /// <summary>
    /// The hips tip 20 degrees towards the load and the head tips back 18, which cancels nearly all
    /// of it and keeps the face level.
    /// </summary>
    static Stance Pushing => Straining.SideOn().Turn("hips", -20).Head(-18).LeftArm(-108, -12).RightArm(74, 30).Turn("handRight", 40);
}
