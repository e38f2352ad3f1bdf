namespace Quibblix.Levels.L073;

/// <summary>
/// A tyre of the getaway car. Only the pin goes into it: the cars stop, the tyre goes flat and the thief is caught. Anything else
/// dropped on it is no pin, comes back with a cross, and changes nothing for the pin.
/// </summary>
sealed class Level73Slot : LevelScript, IDropHandler
{
    /// <summary>How far in from the screen's sides the getaway car comes to a stop, and the police car's place behind it.</summary>
    const float Furthest = 180, Behind = 340;

    /// <summary>The cars as they drive, and the smoke behind them.</summary>
    public required Node policeChase, thiefChase, Smoke1, Smoke2;

    public required AlphaVideoPlayer PoliceWon, ThiefLoose;
    public required Level73CarCtrl car1, car2;
    public required Level73Arrow L73A;

    /// <summary>The pin in this tyre, shown once it is there.</summary>
    public required Node PunchedPin;

    Level73Sounds L73S => Controller<Level73Sounds>();

    public void Dropped(Node item, Finger finger)
    {
        if (item != L73A.Node || IsCompleted || L73A.IsAnchored)
            return;
        L73A.IsAnchored = L73S.pinIn = true;
        Audio.PlaySoundLevel1(L73S.PuncherSound, 1);
        PunchedPin.Active = true;
        car1.Enabled = car2.Enabled = false;
        item.Visible = false;
        PoliceWon.Play();
        ThiefLoose.Play();
        AnswerFound();
        Run(LagForVid());
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return PoliceWon.FirstFrames();
        PoliceWon.Shown = ThiefLoose.Shown = true;
        L73S.PlayAnswer();
        L73S.StopSiren();
        policeChase.Active = thiefChase.Active = Smoke1.Active = Smoke2.Active = false;

        // The getaway car lurches to a stop where it can be seen, and the police car pulls up behind it.
        var (thief, police) = (car2.Node, car1.Node);
        var stop = Math.Clamp(thief.X + 40, -Furthest + 150, Furthest);
        thief.MoveTo(new Vector2(stop, thief.StagePosition.Y), 0.5).Eased(Ease.Out);
        police.MoveTo(new Vector2(stop - Behind, police.StagePosition.Y), 1).Eased(Ease.Out);
        DoneParticularLevel();
    }

    /// <summary>The level is solved: the tick comes two and a half seconds after the answer shows, and the end a second later.</summary>
    void DoneParticularLevel()
    {
        IsCompleted = true;
        Finish(tickAfter: 2.5, completeAfter: 1);
    }
}
