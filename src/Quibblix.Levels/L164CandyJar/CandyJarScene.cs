/*
 * Builds the candy machine, its lever, the hammer and the girl, and wires them to Level164Ctrl.
 * The finger drags an unseen-by-name knob zone, not the lever; the controller turns the lever
 * towards that zone on each step. Two contact watches decide the outcome: the knob reaching the
 * bowl side pays out, and the hammer's head reaching the lever cracks the stand and restarts the
 * level. Knob turns lever angles into positions for both ends of the pull.
 */
using static Quibblix.Levels.L164.CandyJarClips;

namespace Quibblix.Levels.L164;

/// <summary>The candy machine opens with its own lever, held and pulled down to the right; the hammer beside it only breaks it.</summary>
[Level(164)]
sealed class CandyJarScene : LevelScene
{
    static readonly Vector2 Hammer = new(-52, -372);

    /// <summary>It stands on its handle, head up, leaning on the machine.</summary>
    const float Standing = 84;

    public override bool OneFinger => true;

    public override Node Build()
    {
        var knob = Pivot + Knob(LeverUp);
        // Made ahead of the lever, whose contact watch looks for this spot.
        var hammerHead = Spot("Hammer164", 62, 0).Trigger(60, 70);
        var stand = Prop("candy-stand").Named("stand").At(Machine);
        var lever = Prop("candy-lever").Named("lever").At(Pivot).Turned(LeverUp)
            .Holding(Spot("handle", 0, 70).Trigger(60, 150).Watching(() => hammerHead, out var handle));
        // One instance serves both the drag and the long press below, because Holding sets the
        // IsHold flag that its own CanDrag checks.
        var touch = new GameItem164 { lever = lever };
        // The picture is kept apart from the trigger spot beside it in the group, so
        // Level164Hammer can swing the picture without turning the trigger.
        var head = Prop("toy-hammer").Named("head");

        var root = Root(Scenery.LivingRoom(Look.Blue),
            stand.Reacting(Reactions.Shudder(3), Sounds.Knock),
            Prop("candy-stand-cracked").Named("cracked stand").At(Machine).Hidden().As(out var cracked),
            Prop("candy-globe").Named("jar").At(Machine + new Vector2(0, 238)).Reacting(Reactions.Wobble, Sounds.Clink),
            lever,
            Candies().With(Falling(), out var falling),
            Prop("candy-bowl").Named("bowl").At(Bowl).Reacting(Reactions.Wobble, Sounds.Clink),
            Video(Wanting, out var wanting).At(Girl),
            WaitingVideo(Treated, out var treated).At(Girl),
            Zone("girl", 200, 380).At(Girl + new Vector2(-10, 190))
                .Reacting(Moves.ShakeHead, Sounds.Child.No, () => wanting.Figure("girl")),
            Group("hammer", head, hammerHead).At(Hammer).Turned(Standing).Scaled(0.85f)
                .With(new Level164Hammer { RotateObj = head }).Reacting(Reactions.Wobble, Sounds.Knock),
            Zone("DragTouch164", 90, 90).At(knob).Trigger(50, 50).With(touch).OnHold(touch.Holding)
                .Reacting(Reactions.Wobble, Sounds.Ratchet, () => lever).As(out var knobNode),
            Spot("bowl side", Pivot.X + Knob(LeverDown).X, Pivot.Y + Knob(LeverDown).Y).Trigger(110, 120)
                .Watching(() => knobNode, out var bowlSide));

        // The whole and cracked stands share one place, and Crack shows one and hides the other.
        return root.With(new Level164Ctrl
        {
            GirlCharQus = wanting,
            GirlCharAns = treated,
            HandleBar = lever,
            CandyFalling = falling,
            CandyNormalStand = stand,
            CandyCrackedStand = cracked,
            DragTouch = knobNode,
            QusSound = Sounds.Child.Sigh,
            AnsSound = Sounds.Child.Cheer,
            CrackSound = Sounds.Crack,
            BowlSide = bowlSide,
            Handle = handle,
        });
    }

    /// <summary>
    /// At 3.6 seconds into Treated the heap (from 1.6) and the sweet in her hand (from 2.7) are
    /// both showing.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(Look.Blue),
        Prop("candy-stand").At(Machine), Prop("candy-globe").At(Machine + new Vector2(0, 238)),
        Prop("candy-lever").At(Pivot).Turned(LeverDown), Prop("candy-bowl").At(Bowl),
        Treated.Still(3.6).At(Girl), Prop("toy-hammer").At(Hammer).Turned(Standing).Scaled(0.85f));

    /// <summary>From the pivot to the knob, with the lever at this angle.</summary>
    static Vector2 Knob(float degrees)
    {
        // Zero degrees points straight up and negative angles lean right, matching the angle
        // FollowKnob computes. At -100 the offset is about (118, -21), so the bowl side lies near
        // (270, -313).
        var turn = degrees * MathF.PI / 180;
        return new(-LeverLength * MathF.Sin(turn), LeverLength * MathF.Cos(turn));
    }
}
