using Quibblix.Game.Core;

namespace Quibblix.Playtest;

/// <summary>A level made on the spot, to put in the place of a real one.</summary>
public sealed class FixtureLevel : LevelScene
{
    /// <summary>Does whatever is wanted to the empty root, at every load.</summary>
    public Action<Node> Fill { get; init; } = _ => { };

    public bool OwnQuestion { get; init; }

    public override bool BringsOwnQuestion => OwnQuestion;

    public override Node Build() => Root().Also(Fill);

    public override Node Solved() => Root();

    /// <summary>Stands in for the level at a play position of the running game.</summary>
    public void PutAt(int position) => LevelCatalog.Substitute(DataManager.RandomSet0[position] + 1, this);
}
