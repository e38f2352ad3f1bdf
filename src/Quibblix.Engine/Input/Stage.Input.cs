namespace Quibblix.Engine;

public sealed partial class Stage
{
    readonly Queue<InputEvent> input = [];

    /// <summary>Where typing goes; null while no text field has the focus.</summary>
    public ITextTarget? TextTarget
    {
        get => field is { Node.IsLive: true } ? field : null;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.LostFocus();
        }
    }

    /// <summary>Until this step, buttons take no tap from a finger that lands.</summary>
    internal long ButtonsSteadyFrom { get; private set; }

    /// <summary>
    /// For a moment from now on, buttons take no tap from a finger that lands: what they do has changed under the player's hand,
    /// as when a new level is shown where the last one was left, and a quick second click meant for the old one must not count.
    /// </summary>
    public void SteadyButtons() => ButtonsSteadyFrom = Clock.Steps + Button.SteadySteps;

    /// <summary>Queues an event for the next step.</summary>
    public void Feed(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>The node a finger would hit at a point of the screen.</summary>
    public Node? NodeAt(Vector2 screenPosition) => HitTest.Topmost(Layers, Screen.ToStage(screenPosition));

    /// <summary>Whether a list lies under a point of the screen.</summary>
    public bool CanScrollAt(Vector2 screenPosition) => FingerRouter.Handler<IScrollHandler>(NodeAt(screenPosition)) is not null;

    void HandleInput()
    {
        Touches.BeginStep();

        // A very quick tap is spread over two steps, so that scripts that poll see the finger land.
        while (input.TryPeek(out var next) && !(next is InputEvent.TouchUp up && Touches.LandedThisStep(up.Id)))
            Handle(input.Dequeue());
        Touches.EndEvents();
    }

    void Handle(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case InputEvent.TouchDown down:
                Touches.Land(down.Id, down.Position, down.Taps);
                break;
            case InputEvent.TouchMove move:
                Touches.Move(move.Id, move.Position);
                break;
            case InputEvent.TouchUp up:
                Touches.Lift(up.Id, up.Position);
                break;
            case InputEvent.Scroll scroll when FingerRouter.Handler<IScrollHandler>(NodeAt(scroll.Position)) is { } list:
                Guard(list, (list, scroll), static call => call.list.Get<IScrollHandler>().Scrolled(call.scroll.Notches));
                break;
            case InputEvent.Focus or InputEvent.Pause:
                Announce(inputEvent);
                break;
            case InputEvent.Typed or InputEvent.Composing or InputEvent.Edit when TextTarget is { } target:
                Guard(target.Node, (target, inputEvent), static call => call.target.Receive(call.inputEvent));
                break;
        }
    }

    void Announce(InputEvent change) => Roster.Tell(component =>
    {
        if (change is InputEvent.Focus focus)
            component.FocusChanged(focus.Gained);
        else if (change is InputEvent.Pause pause)
            component.PauseChanged(pause.Paused);
    });
}
