using static Quibblix.Levels.L122.PinnedBalloonsClips;

namespace Quibblix.Levels.L122;

/// <summary>There are no darts at the balloon stall, but the question ends in a pin.</summary>
[Level(122)]
sealed class PinnedBalloonsScene : LevelScene
{
    static readonly Vector2 Sign = Stall + new Vector2(0, 88), BucketAt = new(-62, -430), BrushAt = new(178, -396);

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build() =>
        Root(Fair(stall => stall.Reacting(Reactions.Shudder(2), Sounds.Knock)),
            Video(Waiting, out var waiting), WaitingVideo(Bursting, out var bursting),
            Prop("paint-stroke").Named("PaintStroke").At(Sign).Scaled(0.95f).Untouchable().Hidden().As(out var stroke),
            Zone("Paint Collider", 250, 110).At(Sign).Trigger(250, 110).Hidden().As(out var paintArea),
            Group("Collider", [.. Balloons.Select((place, i) => Balloon($"balloon {i + 1}", place)),
                    Zone("teddy", 120, 150).At(Prize + new Vector2(0, 72)).Trigger(110, 140)])
                .As(out var triggers),
            Zone("boy", 170, 380).At(Feet + new Vector2(0, 190)).As(out var boy),
            Prop("paint-bucket").Named("bucket").At(BucketAt).Holding(Spot("Bucket", 0, 100).Trigger(100, 30).As(out var paint)).As(out var bucket),
            Prop("paint-brush").Named("brush").At(BrushAt).Turned(-76)
                .With(new DragBrush { PaintCollider = paintArea, PaintStroke = stroke, Paint = paint }).As(out var brush),
            OwnQuestion.Of(122, out var word).Also(_ => word.With(new DragPin { Pin1 = word.Get<Label>(), Pin2 = Pin() })))
        .With(new Level122Ctrl
        {
            Video1 = waiting,
            Video2 = bursting,
            Collider = triggers,
            boy = boy,
            bucket = bucket,
            Qus1 = Sounds.Tap,
            Qus2 = Sounds.Rub,
            Ans1 = Sounds.Burst,
            Ans2 = Sounds.TaDa,
        });

    public override Node Solved() =>
        Root(Fair(), Bursting.Still(3.2), Prop("pin").At(Balloons[0] + new Vector2(-10, 110)).Scaled(1.5f).Turned(12),
            Prop("paint-bucket").At(BucketAt), Prop("paint-brush").At(BrushAt).Turned(-76));

    // A finger may take a balloon by its string as well; the pin bursts it only on the rubber.
    static Node Balloon(string name, Vector2 place)
    {
        var rubber = Collider.Box(96, 116);
        (rubber.Centre, rubber.IsTrigger) = (new(0, 50), true);
        return Zone(name, 110, 230).At(place - new Vector2(0, 50)).With(rubber);
    }

    // The stall is knocked on like any wooden thing; in the success picture it is only drawn.
    static Node Fair(Func<Node, Node>? touched = null)
    {
        var stall = Prop("balloon-stall").Named("stall").At(Stall);
        return Group(Scenery.Park(Look.Evening), touched?.Invoke(stall) ?? stall.Untouchable());
    }

    /// <summary>What the question's "!" turns into when it is pulled out.</summary>
    static Node Pin() => Prop("pin").Named("pin").Scaled(1.5f).Invisible();
}
