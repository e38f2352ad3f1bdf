using static Quibblix.Levels.L081.BoxingMatchClips;

namespace Quibblix.Levels.L081;

/// <summary>The red boxer cannot beat the champion face to face: he gets behind him.</summary>
[Level(81)]
sealed class BoxingMatchScene : LevelScene
{
    // The ring's own space is the boxer's: its floor line, 150 above its origin, lies at y = -300 on the stage, and its corners at
    // x = -250 and 300 stay clear of the screen's edges.
    const float RingScale = 0.85f;
    static readonly Vector2 Ring = new(0, -300 - DragRed.Floor * RingScale);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var root = Root(Scenery.Stage(),
            Prop("crowd").At(0, -150).Looping(Crowding).Reacting(Reactions.Bounce, Sounds.CrowdAww, volume: 0.4f).As(out var crowd),
            Group("ring",
                // The ropes in front let a finger through to the boxers and to the ring behind, which answers for both.
                Prop("ring-back").At(0, DragRed.Floor).Reacting(Reactions.Shudder(2), Sounds.Twang, volume: 0.4f).As(out var ring),
                Prop("stool").At(-262, DragRed.Floor + 26).As(out var stool),
                Video(Shivering, out var red).Named("red boxer").At(-100, DragRed.Floor).With(new DragRed { Ring = ring }, out var drag),
                Video(Taunting, out var blue).Named("blue boxer").At(230, DragRed.Floor).With(new MoveRed { direction = Direction.Left }),
                WaitingVideo(Winning, out var winning),
                WaitingVideo(Knocked, out var knocked),
                Prop("ring-front").At(0, DragRed.Floor).Untouchable(),
                Wrong(Prop("towel").Named("towel").At(0, 110), -296),
                Wrong(Prop("bottle").Named("water bottle"), -250),
                Wrong(Prop("can").Named("energy drink"), -196),
                Prop("bell").At(300, DragRed.Floor - 60).As(out var bell)).At(Ring).Scaled(RingScale));
        red.Node.OnHold(drag.LongPress, DragRed.HoldSeconds);
        return root.With(new Level81Ctrl
        {
            Video1 = winning,
            Video2 = knocked,
            Video3 = blue,
            redqus = red.Node,
            DR = drag,
            ring = ring,
            crowd = crowd,
            bell = bell,
            stool = stool,
            Qus = Sounds.Man.Laugh,
            Ans = Sounds.Applause,
        });
    }

    public override Node Solved() => Root(Scenery.Stage(), Prop("crowd").At(0, -150).Looping(Roaring),
        Group(Prop("ring-back").At(0, DragRed.Floor), Knocked.Still(2.6).At(150, DragRed.Floor), Winning.Still(1.8).At(275, DragRed.Floor),
            Prop("ring-front").At(0, DragRed.Floor)).At(Ring).Scaled(RingScale));

    // Something of his corner that does not help him: it shows a sign when touched, and flies back with a cross when dragged.
    static Node Wrong(Node item, float x) => item.At(x + item.X, DragRed.Floor - 40 + item.Y)
        .Holding(Prop("no-sign").Named("not allowed").At(0, 60).Untouchable().Hidden().As(out var sign)).With(new EnergyItem { NotAllowed = sign });
}
