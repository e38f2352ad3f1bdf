namespace Quibblix.Levels.L071;

/// <summary>An apple on his head is the one place where all his friends can see it and he cannot.</summary>
[Level(71)]
sealed class AppleOnHeadScene : LevelScene
{
    /// <summary>He stands nearest; his friends a step behind, one of them behind the table.</summary>
    const float HisSize = 0.95f, TheirSize = 0.8f, TableSize = 0.95f;

    static readonly Vector2 Her = new(-232, -385), Him = new(40, -425), Friend = new(232, -300), Table = new(-195, -455);

    /// <summary>A place on the table, for a thing whose origin lies so far above what it stands on.</summary>
    static Vector2 OnTable(float x, float lift) => new(x, Table.Y + 162 * TableSize + lift);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var slot = Zone("his head", 190, 150).At(0, 190);
        var him = RedShirt().HoldingIn("head", slot).At(Him).Looping(AppleOnHeadClips.Boasting);
        var her = Woman().At(Her).Looping(AppleOnHeadClips.Listening);
        var friend = Friend2().At(Friend).Looping(AppleOnHeadClips.Listening);
        var level = new Level71Ctrl
        {
            redShirt = him,
            friends = [her, friend],
            laughSounds = [Sounds.Woman.Giggle, Sounds.Man.Laugh],
        };
        return Root(Scenery.Park(Look.Autumn),
                her.Reacting(Moves.Nod, Sounds.Woman.Hum),
                friend.Reacting(Moves.Laugh, Sounds.Man.Laugh),
                Props.Table().At(Table).Scaled(TableSize).Untouchable(),
                Food(Prop("cupcake").Named("cupcake").Scaled(1.05f), OnTable(-300, 2)),
                Food(Props.Apple().Named(Level71Slot.Apple).Scaled(1.1f), OnTable(-195, 50)).As(out var apple),
                Food(Prop("banana").Named("banana"), OnTable(-85, 32)),
                him.Reacting(Moves.ShakeHead, Sounds.Man.Hum))
            .With(level)
            .Also(_ => slot.With(new Level71Slot { L71C = level, DropSound = Sounds.PutDown, apple = apple }));
    }

    public override Node Solved() => Root(Scenery.Park(Look.Autumn),
        AppleOnHeadClips.Laughing.Freeze(Woman().At(Her), 0.35),
        AppleOnHeadClips.Laughing.Freeze(Friend2().At(Friend), 0.7),
        Props.Table().At(Table).Scaled(TableSize),
        Prop("cupcake").At(OnTable(-300, 2)).Scaled(1.05f), Prop("banana").At(OnTable(-85, 32)),
        AppleOnHeadClips.Puzzled.Freeze(RedShirt().HoldingIn("head", Props.Apple().Scaled(1.1f * 0.6f / HisSize).At(0, 196)).At(Him), 1.2));

    static Node Food(Node food, Vector2 place) => food.At(place).With(new Level71Apple());

    /// <summary>The guy in the red shirt.</summary>
    static Node RedShirt() => (Cast.Man with { Top = Tones.Red, Hair = Hair.Parted, HairColor = Tones.BrownHair }).Named("red shirt").Scaled(HisSize);

    static Node Woman() => (Cast.Woman with { Hair = Hair.Ponytail, HairColor = Tones.BlackHair, Top = Tones.Teal }).Named("her").Scaled(TheirSize);

    static Node Friend2() => (Cast.Man with { Top = Tones.Denim, Hair = Hair.Curly, Whiskers = Whiskers.Beard, Skin = Tones.TanSkin })
        .Named("friend").Mirrored().Scaled(TheirSize);
}
