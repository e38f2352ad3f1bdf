namespace Quibblix.Levels.L160;

/// <summary>
/// Taking the full bucket from him: it must be held for a second in all, over as many presses as it takes; a ring shows how far
/// the hold has got and the bucket trembles more and more. Then it is put down in the yard, where it can be tipped over.
/// </summary>
sealed class Level160Drag : LevelScript, IPressHandler
{
    /// <summary>Seconds of holding, summed over every press, that take the bucket.</summary>
    public const float HoldSeconds = 1;

    static readonly Motion Trembling = Motion.Loop(0.12).Sway("", 2.5, 0.06);

    public required Level160Ctrl lvlCtrl;
    public required Level160RotateBucket turning;

    /// <summary>Seconds the bucket has been held, over all presses; never reset.</summary>
    public float ClickTime { get; private set; }

    public bool IsBucketDragged { get; private set; }

    bool isMouseDown;
    ProgressRing ring = null!;

    protected override void Wake() => ring = Node.Attach(new ProgressRing());

    public void Pressed(Finger finger)
    {
        if (IsCompleted || IsBucketDragged)
            return;
        isMouseDown = true;
        Node.Looping(Trembling);
        Node.Perform(HeavyBucketClips.Sloshing);
    }

    public void Released(Finger finger) => LetGo();

    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            LetGo();
    }

    protected override void Step()
    {
        if (IsCompleted || IsBucketDragged || !isMouseDown)
            return;
        ClickTime += (float)Clock.StepLength;
        ring.Show(Node.StagePosition + new Vector2(0, 100), ClickTime / HoldSeconds);
        if (ClickTime > HoldSeconds)
            Take();
    }

    void Take()
    {
        IsBucketDragged = true;
        LetGo();
        Node.SiblingIndex = Node.Parent!.Children.Count;
        Node.Alpha = 1;
        lvlCtrl.ShowPerson1WithoutBucket();
        Node.MoveTo(lvlCtrl.bucketTargetPos, 0.2).Delayed(0.3).Eased(Ease.OutBack).Then(() => Node.Perform(HeavyBucketClips.Sloshing));
        Audio.PlaySoundLevel3(Sounds.Slide, 0.5f);
        turning.Free = true;
        Enabled = false;
    }

    void LetGo()
    {
        isMouseDown = false;
        ring.Hide();
        Node.StopPerforming(Trembling);
    }
}
