namespace Quibblix.Levels.L042;

/// <summary>Draws the kite's two strings every step, and lets the kite fly once all three tails have been pulled longer.</summary>
sealed class Level42KCtrl : LevelScript
{
    public required StateMachine Kite;

    /// <summary>The boy waiting, and the boy delighted.</summary>
    public required AlphaVideoPlayer Char1, Char2;

    /// <summary>What takes the presses on the boy.</summary>
    public required Node CharParent;

    public required Sound IdleChar, WinChar, Wind;
    public required BezierScript kiteString, kiteString2;

    /// <summary>The first string runs through points 0, 1 and 3, the second through 0, 1 and 2; point 0 is his hand.</summary>
    public required Node[] points, points2;

    public bool isKiteFlying;

    /// <summary>How many tails have been pulled longer.</summary>
    public int dragCount;

    public void DrawLine()
    {
        kiteString.DrawQuadraticBezierCurve(At(points[0]), At(points[1]), At(points[3]));
        kiteString2.DrawQuadraticBezierCurve(At(points2[0]), At(points2[1]), At(points2[2]));

        Vector2 At(Node point) => kiteString.Node.ToLocal(point.StagePosition);
    }

    protected override void Wake() => Char1.videoLoaded += SoundRepeat2;

    protected override void Begin() => DrawLine();

    protected override void Step()
    {
        // The hand that holds the strings is that of whichever boy is on show.
        points[0].StagePosition = (Char2.Shown ? Char2 : Char1).Figure("spool").StagePosition;
        DrawLine();
    }

    public void TailPulled()
    {
        if (++dragCount < 3 || IsCompleted || isKiteFlying)
            return;
        Kite.Set("isKitFlying", true);
        SwapTo(Char2, [Char1]);
        Cancel(Sound1);
        Audio.PlaySoundLevel2(WinChar, 1);

        // The sounds of the bank share one loudness, so the wind is kept under the voices.
        Audio.PlaySoundLoop(Wind, 0.5f);
        CharParent.TakesHits = false;
        isKiteFlying = IsCompleted = true;
        Finish(tickAfter: 5, completeAfter: 1);
    }

    void SoundRepeat2() => Every(0.1, 4 * Char1.GetDurationSec, Sound1);

    void Sound1() => Audio.PlaySoundLevel2(IdleChar, 1);
}
