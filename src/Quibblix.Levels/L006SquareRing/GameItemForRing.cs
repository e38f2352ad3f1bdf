namespace Quibblix.Levels.L006;

/// <summary>A round ring: it rocks when tapped, and springs back with a cross when dragged.</summary>
sealed class GameItemForRing : PanelItem
{
    public GameItemForRing() => ReadyAfter = 0;

    public override void Pressed(Finger finger) { }

    public override void Tapped(Finger finger)
    {
        if (IsCompleted || Zoom.Used(finger))
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel2(Sounds.Wobble, 0.5f);
    }
}
