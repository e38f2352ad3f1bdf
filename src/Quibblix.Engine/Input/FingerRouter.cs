/*
 * Works out by hit tests which nodes a finger's events go to, and in what order. Press picks the
 * node for the press and the node for a possible drag; Follow then runs once a step, and Release
 * closes with release, tap, drop, drag end and leaving, in that order. What must last between
 * calls is kept in the Finger. Handlers may change the tree or abandon the drag, so a component is
 * tested for running just before it is called.
 */
namespace Quibblix.Engine;

/// <summary>Turns a finger's landing, movement and lifting into events for the nodes it concerns.</summary>
sealed class FingerRouter(Stage stage)
{
    const float DragThreshold = 8;
    const float PathSampleSpacing = 8;

    public void Press(Finger finger)
    {
        var hit = stage.NodeAt(finger.Position);
        // Hitting nothing counts as elsewhere too. The old target hears LostFocus before the new
        // press is sent.
        if (stage.TextTarget is { } target && hit?.IsWithin(target.Node) != true)
            stage.TextTarget = null;

        Cross(finger, hit, isPassing: false);
        finger.PressedNode = Handler<IPressHandler>(hit);
        finger.DraggedNode = Handler<IDragHandler>(hit);
        Send<IPressHandler>(finger.PressedNode, finger, static (handler, f) => handler.Pressed(f));
    }

    /// <summary>Once a step for a finger that is down.</summary>
    public void Follow(Finger finger)
    {
        var from = finger.Reported;
        finger.Reported = finger.Position;
        finger.Followers.RemoveAll(static follower => !follower.IsRunning);
        if (from != finger.Position && finger.DraggedNode is not null)
            Drag(finger, from);

        // A move of 40 units is tested at 8, 16, 24 and 32 and then at its end, so a fast finger
        // does not jump over small nodes. Under 16 units only the end is tested.
        var samples = (int)(Vector2.Distance(from, finger.Position) / PathSampleSpacing);
        for (var i = 1; i < samples; i++)
            Cross(finger, stage.NodeAt(Vector2.Lerp(from, finger.Position, (float)i / samples)), isPassing: true);
        // Done even for a resting finger, since nodes can move under it.
        Cross(finger, stage.NodeAt(finger.Position), isPassing: false);
    }

    public void Release(Finger finger)
    {
        // Looked up first: the handlers below may hide or move what the finger is over.
        var over = finger.Over;
        var isTap = Handler<IPressHandler>(over) == finger.PressedNode;

        Send<IPressHandler>(finger.PressedNode, finger, static (handler, f) => handler.Released(f));
        if (isTap)
            Send<IPressHandler>(finger.PressedNode, finger, static (handler, f) => handler.Tapped(f));
        // Read after the release and tap, so a handler that abandons the drag there also prevents
        // the drop.
        if (finger is { IsDragging: true, DraggedNode: { IsLive: true } item })
            Send<IDropHandler>(Handler<IDropHandler>(over), finger, (handler, f) => handler.Dropped(item, f));
        SendDrag(finger, static (handler, f) => handler.DragEnded(f));

        foreach (var node in finger.Entered)
            Send<ICrossingHandler>(node, finger, static (handler, f) => handler.FingerLeft(f));
    }

    /// <summary>The nearest node, from this one upwards, with a running component that handles such events.</summary>
    public static Node? Handler<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
            for (var i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
        return null;
    }

    void Drag(Finger finger, Vector2 from)
    {
        if (!finger.IsDragging)
        {
            if (Vector2.Distance(finger.Position, finger.LandedAt) <= DragThreshold)
                return;
            // Counts from the landing point, so the threshold swallows nothing: two steps of 5
            // units the same way send first nothing, then a delta of 10.
            from = finger.LandedAt;
            BeginDrag(finger);
        }

        var stepDelta = finger.Delta;
        finger.Delta = finger.Position - from;
        SendDrag(finger, static (handler, f) => handler.Dragged(f));
        // Put back, because outside drag events Delta means the movement of this step.
        finger.Delta = stepDelta;
    }

    void BeginDrag(Finger finger)
    {
        finger.IsDragging = true;
        finger.Followers.AddRange(finger.DraggedNode!.Components.Where(component => component is IDragHandler && component.IsRunning));
        // A button inside a list loses its press once the list is dragged. With PressedNode
        // cleared, Release sends it neither a second Released nor a tap. A node that takes both
        // press and drag keeps its press.
        if (finger.PressedNode?.IsWithin(finger.DraggedNode) == true && finger.PressedNode != finger.DraggedNode)
        {
            Send<IPressHandler>(finger.PressedNode, finger, static (handler, f) => handler.Released(f));
            finger.PressedNode = null;
        }

        SendDrag(finger, static (handler, f) => handler.DragBegan(f));
    }

    void Cross(Finger finger, Node? over, bool isPassing)
    {
        finger.Over = over;
        for (var i = finger.Entered.Count - 1; i >= 0; i--)
        {
            var node = finger.Entered[i];
            if (over?.IsWithin(node) == true || KeepsFinger(node, finger, isPassing))
                continue;
            finger.Entered.RemoveAt(i);
            Send<ICrossingHandler>(node, finger, static (handler, f) => handler.FingerLeft(f));
        }

        // Goes from the innermost crossing handler outwards, so a parent is entered along with its
        // child.
        for (var node = Handler<ICrossingHandler>(over); node is not null; node = Handler<ICrossingHandler>(node.Parent))
        {
            if (finger.Entered.Contains(node))
                continue;
            finger.Entered.Add(node);
            Send<ICrossingHandler>(node, finger, static (handler, f) => handler.FingerEntered(f));
        }
    }

    // A held node has not been left just because it made itself unhittable, or because it jumped ahead along the path.
    static bool KeepsFinger(Node node, Finger finger, bool isPassing) =>
        (node == finger.PressedNode || node == finger.DraggedNode)
        && ((isPassing && node == finger.DraggedNode) || !node.TakesHits || node.Find<Graphic>() is { TakesHits: false });

    void Send<T>(Node? node, Finger finger, Action<T, Finger> message)
    {
        // The count is read anew at each turn, because a handler may add or remove components. A
        // null node gets nothing.
        for (var i = 0; i < node?.Components.Count; i++)
            if (node.Components[i] is T handler and Component { IsRunning: true })
                stage.Guard(node, (handler, finger, message), static call => call.message(call.handler, call.finger));
    }

    void SendDrag(Finger finger, Action<IDragHandler, Finger> message)
    {
        // A follower that abandons the drag silences those after it. The cast holds because
        // BeginDrag collects only drag handlers.
        foreach (var follower in finger.Followers)
            if (finger.IsDragging && follower.IsRunning)
                stage.Guard(follower.Node, (follower, finger, message),
                    static call => call.message((IDragHandler)call.follower, call.finger));
    }
}
