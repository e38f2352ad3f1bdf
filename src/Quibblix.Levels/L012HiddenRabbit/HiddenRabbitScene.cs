/*
 * Builds a farm with four visible animals, a waiting video of the hidden rabbit, and Dolly holding
 * a carrot. One Level12Ctrl is shared by the DragItems, which report an animal's first tap to it.
 * Dropping the carrot runs DragCarrot, which swaps in the rabbit's video so that it can be tapped
 * as the fifth animal.
 */
using static Quibblix.Levels.L012.HiddenRabbitClips;

namespace Quibblix.Levels.L012;

/// <summary>Four animals are in plain sight; the fifth comes out for Dolly's carrot.</summary>
[Level(12)]
sealed class HiddenRabbitScene : LevelScene
{
    static readonly Vector2 Her = new(95, -420), Hideout = new(270, -405);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var level = new Level12Ctrl();
        var root = Root(Scenery.Farm(),
            Group(Farmyard().Select(animal =>
                Counted(animal.Name, animal.Figure.Looping(AnimalMoves.Idle), animal.Call, animal.Volume).At(animal.Place))),
            Counted("Main Rabbit", WaitingVideo(ComingOut, out var rabbit).Sized(160, 210).Pivoted(0.5f, 0), call: null, 0).At(Hideout),
            FallenCarrot().Hidden().As(out var fallen),
            Group("Dolly", Video(Teasing, out var teasing), WaitingVideo(FoundOut, out var foundOut),
                    Prop("carrot").At(128, 190).Turned(-14).Scaled(0.85f).As(out var carrot))
                .At(Her).With(new DragItem { L12 = level }));
        carrot.With(new DragCarrot { MainRabbit = rabbit, CarrotDown = fallen, DollyQus = teasing, DollyAns = foundOut });
        return root.With(level);

        // The figure has to come first, because DragItem plays the call on Children[0]; the hidden
        // badge marks an animal as not yet counted.
        Node Counted(string name, Node figure, Sound? call, float volume) =>
            Group(name, figure, Prop("paw-badge").At(-45, 60).Hidden().As(out var marker))
                .With(new DragItem { L12 = level, marker = marker, call = call, volume = volume });
    }

    public override Node Solved() => Root(Scenery.Farm(), Group(Farmyard().Select(animal => animal.Figure.At(animal.Place))),
        ComingOut.Still(2.2).At(Hideout), FallenCarrot(), FoundOut.Still().At(Her));

    /// <summary>
    /// These four and the hidden rabbit make the five of Level12Ctrl.Animals, so a new row here
    /// needs a higher constant there, or the level ends early.
    /// </summary>
    static (string Name, Node Figure, Vector2 Place, Sound Call, float Volume)[] Farmyard() =>
    [
        ("Cow", Cast.Cow.ToNode().Scaled(1.25f), new(-180, -195), Sounds.Moo, 0.4f),
        ("Hen", Cast.Hen.ToNode().Scaled(0.85f).Mirrored(), new(275, -160), Sounds.Cluck, 0.5f),
        ("Duck", new Animal(Art.Rig("duck")).ToNode().Scaled(0.9f), new(-268, -435), Sounds.Quack, 0.5f),
        ("Normal Rabbit", Cast.Rabbit.ToNode().Scaled(0.9f), new(-95, -425), Sounds.Squeak, 0.5f),
    ];

    /// <summary>
    /// Its position is the landing place: DragCarrot reads it before moving the node to where the
    /// carrot was let go.
    /// </summary>
    static Node FallenCarrot() => Prop("carrot").Named("fallen carrot").At(285, -425).Turned(-80).Scaled(0.7f);
}
