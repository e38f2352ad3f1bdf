/*
 * Assembles the profile screen around one ProfileCtrl. Build makes the controller first, since the
 * tabs, tiles and popups bind their actions to it, and the builders fill its fields as they go.
 * The controller joins the screen at the end, when the preview and the name field that its Wake
 * reads are in place.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the profile screen looks: the picture and the name above, and three tabs of items below.</summary>
public static partial class ProfileLayout
{
    const int Columns = 3;
    /// <summary>
    /// Tiles are 196 by 208, so these pitches leave gaps of 16 and 24. Three columns span 2 * 212 +
    /// 196 = 620, within the list's 660.
    /// </summary>
    const float ColumnPitch = 212, RowPitch = 232, ListWidth = 660, ListHeight = 572;

    /// <summary>The screen, hidden. Its buttons "Back" and "Continue" leave it to the scene to close.</summary>
    public static Node Build(ScoreBoardCtrl board)
    {
        var profile = new ProfileCtrl { SBC = board };
        var kinds = Enum.GetValues<ItemKind>();
        profile.tabs = [.. kinds.Select(kind => Tab(kind, profile))];
        profile.lists = [.. kinds.Select(kind => List(kind, profile))];
        // TabSelected walks tabs and lists by the same index, so both arrays must be filled, in
        // the order of ItemKind, before this call.
        profile.TabSelected(ProfileCtrl.TabOf(ItemKind.Avatar));

        var screen = FullScreen("ProfileScreen",
            Prop("dressing-room").Blocking(),
            Portrait.Build(out profile.preview).At(-170, 350),
            IconButton("Back", Icon.Back, Palette.Blue, null, 84).At(-298, 576),
            CoinCounter(out var coins, 210).At(231, 578),
            Ribbon("ProfileTitle", 236, Palette.Red).Scaled(0.95f).At(176, 462),
            Text("ProfileYourName", 320, 46, 30, Palette.White).At(176, 346),
            NameField(out profile.tb_name).At(176, 278),
            Card(684, ListHeight + 30, profile.lists).At(0, -196),
            Group("tabs", profile.tabs).At(0, 142),
            TextButton("Continue", "LanguageContinue", Palette.Green, profile.ContinueClick, 380, 100, Icon.Check).At(0, -576),
            Locked(profile).As(out profile.unlockPopup),
            TooFewCoins(profile).As(out profile.NotificationPopup),
            UnlockPopup.ForPurchase(profile).As(out profile.unlockedPopup));
        coins.Node.Attach(new BalanceLabel());
        // Gotocoin_Store looks for the SpawnScene on the controller's own node, so the two have to
        // be attached together.
        return screen.Hidden().With(profile, new SpawnScene { sceneName = StoreScene.Name, objName = StoreScene.Name });
    }

    static Node NameField(out TextField field) =>
        Pill(324, 76,
            Words.Field(236, 64, 36, PlayerName.Limit).Named("tb_name").Clipping().At(-22, 0).Its(out field),
            Prop("pencil").Scaled(0.8f).At(124, 0).OnClick(field.Focus));

    /// <summary>
    /// The node's name doubles as the key that TabSelected compares, and the caption must be called
    /// "text" for it to be recoloured. The three tabs stand at x = -216, 0 and 216.
    /// </summary>
    static Node Tab(ItemKind kind, ProfileCtrl profile)
    {
        var name = ProfileCtrl.TabOf(kind);
        return PushButton(name, 208, 84, Palette.Paper, () => profile.TabSelected(name), Text($"Profile{kind}s", 180, 58, 32).Named("text"))
            .At(((int)kind - 1) * 216, 0);
    }

    static Node List(ItemKind kind, ProfileCtrl profile)
    {
        Action<ItemButton> selected = kind switch
        {
            ItemKind.Avatar => profile.AvatarSelected,
            ItemKind.Crown => profile.CrownSelected,
            _ => profile.FrameSelected,
        };
        // Tiles fill rows from the left, measured from the top centre of the content. For i = 4
        // the column is 1 and the row is 1, which gives x = 0 and y = -1.5 * 232 - 6 = -354.
        var tiles = ProfileItem.Of(kind).Select((item, i) => ItemButton.Build(item, selected)
            .Anchored(0.5f, 1).At((i % Columns - 1) * ColumnPitch, -(i / Columns + 0.5f) * RowPitch - 6));
        // The division is between integers and drops a partial row, so the height covers all tiles
        // only while the item count is a multiple of Columns.
        var content = Group("content", tiles).Sized(ListWidth, DataManager.ProfileItemCount / Columns * RowPitch + 16)
            .Pivoted(0.5f, 1).Anchored(0.5f, 1);
        return Zone($"{kind}List", ListWidth, ListHeight).Clipping().Holding(content).With(new ScrollView { Content = content });
    }
}
