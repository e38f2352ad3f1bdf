namespace Quibblix.Levels.L001;

/// <summary>The mouse speaks too softly: turn the phone's volume up.</summary>
[Level(1)]
sealed class QuietMouseScene : LevelScene
{
    public override Node Build()
    {
        var pair = Pair().Looping(QuietMouseMoves.Whispering);
        var room = Group(Scenery.Of("skirting"), pair);
        var squeak = Bubble().Hidden().With(new Confession { pair = pair });
        var zoom = new PanelZoomScr { Panel_zoom = room, SqsVfx = squeak, squeakSound = Sounds.Squeak };

        squeak.Perform(Effects.Speech.Motion, holds: true);
        pair["mouse"].With(new GameItemSpare01());
        pair["cheese"].Decoy();

        // Poked, the dots jump and the muttering comes out no louder.
        pair["whisper"].Reacting(Reactions.Bounce, Sounds.Tiny.Chatter, volume: 0.12f);

        // The room zooms about its floor, so that the pair stay in the picture.
        foreach (var part in room.Children)
            part.Y += 300;
        return Root(room.At(0, -300), squeak)
            .With(new Level1Ctrl { squeak = squeak, whisper = pair["whisper"], squeakSound = Sounds.Squeak })
            .With(zoom, new LongPress { onLongPress = zoom.LongPressed });
    }

    public override Node Solved() => Root(Scenery.Of("skirting"), QuietMouseMoves.Confessing.Freeze(Pair(), 2.4), Bubble());

    static Node Pair() => Group(
        Prop("cheese").At(185, -390),
        new Animal(Art.Rig("standing-mouse")).Named("mouse").At(-135, -400),
        Prop("whisper").At(20, -110),
        Effects.Hearts.Named("love").Invisible().At(130, -130).Scaled(1.2f));

    static Node Bubble() => Group(Prop("shout").HoldingIn("bubble", Words.Localised("Level1Squeak", 330, 110, 50).At(45, 112))).At(40, -72);
}
