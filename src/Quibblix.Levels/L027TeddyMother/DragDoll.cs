namespace Quibblix.Levels.L027;

/// <summary>The teddy. Wherever it is let go, it falls to the floor and the baby cries.</summary>
sealed class DragDoll : GameItem
{
    /// <summary>Out of the way of the mother and her baby.</summary>
    static readonly Vector2 Landing = new(-262, -380);

    public required Level27Ctrl L27C;
    public required AlphaVideoPlayer Doll, Video1, Video2, Boy1, Boy2;
    public required Node DollDown;

    public DragDoll() => ReadyAfter = 0;

    protected override void PickedUp()
    {
        Doll.videoPlayer.Pause();
        Boy1.Figure().Perform(Motion.Lasting(1).Face("", Face.Surprised, 0), holds: true);
    }

    protected override void LetGo()
    {
        Settle();
        Node.Alpha = 0;
        DollDownActiveFn();
        SwapTo(Video2, [Video1]);
        SwapTo(Boy2, [Boy1]);
        L27C.Complete();
    }

    void DollDownActiveFn()
    {
        DollDown.Active = true;
        DollDown.StagePosition = Node.StagePosition;
        DollDown.TurnBy(430, 0.45);
        DollDown.MoveTo(Landing, 0.45).Eased(Ease.In).Then(() =>
        {
            Audio.PlaySoundLevel3(Sounds.Squeak, 0.6f);
            DollDown.Perform(Reactions.Bounce);
        });
    }
}
