namespace Quibblix.Levels.L162;

/// <summary>
/// The machine weighs what stands on its pans. The scissors from behind it, dropped on the sheep, shear two more balls of wool, and
/// the lighter bag, given both, weighs as much as the other: the machine levels and the level is won.
/// </summary>
sealed class Level162Ctrl : LevelScript
{
    public required Level162WM wm;

    public required Level162Slot leftPan, rightPan;

    public required Level162Bag bag1, bag2;

    /// <summary>The scissors to drop on the sheep, and the shearing they become there.</summary>
    public required Node scissors;

    public required AlphaVideoPlayer scissorsAnim;

    public required Node sheep, farmer, hearts;

    /// <summary>The two balls of wool the shearing gives, hidden until then.</summary>
    public required Node wool3, wool4;

    /// <summary>Where the two new balls of wool land.</summary>
    public required Vector2[] woolLanding;

    public required Sound scissorsSound, woolSound;

    /// <summary>0: the pans level; 1: the left pan down; 2: the right pan down.</summary>
    public int WeighingState { get; private set; }

    /// <summary>The two bags hold as much wool as each other.</summary>
    public bool IsWeightBalanced => bag1.WoolIndex == bag2.WoolIndex;

    /// <summary>For a second after each swing the pans take no bag.</summary>
    public bool IsAnimating { get; private set; }

    public bool IsCuttingAnimPlaying { get; private set; }

    /// <summary>Whether the sheep has been shorn.</summary>
    public bool IsShorn { get; private set; }

    bool isWon;

    protected override void Wake()
    {
        wool3.Active = wool4.Active = hearts.Active = false;
    }

    // Once every pan knows its bag: the machine starts tipped as its load says.
    protected override void Begin()
    {
        WeighingState = WeightState();
        wm.SwingTo(WeighingState, 0);
    }

    int WeightState() => Math.Sign(leftPan.Weight - rightPan.Weight) switch { 1 => 1, -1 => 2, _ => 0 };

    /// <summary>Weighs what is on the pans now, and swings the machine if that has changed its state.</summary>
    public void Reweigh()
    {
        switch ((WeighingState, WeightState()))
        {
            case (0, 1): LeftDownClick(); break;
            case (0, 2): RightDownClick(); break;
            case (1, 0): LeftUpClick(); break;
            case (2, 0): RightUpClick(); break;
            case (1, 2): LeftDownToTopClick(); break;
            case (2, 1): RightDownToTopClick(); break;
        }
    }

    public void LeftDownClick() => Swing(1);

    public void RightDownClick() => Swing(2);

    public void LeftUpClick() => Swing(0);

    public void RightUpClick() => Swing(0);

    public void LeftDownToTopClick() => Swing(2);

    public void RightDownToTopClick() => Swing(1);

    public void PlayWoolSound() => Audio.PlaySoundLevel1(woolSound, 1);

    void Swing(int state)
    {
        IsAnimating = true;
        WeighingState = state;
        wm.SwingTo(state, 1);
        Audio.PlaySoundLevel3(Sounds.Creak, 0.4f);
        After(1, ResetAnimVariable);
    }

    void ResetAnimVariable()
    {
        IsAnimating = false;
        if (WeighingState == 0 && leftPan.DroppedBag is not null && rightPan.DroppedBag is not null && IsWeightBalanced && !isWon)
            ShowLevelSuccessScreen();
    }

    // Once: the bags bob on the level pans, the sheep skips for joy, and the tick shows on the machine.
    void ShowLevelSuccessScreen()
    {
        isWon = IsCompleted = true;
        foreach (var bag in (Node[])[bag1.Node, bag2.Node])
            bag.Perform(Reactions.Bounce);
        sheep.Looping(AnimalMoves.Happy);
        farmer.Looping(Moves.Cheer);
        farmer.Wearing(Face.Laughing);
        hearts.Active = true;
        Audio.PlaySoundLevel2(Sounds.Bleat, 0.8f);
        Finish(tickAfter: 1, completeAfter: 1.5, at: wm.Beam);
    }

    public void ScissorsDroppedOnSheep()
    {
        IsShorn = IsCuttingAnimPlaying = true;
        Audio.PlaySoundLevel2(scissorsSound, 1);
        scissors.Active = false;
        SwapTo(scissorsAnim, []);
        sheep.Perform(AnimalMoves.Startle);
        Run(HideScissorsAnim());
    }

    IEnumerable<Wait> HideScissorsAnim()
    {
        yield return Wait.Seconds(3);
        IsCuttingAnimPlaying = false;
        scissorsAnim.Shown = false;
        sheep["figure/body/shorn"].Visible = true;
        var from = sheep.StagePosition + new Vector2(0, 150);
        foreach (var (ball, landing) in new[] { wool3, wool4 }.Zip(woolLanding))
        {
            ball.Active = true;
            ball.StagePosition = from;
            ball.MoveTo(landing, 1.5).Eased(Ease.OutBounce);
        }
        Audio.PlaySoundLevel3(Sounds.Boing, 0.5f);
    }
}
