/*
 * Builds the level as still figures plus two clips that begin hidden, one of the mended unicorn
 * and one of the laughing baby, placed where the figures stand. Dropping the spring on the toy
 * hands control to Level79Drop, which swaps the figures for the clips and finishes the level. The
 * solved picture is posed from the same two clips.
 */
using static Quibblix.Levels.L079.SpringUnicornClips;

namespace Quibblix.Levels.L079;

/// <summary>The baby's toy unicorn lost its spring: put the spring back under it and it bounces again.</summary>
[Level(79)]
sealed class SpringUnicornScene : LevelScene
{
    public override bool OneFinger => true;

    public override Node Build()
    {
        var baby = BabyFigure().At(Baby).Looping(Sobbing)
            .HoldingIn("head", Effects.Tears.Playing().At(7, 56));
        var spring = Prop("spring").At(-8, -428).Scaled(1.1f).With(new Level79Spring());
        // The hit area and, later, Level79Drop go on this group, so switching off the "unicorn"
        // picture inside it leaves the group itself active.
        var toy = Group("toy", Unicorn(fixedUp: false)).At(Toy).Sized(280, 360).Pivoted(0.5f, 0).With(new HitArea());
        toy.Reacting(Reactions.Wobble, Sounds.Squeak, () => toy["unicorn"], 0.5f);
        baby.Reacting(Moves.ShakeHead, Sounds.Baby.Cry, volume: 0.5f);
        // Level79Drop is attached in Also, after the arguments of Root have been evaluated,
        // because it needs the players that they assign to bouncing and delighted.
        return Root(Scenery.Bedroom(Look.Green),
                Decoy(Prop("toy-hammer").At(-272, -74)),
                Decoy(Prop("tape-roll").At(292, -188)),
                toy,
                Video(Bouncing, out var bouncing).At(Toy).Also(_ => bouncing.Shown = false),
                WaitingVideo(Delighted, out var delighted).At(Baby),
                baby,
                spring)
            .Also(_ => toy.With(new Level79Drop
            {
                boyNormal = baby,
                boyHappy = delighted,
                unicornVideo = bouncing,
                spring = spring,
                toyPicture = toy["unicorn"],
                boyHappySound = Sounds.Baby.Laugh,
                springSound = Sounds.Boing,
            }));
    }

    /// <summary>
    /// At 0.2 s the bounce is at its top, coil stretched to 1.45 and body up 44; at 1.5 s the baby
    /// has gone from clapping to cheering, which starts at 1.2.
    /// </summary>
    public override Node Solved() => Root(Scenery.Bedroom(Look.Green), Prop("toy-hammer").At(-272, -74), Prop("tape-roll").At(292, -188),
        Bouncing.Still(0.2).At(Toy), Delighted.Still(1.5).At(Baby));

    /// <summary>Something that looks as if it might mend the toy, and does not.</summary>
    static Node Decoy(Node thing) => thing.With(new QuietItem()).Reacting(Reactions.Wobble);
}
