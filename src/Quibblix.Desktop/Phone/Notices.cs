using SkiaSharp;

namespace Quibblix.Desktop;

/// <summary>Short messages from the host, which rise over the foot of the screen one after another.</summary>
sealed class Notices(HostTexts texts)
{
    const int ShortSteps = 170, LongSteps = 420, SlideSteps = 12;
    const int LongText = 40;

    static readonly SKSize TextBox = new(580, 220);

    readonly Queue<string> waiting = [];
    TextLayout? layout;
    int age;

    /// <summary>The message on show, if any.</summary>
    public string? Current => waiting.TryPeek(out var text) ? text : null;

    int Lifetime => Current?.Length > LongText ? LongSteps : ShortSteps;

    /// <summary>Shows the text of a key, with a detail such as a path on a line below it.</summary>
    public void Show(string key, string? detail = null)
    {
        var text = detail is null ? texts[key] : $"{texts[key]}\n{detail}";
        if (!waiting.Contains(text))
            waiting.Enqueue(text);
    }

    /// <summary>Takes back the text of a key, whether it is on show or still waiting.</summary>
    public void Withdraw(string key)
    {
        var text = texts[key];
        if (Current == text)
            (layout, age) = (null, 0);
        var kept = waiting.Where(waitingText => !waitingText.StartsWith(text, StringComparison.Ordinal)).ToList();
        waiting.Clear();
        foreach (var keptText in kept)
            waiting.Enqueue(keptText);
    }

    public void Step()
    {
        if (Current is null || ++age < Lifetime)
            return;
        waiting.Dequeue();
        (layout, age) = (null, 0);
    }

    public void Draw(SKCanvas canvas)
    {
        if (Current is not { } text)
            return;
        layout ??= texts.Fit(text, 30, TextBox);
        var card = SKRect.Inflate(layout.Bounds, 36, 22);
        var top = float.Lerp(1290, 1060 - card.Height, Pen.Arrival(Math.Min(age, Lifetime - age), SlideSteps)) - card.Top;
        var left = 360 - TextBox.Width / 2;
        card.Offset(left, top);
        canvas.Card(card, 34, Palette.Ink, outline: Palette.Paper);
        layout.Draw(canvas, left, top, Palette.Paper);
    }
}
