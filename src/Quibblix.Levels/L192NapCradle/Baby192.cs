namespace Quibblix.Levels.L192;

/// <summary>
/// The baby, once the cradle is open. Carried up the room he grows smaller, as things further off do; away from his duck he howls;
/// in the cradle he sleeps. Let go anywhere else, he comes back to the rug with a cross.
/// </summary>
sealed class Baby192 : GameItem, IContactHandler
{
    /// <summary>Where he falls asleep.</summary>
    public const string SleepsIn = "Curdle Open";

    /// <summary>The start of the names of the toys he will not leave gladly.</summary>
    public const string Toys = "Toy";

    public required AlphaVideoPlayer CryVid;

    Level192Ctrl lvlCtrl => Controller<Level192Ctrl>();

    public Baby192()
    {
        (Lifts, HomeAtEachDrag, ToFront) = (false, true, true);
        isVibrate = false;
    }

    protected override bool CanDrag => base.CanDrag && lvlCtrl.IsOpen;

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || IsHeld)
            return;
        lvlCtrl.QuesVid.Figure().Perform(Reactions.Bounce);
        Audio.PlaySoundLevel3(Sounds.Baby.Cry, 0.4f);
    }

    protected override void Follow(Finger finger)
    {
        base.Follow(finger);

        // Higher up the room is further away: he shrinks, by half a size for each world unit up, never to half his size or beyond.
        var risen = (Node.StagePosition.Y - originalPos.Y) / Screen.WorldUnit;
        var scale = 1 - Node.Scale.Y * 0.5f * risen;
        if (scale > 0.5f && scale < 1)
            Node.Scale = new(scale);
    }

    protected override void Returned() => Node.Scale = Vector2.One;

    public void ContactBegan(Collider other)
    {
        if (other.Node.Name == SleepsIn && IsHeld)
            lvlCtrl.Complete();
    }

    public void ContactEnded(Collider other)
    {
        if (other.Node.Name.StartsWith(Toys, StringComparison.Ordinal) && !CryVid.Shown && IsHeld && !IsCompleted)
            lvlCtrl.PlayCryVideo();
    }
}
