namespace Quibblix.Levels.L190;

static class WrappedCardClips
{
    public const float ManSize = 1.02f;

    /// <summary>Where the cash machine stands, and where he stands before it.</summary>
    public static readonly Vector2 Atm = new(-172, -262), Him = new(168, -395);

    /// <summary>The card slot and the cash slot, from the machine's foot.</summary>
    public static readonly Vector2 Slot = new(65, 202), CashSlot = new(0, 87);

    static Person Customer => Cast.Man with { Outfit = Outfit.Coat, Top = Tones.Orange, Bottom = Tones.Navy, Hair = Hair.Parted };

    /// <summary>His arm held out to the machine, with the card in his hand.</summary>
    static readonly Stance Offering = Stance.Rest.RightArm(62, 30);

    static readonly Stance Puzzled = Offering.LeftArm(150, 130).Head(10, 2).Look(6, 4).Wear(Face.Thinking);

    /// <summary>He holds the card out to the machine and scratches his head: it will not go in.</summary>
    public static Clip Waiting { get; } = new(() => Group(Man()), Motion.Loop(4)
        .Play("man", Act.Loop(4, (0, Offering.Wear(Face.Calm)), (1.2f, Offering.Head(-4).Look(-6)), (2, Puzzled), (3.4f, Puzzled.Head(4)))));

    /// <summary>A poke: he shrugs.</summary>
    public static Motion Shrugging { get; } = Motion.Lasting(1).Play("", Moves.Shrug);

    /// <summary>The machine buzzes and spits the wrapped card back: he jumps, and then shrugs sadly.</summary>
    public static Clip Refused { get; } = new(() => Group(Man()), Motion.Lasting(3.2)
        .Play("man", Act.Once((0, Offering), (0.25f, Stance.Rest.Arms(40, 60).Lean(-6).Wear(Face.Surprised)),
            (1.2f, Stance.Rest.Arms(30, 80).Head(-8, 4).Wear(Face.Sad)), (3.2f, Offering.Wear(Face.Sad)))));

    /// <summary>
    /// The cash is out: he takes the notes from the slot, fans them, and cheers. It begins in his waiting pose, so that the swap is
    /// not seen; the notes lie in the slot at first.
    /// </summary>
    public static Clip Paid { get; } = new(
        () => Group(Man(notes: true).At(Him - Atm), Notes().Named("notes").At(CashSlot + new Vector2(0, -14)).Scaled(0.8f),
            Effects.Confetti.Named("joy").At(Him.X - Atm.X, 470)),
        Motion.Lasting(3.6)
            .Play("man", Act.Once((0, Offering), (0.4f, Offering.Wear(Face.Surprised)), (0.9f, Stance.Rest.RightArm(80, 10).Lean(8)),
                (1.4f, Stance.Rest.RightArm(172, 6).LeftArm(150, 40).Wear(Face.Laughing))), to: 1.6)
            .Play("man", Moves.Cheer, from: 1.6).Face("man", Face.Laughing, 1.4)
            .Hide("man/held", 0, 0.95).Show("man/held", 0.95).Hide("notes", 0.95)
            .Scale("notes", (0, 0.2), (0.5, 1, Ease.OutBack)).Move("notes", (0, 0, -20), (0.5, 0, 16, Ease.OutBack), (0.95, 120, 40))
            .Turn("man/held", (0.95, 0), (1.6, -25), (2.2, 15), (2.8, -25), (3.4, 15))
            .Effect("joy", Effects.Confetti, 1.5)
            .CueSound(1.4, Sounds.Rustle, 0.6f, channel: 3));

    /// <summary>His hand, from his feet, where the card rests.</summary>
    public static Vector2 Hand => Waiting.Still(0)["grip"].StagePosition;

    public static Node Notes() => Prop("bank-notes");

    static Node Man(bool notes = false) => Customer.Named("man").Scaled(ManSize).Mirrored()
        .HoldingIn("holdRight", notes ? [Spot("grip", 0, 0), Notes().Named("held").Scaled(0.8f / ManSize).Turned(70)] : [Spot("grip", 0, 0)]);
}
