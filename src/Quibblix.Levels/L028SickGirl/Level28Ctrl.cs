namespace Quibblix.Levels.L028;

/// <summary>Lets a marker follow the finger around the girl; the seventh time it comes onto her forehead, she is well.</summary>
sealed class Level28Ctrl : LevelScript
{
    const int Pats = 7;

    public required Node mousePointer;
    public required AlphaVideoPlayer SickKidF, HappyKidF;
    public required Level28Objs[] decoys;

    /// <summary>The doctor, puzzled by her own remedies.</summary>
    public required Node doctor;

    public required Motion doctorAmazed;

    public required Node table;

    /// <summary>Around her head: where the finger shows as a stroking hand.</summary>
    public required Area PattingArea;

    ProgressRing patting = null!;

    protected override void Wake()
    {
        table.OnPress(() => Audio.PlaySoundLevel3(Sounds.Knock, 0.4f));
        patting = Node.Attach(new ProgressRing());
    }

    /// <summary>A stroke came onto her forehead: the ring over the stroking hand fills towards her getting well.</summary>
    public void Patted()
    {
        if (!IsCompleted && mousePointer.Visible)
            patting.Show(mousePointer.StagePosition, (float)Contacts / Pats);
    }

    protected override void Begin()
    {
        RepeatSound(Sounds.Child.Cough, 0, 3 * SickKidF.GetDurationSec);
        foreach (var decoy in decoys)
            decoy.OnMissed += () =>
            {
                SickKidF.Figure("girl").Perform(Moves.ShakeHead);
                doctor.Perform(Moves.ShakeHead);
            };
    }

    protected override void Step()
    {
        var finger = Stage.Touches.StagePosition;
        var isPatting = !IsCompleted && !IsCovered && !Array.Exists(decoys, static decoy => decoy.IsAway) && PattingArea.Contains(finger);
        mousePointer.Visible = isPatting && Stage.Touches.IsHeld;
        if (mousePointer.Visible)
            mousePointer.StagePosition = finger;
        if (!isPatting || Contacts < Pats)
            return;

        IsCompleted = true;
        patting.Hide();
        SwapTo(HappyKidF, [SickKidF], () =>
        {
            doctor.StopPerforming(Moves.Think);
            doctor.Perform(doctorAmazed, holds: true);
            Audio.PlaySoundLevel2(Sounds.Child.Giggle, 1);
            Audio.PlaySoundLevel3(Sounds.Woman.Wow, 0.8f);
            Finish(tickAfter: 2, completeAfter: 1);
        });
    }
}

/// <summary>Counts the pats on the forehead.</summary>
sealed class Level28ColliderCheck : ContactCounter
{
    protected override void Counted()
    {
        Audio.PlaySoundLevel3(Sounds.Rub, 0.4f);
        Controller<Level28Ctrl>().Patted();
    }
}
