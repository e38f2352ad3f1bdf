namespace Quibblix.Game.Meta;

/// <summary>A share button. A share of the text pays once, and so does one of the picture to the photo app.</summary>
public sealed class fbshare : Component
{
    public const int TextReward = 500, PictureReward = 1000;

    /// <summary>The name of a button whose plain share pays, and of the preference that says it has.</summary>
    public const string PayingButton = "btnShareLvl";

    /// <summary>The name of the button in the picture offer, and of the one that stands in when there is no offer.</summary>
    public const string OfferButton = "Image", PlainPictureButton = "btn_FBhare";

    /// <summary>The package name of the photo app.</summary>
    public const string appToCheck = "com.instagram.android";

    const string PictureKey = "fbshared";
    const string Subject = "Quibblix";

    /// <summary>Takes the picture offer's place once that has paid.</summary>
    public Node? FbButton;

    /// <summary>Announces the plain share's reward.</summary>
    public Node? shareamounttext;

    bool HasPhotoApp => App.Device.Services.IsInstalled(appToCheck);

    /// <summary>Shares the text.</summary>
    public void Share() => Ask(new ShareRequest(Subject, ShareMessages.Pick(Device.Dice)), OnShared);

    /// <summary>Shares the picture. The sheet names no app, so a share counts as the photo app's if that is installed.</summary>
    public void FbShare() =>
        Ask(new ShareRequest(Subject, ShareMessages.Pick(Device.Dice), SharePicture.Encode(), SharePicture.FileName),
            shared => OnFbShared(shared, HasPhotoApp ? appToCheck : ""));

    public void OnShared(bool shared)
    {
        DataManager.gm.LogFirebaseEvent("SHARE");
        if (!shared || Node.Name != PayingButton || App.Prefs.Has(PayingButton))
            return;
        App.Prefs.Write(PayingButton, 1);
        shareamounttext?.Active = false;
        Pay(TextReward);
    }

    public void OnFbShared(bool shared, string shareTarget)
    {
        if (!shared || !shareTarget.Contains("instagram", StringComparison.Ordinal) || App.Prefs.Has(PictureKey))
            return;
        App.Prefs.Write(PictureKey, 0);
        Pay(PictureReward);
        FbButton?.Active = true;
        Node.Parent?.Active = false;
        DataManager.gm.LogFirebaseEvent("SHARE");
    }

    // There are several plain-share buttons, and another may have paid since this one was last seen.
    protected override void SwitchedOn() => shareamounttext?.Active = !App.Prefs.Has(PayingButton);

    protected override void Begin()
    {
        App.Log($"{appToCheck} installed: {HasPhotoApp}");
        var isOffered = HasPhotoApp && !App.Prefs.Has(PictureKey);
        if (Node.Name == PlainPictureButton)
            Node.Active = !isOffered;
        else if (Node.Name == OfferButton && !isOffered)
            Node.Parent!.Active = false;
    }

    void Ask(ShareRequest request, Action<bool> finished)
    {
        DataManager.gm.HoldCountdown();
        After(0, () => Device.Services.Share(request, finished));
    }

    void Pay(int coins)
    {
        Payout.Give(coins);
        Payout.Celebrate(Node);
    }
}
