namespace Quibblix.Levels.L085;

/// <summary>
/// Waits for the pulled-back tail to be let go, then plays the toy: the tail springs home, the key on its back spins, and the
/// plane rolls off across the apron.
/// </summary>
sealed class Level85Ctrl : LevelScript
{
    const double Rolling = 5;

    /// <summary>The plane, and where it rolls to.</summary>
    public required Node Aircraft, aircraftDestination;

    /// <summary>The tail that can be pulled, and the toy's wind-up that takes its place.</summary>
    public required Node DragToins, ToinsAnim;

    /// <summary>The spring that shows between the body and the pulled tail.</summary>
    public required Node spring, tail;

    public required Sound MoveSound;

    /// <summary>The marshal, who cannot believe his eyes.</summary>
    public required Node marshal;

    bool IsWheelDown;

    /// <summary>The pulled-back tail has been let go: the toy is going.</summary>
    public bool IsToyWorking { get; private set; }

    protected override void Begin() => (DragToins.Active, ToinsAnim.Active) = (true, false);

    // The spring stretches as far as the tail is pulled.
    protected override void Step() => spring.Scale = new(Math.Max(0.01f, (tail.X - GameItemForLevel85.Near + 5) / 100), 1);

    /// <summary>The pulled-back tail is let go.</summary>
    public void ToyWorking()
    {
        IsToyWorking = true;
        if (IsWheelDown)
            return;
        IsCompleted = true;
        (ToinsAnim.Active, DragToins.Active, spring.Active) = (true, false, false);
        ToinsAnim["tail"].Perform(WindUpPlaneClips.Boing);
        ToinsAnim["key"].Perform(Motion.Lasting(0.4).Scale("", (0, 0.3), (0.4, 1, Ease.OutBack)));
        Audio.PlaySoundLevel3(Sounds.Boing, 0.8f);
        Run(Win());
        IsWheelDown = true;
    }

    IEnumerable<Wait> Win()
    {
        yield return Wait.Seconds(0.5);
        Audio.PlaySoundLevel2(MoveSound, 0.3f);
        Aircraft.MoveTo(aircraftDestination, Rolling).Eased(Ease.Out);
        Aircraft.Looping(WindUpPlaneClips.Rolling);
        marshal.StopPerforming();
        marshal.Looping(WindUpPlaneClips.Amazed);
        IsCompleted = true;
        Finish(tickAfter: 2, completeAfter: 1);
    }
}
