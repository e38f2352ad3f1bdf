/*
 * Sets out the river bank and links its parts. Each animal gets two clips in one place, the
 * question playing and the answer waiting, and Level45Slot on the river zone swaps them once the
 * melon lands there. The slot must hold the very melon node put in the scene, since it compares
 * the dropped item with it.
 */
using static Quibblix.Levels.L045.DrowningAntClips;

namespace Quibblix.Levels.L045;

/// <summary>The ant is drowning in the river: the watermelon shell hidden behind the rocks makes it a boat.</summary>
[Level(45)]
sealed class DrowningAntScene : LevelScene
{
    static readonly Vector2 Ant = new(150, -95), Rat = new(-215, -385), Rocks = new(15, -335), Melon = new(15, -277);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var antVideos = Group(Video(Drowning, out var drowning), WaitingVideo(Floating, out var floating)).At(Ant);
        var ratVideos = Group(Video(Worried, out var worried), WaitingVideo(Glad, out var glad)).At(Rat);
        var melon = DrowningAntClips.Melon().Named("WaterMelon").At(Melon);
        var slot = new Level45Slot
        {
            watermelon = melon,
            RatQuestion = worried,
            AntQuestion = drowning,
            RatAnswer = glad,
            AntAnswer = floating,
            AntQue = Sounds.Tiny.Call,
            StringSound = Sounds.Love,
            BellSound = Sounds.Ding,
        };
        // Made ahead of the root because the same instance is attached and bound to the hold;
        // until LongPressed has run, its drags move nothing.
        var rocks = new Level45Drag { DragSound = Sounds.Rattle };
        return Root(Scenery.RiverBank(), antVideos, ratVideos,
            Zone("rat", 220, 200).At(Rat.X, Rat.Y + 90).Reacting(AnimalMoves.Startle, Sounds.Squeak, () => worried.Figure("rat")),
            melon.With(new Level45DragMelon { L45S = slot }),
            Prop("rocks").Named("rocks").At(Rocks).With(rocks).OnHold(rocks.LongPressed, 0.8f),
            Zone("river", 300, 380).At(Ant.X, Ant.Y + 115).With(slot)
                .Reacting(Motion.Lasting(0.5).Bob("", 14, 0.25, to: 0.5), Sounds.Tiny.Scream, () => drowning.Figure("ant")));
    }

    /// <summary>
    /// At 2.2 the ant has finished rising (0.8) and looks happy (0.7). Floating brings its own
    /// shell, so no melon is added.
    /// </summary>
    public override Node Solved() =>
        Root(Scenery.RiverBank(), Floating.Still(2.2).At(Ant), Glad.Still(0.2).At(Rat), Prop("rocks").At(Rocks.X - 40, Rocks.Y - 20));
}
