namespace Quibblix.Levels.L047;

/// <summary>A cloud: the butterfly is not up there.</summary>
sealed class CloudTap : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(BinocularCapMoves.Puffing);
    }

    public void Released(Finger finger) => Controller<Level47Ctrl>().CloudClick();
}

/// <summary>The butterfly, once the binoculars show it.</summary>
sealed class ButterflyTap : LevelScript, IPressHandler
{
    public void Pressed(Finger finger) => Controller<Level47Ctrl>().ButterFlyClick();
}

/// <summary>The boy, who has not found it yet: a poke makes him wonder aloud.</summary>
sealed class Wondering : LevelScript, IPressHandler
{
    public required Node bubble;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        Audio.PlaySoundLevel3(Sounds.Child.Question, 0.8f);
        bubble.Perform(BinocularCapMoves.Puffing);
    }
}

/// <summary>The squirrel, which is only passing: poked, it chatters and hops.</summary>
sealed class SquirrelPoke : LevelScript, IPressHandler
{
    public void Pressed(Finger finger)
    {
        Audio.PlaySoundLevel3(Sounds.Squirrel, 0.7f);
        Node.Perform(BinocularCapMoves.Chattering);
    }
}
