/*
 * Builds each popup on one frame, Notice, and returns it hidden, for the game manager to switch
 * on. The closing actions look up gm when they are pressed, not while the popup is being built.
 */
using static Quibblix.Game.Core.DataManager;
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Core;

/// <summary>The game manager's small popups: each is a picture, a sentence, and a button or a bar.</summary>
public static class Popups
{
    /// <summary>
    /// The bob lasts as long as the loop, so the motion repeats without a jump.
    /// </summary>
    static readonly Motion Float = Motion.Loop(2.4).Bob("", 7, 2.4);

    public static Node NoCoins() =>
        Notice("noCoinPopup", "NoCoinsTitle", EmptyPurse(), Sentence("NoCoinsText"), () => gm.ShowNoCoinPopup(false));

    public static Node NoInternet() =>
        Notice("noInternetPopup", "NoInternetTitle", BrainBeside(Brain.Think, Picture(Icon.NoWifi, 160).Looping(Float)),
            Sentence("NoInternetText"), () => gm.CloseDownloadNointernetPopUp());

    /// <summary>For a level whose packs are still on their way.</summary>
    public static Node Download() =>
        Notice("assetDownloadingPopup", "DownloadTitle", BrainBeside(Brain.Idle, Picture(Icon.Cloud, 170).Looping(Float)),
            Sentence("DownloadText"), () => gm.assetDownloadingPopup.Get<DownloadPopUp>().ClosePanel(),
            Progress(460, Palette.Green, out var bar, height: 52))
        .With(new DownloadPopUp { downloadBar = bar });

    /// <summary>Suggests asking a friend.</summary>
    public static Node Share() =>
        Notice("SharePopup", "AskFriendTitle", BrainBeside(Brain.Think, Brain.Figure().At(0, -116).Scaled(0.74f).Looping(Brain.Wave)),
            Sentence("AskFriendText"), () => gm.SharePopup.Active = false,
            TextButton("Share", "AskFriendButton", Palette.Green, () => gm.ShareQuestion(), 380, icon: Icon.Share));

    /// <summary>
    /// The close action serves the frame and, if no foot is given, the OK button too. A foot takes
    /// that button's place, so Download and Share are left with the frame's way to close. The well
    /// spans y from -15 to 265 and the sentence from -170 to -30, which leaves 15 between them.
    /// </summary>
    static Node Notice(string name, string titleKey, Node picture, Node sentence, Action close, Node? foot = null) =>
        Popup(name, titleKey, 600, 680, close,
            Well(500, 280, picture).At(0, 125),
            sentence.At(0, -100),
            (foot ?? TextButton("Ok", "PopupOk", Palette.Green, close, 280)).At(0, -246)).Hidden();

    static Node Sentence(string key, params object[] values) => Words.Localised(key, 520, 140, 38, values);

    /// <summary>
    /// The inner group carries the shift to the right, so the thing keeps its own position, scale
    /// and motion. A thing at (0, -116) ends up at (128, -116), level with the brain at (-112,
    /// -116).
    /// </summary>
    static Node BrainBeside(Motion mood, Node thing) =>
        Group(Brain.Figure().At(-112, -116).Scaled(0.86f).Looping(mood), Group(thing).At(128, 0));

    static Node EmptyPurse() => BrainBeside(Brain.Sad, Prop("empty-purse").At(0, -116).Scaled(0.84f));
}
