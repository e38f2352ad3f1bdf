namespace Quibblix.Game.Meta;

/// <summary>The first run's welcome, which is its node's first child. It shows until the player has closed it once.</summary>
public sealed class FbPopUpCtrl : Component
{
    /// <summary>The preference that is 1 once the welcome is closed, and 2 once the tutorial has followed it.</summary>
    public const string ClosedKey = "FbPopUpCtrl";

    /// <summary>What the welcome says.</summary>
    public required Node androidPanel;

    /// <summary>The first controller of the run, which outlives its scene. Later ones do nothing.</summary>
    public static FbPopUpCtrl? Instance { get; set; }

    static bool created => Instance is not null;

    Node Popup => Node.Children[0];

    public void CloseBtn()
    {
        App.Prefs.Write(ClosedKey, 1);
        Node.Get<SpwnCanvas>().SpawnCanvas();
        Popup.Active = false;
    }

    protected override void Wake()
    {
        if (!created)
            Instance = this;
    }

    protected override void Begin()
    {
        if (Instance != this)
            return;
        Stage.Scenes.Keep(Node);
        androidPanel.Active = true;
        if (!App.Prefs.Has(ClosedKey))
            Run(ShowInPlayersLanguage());
    }

    IEnumerable<Wait> ShowInPlayersLanguage()
    {
        yield return Wait.Until(static () => App.Prefs.Has(LanguageCtrl.ConfirmedKey));
        Popup.Active = true;
    }
}
