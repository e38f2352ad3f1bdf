using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>Everything inside the window: the phone with the game on it, its panel, and what the host lays over the screen.</summary>
sealed partial class Desk
{
    const string VolumeKey = "DeskVolume";
    const float ShakeReach = 16, ShakeDegrees = 1.2f;
    const float CornerRadius = 30;

    readonly IPhoneGame game;
    readonly DesktopServices services;
    readonly PreferencesFile? file;
    readonly PhonePanel panel;
    readonly VolumeBar volumeBar;
    SKSizeI windowSize = new(1, 1);
    SaveTrouble toldOfTrouble;

    public Desk(Device device, DesktopServices services, Func<Device, IPhoneGame> start, PreferencesFile? file = null)
    {
        this.services = services;
        this.file = file;
        device.Volume.Level = device.Preferences.ReadInt(VolumeKey, device.Volume.Level);
        device.Volume.KeyPressed += _ => device.Preferences.Write(VolumeKey, device.Volume.Level);

        game = start(device);
        Controls = new(game, device);
        game.LevelChanged += Controls.LevelChanged;
        Controls.OneFingerOnly += () => services.Notices.Show("DeskOneFinger");
        panel = new(Controls, device.Volume, services.Texts);
        volumeBar = new(device.Volume);
    }

    public DeskControls Controls { get; }

    /// <summary>Where things are, as they were last drawn. Shakes and jiggles are left out: they must not spoil the aim.</summary>
    public DeskLayout Layout => new(windowSize, Controls.Body.Roll);

    /// <summary>The window's pixels in which text is being typed, or null while none is.</summary>
    public SKRect? TypingArea => game.IsTyping && !Sheet.IsOpen ? Layout.ScreenToWindow.MapRect(game.TypingArea) : null;

    ShareSheet Sheet => services.Sheet;

    public void Step()
    {
        panel.Step();
        if (Sheet.IsOpen)
            Controls.LetGo();
        Controls.Step();
        game.Step();
        Save();

        volumeBar.Step();
        Sheet.Step();
        services.Notices.Step();
        services.Jiggle.Step();
    }

    /// <summary>Tells the game that it goes into the background or comes back, and gives it a step to hear of it.</summary>
    public void SetPaused(bool paused)
    {
        Controls.LetGo();
        game.Feed(new InputEvent.Pause(paused));
        Step();
    }

    public void Draw(SKCanvas canvas, SKSizeI size)
    {
        windowSize = size;
        canvas.Clear(Palette.Backdrop);
        panel.Draw(canvas, Layout);

        var sway = Controls.Body.Sway;
        var offset = (services.Jiggle.Offset + new Vector2(sway * ShakeReach, 0)) * Layout.Scale;
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Concat(Layout.ScreenToWindow);
        canvas.RotateDegrees(sway * ShakeDegrees, DeskLayout.Screen.MidX, DeskLayout.Screen.Bottom * 0.75f);
        DrawScreen(canvas);

        // The case goes on top: it rounds the corners and hides the clip's hard edge, for far less than a smooth clip would cost.
        const float Middle = DeskLayout.Case / 2 - 1;
        canvas.Outline(SKRect.Inflate(DeskLayout.Screen, Middle, Middle), CornerRadius + Middle, Palette.Ink, DeskLayout.Case + 2);
        canvas.Restore();
    }

    void DrawScreen(SKCanvas canvas)
    {
        var outside = canvas.Save();
        canvas.ClipRect(DeskLayout.Screen);
        var clipped = canvas.Save();
        game.Draw(canvas);
        canvas.RestoreToCount(clipped);
        FingerMarks.Draw(canvas, Controls, hover);
        Sheet.Draw(canvas);
        volumeBar.Draw(canvas);
        services.Notices.Draw(canvas);
        canvas.RestoreToCount(outside);
    }

    void Save()
    {
        file?.Commit();
        if (file is null || file.Trouble == toldOfTrouble)
            return;
        // A notice that progress is lost must not stay once it is being kept again.
        if (toldOfTrouble != SaveTrouble.None)
            services.Notices.Withdraw(NoticeOf(toldOfTrouble));
        toldOfTrouble = file.Trouble;
        if (toldOfTrouble != SaveTrouble.None)
            services.Notices.Show(NoticeOf(toldOfTrouble));
    }

    static string NoticeOf(SaveTrouble trouble) => trouble == SaveTrouble.SecondCopy ? "DeskSecondCopy" : "DeskCannotSave";
}
