/*
 * Builds the chase on the street and the still picture of its solved state. Build makes the pin
 * out of the question's own mark, then the two cars with their hidden outcome clips, and last the
 * tyre zones, which need all of these. Dropping the pin on a tyre runs that zone's Level73Slot,
 * which stops both cars, hides the driving clips and shows the outcomes. The Level73Sounds on the
 * root holds what the pin and the tyres share: once pinIn is set there, the pin lands without a
 * cross.
 */
using static Quibblix.Levels.L073.PinchedTyreClips;

namespace Quibblix.Levels.L073;

/// <summary>A police car cannot catch the getaway car, but the question's "!", turned upside down, is a pin for its tyre.</summary>
[Level(73)]
sealed class PinchedTyreScene : LevelScene
{
    /// <summary>The lane the cars drive in, where they start, and how far the police car is behind.</summary>
    const float Lane = -385, Start = 60, Behind = 400;

    /// <summary>A tyre takes the pin within this square.</summary>
    const float TyreTarget = 150;

    /// <summary>
    /// Build and Solved both read these places, so moving one here keeps the two pictures in step.
    /// </summary>
    static readonly Vector2 Whistle = new(70, -200), Stick = new(235, -204), Granny = new(-215, -238);

    public override bool BringsOwnQuestion => true;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var question = OwnQuestion.Of(73, out var word);
        var pin = new Level73Arrow();
        word.Named(Level73Arrow.Name).With(pin);
        // The pins hidden in the tyres are lettered with this text, so they match the mark that
        // was carried.
        var mark = word.Get<Label>().Text;

        // The police car starts at 60 - 400 = -340. Both cars keep the default speed of 100, so
        // the gap holds until the leader passes 900 and comes round at -900.
        var police = Group("car1",
                Prop("smoke-puff").Named("Smoke1").At(-160, 24).Looping(Puffing).Untouchable().As(out var smoke1),
                Video(Chasing, out var chasing).Named("policeChase"),
                WaitingVideo(Arresting, out var arresting).Sized(300, 170).Pivoted(0.5f, 0))
            .At(Start - Behind, Lane).With(new Level73CarCtrl { direction = Direction.Right }, out var car1);
        var thief = Group("car2",
                Prop("smoke-puff").Named("Smoke2").At(-160, 24).Looping(Puffing).Untouchable().As(out var smoke2),
                Video(Fleeing, out var fleeing).Named("theifChase"),
                WaitingVideo(Caught(front: true), out var caughtFront).Sized(300, 170).Pivoted(0.5f, 0),
                WaitingVideo(Caught(front: false), out var caughtBack).Sized(300, 170).Pivoted(0.5f, 0),
                PunchedPin(mark, FrontWheel).Named("punched front").As(out var front),
                PunchedPin(mark, BackWheel).Named("punched back").As(out var back))
            .At(Start, Lane).With(new Level73CarCtrl { direction = Direction.Right }, out var car2);

        // The slots differ only in their punched pin and caught clip. They must share one
        // Level73Arrow: its IsAnchored, set by the first tyre hit, makes the other refuse it.
        Node Tyre(string name, Vector2 wheel, Node punched, AlphaVideoPlayer caught) =>
            Zone(name, TyreTarget, TyreTarget).At(wheel * CarSize).With(new Level73Slot
            {
                policeChase = chasing.Node,
                thiefChase = fleeing.Node,
                Smoke1 = smoke1,
                Smoke2 = smoke2,
                PoliceWon = arresting,
                ThiefLoose = caught,
                car1 = car1,
                car2 = car2,
                L73A = pin,
                PunchedPin = punched,
            });

        // The wheels are 86 + 82 = 168 apart and the targets 150 wide, which leaves 18 between
        // them; a TyreTarget above 168 would make them overlap.
        var tyres = (Node[])[Tyre("TyreSlot11", FrontWheel, front, caughtFront), Tyre("TyreSlot22", BackWheel, back, caughtBack)];
        // As children of the car, the zones travel with its wheels.
        thief.Holding(tyres);

        // A poke anywhere on the getaway car, its tyres too, only makes it honk and hop.
        foreach (var part in (Node[])[fleeing.Node, .. tyres])
            part.Reacting(Honking, Sounds.Horn, () => fleeing.Figure(), 0.5f);
        chasing.Node.Reacting(Honking, Sounds.Siren, () => chasing.Figure(), 0.5f);
        return Root(Scenery.Street(),
                Video(Shouting, out var shouting).Named("granny").At(Granny).Sized(200, 400).Pivoted(0.5f, 0)
                    .Reacting(Moves.Fume, Sounds.Elder.Angry, () => shouting.Figure("granny"), 0.5f),
                WaitingVideo(Thanking, out var thanking).At(Granny),
                Prop("whistle").Named("newwishile").At(Whistle).With(new Level73Drags { SoundDrags = Sounds.Whistle, volume = 0.1f }),
                Prop("stick").Named("NewStick").At(Stick).Turned(-4).With(new Level73Drags { SoundDrags = Sounds.Snap, volume = 0.6f }),
                police, thief, question)
            .With(new Level73Sounds { AnsThief = Sounds.Man.Cry, PuncherSound = Sounds.Burst, Granny = shouting, Cheering = thanking });
    }

    public override Node Solved() => Root(Scenery.Street(), Thanking.Still(2).At(Granny), Prop("whistle").At(Whistle),
        Prop("stick").At(Stick).Turned(-4), Arresting.Still(3).At(-200, Lane), Caught(front: true).Still(3).At(150, Lane));

    /// <summary>
    /// The puff has faded to nothing by 0.6, so its jump back to the start of the loop is not seen.
    /// </summary>
    static readonly Motion Puffing = Motion.Loop(0.6).Scale("", (0, 0.4), (0.6, 1.3)).Fade("", (0, 0.9), (0.6, 0)).MoveX("", (0, 0), (0.6, -50));

    /// <summary>The question's own "!" as a pin, stuck upside down in a tyre, unseen until it is there.</summary>
    static Node PunchedPin(string mark, Vector2 wheel) =>
        Words.Plain(mark, 80, 80, 40).Lettered(Palette.Red, 3).At((wheel + new Vector2(0, 40)) * CarSize).Scaled(2).Turned(180).Hidden();
}
