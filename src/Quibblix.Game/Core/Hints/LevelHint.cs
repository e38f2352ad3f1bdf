namespace Quibblix.Game.Core;

/// <summary>The hint panel. Asking for a hint buys it at once if the coins are there; once bought, it is free for good.</summary>
public sealed class LevelHint : Component
{
    public const int Price = 500;

    /// <summary>The display, which holds <see cref="speech"/> and <see cref="hintimage"/>.</summary>
    public required Node bigpanel;

    /// <summary>The brain and its bubble, with <see cref="textHint"/> in it.</summary>
    public required Node speech;

    public required LocalizedText textHint;

    /// <summary>Holds a picture hint.</summary>
    public required Node hintimage;

    /// <summary>The one button of a level with one hint; the first button, and the stand-in for the second, of a level with two.</summary>
    public required Node hint1center, hint1left, hint2fade;

    /// <summary>The second hint's button, and the price tag it wears until that hint is bought.</summary>
    public required Node hint2button, hint2price;

    /// <summary>What shows in place of the display: that a hint costs coins, or that they are short.</summary>
    public required Node txt_Consume, txt_noCoin;

    /// <summary>The panel's coin counter, which the game manager keeps in step with its own.</summary>
    public required Label txtHintPoints;

    /// <summary>The hint being handled: 0 or 1.</summary>
    int button;

    public static LevelHint instance { get; private set; } = null!;

    static int Index => DataManager.GetLevelNumber();
    static bool[] Bought => DataManager.levelHints[Index].hintUsed;
    static bool HasTwo => DataManager.hintCount[Index] == 2;
    static bool CanPay => DataManager.coinsInHand >= Price;

    bool IsPicture => DataManager.hintText[Index, button] == DataManager.PictureHint;
    string TextKey => DataManager.HintKey(Index, button);

    /// <summary>Asks for the first hint.</summary>
    public void hint1() => Ask(0);

    /// <summary>Asks for the second hint.</summary>
    public void hint2() => Ask(1);

    public void btn_close()
    {
        DataManager.gm.mainCanvas.Order = LayerOrder.Playing;
        DataManager.isLevelSucessActive = false;
        SoundManager.instance.EnDisableLevelAudio(true);
        hintimage.DiscardChildren();
        Node.Active = false;
    }

    /// <summary>Chooses the notice that shows while no hint does.</summary>
    public void coincheck() => ShowNotice(coinsAreShort: !CanPay && DataManager.levelNumber < 20);

    protected override void Attached() => instance = this;

    protected override void SwitchedOn()
    {
        DataManager.gm.UpdateHintPoint();
        DataManager.gm.mainCanvas.Order = LayerOrder.Hint;
        DataManager.isLevelSucessActive = true;
        SoundManager.instance.EnDisableLevelAudio(false);
        SoundManager.instance.EnDisableLayoutAudio(true);
    }

    // The panel stays open under the store, so the missing coins can arrive while it says that they are short.
    protected override void Step()
    {
        if (txt_noCoin.Active && CanPay)
            coincheck();
    }

    void Ask(int hint)
    {
        // The lit button of a hint that the player cannot pay for would otherwise do nothing: it leads to the coins, as the
        // green one beside it does.
        if (Node.Active && txt_noCoin.Active && hint == button)
        {
            DataManager.gm.OpenStoreFromHint();
            return;
        }

        button = hint;
        Node.Active = true;

        // Only a hint that is on show is charged for.
        bigpanel.Active = (Bought[hint] || CanPay) && FillDisplay();
        if (bigpanel.Active && !Bought[hint])
            HintButtonClick();

        ShowNotice(coinsAreShort: !CanPay);
        ShowButtons();
    }

    bool FillDisplay()
    {
        hintimage.DiscardChildren();
        (hintimage.Active, speech.Active) = (IsPicture, !IsPicture);
        if (!IsPicture)
        {
            textHint.Show(TextKey);
            return true;
        }

        if (LevelCatalog.HintPicture(Index + 1) is not { } picture)
        {
            App.Log($"Level {Index + 1} has no hint picture.");
            return false;
        }

        hintimage.Add(picture);
        return true;
    }

    void HintButtonClick()
    {
        DataManager.coinsInHand -= Price;
        Bought[button] = true;
        DataManager.SaveHintData();
        DataManager.gm.coindifference();
        SoundManager.instance.PlaySoundLayout2(InterfaceSounds.Hint, 0.6f);
    }

    void ShowNotice(bool coinsAreShort)
    {
        txt_noCoin.Active = !bigpanel.Active && coinsAreShort;
        txt_Consume.Active = !bigpanel.Active && !coinsAreShort;
    }

    void ShowButtons()
    {
        hint1center.Active = !HasTwo;
        hint1left.Active = HasTwo;
        hint2button.Active = HasTwo && Bought[0];
        hint2fade.Active = HasTwo && !Bought[0];
        hint2price.Active = HasTwo && !Bought[1];
        Widgets.Repaint(hint1left, button == 0 ? Palette.Sun : Palette.White);
        Widgets.Repaint(hint2button, button == 1 ? Palette.Sun : Palette.White);
    }
}
