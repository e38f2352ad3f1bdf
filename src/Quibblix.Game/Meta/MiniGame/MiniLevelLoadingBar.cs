namespace Quibblix.Game.Meta;

/// <summary>Fills the bar of a story's loading overlay by a quarter every half second.</summary>
public sealed class MiniLevelLoadingBar : Component
{
    public required ProgressBar loadingbar;

    protected override void SwitchedOn()
    {
        loadingbar.Value = 0;
        Every(0, 0.5, updateloadingbar);
    }

    protected override void SwitchedOff() => Cancel(updateloadingbar);

    void updateloadingbar() => loadingbar.Value += 0.25f;
}
