namespace Quibblix.Levels.L102;

static class TentZipClips
{
    // On the log, bent over an empty tummy.
    static readonly Stance Seated = Stance.Rest.Sink(41).LeftLeg(80, 80).RightLeg(84, 84);
    static readonly Stance Hungry = Seated.LeftArm(-24, -64).RightArm(-20, -72).Lean(6).Head(10, 2).Wear(Face.Sad);
    static readonly Stance Amazed = Seated.Arms(40, 60).Lean(-6).Head(-10).Look(10, 4).Wear(Face.Surprised);

    /// <summary>The door stirs in the breeze.</summary>
    public static Clip Closed { get; } = new(Tent, Motion.Loop(3)
        .Turn("flapLeft", (0, 0), (1.5, 1.2, Ease.Smooth), (3, 0, Ease.Smooth)).Turn("flapRight", (0, 0), (1.5, -1.2, Ease.Smooth), (3, 0, Ease.Smooth)));

    /// <summary>Unzipped, the door falls open on a basket of food that was there all along.</summary>
    public static Clip Opening { get; } = new(() => Group(Tent(), Effects.Sparkles.Named("shine").At(0, 80).Scaled(1.6f)), Motion.Lasting(2)
        .ScaleX("tent/flapLeft", (0, 1), (0.6, 0.2, Ease.OutBack)).ScaleX("tent/flapRight", (0.1, 1), (0.7, 0.2, Ease.OutBack))
        .Scale("tent/food", (0.5, 1), (0.75, 1.12, Ease.Out), (1, 1, Ease.Smooth)).Effect("shine", Effects.Sparkles, 0.6)
        .CueSound(0, Sounds.Rustle, 0.8f, channel: 2));

    /// <summary>He sits hunched, holding his tummy.</summary>
    public static Clip Waiting { get; } = new(Boy, Moves.Breathing(Hungry));

    /// <summary>He sees the food, can hardly believe it, and jumps up cheering.</summary>
    public static Clip Delighted { get; } = new(() => Group(Boy(), Effects.Hearts.Named("joy").At(10, 380)), Motion.Lasting(3)
        .Play("boy", Act.Once((0, Hungry), (0.25f, Amazed), (0.7f, Amazed), (0.9f, Stance.Rest.Wear(Face.Laughing))), to: 0.95)
        .Play("boy", Moves.Cheer, from: 0.95).Leap("boy", 0.9, 1.3, height: 40)
        .Effect("joy", Effects.Hearts, 1.1));

    /// <summary>A poke: his tummy rumbles and he rubs it.</summary>
    public static Motion Rumbling { get; } = Act.Once((0, Stance.Rest), (0.2f, Stance.Rest.Lean(6).Head(6)), (0.5f, Stance.Rest.Lean(2)),
        (0.8f, Stance.Rest.Lean(6).Head(6)), (1.1f, Stance.Rest));

    /// <summary>The fire is lovely, but it is not dinner.</summary>
    public static Motion StillHungry { get; } = Motion.Lasting(1.8).Play("", Moves.ShakeHead, from: 0.6);

    /// <summary>The flames lick and flicker.</summary>
    public static Motion Flickering { get; } = Motion.Loop(0.9)
        .ScaleY("flame1", (0, 1), (0.45, 1.12, Ease.Smooth), (0.9, 1, Ease.Smooth)).Swing("flame1", 3, 0.9)
        .ScaleY("flame2", (0, 1.08), (0.3, 0.92, Ease.Smooth), (0.6, 1.1, Ease.Smooth), (0.9, 1.08)).Swing("flame2", 5, 0.6, phase: 0.3)
        .Pulse("flame3", 0.15, 0.3);

    /// <summary>The bird sings out.</summary>
    public static Motion Singing { get; } = Motion.Lasting(1.6).Play("bird", AnimalMoves.Call, to: 1.6).Effect("song", Effects.Notes, 0, 1.6);

    static Node Tent() => Prop("tent");

    static Node Boy() => (Cast.Boy with { Top = Tones.Green, Hat = Hat.Beanie, HatColor = Tones.Red }).Named("boy");
}
