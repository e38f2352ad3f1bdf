/*
 * Lays out the messy room and links the couch, bin, junk and robot to their scripts. A first tap
 * on the robot makes Cleaner159 silence the sighing through the shared Level159SoundCtrl, play the
 * waking clip and then drive the route. Its mouth swallows the junk on the way, and the end of the
 * round wins the level.
 */
using static Quibblix.Levels.L159.MessyRoomClips;

namespace Quibblix.Levels.L159;

/// <summary>The mess needs no broom: a cleaning robot sleeps under the couch. Lift the couch aside and wake it.</summary>
[Level(159)]
sealed class MessyRoomScene : LevelScene
{
    const float CouchSize = 0.8f, Reach = 200;

    static readonly Vector2 Couch = new(-30, -258), Bin = new(-292, -330);

    /// <summary>The junk on the floor, each on the robot's round.</summary>
    static readonly (string Picture, Vector2 At, float Turn)[] Junk =
    [
        ("junk-paper", new(-200, -327), 0), ("junk-banana", new(-282, -420), 10), ("junk-sock", new(-60, -402), -6),
        ("junk-can", new(-150, -450), 0), ("junk-pizza", new(96, -352), 8),
    ];

    public override Node Build()
    {
        var couch = Prop("couch").Named("couch").Scaled(CouchSize).At(Couch);
        // Kept in a variable because the robot's node and Cleaner159 must hold the same collider,
        // which the script switches off until the robot drives.
        var mouth = TriggerBox.At(120, 50, 0, 24);
        var robot = Group("robot",
                Group("sleeping", RobotPicture(), Effects.Zzz.Playing().At(20, 150).Scaled(0.7f)).Named("ImageCleaner"),
                WaitingVideo(WakingUp, out var waking), Video(Driving, out var driving))
            .At(Robot).With(mouth);
        // This clip uses Video and is hidden by hand, because Cleaner159 only sets Shown on it and
        // never calls Play.
        driving.Shown = false;

        // The couch comes after the robot and so covers it, until Cleaner159 moves the robot to
        // the end of the order. The names Junk1 to Junk5 must keep the start that
        // Cleaner159.JunkPrefix gives, or the robot drives over them without swallowing.
        var root = Root(Scenery.Of("messy-room"),
            robot,
            couch,
            Group([.. Junk.Select((junk, i) => Prop(junk.Picture).Named($"Junk{i + 1}").At(junk.At).Turned(junk.Turn)
                .With(TriggerBox.At(70, 40, 0, 20)).Reacting(Reactions.Wobble, Sounds.Rustle))]).Named("junk"),
            Group("dustBin", Prop("room-bin").Named("shut"), Prop("room-bin-open").Named("open").Invisible()).At(Bin).As(out var bin),
            Video(FedUp, out var fedUp).At(Him),
            WaitingVideo(Delighted, out var delighted).At(Him));

        bin.With(new DustBin159 { Shut = bin["shut"], DustBinOpen = bin["open"] });
        // The borders come to -230 and 170, 200 either side of the couch's place.
        couch.With(new Sofa159
        {
            leftBorder = Couch.X - Reach,
            rightBorder = Couch.X + Reach,
            HeavySound = Sounds.Thump,
            LiftSound = Sounds.Creak,
            DownSound = Sounds.PutDown,
        });
        var sounds = new Level159SoundCtrl
        {
            ac_manQest = Sounds.Man.Sigh,
            ac_manAns = Sounds.Man.Cheer,
            ac_mech = Sounds.Robot,
            ac_mechMove = Sounds.Blower,
        };
        // Route points are offsets from where the robot sleeps: (96, -118) is (66, -374) in the
        // room, beside the pizza. The seven seconds are shared out by the length of each leg.
        robot.With(new Cleaner159
        {
            ClenerFirst = waking,
            CleanerLooping = driving,
            AnsVideo = delighted,
            QueVid = fedUp,
            ImageCleaner = robot["ImageCleaner"],
            SoundCtrl = sounds,
            Path = Route,
            Seconds = RouteSeconds,
            Mouth = mouth,
            Couch = couch,
        });
        fedUp.Node.OnPress(() =>
        {
            fedUp.Figure("man").Perform(Shrugging);
            Audio.PlaySoundLevel3(Sounds.Man.Hum, 0.6f);
        });
        return root.With(sounds);
    }

    /// <summary>
    /// Shows the end state: the couch at its left border, no junk, and the robot at its last route
    /// point, (-10, -356).
    /// </summary>
    public override Node Solved() => Root(Scenery.Of("messy-room"), Prop("couch").Scaled(CouchSize).At(Couch.X - Reach, Couch.Y),
        Prop("room-bin").At(Bin), RobotPicture(awake: true).At(Robot + Route[^1]), Delighted.Still(3).At(Him));
}
