namespace Quibblix.Levels.L041;

/// <summary>Full of holes and yet it holds water: the sponge, which falls out of the bucket only when the phone is shaken upside down.</summary>
[Level(41)]
sealed class HiddenSpongeScene : LevelScene
{
    static readonly Vector2 Bucket = new(-200, -405), Landing = new(-215, -14);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Every other thing is wrong.
        Node[] items =
        [
            Prop("colander").Named("colander").At(-95, -14).Scaled(0.8f).Decoy(),
            Prop("cheese").Named("cheese").At(140, -14).Scaled(0.75f).Decoy(),
            Prop("plastic-bucket").Named("bucket").At(Bucket).Scaled(1.1f).Decoy(),
            Prop("watering-can").Named("watering can").At(215, -425).Decoy(),
        ];
        return Root(Scenery.Kitchen(),
                items[0], items[1],
                Spot("spongeMovePos", Landing.X, Landing.Y).As(out var landing),
                // She is as puzzled as the player: a poke makes her shrug.
                Video(HiddenSpongeMoves.Puzzling, out var girl).At(15, -435)
                    .Reacting(HiddenSpongeMoves.Shrugging, Sounds.Child.Hum, () => girl.Figure(), 0.8f),
                WaitingVideo(HiddenSpongeMoves.Delighted, out var delighted).At(15, -435),
                Sponge().Named("sponge").At(Bucket + new Vector2(0, 70)).Hidden().As(out var sponge),
                items[2], items[3])
            .With(new Level41Ctrl
            {
                sponge = sponge,
                spongeMovePos = landing,
                bucket = items[2],
                spongeSound = Sounds.Splat,
                girl = girl,
                delighted = delighted,
            });
    }

    public override Node Solved() => Root(Scenery.Kitchen(),
        Prop("colander").At(-95, -14).Scaled(0.8f), Prop("cheese").At(140, -14).Scaled(0.75f), Prop("sponge").At(Landing).Scaled(1.2f, 0.8f),
        HiddenSpongeMoves.Delighted.Still(1.1).At(15, -435), Effects.Splash.ToNode().At(Landing + new Vector2(0, 40)).Scaled(1.4f), Prop("plastic-bucket").At(Bucket).Scaled(1.1f),
        Prop("watering-can").At(215, -425));

    // The water it lets go of when it is squeezed.
    static Node Sponge() => Group(Prop("sponge").Named("sponge"), Effects.Splash.Named("water").At(0, 40).Scaled(1.4f).Invisible());
}
