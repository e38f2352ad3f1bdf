namespace Quibblix.Desktop;

/// <summary>The fingers on the screen. Whatever happens to one is told to the game as a touch.</summary>
sealed class Hand(IPhoneScreen screen)
{
    /// <summary>The phone's screen, in its own units.</summary>
    public static readonly Vector2 ScreenSize = new(720, 1280);

    readonly List<Finger> fingers = [];

    /// <summary>The fingers in the order they landed.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Whether a finger has landed or lifted in this step.</summary>
    public bool Changed { get; private set; }

    /// <summary>Whether a finger has moved in this step.</summary>
    public bool Moved { get; private set; }

    public void BeginStep() => Changed = Moved = false;

    /// <summary>Lands a finger under the lowest free id, as a touch screen does.</summary>
    /// <param name="taps">The taps in quick succession that it makes, as the system counts the clicks.</param>
    public Finger Land(FingerKind kind, Vector2 position, int taps = 1)
    {
        var id = 0;
        while (fingers.Exists(other => other.Id == id))
            id++;

        var finger = new Finger(id, kind, OnScreen(position));
        fingers.Add(finger);
        screen.Feed(new InputEvent.TouchDown(id, finger.Position, taps));
        Changed = true;
        return finger;
    }

    /// <summary>Moves a finger; it stops at the screen's edge, so that nothing can be dragged out of reach.</summary>
    public void Move(Finger finger, Vector2 position)
    {
        position = OnScreen(position);
        if (position == finger.Position)
            return;
        finger.Position = position;
        screen.Feed(new InputEvent.TouchMove(finger.Id, position));
        Moved = true;
    }

    /// <summary>Lifts the finger, if there is one and it is still down.</summary>
    public void Lift(Finger? finger)
    {
        if (finger is null || !fingers.Remove(finger))
            return;
        screen.Feed(new InputEvent.TouchUp(finger.Id, finger.Position));
        Changed = true;
    }

    static Vector2 OnScreen(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, ScreenSize);
}
