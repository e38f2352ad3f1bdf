/*
 * Builds level 199, where the arrow inside a copy of the skip button is the missing play button.
 * DragL199 moves the arrow, and the contact watch on the paused picture tells Level199Ctrl when it
 * arrives. The controller then swaps the arrow for the hidden play disc, whose click starts the
 * Show clip in place of the still and the waiting children. Solved shows a late moment of that
 * same clip.
 */
using static Quibblix.Levels.L199.MissingPlayButtonClips;

namespace Quibblix.Levels.L199;

/// <summary>The film on the open-air screen is paused and has no play button: the skip button's arrow becomes one.</summary>
[Level(199)]
sealed class MissingPlayButtonScene : LevelScene
{
    /// <summary>The arrow's name, for the play script.</summary>
    public const string Arrow = "PlayBtn";

    static readonly Motion Clicking = Reactions.Shudder(3, period: 0.07, seconds: 0.35);

    public override Node Build()
    {
        var skipCopy = InterfacePiece.SkipButton(out var skip);
        // The 70 by 70 collider belongs to the arrow for its contact with the screen, while the
        // larger grip it holds gives a finger more room to catch it.
        var arrow = skipCopy["face/icon"].Named(Arrow).With(new DragL199(), out var drag).With(Collider.Box(70, 70))
            .Holding(Zone("grip", 100, 100));
        // A click on the button around the arrow only rattles it, and does nothing once the arrow
        // has become inactive or while it is flying back.
        skip.Clicked += drag.Rattle;
        // The trigger is as large as the picture, 464 by 282, so the arrow counts anywhere on it
        // and need not be dropped on the ring.
        var still = Screening(playing: false).Named("screen").At(Picture).Trigger(PictureSize.X, PictureSize.Y)
            .Watching(() => arrow, out var onScreen);
        var bowl = Prop("popcorn-bowl").Named("popcorn").At(Bowl).Reacting(Reactions.Bounce, Sounds.Pop);
        still.OnPress(() =>
        {
            still["socket"].Perform(Motion.Lasting(0.5).Scale("", (0, 1), (0.15, 1.2), (0.5, 1, Ease.OutBack)));
            Audio.PlaySoundLevel3(Sounds.Blink, 0.5f);
        });
        // Only the container is scaled and shifted by the controller's screen table; the sky and
        // the skip button stay outside it. The button comes last so that the arrow is drawn over
        // the picture while dragged. Show needs no position because its clip places its own parts
        // at the same coordinates.
        return Root(Scenery.NightSky(),
                Group("container",
                    Prop("picnic-blanket").At(0, -405).Untouchable(),
                    Beam(bright: false).Looping(Flicker).As(out var dimBeam),
                    Prop("cinema-screen").Named("stand").At(ScreenFeet).Reacting(Reactions.Shudder(2), Sounds.Creak),
                    still,
                    Video(GirlWaiting, out var girl).At(Girl).Named("girl"),
                    Video(BoyWaiting, out var boy).At(Boy).Named("boy"),
                    WaitingVideo(Show, out var show),
                    Prop("projector").Named("projector").At(Projector).Scaled(0.9f).Decoy(Clicking).As(out var projector),
                    bowl,
                    Group(Prop("play-disc")).Named("PlayButtonImg").At(Picture).Hidden().As(out var button))
                    .As(out var container),
                skipCopy)
            .With(new Level199Ctrl
            {
                container = container,
                PlayBtn = arrow,
                PlayButtonImg = button,
                playingMoniter = show,
                moniterimg = still,
                screen = onScreen,
                audience = [girl, boy],
                dimBeam = dimBeam,
                projector = projector,
                ButtonHitAudio = MissingPlayButtonSounds.ButtonIn,
                AnsAudio = MissingPlayButtonSounds.CartoonTune,
            })
            .Also(_ =>
            {
                girl.Node.OnPress(() => React(girl.Figure(), Asking, Sounds.Child.Question));
                boy.Node.OnPress(() => React(boy.Figure(), Moves.Shrug, Sounds.Child.Hum));
                projector.OnPress(() => Audio.PlaySoundLevel3(Sounds.Switch, 0.6f));
            });
    }

    /// <summary>
    /// Watched already holds the beam, the picture and both children, so they are not added again.
    /// By its moment, 4.8 seconds, the bunny has stopped at 4.6 and the last popcorn has gone at
    /// 2.5.
    /// </summary>
    public override Node Solved() => Root(Scenery.NightSky(), Prop("picnic-blanket").At(0, -405),
        Prop("cinema-screen").At(ScreenFeet), Watched(), Prop("projector").At(Projector).Scaled(0.9f), Prop("popcorn-bowl").At(Bowl));

    static void React(Node who, Motion motion, Sound sound)
    {
        who.Perform(motion);
        Audio.PlaySoundLevel3(sound, 0.6f);
    }
}
