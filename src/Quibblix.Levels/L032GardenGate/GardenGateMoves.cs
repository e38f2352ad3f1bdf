/*
 * Keeps the motions of the garden, both loops and single movements. The level's ending holds the
 * last pose of the gate, the door and the puppy, and the solved picture freezes the first two at 1
 * second, so a changed end value shows in both.
 */
namespace Quibblix.Levels.L032;

static class GardenGateMoves
{
    /// <summary>
    /// One sway and two bobs fit into the 1.2 seconds, so the loop closes without a jump.
    /// </summary>
    public static Motion Chewing { get; } = Motion.Loop(1.2).Sway("muzzle", 2.5, 1.2).Bob("muzzle", 2, 0.6);

    public static Motion Mooing { get; } = Motion.Lasting(1).Turn("head", (0, 0), (0.2, 14), (0.8, 14), (1, 0)).Show("mouth", 0.1, 0.85);

    public static Motion Ringing { get; } = Motion.Loop(0.25).Swing("swing", 22, 0.25);

    public static Motion Locked { get; } = Motion.Lasting(0.4).Sway("door", 3, 0.1, to: 0.4);

    /// <summary>
    /// Both wings are down to a fifth of their width by 0.35 and stay so.
    /// </summary>
    public static Motion Opening { get; } = Motion.Lasting(1)
        .ScaleX("leftWing", (0, 1), (0.35, 0.2, Ease.OutBack)).ScaleX("rightWing", (0, 1), (0.35, 0.2, Ease.OutBack));

    public static Motion Welcoming { get; } = Motion.Lasting(1).ScaleX("door", (0, 1), (0.3, 0.12));

    /// <summary>The puppy bounds to the gate and up the path.</summary>
    public static Motion RunningHome { get; } = Motion.Lasting(3)
        .Play("", AnimalMoves.Run, 0, 0.95).Play("", AnimalMoves.Happy, 0.95).Scale("", (0.3, 1), (0.95, 0.62))
        .Leap("", 0, 0.35, height: 30, x: 195, y: 20).Leap("", 0.35, 0.65, height: 50, y: 210)
        .Leap("", 0.65, 0.95, height: 50, x: -55, y: 190)
        .Squash("", at: 0.95).CueSound(0.3, Sounds.Bark, 0.8f, channel: 3);
}
