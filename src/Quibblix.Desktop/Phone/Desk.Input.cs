/*
 * Routes each window event by where it happened and whether the share sheet is open. Presses and
 * wheel turns on the uncovered phone screen are converted to touch units and queued in Controls;
 * other left clicks and touches go to the panel and the sheet. Moves and releases reach Controls
 * wherever they happen, so a drag that leaves the screen still goes on and ends.
 */
namespace Quibblix.Desktop;

// Sorts the window's events between the share sheet, the panel and the phone's screen.
sealed partial class Desk
{
    /// <summary>
    /// In touch units; null when the last mouse move was off the phone's screen or the sheet was
    /// open.
    /// </summary>
    Vector2? hover;

    /// <summary>Takes an event whose position, if it has one, is still in the window's pixels.</summary>
    public void Handle(DeskEvent happened)
    {
        switch (happened)
        {
            // The guarded case must come first, or left clicks on the game would go to the panel.
            // A right click elsewhere matches no case and is dropped.
            case DeskEvent.MouseDown down when IsForGame(down.Position):
                // Converted before queuing, so a phone that turns while the event waits does not
                // shift the place that was clicked.
                Controls.Send(down with { Position = Layout.ToTouch(down.Position) });
                break;
            case DeskEvent.MouseDown { Button: MouseButton.Left } down:
                PressHost(down.Position);
                break;
            case DeskEvent.MouseMove move:
                Hover(move.Position);
                Controls.Send(move with { Position = Layout.ToTouch(move.Position) });
                break;
            case DeskEvent.MouseUp up:
                ReleaseHost(up.Position);
                Controls.Send(up with { Position = Layout.ToTouch(up.Position) });
                break;
            case DeskEvent.Wheel wheel when IsForGame(wheel.Position):
                Controls.Send(wheel with { Position = Layout.ToTouch(wheel.Position) });
                break;
            case DeskEvent.FingerDown down when IsForGame(down.Position):
                Controls.Send(down with { Position = Layout.ToTouch(down.Position) });
                break;
            case DeskEvent.FingerDown down:
                PressHost(down.Position);
                break;
            case DeskEvent.FingerMove move:
                Controls.Send(move with { Position = Layout.ToTouch(move.Position) });
                break;
            case DeskEvent.FingerUp up:
                ReleaseHost(up.Position);
                Controls.Send(up with { Position = Layout.ToTouch(up.Position) });
                break;
            case DeskEvent.Typing { Input: InputEvent.Edit { Key: EditKey.Escape } } when Sheet.IsOpen:
                Sheet.Choose(ShareWay.Cancel);
                break;
            // The release that would end a panel press may go to another window, so the press ends
            // here.
            case DeskEvent.Focus:
                panel.Release();
                Controls.Send(happened);
                break;
            // Text is dropped while the sheet is open, but keys still pass, so a key coming up is
            // taken out of the held actions.
            case DeskEvent.Typing when !Sheet.IsOpen:
            case DeskEvent.KeyDown or DeskEvent.KeyUp:
                Controls.Send(happened);
                break;
        }
    }

    bool IsForGame(Vector2 pixel) => !Sheet.IsOpen && Layout.IsOnScreen(pixel);

    void Hover(Vector2 pixel)
    {
        hover = IsForGame(pixel) ? Layout.ToTouch(pixel) : null;
        panel.Hover(Layout.ToPanel(pixel));
        Sheet.Hover(Layout.ToCanvas(pixel));
    }

    void PressHost(Vector2 pixel)
    {
        panel.Press(Layout.ToPanel(pixel));
        Sheet.Press(Layout.ToCanvas(pixel));
    }

    void ReleaseHost(Vector2 pixel)
    {
        panel.Release();
        Sheet.Release(Layout.ToCanvas(pixel));
    }
}
