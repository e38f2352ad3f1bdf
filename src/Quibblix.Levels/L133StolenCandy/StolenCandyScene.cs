/*
 * Lays out the girl, her eyes and her jar, and wires the scripts that pass control between them.
 * Covering the eyes sets a flag on the level controller at the root, which stops her refusing and
 * lets the jar be dragged; uncovering clears it. The four clips stand at one spot, and the scripts
 * swap which is shown.
 */
using static Quibblix.Levels.L133.StolenCandyClips;

namespace Quibblix.Levels.L133;

/// <summary>She never takes her eyes off her jar of candy. Cover them with one finger and take it with another.</summary>
[Level(133)]
sealed class StolenCandyScene : LevelScene
{
    static readonly Vector2 Her = new(-70, -330), Jar = new(170, -330), Stool = new(170, -420);

    public override Node Build()
    {
        // Eyes is measured at full size, so it is scaled like the girl: (-70 + 8 × 1.2, -330 + 236
        // × 1.2) gives about (-60, -47). That lies inside the girl's own zone, so the eyes are
        // listed after it in the tree.
        var eyes = Zone("eyes", 150, 80).At(Her + Eyes * Size);
        var area = Zone("girl", 250, 470).At(Her.X, Her.Y + 220);
        var idle = Video(Guarding, out var guarding).Named("watching").At(Her);
        var wrong = new WrongTouch133
        {
            GirlIdle = guarding,
            GirlNoScene = null!,
            EyeTouchArea = eyes,
            NoSound = Sounds.Child.No,
            GirlQus = Sounds.Child.Question,
        };
        var no = WaitingVideo(Refusing, out var refusing).Named("scolding").At(Her);
        // Refuse swaps to this player, so it must be set before any touch arrives.
        wrong.GirlNoScene = refusing;
        var blind = WaitingVideo(Blinded, out var blinded).Named("blinded").At(Her);
        var cry = WaitingVideo(Robbed, out var robbed).Named("crying").At(Her);
        area.With(wrong).OnPress(wrong.Refuse);
        var jar = Prop("candy-jar").Named("candy").At(Jar).Scaled(1.2f);
        jar.With(new GameItem133 { Wrong133 = wrong, GirlWinAudio = Sounds.Swish, LadyImageWithCandy = blinded, LadyWinVideo = robbed, Away = new(420, -250) });
        eyes.With(new EyeTouchCtrl { LadyIdle = guarding, LadyImageWithCandy = blinded, WrongTouch = area, Wrong133 = wrong });

        return Root(Scenery.LivingRoom(Look.Blue),
                Props.Table().Named("table").At(Stool).Scaled(0.5f, 0.56f).Reacting(Reactions.Shudder(3), Sounds.Knock),
                idle, no, blind, cry,
                area,
                eyes,
                jar)
            .With(new Level133Ctrl());
    }

    /// <summary>
    /// At 3.4 seconds the crying, which starts at 2.2, is under way; the jar is left out because it
    /// is gone.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(Look.Blue), Props.Table().At(Stool).Scaled(0.5f, 0.56f), Robbed.Still(3.4).At(Her));
}
