namespace Quibblix.Levels.L106;

static class BurglarBagClips
{
    /// <summary>Where the girl and the burglar stand, and where his sack stands open on the floor between them.</summary>
    public static readonly Vector2 Her = new(-172, -418), Him = new(200, -398), Sack = new(56, -428);

    /// <summary>The sack from where the burglar stands.</summary>
    static readonly Vector2 SackFromThief = Sack - Him;

    const float GirlSize = 1.24f, ThiefSize = 1.08f;

    /// <summary>How much larger than its picture the sack stands.</summary>
    public const float SackSize = 1.1f;

    static readonly Person Burglar = Cast.Thief with { Face = Face.Sly };

    static Node Thief() => Burglar.Named("thief").Scaled(ThiefSize).Mirrored();

    // She holds her coins to her chest with both hands, and keeps an eye on him.
    static readonly Stance Clutching = Stance.Rest.LeftArm(-44, -104).RightArm(-26, 122).Look(5).Wear(Face.Afraid);

    // One hand on the rim of his sack, the other held out to her: hand it over.
    static readonly Stance Beckoning = Stance.Rest.RightArm(22, -6).LeftArm(-58, -40).Lean(-4).Head(-4).Look(-4);

    // Bent over his sack, one hand on its rim, looking in.
    static readonly Stance Peering = Beckoning.RightArm(10, 10).LeftArm(-20, -40).Crouch(14).Lean(26).Head(18).Wear(Face.Surprised);

    // Bent down to his sack, one hand gathering its neck.
    static readonly Stance Grabbing = Beckoning.RightArm(24, 16).LeftArm(-30, -50).Crouch(22).Lean(16).Head(8).Wear(Face.Laughing);

    // The full sack held up in one hand, the other on his belly: he laughs.
    static readonly Stance Gloating = Stance.Rest.RightArm(46, 76).LeftArm(16, -104).Wear(Face.Laughing);

    /// <summary>How far his hand is turned as he holds up his sack, so that it hangs from it.</summary>
    static float GloatingHand { get; } = -Moves.Breathing(Gloating).Freeze(Thief(), 0)["holdRight"].StageAngle;

    /// <summary>How far her hand is turned as she clutches, so that her coins stand upright in it.</summary>
    static float HandTurn { get; } = Moves.Breathing(Clutching).Freeze(Girl(withCoins: false), 0)["holdRight"].StageAngle;

    /// <summary>She holds on to her money and watches the burglar.</summary>
    public static Clip Holding { get; } = new(() => Girl(withCoins: true), Moves.Breathing(Clutching));

    /// <summary>Her hands are empty while the money is carried.</summary>
    public static Clip EmptyHanded { get; } = new(() => Girl(withCoins: false), Moves.Breathing(Clutching.Wear(Face.Surprised)));

    /// <summary>Where the coins lie in her hands, from her feet: the loose money lies unseen over them.</summary>
    public static Node CoinsInHands => Holding.Still(0)["coins"];

    /// <summary>He holds his sack open and beckons: in with it.</summary>
    public static Clip Waiting { get; } = new(() => Thief(), Motion.Loop(2.4)
        .Play("", Moves.Breathing(Beckoning))
        .Turn("forearmLeft", (0, 0), (0.3, 16), (0.6, 0), (0.9, 16), (1.2, 0))
        .Bob("", 3, 2.4));

    /// <summary>
    /// The coins land in his sack: he grins, bends down, picks it up full and ties it, lifts it with a laugh, turns round and
    /// tiptoes away to the right with it.
    /// </summary>
    public static Clip Stealing { get; } = new(
        () => Group(Prop("swag-sack").Named("sack").At(SackFromThief).Scaled(SackSize),
            Thief().HoldingIn("holdRight", Prop("loot-sack").Named("loot").Scaled(1 / ThiefSize).Turned(-GloatingHand)),
            Effects.Sparkles.Named("glint").At(SackFromThief.X, 170)),
        Motion.Lasting(5.5)
            .Play("thief", Moves.Breathing(Beckoning), to: 0.4).Face("thief", Face.Laughing, 0.2)
            .Effect("glint", Effects.Sparkles, 0, 0.9).Squash("sack", at: 0.1, share: 0.12)
            .Play("thief", Act.Once((0, Beckoning), (0.4f, Grabbing), (0.7f, Grabbing)), 0.4, 1.1)
            .Hide("sack", 1).Show("loot", 1)
            .Play("thief", Act.Loop(0.32f, Gloating.Lean(-7).Head(-9), Gloating.Lean(-3).Head(-4, 4)), 1.1, 2.9)
            .ScaleX("thief", (2.9, 1), (3, -1))
            .Play("thief", Moves.Sneak, 3)
            .CueSound(0.5, Sounds.Rustle, 0.6f, channel: 3));

    /// <summary>Her coins are gone: she gasps and cries.</summary>
    public static Clip Robbed { get; } = new(
        () => Group(Girl(withCoins: false).HoldingIn("head", Effects.Tears.Named("tears").At(7, 56))),
        Motion.Lasting(5.5)
            .Play("girl", Moves.Startle, 0, 0.6).Face("girl", Face.Surprised, 0)
            .Play("girl", Moves.Cry, 0.6).Effect("tears", Effects.Tears, 0.6)
            .CueSound(0.7, Sounds.Child.Cry, 0.7f, channel: 3));

    /// <summary>The money has gone up into her coin counter: she looks up, laughs and points at it.</summary>
    public static Clip Laughing { get; } = new(
        () => Group(Girl(withCoins: false), Effects.Sparkles.Named("joy").At(40, 470)),
        Motion.Lasting(3.6)
            .Play("girl", Moves.Breathing(Clutching.Wear(Face.Surprised).Head(-14).Look(4, 6)), to: 0.6)
            .Play("girl", Moves.Jump, 0.6, 1.7).Face("girl", Face.Laughing, 0.6)
            .Play("girl", Moves.Breathing(Stance.Rest.Show("fingerRight").RightArm(128, 26).LeftArm(-30, -96).Head(-10).Look(4, 6)
                .Wear(Face.Laughing)), 1.7)
            .Effect("joy", Effects.Sparkles, 0.6, 2.4)
            .CueSound(0.7, Sounds.Child.Laugh, 0.8f, channel: 3));

    /// <summary>
    /// The money is gone from under his nose: he gapes, peers into his empty sack, jumps back from it, and stares up at the coin
    /// counter scratching his head.
    /// </summary>
    public static Clip Fooled { get; } = new(
        () => Group(Thief(), Effects.Question.Named("puzzled").At(-20, 520)),
        Motion.Lasting(4.4)
            .Play("thief", Moves.Breathing(Beckoning.Wear(Face.Surprised).Head(-12).Look(-4, 6)), to: 0.7)
            .Play("thief", Act.Once((0, Beckoning.Wear(Face.Surprised)), (0.4f, Peering), (1.1f, Peering.Head(24))), 0.7, 1.9)
            .Play("thief", Act.Once((0, Peering), (0.25f, Stance.Rest.Arms(60, 40).Lean(-10).Lift(30).Wear(Face.Surprised)),
                (0.5f, Stance.Rest.Arms(30, 20).Wear(Face.Surprised))), 1.9, 2.5)
            .Play("thief", Moves.Breathing(Stance.Rest.RightArm(140, 130).LeftArm(-10, -30).Head(-14).Look(-4, 6).Wear(Face.Sad)), 2.5)
            .Turn("thief/forearmRight", (2.6, 0), (2.8, 12), (3, 0), (3.2, 12), (3.4, 0), (3.6, 12), (3.8, 0))
            .Effect("puzzled", Effects.Question, 2.1)
            .CueSound(2.1, Sounds.Man.Question, 0.8f, channel: 3));

    /// <summary>The level's own cross pops up at once, so that it reads even in the moment it is shown.</summary>
    public static Motion CrossShown { get; } = Motion.Lasting(0.12).PopIn("", 0, 0.12);

    /// <summary>The level's own cross, like the game's, waiting unseen.</summary>
    public static Node Cross(string name) => Prop("mark-cross").Named(name).Untouchable().Hidden();

    static Node Girl(bool withCoins) => (Cast.Girl with { Top = Tones.Teal, Hair = Hair.Pigtails }).Named("girl").Scaled(GirlSize)
        .HoldingIn("holdRight", withCoins ? [Prop("coin-heap").Named("coins").Scaled(1 / GirlSize).Turned(-HandTurn)] : []);
}
