namespace Quibblix.Engine;

/// <summary>A component that fingers matter to. Events go to the nearest ancestor of what was hit that handles them.</summary>
public interface IFingerHandler;

/// <summary>Is told when a finger lands on the node and when that finger lifts, wherever it then is.</summary>
public interface IPressHandler : IFingerHandler
{
    void Pressed(Finger finger) { }

    /// <summary>Also sent when something around the node, such as a list, takes the finger for a drag.</summary>
    void Released(Finger finger) { }

    /// <summary>After <see cref="Released"/>, if the finger lifted over the node it landed on.</summary>
    void Tapped(Finger finger) { }
}

/// <summary>Follows a finger that landed on the node and has moved past a small threshold.</summary>
public interface IDragHandler : IFingerHandler
{
    void DragBegan(Finger finger) { }

    /// <summary>At most once a step. The deltas add up to the whole way from where the finger landed.</summary>
    void Dragged(Finger finger);

    void DragEnded(Finger finger) { }
}

/// <summary>Is told when a drag ends over the node, before the dragged node is.</summary>
public interface IDropHandler : IFingerHandler
{
    void Dropped(Node item, Finger finger);
}

/// <summary>Is told when a finger comes onto the node or its children (landing too) and when it goes off them (lifting too).</summary>
public interface ICrossingHandler : IFingerHandler
{
    void FingerEntered(Finger finger) { }

    void FingerLeft(Finger finger) { }
}

/// <summary>A list that the wheel scrolls.</summary>
public interface IScrollHandler : IFingerHandler
{
    /// <summary>Positive notches scroll towards the start.</summary>
    void Scrolled(float notches);
}

/// <summary>A component that gives its node a shape for fingers to hit: a graphic or a collider.</summary>
public interface IHitShape
{
    /// <summary>Whether a point in the node's own units hits it.</summary>
    bool IsHitAt(Vector2 localPoint);
}

/// <summary>The component that typing goes to while it is the stage's <see cref="Stage.TextTarget"/>.</summary>
public interface ITextTarget
{
    Node Node { get; }

    /// <summary>Takes a <see cref="InputEvent.Typed"/>, <see cref="InputEvent.Composing"/> or <see cref="InputEvent.Edit"/>.</summary>
    void Receive(InputEvent typing);

    /// <summary>It is the target no longer: a finger landed elsewhere, or another took over.</summary>
    void LostFocus();
}
