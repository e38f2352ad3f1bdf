namespace Quibblix.Levels.L195;

/// <summary>
/// The flat front tyre. It is stuck on until the spare is out of the boot: before that a try gets a cross. Then it comes off,
/// the car goes up on its jack, and wherever it is let go it rolls aside and leaves the hub free.
/// </summary>
sealed class TyreDrag : GameItem
{
    public required Node Image3, Image4, Pos3, Collider;

    bool taken, aside;

    Level195Ctrl L195 => Controller<Level195Ctrl>();

    public TyreDrag() => (ReadyAfter, isVibrate) = (0, false);

    protected override bool CanDrag => base.CanDrag && L195.SpareTaken && !aside;

    public override void Released(Finger finger)
    {
        if (IsCompleted)
            return;
        if (aside)
        {
            // Out of the way, it only sighs out the last of its air.
            Node.Perform(Reactions.Wobble);
            Audio.PlaySoundLevel3(Sounds.Deflate, 0.5f);
        }
        else if (!L195.SpareTaken)
        {
            Node.Perform(Reactions.Shudder(3));
            CrossAt(Node);
        }
    }

    protected override void PickedUp()
    {
        if (taken)
            return;
        taken = true;
        (Image4.Active, Image3.Active) = (true, false);
        Node.Children[0].Active = true;
    }

    protected override void LetGo()
    {
        aside = true;
        Settle();
        Node.TakesHits = false;
        Node.MoveTo(Pos3.StagePosition, ReturnSeconds).Then(RolledAside);
    }

    void RolledAside()
    {
        Node.TakesHits = true;
        Collider.Active = true;
        L195.EraseSoundFn();
    }
}
