namespace Quibblix.Game.Core;

/// <summary>The interlude before some early levels. Showing its node starts it; it ends by calling <c>LoadLevel()</c>.</summary>
public interface IMiniGame
{
    /// <summary>Which of its seven mini-levels to play.</summary>
    int minilevel { get; set; }
}
