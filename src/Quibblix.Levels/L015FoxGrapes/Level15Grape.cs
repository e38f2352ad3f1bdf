namespace Quibblix.Levels.L015;

/// <summary>A bunch that cannot be picked by hand, and falls when the vine is shaken.</summary>
sealed class Level15Grape : LevelScript
{
    const float Speed = 5;

    /// <summary>1 for a bunch that tips over when it lands.</summary>
    public required int type;

    float yPos;
    bool isMoving;

    public void Move() => (yPos, isMoving) = (Node.WorldPosition.Y - Device.Dice.Between(2, 2.5f), true);

    protected override void Step()
    {
        if (!isMoving)
            return;
        Node.WorldPosition -= new Vector2(0, Speed * Clock.Delta);
        if (Node.WorldPosition.Y >= yPos)
            return;
        isMoving = false;
        Node.Perform(Reactions.Bounce);
        if (type == 1)
            Node.TurnTo(Device.Dice.Roll(0, 2) == 0 ? Device.Dice.Roll(-90, -70) : Device.Dice.Roll(71, 91), 0.1);
    }
}
