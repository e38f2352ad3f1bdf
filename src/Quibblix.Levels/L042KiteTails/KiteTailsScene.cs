/*
 * Lays out the beach, the kite with its three tails, the boy and the two strings, and wires them
 * to Level42KCtrl. Each tail carries its own state machine and a drag script; the first finished
 * pull of each is reported to the controller, which at the third sets the kite's machine going and
 * swaps the boys. The strings are redrawn from spots held by the kite, so they follow its motion.
 * Solved builds the end state with no scripts to drive it, and so poses the tails and draws the
 * strings itself.
 */
using static Quibblix.Levels.L042.KiteTailsClips;

namespace Quibblix.Levels.L042;

/// <summary>A kite with stubby tails only tumbles: pull each of its three tails longer, and it rises.</summary>
[Level(42)]
sealed class KiteTailsScene : LevelScene
{
    const float KiteSize = 0.95f;

    static readonly Vector2 Feet = new(-190, -425), KiteHome = new(110, 10);

    // In the kite's own units: its three corners, where the strings are tied, and how they sag.
    static readonly Vector2[] Corners = [new(-98, 22), new(98, 22), new(0, -136)];
    static readonly Vector2 TieLeft = new(-45, 8), TieRight = new(45, 8), SagLeft = new(-100, -230), SagRight = new(-80, -245);

    public override Node Build()
    {
        // Corner 0 gives the flag "isDragT1", and so on; each tail must get the DragT script whose
        // Parameter is the same, or pulling it would set a flag that its Link does not test.
        var tails = new[] { Tail("tail1", 0, out var first), Tail("tail2", 1, out var second), Tail("tail3", 2, out var third) };
        first.With(new DragT1 { TailDragAud = Sounds.Stretch, tail = first.Get<StateMachine>() });
        second.With(new DragT2 { TailDragAud = Sounds.Stretch, tail = second.Get<StateMachine>() });
        third.With(new DragT3 { TailDragAud = Sounds.Stretch, tail = third.Get<StateMachine>() });
        var kite = Kite(tails, out var ties, out var sags).With(KiteMoves.Kite(), out var flight)
            .Reacting(Motion.Lasting(0.6).Swing("", 12, 0.3, to: 0.6), Sounds.Swish);
        // Only a starting place: the controller moves this spot to the spool at every step.
        var hand = Spot("hand", Feet.X, Feet.Y);
        return Root(Scenery.Beach(), kite,
                Video(Stuck, out var stuck).At(Feet), WaitingVideo(Delighted, out var delighted).At(Feet),
                String(out var left), String(out var right), hand,
                Zone("boy", 200, 380).At(Feet.X, Feet.Y + 190)
                    .Reacting(Moves.ShakeHead, Sounds.Child.Sigh, () => stuck.Figure()).As(out var boy))
            .With(new Level42KCtrl
            {
                Kite = flight,
                Char1 = stuck,
                Char2 = delighted,
                CharParent = boy,
                IdleChar = Sounds.Child.Hum,
                WinChar = Sounds.Child.Cheer,
                Wind = Sounds.Wind,
                kiteString = left,
                kiteString2 = right,
                points = [hand, sags[0], Spot("unused", 0, 0), ties[0]],
                points2 = [hand, sags[1], ties[1]],
            });
    }

    public override Node Solved()
    {
        // Frozen 0.4 s into Streaming, which also shows the three segments that a short tail keeps
        // back.
        Node[] tails =
            [.. Enumerable.Range(0, 3).Select(corner => KiteMoves.Streaming.Freeze(Tail($"tail{corner + 1}", corner, out _), 0.4))];
        // The flying place is home plus Rise: (110, 10) + (30, 200) = (140, 210).
        var root = Root(Scenery.Beach(), Kite(tails, out var ties, out var sags).At(KiteHome + KiteMoves.Rise),
            Delighted.Still(0.3).At(Feet), String(out var left), String(out var right));
        // Read only once the root is built, since a stage position depends on the parents above
        // it.
        var spool = root["spool"].StagePosition;
        left.DrawQuadraticBezierCurve(spool, sags[0].StagePosition, ties[0].StagePosition);
        right.DrawQuadraticBezierCurve(spool, sags[1].StagePosition, ties[1].StagePosition);
        return root;
    }

    static Node Kite(Node[] tails, out Node[] ties, out Node[] sags)
    {
        // Left comes first in both arrays, as callers pick the strings' points by index.
        ties = [Spot("tieLeft", TieLeft.X, TieLeft.Y), Spot("tieRight", TieRight.X, TieRight.Y)];
        sags = [Spot("sagLeft", SagLeft.X, SagLeft.Y), Spot("sagRight", SagRight.X, SagRight.Y)];
        return Prop("kite").Scaled(KiteSize).At(KiteHome).Holding([.. tails, .. ties, .. sags]);
    }

    /// <summary>A tail at one of the kite's corners, with a generous grip around its short end.</summary>
    static Node Tail(string name, int corner, out Node tail) =>
        tail = Group(name, Zone("grip", 110, 150).At(0, -62), Prop("kite-tail").Scaled(1.25f).Untouchable())
            .At(Corners[corner]).With(KiteMoves.Tail($"isDragT{corner + 1}"));

    static Node String(out BezierScript curve)
    {
        // The node and the script share this one line, so what the script draws is what the node
        // shows.
        var line = new Polyline(Palette.Ink, 3);
        return new Node().With(line).With(new BezierScript { lineRenderer = line }, out curve);
    }
}
