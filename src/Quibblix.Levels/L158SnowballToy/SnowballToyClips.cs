namespace Quibblix.Levels.L158;

static class SnowballToyClips
{
    public const float Size = 1.5f;

    /// <summary>The snowball is bigger than either rabbit.</summary>
    public const float BallSize = 1.5f;

    /// <summary>Where the two rabbits stand, and where the snowball lies between them with the toy car frozen inside it.</summary>
    public static readonly Vector2 Bunny = new(-232, -425), Friend = new(248, -410), Snowball = new(-25, -215);

    /// <summary>From the snowball's foot to the car's, so that only the car's back wheel and bumper peek out.</summary>
    public static readonly Vector2 CarInBall = new(76, -4);

    /// <summary>The friend with the better coat, which he would not trade for anything either.</summary>
    static readonly Animal Brown = new(Art.Recoloured("cast-rabbit",
        [("#FFFFFF", "#C9A27E"), ("#fff", "#C9A27E"), ("#DDD9EE", "#A67F5D")]));

    static readonly Motion Moping = Motion.Loop(2.4)
        .Play("bunny", AnimalMoves.Sad).Switch("bunny/eyes", (0, "eyesOpen"), (1.6, "eyesShut"), (1.75, "eyesOpen"))
        .Turn("bunny/earNear", (0, -22), (1.2, -30), (2.4, -22)).Turn("bunny/earFar", (0, -16), (1.2, -24), (2.4, -16))
        .Effect("tears", Effects.Tears);

    /// <summary>Bunny sits with drooping ears and a tear, looking at the ball he may not have.</summary>
    public static Clip Sulking { get; } = new(() => Group(Rabbit(), Effects.Tears.Named("tears").At(76, 228).Scaled(1f)), Moping);

    /// <summary>The friend hugs his ball to himself, turns his nose up and shakes his head: mine.</summary>
    public static Clip Keeping { get; } = new(() => Group(Ball().At(100, 64), Other()), Motion.Loop(2.4)
        .Play("friend", AnimalMoves.Idle)
        .Turn("friend/head", (0, 0), (0.4, 10), (0.6, -6), (0.8, 10), (1, -6), (1.2, 0))
        .Switch("friend/eyes", (0, "eyesShut"), (1.3, "eyesOpen"))
        .Bob("ball", 4, 1.2));

    /// <summary>The snowball slumps into a puddle, with a drip or two: the toy car is out.</summary>
    public static Clip Melting { get; } = new(() => Group(Prop("meltwater").Named("puddle").At(14, 0).Scaled(0.8f), Prop("snowball").Named("ball")),
        Motion.Lasting(1.6)
            .ScaleX("ball", (0, 1), (0.3, 1.04), (1.2, 1.3, Ease.In)).ScaleY("ball", (0, 1), (0.3, 0.94), (1.2, 0.05, Ease.In))
            .Fade("ball", (0.9, 1), (1.3, 0))
            .Scale("puddle", (0, 0.3), (1.2, 1, Ease.Out)).Fade("puddle", (0, 0), (0.4, 1)));

    /// <summary>Bunny jumps up, hops over to his car, hugs it with shining eyes and then plays with it, rolling it to and fro.</summary>
    public static Clip Found { get; } = new(() => Group(Car().At(Snowball + CarInBall - Bunny), Rabbit(),
            Effects.Hearts.Named("love").At(200, 330).Scaled(1.6f)),
        Motion.Lasting(3.2)
            .Play("bunny", AnimalMoves.Sad, to: 0.1)
            .Switch("bunny/eyes", (0.1, "eyesWide"), (0.9, "eyesSmiling"))
            .Turn("bunny/earNear", (0.1, -22), (0.3, 8, Ease.OutBack)).Turn("bunny/earFar", (0.1, -16), (0.3, 6, Ease.OutBack))
            .Leap("bunny", 0.35, 0.85, height: 80, x: 120).Squash("bunny", at: 0.85)
            .Play("bunny", AnimalMoves.Happy, from: 1)
            .Leap("car", 0.95, 1.3, height: 40).Squash("car", at: 1.3)
            .MoveX("car", (1.4, 0), (1.8, 34), (2.2, -10), (2.6, 34), (3, 0))
            .Turn("car/wheelBack", (1.4, 0), (1.8, -180), (2.2, 0), (2.6, -180), (3, 0))
            .Turn("car/wheelFront", (1.4, 0), (1.8, -180), (2.2, 0), (2.6, -180), (3, 0))
            .Turn("car/key", (1.4, 0), (3, 720))
            .Effect("love", Effects.Hearts, 1));

    /// <summary>The friend's jaw drops at the car, and his ball is not so special after all: he bounces it over to play.</summary>
    public static Clip Envious { get; } = new(() => Group(Ball().At(100, 64), Other()), Motion.Lasting(3.2)
        .Play("friend", AnimalMoves.Idle, to: 0.1)
        .Switch("friend/eyes", (0.1, "eyesWide"), (1.6, "eyesSmiling")).Show("friend/mouth", 0.2, 1.4)
        .Play("friend", AnimalMoves.Startle, 0.2, 1)
        .Leap("ball", 1.5, 2.3, height: 120, x: -250).Squash("ball", at: 2.3)
        .Play("friend", AnimalMoves.Happy, from: 1.6));

    public static Node Car() => Prop("toy-car").Named("car").Scaled(1.25f);

    static Node Rabbit() => Cast.Rabbit.Named("bunny").Scaled(Size);

    static Node Other() => Brown.Named("friend").Scaled(Size).Mirrored();

    static Node Ball() => Props.Ball().Named("ball").Scaled(1.3f);
}
