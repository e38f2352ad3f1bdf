namespace Quibblix.Engine;

/// <summary>
/// Scrolls a child within its node's rectangle, by drag or wheel. A flick coasts on, and the ends give and spring back. Scripts scroll by
/// setting the content's position. The node needs something to be hit by, and usually clips its children.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    const float NotchLength = 150;
    const float Coasting = 0.955f;
    const float Braking = 0.55f;
    const float Easing = 0.22f;
    const float Resistance = 0.4f;
    const float Rest = 0.2f;

    Finger? holder;
    Vector2 placed, dragged, velocity, wheeled;

    /// <summary>The child that moves. Its rectangle says how far there is to scroll.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; } = true;

    public event Action? DragStarted;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The move that would bring the content back within its ends. Content smaller than the view rests at the top left.</summary>
    Vector2 WayBack
    {
        get
        {
            var (view, content) = (Node.Bounds, Content.Bounds.Through(Content.LocalMatrix));
            var (toMax, toMin) = (view.Max - content.Max, view.Min - content.Min);
            return Axes * new Vector2(Math.Min(Math.Max(0, toMax.X), toMin.X), Math.Max(Math.Min(0, toMin.Y), toMax.Y));
        }
    }

    public void DragBegan(Finger finger)
    {
        (holder, velocity, wheeled) = (finger, default, default);
        DragStarted?.Invoke();
    }

    public void Dragged(Finger finger)
    {
        if (finger == holder)
            dragged += Axes * (Node.ToLocal(finger.Delta) - Node.ToLocal(Vector2.Zero));
    }

    public void DragEnded(Finger finger) => holder = finger == holder ? null : holder;

    public void Scrolled(float notches)
    {
        velocity = default;
        wheeled += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * NotchLength / Node.StageScale;
    }

    protected override void SwitchedOff() => (holder, dragged, velocity, wheeled) = (null, default, default, default);

    protected internal override void Step()
    {
        if (Content.Position != placed)
        {
            (velocity, wheeled) = (default, default);
            Content.Position += WayBack;
        }
        if (holder is not null || dragged != default)
            FollowFinger();
        else
            Coast();
        placed = Content.Position;
    }

    static Vector2 Fade(Vector2 value, float factor) => value.Length() < Rest ? default : value * factor;

    void FollowFinger()
    {
        Content.Position += WayBack == default ? dragged : dragged * Resistance;
        (velocity, dragged) = (Vector2.Lerp(velocity, dragged, 0.4f), default);
    }

    void Coast()
    {
        Content.Position += velocity + wheeled * Easing;
        var back = WayBack;
        Content.Position += back.Length() < Rest ? back : back * Easing;
        velocity = Fade(velocity, back == default ? Coasting : Braking);
        wheeled = Fade(wheeled, back == default ? 1 - Easing : Braking);
    }
}
