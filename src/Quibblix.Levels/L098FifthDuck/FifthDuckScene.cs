/*
 * Builds the pond as one landscape group that slides sideways under the finger and carries the
 * boat, the frogs, the ducks and the little house. Level98Ctrl, on the root, is given the house,
 * the answer video and the ducks, and binds the knocks itself when it wakes. Solved draws the end
 * state from the same helpers and positions, without the level's scripts.
 */
using static Quibblix.Levels.L098.FifthDuckClips;

namespace Quibblix.Levels.L098;

/// <summary>Only four of the five little ducks are on the pond: the fifth is asleep in the little house at its far end, out of sight.</summary>
[Level(98)]
sealed class FifthDuckScene : LevelScene
{
    const float DuckSize = 0.85f;

    /// <summary>Where each paddling duck is, in the landscape's units.</summary>
    static readonly Vector2[] Ducks = [new(205, -266), new(350, -226), new(500, -274), new(640, -236)];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The Zzz is held by the house, so it disappears with it when Level98Ctrl switches the
        // house off.
        var house = Prop("duck-house").Named("little house").At(House)
            .Holding(Effects.Zzz.Playing().At(40, 230).Scaled(0.8f));
        // Level98Ctrl.Gather looks up Gathering by duck index, so there must not be more ducks
        // here than places there: four of each.
        var landscape = Group("landscape",
                Zone("pond", 1620, 1280).At(10, 0),
                Scenery.Of("duck-pond-panorama"),
                Boat(),
                house,
                WaitingVideo(Answer, out var answer),
                Group("ducks", [.. Ducks.Select((at, i) => Duck(i, at))]).As(out var ducks),
                Frog(-420, Direction.Right, 0), Frog(520, Direction.Left, 1.3))
            .At(Level98Bg.Leftmost, 0)
            .With(new Level98Bg(), out var bg);
        bg.onLongPress += () => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

        // The sky hangs from the root, so dragging the landscape leaves the clouds alone. One
        // going right covers 1700 units, from -550 to 1150, in 34 seconds at speed 50.
        return Root(landscape,
                // Spaced round the clouds' long way out and back, so that the sky is never empty.
                Group("sky", Cloud(-200, 300, 0.5f, Direction.Right), Cloud(370, 335, 0.42f, Direction.Right),
                    Cloud(940, 270, 0.55f, Direction.Right), Cloud(180, 225, 0.7f, Direction.Left), Cloud(980, 255, 0.6f, Direction.Left)))
            .With(new Level98Ctrl
            {
                AnswerVideo = answer,
                HouseButton = house,
                DoorKnockSound = Sounds.Knock,
                JumpSound = Sounds.Splash,
                DuckSound = Sounds.Quack,
                ducks = [.. ducks.Children],
            });
    }

    public override Node Solved() => Root(Group(Scenery.Of("duck-pond-panorama"), Prop("rowing-boat").At(250, Level98Boat.Afloat).Scaled(0.65f),
            Answer.Still(4.2), Group(Level98Ctrl.Gathering.Select((offset, i) => Paddler(i, House + offset).Scaled(-1, 1)))).At(Level98Bg.Rightmost, 0));

    static Node Duck(int i, Vector2 at) => Paddler(i, at).With(new Level98Duck());

    /// <summary>
    /// A negative X scale mirrors every second duck, and the start times keep them out of step: i =
    /// 1 gives scale (-0.85, 0.85) and a start at 0.7 seconds.
    /// </summary>
    static Node Paddler(int i, Vector2 at) => new Animal(Art.Rig("pond-duck")).Named($"duck {i + 1}").At(at)
        .Scaled(i % 2 == 0 ? DuckSize : -DuckSize, DuckSize).Looping(Paddling, startAt: i * 0.7);

    static Node Boat()
    {
        // The height has to be Afloat, because each drag writes that height again and a boat
        // placed elsewhere would jump.
        var boat = Prop("rowing-boat").Named("boat").At(250, Level98Boat.Afloat).Scaled(0.65f).Looping(Rocking)
            .With(new Level98Boat(), out var holding);
        holding.onPointerDown += () => boat.Perform(Reactions.Wobble);
        holding.onLongPress += () => Audio.PlaySoundLevel3(Sounds.Creak, 0.6f);
        return boat;
    }

    static Node Frog(float x, Direction way, double startAt)
    {
        // Made before its node because the hopping motion needs its two callbacks, which let it
        // travel only between take-off and landing.
        var frog = new Level98Frog { direction = way };
        var node = new Animal(Art.Rig("pond-frog")).Named("frog").At(x, -395).Scaled(way == Direction.Right ? 0.75f : -0.75f, 0.75f)
            .With(frog).Looping(Hopping(frog.JumpinganimStart, frog.IdleanimStart), startAt);
        return node.OnPress(() =>
        {
            node.Perform(Croaking);
            Audio.PlaySoundLevel3(Sounds.Frog, 0.7f);
        });
    }

    static Node Cloud(float x, float y, float size, Direction way)
    {
        var cloud = Props.Cloud().At(x, y).Scaled(size).With(new Level98Cloud { direction = way });
        return cloud.OnPress(() =>
        {
            cloud.Perform(Motion.Lasting(0.5).Pulse("", 0.08, 0.5, to: 0.5));
            Audio.PlaySoundLevel3(Sounds.Swish, 0.4f);
        });
    }
}
