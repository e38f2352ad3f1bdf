using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>The real level that the tours show wherever a screen is about play, so that it shows what a player sees.</summary>
public static class SampleLevel
{
    /// <summary>The Biggers, whose son is a little bigger: the level that opens the game.</summary>
    public const int Number = 14;

    /// <summary>Puts it at a play position of the running game.</summary>
    public static void PutAt(int position)
    {
        var (there, level) = (DataManager.RandomSet0[position] + 1, LevelCatalog.Find(Number)!);
        LevelCatalog.Substitute(there, there == Number ? level : new Elsewhere(level));
    }

    /// <summary>The level under another's number, whose question is not its own: so it keeps the shared one blank.</summary>
    sealed class Elsewhere(LevelScene level) : LevelScene
    {
        public override bool BringsOwnQuestion => true;

        public override bool OneFinger => level.OneFinger;

        public override Node Build() => level.Build();

        public override Node Solved() => level.Solved();

        public override Node? HintPicture() => level.HintPicture();
    }
}
