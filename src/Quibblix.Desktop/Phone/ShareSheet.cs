using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>The ways out of the share sheet.</summary>
enum ShareWay { CopyText, SavePicture, Mail, Cancel }

/// <summary>The sheet that rises over the screen to ask how something is to be shared. Points are in the game's pixels, y down.</summary>
/// <param name="deliver">Shares in one of the ways, and says whether that worked.</param>
sealed partial class ShareSheet(HostTexts texts, Func<ShareRequest, ShareWay, bool> deliver)
{
    const float Top = 610;
    const int SlideSteps = 14;

    (ShareRequest Request, Action<bool> Finished)? asked;
    (ShareWay Way, SKRect Box)[] buttons = [];
    ShareWay? hovered, pressed;
    int slide;

    public bool IsOpen => asked is not null;

    public SKRect ButtonOf(ShareWay way) => Array.Find(buttons, button => button.Way == way).Box;

    public void Open(ShareRequest request, Action<bool> finished)
    {
        Choose(ShareWay.Cancel);
        asked = (request, finished);
        ShareWay[] ways = request.Picture is null
            ? [ShareWay.CopyText, ShareWay.Mail]
            : [ShareWay.CopyText, ShareWay.SavePicture, ShareWay.Mail];
        buttons =
        [
            .. ways.Select((way, i) => (way, SKRect.Create(295 + (i - (ways.Length - 1) / 2f) * 214, Top + 320, 130, 130))),
            (ShareWay.Cancel, SKRect.Create(210, Top + 550, 300, 88)),
        ];
        Prepare(request);
    }

    public void Hover(SKPoint point) => hovered = WayAt(point);

    // While the sheet is still rising, the second half of a double click must not dismiss it.
    public void Press(SKPoint point) => pressed = slide == SlideSteps ? WayAt(point) : null;

    public void Release(SKPoint point)
    {
        if (pressed is { } way && way == WayAt(point))
            Choose(way);
        pressed = null;
    }

    /// <summary>Closes the sheet and tells the game whether anything was shared.</summary>
    public void Choose(ShareWay way)
    {
        if (asked is not var (request, finished))
            return;
        asked = null;
        finished(way != ShareWay.Cancel && deliver(request, way));
    }

    public void Step() => slide = Math.Clamp(slide + (IsOpen ? 1 : -1), 0, SlideSteps);

    ShareWay? WayAt(SKPoint point)
    {
        foreach (var (way, box) in buttons)
        {
            if (box.Contains(point))
                return way;
        }
        return point.Y < Top && DeskLayout.Screen.Contains(point) ? ShareWay.Cancel : null;
    }
}
