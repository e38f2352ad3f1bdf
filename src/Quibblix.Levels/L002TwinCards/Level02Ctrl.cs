namespace Quibblix.Levels.L002;

/// <summary>The twins who watch the game, and the ending.</summary>
sealed class Level02Ctrl : LevelScript
{
    static readonly Motion Hooray = Act.Loop(0.5f,
        Stance.Rest.Arms(120, 30).Head(-6).Wear(Face.Laughing), Stance.Rest.Arms(140, 10).Head(6).Lift(12));

    public required Node[] twins;

    public void React(Motion reaction)
    {
        foreach (var twin in twins)
            twin.Perform(reaction);
    }

    public void LevelCompleted()
    {
        React(Motion.Lasting(2).Play("", Hooray));
        Audio.PlaySoundLevel2(Sounds.Child.Cheer, 0.8f);
        Finish(tickAfter: 0, completeAfter: 1);
    }
}
