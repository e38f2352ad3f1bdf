namespace Quibblix.Game.Core;

/// <summary>The scrolling grid of all play positions.</summary>
public sealed class LevelSelector : Component
{
    /// <summary>The distance between rows of two buttons, in the content's units.</summary>
    public const int RowPitch = 395;

    const int Margins = 750;
    const int ScrollPerRow = 400;
    const int LastPositionSeenFromTop = 5;
    const int RowsKeptAbove = 5, RowsKept = 12;

    public required Template buttonTemplate, closingTile;

    /// <summary>The scrolled rectangle, and the grid in it.</summary>
    public required Node content, buttonContainer;

    public required Label txtHintPoints, userName;
    public required Image profilPic;

    /// <summary>Opens the store on its coin page.</summary>
    public required SpawnScene btnStore;

    /// <summary>The avatars' pictures by name.</summary>
    public IReadOnlyDictionary<string, Drawing> avatars = new Dictionary<string, Drawing>();

    public static LevelSelector instance { get; private set; } = null!;

    /// <summary>By play position.</summary>
    public LevelButton[] buttons { get; private set; } = [];

    /// <summary>Makes the buttons, once in a run.</summary>
    public void CreateLevelButtons()
    {
        DataManager.LoadData();
        buttons = new LevelButton[DataManager.LevelCount];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = buttonTemplate.CopyUnder(buttonContainer).Named($"Position{i + 1}").At(SelectorLayout.CellOf(i))
                .Get<LevelButton>();
        closingTile.CopyUnder(buttonContainer);
        content.Size = content.Size with { Y = (buttons.Length + 1) / 2 * RowPitch + Margins };
        RefreshLevelButtons();
    }

    /// <summary>Shows which positions are open, and scrolls to the one last played.</summary>
    public void RefreshLevelButtons()
    {
        DataManager.noOfLevelsOpened = Math.Min(DataManager.noOfLevelsOpened, DataManager.LevelCount);
        var newest = Math.Max(0, DataManager.noOfLevelsOpened - 1);
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].UpdateButton(i, i < newest ? LevelButton.Passed : i == newest ? LevelButton.Newest : LevelButton.Locked);
        MoveContentToPosition(DataManager.isPlayingFirstTime ? DataManager.lastopenedlevel : DataManager.levelNumber);
        DataManager.isPlayingFirstTime = false;
    }

    /// <summary>Scrolls to a position's row. The first few leave the list where it is.</summary>
    public void MoveContentToPosition(int position)
    {
        if (position > LastPositionSeenFromTop)
            content.Position = new(0, position / 2 * ScrollPerRow);
        ShowRowsInView();
    }

    /// <summary>Shows the player's avatar and name.</summary>
    public void SetProfilePic()
    {
        if (avatars.TryGetValue(DataManager.avatarName, out var avatar))
            profilPic.Drawing = avatar;
        userName.Text = DataManager.userName;
    }

    public void DragSound() => SoundManager.instance.PlaySound("Scroll");

    /// <summary>Shows the end-of-content panel, if every position is open.</summary>
    public void lastlevel()
    {
        if (DataManager.noOfLevelsOpened >= DataManager.LevelCount)
            DataManager.gm.lastlevel.CopyUnder(DataManager.gm.Node);
    }

    protected override void Attached() => instance = this;

    protected override void SwitchedOn()
    {
        Stage.Touches.MultiTouch = false;
        txtHintPoints.Text = $"{DataManager.coinsInHand}";
        SetProfilePic();
        App.Adverts.HideBanner();
    }

    protected override void Step() => ShowRowsInView();

    // Drawing and hit tests then pass over the two hundred buttons that are out of sight.
    void ShowRowsInView()
    {
        var firstRow = (int)(content.Y / RowPitch) - RowsKeptAbove;
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Node.Visible = i / 2 - firstRow is >= 0 and < RowsKept;
    }
}
