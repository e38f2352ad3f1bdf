namespace Quibblix.Levels.L156;

/// <summary>
/// The bunch of grass. Held at the cow's nose for two seconds, she eats it; two seconds later a cross says that a full cow is no
/// more beautiful, and the grass is back for another try. Let go anywhere else, it flies back with a cross.
/// </summary>
sealed class GrassMove : QuietItem, IContactHandler
{
    /// <summary>Seconds at her nose before she eats.</summary>
    public const float duration = 2;

    public required Level156Ctrl L156;

    /// <summary>Her nose.</summary>
    public required Node Nose;

    ProgressRing ring = null!;
    float timer;

    /// <summary>The grass is at her nose.</summary>
    public bool Collision1 { get; private set; }

    /// <summary>Eating is armed.</summary>
    public bool Once { get; private set; } = true;

    /// <summary>She is eating, so the grass comes back without a cross.</summary>
    public bool Eat { get; private set; }

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);

    public void ContactBegan(Collider other)
    {
        if (other.Node == Nose && IsHeld)
            (Collision1, Once, timer) = (true, true, 0);
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node == Nose)
            Collision1 = false;
    }

    protected override void Step()
    {
        timer += (float)Clock.Delta;
        if (!Collision1 || !Once || !IsHeld || IsCompleted)
        {
            ring.Hide();
            return;
        }
        // She sniffs at it more and more eagerly.
        ring.Show(Node.StagePosition, Math.Clamp(timer / duration, 0, 1));
        if (timer < duration)
            return;
        (Once, Eat) = (false, true);
        ring.Hide();
        SwapTo(L156.Video2, [L156.Video1], EatFn);
    }

    protected override void LetGo()
    {
        Collision1 = false;
        if (Eat)
            FlyHome();
        else
            base.LetGo();
    }

    // The grass is gone into her mouth; it waits, unseen, at home.
    void EatFn()
    {
        L156.ChewSoundFn();
        Node.Visible = false;
        if (IsHeld)
            Settle();
        FlyHome();
        Run(Restarting());
    }

    IEnumerable<Wait> Restarting()
    {
        yield return Wait.Seconds(2);
        CrossAt(Node);
        Eat = false;
        Node.Visible = true;
        Node.Perform(Reactions.Bounce);
        SwapTo(L156.Video1, [L156.Video2], L156.SoundRepeat);
    }
}
