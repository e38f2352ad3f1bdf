/*
 * Sets three doors in a hall, each with its danger hidden behind a leaf that Level25Door opens and
 * shuts. One Level25Ctrl is shared by the doors and the lion: the doors report a fright to it and
 * the lion reports the answer. It is created first because they need it while the tree is built,
 * and is attached to the root at the end.
 */
using static Quibblix.Levels.L025.ThreeDoorsClips;

namespace Quibblix.Levels.L025;

/// <summary>Smoke, fire or a lion: the lion is the safest, for he is too starved to stand.</summary>
[Level(25)]
sealed class ThreeDoorsScene : LevelScene
{
    const float Sill = -178;

    static readonly Vector2 SmokeDoor = new(-234, Sill), FireDoor = new(0, Sill), LionDoor = new(234, Sill);

    public override Node Build()
    {
        var boy = Boy().Looping(Moves.Idle).Reacting(Moves.Shrug, Sounds.Child.Think, volume: 0.8f);
        var level = new Level25Ctrl { boy = boy };
        var lion = Video(Starving, out var starving).Named("lion").Sized(190, 340).Pivoted(0.5f, 0).Hidden();
        // The fainting lion is a separate video outside his door's group, and comes last so that
        // he is drawn over the boy and the doors as he staggers out.
        var answer = WaitingVideo(Fainting, out var fainting).At(LionDoor);
        return Root(Hall(),
                WallClock().With(new Level25Rotate()),
                Door("smoke door", Danger.Smoke, Prop("smoke").Looping(Billowing).Hidden(), level).At(SmokeDoor),
                Door("fire door", Danger.Fire, Prop("flames").Looping(Flickering).Hidden(), level).At(FireDoor),
                Door("lion door", Danger.Lion, lion.With(new Level25Lion { L25C = level, RoaringLion = starving, SleepingLion = fainting }),
                    level).At(LionDoor),
                boy,
                answer)
            .With(level);
    }

    /// <summary>
    /// Leaf already sets its own position at the hinge, so a group around it takes the place of the
    /// doorway. At 2.1 seconds the boy is cheering (from 1.8), and at 2.8 the lion lies asleep.
    /// </summary>
    public override Node Solved() => Root(Hall(), WallClock(),
        Group(Leaf(Danger.Smoke)).At(SmokeDoor), Group(Leaf(Danger.Fire)).At(FireDoor),
        Relieved.Freeze(Boy(), 2.1), Fainting.Still(2.8).At(LionDoor));

    static Node Hall() =>
        Group(Scenery.Of("castle-hall"), Prop("doorway").At(SmokeDoor), Prop("doorway").At(FireDoor), Prop("doorway").At(LionDoor));

    static Node WallClock() => Prop("wall-clock").At(0, 284);

    static Node Boy() => (Cast.Schoolboy with { Face = Face.Thinking }).Named("boy").At(-117, -445).Scaled(0.92f);

    /// <summary>
    /// What is behind comes first in the group, so the leaf covers it. The controller gets the same
    /// two nodes, to switch one on and swing the other.
    /// </summary>
    static Node Door(string name, Danger type, Node behind, Level25Ctrl level) =>
        Group(behind, Leaf(type).Named(name).As(out var leaf))
            .With(new Level25Door { type = type, leaf = leaf, behind = behind, L25C = level });

    /// <summary>The door itself, hinged on its origin, with a sign of what it hides.</summary>
    static Node Leaf(Danger type) => Prop("door").At(-88, 0).Holding(type switch
    {
        Danger.Smoke => Prop("smoke-sign").At(88, 226),
        Danger.Fire => Prop("flames").At(88, 184).Scaled(0.33f, 0.28f),
        _ => Lion().At(88, 124).Scaled(0.52f).Also(lion => lion["body"].Visible = lion["shadow"].Visible = false),
    });
}
