/*
 * Builds the share window and the share buttons that other screens borrow. The text and picture
 * rows are always there; the follow and companion rows join them only when there is something to
 * offer, each with its own popup. Paying is left to the components attached here, ShareCtrl,
 * FollowCtrl and FreeCoinPopup, and the window listens to the last two to replace a collected
 * offer's button with a tick.
 */
using static Quibblix.Game.Core.Widgets;
using static Quibblix.Game.Meta.RewardWidgets;

namespace Quibblix.Game.Meta;

/// <summary>The window of all the ways to spread the word, and the share buttons of other screens.</summary>
static class ShareLayout
{
    public static Template Template { get; } = new(Build);

    /// <summary>The square button of the success panel.</summary>
    public static Node SuccessButton() =>
        Paying(share => IconButton(ShareCtrl.PayingButton, Icon.Share, Palette.Blue, share.Share, 100), 8, -56);

    /// <summary>The row of the plain share.</summary>
    public static Node FriendsRow() =>
        OfferRow("ShareFriends", Sign("megaphone", 76), "ShareFriends",
            Paying(share => TextButton(ShareCtrl.PayingButton, "AskFriendButton", Palette.Green, share.Share, 200, 88), 54, 46));

    /// <summary>Two brains in conversation.</summary>
    public static Node Friends(Node topic) =>
        Meadow(
            Brain.Figure().Scaled(0.8f).At(-140, -116).Looping(Brain.Wave),
            Prop("brain", [("#FF9DB5", "#B9A2F7"), ("#F27FA0", "#9C7DEE"), ("#D9688A", "#7553CF"), ("#FFD6E0", "#E4DAFD")])
                .Scaled(0.72f).At(144, -116).Looping(Brain.Cheer),
            topic.At(4, 76).Looping(Floating));

    static Node Build()
    {
        var window = new PreStore();
        List<Node> rows = [FriendsRow(), PictureRow()];
        List<Node> popups = [];
        if (Addresses.SocialPage.Length > 0)
            Offer("Follow", "heart", "FollowTitle", FollowCtrl.Reward, FollowPopup());
        if (CheckForZoomkin.IsOnOffer)
            Offer("Companion", "rocket", "CompanionTitle", CheckForZoomkin.Reward, CompanionPopup());

        // Computed once the offers are in, since each row adds one RowPitch. The rows are placed
        // down from the top edge, so the last one's centre stays RowPitch - 34 above the bottom,
        // however many there are.
        var height = 420 + rows.Count * RowPitch;
        return Modal("ShareWindow",
                Panel("ShareTitle", 640, height, window.CloseWindow,
                    Friends(Sign("chat", 104)).At(0, height / 2 - 226),
                    Group(rows.Select((row, i) => row.At(0, height / 2 - 454 - i * RowPitch)))).At(0, -30))
            .Holding(popups).Holding(BalanceLabel.Counter()).With(new Layer(LayerOrder.Store), window);

        // Adds a row and the popup its button opens. The popups are gathered apart from the rows,
        // because the window itself holds them and not the panel.
        void Offer(string name, string sign, string key, int coins, Node popup)
        {
            popups.Add(popup);
            rows.Add(OfferRow(name, Sign(sign, 76), key, RewardButton("Open", coins, () => popup.Active = true)).As(out var row));
            popup.Find<FreeCoinPopup>()?.Collected += () => TickOff(row["Open"]);
            if (popup.Find<FollowCtrl>() is { } follow)
            {
                // Covers a reward paid while the window is open; the check below covers one paid
                // before it was built. FollowCtrl raises the event only for the first payment, so
                // its row gets a single tick.
                follow.Collected += () => TickOff(row["Open"]);
                if (FollowCtrl.HasPaid)
                    TickOff(row["Open"]);
            }
        }
    }

    static void TickOff(Node button)
    {
        button.Active = false;
        button.Parent!.Add(Picture(Icon.Tick, 80).At(button.Position));
    }

    /// <summary>
    /// The component is made before its button, whose click needs it, and attached afterwards. The
    /// button must carry the name PayingButton, as ShareCtrl compares its node's name with it
    /// before it pays.
    /// </summary>
    static Node Paying(Func<ShareCtrl, Node> button, float tagX, float tagY)
    {
        var share = new ShareCtrl { shareamounttext = RewardTag(ShareCtrl.TextReward).At(tagX, tagY) };
        return button(share).HoldingIn("face", share.shareamounttext).With(share);
    }

    static Node PictureRow()
    {
        // Each button has its own ShareCtrl, because the component decides by its node's name
        // whether to show itself.
        var plain = new ShareCtrl();
        var offer = new ShareCtrl
        {
            PictureButton = TextButton(ShareCtrl.PlainPictureButton, "AskFriendButton", Palette.Blue, plain.SharePhoto, 200, 88).With(plain),
        };
        // Both buttons share one spot, and ShareCtrl shows one of them. It hides the offer by
        // switching off its parent, so the offer needs this inner group; without it the plain
        // button would vanish too.
        return OfferRow("SharePicture", Sign("camera", 76), "SharePicture",
            Group(
                offer.PictureButton,
                Group("PictureOffer", RewardButton(ShareCtrl.OfferButton, ShareCtrl.PictureReward, offer.SharePhoto).With(offer))));
    }

    static Node FollowPopup()
    {
        // The popup's buttons need the component and the component needs the popup. The lambdas
        // read the variable only when pressed, by which time the last line has set it; a direct
        // reference to the method would bind to null here.
        FollowCtrl follow = null!;
        var popup = Prompt("FollowPopup", "FollowTitle", () => follow.closepopup(),
            BrainBeside(Brain.Wave, Sign("heart", 170).Looping(Floating)), Sentence("FollowText", FollowCtrl.Reward),
            RewardButton("Get", FollowCtrl.Reward, () => follow.SharePhoto(), 300, 104));
        return popup.With(follow = new FollowCtrl { popup = popup });
    }

    static Node CompanionPopup()
    {
        // The close button reaches the popup through the component's Node, so it works only once
        // the component is attached at the end.
        var offer = new FreeCoinPopup { zoomkin = new() };
        return Prompt("CompanionPopup", "CompanionTitle", () => offer.Node.Active = false,
            BrainBeside(Brain.Wave, Sign("rocket", 190).Looping(Floating)), Sentence("CompanionText", CheckForZoomkin.Reward),
            RewardButton("Get", CheckForZoomkin.Reward, offer.getfreecoin, 300, 104)).With(offer.zoomkin, offer);
    }
}
