namespace Quibblix.Levels.L033;

/// <summary>The two boxes of the display, and the key that judges them.</summary>
sealed class KeyBoardL33 : LevelScript
{
    public required Label displayText1, displayText2;
    public required Node Wrong;
    public required Level33Ctrl level;

    public void OKPress()
    {
        if ((displayText1.Text, displayText2.Text) is ("8", "7"))
        {
            level.LevelCompleted();
            return;
        }

        displayText1.Text = displayText2.Text = "";
        CrossAt(Wrong);
        level.car.Perform(Reactions.Wobble);
    }
}
