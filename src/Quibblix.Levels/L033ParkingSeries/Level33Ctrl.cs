namespace Quibblix.Levels.L033;

/// <summary>The ending: the car backs out, and the numbers turn the right way up.</summary>
sealed class Level33Ctrl : LevelScript
{
    public required Node txtAnswer, car;
    public required Node[] numbers;

    public void LevelCompleted()
    {
        if (IsCompleted)
            return;
        IsCompleted = true;
        Audio.PlaySoundLevel2(Sounds.Horn, 0.7f);
        car.SlideTo(new(60, 302), 0.5).Eased(Ease.Out);
        car.TurnTo(90, 0.4).Delayed(0.1);
        foreach (var number in numbers)
            number.TurnTo(0, 0.5).Eased(Ease.OutBack).Delayed(0.15);
        Finish(0, 1, at: txtAnswer);
    }
}
