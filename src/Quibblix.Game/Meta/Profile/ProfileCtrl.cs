namespace Quibblix.Game.Meta;

/// <summary>The screen on which the player picks an avatar, a crown, a frame and a name. Nothing is kept until Continue.</summary>
public sealed partial class ProfileCtrl : Component
{
    static readonly string[] TabNames = ["tabAvathar", "tabCrown", "tabFrame"];

    /// <summary>The tab buttons and their scrolling lists, by <see cref="ItemKind"/>.</summary>
    public Node[] tabs = [], lists = [];

    /// <summary>Holds the present choice.</summary>
    public Portrait preview = null!;

    public TextField tb_name = null!;

    /// <summary>The progress board.</summary>
    public required ScoreBoardCtrl SBC;

    static SoundManager Audio => SoundManager.instance;

    public static string TabOf(ItemKind kind) => TabNames[(int)kind];

    public void TabSelected(string tabName)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            lists[i].Active = tabs[i].Name == tabName;
            Widgets.Repaint(tabs[i], lists[i].Active ? Palette.Sun : Palette.Paper);
            tabs[i]["text"].Coloured(lists[i].Active ? Palette.Ink : Palette.SoftInk);
        }
    }

    /// <summary>Tries an open avatar on, or says what a locked one takes.</summary>
    public void AvatarSelected(ItemButton button) => Select(button);

    /// <summary>Tries an open crown on, or says what a locked one takes.</summary>
    public void CrownSelected(ItemButton button) => Select(button);

    /// <summary>Tries an open frame on, or says what a locked one takes.</summary>
    public void FrameSelected(ItemButton button) => Select(button);

    /// <summary>Stores the choice, and shows it wherever the player's picture and name appear.</summary>
    public void ContinueClick()
    {
        DataManager.avatarName = preview[ItemKind.Avatar];
        DataManager.crownName = preview[ItemKind.Crown];
        DataManager.frameName = preview[ItemKind.Frame];
        DataManager.userName = PlayerName.Tidy(tb_name.Text);
        DataManager.SaveData();
        if (DataManager.isSocialLoggedIn || DataManager.isAccountLoggedIn)
            App.Prefs.Write("IsContinueCliked", "true");

        DataManager.gm.Selector.SetProfilePic();
        LevelSuccess.instance.updatepropic();
        SBC.userName.Text = DataManager.userName;
    }

    protected override void Wake()
    {
        preview.WearStored();
        RefreshItems();
        tb_name.Text = PlayerName.Tidy(DataManager.userName);
    }

    void Select(ItemButton button)
    {
        if (!button.Item.IsUnlocked)
        {
            button.RattleLock();
            ShowUnlock(button.Item);
            Vibrator.Vibrate();
            return;
        }

        preview.Wear(button.Item);
        RefreshItems();
        Audio.PlaySoundLayout1(button.Item.Kind switch
        {
            ItemKind.Avatar => Kit.Sounds.Boing,
            ItemKind.Crown => Kit.Sounds.Sparkle,
            _ => Kit.Sounds.Swish,
        }, 1);
    }

    void RefreshItems()
    {
        foreach (var button in Node.FindBelow<ItemButton>())
            button.Refresh(preview.Wears(button.Item));
    }
}
