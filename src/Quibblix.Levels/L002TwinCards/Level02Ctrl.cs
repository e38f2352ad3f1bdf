namespace Quibblix.Levels.L002;

/// <summary>The twins who watch the game, and the ending.</summary>
sealed class Level02Ctrl : LevelScript
{
    static readonly Stance Seated = Stance.Rest.Sink(100).Lift(22).LeftLeg(84, 4).RightLeg(98, 16);

    /// <summary>Arms up in a V from where they sit, bouncing on the spot; it plays over the sitting, which it adds to.</summary>
    static readonly Motion Hooray = Act.Loop(0.5f,
        Stance.Rest.Arms(92, -6).Head(-6).Wear(Face.Laughing), Stance.Rest.Arms(100, -14).Head(6).Lift(12));

    /// <summary>The same cheer with the sitting in it, for a still picture.</summary>
    public static Motion SeatedCheer { get; } = Act.Loop(0.5f,
        Seated.LeftArm(106, -6).RightArm(98, 20).Head(-6).Wear(Face.Laughing), Seated.LeftArm(114, -14).RightArm(106, 12).Lift(34));

    public required Node[] twins;

    /// <summary>Where the marks show: between the twins, clear of their faces.</summary>
    public required Node mark;

    public void React(Motion reaction)
    {
        foreach (var twin in twins)
            twin.Perform(reaction);
    }

    public void LevelCompleted()
    {
        React(Motion.Lasting(2).Play("", Hooray));
        Audio.PlaySoundLevel2(Sounds.Child.Cheer, 0.8f);
        Finish(tickAfter: 0, completeAfter: 1, at: mark);
    }
}
