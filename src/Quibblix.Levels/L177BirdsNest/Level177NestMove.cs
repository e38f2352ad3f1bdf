using static Quibblix.Levels.L177.BirdsNestClips;

namespace Quibblix.Levels.L177;

/// <summary>
/// The nest. Dragged, it slides left along the branches' height, the valley runs the other way under it, and the birds wheel round
/// and follow it. Let go short of the oak, it flies back to its tree with a cross and the birds turn back to their first way.
/// </summary>
sealed class Level177NestMove : LevelScript, IPressHandler, IDragHandler
{
    public required AlphaVideoPlayer RotateBird, MainBird;

    public required Node Bird, setparent, placeMarker;

    public required Level177BgCtrl Bg;

    public required Level177BirdCtrl L177BC;

    /// <summary>The watch on the oak's branch, which the nest must reach.</summary>
    public required ContactWatch target;

    /// <summary>Set when the nest reaches the oak; the level reads it.</summary>
    public bool LevelSuc { get; private set; }

    /// <summary>Whether the birds are to face the other way.</summary>
    public bool OppositeDirection { get; private set; }

    public bool isWrongRequired = true, isVibrate;

    bool RestrictRepeatDrag, isMoving;
    Vector2 originalPos, valleyAt;
    Node parent = null!;
    int index;

    protected override void Wake()
    {
        parent = Node.Parent!;
        target.Began += _ => LevelSuc = true;
    }

    public void Pressed(Finger finger) => ItemHeld = true;

    public void Released(Finger finger) { }

    public void Tapped(Finger finger)
    {
        if (!IsCompleted && !finger.IsDragging)
            Node.Perform(Reactions.Wobble);
    }

    public void DragBegan(Finger finger)
    {
        if (IsCompleted || isMoving)
            return;
        ItemHeld = true;
        index = Node.SiblingIndex;
        Node.MoveUnder(setparent);
        Node.TakesHits = false;
        (originalPos, valleyAt) = (Node.StagePosition, Bg.Node.Position);
    }

    public void Dragged(Finger finger)
    {
        if (IsCompleted || isMoving || Node.Parent != setparent)
            return;
        // Along the branches' height only, and never further right than its own tree.
        var x = Node.StagePosition.X + finger.Delta.X;
        if (x <= originalPos.X)
            Node.StagePosition = Node.StagePosition with { X = x };
        if (!RestrictRepeatDrag)
        {
            RestrictRepeatDrag = true;
            RotateBird.Play();
            Run(LagForVid());
        }
        Bg.PanBy(-Parallax * finger.Delta.X);
    }

    IEnumerable<Wait> LagForVid()
    {
        yield return RotateBird.FirstFrames();
        (RotateBird.Shown, MainBird.Shown) = (true, false);
        RotateBird.Node.Scale = RotateBird.Node.Scale with { X = 1 };
        // They rush to their nest and hover over it wherever it goes.
        Bird.MoveUnder(Node);
        Bird.SlideTo(Hover, 0.5).Eased(Ease.Smooth);
        OppositeDirection = L177BC.DontMoveRight = true;
        Run(WaitForLastFrame());
    }

    IEnumerable<Wait> WaitForLastFrame()
    {
        yield return Wait.Seconds(RotateBird.GetDurationSec);
        L177BC.Change180(OppositeDirection);
    }

    public void DragEnded(Finger finger)
    {
        ItemHeld = false;
        if (IsCompleted || Node.Parent != setparent)
            return;
        RestrictRepeatDrag = false;
        Node.TakesHits = true;
        isMoving = true;
        // Back to its tree, and the valley back to where the drag found it.
        Node.MoveUnder(parent);
        Node.SlideTo(placeMarker.Position, 0.2).Then(OnTweenComplete);
        Bg.Node.SlideTo(valleyAt, 0.2);
        if (isWrongRequired)
            CrossAt(Node);
    }

    void OnTweenComplete()
    {
        RotateBird.Play();
        Run(LagForVid2());
        Node.SiblingIndex = index;
        isMoving = false;
        if (isVibrate)
            Vibrate();
        ItemHeld = false;
    }

    IEnumerable<Wait> LagForVid2()
    {
        yield return RotateBird.FirstFrames();
        (RotateBird.Shown, MainBird.Shown) = (true, false);
        RotateBird.Node.Scale = RotateBird.Node.Scale with { X = -1 };
        RestrictRepeatDrag = OppositeDirection = L177BC.DontMoveRight = false;
        Bird.MoveUnder(parent);
        Node.Position = placeMarker.Position;
        Run(WaitForLastFrame());
    }

    /// <summary>When the level is won: the nest stops taking drags and goes to the oak with the birds.</summary>
    public void Settle(Node onto)
    {
        Enabled = false;
        Node.MoveUnder(parent);
        Node.TakesHits = false;
        Node.SlideTo(onto.Position, 0.5).Eased(Ease.Out);
    }
}
