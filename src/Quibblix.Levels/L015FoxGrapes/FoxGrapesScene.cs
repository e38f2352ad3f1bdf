using static Quibblix.Levels.L015.FoxGrapesClips;

namespace Quibblix.Levels.L015;

/// <summary>The grapes hang too high for the fox, until the vine is shaken with a stick.</summary>
[Level(15)]
sealed class FoxGrapesScene : LevelScene
{
    static readonly Vector2 Fox = new(-185, -390);
    static readonly Vector2[] Bunches = [new(-170, 105), new(-50, 85), new(65, 100), new(165, 85)];

    // Where the stick's grip is when some part of it touches the leaves or the trunk.
    static readonly Area[] Vine = [new(new(-360, -110), new(360, 400)), new(new(120, -340), new(360, 0))];

    public override bool OneFinger => true;

    public override Node Build()
    {
        Level15Grape[] bunches = [.. Bunches.Select((place, i) => Bunch(type: i % 2).At(place).Get<Level15Grape>())];
        var root = Root(Scenery.Meadow(Look.Autumn),
            // A hand alone only stirs the leaves; it takes the stick to shake anything down.
            Prop("vine").As(out var vine).Reacting(Shudder, Sounds.Rustle, volume: 0.5f),
            Group(Spot("", -110, 40), Spot("", 10, 20), Spot("", 115, 30)).As(out var spawnPoints),
            Group(bunches.Select(bunch => bunch.Node)),
            Video(Longing, out var fox).At(Fox).Reacting(AnimalMoves.Startle, Sounds.Whimper, () => fox.Figure(), 0.6f),
            WaitingVideo(Feasting, out var happy).At(Fox),
            Prop("stick").At(90, -405).Turned(-72).As(out var stick),
            Group().With(new RubbingGrid(stick, linesEachWay: 4) { Within = Vine }));
        stick.With(new Level15Stick
        {
            vine = vine,
            grapePrefab = new(() => Bunch(type: 1)),
            spawnPoints = [.. spawnPoints.Children],
            grapeBunches = bunches,
            foxNormal = fox,
            foxHappy = happy,
        });
        return root.With(new Level15QstSound(fox));
    }

    public override Node Solved() => Root(Scenery.Meadow(Look.Autumn), Prop("vine"),
        Group(Bunches.Select((place, i) => Prop("grapes").At(place.X + 70, -260 - i % 2 * 90).Turned(i % 2 * 160 - 80))),
        Feasting.Still(2.3).At(Fox));

    // A bunch cannot be picked by hand.
    static Node Bunch(int type) => Prop("grapes").Decoy().With(new Level15Grape { type = type });
}
