namespace Quibblix.Levels.L192;

/// <summary>
/// The baby, once the cradle is open. Carried up the room he grows smaller, as things further off do; away from his duck he howls;
/// in the cradle he sleeps. Let go anywhere else, he comes back to the rug with a cross.
/// </summary>
sealed class Baby192 : GameItem
{
    public required AlphaVideoPlayer CryVid;

    /// <summary>Where he falls asleep, in the open cradle.</summary>
    public required Node SleepsIn;

    /// <summary>The toys he will not leave gladly.</summary>
    public required Node[] Toys;

    Level192Ctrl LvlCtrl => Controller<Level192Ctrl>();

    protected override void Wake()
    {
        Node.Watching(other => other == SleepsIn || Toys.Contains(other), out var meets);
        meets.Began += Met;
        meets.Ended += Left;
    }

    public Baby192()
    {
        (Lifts, HomeAtEachDrag, ToFront) = (false, true, true);
        isVibrate = false;
    }

    protected override bool CanDrag => base.CanDrag && LvlCtrl.IsOpen;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        LvlCtrl.QuesVid.Figure().Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Baby.Cry, 0.4f);
    }

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);

        // Higher up the room is further away: he shrinks, by half a size for each world unit up, never to half his size or beyond.
        var risen = (Node.StagePosition.Y - OriginalPosition.Y) / Screen.WorldUnit;
        var scale = 1 - Node.Scale.Y * 0.5f * risen;
        if (scale > 0.5f && scale < 1)
            Node.Scale = new(scale);
    }

    protected override void Returned() => Node.Scale = Vector2.One;

    void Met(Node other)
    {
        if (other == SleepsIn && IsHeld)
            LvlCtrl.Complete();
    }

    void Left(Node other)
    {
        if (Toys.Contains(other) && !CryVid.Shown && IsHeld && !IsCompleted)
            LvlCtrl.PlayCryVideo();
    }
}
