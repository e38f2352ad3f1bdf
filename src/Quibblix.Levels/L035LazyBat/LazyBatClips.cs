namespace Quibblix.Levels.L035;

static class LazyBatClips
{
    const float Size = 1.2f;
    const double Spread = 0.6, LetGo = 1;

    public static Motion Snoozing { get; } = Motion.Loop(3.2).Swing("", 3, 3.2).Pulse("cloak", 0.04, 1.6);

    /// <summary>The bat opens its eyes, stretches its wings, drops off the branch and flutters out under the moon.</summary>
    public static Clip Waking { get; } = new(() => Group(Group("flight", Bat().At(0, 140)).At(0, -140)), Motion.Lasting(3)
        .Switch("bat/face", (0, "asleep"), (0.25, "awake")).Swing("bat/head", 9, 0.35, from: 0.25, to: Spread)
        .Hide("bat/cloak", Spread).Show("bat/wingLeft", Spread).Show("bat/wingRight", Spread)
        .PopIn("bat/wingLeft", Spread).PopIn("bat/wingRight", Spread)
        .Swing("bat/wingLeft", 24, 0.3, from: LetGo).Swing("bat/wingRight", -24, 0.3, from: LetGo)
        .Turn("flight", (0.8, 0), (LetGo, -14), (1.6, 180, Ease.OutBack))
        .MoveX("flight", (LetGo, 0), (1.9, 165)).MoveY("flight", (LetGo, 0), (1.4, -150), (2.1, -40, Ease.OutBack))
        .Bob("flight", 10, 0.6, from: 1.8)
        .CueSound(LetGo, Sounds.Wings, 0.8f));

    /// <summary>Hangs by its feet from its origin.</summary>
    public static Node Bat() => Prop("bat").Turned(180).Scaled(Size);
}
