using Quibblix.Desktop;
using Quibblix.Game.Core;
using Quibblix.Playtest;
using SkiaSharp;

namespace Quibblix.Dev;

/// <summary>The whole window, panel and all, as a player at a desk sees it: at a level, with a finger pinned, and with a click that
/// the pin makes the game turn away.</summary>
static class DeskPhotos
{
    // The window at one pixel to a unit of the panel, and at the size of the README's picture of it.
    static readonly SKSizeI Window = new(988, 1332), ReadmeWindow = new(735, 990);

    public static IEnumerable<(string Name, SKImage Picture)> Take(Language language)
    {
        var desk = DeskAt(level: 15, language);
        yield return ("window", Photograph(desk, ReadmeWindow));
        using var plain = Photograph(desk);
        yield return ("desk", Photograph(desk));

        desk.Handle(new DeskEvent.MouseDown(new(200, 700), MouseButton.Right));
        desk.Handle(new DeskEvent.MouseUp(new(200, 700), MouseButton.Right));
        Run(desk, 0.2);
        using var pinned = Photograph(desk);
        yield return ("desk pinned", Photograph(desk));
        yield return ("panel", Panels(desk.Layout, plain, pinned));

        // A level that takes one finger at a time turns the click away, and the desk says why.
        desk = DeskAt(level: 9, language);
        desk.Handle(new DeskEvent.MouseDown(new(200, 700), MouseButton.Right));
        desk.Handle(new DeskEvent.MouseUp(new(200, 700), MouseButton.Right));
        Run(desk, 0.2);
        desk.Handle(new DeskEvent.MouseDown(new(500, 700)));
        desk.Handle(new DeskEvent.MouseUp(new(500, 700)));
        Run(desk, 0.6);
        yield return ("desk one finger", Photograph(desk));
    }

    static Desk DeskAt(int level, Language language)
    {
        var phone = Saves.AtLevel(level, language.Number);
        var services = new DesktopServices(new NoShell(), new(), new(phone.Preferences));
        var desk = new Desk(phone.Device, services, StagedGame.Start);
        Run(desk, 6);
        // The desk learns the window's size, and so where its clicks land, as it is drawn.
        Photograph(desk).Dispose();
        return desk;
    }

    static void Run(Desk desk, double seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++)
            desk.Step();
    }

    static SKImage Photograph(Desk desk) => Photograph(desk, Window);

    static SKImage Photograph(Desk desk, SKSizeI window)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        desk.Draw(surface.Canvas, window);
        return surface.Snapshot();
    }

    // The panel as it is and with a finger pinned, side by side at full size.
    static SKImage Panels(DeskLayout layout, params SKImage[] photos)
    {
        var panel = SKRect.Create(layout.PanelCorner, new SKSize(PhonePanel.Width * layout.Scale, PhonePanel.Height * layout.Scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)panel.Width * photos.Length + 12 * (photos.Length - 1), (int)panel.Height));
        surface.Canvas.Clear(SKColors.White);
        for (var i = 0; i < photos.Length; i++)
            surface.Canvas.DrawImage(photos[i], panel, SKRect.Create(i * (panel.Width + 12), 0, panel.Width, panel.Height),
                SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    sealed class NoShell : IShell
    {
        public string Clipboard => "";

        public string PicturesFolder => Path.GetTempPath();

        public bool Copy(string text) => false;

        public bool Launch(Uri address) => false;
    }
}
