/*
 * Lays out the stage, wires the level's scripts together and draws the solved picture. Build
 * places the wall, the miner's two clips, the tools and an empty ring, then makes one drill script
 * that the controller and every mark share. A loop fills the ring with ten marks, each carrying
 * two scripts that number the circle in opposite directions. The controller is attached last, once
 * both its arrays are full.
 */
using static Quibblix.Levels.L182.MovedRockClips;

namespace Quibblix.Levels.L182;

/// <summary>A boulder plugs the tunnel's mouth: a hammer only cracks it, but a ring of holes drilled all round it lets it out.</summary>
[Level(182)]
sealed class MovedRockScene : LevelScene
{
    const int Marks = 10;
    const float Radius = 150;
    /// <summary>
    /// Middle comes to (0, -42): the miner's x and the boulder's offset cancel out, and 118 lifts
    /// it above the boulder's own position. The ring, crack and trigger all follow it.
    /// </summary>
    static readonly Vector2 Miner = new(-265, -250), Middle = Miner + BoulderFromMiner + new Vector2(0, 118);

    public override bool OneFinger => true;

    public override Node Build()
    {
        var hole = new Template(() => Group(Prop("drill-hole"), Effects.Dust.Playing().Scaled(0.5f)).Untouchable());
        var root = Root(Scenery.Desert(),
            Prop("cliff-wall").Named("cliff").At(0, Miner.Y + BoulderFromMiner.Y),
            Video(Stuck, out var stuck).Named("miner").At(Miner),
            WaitingVideo(Rolling, out var rolling).Named("miner cheering").At(Miner),
            Spot("CrackColli", Middle.X, Middle.Y).Trigger(190, 190).As(out var boulder),
            Prop("crack").Named("crack").At(Middle + new Vector2(-20, 10)).Hidden().As(out var crack),
            Group("ring").As(out var ring),
            Prop("L019IcebergRoad/Art/hammer").Named("hammer").At(10, -345).Turned(-15).Trigger(60, 60)
                .Reacting(Reactions.Wobble, Sounds.Tap).As(out var hammer),
            Prop("L019IcebergRoad/Art/drill").Named("drill").At(215, -340).Reacting(Reactions.Wobble, Sounds.Switch).As(out var drill));

        var tool = new Level182Drill();
        drill.With(tool);
        hammer.With(new Level182Hammer { crackObj = crack, SoundHammer = Sounds.Hammer, rock = boulder });
        var level = new Level182Ctrl
        {
            collisionPoints = new Level182Colli[Marks],
            collisionPointsAnti = new Level182ColliAnti[Marks],
            ColliParent = ring,
            QueVid = stuck,
            AnsVid = rolling,
            QueAudio = Sounds.Man.Effort,
            AnsAudio = Sounds.Man.Cheer,
            L182D = tool,
        };

        // Clockwise from the top; the other count runs the other way round from the same mark.
        for (var k = 0; k < Marks; k++)
        {
            // Angles start straight up and shrink by a tenth of a turn: mark 0 lies at (0, 108),
            // mark 1 is 36 degrees clockwise.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 - k * MathF.Tau / Marks);
            var mark = Prop("drill-mark").Named($"mark {k + 1}").Scaled(1.5f).At(Middle + Radius * new Vector2(cos, sin));
            var clockwise = new Level182Colli { index = k, L182D = tool, drillingEffect = hole, SoundDrill = Sounds.Drill };
            // Here k = 0 gives 0, k = 1 gives 9 and k = 9 gives 1; without the remainder the top
            // mark would get 10, past the array's end.
            var anticlockwise = new Level182ColliAnti { indexAnti = (Marks - k) % Marks, L182D = tool };
            ring.Add(mark.With(clockwise, anticlockwise));
            level.collisionPoints[k] = clockwise;
            level.collisionPointsAnti[(Marks - k) % Marks] = anticlockwise;
        }
        stuck.Node.OnPress(() =>
        {
            stuck.Figure("miner").Perform(Moves.ShakeHead);
            Audio.PlaySoundLevel3(Sounds.Man.Sigh, 0.6f);
        });
        return root.With(level);
    }

    /// <summary>
    /// At 2.2 seconds the boulder is in its last roll and the cheer begun at 1.8 is under way.
    /// </summary>
    public override Node Solved() => Root(Scenery.Desert(), Prop("cliff-wall").At(0, Miner.Y + BoulderFromMiner.Y),
        Rolling.Still(2.2).At(Miner));
}
