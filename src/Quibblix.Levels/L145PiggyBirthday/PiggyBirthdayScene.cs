/*
 * Lays out the farmyard and wires the trunk drag to the ending. Gameitem145 turns the finger's
 * position into trunk angles, the handle rides on the tip into the box above the brow, and
 * Collision145 then sets a flag that Level145Ctrl takes up once, in Step, to swap the clips and
 * make the mud. Solved draws the finished yard from stills.
 */
using static Quibblix.Levels.L145.PiggyBirthdayClips;

namespace Quibblix.Levels.L145;

/// <summary>A pig's birthday in the farmyard: not the cake, not the present, but the elephant's trunk raised, which makes mud.</summary>
[Level(145)]
sealed class PiggyBirthdayScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var elephant = Jumbo().At(Elephant).Looping(AnimalMoves.Idle);
        var trunk = elephant["figure/body/head/trunk"];
        var tip = trunk["trunkTip"];
        var handle = Zone("trunk end", 120, 130).With(TriggerBox.At(70, 70));
        // Held by the tip, the handle travels as the trunk turns, so its trigger can reach the
        // brow though the drag only sets angles.
        tip["hold"].Holding(handle);
        var rest = TipAt(0);
        handle.With(new Gameitem145 { trunk = trunk, trunkTip = tip, crossAt = Spot("trunk rest", rest.X, rest.Y) });
        // A drag tops out at 165 / 1.25 * 1.1 = 145.2 degrees, short of the 152 used here, but by
        // TipAt the two points lie only about 12 units apart, well within the 150-unit box.
        var brow = TipAt(HighEnough + 12);
        var target = Spot("brow", brow.X, brow.Y).Watching(() => handle, out var reach).With(TriggerBox.At(150, 150));
        target.With(new Collision145 { trunk = reach });

        // Each waiting clip shares its place with the one it replaces, so a swap does not shift
        // the animal. The spray stands at TipAt(Raised), the angle Spraying reaches after 0.4
        // seconds; change them together.
        return Root(Scenery.Farm(Look.Evening),
                Prop("bunting").Named("bunting").At(0, 210).Reacting(Reactions.Wobble, Sounds.Rustle),
                Video(Chewing, out var chewing).At(Cow).Named("cow")
                    .Reacting(AnimalMoves.Call, Sounds.Moo, () => chewing.Figure("cow"), volume: 0.5f),
                WaitingVideo(Laughing, out var laughing).At(Cow),
                Prop("dry-patch").Named("dip").At(Dip).Scaled(DipSize).Untouchable().As(out var dip),
                Prop("mud").Named("mud").At(Dip).Scaled(DipSize).Untouchable().Hidden().Also(mud => mud.Perform(Motion.Lasting(0.6).PopIn("", 0, 0.6)))
                    .As(out var mud),
                Video(Moping, out var moping).At(Pig).Named("pig")
                    .Reacting(AnimalMoves.Startle, Sounds.Oink, () => moping.Figure("pig")),
                WaitingVideo(Wallowing, out var wallowing).At(Pig),
                elephant.Reacting(Flapping, Sounds.Elephant, volume: 0.4f),
                WaitingVideo(Spraying, out var spraying).At(Elephant),
                Group("spray").At(TipAt(Raised)).Sized(30, 20).Hidden().As(out var spray)
                    .With(new Particles(Art.Drawing("water-drop"))
                    {
                        Rate = 40,
                        Heading = (76, 98),
                        Speed = (300, 380),
                        Life = (1.3f, 1.5f),
                        Gravity = new(0, -900)
                    }),
                Prop("gift").Named("present").At(Gift).Draggable().Reacting(Reactions.Wobble, Sounds.Rustle),
                Prop("cake").Named("cake").At(Cake).Draggable().Reacting(Reactions.Wobble, Sounds.Clink),
                target, handle.Get<Gameitem145>().crossAt)
            .With(new Level145Ctrl
            {
                AnsElphnt = spraying,
                AnsPig = wallowing,
                AnsCow = laughing,
                QusPig = moping,
                QusCow = chewing,
                QusElp = elephant,
                dip = dip,
                dirt = mud,
                spray = spray,
                LevelwinSound = Sounds.Elephant,
                PigAud = Sounds.Oink,
                BirdSound = Sounds.Oink,
            });
    }

    /// <summary>
    /// The stills are taken after the leap lands and the mud shows at 2.75 seconds, and after the
    /// laughing starts at 2.8.
    /// </summary>
    public override Node Solved() => Root(Scenery.Farm(Look.Evening), Prop("bunting").At(0, 210), Laughing.Still(3.6).At(Cow),
        Prop("mud").At(Dip).Scaled(DipSize), Wallowing.Still(3.4).At(Pig), Spraying.Still(4).At(Elephant),
        Prop("gift").At(Gift), Prop("cake").At(Cake));
}
