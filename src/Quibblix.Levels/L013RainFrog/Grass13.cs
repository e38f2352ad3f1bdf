namespace Quibblix.Levels.L013;

/// <summary>A tuft that, once pulled off the frog, jumps aside for good.</summary>
sealed class Grass13 : LevelScript
{
    public required Level13SoundCtrl soundCtrl;
    public required Vector2 pos;

    /// <summary>Whether it lies on the frog.</summary>
    public required ContactWatch frog;

    protected override void Wake()
    {
        frog.Began += _ => soundCtrl.Grass++;
        frog.Ended += _ => Uncover();
    }

    void Uncover()
    {
        soundCtrl.Grass--;
        Node.SiblingIndex = 1;

        // Its way may lead across the frog again.
        Node.Get<DragAndDrop>().Enabled = Node.Get<Collider>().Enabled = false;
        Node.SlideTo(pos, 0.2).Eased(Ease.OutBack);
        Node.ScaleTo(0.7f, 0.2);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }
}
