namespace Quibblix.Levels.L156;

/// <summary>
/// The paint brush. Held still on the cow's dark nose for two seconds it turns black, and from then on every stroke onto her body
/// paints a spot; dipped in the bucket it takes pink paint instead, which only smears her. Let go, it flies back clean with a
/// cross, and the spots painted so far stay. Its bristles are a collider that is swept along the drag, so that a quick stroke
/// counts every spot it crosses, and each pass over the same spot counts again.
/// </summary>
sealed class PaintBrush : QuietItem, IContactHandler
{
    /// <summary>Seconds at the nose that blacken the brush.</summary>
    public const float duration = 2;

    public required Level156Ctrl L156;

    /// <summary>The spots on her body, which take paint only from the black brush.</summary>
    public required Node Touch;

    /// <summary>Her nose, the area that pink paint smears, and the bucket of pink paint.</summary>
    public required Node NoseCollider, PaintCollider, Bucket;

    ProgressRing ring = null!;
    float timer;

    /// <summary>The bristles are on her nose.</summary>
    public bool Collided { get; private set; }

    /// <summary>The blackening is armed: a stay at the nose will still turn the brush black.</summary>
    public bool Once { get; private set; } = true;

    /// <summary>What the bristles hold: nothing, pink paint or black.</summary>
    public Paint Holding { get; private set; }

    Node Black => Node["black"];

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    protected override void Begin()
    {
        base.Begin();
        Show(Paint.None);
    }

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    public void ContactBegan(Collider other)
    {
        if (!IsHeld || IsCompleted)
            return;
        var met = other.Node;
        if (met == Bucket)
            Dip();
        else if (met == PaintCollider)
            L156.Smeared(true);
        else if (met == NoseCollider)
            (Once, Collided, timer) = (true, true, 0);
        else if (met.Parent == Touch && Holding == Paint.Black)
            L156.Painted(met.SiblingIndex, Node.StagePosition);
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node == NoseCollider)
            Collided = false;
    }

    protected override void Step()
    {
        timer += (float)Clock.Delta;
        if (!Collided || !Once || !IsHeld)
        {
            ring.Hide();
            if (Holding != Paint.Black)
                Black.Visible = false;
            return;
        }

        // The black comes off her nose onto the bristles bit by bit.
        var share = Math.Clamp(timer / duration, 0, 1);
        ring.Show(Node.StagePosition, share);
        (Black.Visible, Black.Alpha) = (true, share);
        if (timer < duration)
            return;
        Once = false;
        ring.Hide();
        Show(Paint.Black);
        Touch.Active = true;
        L156.Shown.Figure("cow").Perform(Sniffed);
        Audio.PlaySoundLevel3(Sounds.Ding, 0.5f);
    }

    protected override void LetGo()
    {
        Collided = false;
        Touch.Active = false;
        base.LetGo();
    }

    protected override void Returned()
    {
        Show(Paint.None);
        PaintCollider.Active = Touch.Active = false;
        NoseCollider.Active = true;
        L156.Smeared(false);
    }

    // Pink from the bucket: it marks her, but her spots and her nose take none of it.
    void Dip()
    {
        Show(Paint.Pink);
        PaintCollider.Active = true;
        NoseCollider.Active = Touch.Active = false;
        Collided = false;
        Bucket.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Splash, 0.35f);
    }

    void Show(Paint paint)
    {
        Holding = paint;
        Node["clean"].Visible = paint == Paint.None;
        Node["pink"].Visible = paint == Paint.Pink;
        (Black.Visible, Black.Alpha) = (paint == Paint.Black, 1);
    }

    static readonly Motion Sniffed = Act.Once((0, Stance.Rest), (0.15f, Stance.Rest.Choose("eyes", "eyesWide").Head(-10)),
        (0.6f, Stance.Rest.Choose("eyes", "eyesWide")), (0.8f, Stance.Rest));

    public enum Paint { None, Pink, Black }
}
