namespace Quibblix.Levels.L026;

/// <summary>Tells the level whether the ball met the basket or the floor first.</summary>
sealed class Ball : LevelScript, IContactHandler
{
    /// <summary>The name of the platform that makes no bounce sound, as the ball starts on it.</summary>
    public const string QuietPlatform = "platformTop";

    public required Body body;

    Level26Ctrl lvlCtrl => Controller<Level26Ctrl>();
    bool isTargetReached, isLevelFailed, isLevelSuccess;
    double hitSoundPlayedTime = -1;

    public void BeginTry() => isTargetReached = isLevelFailed = isLevelSuccess = false;

    public void ContactBegan(Collider other)
    {
        if (!other.IsTrigger)
            Hit(other.Node);
        else if (other.Node.Tag == "Target" && !IsCompleted)
        {
            isTargetReached = true;
            lvlCtrl.TargetReached();
        }
    }

    void Hit(Node other)
    {
        if (Clock.Since(hitSoundPlayedTime) > 0.4f)
        {
            hitSoundPlayedTime = Clock.Now;
            if (other.Name != QuietPlatform)
                Audio.PlaySoundLevel2(Sounds.Bounce, 0.2f);
        }
        if (isTargetReached && other.Tag == "Boy")
            body.Halt();
        else if (other.Tag == "Floor" && !isLevelFailed && !isLevelSuccess)
            Land();
    }

    void Land()
    {
        body.Halt();
        (isLevelSuccess, isLevelFailed) = (isTargetReached, !isTargetReached);
        if (isLevelFailed)
        {
            lvlCtrl.LevelFailed();
            return;
        }
        lvlCtrl.shins.Enabled = true;
        body.Push(new(-200, 180));
    }
}
