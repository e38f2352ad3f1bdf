namespace Quibblix.Levels.L083;

/// <summary>
/// The stalled car. The screwdriver taken to the drop area behind it pries the stuck ball out of the exhaust pipe, and the car
/// starts and drives away. A tap on the car itself is wrong.
/// </summary>
sealed class Level83Ctrl : LevelScript
{
    /// <summary>The ball's push as it comes out of the pipe, in world units.</summary>
    static readonly Vector2 Release = new(30, 0);

    public required AlphaVideoPlayer carNormal, carMoving;
    public required Node screwDriver, screwDriverAnim, ball, boy;
    public required Body ballBody;
    public required Sound carStartSound, ballPopupSound;

    protected override void Wake()
    {
        carNormal.Node.OnPress(() => ClickOnCar(carNormal.Node));
        ball.Reacting(Reactions.Shudder(3), Sounds.Squeak, volume: 0.5f);
        boy.Reacting(Moves.Shrug, Sounds.Child.UhOh);
    }

    /// <summary>The car: a cross on it, and she throws up her hands.</summary>
    public void ClickOnCar(Node car)
    {
        CrossAt(car, ShiftArea.Top);
        carNormal.Figure("cabin/driver").Perform(StalledCarClips.Fed);
        Audio.PlaySoundLevel3(Sounds.Horn, 0.5f);
    }

    /// <summary>The screwdriver is at the ball: it pries, the ball drops out, and the car is off.</summary>
    public void PlayScrewDriverAnim()
    {
        screwDriver.Active = false;
        screwDriverAnim.Active = IsCompleted = true;
        AnswerFound();
        screwDriverAnim.Perform(Prying);
        ball.Perform(Straining);
        Audio.PlaySoundLevel1(ballPopupSound, 1);
        Run(Win());
    }

    public void CarMovingVideoLoaded() => Audio.PlaySoundLevel2(carStartSound, 1);

    IEnumerable<Wait> Win()
    {
        yield return Wait.Seconds(3);
        screwDriverAnim.Active = false;
        ball.StopPerforming();
        ballBody.GravityScale = 1;
        ballBody.Push(Release);
        boy.Perform(Moves.Cheer);
        yield return Wait.Seconds(1);
        carMoving.videoPlayer.Play();
        yield return Wait.Seconds(0.2);
        carMoving.Shown = true;
        CarMovingVideoLoaded();
        carNormal.Node.Active = false;
        Finish(tickAfter: 3, completeAfter: 2);
    }

    /// <summary>The screwdriver levers at the ball, harder each time.</summary>
    static Motion Prying { get; } = Motion.Lasting(3)
        .Turn("", (0, 0), (0.35, 14), (0.7, 0), (1.15, 18), (1.5, 0), (1.95, 24), (2.3, 0), (2.7, 30), (3, -6, Ease.Out));

    static Motion Straining { get; } = Reactions.Shudder(2, period: 0.1, seconds: 3);
}
