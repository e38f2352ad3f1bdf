namespace Quibblix.Levels.L007;

/// <summary>Sends the squirrel up the tree as soon as it has touched it.</summary>
sealed class Level07Ctrl : LevelScript
{
    public required AlphaVideoPlayer squirrelIdle, squirrelClimbing, squirrelAnswer;
    public required Node QusMotionAnim, BlinkAnim;

    /// <summary>The tree's lowest apple, which the answer draws for itself.</summary>
    public required Node prize;

    bool isSquirrelClimbed;

    protected override void Begin() => Audio.StopSoundLoop();

    public void TouchedTree()
    {
        if (isSquirrelClimbed)
            return;
        isSquirrelClimbed = IsCompleted = true;
        QusMotionAnim.Active = false;
        SwapTo(squirrelClimbing, [squirrelIdle], Climb);
    }

    void Climb()
    {
        if (Contacts == 1)
            Audio.PlaySoundLoop(Sounds.Scuttle, 0.3f);

        // It springs to the trunk from wherever the finger had it.
        var offset = squirrelIdle.Node.StagePosition - squirrelClimbing.Node.StagePosition;
        squirrelClimbing.Node.Perform(Motion.Lasting(0.3).Move("", (0, offset.X, offset.Y), (0.3, 0, 0)));
        squirrelIdle.Node.Active = false;
        squirrelClimbing.Node.MoveTo(squirrelAnswer.Node, 2.5).Then(() => SwapTo(squirrelAnswer, [squirrelClimbing], Feast));
    }

    void Feast()
    {
        prize.Visible = false;
        After(1.3, () => BlinkAnim.Active = true);
        Audio.PlaySoundLevel3(Sounds.Blink, 0.25f);
        Audio.StopSoundLoop();
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
