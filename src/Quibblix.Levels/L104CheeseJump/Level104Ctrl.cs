namespace Quibblix.Levels.L104;

/// <summary>Pushes the rat while a direction is held, lets it jump off the cheese, and plays the prank once it reaches the cat.</summary>
sealed class Level104Ctrl : LevelScript
{
    public required Node rat;
    public required AlphaVideoPlayer cat, ratAns, catAns;
    public required Rat104 rat104;
    public required Body rb;
    public required Level104SoundCtrl SoundCtrl;

    /// <summary>Pushed each frame while a direction is held, and once for a jump, in world units.</summary>
    public float walkForce = 5, jumpForce = 110;

    /// <summary>"r" while the right control is held, "l" while the left one is, and empty otherwise.</summary>
    public string moveStatus = "";

    bool StopUpdate;

    public void RightButtonDown()
    {
        if (!IsCompleted)
            moveStatus = "r";
    }

    public void LeftButtonDown()
    {
        if (!IsCompleted)
            moveStatus = "l";
    }

    /// <summary>Either direction let go stops the walk, even while the other is still held.</summary>
    public void ButtonUp() => moveStatus = "";

    /// <summary>The rat can spring only off the cheese.</summary>
    public void JumpButtonClick()
    {
        if (IsCompleted || !rat104.IsOnCheese)
            return;
        rb.Push(new(0, jumpForce));
        SoundCtrl.Jump();
    }

    protected override void Step()
    {
        if (IsCompleted)
            return;
        if (rat104.catHit && !StopUpdate)
            Win();

        // Once a frame, however many steps the physics takes.
        if (moveStatus == "r")
            rb.Push(new(walkForce, 0));
        else if (moveStatus == "l")
            rb.Push(new(-walkForce, 0));
    }

    void Win()
    {
        StopUpdate = IsCompleted = true;
        catAns.Play();
        ratAns.Play();
        Run(LagForVidF());
        Run(LagForVidS());

        // However long the answer takes to start.
        Finish(tickAfter: 4, completeAfter: 1);
    }

    IEnumerable<Wait> LagForVidF()
    {
        yield return ratAns.FirstFrames();
        ratAns.Shown = true;
        SoundCtrl.RatAns();
        rat.Visible = false;
    }

    IEnumerable<Wait> LagForVidS()
    {
        yield return catAns.FirstFrames();
        catAns.Shown = true;
        SoundCtrl.CatAns();
        cat.Shown = false;
    }
}
