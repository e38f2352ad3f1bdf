namespace Quibblix.Levels.L154;

static class SmellyRoomClips
{
    public const float DogSize = 1.3f;

    /// <summary>Where the dog's front paw rests on the sock, from where it stands.</summary>
    public static readonly Vector2 Paw = new(-36, 6);

    static readonly Stance Innocent = Stance.Rest.Choose("eyes", "eyesSmiling").Head(-14).Turn("tail", 18);
    static readonly Stance Caught = Stance.Rest.Choose("eyes", "eyesWide").Head(6).Turn("legFrontNear", 62);
    static readonly Stance Sheepish = Stance.Rest.Choose("eyes", "eyesSmiling").Show("mouth").Head(-6, 4).Turn("legFrontNear", 40).Turn("tail", 30);
    static readonly Stance Pinching = Stance.Rest.RightArm(150, 120).Head(8).Wear(Face.Straining);

    /// <summary>The girl holds her nose and fans the air.</summary>
    public static Motion HoldingNose { get; } = Motion.Loop(1.6).Play("", Moves.Breathing(Pinching)).Swing("armLeft", 14, 0.8);

    /// <summary>A tap on her: she shakes her head, it is not her.</summary>
    public static Motion NotMe { get; } = Moves.ShakeHead;

    /// <summary>At the answer she staggers, dizzy, and then laughs at the dog.</summary>
    public static Motion Reeling { get; } = Motion.Lasting(4)
        .Play("", Act.Once((0, Pinching), (0.3f, Stance.Rest.Lean(-10).Wear(Face.Dizzy)), (1.6f, Stance.Rest.Lean(-6).Wear(Face.Dizzy))), 0, 1.8)
        .Play("", Moves.Laugh, 1.8);

    /// <summary>The dog stands on the rug looking the other way, one paw firmly on something; a faint whiff curls up.</summary>
    public static Clip Waiting { get; } = new(() => Dog(), Motion.Loop(3)
        .Play("dog", AnimalMoves.Idle).Play("dog", Act.Loop(3, (0, Innocent), (1.4f, Innocent.Head(-8)), (2.4f, Innocent)))
        .Fade("whiff", (0, 0.2), (1.5, 0.5), (3, 0.2)).MoveY("whiff", (0, 0), (3, 20, Ease.Linear)));

    /// <summary>The paw comes up off a filthy sock; the smell rolls out and the dog grins, wagging.</summary>
    public static Clip Lifting { get; } = new(() => Dog().Holding(Prop("stink").Named("cloud").At(Paw.X - 96, Paw.Y + 14)), Motion.Lasting(4)
        .Play("dog", Act.Once((0, Innocent), (0.4f, Caught), (1.4f, Caught), (1.9f, Sheepish))).Play("dog", AnimalMoves.Happy, 2, 4)
        .Hide("whiff").PopIn("cloud", 0.5, 0.5).MoveY("cloud", (0.5, 0), (4, 40, Ease.Linear)).Swing("cloud", 5, 0.6, from: 0.5)
        .CueSound(0.4, Sounds.Whoosh, 0.5f, channel: 3));

    /// <summary>Flies circle over whatever smells.</summary>
    public static Motion Buzzing { get; } = Motion.Loop(1.2).Sway("", 14, 0.6).Bob("", 8, 0.4);

    /// <summary>The dog's reaction to a tap on it: it sits up proudly and looks away.</summary>
    public static Motion Proud { get; } = Motion.Lasting(0.8).Play("dog", Act.Once((0, Innocent), (0.3f, Innocent.Head(-20).Lift(8)), (0.8f, Innocent)));

    static Node Dog() => Group(
        Prop("sock").Named("sock").At(Paw.X - 78, Paw.Y - 2).Scaled(0.9f),
        Prop("stink").Named("whiff").At(Paw.X - 96, Paw.Y + 14).Scaled(0.4f),
        Cast.Dog.Named("dog").Scaled(-DogSize, DogSize));
}
