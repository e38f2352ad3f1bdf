namespace Quibblix.Levels.L157;

/// <summary>
/// A bird: a tap shows its star, for good, and it chirps. A drag that begins on it stays with it, so that the picture does not move.
/// </summary>
sealed class TouchCtrl157 : LevelScript, IPressHandler, IDragHandler
{
    public required Sound TapSound;

    public void Pressed(Finger finger)
    {
        var mark = Node.Children[0];
        if (!mark.Active)
        {
            mark.Active = true;
            mark.Scale = new(0.2f);
            mark.ScaleTo(1, 0.3).Eased(Ease.OutBack);
            Controller<Level157Ctrl>().BirdFound();
        }
        Node.Children[1].Perform(AllTheBirdsClips.Chirping);
        Audio.PlaySoundLevel1(TapSound, 0.5f);
    }

    public void Dragged(Finger finger) { }
}
