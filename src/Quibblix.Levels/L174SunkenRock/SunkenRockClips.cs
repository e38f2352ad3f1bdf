namespace Quibblix.Levels.L174;

static class SunkenRockClips
{
    /// <summary>The man leans his whole weight into the rock, red in the face, and it does not budge.</summary>
    public static Clip Pushing { get; } = new(() => Group(Man(), Effects.Sweat.Playing().Named("sweat").At(20, 330)), Motion.Loop(1.8f)
        .Play("man", Moves.Push).Face("man", Face.Straining));

    /// <summary>The rock drops away under his hands: he stumbles into the gap, catches himself and cheers at the open path.</summary>
    public static Clip Stumbling { get; } = new(() => Group(Man()), Motion.Lasting(4)
        .Play("man", Moves.Push, 0, 0.3).Face("man", Face.Surprised, 0.3).Play("man", Moves.Startle, 0.3, 1.3)
        .Move("man", (0.3, 0, 0), (0.7, 40, -6, Ease.Out), (1.3, 30, 0))
        .Face("man", Face.Happy, 1.5).Play("man", Moves.Cheer, 1.5)
        .CueSound(0.2, Sounds.Crack, 0.7f, channel: 3).CueSound(0.6, Sounds.Thump, 0.9f, channel: 3));

    static Node Man() => Cast.Man.Named("man");
}
