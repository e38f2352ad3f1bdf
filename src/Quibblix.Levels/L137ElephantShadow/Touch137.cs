namespace Quibblix.Levels.L137;

/// <summary>A shadow of the elephant: a touch on it is the answer.</summary>
sealed class Touch137 : LevelScript, IPressHandler
{
    public required AlphaVideoPlayer video;

    protected override void Wake() => DataManager.isLevelFinish = false;

    public void Pressed(Finger finger)
    {
        if (DataManager.isLevelFinish)
            return;
        DataManager.isLevelFinish = true;
        Node.Perform(Reactions.Bounce);
        Audio.PlaySoundLevel2(Sounds.Elephant, 0.8f);
        Controller<LevelCtrl137>().Rejoice(video);
    }
}
