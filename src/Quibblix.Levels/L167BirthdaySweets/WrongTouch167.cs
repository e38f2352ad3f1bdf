namespace Quibblix.Levels.L167;

/// <summary>The boy himself: asked for a sweet he turns the jar away, with a cross, and takes no touch until he has done so.</summary>
sealed class WrongTouch167 : LevelScript, IPressHandler
{
    public required AlphaVideoPlayer Vid1, Vid2;
    public required Sound NoSound;

    public void Pressed(Finger finger)
    {
        if (IsCompleted || !Node.TakesHits)
            return;
        Node.TakesHits = false;
        Cross();
        SwapTo(Vid2, [Vid1], () =>
        {
            Audio.PlaySoundLevel3(NoSound, 1);
            Run(GetLastFrame());
        });
    }

    IEnumerable<Wait> GetLastFrame()
    {
        yield return Wait.Seconds(Vid2.GetDurationSec);
        yield return Wait.NextStep;
        (Vid1.Shown, Vid2.Shown) = (true, false);
        Node.TakesHits = true;
    }
}
