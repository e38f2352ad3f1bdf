namespace Quibblix.Game.Meta;

/// <summary>The picture on a button, and what happens when it is pressed.</summary>
public sealed record Answer(Drawing Picture, Motion Motion)
{
    /// <summary>An answer whose button shows one of the stories' props.</summary>
    public Answer(string prop, Motion motion) : this(Art.Drawing(StoryWords.PicturePrefix + prop), motion) { }
}
