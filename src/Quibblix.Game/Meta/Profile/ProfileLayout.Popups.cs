/*
 * Builds the popups for a signed-out account, a locked item and a lack of coins, each hidden at
 * first. The two that belong to the profile take their actions from the ProfileCtrl and put the
 * parts it changes later into its fields, so they need the same controller that goes onto the
 * screen.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

public static partial class ProfileLayout
{
    /// <summary>The notice that an account has been signed out.</summary>
    public static Node SignedOut(Action closed) =>
        Popup("logOutPopup", "ProfileTitle", 600, 420, closed,
            Text("", 520, 170, 36).At(0, 30).Its(out LocalizedText description),
            TextButton("Ok", "PopupOk", Palette.Green, closed, 280).At(0, -124))
        .Hidden().With(new ForceLogOutCtrl { DescriptionText = description });

    /// <summary>
    /// Both boxes share one place, and ShowUnlock switches on the one that suits the item. It
    /// writes the level message to the first LocalizedText found below unlockTextbox, so that text
    /// must stay ahead of the button. The price of 0 is only a start, replaced at each offer.
    /// </summary>
    static Node Locked(ProfileCtrl profile) =>
        Popup("unlockPopup", "ProfileLocked", 600, 720, profile.CloseUnlockPanel,
            Well(510, 340, ItemShowcase.Build(out profile.unlockItem), Picture(Icon.Lock, 96).At(182, -104).Turned(-10)).At(0, 120),
            Group("unlockTextbox",
                Text("", 520, 130, 38).At(0, -126),
                TextButton("Ok", "PopupOk", Palette.Green, profile.CloseUnlockPanel, 280).At(0, -264)).As(out profile.unlockTextbox),
            Group("unlockImgbox",
                Text("", 520, 130, 40).At(0, -126).Its(out profile.txt_UnlockItem),
                PriceButton("Buy", 0, Palette.Green, profile.Buy, 300, 108).At(0, -264)
                    .Also(buy => profile.txt_unlockRate = buy["price"].Get<Label>())).As(out profile.unlockImgbox))
        .Hidden();

    /// <summary>
    /// The closing action looks up NotificationPopup when it is pressed, because the field is
    /// filled only after this method has returned.
    /// </summary>
    static Node TooFewCoins(ProfileCtrl profile) =>
        Popup("NotificationPopup", "NoCoinsTitle", 600, 720, () => profile.NotificationPopup.Active = false,
            Well(510, 320, Brain.Figure().At(-112, -124).Scaled(0.9f).Looping(Brain.Sad), Prop("empty-purse").At(132, -124).Scaled(0.86f))
                .At(0, 130),
            Text("ProfileTooFewCoins", 520, 140, 38).At(0, -116),
            TextButton("GetCoins", "HintGetCoins", Palette.Sun, profile.Gotocoin_Store, 420, icon: Icon.Store).At(0, -264))
        .Hidden();
}
