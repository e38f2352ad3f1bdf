namespace Quibblix.Levels.L033;

/// <summary>The digit keys fill the display from the left; the clear key takes the last digit away.</summary>
sealed class KeyPadL33 : LevelScript
{
    public required KeyBoardL33 keyboard;
    public required Sound ButtonSound, ClearAud;

    public void ButtonPress(int index)
    {
        if (IsCompleted)
            return;
        UpdateDisplay($"{index}");
        Audio.PlaySoundLevel1(ButtonSound, 1);
    }

    public void ClearAnswer()
    {
        Audio.PlaySoundLevel1(ClearAud, 1);
        (keyboard.displayText2.Text == "" ? keyboard.displayText1 : keyboard.displayText2).Text = "";
    }

    void UpdateDisplay(string strKey)
    {
        if (keyboard.displayText1.Text == "")
            keyboard.displayText1.Text = strKey;
        else if (keyboard.displayText2.Text == "")
            keyboard.displayText2.Text = strKey;
    }
}
