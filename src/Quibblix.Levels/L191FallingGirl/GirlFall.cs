namespace Quibblix.Levels.L191;

/// <summary>
/// The girl's fall. She drops steadily in each phase; before the bottom of the picture has been reached she may fall only so far,
/// a little further while the things there can be taken, and under the umbrella she drifts down to the grass.
/// </summary>
sealed class GirlFall : LevelScript
{
    /// <summary>Her speed while she falls, in units a second: slow enough for a first look round, a scroll and a drag.</summary>
    public const float speed = 50;

    /// <summary>How far she may fall in the first phase and in the second, and how far it is to the grass.</summary>
    public const float FirstLimit = 900, SecondLimit = 1240, ToTheGrass = 1370;

    /// <summary>How long she floats under the umbrella at most.</summary>
    const float Floating = 2.6f;

    Level191Ctrl L191 => Controller<Level191Ctrl>();
    public required Node FallAnim;

    Vector2 start;
    float floatSpeed, plunge;

    /// <summary>Her place in the picture.</summary>
    public Vector2 StartPosition { get; private set; }

    /// <summary>Where the umbrella catches her: round her middle and up to her hands.</summary>
    public Area CatchArea
    {
        get
        {
            var feet = Node.StagePosition;
            return new(feet + new Vector2(-130, 40), feet + new Vector2(130, 420));
        }
    }

    public float Fallen => start.Y - StartPosition.Y;

    protected override void Begin() => start = StartPosition = Node.Position;

    // She hangs where she is while a panel covers the picture: reading a hint costs no height.
    protected override void Step()
    {
        if (IsCovered)
            return;
        if (L191.GirlMove1 || L191.GirlMove2)
            Drop(speed);
        else if (L191.GirlMove3)
        {
            FallAnim.Active = false;
            if (floatSpeed == 0)
                floatSpeed = Math.Max(speed, (ToTheGrass - Fallen) / Floating);
            Drop(floatSpeed);
            if (Fallen >= ToTheGrass)
            {
                StartPosition = start - new Vector2(0, ToTheGrass);
                Node.Position = StartPosition;
                L191.Complete();
            }
            return;
        }
        else if (plunge > 0)
            Drop(plunge);
        else
            return;

        if ((L191.GirlMove1 && Fallen > FirstLimit) || (L191.GirlMove2 && Fallen > SecondLimit))
            L191.Missed();
    }

    /// <summary>She tumbles past, fast, before the fall starts again.</summary>
    public void Plunge() => plunge = 6 * speed;

    /// <summary>Back at the top, falling again.</summary>
    public void FallAgain()
    {
        (plunge, floatSpeed) = (0, 0);
        StartPosition = new(StartPosition.X, start.Y);
        Node.Position = StartPosition;
        FallAnim.Active = true;
    }

    void Drop(float by)
    {
        StartPosition -= new Vector2(0, by * Clock.StepLength);
        Node.Position = StartPosition;
    }
}
