namespace Quibblix.Levels.L130;

static class FittedVestClips
{
    public const float BoySize = 1.25f;

    /// <summary>Where the middle of his chest is, above his feet.</summary>
    public const float Chest = 172;

    /// <summary>How large the vest must be to fit him.</summary>
    public const float Fits = 1.2f;

    static readonly Stance Cowering = Stance.Rest.Arms(40, 30).Crouch(8).Lean(-6).Wear(Face.Afraid);

    /// <summary>He shakes in his shoes, facing the gun.</summary>
    public static Clip Fear { get; } = new(() => Group(Boy(), Effects.Sweat.Named("sweat").At(40, 420)),
        Motion.Loop(1.6).Play("boy", Moves.Breathing(Cowering)).Play("boy", Moves.Tremble).Effect("sweat", Effects.Sweat));

    /// <summary>The shots find him a second after the gun starts: he is knocked back and sees stars, unhurt but dizzy.</summary>
    public static Clip Shot { get; } = new(() => Group(Boy(), Prop("hit-star").Named("hit").At(-10, Chest).Invisible(),
            Effects.Stars.Named("stars").At(0, 440)),
        Motion.Lasting(2.2)
            .Play("boy", Moves.Breathing(Cowering), to: 1)
            .Play("boy", Act.Once((0, Cowering), (0.15f, Stance.Rest.Lean(-16).Arms(70, 60).Wear(Face.Dizzy)),
                (1.2f, Stance.Rest.Lean(-4).Head(8).Wear(Face.Dizzy))), from: 1)
            .MoveX("boy", (1, 0), (1.15, 18, Ease.Out), (1.6, 0, Ease.Smooth))
            .Show("hit", 1, 1.5).PopIn("hit", 1, 0.15)
            .Effect("stars", Effects.Stars, 1.1)
            .CueSound(1, Sounds.Child.Ouch, 1, channel: 2));

    /// <summary>The shots bounce off the vest that fits him now: he knocks on it, amazed, and cheers.</summary>
    public static Clip Saved { get; } = new(() => Group(Boy(withVest: true), Effects.Confetti.Named("joy").At(0, 380)),
        Motion.Lasting(3)
            .Play("boy", Act.Once((0, Cowering), (0.3f, Stance.Rest.Head(14).RightArm(20, 100).Wear(Face.Surprised)),
                (0.9f, Stance.Rest.Head(10).RightArm(30, 110).Wear(Face.Happy))), to: 1.3)
            .Play("boy", Moves.Cheer, from: 1.3).Leap("boy", 1.3, 1.7, height: 50).Squash("boy", at: 1.7)
            .Effect("joy", Effects.Confetti, 1.4)
            .CueSound(0.6, Sounds.Knock, 0.8f, channel: 2).CueSound(1.35, Sounds.Child.Cheer, 1, channel: 2));

    /// <summary>The gun winds up and rattles for a second before it fires.</summary>
    public static Motion WindingUp { get; } = Motion.Lasting(1.3)
        .Sway("gun", 3, 0.06, to: 1).MoveX("gun", (1, 0), (1.05, -22, Ease.Out), (1.3, 0, Ease.Smooth));

    /// <summary>A poke at the gun: it twitches on its stand.</summary>
    public static Motion Twitching { get; } = Motion.Lasting(0.4).Turn("gun", (0, 0), (0.1, 6), (0.25, -3), (0.4, 0));

    static Node Boy(bool withVest = false) =>
        (Cast.Boy with { Top = Tones.Yellow, Face = Face.Afraid }).Named("boy").Scaled(BoySize)
        .Also(boy =>
        {
            if (withVest)
                boy["body"].Add(Prop("vest").At(boy["body"].ToLocal(boy.StagePosition + new Vector2(0, Chest))).Scaled(Fits / BoySize));
        });
}
