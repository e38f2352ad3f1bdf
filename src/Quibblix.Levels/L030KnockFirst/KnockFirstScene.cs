namespace Quibblix.Levels.L030;

/// <summary>The door opens only for someone who knocks first.</summary>
[Level(30)]
sealed class KnockFirstScene : LevelScene
{
    static readonly Vector2 Threshold = new(40, -185), Hinge = Threshold + new Vector2(164, 0), Visitor = new(-235, -420);

    static readonly Clip Opening = new(
        () => Group(Cast.Grandma.Named("grandma").At(Threshold + new Vector2(-20, 20)).Mirrored(), Door().Holding(Handle().At(-272, 232)),
            Boy(), Effects.Hearts.Named("love").At(-170, 20)),
        Motion.Lasting(2).ScaleX("door", (0, 1), (0.1, 1.01), (0.6, -0.3, Ease.OutBack))
            .Play("grandma", Moves.Wave).Play("boy", Moves.Startle, 0.1, 0.7).Play("boy", Moves.Cheer, 0.7)
            .Effect("love", Effects.Hearts, 0.7));

    public override Node Build()
    {
        // The wall lies behind the hall, so that the hall's coats, mirror and vase still answer a finger.
        var root = Root(Zone("wall", Screen.Width, Screen.Height).As(out var wall),
            Hall().As(out var hall),
            Door().As(out var door),
            Handle().At(Hinge + new Vector2(-272, 232)).As(out var handle),
            Boy().Looping(Moves.Think).As(out var boy),
            WaitingVideo(Opening, out var opening));

        var level = new Level30Ctrl { DoorClosed = door, DoorLock = handle, DoorOpen = opening, visitor = boy };
        // A tap anywhere else undoes the knocks, on the hall's things too.
        wall.OnPress(() => level.Count = 0);
        foreach (var thing in hall.Subtree().Where(SceneryThing.IsThing))
            thing.OnPress(() => level.Count = 0);
        door.With(new KnockDoor { level = level });
        handle.With(new UnlockDoor { level = level });
        return root.With(level);
    }

    public override Node Solved() => Root(Hall(), Opening.Still());

    static Node Hall() => Group(Scenery.Hallway(), Prop("doorway").At(Threshold));

    static Node Door() => Prop("door").At(Hinge);

    static Node Handle() => Prop("handle");

    static Node Boy() => Cast.Schoolboy.Named("boy").At(Visitor).Scaled(1.1f);
}
