/*
 * Sets a thirsty cat beside a deep glass of milk and gives Level11Ctrl both cat videos and both
 * versions of the glass. Build shows the standing glass and hides the laid one; the controller
 * exchanges them when a shake starts the drinking clip. Taps on the glass, its shadow, the cat or
 * the dream only play small reactions.
 */
using static Quibblix.Levels.L011.ThirstyKittyClips;

namespace Quibblix.Levels.L011;

/// <summary>The glass is too deep for the cat: turn the phone and shake it over.</summary>
[Level(11)]
sealed class ThirstyKittyScene : LevelScene
{
    static readonly Vector2 GlassEdge = new(-232, -400);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var laid = LaidGlass().Hidden();
        laid.Perform(Spilling, holds: true);
        var rocking = Motion.Lasting(0.45).Swing("", 2.5, 0.15, to: 0.45);
        var glass = Prop("tumbler").At(GlassEdge).Reacting(rocking, Sounds.Clink, volume: 0.6f);
        // A finger on the glass's shadow rocks the glass.
        return Root(Scenery.Kitchen(), Prop("glass-shadow").At(GlassEdge).Reacting(rocking, Sounds.Clink, () => glass, 0.6f), laid,
                glass,
                Video(Thirsty, out var thirsty), WaitingVideo(Drinking, out var drinking),
                Zone("kitty", 320, 320).At(172, -235)
                    .Reacting(AnimalMoves.Call with { Loops = false }, Sounds.Meow, () => thirsty.Figure("cat"), 1),
                Zone("wish", 290, 280).At(-50, 57).OnPress(Dream))
            .With(new Level11Ctrl
            {
                catNormal = thirsty,
                catDrinking = drinking,
                glass = glass,
                LaidGlass = laid,
                catDrinkingSound = Sounds.Lap,
                stoneSound = Sounds.Clink,
            });

        // The milk she dreams of wobbles, and she licks her lips.
        void Dream()
        {
            // Figure looks up the names that the Thirsty clip gives its nodes, so wish and cat
            // have to match there.
            thirsty.Figure("wish").Perform(Reactions.Bounce);
            thirsty.Figure("cat").Perform(AnimalMoves.Call with { Loops = false });
            Audio.PlaySoundLevel1(Sounds.Meow, 0.6f);
        }
    }

    public override Node Solved() => Root(Scenery.Kitchen(), Spilling.Freeze(LaidGlass(), Spilling.Length), Drinking.Still(2.2));

    /// <summary>
    /// The origin is at GlassEdge, where the standing glass also is, so the tumbler does not jump
    /// at the exchange; the puddle lies at x = -232 + 235 = 3.
    /// </summary>
    static Node LaidGlass() => Group(Prop("puddle").At(235, 0), Prop("tumbler")).At(GlassEdge);
}
