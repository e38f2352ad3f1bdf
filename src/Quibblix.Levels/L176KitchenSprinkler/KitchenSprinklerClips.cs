namespace Quibblix.Levels.L176;

static class KitchenSprinklerClips
{
    /// <summary>Where the pan's fire is, seen from the sprinkler in the ceiling.</summary>
    public static readonly Vector2 PanFromSprinkler = new(-100, -470);

    /// <summary>The fire on the pan leaps and flickers.</summary>
    public static Clip Blazing { get; } = new(() => Prop("flames").Named("fire"), Motion.Loop(0.9)
        .ScaleY("outer", (0, 1), (0.3, 1.12), (0.6, 0.94), (0.9, 1)).ScaleY("inner", (0, 1), (0.45, 1.18), (0.9, 1))
        .Swing("outer", 4, 0.9).Swing("core", 6, 0.45));

    /// <summary>The sprinkler bursts into a shower; the fire hisses into steam and is gone.</summary>
    public static Clip Showering { get; } = new(
        () => Group(Prop("spray").Named("spray").At(0, -10), Effects.Dust.Named("steam").At(PanFromSprinkler).Scaled(2.2f),
            Effects.Dust.Named("steam2").At(PanFromSprinkler.X + 230, PanFromSprinkler.Y - 20).Scaled(1.2f)),
        Motion.Lasting(5)
            .ScaleY("spray", (0, 0.1), (0.5, 1, Ease.Out)).Fade("spray", (0, 0.4), (0.4, 1))
            .MoveY("spray/drops1", (0, 0), (0.5, -60, Ease.Linear), (1, 0), (1.5, -60, Ease.Linear), (2, 0), (2.5, -60, Ease.Linear),
                (3, 0), (3.5, -60, Ease.Linear), (4, 0), (4.5, -60, Ease.Linear), (5, 0))
            .MoveY("spray/drops2", (0, -30), (0.5, -90, Ease.Linear), (1, -30), (1.5, -90, Ease.Linear), (2, -30), (2.5, -90, Ease.Linear),
                (3, -30), (3.5, -90, Ease.Linear), (4, -30), (4.5, -90, Ease.Linear), (5, -30))
            .Effect("steam", Effects.Dust, 0.6).Effect("steam2", Effects.Dust, 0.8)
            .CueSound(0.6, Sounds.Sizzle, 0.8f, channel: 3));

    static readonly Person Chef = Cast.Cook with { Face = Face.Afraid };

    /// <summary>The cook, frozen with fright beside the shelves, flapping a hand at the smoke.</summary>
    public static Clip Panicking { get; } = new(() => Group(Chef.Named("cook")), Motion.Loop(1.2)
        .Play("cook", Moves.Breathing(Stance.Rest.Arms(150, 40).Lean(-6).Wear(Face.Afraid))).Play("cook", Moves.Tremble));

    /// <summary>Dripping wet, the cook wipes a brow, laughs and cheers.</summary>
    public static Clip Relieved { get; } = new(() => Group(Chef.Named("cook"), Effects.Sweat.Named("drip").At(30, 420)), Motion.Lasting(5)
        .Play("cook", Act.Once((0, Stance.Rest.Arms(150, 40).Wear(Face.Surprised)), (1, Stance.Rest.RightArm(140, 130).Head(6).Wear(Face.Happy)),
            (2, Stance.Rest.RightArm(140, 130).Wear(Face.Laughing))), to: 2.4)
        .Play("cook", Moves.Cheer, 2.4).Effect("drip", Effects.Sweat, 0.4)
        .CueSound(2.4, Sounds.Man.Cheer, 0.8f, channel: 3));
}
