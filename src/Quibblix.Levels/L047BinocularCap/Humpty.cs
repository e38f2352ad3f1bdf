namespace Quibblix.Levels.L047;

/// <summary>
/// Rocks the cap and its touch area together between two ends of his head, with a pause at each, until the cap comes off.
/// </summary>
sealed class Humpty : LevelScript
{
    public required Node cap, capClickArea, startPos, endPos;
    public required float startRotation, endRotation;

    /// <summary>Set when the cap comes off: the sway stops for good.</summary>
    public bool stopTween;

    Node[] Swayed => [cap, capClickArea];

    protected override void Begin() => Run(FirstMove());

    public void MoveCapRight() => Run(MoveRight());

    public void MoveCapLeft() => Run(MoveLeft());

    public void CancelTweens()
    {
        foreach (var part in Swayed)
            part.CancelTweens();
    }

    IEnumerable<Wait> FirstMove()
    {
        yield return Wait.Seconds(0.3);
        SwayTo(endPos, 2, endRotation, 2, MoveCapRight);
    }

    IEnumerable<Wait> MoveRight()
    {
        yield return Wait.Seconds(0.4);
        CancelTweens();
        if (!stopTween)
            SwayTo(startPos, 1.6, startRotation, 2, MoveCapLeft);
    }

    IEnumerable<Wait> MoveLeft()
    {
        yield return Wait.Seconds(1.5);
        CancelTweens();
        if (!stopTween)
            SwayTo(endPos, 2, endRotation, 2, MoveCapRight);
    }

    // Each of the two moves calls back at its end; the later call cancels what the earlier one started.
    void SwayTo(Node end, double seconds, float rotation, double turnSeconds, Action then)
    {
        foreach (var part in Swayed)
        {
            part.MoveTo(end.StagePosition, seconds).Eased(Ease.Smooth).Then(then);
            part.TurnTo(rotation, turnSeconds).Eased(Ease.Smooth);
        }
    }
}
