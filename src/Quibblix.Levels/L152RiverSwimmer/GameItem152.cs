namespace Quibblix.Levels.L152;

/// <summary>The man. He digs his heels in until he has been held once, and even then moves only a few steps.</summary>
sealed class GameItem152 : GameItem
{
    static readonly Area Leeway = new(new(-310, -30), new(-185, 50));

    public bool isHold;

    public GameItem152() => (ReadyAfter, Lifts, HomeAtEachDrag) = (0, false, true);

    Node Figure => Node.Get<AlphaVideoPlayer>().Figure();

    public void Holding()
    {
        isHold = true;
        Figure.Perform(Reactions.Bounce);
    }

    protected override void Follow(Finger finger)
    {
        if (isHold)
            Node.Position = Leeway.Clamp(Node.Position + finger.Delta);
    }

    protected override void Returned() => Figure.Perform(Moves.ShakeHead);
}
