namespace Quibblix.Game.Core;

/// <summary>Shows how far the newest download has got, and closes by itself a while after it is done.</summary>
public sealed class DownloadPopUp : Component
{
    const int StepsAtFullProgress = 500;

    public required ProgressBar downloadBar;

    int timer;
    bool noInternetShown;

    public void ClosePanel() => Node.Active = false;

    protected override void SwitchedOn() => (downloadBar.Value, timer, noInternetShown) = (0, 0, false);

    protected override void Step()
    {
        if (!Device.IsOnline && !noInternetShown)
        {
            noInternetShown = true;
            DataManager.gm.ShowNoInternetPopup(true);
        }
        downloadBar.Value = DataManager.bundleRequest?.Progress ?? 0;
        timer = downloadBar.Value < 1 ? 0 : timer + 1;
        if (timer > StepsAtFullProgress)
            ClosePanel();
    }
}
