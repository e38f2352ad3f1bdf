namespace Quibblix.Levels.L086;

static class SafestDoorClips
{
    /// <summary>Two yellow eyes behind the grille of the crocodile's door, looking about and blinking.</summary>
    public static Clip Peeking { get; } = new(() => Group(Eye().At(-10, 0), Eye().At(10, 0)), Motion.Loop(3)
        .MoveX("", (0, -6), (1.2, -6), (1.5, 6, Ease.Smooth), (2.7, 6), (3, -6, Ease.Smooth))
        .ScaleY("", (2.2, 1), (2.28, 0.1), (2.36, 1)));

    /// <summary>What waits behind a wooden door jumps at the doorway.</summary>
    static Motion Lunging { get; } = Motion.Lasting(1.6)
        .Scale("", (0, 0.7), (0.22, 1.18, Ease.OutBack), (0.5, 1)).MoveY("", (0, -30), (0.22, 0, Ease.Out));

    /// <summary>The crocodile snaps twice.</summary>
    public static Motion Snapping { get; } = Lunging.Turn("jaw", (0.15, 0), (0.3, -26), (0.5, 0), (0.65, -26), (0.85, 0));

    /// <summary>The lion roars, his mane shaking.</summary>
    public static Motion Roaring { get; } = Lunging
        .Scale("mouth", (0.15, 1), (0.35, 1.6, Ease.OutBack), (1.3, 1.6), (1.5, 1)).Sway("mane", 4, 0.12, from: 0.2, to: 1.2);

    /// <summary>The metal door goes up into its frame.</summary>
    public static Motion SlidingUp { get; } = Motion.Lasting(0.4).MoveY("", (0, -240), (0.4, 0, Ease.Out));

    /// <summary>The lid flies open on the gold.</summary>
    public static Motion Opening { get; } = Motion.Lasting(1.2)
        .Squash("", at: 0, seconds: 0.2).Turn("lid", (0.1, 0), (0.35, 24, Ease.OutBack)).MoveY("lid", (0.1, 0), (0.35, 30, Ease.Out))
        .Show("gold", 0.15).PopIn("gold", 0.15).Pulse("gold", 0.06, 0.5, from: 0.5)
        .CueSound(0.1, Sounds.Creak, 0.6f, channel: 3).CueSound(0.3, Sounds.TaDa, 0.8f);

    /// <summary>The boy leaps for joy.</summary>
    public static Motion Overjoyed { get; } = Motion.Lasting(2.5)
        .Play("", Moves.Jump, to: 1.1).Play("", Moves.Cheer, from: 1.1).Face("", Face.Laughing, 0.2)
        .CueSound(0.4, Sounds.Child.Cheer, 0.8f, channel: 3);

    static Node Eye() => new Node().Sized(12, 12).With(new Plate(new SKColor(0xFF, 0xD2, 0x3F), 6));
}
