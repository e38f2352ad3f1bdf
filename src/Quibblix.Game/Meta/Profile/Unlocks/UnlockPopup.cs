/*
 * Builds the item-unlock popup in two variants, one for the success panel and one for the profile
 * screen. Both hand their buttons to Build, which lays out the shared sheet, creates the
 * CrownUnlock script and attaches a state machine. The "open" timeline drives that script through
 * cues, and the popup moves on to "close" when the machine's number "Anim" is 1. The nodes' names
 * are what the timelines look for, so a renamed node needs its motion renamed too.
 */
using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the item-unlock popup looks: a padlock rattles and bursts, and the item springs out among sunbeams.</summary>
public static class UnlockPopup
{
    const float ButtonY = -330;

    // It only slides, so that it is kept as pixels.
    static readonly Motion Float = Motion.Loop(2.4).Bob("", 8, 2.4);

    /// <summary>The popup of the success panel, hidden.</summary>
    public static Node ForProgress(LevelSuccess success)
    {
        // The button keeps the loader as a component, and TryOn below uses the same instance.
        var loader = new SpawnCanvas4LS2Profile { sceneName = ProfileScene.Name, objName = ProfileScene.Name, openProfileCtrl = true };
        var button = Group("UnlockBtn", TextButton("TryOn", "ProfileTryOn", Palette.Green, TryOn, 400, 112)).At(0, ButtonY).Hidden();
        var popup = Build("CrownUnlock", out var script, button, CloseButton(success.CrownUnlockCloseBtn).At(290, 560));
        // Build takes the button as an argument but also produces the script, so whatever needs
        // the script can join the button only after this call.
        var voice = new UnlockAnimScript2 { CU = script };
        // Popping in takes 0.35 seconds, then the button waits for its own "Anim" to be 1. In each
        // three-second loop the sound is cued at 0.4, where the leap ends and the squash begins.
        script.UnlockBtn = button.With(loader, voice, new StateMachine()
            .State("arrive", Motion.Lasting(0.35).PopIn("", 0, 0.35))
            .State("beckon", Motion.Loop(3).Leap("", 0, 0.4, 22).Squash("", 0.4, 0.08).Cue(0.4, voice.LoopSound))
            .Link("arrive", "beckon", machine => machine.Number("Anim") == 1));
        return popup;

        void TryOn()
        {
            // LoadScene first turns the stored note into a tab name, which the profile later takes
            // to choose its tab.
            loader.LoadScene();
            success.CrownUnlockCloseBtn();
        }
    }

    /// <summary>The popup of the profile screen, hidden.</summary>
    public static Node ForPurchase(ProfileCtrl shop)
    {
        var ok = TextButton("Ok", "PopupOk", Palette.Green, shop.CrownUnlockCloseBtn, 300).At(0, ButtonY);
        var popup = Build("unlockedPopup", out var script, ok);
        // The script gets a shop here alone; the success panel's variant leaves it unset.
        script.shop = shop;
        return popup;
    }

    static Node Build(string name, out CrownUnlock script, params Node[] buttons)
    {
        // The item bobs on an inner node while "prize" around it pops in and turns, so the two
        // motions stay on separate nodes. The bobbing starts out disabled, and the script receives
        // it as ImgAnim. Padlock and prize share one position, so the item appears where the lock
        // was.
        var popup = FullScreen(name, Curtain.Backdrop(), Group("sheet",
        [
            Group("prize", ItemShowcase.Build(out var showcase).Scaled(1.25f)
                .With(new StateMachine { Enabled = false }.State("float", Float), out var floating)).At(0, 110),
            Picture(Icon.Lock, 240).Named("padlock").At(0, 110),
            Ribbon("ProfileCongratulations", 500, Palette.Red).At(0, 410),
            Card(600, 130, Text("", 540, 108, 38).Its(out LocalizedText message)).Named("message").At(0, -170),
            Confetti.Burst().At(0, 300),
            .. buttons,
        ]));
        var curtain = popup.Attach(new Curtain());
        script = new CrownUnlock { showcase = showcase, TxtMsg = message, ImgAnim = floating };
        return popup.Hidden().With(script, new StateMachine().State("open", Opening(script, curtain)).State("close", Closing(curtain))
            .Link("open", "close", machine => machine.Number("Anim") == 1));
    }

    /// <summary>
    /// The sheet has gone by 0.3 and the celebration by 0.4, both within the motion's half second.
    /// </summary>
    static Motion Closing(Curtain curtain) =>
        Motion.Lasting(0.5).Cue(0.01, curtain.Open).PopOut("sheet", 0, 0.3).Fade("celebration", (0.1, 1), (0.4, 0));

    /// <summary>
    /// The padlock starts to vanish at 0.45 and is gone at 0.65, just after the prize begins to
    /// appear at 0.6. The message follows at 1.1, and the button's cue comes last, at 1.4.
    /// </summary>
    static Motion Opening(CrownUnlock script, Curtain curtain) => Motion.Lasting(1.6)
        .Fade("celebration", (0, 0), (0.2, 1)).PopIn("sheet", 0).Cue(0.22, curtain.Close)
        .Cue(0.05, script.CongratsFn).Swing("padlock", 16, 0.2, 0.1, 0.5).PopOut("padlock", 0.45, 0.2)
        .Cue(0.55, script.CrownFn).PopIn("prize", 0.6, 0.45).Turn("prize", (0.6, -40), (1.1, 0, Ease.OutBack))
        .PopIn("message", 1.1).Cue(1.2, script.MsgBoxFn).Cue(1.2, script.ImageAnim).Cue(1.4, script.UnlockBtnAnim);
}
