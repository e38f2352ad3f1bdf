namespace Quibblix.Levels.L034;

/// <summary>The keyhole hides behind the middle of the O in the word on the safe, "LOCKER" or the player's own word.</summary>
[Level(34)]
sealed class LockerLetterScene : LevelScene
{
    /// <summary>A head start, in degrees, that lets the handle catch before the pointer is level with its hub.</summary>
    const float Lead = -10;

    static readonly Vector2 Safe = new(0, -50), Hub = new(0, -135);

    /// <summary>The cat on the safe opens its eyes and mews at a touch, and dozes off again. It has nothing to do with the lock.</summary>
    static readonly Motion Stirring = Motion.Lasting(0.9).Play("", AnimalMoves.Call, 0, 0.8);

    static readonly Motion Opening = Motion.Lasting(2)
        .ScaleX("door", (0, 1), (0.12, 1.02), (0.7, -0.2, Ease.OutBack)).Hide("door/front", from: 0.25)
        .Effect("sparkles", Effects.Sparkles, 0.3).Play("cat", AnimalMoves.Startle, 0.1, 1).Play("cat", AnimalMoves.Happy, 1)
        .Pulse("treasure", 0.05, 0.5, from: 0.4, to: 1.9);

    public override Node Build()
    {
        var handle = Prop("safe-handle").At(Hub);
        var word = SafeWord.Picture().At(Safe);
        var keyhole = Safe + word["o"].Position;
        // A tap opens no part of the locker: the door shows a cross, and the handle only clinks.
        var closed = Group("closed", Prop("safe-body").At(Safe), Prop("safe-door").At(Safe).With(new ClickWrong()),
            Prop("safe-plate").At(Safe), word, Cat().Looping(AnimalMoves.Sleep).Reacting(Stirring, Sounds.Meow, volume: 0.4f),
            handle.Reacting(Reactions.Wobble, Sounds.Clink, volume: 0.25f));
        var level = new Level34Ctrl
        {
            Locker1 = closed,
            Locker2 = Open(keyhole).With(new StateMachine().State("opening", Opening)).Hidden(),
        };
        Node[] grips =
        [
            Grip("Collider1", new(-95, 70), new(130, 190), 125, 180, -90 - Lead),
            Grip("Collider2", new(15, 95), new(110, 140), 105, 180, -90 - Lead),
            Grip("Collider3", new(55, -70), new(210, 190), -105, -20, 105),
        ];
        var key = Prop("safe-key").Named("Key").At(-110, -405).With(new DragKey());
        var drop = Zone("keyhole", 150, 150).At(keyhole).Untouchable()
            .With(new KeyDrop { L34 = level, grips = grips, key = key, KeySound = Sounds.Lock });
        var cap = new DragLock { DropArea = drop, CapDropArea = Spot("rest", 215, -402) };
        closed.Holding([drop, .. grips]);
        return Root(Scenery.LivingRoom(), closed, level.Locker2, cap.CapDropArea,
                Prop("letter-cap").Named("cap").At(keyhole).With(cap).OnHold(cap.LongPress),
                key)
            .With(level);

        Node Grip(string name, Vector2 middle, Vector2 size, float from, float to, float offset) =>
            Group(name, Zone("grip", size.X, size.Y).At(middle)).At(Hub).Hidden()
                .With(new UnlockLock { Lever = handle, L34 = level, window = (from, to), offset = offset, LockerSound = Sounds.Ratchet });
    }

    public override Node Solved()
    {
        var word = SafeWord.Picture().At(Safe);
        return Root(Scenery.LivingRoom(), Opening.Freeze(Open(Safe + word["o"].Position), 2));
    }

    static Node Cat() => Cast.Cat.Named("cat").At(130, 212).Scaled(0.78f).Mirrored();

    static Node Open(Vector2 keyhole)
    {
        var hinge = new Vector2(-226, 0);
        return Group("open", Prop("safe-body").At(Safe), Prop("safe-treasure").Named("treasure").At(Safe), Cat(),
            Group("door", Prop("safe-door").At(-hinge),
                Group("front", Prop("safe-plate").At(Safe), SafeWord.Picture().At(Safe),
                    Prop("safe-handle").At(Hub).Turned(UnlockLock.OpenAngle), Prop("safe-key").At(keyhole).Turned(KeyDrop.KeyAngle).Also(key => key["bit"].Visible = false)).At(-hinge - Safe))
                .At(Safe + hinge),
            Effects.Sparkles.Named("sparkles").At(Safe).Scaled(1.8f));
    }
}
