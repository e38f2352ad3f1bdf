/*
 * Builds the kicking puzzle and wires its scripts together. DragArrow, on the arrow, tells
 * Level3Ctrl on the root when it is held, and Level3Ctrl then turns arrow and ball. Football
 * pushes the ball towards the point at the arrow's tip and learns from the trigger in the sky
 * whether the shot was straight enough.
 */
namespace Quibblix.Levels.L003;

/// <summary>The only kick that comes back is the one straight up.</summary>
[Level(3)]
sealed class StraightKickScene : LevelScene
{
    const float Ground = -390, Radius = 48;

    /// <summary>Poked, James waves back with a giggle.</summary>
    static readonly Motion Greeting = Motion.Lasting(1.2).Play("", Moves.Wave, to: 1.2);

    /// <summary>
    /// The ball's centre starts one radius above the ground, at -390 + 48 = -342, so that it rests
    /// on the grass.
    /// </summary>
    static readonly Vector2 KickOff = new(20, Ground + Radius), JamesPlace = new(-125, Ground);

    public override Node Build()
    {
        var ball = Prop("football").Named("ball").At(KickOff)
            .With(Collider.Circle(Radius), out var round).Also(_ => round.Bounce = 0.35f)
            .With(new Body { Mass = 0.6f, SpinDrag = 2 }, out var body);
        // The point must be a direct child of the arrow group: it swings round as the arrow turns,
        // and Football hides and shows the arrow as the point's parent. Arrow and ball share
        // KickOff, so the aim starts from the ball's centre.
        return Root(Scenery.SportsField(),
                Spot("ground", 0, Ground - 50).Solid(6000, 100),
                Spot("top", KickOff.X, 320).Trigger(220, 100).Watching(() => ball, out var top),
                James().Looping(Moves.Idle).As(out var james).Reacting(Greeting, Sounds.Child.Giggle, volume: 0.6f),
                Group("arrow", Prop("aim-arrow").Looping(Motion.Loop(1.2).Bob("", 5, 1.2)), Spot("point", 0, 250).As(out var point))
                    .At(KickOff).With(new DragArrow()).As(out var arrow),
                ball.With(new Football { body = body, point = point, james = james, top = top }))
            .With(new Level3Ctrl { arrow = arrow, ball = ball });
    }

    public override Node Solved() => Root(Scenery.SportsField(),
        Moves.Cheer.Freeze(James(), 0.2), Prop("aim-arrow").At(70, -340), Prop("football").At(70, -10));

    static Node James() => (Cast.Boy with { Outfit = Outfit.Sportswear, Top = Tones.Red }).Named("james").At(JamesPlace).Scaled(1.15f);
}
