/*
 * Builds a happy copy of the cast's girl, leaving the shared one as it was, and gives her a motion
 * for each animation event; only the thumbs loop is posed here.
 */
using static Quibblix.Game.Kit.Stance;

namespace Quibblix.Game.Kit;

/// <summary>The girl of the success panel.</summary>
public static class CheeringGirl
{
    public static Node Build() => (Cast.Girl with { Face = Face.Happy }).ToNode().With(new GirlAnimEvents
    {
        GirlClap = Moves.Clap,
        GirlThumbs = Act.Loop(0.6f,
            Rest.Wear(Face.Laughing).LeftArm(40, -90).RightArm(84, 70).Show("fingerRight").Lean(-4).Head(-6).Stretch(1.03f).Lift(12),
            Rest.LeftArm(44, -96).RightArm(62, 84).Show("fingerRight").Crouch(16).Head(2)),
        GirlRise = Moves.Cheer,
        GrilIdle = Moves.Idle,
    });
}
