/*
 * Gives the stage tests a shared base: a stage on a test phone, a diary of strings, and helpers
 * that build nodes, feed input and run steps. Touch helpers take stage coordinates, turn them into
 * screen coordinates and pass them to Feed, which also runs a step. Witness and Script write what
 * happens to their nodes, and tests compare the diary either directly or through Saw, which
 * empties it as well.
 */
using Quibblix.Testing;

namespace Quibblix.Engine.Tests;

/// <summary>An empty stage, and a diary of what the components on it were told.</summary>
public abstract class StageTest
{
    protected Stage Stage { get; } = new(new TestPhone().Device);
    protected List<string> Diary { get; } = [];

    protected Node Put(Node node) => Stage.Scenes.Lasting.Root.Add(node);

    /// <summary>
    /// The hit area lets touches find the square; a bare node has none.
    /// </summary>
    protected static Node Square(string name, float x = 0, float y = 0) => new Node(name).Sized(100, 100).At(x, y).With(new HitArea());

    protected void Steps(int count = 1)
    {
        while (count-- > 0)
            Stage.Step();
    }

    /// <summary>
    /// Land, Slide and Lift each run one whole step, so a press, a move and a release take three.
    /// Tests that count steps must include these.
    /// </summary>
    protected void Land(float x, float y, int id = 0) => Feed(new InputEvent.TouchDown(id, Screen.FromStage(new(x, y))));

    protected void Slide(float x, float y, int id = 0) => Feed(new InputEvent.TouchMove(id, Screen.FromStage(new(x, y))));

    protected void Lift(float x, float y, int id = 0) => Feed(new InputEvent.TouchUp(id, Screen.FromStage(new(x, y))));

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected string? HitAt(float x, float y) => Stage.NodeAt(Screen.FromStage(new(x, y)))?.Name;

    /// <summary>
    /// Writes nothing by itself; the entry is made each time the returned action is called.
    /// </summary>
    protected Action Noting(string what) => () => Diary.Add(what);

    /// <summary>Checks everything written in the diary since the last check.</summary>
    protected void Saw(params string[] expected)
    {
        // Order and number of entries both count. Called without arguments, it asserts that
        // nothing was written.
        Assert.Equal(expected, Diary);
        Diary.Clear();
    }

    /// <summary>Runs one step with these events.</summary>
    protected void Feed(params InputEvent[] inputs)
    {
        // All events go in before the single step, so they are handled together; call Feed
        // repeatedly to spread them over steps.
        Array.ForEach(inputs, Stage.Feed);
        Stage.Step();
    }

    /// <summary>Writes down presses, drags, drops and contacts, and follows a drag.</summary>
    protected sealed class Witness(List<string> diary) : Component, IPressHandler, IDragHandler, IDropHandler, IContactHandler
    {
        public void Pressed(Finger finger) => Note("pressed");
        public void Released(Finger finger) => Note("released");
        public void Tapped(Finger finger) => Note("tapped");
        /// <summary>
        /// With hits off, the dragged node no longer covers what lies under the finger, so a drop
        /// can reach the node below it.
        /// </summary>
        public void DragBegan(Finger finger) => Node.TakesHits = false;
        public void Dragged(Finger finger) => Node.Shift(finger.Delta);
        public void DragEnded(Finger finger) => Note("drag ended");
        public void Dropped(Node item, Finger finger) => Note("got " + item.Name);
        public void ContactBegan(Collider other) => Note("met " + other.Node.Name);
        public void ContactEnded(Collider other) => Note("left " + other.Node.Name);

        /// <summary>
        /// Entries start with the node's name, as in "a pressed", which keeps several witnesses
        /// apart in one diary.
        /// </summary>
        void Note(string what) => diary.Add($"{Node.Name} {what}");
    }

    /// <summary>A component whose life is written by the test.</summary>
    protected sealed class Script : Component
    {
        /// <summary>
        /// Does nothing unless set, so a Script can also serve just to carry timers and routines.
        /// </summary>
        public Action<string> Told { get; init; } = _ => { };

        protected override void Wake() => Told("wake");
        protected internal override void Begin() => Told("begin");
        protected internal override void Step() => Told("step");
        protected override void Discarded() => Told("discarded");
    }
}
