namespace Quibblix.Game.Core;

// What else a running level may use.
public sealed partial class GameManager
{
    /// <summary>A point far off the screen where <see cref="SendBack"/> parks things.</summary>
    public required Node nextLevelSpawnPosition;

    /// <summary>The points beyond the screen's sides at which drifting things wrap round.</summary>
    public required Node leftPos, rightPos;

    /// <summary>A button of the play interface. A level may switch its hits off; the next load switches them on again.</summary>
    public Node hintButton => hud.hintButton;

    /// <inheritdoc cref="hintButton"/>
    public Node skipButton => hud.skipButton;

    /// <inheritdoc cref="hintButton"/>
    public Node restartButton => hud.restartButton;

    /// <summary>Parks a node off the screen, where it keeps running.</summary>
    public void SendBack(Node obj) => obj.StagePosition = nextLevelSpawnPosition.StagePosition;

    /// <summary>Puts a node at a world position.</summary>
    public void BringFront(Node obj, Vector2 position) => obj.WorldPosition = position;

    public void ShowShareButton() => hud.shareInLvl.Active = true;

    public void HideShareButton() => hud.shareInLvl.Active = false;

    /// <summary>Says that the level is solved and its ending is playing: from now on the player cannot pay for a skip or a hint.</summary>
    public void AnswerFound()
    {
        if (phase == Phase.Running)
            phase = Phase.Answered;
    }
}
