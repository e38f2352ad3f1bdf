namespace Quibblix.Levels.L173;

/// <summary>
/// The fishing rod. Pressed, it follows the finger down, up to a quarter of a right angle, and stops following once the finger goes
/// past that; let go, it springs back with a swish of the line. Its line always hangs straight down.
/// </summary>
sealed class RotateObj : LevelScript, IPressHandler
{
    const float Lowest = -25;

    /// <summary>The line that hangs from the tip.</summary>
    public required Node Line;

    public required Sound FishNetSound;

    bool isMouseDown, following;
    float restDirection;

    protected override void Begin() =>
        restDirection = MathF.Atan2(WormUnderStonesClips.Tip.Y, WormUnderStonesClips.Tip.X) * 180 / MathF.PI;

    public void Pressed(Finger finger)
    {
        if (IsCompleted)
            return;
        (isMouseDown, following) = (true, true);
    }

    public void Released(Finger finger)
    {
        if (!isMouseDown)
            return;
        isMouseDown = following = false;
        Node.TurnTo(0, 0.3).Eased(Ease.OutBack);
        Audio.PlaySoundLevel2(FishNetSound, 1);
    }

    protected override void Step()
    {
        Line.Angle = -Node.Angle;
        if (!isMouseDown || !following || IsCompleted || Stage.Touches.Count == 0)
            return;
        var towards = Stage.Touches[0].StagePosition - Node.StagePosition;
        var turn = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI - restDirection;
        if (turn is > 0.5f or < Lowest)
            following = false;
        else
            Node.Angle = Math.Min(0, turn);
    }
}
