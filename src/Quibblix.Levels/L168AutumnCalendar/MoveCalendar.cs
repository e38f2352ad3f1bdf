namespace Quibblix.Levels.L168;

/// <summary>The top page, pinned fast: it tears off only after a long press, and a tap before that shows a cross.</summary>
sealed class MoveCalendar : MoveCalendars
{
    /// <summary>Set by the long press, and never cleared.</summary>
    public bool Press { get; private set; }

    protected override bool CanTear => Press;

    /// <summary>The long press: the pin gives, and the page lifts a little at its corner.</summary>
    public void LongPress()
    {
        if (Press || IsCompleted)
            return;
        Press = true;
        Node.Perform(Motion.Lasting(0.3).Turn("", (0, 0), (0.15, 6, Ease.Out), (0.3, 0)));
        Audio.PlaySoundLevel3(Sounds.Rip, 0.3f);
    }

    public override void Released(Finger finger)
    {
        if (Press || IsCompleted)
            return;
        Node.Perform(Reactions.Shudder(3));
        CrossAt(Node);
    }
}
