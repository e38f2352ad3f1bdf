/*
 * Builds a room where a bottle, a cupcake and a balloon can be dragged, and hides in it all that
 * the party needs. The hidden nodes go to the bottle's Level78Drags in its PartyParts, and that
 * script turns them on: foam and room lights at the eleventh contact, the video, ball and beams a
 * moment later. The contacts come from the RubbingGrid and ShakeMarks laid beside the bottle.
 * Solved builds its own still and shares only positions and clips with the played scene.
 */
using static Quibblix.Levels.L078.PartyBottleClips;

namespace Quibblix.Levels.L078;

/// <summary>A dull evening in: a party bottle on the table only wants a good shake, and the party begins.</summary>
[Level(78)]
sealed class PartyBottleScene : LevelScene
{
    /// <summary>
    /// Bottle and cupcake stand at y -298, 150 above the table's origin at -448, so all three move
    /// together.
    /// </summary>
    static readonly Vector2 Table = new(6, -448), Bottle = new(52, -298), Cupcake = new(-84, -298), Balloon = new(-150, 40);

    /// <summary>Where the mirror ball's string comes down from the ceiling, behind the question, and where its beams start.</summary>
    static readonly Vector2 Ball = new(118, 430), Beams = Ball - new Vector2(0, 136);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // One instance for all three draggable things: its flag, raised while one flies home,
        // holds the others too.
        var sounds = new Level78Sounds { AnsAudio = Sounds.Disco };
        var fizz = Prop("bottle-fizz").Named("fizz").Looping(Fizzing).Untouchable().Hidden();
        var pop = Prop("bottle-pop").Named("pop").Untouchable().Hidden().Also(foam => foam.Perform(Popping, holds: true));

        // The glass rattles inside the bottle that is dragged, so that a drag begun in a rattle still comes home.
        var glass = Prop("party-bottle").Named("glass");
        // Keep this group unscaled, as Level78Drags sets the scale to one when the bottle is back
        // home.
        var bottle = Group("PartyBottle", glass, fizz, pop).At(Bottle);
        var lights = Prop("party-lights").Untouchable().Hidden();
        var ball = Prop("disco-ball").At(Ball).Looping(Turning).Untouchable().Hidden();
        var beams = Prop("light-beams").At(Beams).Looping(Sweeping).Untouchable().Hidden();

        var girl1 = (Cast.Girl with { Top = Tones.Pink }).Named("girl").At(Girl1).Looping(Sulking)
            .Reacting(Moves.ShakeHead, Sounds.Child.Sigh);
        var girl2 = Cast.Schoolgirl.Named("schoolgirl").At(Girl2).Mirrored().Looping(Waiting)
            .Reacting(Moves.ShakeHead, Sounds.Child.No);
        var host = Video(Yawning, out var yawning).Named("man").At(Man);
        host.Reacting(Moves.Shrug, Sounds.Man.Sigh, () => yawning.Figure());
        // The clip has its own host and girls at the same positions, so nobody jumps when it
        // replaces them.
        var party = WaitingVideo(Partying, out var partying);

        // The bottle's script moves these marks, but they hang on a node of their own: as the
        // bottle's children they would swing with it and never be crossed.
        var shake = new ShakeMarks(bottle);
        bottle.With(new Level78Drags
        {
            L78S = sounds,
            Party = new PartyParts
            {
                BottleAnim = pop,
                PartyImage = fizz,
                Glass = glass,
                Girl1 = girl1,
                Girl2 = girl2,
                Men1 = yawning,
                WinningVideo = partying,
                VFXBulb = ball,
                VfxLight = beams,
                ChangeBG = lights,
                BottleCap = Sounds.Cork,
                Fizz = Sounds.Bubbles,
                Shake = shake,
            },
        });
        return Root(Scenery.LivingRoom(Look.Evening), lights, beams, ball,
                Prop("balloon").Named("balloon").At(Balloon).With(new Level78Drags { L78S = sounds }),
                host, girl1, girl2, party,
                Props.Table().At(Table).Untouchable(),
                Prop("cupcake").Named("cupcake").At(Cupcake).With(new Level78Drags { L78S = sounds }),
                bottle,
                Group().With(new RubbingGrid(bottle, linesEachWay: 2)),
                Group().At(Bottle).With(shake))
            .With(sounds);
    }

    /// <summary>
    /// At 1.2 seconds both confetti bursts (0 and 0.4) and the notes (0.6) have begun. The bottle
    /// is in the host's hand, so none stands on the table.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(Look.Evening), Prop("party-lights"), Prop("light-beams").At(Beams),
        Prop("disco-ball").At(Ball), Partying.Still(1.2), Props.Table().At(Table), Prop("cupcake").At(Cupcake));
}
