namespace Quibblix.Game.Core;

/// <summary>Holds the boot scene for a second, then replaces it with the main scene.</summary>
public sealed class MainMenu : Component
{
    const double ShownSeconds = 1;

    /// <summary>How much of the bar the wait fills; the load fills the rest.</summary>
    const float WaitShare = 0.8f;

    public required ProgressBar loadingBar;

    SceneLoad? asyncOperation;

    protected override void Begin()
    {
        Run(Boot());
        Run(ReadPictures());
    }

    protected override void Step()
    {
        if (asyncOperation is not null)
            loadingBar.Value = Math.Max(WaitShare, asyncOperation.Progress);
    }

    // A few a step, while there is nothing else to do, so that the main scene is built without a stall.
    static IEnumerable<Wait> ReadPictures()
    {
        foreach (var names in Art.Under("Core").Chunk(2))
        {
            yield return Wait.NextStep;
            foreach (var name in names)
                Art.Rig(name).ToNode();
        }
    }

    IEnumerable<Wait> Boot()
    {
        Node.Over(ShownSeconds, share => loadingBar.Value = share * WaitShare).Eased(Ease.Out);
        yield return Wait.Seconds(ShownSeconds);
        yield return Wait.Until(LocalisationManager.instance.GetIsReady);
        asyncOperation = Stage.Scenes.Replace(GameScene.Name);
    }
}
