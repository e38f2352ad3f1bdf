namespace Quibblix.Levels.L039;

/// <summary>The pull string: the first tug stretches it, and then the light comes on.</summary>
sealed class Rope : LevelScript, IDragHandler
{
    bool isLightOn;

    public void Dragged(Finger finger)
    {
        if (isLightOn)
            return;
        isLightOn = true;
        var level = Controller<Level39Ctrl>();
        level.PlayStringSound();
        Node.ScaleTo(new Vector2(1, 1.3f), 0.5).Then(level.TurnOnLight);
    }
}
