namespace Quibblix.Levels.L186;

static class IslandFireClips
{
    /// <summary>Where the castaway stands and where his wood lies, on the stage.</summary>
    public static readonly Vector2 Castaway = new(-178, -285), Wood = new(30, -320);

    static readonly Person Him = Cast.Man with
    {
        Whiskers = Whiskers.Beard,
        Hair = Hair.Curly,
        HairColor = Tones.BrownHair,
        Hat = Hat.Straw,
        Outfit = Outfit.Shorts,
        Top = Tones.White,
        Bottom = Tones.Denim,
        Shoes = null,
        Skin = Tones.TanSkin,
    };

    static readonly Stance Hungry = Stance.Rest.Wear(Face.Sad).RightArm(60, 20).LeftArm(40, 60).Head(-8).Look(10);
    static readonly Stance Pondering = Stance.Rest.Wear(Face.Thinking).RightArm(55, 15).LeftArm(120, 140).Head(6);
    static readonly Stance Grumbling = Hungry.Wear(Face.Angry).Lean(4);
    static readonly Stance OverTheFire = Stance.Rest.Wear(Face.Happy).RightArm(80, -10).LeftArm(30, 20).Lean(-4).Look(12);

    /// <summary>He holds out his fish over the cold wood, sighs, thinks and grumbles.</summary>
    public static Clip Waiting { get; } = new(() => Group(Figure()), Motion.Loop(5)
        .Play("castaway", Act.Loop(5f, Hungry, Hungry.Lift(4), Pondering, Pondering, Grumbling)));

    /// <summary>The fire catches: he jumps, cheers with his fish in the air, and holds it over the flames, licking his lips.</summary>
    public static Clip Cooking { get; } = new(() => Group(Figure(), Effects.Hearts.Named("love").At(Castaway.X + 40, Castaway.Y + 470),
            Effects.Sparkles.Named("joy").At(Castaway.X, Castaway.Y + 300).Scaled(1.4f)),
        Motion.Lasting(2.8)
            .Play("castaway", Act.Once((0, Hungry), (0.2f, Hungry.Wear(Face.Surprised).Lift(30)), (0.45f, Hungry.Wear(Face.Surprised)),
                (0.8f, Stance.Rest.Wear(Face.Laughing).RightArm(160, 20).LeftArm(150, 30).Lift(20)), (1.2f, Stance.Rest.Wear(Face.Laughing).RightArm(150, 10).LeftArm(140, 20)),
                (1.7f, OverTheFire), (2.2f, OverTheFire.RightArm(86, -4)), (2.8f, OverTheFire)))
            .Effect("joy", Effects.Sparkles, 0.8).Effect("love", Effects.Hearts, 1.8)
            .CueSound(0.25, Sounds.Man.Wow, 0.8f, channel: 2).CueSound(1.8, Sounds.Sizzle, 0.6f, channel: 2));

    static Node Figure() => Him.Named("castaway").At(Castaway).HoldingIn("holdRight", Prop("fish-stick").Named("fish").Turned(-10));

    /// <summary>The fire's flames lick and flicker.</summary>
    public static Motion Flickering { get; } = Motion.Loop(0.5).Pulse("outer", 0.08, 0.5).Swing("inner", 6, 0.25).PopIn("", 0, 0.3);

    /// <summary>A crab sidles to and fro on the sand, and snaps its claws at a touch.</summary>
    public static Motion Scuttling { get; } = Motion.Loop(4).MoveX("", (0, 0), (1, -24), (2, -24), (3, 0), (4, 0)).Swing("clawLeft", 10, 0.8).Swing("clawRight", 10, 0.8, phase: 0.4);

    public static Motion Snapping { get; } = Motion.Lasting(0.6).Turn("clawLeft", (0, 0), (0.15, -30), (0.3, 0), (0.45, -30), (0.6, 0))
        .Turn("clawRight", (0, 0), (0.15, 30), (0.3, 0), (0.45, 30), (0.6, 0)).Leap("", 0, 0.3, height: 10);

    /// <summary>The bottle in the sea bobs on the waves.</summary>
    public static Motion Bobbing { get; } = Motion.Loop(2.2).Bob("", 8, 2.2).Swing("", 6, 2.2, phase: 0.3);
}
