namespace Quibblix.Game.Meta;

// The two picture buttons, and what follows a press on either.
public sealed partial class PartCtrl
{
    const float PictureSize = 162;

    /// <summary>The right answer and the wrong one, wherever they stand. Each has a part "mark".</summary>
    public required Node btn1, btn2;

    /// <summary>The buttons' pictures.</summary>
    public required Node option1, option2;

    /// <summary>An answer has been chosen in this part.</summary>
    bool nofunctioncalled;

    public void rightclick() => Choose(right, option1, RightAnswer());

    public void wrongclick() => Choose(wrong, option2, WrongAnswer());

    void SetOutButtons(StoryPart part)
    {
        Fit(option1, part.Right.Picture);
        Fit(option2, part.Wrong.Picture);
        if (Device.Dice.Roll(0, 3) == 2)
            (btn1.Position, btn2.Position) = (btn2.Position, btn1.Position);
    }

    static void Fit(Node option, Drawing picture)
    {
        var size = new Vector2(picture.Box.Width, picture.Box.Height);
        option.Get<Image>().Drawing = picture;

        // A long thin thing is bigger when it lies across the corners.
        var isLong = size.Y > 1.6f * size.X;
        option.Size = size * PictureSize * (isLong ? 1.15f : 1) / Math.Max(size.X, size.Y);
        (option.Angle, option.Alpha) = (isLong ? -38 : 0, 1);
    }

    void enablebtns()
    {
        btn1["mark"].Active = btn2["mark"].Active = false;
        btn1.Active = btn2.Active = btn1.TakesHits = btn2.TakesHits = true;
    }

    void disablebnts() => btn1.Active = btn2.Active = false;

    void Choose(Node player, Node option, IEnumerable<Wait> answer)
    {
        // Two fingers can be down on both buttons at once.
        if (nofunctioncalled || !Load(player))
            return;
        nofunctioncalled = true;
        option.Alpha = 0.5f;
        btn1.TakesHits = btn2.TakesHits = false;
        CancelRoutines();
        Run(answer);
    }

    IEnumerable<Wait> RightAnswer()
    {
        yield return Start(right);
        ShowOnly(right);
        After(3, enabletick);
        yield return UntilLeft(right, Overlap + Iris.Seconds);
        if (partno < maxpartno)
            iris.Close();
        yield return UntilLeft(right, Overlap);
        rvid1();
    }

    IEnumerable<Wait> WrongAnswer()
    {
        yield return Start(wrong);
        ShowOnly(wrong);
        After(wrong.Get<ClipPlayer>().Length - 4, enablecross);
        yield return UntilLeft(wrong, Iris.Seconds);
        iris.Close();
        yield return UntilLeft(wrong, 0);
        reloadpart01();
    }

    void enabletick() => Mark(btn1);

    void enablecross() => Mark(btn2);

    void Mark(Node button)
    {
        button["mark"].Active = true;
        After(1, disablebnts);
    }

    void rvid1()
    {
        if (++partno <= maxpartno)
        {
            Startlevel();
            return;
        }

        lvlsucces.Active = true;
        background.Sound = null;
        SoundManager.instance.PlaySoundLevel1(Sounds.TaDa, 1);
        SoundManager.instance.PlaySoundLevel2(InterfaceSounds.Clap, 0.4f);
    }

    void reloadpart01()
    {
        minigamectrl.loading.Active = true;
        Startlevel();
    }
}
