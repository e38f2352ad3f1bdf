namespace Quibblix.Game.Core;

/// <summary>The controller of the "Game" scene: it loads levels, serves them while they run, and takes the player on from them.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>The node that level roots are placed under.</summary>
    public required Node canvas;

    /// <summary>The layer of the play interface and the panels; <see cref="LayerOrder"/> says when it has which order.</summary>
    public required Layer mainCanvas;

    /// <summary>The layer of marks and dragged items.</summary>
    public required Node overlayCanvas;

    /// <summary>The play interface.</summary>
    public required Hud hud;

    /// <summary>A panel that owns the screen while it is active.</summary>
    public required Node PanelLevelSucess, PanelHint, PanelSkip, levelSelector;

    /// <summary>The advert panel. It never shows, but levels ask.</summary>
    public required Node showads;

    /// <summary>The senders of the level-start events.</summary>
    public required ILevelEvents LEM;

    /// <summary>The keeper of the positions shown.</summary>
    public required ILevelProgress Aff;

    /// <summary>The open store, if there is one.</summary>
    public Component? Sm { get => field is { Node.IsDiscarded: false } ? field : null; set; }

    /// <summary>Whether the game is in the background.</summary>
    public bool paused { get; private set; }

    static SoundManager Audio => SoundManager.instance;

    /// <summary>Vibrates once, unless vibration is switched off.</summary>
    public void Vibrate() => Vibrator.Vibrate();

    /// <summary>Notes an event in the log. Nothing is sent anywhere.</summary>
    public void LogEvent(string msg) => App.Log("event: " + msg);

    // Everything that wakes with the scene may rely on the state and on the manager, so both are ready before any Begin.
    protected override void Wake()
    {
        DataManager.gm = this;
        DataManager.deviceid = Device.Info.Id;
        DataManager.LoadData();
        Stage.Faulted += ScriptFailed;
    }

    protected override void Begin()
    {
        Selector.CreateLevelButtons();
        Audio.UpdateBgMusic();
        UpdateHintPoint();
    }

    protected override void Discarded() => Stage.Faulted -= ScriptFailed;

    protected override void PauseChanged(bool paused) => this.paused = paused;

    // A broken level costs the player that attempt and nothing else. A node that is already gone has no level left to end.
    void ScriptFailed(Exception exception, Node? culprit)
    {
        App.Log($"error in {culprit?.ToString() ?? levelToUnload}: {exception}");
        if (phase is Phase.NoLevel or Phase.Won || culprit is { IsDiscarded: true })
            return;
        ClosePanels();
        LeaveToSelector();
    }
}
