/*
 * Holds the motions that the boxes, the scene and the controller share. They find parts by name,
 * so each box prop needs its "body", "face" and "eyes".
 */
namespace Quibblix.Levels.L031;

static class TallestBoxMoves
{
    /// <summary>
    /// The blink fills only the last 0.3 of the 3.7 seconds.
    /// </summary>
    public static Motion Blinking { get; } = Motion.Loop(3.7).ScaleY("eyes", (3.4, 1), (3.5, 0.1), (3.65, 1));

    /// <summary>It stretches as high as it can, and that is not enough.</summary>
    public static Motion TooShort { get; } = Motion.Lasting(1.1)
        .ScaleY("body", (0, 1), (0.3, 1.22), (0.5, 0.86), (0.8, 1, Ease.OutBack)).ScaleX("body", (0, 1), (0.3, 0.9), (0.5, 1.08), (0.8, 1))
        .Switch("face", (0, "amazed"), (0.4, "glum"));

    public static Motion Lifted { get; } = Motion.Lasting(0.6).Switch("face", (0, "amazed")).Swing("body", 4, 0.3, to: 0.6);

    public static Motion Landed { get; } = Motion.Lasting(0.4).Squash("body", at: 0, share: 0.08);

    public static Motion Proud { get; } = Motion.Lasting(2)
        .Switch("face", (0, "amazed"), (0.5, "proud")).Squash("body", at: 0.5, share: 0.12).Sway("body", 7, 0.6, from: 0.8, to: 2);

    /// <summary>
    /// The crown drops its last 30 units from 0.6 to 0.95, and the squash begins as it lands.
    /// </summary>
    public static Motion Crowning { get; } = Motion.Lasting(1.4)
        .PopIn("", 0.45).MoveY("", (0.6, 30), (0.95, 0, Ease.InBack)).Squash("", at: 0.95);
}
