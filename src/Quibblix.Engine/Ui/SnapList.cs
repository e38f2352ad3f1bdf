namespace Quibblix.Engine;

/// <summary>Pages side by side, turned by a swipe, the wheel or a script. It always comes to rest on one page.</summary>
public sealed class SnapList : Component, IDragHandler, IScrollHandler
{
    const float Easing = 0.18f;
    const float Resistance = 0.35f;

    /// <summary>The share of a page's width that a drag must cover to turn it.</summary>
    const float Swipe = 0.12f;

    Finger? holder;
    float notchesKept;

    /// <summary>The child that moves. Its children are the pages: the first at its origin, each next one a pitch to the right.</summary>
    public required Node Content { get; init; }

    public required float Pitch { get; init; }

    /// <summary>The page it shows or is gliding to, from 0. A number out of range clamps.</summary>
    public int Page
    {
        get;
        set
        {
            var page = Math.Clamp(value, 0, LastPage);
            if (page == field)
                return;
            field = page;
            PageChanged?.Invoke();
        }
    }

    public event Action? PageChanged;

    int LastPage => Math.Max(0, Content.Children.Count - 1);

    /// <summary>Where the list is, in pages.</summary>
    float Place { get => -Content.X / Pitch; set => Content.X = -value * Pitch; }

    public void DragBegan(Finger finger) => holder ??= finger;

    public void Dragged(Finger finger)
    {
        if (finger == holder)
            Content.X += finger.Delta.X / Node.StageScale.X * (Place < 0 || Place > LastPage ? Resistance : 1);
    }

    public void DragEnded(Finger finger)
    {
        if (finger != holder)
            return;
        holder = null;
        var forwards = Node.ToLocal(finger.Position).X < Node.ToLocal(finger.LandedAt).X;
        Page = (int)(forwards ? MathF.Ceiling(Place - Swipe) : MathF.Floor(Place + Swipe));
    }

    // A touchpad sends fractions of a notch.
    public void Scrolled(float notches)
    {
        notchesKept += notches;
        Page -= (int)notchesKept;
        notchesKept %= 1;
    }

    protected override void SwitchedOff() => holder = null;

    protected internal override void Step()
    {
        if (holder is null)
            Place = Math.Abs(Page - Place) * Pitch < 0.5f ? Page : float.Lerp(Place, Page, Easing);
        for (var i = 0; i < Content.Children.Count; i++)
            Content.Children[i].Visible = Math.Abs(i - Place) < (Node.Size.X / Pitch + 1) / 2;
    }
}
