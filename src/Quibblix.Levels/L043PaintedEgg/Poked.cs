namespace Quibblix.Levels.L043;

/// <summary>An animal that answers a poke with its call and a motion, and nothing more.</summary>
sealed class Poked(Sound call, Motion reaction) : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel3(call, 0.7f);
        Node.Perform(reaction);
    }
}

/// <summary>The girl, whose paint has run out: a poke makes her sigh and shrug.</summary>
sealed class Sighing : LevelScript, IPressHandler
{
    public required AlphaVideoPlayer girl;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel3(Sounds.Child.Sigh, 0.8f);
        girl.Figure("girl").Perform(Moves.Shrug);
    }
}
