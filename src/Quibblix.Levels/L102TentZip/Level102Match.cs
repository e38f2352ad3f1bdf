namespace Quibblix.Levels.L102;

/// <summary>
/// A match that flies back to where each drag began. Its head strikes the ridges of the box: the first stroke opens half a second in
/// which the fourth, fifth and sixth strikes light it, and after six strikes it counts afresh.
/// </summary>
sealed class Level102Match : QuietItem
{
    const float Window = 0.5f;
    const int Lights = 4, Afresh = 6;

    /// <summary>The spark where the head strikes, and the fire that it lights.</summary>
    public required Node Spark, Fire;

    /// <summary>The rough side of the box, whose ridges its head strikes.</summary>
    public required Node strip;

    float _timer = Window;
    bool Timerbool;

    public Level102Match() => (HomeAtEachDrag, isWrongRequired, ReadyAfter) = (true, false, 0);

    /// <summary>The strikes so far.</summary>
    public int collisionCount;

    /// <summary>When the fire has been lit and the fresh match is due.</summary>
    public event Action? Lit;

    protected override void Wake() => Node.OnContact(Struck);

    void Struck(Node other)
    {
        if (other.Parent != strip)
            return;
        collisionCount++;
        if (Timerbool && collisionCount >= Lights)
        {
            Spark.StagePosition = other.StagePosition;
            Spark.Active = true;
            Audio.PlaySoundLevel2(Sounds.Ignite, 0.5f);
            Run(WaitForFire());
        }
        if (collisionCount >= Afresh)
            (_timer, collisionCount) = (Window, 0);
    }

    public override void Tapped(Finger finger)
    {
        if (!IsCompleted)
            Node.Perform(Reactions.Wobble);
    }

    protected override void Begin()
    {
        base.Begin();
        _timer = Window;
    }

    protected override void Step()
    {
        if (collisionCount <= 0)
            return;
        _timer -= Clock.StepLength;
        Timerbool = _timer is >= 0 and <= Window;
    }

    /// <summary>What strikes the box: the head, at the match's right end, and a little more, so that a hand need not aim.</summary>
    public static Collider Head()
    {
        var head = Collider.Circle(18);
        (head.Centre, head.IsTrigger) = (new Vector2(64, 0), true);
        return head;
    }

    IEnumerable<Wait> WaitForFire()
    {
        yield return Wait.Seconds(0.2);
        Fire.Active = true;
        Lit?.Invoke();
        After(0.4, () => Spark.Active = false);
        FlyHome();
        Node.Active = false;
    }
}
