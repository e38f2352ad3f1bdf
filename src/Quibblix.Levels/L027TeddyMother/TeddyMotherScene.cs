/*
 * Lays out level 27: three women, a seated baby and a teddy that can be dragged. The videos for
 * before and after are built together, and DragDoll receives both pairs, swaps them when the teddy
 * is let go and then calls Level27Ctrl.Complete. The women's touch zones come from the same Places
 * table that names the figures, so a press finds its woman by name.
 */
using static Quibblix.Levels.L027.TeddyMotherClips;

namespace Quibblix.Levels.L027;

/// <summary>No woman owns up to the baby until he loses his teddy and cries.</summary>
[Level(27)]
sealed class TeddyMotherScene : LevelScene
{
    /// <summary>
    /// The teddy is a node apart from the baby, so the two places must move together: the hand is
    /// 132 right of the seat and 88 above it.
    /// </summary>
    static readonly Vector2 Seat = new(-118, -440), InHand = new(14, -352);

    public override Node Build()
    {
        var women = Video(Visiting, out var visiting);
        var baby = Video(Playing, out var playing).At(Seat).Reacting(Tickled, Sounds.Baby.Giggle, () => playing.Figure());
        // Made ahead of the tree because DragDoll needs a reference to it; it joins the root last.
        var level = new Level27Ctrl { women = visiting, BabyVideo1 = playing };
        return Root(Scenery.LivingRoom(Look.Evening),
                women,
                WaitingVideo(Rescuing, out var rescuing),
                // A woman gives nothing away when she is touched: she shrugs, and the phone buzzes.
                Group(Places.Select(woman => Zone(woman.Name, 190, 440).At(woman.Place + new Vector2(0, 220)).OnPress(() =>
                {
                    LevelScript.Vibrate();
                    visiting.Figure(woman.Name).Perform(Moves.Shrug);
                }))),
                baby,
                WaitingVideo(Crying, out var crying).At(Seat),
                Prop("teddy").Named("DollDown").Hidden().As(out var fallen),
                Video(Teddy, out var teddy).Named("teddy").Sized(170, 180).At(InHand).With(new DragDoll
                {
                    L27C = level,
                    Doll = teddy,
                    DollDown = fallen,
                    Video1 = visiting,
                    Video2 = rescuing,
                    Boy1 = playing,
                    Boy2 = crying,
                }),
                TutorialHand.Dragging(InHand, InHand + new Vector2(220, 30)))
            .With(level);
    }

    public override Node Solved() =>
        Root(Scenery.LivingRoom(Look.Evening), Rescuing.Still(3.6), Crying.Still().At(Seat), Prop("teddy").At(-170, -380).Turned(70));
}
