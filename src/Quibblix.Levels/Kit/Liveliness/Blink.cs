namespace Quibblix.Levels.Kit;

/// <summary>A slow pulse with a random rhythm, until the level is completed.</summary>
public class Blink : LevelScript
{
    public float time = 3;
    public float scalePercent = 5;

    /// <summary>At the start of each swell.</summary>
    protected virtual void BeganToGrow() { }

    protected override void Begin() => Run(Pulse(Node.Scale));

    IEnumerable<Wait> Pulse(Vector2 normalScale)
    {
        yield return Wait.Seconds(Device.Dice.Between(0.5f, 2));
        do
        {
            BeganToGrow();
            yield return Wait.For(Node.ScaleTo(normalScale * (1 + scalePercent / 100), time));
            yield return Wait.Seconds(Device.Dice.Between(0.2f, 0.5f));
            yield return Wait.For(Node.ScaleTo(normalScale, time));
            yield return Wait.Seconds(Device.Dice.Roll(3, 6));
        }
        while (!IsCompleted);
    }
}
