namespace Quibblix.Levels.L088;

static class HillSignalClips
{
    /// <summary>His size at the foot of the screen; he is shrunk to <see cref="Far"/> of it up on the hill.</summary>
    public const float Size = 0.9f;

    /// <summary>How big he looks on the hilltop, far from the viewer.</summary>
    public const float Far = 0.4f;

    /// <summary>From his feet to his middle, which is the point a finger holds him by, at full size.</summary>
    public const float Middle = 190;

    static readonly Person Caller =
        Cast.Man with { Top = Tones.Orange, Bottom = Tones.Denim, Hair = Hair.Parted, Whiskers = Whiskers.Stubble };

    // The phone held up high to catch a signal, and held to his ear to listen for one.
    static readonly Stance Searching = Stance.Rest.RightArm(105, 55).LeftArm(20, -60).Head(-10).Look(6, 8).Wear(Face.Sad);
    static readonly Stance Listening = Stance.Rest.RightArm(148, 22).LeftArm(10, -20).Head(6).Look(-4, -2).Wear(Face.Thinking);

    /// <summary>He waves his phone about over his head and listens again: nothing. His speech bubble shows the empty bars.</summary>
    public static Clip Calling { get; } = new(() => Group(Man(), Complaint()), Motion.Loop(2.4)
        .Play("man", Act.Loop(2.4f,
            Searching, Searching.RightArm(112, 48).Lean(-3), Searching, Listening, Listening.Head(10, 2), Searching))
        .Turn("man/holdRight", (0, -10), (0.3, 12), (0.6, -10), (0.9, 12), (1.2, 0))
        .Bob("bubble", 6, 1.2).Swing("bubble/content", 4, 0.6));

    /// <summary>
    /// Up on the hill the bars fill one by one, waves come over from the mast, and he throws up his free arm and chats away happily.
    /// It begins in his waiting pose, so that the swap is not seen.
    /// </summary>
    public static Clip Connected(Action reached) => new(
        () => Group(Man(), Group(Prop("signal-bars").Named("bars").At(-240, 640).Scaled(2.4f)).Named("signal"),
            Prop("signal-waves").Named("waves").At(440, 580).Scaled(2.2f),
            Effects.Notes.Named("chat").At(40, 470).Scaled(1.6f), Effects.Hearts.Named("joy").At(-90, 450).Scaled(1.6f)),
        Motion.Lasting(3.6)
            .Play("man", Moves.Breathing(Searching), to: 0.9)
            .Squash("man", at: 0, share: 0.12)
            .Hide("signal/bars/bar1", 0, 0.35).PopIn("signal/bars/bar1", 0.35, 0.2)
            .Hide("signal/bars/bar2", 0, 0.55).PopIn("signal/bars/bar2", 0.55, 0.2)
            .Hide("signal/bars/bar3", 0, 0.75).PopIn("signal/bars/bar3", 0.75, 0.2)
            .Hide("signal/bars/bar4", 0, 0.95).PopIn("signal/bars/bar4", 0.95, 0.2)
            .Hide("waves/wave1", 0, 0.15).Show("waves/wave1", 0.15).Pulse("waves/wave1", 0.2, 0.6, from: 0.15)
            .Hide("waves/wave2", 0, 0.35).Show("waves/wave2", 0.35).Pulse("waves/wave2", 0.2, 0.6, from: 0.35)
            .Hide("waves/wave3", 0, 0.55).Show("waves/wave3", 0.55).Pulse("waves/wave3", 0.2, 0.6, from: 0.55)
            .Face("man", Face.Surprised, 0.5)
            .Play("man", Act.Once((0, Searching.Wear(Face.Surprised)), (0.3f, Listening.Wear(Face.Happy))), 1.1, 1.5)
            .Play("man", Moves.Breathing(Listening.LeftArm(110, 50).Wear(Face.Laughing)), 1.5)
            .Leap("man", 1.5, 1.85, height: 40).Squash("man", at: 1.85, share: 0.1)
            .Bob("signal", 8, 0.8, from: 1.2)
            .Effect("chat", Effects.Notes, 1.9).Effect("joy", Effects.Hearts, 2.2)
            .Cue(0, reached)
            .CueSound(1.5, Sounds.Man.Cheer, 0.8f)
            .CueSound(2.3, Sounds.Man.Chatter, 0.9f, channel: 3));

    /// <summary>Where his bubble sits, from his feet.</summary>
    static Node Complaint() =>
        Effects.Speech.Named("bubble").At(40, 440).Scaled(0.85f).HoldingIn("content", Prop("no-signal").Scaled(0.9f));

    static Node Man() => Caller.Named("man").HoldingIn("holdRight", Prop("mobile-phone").At(2, 18).Turned(-8));
}
