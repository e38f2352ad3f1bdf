using static Quibblix.Levels.L085.WindUpPlaneClips;

namespace Quibblix.Levels.L085;

/// <summary>The plane will not move however it is pushed: it is a toy, and its tail pulls back to wind it up.</summary>
[Level(85)]
sealed class WindUpPlaneScene : LevelScene
{
    const float PlaneSize = 1;
    static readonly Vector2 Parked = new(0, -168), Stopped = new(-150, -168), Marshal = new(-255, -435), Cart = new(250, -418);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var tail = Prop("plane-tail").Named(GameItemForLevel85.Toin).At(TailHome)
            .With(new GameItemForLevel85 { DragSound = Sounds.Ratchet, isWrongRequired = false, isTail = true }, out var toin);
        tail.OnHold(toin.ToinLongPress, 0.5f);
        var root = Root(Scenery.Of("airfield"),
            Group("aircraft",
                Prop("tail-spring").Named("spring").At(118, -6).Untouchable().As(out var spring),
                Prop("toy-plane").Named("plane").With(new GameItemForLevel85 { DragSound = Sounds.Slide }).As(out var body),
                Group("tail", tail).As(out var dragToins),
                WindUp().Hidden().As(out var toinsAnim)).At(Parked).Scaled(PlaneSize).As(out var aircraft),
            Spot("destination", Stopped.X, Stopped.Y).As(out var destination),
            Prop("baggage-cart").Named("cart").At(Cart).With(new GameItemForLevel85 { DragSound = Sounds.Rattle }).As(out var cart),
            MarshalWithPaddles().At(Marshal).Scaled(0.78f).Looping(Beckoning)
                .With(new GameItemForLevel85 { DragSound = Sounds.Man.Hum }).As(out var marshal));
        // A touch only rocks it on its wheels about its own middle, so that the place it springs back to stays the same.
        body.OnPress(() => React(aircraft, Rocking, Sounds.CarStart, 0.4f));
        cart.OnPress(() => React(cart, Reactions.Wobble, Sounds.Rattle));
        marshal.OnPress(() => React(marshal, Waving, Sounds.Whistle, 0.5f));
        return root.With(new Level85Ctrl
        {
            Aircraft = aircraft,
            aircraftDestination = destination,
            DragToins = dragToins,
            ToinsAnim = toinsAnim,
            spring = spring,
            tail = tail,
            MoveSound = Sounds.Roll,
            marshal = marshal,
        });
    }

    public override Node Solved() => Root(Scenery.Of("airfield"),
        Group(Prop("toy-plane"), WindUp()).At(Stopped).Scaled(PlaneSize),
        Prop("baggage-cart").At(Cart), Amazed.Freeze(MarshalWithPaddles().At(Marshal).Scaled(0.78f), 0.3));

    /// <summary>The tail at home, and the key that comes up out of the plane's back once it is let go.</summary>
    static Node WindUp() => Group("wind-up",
        Prop("windup-key").Named("key").At(60, 48).Scaled(1.7f),
        Prop("plane-tail").Named("tail").At(TailHome)).Looping(Whirling);

    static void React(Node who, Motion motion, Sound sound, float volume = 0.7f)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, volume);
    }
}
