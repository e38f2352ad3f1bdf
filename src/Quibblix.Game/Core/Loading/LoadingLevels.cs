namespace Quibblix.Game.Core;

/// <summary>The loading panel's bar: it climbs most of the way by itself, and the rest when the level is ready.</summary>
public sealed class LoadingLevels : Component
{
    const float WaitsAt = 0.7f;

    public required ProgressBar loadingBar;

    /// <summary>The level is ready.</summary>
    public bool complete;

    protected override void SwitchedOn()
    {
        (complete, loadingBar.Value) = (false, 0);
        updateloadingbar();
        Every(0.1, 0.1, updateloadingbar);
    }

    protected override void SwitchedOff() => CancelTimers();

    void updateloadingbar()
    {
        if (loadingBar.Value < WaitsAt - 0.001f)
            loadingBar.Value += 0.05f;
        if (complete)
            loadingBar.Value += 0.1f;
    }
}
