/*
 * Builds the fight in the park and a still picture of the peace after it. Cat and dog each have
 * three clips at one spot, for fighting, watching and playing, and only the fighting pair shows at
 * first. A shake makes Level170Ctrl start the wind and, 1.5 seconds later, release the butterfly;
 * a double tap on that makes Level170Butterfly swap the clips in turn and finish the level. Both
 * scripts hold the same state machine: one enables it, the other sets its flag.
 */
using static Quibblix.Levels.L170.CatDogFightClips;

namespace Quibblix.Levels.L170;

/// <summary>The cat and the dog fight in the park; a shake brings the wind and a butterfly, and a double tap on it ends the fight.</summary>
[Level(170)]
sealed class CatDogFightScene : LevelScene
{
    static readonly Vector2 Cat = new(-165, -345), Dog = new(185, -345), Hover = new(20, 130);

    public override bool OneFinger => true;

    public override Node Build()
    {
        // The sparkles must stay the butterfly's first child, since Level170Butterfly switches
        // them through Children[0]. The butterfly is Invisible rather than Hidden because the
        // controller reveals it by setting Visible, not Active.
        var root = Root(Scenery.Park(),
            Video(CatFighting, out var catFighting).Named("cat").At(Cat),
            WaitingVideo(CatWatching, out var catWatching).Named("cat watching").At(Cat),
            WaitingVideo(CatPlaying, out var catPlaying).Named("cat playing").At(Cat),
            Video(DogFighting, out var dogFighting).Named("dog").At(Dog).Mirrored(),
            WaitingVideo(DogWatching, out var dogWatching).Named("dog watching").At(Dog).Mirrored(),
            WaitingVideo(DogPlaying, out var dogPlaying).Named("dog playing").At(Dog).Mirrored(),
            Prop("L066TrappedLion/Art/scuffle-cloud").Named("scuffle").At(5, -245).Scaled(0.6f).Untouchable().Looping(Scuffling).As(out var scuffle),
            Wind().As(out var wind),
            Spot("flower bed", Hover.X, Hover.Y).Trigger(90, 90),
            Group("butterfly", Effects.Sparkles.Playing().Scaled(1.4f).Hidden(), Prop("L047BinocularCap/Art/butterfly").Scaled(0.75f))
                .Sized(150, 130).At(Hover).Invisible().Trigger(80, 70).As(out var butterfly)
                .With(new StateMachine().State("arriving", Arriving).State("hovering", Hovering).State("leaving", Leaving)
                    .Then("arriving", "hovering").Link(null, "leaving", machine => machine.Flag("ISTapped")), out var flight));

        // Held back until the controller enables it after the shake; otherwise the 1.6 seconds of
        // Arriving could run out unseen. Arriving starts at an offset of (460, 180) from Hover,
        // which is (480, 310), and ends on Hover.
        flight.Enabled = false;
        var level = new Level170Ctrl
        {
            QueVid = catFighting,
            VFX = wind,
            Butterfly = butterfly,
            butterflyAnim = flight,
            QueAudio = Sounds.Growl,
            WindAudio = Sounds.Gust,
            ButterflyAud = Sounds.Magic,
            AnsAudio1 = Sounds.Purr,
            AnsAudio2 = Sounds.Bark,
        };
        var fly = new Level170Butterfly
        {
            QueCat = catFighting,
            QueDog = dogFighting,
            IntermediateCat = catWatching,
            IntermediateDog = dogWatching,
            FinalCat = catPlaying,
            FinalDog = dogPlaying,
            ScuffleAnim = scuffle,
            animator = flight,
        };
        // Both taps must fall in the same window: with windows from 0 to 1 and 1 to 2 seconds,
        // taps at 0.9 and 1.1 do not count, but taps at 1.1 and 1.9 do.
        butterfly.With(fly).With(new DoubleTap(fly.DoubleTapped) { FixedWindows = true, Window = Level170Butterfly.DoubleTapWindow })
            .OnPress(() => butterfly.Perform(Reactions.Bounce));
        catFighting.videoLoaded += level.QueSound;

        // A hand between them only makes them hiss and growl the louder.
        catFighting.Node.OnPress(() => React(catFighting.Figure("cat"), Sounds.Meow));
        dogFighting.Node.OnPress(() => React(dogFighting.Figure("dog"), Sounds.Growl));
        // Each round of the loop has its own video and sound, so each handler keeps the pair it
        // was made with.
        foreach (var (video, sound) in (ReadOnlySpan<(AlphaVideoPlayer, Sound)>)[(catWatching, Sounds.Meow), (dogWatching, Sounds.Whimper),
            (catPlaying, Sounds.Purr), (dogPlaying, Sounds.Bark)])
            video.Node.OnPress(() => Audio.PlaySoundLevel3(sound, 0.6f));
        // The controller has to be in the tree, because the butterfly's script looks it up with
        // Controller to play the answer sounds.
        return root.With(level);
    }

    /// <summary>
    /// The butterfly's place is set by hand and does not follow Leaving, which would end at (20 -
    /// 560, 130 + 260) = (-540, 390).
    /// </summary>
    public override Node Solved() => Root(Scenery.Park(), CatPlaying.Still(0.5).At(Cat), DogPlaying.Still(0.7).At(Dog).Mirrored(),
        Prop("L047BinocularCap/Art/butterfly").At(-80, 250).Scaled(0.75f).Turned(15));

    // Leaves and streaks of air blown across the park from the left; it blows on to the end.
    static Node Wind() => Group("wind",
            Group().At(-420, 0).Sized(40, 700).With(new Particles(Art.Drawing("gust")) { Rate = 5, Heading = (-6, 6), Speed = (520, 700), Life = (1.6f, 2.2f) }),
            Group().At(-420, -80).Sized(40, 600).With(new Particles(Art.Drawing("blown-leaf")) { Rate = 7, Heading = (-20, 20), Speed = (380, 560), Life = (1.8f, 2.4f), Spin = 320 }))
        .Hidden();

    /// <summary>
    /// Callers pass the figure inside the clip, not the clip's node, so the animal starts while the
    /// anger mark beside it stays put.
    /// </summary>
    static void React(Node who, Sound sound)
    {
        who.Perform(Motion.Lasting(0.8).Play("", AnimalMoves.Startle));
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
