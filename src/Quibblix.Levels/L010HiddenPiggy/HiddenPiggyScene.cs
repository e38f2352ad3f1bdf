/*
 * Lays out the savannah with three draggable animals, a pig far to the right and a bush beside
 * him. Build gives the bush its sound script and hands the panel, pig, alarm and tick spot to
 * Level10Ctrl, whose Found ends the level. Solved draws a separate still picture and attaches no
 * scripts.
 */
namespace Quibblix.Levels.L010;

/// <summary>The piggy hides in a bush beyond the edge of the screen, until another animal is sent to look.</summary>
[Level(10)]
sealed class HiddenPiggyScene : LevelScene
{
    public override Node Build()
    {
        var sounds = new Level10SoundCtrl();
        // The pig has to be a direct child of this panel, because Level10Ctrl.Found gives him the
        // panel's child count as sibling index to bring him past the bush.
        var panel = Group("Panel_zoom", Scenery.Of("wide-savannah"),
            Grazing("giraffe", new(-200, -170), 250, 500, Sounds.Bleat, 0.75f),
            Grazing("elephant", new(150, -215), 390, 320, Sounds.Elephant, 0.4f, mirrored: true),
            Grazing("Hippo", new(-90, -435), 360, 230, Sounds.Growl, 1),
            Cast.Pig.Looping(AnimalMoves.Idle).Named("pig").At(512, -385).Scaled(1.1f)
                .With(new FingerMovement { Moves = false }).As(out var pig),
            Props.Bush().Named("bush").At(630, -400).Scaled(1.8f).Trigger(130, 130).With(sounds).As(out var bush),
            Effects.Exclamation.Playing().At(600, -130).Scaled(1.5f).Hidden().As(out var alarm),
            Spot("obj_wrong", 240, 350).As(out var tickSpot));
        bush.Reacting(Reactions.Wobble).Looping(HiddenPiggyMoves.Rustling);
        return Root(panel).With(new Level10Ctrl
        {
            Panel_zoom = panel,
            zoomModifierSpeed = 0.03f / 60,
            Gain = 1.6f,
            SlidesBy = new(-144, 0),
            pig = pig,
            alarm = alarm,
            obj_wrong = tickSpot,
        });
    }

    public override Node Solved() => Root(Scenery.Of("wide-savannah"),
        Prop("giraffe").At(-210, -170), Prop("elephant").At(170, -170).Mirrored(), Props.Bush().At(210, -400).Scaled(1.4f),
        AnimalMoves.Happy.Freeze(Cast.Pig.ToNode(), 0.2).At(-50, -430).Scaled(1.6f));

    /// <summary>The outer node is centred on the animal, which is where a finger carries it.</summary>
    static Node Grazing(string name, Vector2 feet, float width, float height, Sound call, float volume, bool mirrored = false)
    {
        var figure = new Animal(Art.Rig(name.ToLowerInvariant())).Looping(AnimalMoves.Idle).Named("animal");
        // Raising the group by half the height and lowering the figure by the same keeps the feet
        // on the given point: the giraffe's centre is at -170 + 250 = 80, and its figure at 80 -
        // 250 = -170.
        return Group(name, figure.At(0, -height / 2).Scaled(mirrored ? -1 : 1, 1)).Sized(width, height).At(feet.X, feet.Y + height / 2)
            .Trigger(200, 200).With(new FingerMovement { Call = (call, volume) });
    }
}
