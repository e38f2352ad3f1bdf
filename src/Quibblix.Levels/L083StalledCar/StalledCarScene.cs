/*
 * Builds the playable scene and the solved picture. Build makes the drop ring before the
 * screwdriver, which needs it, and ends by handing Level83Ctrl both car videos, the moving nodes
 * and the sounds. Picking up the screwdriver shows the ring; dropping it there makes Level83Drop
 * start the prying through the controller and then put the screwdriver away.
 */
using static Quibblix.Levels.L083.StalledCarClips;

namespace Quibblix.Levels.L083;

/// <summary>Her car will not start because a boy's ball is stuck in its exhaust pipe: the screwdriver pries it out.</summary>
[Level(83)]
sealed class StalledCarScene : LevelScene
{
    const float Road = -410;

    static readonly Vector2 CarPlace = new(-86, Road), Boy = new(288, -262), Toolbox = new(168, -252);

    /// <summary>
    /// Exhaust already includes CarSize, so it is (258.3, 32.55) and the ball lands at about
    /// (174.3, -377.45); it follows CarPlace if the car is moved.
    /// </summary>
    static Vector2 BallPlace => CarPlace + Exhaust + new Vector2(2, 0);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var dropArea = Prop("drop-ring").Named("behind the car").At(BallPlace).Hidden().With(new Level83Drop())
            .Looping(Motion.Loop(1).Pulse("", 0.06, 1));
        // Without gravity the ball does not drop out of the pipe while it is stuck; the controller
        // gets its body as well as its node.
        var ball = Prop("tennis-ball").Named("ball").At(BallPlace).Scaled(CarSize)
            .With(Collider.Circle(30), out var round).With(new Body { GravityScale = 0, Drag = 1 }, out var body);
        round.Bounce = 0.45f;
        var screwDriver = Prop("screwdriver").Named("screwdriver").At(Toolbox + new Vector2(-22, 30)).Turned(100).Scaled(1.1f)
            .With(new Level83ScrewDriver { screwDriverDropArea = dropArea });
        // A second screwdriver for the prying, because Accepted hides the dragged one.
        var prying = Group("prying", Prop("screwdriver").Turned(112).Scaled(1.1f)).At(BallPlace + new Vector2(-6, 20)).Hidden();
        // The order sets what covers what: the screwdriver comes between the lid and the toolbox,
        // so it seems to stand in the box.
        return Root(Scenery.Street(),
                Spot("road", 0, Road - 30).Solid(900, 60),
                Prop("toolbox-lid").At(Toolbox).Scaled(0.9f).Untouchable(),
                ball,
                // The ball lies behind the car, wedged in its pipe; the car takes presses on its body alone, clear of the ball.
                Video(Cranking, out var cranking).Named("car").At(CarPlace).Sized(458 * CarSize, 240 * CarSize).Pivoted(0.511f, 0),
                BoyFigure().At(Boy).Looping(Guilty).As(out var boy),
                screwDriver,
                Prop("toolbox").Named("toolbox").At(Toolbox).Scaled(0.9f).Reacting(Reactions.Shudder(4), Sounds.Rattle),
                prying,
                dropArea,
                WaitingVideo(Starting, out var starting).At(CarPlace))
            .With(new Level83Ctrl
            {
                carNormal = cranking,
                carMoving = starting,
                screwDriver = screwDriver,
                screwDriverAnim = prying,
                ball = ball,
                ballBody = body,
                boy = boy,
                carStartSound = Sounds.CarStart,
                ballPopupSound = StalledCarSounds.Prying,
            });
    }

    /// <summary>
    /// At 1.75 seconds the car is already driving off (it moves from 0.95 to 2.3), the soot has
    /// faded by 1.3, and the dust lasts until 2.2.
    /// </summary>
    public override Node Solved() => Root(Scenery.Street(),
        Prop("toolbox-lid").At(Toolbox).Scaled(0.9f), Prop("toolbox").At(Toolbox).Scaled(0.9f),
        Moves.Cheer.Freeze(BoyFigure().At(Boy), 0.3),
        Starting.Still(1.75).At(CarPlace),
        Prop("tennis-ball").At(236, Road + 35).Scaled(CarSize));

    /// <summary>He kicked his ball into the pipe, and hopes nobody noticed.</summary>
    static Motion Guilty { get; } = Moves.Breathing(Stance.Rest.Arms(6, -30).Head(-8).Look(-5).Wear(Face.Afraid));

    static Node BoyFigure() => (Cast.Boy with { Outfit = Outfit.Sportswear, Top = Tones.Green }).Named("boy").Mirrored().Scaled(0.84f);
}
