namespace Quibblix.Game.Core;

/// <summary>One play position in the selector.</summary>
public sealed class LevelButton : Component
{
    /// <summary>The values of <see cref="state"/>: not open, open and behind the newest, and the newest open position.</summary>
    public const int Locked = 0, Passed = 1, Newest = 2;

    /// <summary>Each ten positions share a colour, which gives a long list its landmarks.</summary>
    static readonly Tone[] Tones = [Palette.Green, Palette.Violet, Palette.Orange, Palette.Blue, Palette.Pink];

    public required Label txtLevelNumber;
    public required Node imageTick, imageQuestion, imageLock;
    public required Node[] stars;

    /// <summary>The block that is pressed.</summary>
    public required Node card;

    public int state { get; private set; }

    /// <summary>The play position.</summary>
    public int level { get; private set; }

    public void UpdateButton(int levelNumber, int state)
    {
        (level, this.state) = (levelNumber, state);
        txtLevelNumber.Text = $"{levelNumber + 1:#00}";
        (imageLock.Active, imageTick.Active, imageQuestion.Active) = (state == Locked, state == Passed, state == Newest);
        Widgets.Repaint(card, state switch { Passed => Tones[level / 10 % Tones.Length], Newest => Palette.Sun, _ => Palette.Grey });
    }

    /// <summary>Plays the position, or offers to open it for coins.</summary>
    public void ButtonClick()
    {
        App.Log("State = " + state);
        if (state == Locked)
        {
            Node.Get<SpawnOffer>().LoadScene();
            return;
        }
        DataManager.isTutorial = true;
        DataManager.gm.LoadLevel(level);
    }

    protected override void SwitchedOn() => Run(StarControler.Twinkle(stars, Device.Dice, grow: false));
}
