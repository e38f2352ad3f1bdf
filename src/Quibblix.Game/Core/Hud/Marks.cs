namespace Quibblix.Game.Core;

/// <summary>The tick and the cross. Their own place is under the question, clear of the level's main action.</summary>
public static class Marks
{
    const float Height = 230;

    static readonly Motion Cheer = Motion.Lasting(0.9)
        .PopIn("sign", 0, 0.35).Turn("sign", (0, 28), (0.45, 0, Ease.OutBack))
        .Scale("burst", (0.1, 0.3), (0.6, 1.15, Ease.Snap)).Fade("burst", (0.1, 0), (0.15, 1), (0.5, 1), (0.8, 0));

    static readonly Motion ShakeHead = Motion.Lasting(1.25)
        .PopIn("sign", 0, 0.2).Swing("sign", 11, 0.2, from: 0.15, to: 0.65)
        .Scale("sign", (0.95, 1), (1.25, 0.7, Ease.In)).Fade("sign", (0.95, 1), (1.25, 0));

    // How far each mark reaches from its middle at its largest: the tick's rays once grown, the cross with its white rim.
    const float TickReach = 190, CrossReach = 90;

    /// <summary>
    /// The nearest place to a wanted one, in world units, at which a mark is whole on the screen and clear of the question's card.
    /// </summary>
    public static Vector2 KeptClear(Vector2 world, bool tick)
    {
        var reach = tick ? TickReach : CrossReach;
        var (side, top, bottom) = (Screen.Width / 2f - reach, HudLayout.QuestionBottom - reach, reach - Screen.Height / 2f);
        var stage = world * Screen.WorldUnit;
        return new Vector2(Math.Clamp(stage.X, -side, side), Math.Clamp(stage.Y, bottom, top)) / Screen.WorldUnit;
    }

    /// <summary>Pops in and stays.</summary>
    public static Template Tick { get; } = new(() => Mark("mark-tick", Cheer).Named("imageRight"));

    /// <summary>Pops in, and has faded away by itself a good second later.</summary>
    public static Template Cross { get; } =
        new(() => Mark("mark-cross", ShakeHead).Named("imageWrong").With(new Fleeting(ShakeHead.Length)));

    static Node Mark(string picture, Motion motion) =>
        motion.Freeze(Prop(picture), 0).At(0, Height).Untouchable().Also(mark => mark.Perform(motion, holds: true));

    sealed class Fleeting(float seconds) : Component
    {
        protected override void Wake() => After(seconds, Node.Discard);
    }
}
