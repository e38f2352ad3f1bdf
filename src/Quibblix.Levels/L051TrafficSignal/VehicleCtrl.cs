namespace Quibblix.Levels.L051;

/// <summary>
/// The player's car, seen from behind: it drives up the screen while a button is held, shrinking into the distance. Entering the
/// road while the traffic runs is a crash; reaching the far side wins.
/// </summary>
sealed class VehicleCtrl : LevelScript
{
    /// <summary>How fast it shrinks as it drives away, a second.</summary>
    const float Shrinking = 0.125f;

    /// <summary>Below this height, in world units, it goes back no further.</summary>
    const float Nearest = -0.75f;

    /// <summary>World units a second.</summary>
    public required float speed;

    public bool isButtonDown, isUpBtn, longpress, Once, winCol;

    public required Node Explosion;

    /// <summary>The road while the traffic runs, and the far side.</summary>
    public required ContactWatch crash, won;

    Level51Ctrl Level => Controller<Level51Ctrl>();

    /// <summary>Bound to a long press on a button: the engine is heard from the next step the car moves.</summary>
    public void LongPressFn() => (longpress, Once) = (true, true);

    /// <summary>Across: a toot and a hop.</summary>
    public void Celebrate()
    {
        Node.Perform(Reactions.Bounce);
        Node["joy"].Active = true;
        Node["joy"].Perform(Effects.Sparkles.Motion);
        Audio.PlaySoundLevel3(Sounds.Horn, 0.8f);
    }

    protected override void Wake()
    {
        crash.Began += _ => Crashed();
        won.Began += _ => Across();
    }

    void Crashed()
    {
        Explosion.Active = true;
        Level.AccidentSound();
        Run(ResetCar());
        Vibrate();
        Clock.Scale = 0;
    }

    void Across()
    {
        winCol = true;
        Level.Complete();
    }

    protected override void Step()
    {
        if (!isButtonDown)
            return;
        if (longpress && Once)
        {
            Once = false;
            Audio.PlaySoundLoop2(Level.CarSound, 0.5f);
        }
        var (place, step) = (Node.WorldPosition, speed * Clock.Delta);
        if (isUpBtn && !winCol)
            (Node.WorldPosition, Node.Scale) = (place with { Y = place.Y + step }, Node.Scale - new Vector2(Shrinking * Clock.Delta));
        else if (!isUpBtn && place.Y > Nearest)
            (Node.WorldPosition, Node.Scale) = (place with { Y = place.Y - step }, Node.Scale + new Vector2(Shrinking * Clock.Delta));
    }

    /// <summary>A frozen second of real time, then the level again.</summary>
    IEnumerable<Wait> ResetCar()
    {
        yield return Wait.RealSeconds(1);
        Clock.Scale = 1;
        Restart();
    }
}
