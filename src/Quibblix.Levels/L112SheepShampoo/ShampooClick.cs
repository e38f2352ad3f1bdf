namespace Quibblix.Levels.L112;

/// <summary>The shampoo bottle: each time it is let go, shampoo squirts onto the sheep, and the sheep can be lathered.</summary>
sealed class ShampooClick : LevelScript, IPressHandler
{
    /// <summary>The squirt of shampoo, and what can be rubbed once it is there.</summary>
    public required Node Anim, Touch;

    public required Level112Ctrl L112;

    /// <summary>The sheep has its shampoo on.</summary>
    public bool Once { get; private set; }

    public void Released(Finger finger)
    {
        if (IsCompleted)
            return;
        Anim.Active = Touch.Active = true;
        L112.ShampooSound();
        if (Once)
            return;
        Once = true;
        L112.Video2.Play();
        Run(ShowSoaped());
    }

    IEnumerable<Wait> ShowSoaped()
    {
        yield return L112.Video2.FirstFrames();
        (L112.Video2.Shown, L112.Video1.Shown) = (true, false);
    }
}
