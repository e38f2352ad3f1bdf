using static Quibblix.Levels.L088.HillSignalClips;

namespace Quibblix.Levels.L088;

/// <summary>Down in the valley his phone has no signal. Scroll the landscape to the hill beside it, and put him on top.</summary>
[Level(88)]
sealed class HillSignalScene : LevelScene
{
    /// <summary>In the landscape's own units: where his feet are, and where they stand on the hilltop.</summary>
    static readonly Vector2 Feet = new(120, -400), Hilltop = new(520, 108);

    /// <summary>The foot of the hill: on the hill beyond it he is seen from afar.</summary>
    const float HillFoot = 330;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var landscape = new Level88Bg { onLongPress = () => Audio.PlaySoundLevel2(Sounds.PickUp, 0.6f) };
        var caller = Group(Level88Men.Name, Video(Calling, out var calling).At(0, -Middle).Scaled(Size)).At(Feet.X, Feet.Y + Middle)
            .Sized(170, 390).With(new HitArea()).Trigger(150, 380);
        var sounds = new Level88Sounds { QueAudio = SignalSounds.NoSignal, AnsAudio = SignalSounds.Connected, Vid = calling };

        // The answer video ends the level as it begins, and nothing else does.
        Level88Slot? slot = null;
        var answer = Group("answer", WaitingVideo(Connected(() => slot!.VideoChange()), out var connected).At(0, -Middle).Scaled(Size))
            .At(Hilltop.X, Hilltop.Y + Far * Middle).Scaled(Far);
        slot = new Level88Slot { videoAnswer = connected, VideoQuestion = calling, man = caller, sounds = sounds };

        var man = new Level88Men
        {
            L88Bg = landscape,
            Refused = () => React(calling.Figure("man"), Moves.ShakeHead, Sounds.Man.Sigh),
            Poked = () => React(calling.Figure("man"), Moves.Shrug, Sounds.Man.UhOh),
        };
        man.OnReturned += landscape.OnTweenComplete;

        return Root(
            Group("landscape",
                    Zone("valley", 1600, 1280).At(-20, 0),
                    Valley(),
                    Props.Tree().Named("tree").At(-190, -250).Reacting(Reactions.Shudder(5), Sounds.Rustle),
                    Cow().Reacting(AnimalMoves.Startle, Sounds.Moo),
                    Bush().Reacting(Reactions.Shudder(4), Sounds.Rustle),
                    Spot("hill", HillFoot + 250, 0).Trigger(500, 1400),
                    Zone("hilltop", 300, 280).At(Hilltop.X, Hilltop.Y + 70).With(slot),
                    answer,
                    caller.With(man))
                .With(landscape))
            .With(sounds);
    }

    public override Node Solved() => Root(Group(Valley(), Props.Tree().At(-190, -250), Cow(), Bush(),
        Connected(() => { }).Still(3).At(Hilltop.X, Hilltop.Y).Scaled(Far * Size)).At(Level88Bg.Leftmost, 0));

    static Node Valley() => Scenery.Of("signal-valley");

    static Node Bush() => Props.Bush().Named("bush").At(235, -430).Scaled(1.1f);

    static Node Cow() => Cast.Cow.Named("cow").Looping(AnimalMoves.Eat).At(-560, -330).Scaled(0.9f);

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.7f);
    }
}
