/*
 * Builds the level's nodes and hands them to the controllers that run it. Day and night versions
 * of the beach, the girl and the stranger are made at the start, with the night ones hidden or
 * waiting. Dragging the sun into the sea spot makes SunDrag call Level163Ctrl.SunGone, which swaps
 * them, and a double tap on the ship counts only after that. Solved draws the ending separately,
 * from fresh nodes.
 */
using static Quibblix.Levels.L163.AlienAmongUsClips;

namespace Quibblix.Levels.L163;

/// <summary>
/// A sunny beach, a girl, her dog and a stranger in sunglasses. Held and pulled down into the sea, the sun sets: night falls, the
/// cloud drifts off a humming saucer, and the stranger waves up at it on the sly. Two taps on the saucer and its beam shows who he is.
/// </summary>
[Level(163)]
sealed class AlienAmongUsScene : LevelScene
{
    static readonly Vector2 SunAt = new(190, 262), Dog = new(-20, -420);

    public override bool OneFinger => true;

    /// <summary>
    /// Arguments run left to right, so the out variables are filled before the controller's
    /// initialiser reads them. The cloud is placed from Ship, 10 left and 6 below, and follows any
    /// change to that constant.
    /// </summary>
    public override Node Build() =>
        Root(Scenery.Beach().As(out var day),
            Scenery.Beach(Look.Night).Hidden().As(out var night),
            Props.Sun().Named("sun").At(SunAt).Scaled(1.25f).With(Collider.Circle(70)).With(new SunDrag { Sea = null! }, out var sun).As(out var sunNode),
            Spot("sea", 0, -40).Trigger(Screen.Width, 150).As(out var sea),
            Prop("space-ship").Named("space ship").At(Ship).Scaled(1.15f).Looping(Hovering).As(out var ship),
            Props.Cloud().Named("cloud").At(Ship.X - 10, Ship.Y - 6).Scaled(1.45f).Blocking()
                .Reacting(Reactions.Wobble, Sounds.Poof, volume: 0.4f).As(out var cloud),
            Video(GirlDay, out var girl), WaitingVideo(GirlNight, out var girlNight),
            Video(StrangerDay, out var stranger), WaitingVideo(StrangerNight, out var strangerNight),
            WaitingVideo(Answer, out var answer),
            Cast.Dog.Named("dog").Looping(AnimalMoves.Idle).At(Dog.X, Dog.Y).Reacting(AnimalMoves.Happy, Sounds.Bark, volume: 0.5f).As(out var dog),
            Prop("sand-castle").Named("sand castle").At(-272, -440).Scaled(0.9f).As(out var castle).Looping(Motion.Loop(1.4).Swing("flag", 8, 1.4))
                .Reacting(Reactions.Shudder(3), Sounds.Rustle, volume: 0.5f),
            Props.Ball().Named("beach ball").At(292, -398).As(out var ball).Reacting(Reactions.Bounce, Sounds.Boing, volume: 0.5f))
        .With(new Level163Ctrl
        {
            vid_girl = girl,
            vid_alien = stranger,
            vid_girlNit = girlNight,
            vid_alienNit = strangerNight,
            vid_answer = answer,
            bgMng = day,
            bgNight = night,
            shaded = [dog, castle, ball],
            cloud = cloud,
            spaceShip = ship,
            sun = sun,
        }, new Level163SoundCtrl { aud_spaceShip = Sounds.Space, aud_ans = Sounds.Child.Gasp })
        .Also(_ =>
        {
            // The sun is made before the sea spot, so its Sea starts as null and is set here.
            // SunDrag compares each contact with Sea; left null, the sun would never set.
            sun.Sea = sea;
            Answering(girl, "girl", Moves.Wave, Sounds.Child.Giggle);
            Answering(girlNight, "girl", Moves.Startle, Sounds.Child.Gasp);
            Answering(stranger, "stranger", Moves.Shrug, Sounds.Man.Hum);
            Answering(strangerNight, "stranger", Moves.ShakeHead, Sounds.Man.No);
        });

    /// <summary>
    /// The castle's and ball's positions are repeated from Build, so change both together. The ship
    /// takes the stranger's X here, not its own.
    /// </summary>
    public override Node Solved() => Root(Scenery.Beach(Look.Night), Prop("space-ship").At(Stranger.X, Ship.Y).Scaled(1.15f),
        Level163Ctrl.InTheDark(Prop("sand-castle").At(-272, -440).Scaled(0.9f)), Answer.Still(3.4),
        Level163Ctrl.InTheDark(Cast.Dog.At(Dog.X, Dog.Y)), Level163Ctrl.InTheDark(Props.Ball().At(292, -398)));

    static void Answering(AlphaVideoPlayer video, string who, Motion motion, Sound sound) =>
        video.Node.Reacting(motion, sound, () => video.Figure(who), 0.6f);
}
