namespace Quibblix.Levels.L016;

/// <summary>A plain tap on the girl, not a stroke: she shrugs, since she is waiting for an answer, and keeps her mouth shut.</summary>
sealed class GirlTap : LevelScript, IPressHandler
{
    const float TapReach = 20;

    public required AlphaVideoPlayer pondering;

    public void Tapped(Finger finger)
    {
        if (IsCompleted || !pondering.Shown || Vector2.Distance(finger.Position, finger.LandedAt) > TapReach)
            return;
        pondering.Figure("girl").Perform(Moves.Shrug);
        Audio.PlaySoundLevel3(Sounds.Child.Hum, 0.6f);
    }
}
