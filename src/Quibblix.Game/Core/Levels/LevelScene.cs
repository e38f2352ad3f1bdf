namespace Quibblix.Game.Core;

/// <summary>Marks a <see cref="LevelScene"/> as the level with this number, 1 to 210. That is all it takes to put it in the game.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LevelAttribute(int number) : Attribute
{
    public int Number => number;
}

/// <summary>One level: its picture, wired to its scripts.</summary>
public abstract class LevelScene
{
    /// <summary>Whether the level puts its own question into "topArea", so that the shared label stays blank.</summary>
    public virtual bool BringsOwnQuestion => false;

    /// <summary>Whether a second finger is ignored while one is down.</summary>
    public virtual bool OneFinger => false;

    /// <summary>Builds the level afresh. The result is made with <see cref="Root"/>.</summary>
    public abstract Node Build();

    /// <summary>The solved scene, screen-sized and without scripts. The success panel frames the part between y = -450 and 370.</summary>
    public abstract Node Solved();

    /// <summary>For a level whose hint is a picture: that picture, about 520 units square around its origin.</summary>
    public virtual Node? HintPicture() => null;

    /// <summary>The level's root, holding its nodes back to front.</summary>
    protected static Node Root(params IEnumerable<Node> children) => FullScreen("Level", children).Tagged("level");
}
