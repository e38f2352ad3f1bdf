namespace Quibblix.Game.Meta;

/// <summary>A share button. A share of the text pays once, and so does one of the picture to the photo app.</summary>
public sealed class ShareCtrl : Component
{
    public const int TextReward = 500, PictureReward = 1000;

    /// <summary>The name of a button whose plain share pays, and of the preference that says it has.</summary>
    public const string PayingButton = "btnShareLvl";

    /// <summary>The name of the button in the picture offer, and of the one that stands in when there is no offer.</summary>
    public const string OfferButton = "Image", PlainPictureButton = "btn_FBhare";

    /// <summary>The name under which the phone lists the photo app, when it is installed.</summary>
    public const string PhotoApp = "photos";

    const string PictureKey = "fbshared";
    const string Subject = "Quibblix";

    /// <summary>Takes the picture offer's place once that has paid.</summary>
    public Node? PictureButton;

    /// <summary>Announces the plain share's reward.</summary>
    public Node? shareamounttext;

    bool HasPhotoApp => App.Device.Services.IsInstalled(PhotoApp);

    /// <summary>Shares the text.</summary>
    public void Share() => Ask(new ShareRequest(Subject, ShareMessages.Pick(Device.Dice)), OnShared);

    /// <summary>Shares the picture. The sheet names no app, so a share counts as the photo app's if that is installed.</summary>
    public void SharePhoto() =>
        Ask(new ShareRequest(Subject, ShareMessages.Pick(Device.Dice), SharePicture.Encode(), SharePicture.FileName),
            shared => OnPictureShared(shared, HasPhotoApp ? PhotoApp : ""));

    public void OnShared(bool shared)
    {
        DataManager.gm.LogEvent("SHARE");
        if (!shared || Node.Name != PayingButton || App.Prefs.Has(PayingButton))
            return;
        App.Prefs.Write(PayingButton, 1);
        shareamounttext?.Active = false;
        Pay(TextReward);
    }

    public void OnPictureShared(bool shared, string shareTarget)
    {
        if (!shared || shareTarget != PhotoApp || App.Prefs.Has(PictureKey))
            return;
        App.Prefs.Write(PictureKey, 0);
        Pay(PictureReward);
        PictureButton?.Active = true;
        Node.Parent?.Active = false;
        DataManager.gm.LogEvent("SHARE");
    }

    // There are several plain-share buttons, and another may have paid since this one was last seen.
    protected override void SwitchedOn() => shareamounttext?.Active = !App.Prefs.Has(PayingButton);

    protected override void Begin()
    {
        App.Log($"{PhotoApp} installed: {HasPhotoApp}");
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
